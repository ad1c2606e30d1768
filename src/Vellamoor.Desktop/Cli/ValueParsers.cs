using System.Globalization;

namespace Vellamoor.Desktop.Cli;

/// <summary>Converters for the option values that are not plain numbers.</summary>
internal static class ValueParsers
{
    private static readonly string[] LocalFormats =
    [
        "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF",
        "yyyy-MM-dd'T'HH:mm:ss",
        "yyyy-MM-dd'T'HH:mm",
        "yyyy-MM-dd HH:mm:ss",
        "yyyy-MM-dd HH:mm",
        "yyyy-MM-dd",
    ];

    private static readonly string[] OffsetFormats =
    [
        "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK",
        "yyyy-MM-dd'T'HH:mm:ssK",
        "yyyy-MM-dd'T'HH:mmK",
    ];

    /// <summary>An ISO 8601 date and time as local time; one with a zone ("Z", "+02:00") is converted to local time.</summary>
    public static bool TryParseIsoDateTime(string text, out DateTime local)
    {
        if (DateTime.TryParseExact(text, LocalFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out local))
        {
            local = DateTime.SpecifyKind(local, DateTimeKind.Local);
            return true;
        }

        if (DateTimeOffset.TryParseExact(text, OffsetFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTimeOffset withZone))
        {
            local = withZone.LocalDateTime;
            return true;
        }

        local = default;
        return false;
    }

    /// <summary>A settings override "Section:Key=value"; the value may be empty, the key may not.</summary>
    public static bool TryParseSetting(string text, out KeyValuePair<string, string?> setting)
    {
        int eq = text.IndexOf('=', StringComparison.Ordinal);
        string key = eq < 0 ? "" : text[..eq].Trim();
        if (key.Length == 0)
        {
            setting = default;
            return false;
        }

        setting = new KeyValuePair<string, string?>(key, text[(eq + 1)..]);
        return true;
    }

    /// <summary>A window size such as "1280x720", each side at least 64 pixels.</summary>
    public static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        string[] parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || w < 64 || h < 64 || w > 16384 || h > 16384)
        {
            return false;
        }

        size = (w, h);
        return true;
    }
}
