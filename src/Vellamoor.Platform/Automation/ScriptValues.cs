using System.Globalization;

namespace Vellamoor.Platform.Automation;

/// <summary>
/// The script's number and date formats, independent of the machine's culture: decimals with '.', no exponents, ISO
/// dates and times.
/// </summary>
internal static class ScriptValues
{
    private static readonly string[] DateTimeFormats =
    [
        "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK",
        "yyyy-MM-dd'T'HH:mm:ssK",
        "yyyy-MM-dd'T'HH:mmK",
        "yyyy-MM-dd",
    ];

    /// <summary>Whole digits a double still holds exactly; far beyond any wait or coordinate.</summary>
    public const int MaxWholeDigits = 15;

    public static bool TryParseSeconds(string text, out double seconds) =>
        TryParseDigits(text, allowSign: false, out seconds);

    /// <summary>The length of one frame: more than 0 and at most a second.</summary>
    public static bool TryParseFrameTime(string text, out double seconds) =>
        TryParseSeconds(text, out seconds) && seconds > 0 && seconds <= 1;

    public static bool TryParseCount(string text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);

    public static bool TryParseDecimal(string text, out double value) =>
        TryParseDigits(text, allowSign: true, out value);

    /// <summary>
    /// Digits with at most one '.', at most <see cref="MaxWholeDigits"/> of them before it, and a leading sign where
    /// allowed. The runtime's reader also takes "NaN", "Infinity" and numbers too long for a double (as infinity);
    /// none of those is a number a script can mean.
    /// </summary>
    private static bool TryParseDigits(string text, bool allowSign, out double value)
    {
        value = 0;
        ReadOnlySpan<char> rest = allowSign && text.StartsWith('-') ? text.AsSpan(1) : text.AsSpan();
        int dots = 0;
        int digits = 0;
        int wholeDigits = 0;
        foreach (char c in rest)
        {
            if (c == '.')
            {
                dots++;
            }
            else if (char.IsAsciiDigit(c))
            {
                digits++;
                wholeDigits += dots == 0 ? 1 : 0;
            }
            else
            {
                return false;
            }
        }

        NumberStyles styles = NumberStyles.AllowDecimalPoint | (allowSign ? NumberStyles.AllowLeadingSign : NumberStyles.None);
        return digits > 0 && dots <= 1 && wholeDigits <= MaxWholeDigits
            && double.TryParse(text, styles, CultureInfo.InvariantCulture, out value)
            && double.IsFinite(value);
    }

    public static bool TryParseWholeNumber(string text, out long value) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A local date and time; one written with a zone ("Z", "+02:00") is turned into local time.</summary>
    public static bool TryParseDateTime(string text, out DateTime value)
    {
        if (!DateTime.TryParseExact(text, DateTimeFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out value))
        {
            return false;
        }

        value = DateTime.SpecifyKind(value, DateTimeKind.Local);
        return true;
    }

    public static bool IsValid(ArgumentKind kind, string text) => kind switch
    {
        ArgumentKind.Seconds => TryParseSeconds(text, out _),
        ArgumentKind.Count => TryParseCount(text, out _),
        ArgumentKind.Coordinate => TryParseDecimal(text, out _),
        ArgumentKind.WholeNumber => TryParseWholeNumber(text, out long v) && v is >= int.MinValue and <= int.MaxValue,
        ArgumentKind.DateTime => TryParseDateTime(text, out _),
        ArgumentKind.FrameTime => TryParseFrameTime(text, out _),
        _ => true,
    };

    public static string Describe(ArgumentKind kind) => kind switch
    {
        ArgumentKind.Seconds => "a number of seconds (digits and '.', not negative)",
        ArgumentKind.Count => "a whole number, not negative",
        ArgumentKind.Coordinate => "a decimal number (digits and '.')",
        ArgumentKind.WholeNumber => "a whole number",
        ArgumentKind.DateTime => "an ISO date and time (for instance 2024-05-01T09:30:00)",
        ArgumentKind.FrameTime => "a number of seconds above 0 and at most 1 (digits and '.')",
        _ => "a text",
    };
}
