using System.Globalization;
using System.Text;

namespace Vellamoor.Platform;

/// <summary>
/// Outside text (a setting, a file's key) made safe for one log line: control characters are written as escapes, so a
/// newline in a value cannot start a line of its own, and a long value is shortened.
/// </summary>
public static class LogText
{
    public const int MaxLength = 200;

    public static string Safe(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? "";
        }

        var safe = new StringBuilder(Math.Min(text.Length, MaxLength) + 8);
        foreach (char c in text)
        {
            if (safe.Length >= MaxLength)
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
