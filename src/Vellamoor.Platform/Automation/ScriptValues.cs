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

    public static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out seconds);

    /// <summary>The length of one frame: more than 0 and at most a second.</summary>
    public static bool TryParseFrameTime(string text, out double seconds) =>
        TryParseSeconds(text, out seconds) && seconds > 0 && seconds <= 1;

    public static bool TryParseCount(string text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);

    public static bool TryParseDecimal(string text, out double value) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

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
