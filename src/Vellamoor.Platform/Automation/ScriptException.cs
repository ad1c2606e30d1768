namespace Vellamoor.Platform.Automation;

/// <summary>
/// A script that is malformed (exit code 2), a command that cannot be carried out (3) or an assertion that failed (4).
/// The message always names the line: "script line N: ...".
/// </summary>
public sealed class ScriptException : Exception
{
    public const int Malformed = 2;
    public const int CannotRun = 3;
    public const int AssertionFailed = 4;

    /// <summary>The run was stopped from outside (Ctrl+C, a termination request) before the script ended.</summary>
    public const int Interrupted = 5;

    public ScriptException(int line, int exitCode, string problem)
        : base($"script line {line}: {problem}")
    {
        Line = line;
        ExitCode = exitCode;
    }

    public int Line { get; }
    public int ExitCode { get; }
}
