using Vellamoor.Desktop.Cli;
using Vellamoor.Desktop.Hosting;

namespace Vellamoor.Desktop.Tests;

/// <summary>The program's entry with its output captured: standard output, standard error and the exit code.</summary>
internal sealed record RunResult(int ExitCode, string Output, string Error)
{
    public string[] OutputLines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

internal static class GameProcess
{
    public static RunResult Run(params string[] args) => Run(_ => null, args);

    public static RunResult Run(Func<string, string?> environment, params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        int code = GameCommandLine.Run(args, output, error, environment, new DesktopRunner());
        return new RunResult(code, output.ToString(), error.ToString());
    }
}

/// <summary>The built game as a separate process, so no GL or audio device ever opens inside the test runner.</summary>
internal static class WindowGame
{
    public static (int Code, string Output, string Error) Run(IReadOnlyDictionary<string, string> environment, TimeSpan limit, params string[] args)
    {
        using var game = new GameChild(environment, args);
        (int code, string error) = game.WaitForExit(limit);
        return (code, string.Concat(game.Output.Select(line => line + "\n")), error);
    }
}

/// <summary>A fresh folder for one test's files, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vellamoor-tests-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Write(string name, string text)
    {
        string file = File(name);
        System.IO.File.WriteAllText(file, text);
        return file;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
