using System.Globalization;

namespace Vellamoor.Game.Extras;

public sealed partial class DailyRewards
{
    /// <summary>
    /// The last-play time as ISO 8601 local wall-clock time, so a change of the system's language or date format
    /// between two starts cannot misread it.
    /// </summary>
    public static string WriteLastPlay(DateTime now) =>
        DateTime.SpecifyKind(now, DateTimeKind.Unspecified).ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a stored last-play time: the ISO form first; a value written by an older version in the current
    /// culture's format is still read with that culture; anything else gives null.
    /// </summary>
    public static DateTime? ReadLastPlay(string text)
    {
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime iso))
        {
            return iso;
        }

        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out DateTime old) ? old : null;
    }
}
