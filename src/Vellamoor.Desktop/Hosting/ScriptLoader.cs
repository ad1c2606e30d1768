using Vellamoor.Platform;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Desktop.Hosting;

/// <summary>A script that cannot be used: the message for standard error and the exit code.</summary>
internal sealed class ScriptLoadException : Exception
{
    public ScriptLoadException(string message, int exitCode)
        : base(message) => ExitCode = exitCode;

    public int ExitCode { get; }
}

/// <summary>Reads and parses a script before anything runs, so a malformed one starts nothing.</summary>
internal static class ScriptLoader
{
    public static Script Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptLoadException($"Cannot read the script {path}: {e.Message}", ExitCodes.StartupError);
        }

        try
        {
            return Script.Parse(text);
        }
        catch (ScriptException e)
        {
            throw new ScriptLoadException(e.Message, e.ExitCode);
        }
    }

    /// <summary>A player for the world that can also check the lines the game logs from now on.</summary>
    public static ScriptPlayer Start(Script script, World world, LogRecorder log) => new(script, world, log);
}
