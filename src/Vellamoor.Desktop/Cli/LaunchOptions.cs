namespace Vellamoor.Desktop.Cli;

/// <summary>What the command line asked for, checked and converted.</summary>
internal sealed record LaunchOptions
{
    public bool Headless { get; init; }
    public string? ScriptFile { get; init; }
    public int? Seed { get; init; }
    public float FrameTime { get; init; } = 1f / 60f;

    /// <summary>The local time the game's clock starts at; null for the machine's current local time.</summary>
    public DateTime? Now { get; init; }

    /// <summary>The folder for the store and every file the game writes (already resolved to a full path).</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Where the gallery's albums go: the data folder when one was given, else the user's pictures folder.</summary>
    public string? PicturesFolder { get; init; }

    public int? Frames { get; init; }
    public string? ScreenshotFile { get; init; }
    public IReadOnlyList<KeyValuePair<string, string?>> Overrides { get; init; } = [];
    public bool ReportFirstFrame { get; init; }

    /// <summary>Print frame, memory and picture figures when the window closes.</summary>
    public bool ReportFrames { get; init; }

    /// <summary>The scene to open first instead of the game's own first scene.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The window's starting size in pixels; null picks one that fits the monitor.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Where to write the recording of the play as a script; null records nothing.</summary>
    public string? RecordFile { get; init; }

    /// <summary>Where to write the icon's PNG files instead of playing; null to play.</summary>
    public string? ExportIconsFolder { get; init; }

    /// <summary>Give this install a new advertising identifier before the game starts.</summary>
    public bool ResetAdvertisingId { get; init; }

    public string StoreFile => Path.Combine(DataDirectory, "prefs.json");

    public string UserSettingsFile => Path.Combine(DataDirectory, "settings.json");
}
