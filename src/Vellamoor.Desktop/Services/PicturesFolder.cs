namespace Vellamoor.Desktop.Services;

/// <summary>
/// The user's pictures folder, where the gallery's albums go: XDG_PICTURES_DIR from the user's dirs file
/// (user-dirs.dirs in the configuration folder), else ~/Pictures.
/// </summary>
internal static class PicturesFolder
{
    private const string Key = "XDG_PICTURES_DIR";

    public static string Default(Func<string, string?> environment, Func<string, string?>? readFile = null)
    {
        readFile ??= ReadIfPresent;
        string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string? xdgConfig = environment("XDG_CONFIG_HOME");
        string configFolder = !string.IsNullOrWhiteSpace(xdgConfig) && Path.IsPathRooted(xdgConfig) ? xdgConfig : Path.Combine(home, ".config");
        string? text = readFile(Path.Combine(configFolder, "user-dirs.dirs"));
        return (text is null ? null : FromDirsFile(text, home)) ?? Path.Combine(home, "Pictures");
    }

    /// <summary>
    /// The pictures entry of a dirs file: a quoted "$HOME/..." or absolute path. An entry that is the home folder itself
    /// means the user switched the folder off, so it does not count; nor does anything else we cannot read safely.
    /// </summary>
    public static string? FromDirsFile(string text, string home)
    {
        string? found = null;
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.Trim();
            if (!line.StartsWith(Key + "=", StringComparison.Ordinal))
            {
                continue;
            }

            string value = line[(Key.Length + 1)..];
            if (value.Length < 2 || value[0] != '"' || value[^1] != '"')
            {
                continue;
            }

            value = value[1..^1];
            string? path = value.StartsWith("$HOME/", StringComparison.Ordinal) ? Path.Combine(home, value["$HOME/".Length..])
                : value.StartsWith('/') ? value
                : null;
            if (path is not null && !path.Contains('$', StringComparison.Ordinal) && !path.Contains('"', StringComparison.Ordinal))
            {
                found = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            }
        }

        return found is null || found == Path.TrimEndingDirectorySeparator(Path.GetFullPath(home)) ? null : found;
    }

    private static string? ReadIfPresent(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
