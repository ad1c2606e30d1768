using System.Globalization;
using System.Security.Cryptography;
using Vellamoor.Desktop.Cli;
using Vellamoor.Platform;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Desktop.Hosting;

/// <summary>
/// What a recorded run needs from the command line: a seed it knows (one is drawn when none was given, so the replay
/// can use it), a clock start a script can write exactly, and the recorder itself once the world exists.
/// </summary>
internal static class Recording
{
    /// <summary>The options of a run that records: always with a seed.</summary>
    public static LaunchOptions Prepare(LaunchOptions options) =>
        options.RecordFile is null || options.Seed is not null
            ? options
            : options with { Seed = RandomNumberGenerator.GetInt32(int.MaxValue) };

    /// <summary>Where the game's clock starts; cut to whole milliseconds when recording so the script can say it exactly.</summary>
    public static DateTime ClockStart(LaunchOptions options)
    {
        DateTime start = options.Now ?? DateTime.Now;
        return options.RecordFile is null ? start : PlayRecorder.ToMilliseconds(start);
    }

    /// <exception cref="StartupException">The recording file cannot be written.</exception>
    public static PlayRecorder? Start(LaunchOptions options, World world, DateTime clockStart)
    {
        if (options.RecordFile is not { } file)
        {
            return null;
        }

        try
        {
            return new PlayRecorder(file, world, ReplayOptions(options), clockStart, [Game.Shell.StoreKeys.TolvGaid]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write the recording {file}: {e.Message}");
        }
    }

    /// <summary>The options a replay needs besides the script: the seed, the first scene, the setting overrides.</summary>
    private static string ReplayOptions(LaunchOptions options)
    {
        var words = new List<string> { "--seed", options.Seed!.Value.ToString(CultureInfo.InvariantCulture) };
        if (options.FirstScene is { } scene)
        {
            words.AddRange(["--scene", scene]);
        }

        foreach ((string key, string? value) in options.Overrides)
        {
            words.AddRange(["--set", $"{key}={value}"]);
        }

        return string.Join(' ', words);
    }
}
