namespace Vellamoor.Desktop.Cli;

/// <summary>Where the game keeps its files when no data folder is given: the user's configuration folder.</summary>
internal static class DataDirectory
{
    public const string AppFolder = "vellamoor";

    /// <summary>XDG_CONFIG_HOME when it is an absolute path (the XDG rule), else ~/.config; then the game's folder.</summary>
    public static string Default(Func<string, string?> environment)
    {
        string? xdg = environment("XDG_CONFIG_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, AppFolder);
        }

        string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".config", AppFolder);
    }
}
