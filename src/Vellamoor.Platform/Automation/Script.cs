namespace Vellamoor.Platform.Automation;

/// <summary>
/// A parsed automation script: one command a line; blank lines and lines starting with '#' are skipped; arguments are
/// separated by spaces, and a double-quoted argument may hold spaces. The whole text is checked before anything runs.
/// </summary>
public sealed class Script
{
    private Script(IReadOnlyList<ScriptCommand> commands) => Commands = commands;

    public IReadOnlyList<ScriptCommand> Commands { get; }

    /// <summary>Parses a script; a malformed line throws a <see cref="ScriptException"/> with exit code 2.</summary>
    public static Script Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var commands = new List<ScriptCommand>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int lineNumber = i + 1;
            string line = lines[i].TrimEnd('\r');
            string content = line.Trim();
            if (content.Length == 0 || content[0] == '#')
            {
                continue;
            }

            List<string> words = ScriptTokenizer.Split(line, lineNumber);
            string name = words[0];
            words.RemoveAt(0);
            if (!CommandSyntax.All.TryGetValue(name, out CommandSyntax? syntax))
            {
                throw new ScriptException(lineNumber, ScriptException.Malformed, $"unknown command \"{name}\"");
            }

            string? problem = syntax.Check(name, words);
            if (problem is not null)
            {
                throw new ScriptException(lineNumber, ScriptException.Malformed, problem);
            }

            commands.Add(new ScriptCommand(lineNumber, name, words));
        }

        return new Script(commands);
    }
}
