using Microsoft.Extensions.Configuration;
using Vellamoor.Desktop.Cli;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Hosting;

/// <summary>Makes the game's world for a run: the store and settings under the data folder, the clock and the audio.</summary>
internal static class GameSession
{
    /// <summary>
    /// The game's log: every line to standard output, one per line; while a script plays, also kept for its log
    /// assertions.
    /// </summary>
    public static Action<string> LogTo(TextWriter output, LogRecorder? recorder) => line =>
    {
        lock (output)
        {
            output.WriteLine(line);
        }

        recorder?.Add(line);
    };

    /// <exception cref="IOException">The data folder cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The data folder cannot be written.</exception>
    public static World Create(LaunchOptions options, IClock clock, IAudioOutput audio, Action<string> log)
    {
        Directory.CreateDirectory(options.DataDirectory);
        var store = new FileStore(options.StoreFile, log);
        IConfiguration configuration = GameBoot.LoadConfiguration(options.UserSettingsFile, options.Overrides);
        var worldOptions = new WorldOptions { Store = store, LogSink = log, Audio = audio, Clock = clock, Seed = options.Seed };
        return GameBoot.Create(new GameLaunch(configuration, worldOptions, options.DataDirectory) { FirstScene = options.FirstScene });
    }
}
