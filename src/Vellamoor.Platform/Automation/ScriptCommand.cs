namespace Vellamoor.Platform.Automation;

/// <summary>One command of an automation script: its name, its arguments as written (quotes removed), and its line.</summary>
public sealed record ScriptCommand(int Line, string Name, IReadOnlyList<string> Arguments)
{
    /// <summary>The command as a script line again, each argument quoted where it has to be.</summary>
    public string Text => Arguments.Count == 0 ? Name : Name + " " + string.Join(' ', Arguments.Select(Quote));

    /// <summary>
    /// An argument as a script writes it: bare when it can be, else in double quotes with quotes and backslashes
    /// escaped. Line breaks cannot be written in a script, so they become spaces.
    /// </summary>
    public static string Quote(string argument)
    {
        ArgumentNullException.ThrowIfNull(argument);
        string oneLine = argument.Replace("\r\n", " ", StringComparison.Ordinal).Replace('\n', ' ').Replace('\r', ' ');
        bool bare = oneLine.Length > 0 && !oneLine.Any(c => c is ' ' or '\t' or '"' or '\\');
        return bare ? oneLine : "\"" + oneLine.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"";
    }
}
