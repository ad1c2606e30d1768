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
    public static Action<string> LogTo(TextWriter output, LogRecorder? recorder) => text =>
    {
        // Texts from outside (a server's answer, an exception's message) may hold line breaks or control characters;
        // escaped here, every entry stays one line of standard output.
        string line = LogText.OneLine(text);
        lock (output)
        {
            output.WriteLine(line);
        }

        recorder?.Add(line);
    };

    /// <exception cref="StartupException">The data folder cannot be used, or the first scene does not exist.</exception>
    public static World Create(LaunchOptions options, IClock clock, IAudioOutput audio, Action<string> log)
    {
        try
        {
            Directory.CreateDirectory(options.DataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot use the data folder {options.DataDirectory}: {e.Message}");
        }

        var store = new FileStore(options.StoreFile, log);
        IConfiguration configuration = GameBoot.LoadConfiguration(options.UserSettingsFile, options.Overrides, log);
        var worldOptions = new WorldOptions { Store = store, LogSink = log, Audio = audio, Clock = clock, Seed = options.Seed };
        try
        {
            World world = GameBoot.Create(new GameLaunch(configuration, worldOptions, options.DataDirectory) { FirstScene = options.FirstScene });
            Services.DesktopServices.Register(world, configuration, options);
            world.Services.Set(new Gallery(options.PicturesFolder ?? options.DataDirectory, new Services.RaylibImageEncoder(), log));
            world.Services.Set<IAdTrackingSetting>(new Services.UserSettingsAdTracking(
                options.UserSettingsFile, configuration.GetValue("Platform:limitAdTracking", false), log));
            return world;
        }
        catch (ArgumentException e) when (options.FirstScene is not null)
        {
            // The engine refuses to queue a scene it does not know.
            throw new StartupException($"Cannot open the scene {options.FirstScene}: {e.Message}");
        }
    }
}
