using System.Globalization;
using System.Text;

namespace Vellamoor.Platform;

/// <summary>
/// Outside text made safe for one log line: control characters are written as escapes, so a newline in a value cannot
/// start a line of its own.
/// </summary>
public static class LogText
{
    public const int MaxLength = 200;

    /// <summary>A value from outside (a setting, a file's key), escaped and shortened to <see cref="MaxLength"/>.</summary>
    public static string Safe(string? text) => Escape(text, MaxLength);

    /// <summary>
    /// A whole log line, escaped but never shortened: the host's log keeps one entry a line whatever a server answered
    /// or an exception said. A line with nothing to escape comes back as it is.
    /// </summary>
    public static string OneLine(string? text) =>
        text is null ? "" : NeedsEscape(text) ? Escape(text, int.MaxValue) : text;

    private static bool NeedsEscape(string text)
    {
        foreach (char c in text)
        {
            if (char.IsControl(c) || c is '\u2028' or '\u2029')
            {
                return true;
            }
        }

        return false;
    }

    private static string Escape(string? text, int maxLength)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? "";
        }

        var safe = new StringBuilder(Math.Min(text.Length, maxLength) + 8);
        foreach (char c in text)
        {
            if (safe.Length >= maxLength)
            {
                return safe.Append('…').ToString();
            }

            switch (c)
            {
                case '\n':
                    safe.Append("\\n");
                    break;
                case '\r':
                    safe.Append("\\r");
                    break;
                case '\t':
                    safe.Append("\\t");
                    break;
                default:
                    if (char.IsControl(c) || c is '\u2028' or '\u2029')
                    {
                        safe.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        safe.Append(c);
                    }

                    break;
            }
        }

        return safe.ToString();
    }
}
