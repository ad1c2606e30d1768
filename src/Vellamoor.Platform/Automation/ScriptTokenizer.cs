/*
 * Scans a line once, left to right, with an index that Split hands to ReadQuoted after an opening
 * quote and takes back past the closing one. Both fill the same StringBuilder, cleared before each
 * word. A misplaced or unclosed quote throws, so no partial list is returned.
 */
using System.Text;

namespace Vellamoor.Platform.Automation;

/// <summary>
/// Splits one script line into words at spaces and tabs. A word may be in double quotes to hold spaces; inside quotes
/// \" is a quote and \\ a backslash. "" is an empty word.
/// </summary>
internal static class ScriptTokenizer
{
    public static List<string> Split(string line, int lineNumber)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        int i = 0;
        while (i < line.Length)
        {
            if (IsSpace(line[i]))
            {
                i++;
                continue;
            }

            word.Clear();
            if (line[i] == '"')
            {
                i = ReadQuoted(line, i + 1, word, lineNumber);
            }
            else
            {
                while (i < line.Length && !IsSpace(line[i]))
                {
                    if (line[i] == '"')
                    {
                        throw Malformed(lineNumber, $"a quote inside an argument at column {i + 1}; quote the whole argument");
                    }

                    word.Append(line[i]);
                    i++;
                }
            }

            // Reached for "" too, which adds an empty word; a blank line never gets here and gives
            // an empty list.
            words.Add(word.ToString());
        }

        return words;
    }

    private static int ReadQuoted(string line, int i, StringBuilder word, int lineNumber)
    {
        while (i < line.Length)
        {
            char c = line[i];
            // Tested before the closing quote, or \" would end the word. A backslash before any
            // other character is kept as written.
            if (c == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\')
            {
                word.Append(line[i + 1]);
                i += 2;
                continue;
            }

            if (c == '"')
            {
                // Only a space, a tab or the line's end may follow, so "a"b fails at column 3,
                // counted from 1.
                if (i + 1 < line.Length && !IsSpace(line[i + 1]))
                {
                    throw Malformed(lineNumber, $"a closing quote must end the argument (column {i + 1})");
                }

                return i + 1;
            }

            word.Append(c);
            i++;
        }

        throw Malformed(lineNumber, "a quoted argument is not closed");
    }

    private static bool IsSpace(char c) => c is ' ' or '\t';

    private static ScriptException Malformed(int line, string problem) => new(line, ScriptException.Malformed, problem);
}
