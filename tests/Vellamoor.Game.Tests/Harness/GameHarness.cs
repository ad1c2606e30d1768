using Microsoft.Extensions.Configuration;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Game.Tests.Harness;

/// <summary>
/// Boots the real game headless on a virtual clock, with an in-memory store, a recorded log and silent audio, and
/// drives it with the pointer or by time. Each harness is a fresh process as far as the game can tell.
/// </summary>
public sealed class GameHarness
{
    public GameHarness(string? firstScene = null, IPersistentStore? store = null, int seed = 1234,
        DateTime? now = null, IEnumerable<KeyValuePair<string, string?>>? settings = null, float frameTime = HeadlessHost.DefaultFrameTime,
        Action<World>? services = null)
    {
        Store = store ?? new MemoryStore();
        Clock = new VirtualClock(now ?? new DateTime(2026, 12, 1, 10, 0, 0));
        IConfiguration configuration = new ConfigurationBuilder().AddInMemoryCollection(settings ?? []).Build();
        var options = new WorldOptions { Store = Store, LogSink = Record, Audio = Audio, Clock = Clock, Seed = seed };
        World = GameBoot.Create(new GameLaunch(configuration, options, DataDirectory) { FirstScene = firstScene });
        services?.Invoke(World);
        Host = new HeadlessHost(World, frameTime);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public IPersistentStore Store { get; }
    public VirtualClock Clock { get; }
    public LogRecorder Log { get; } = new();

    /// <summary>Log lines written from a thread other than the one that runs the frames: game code running off it.</summary>
    public LogRecorder OffMainThreadLog { get; } = new();
    public SilentAudioOutput Audio { get; } = new();

    /// <summary>A folder of its own for files the game writes, removed by nobody: the system's temp area cleans it.</summary>
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("vellamoor-test-").FullName;

    public string Scene => World.Scenes.ActiveSceneName;

    private void Record(string line)
    {
        Log.Add(line);
        if (World is not null && !World.MainThread.IsMainThread)
        {
            OffMainThreadLog.Add(line);
        }
    }

    /// <summary>Runs frames until the scene is active; fails the test when it does not come within the time.</summary>
    public void RunUntilScene(string scene, double maxSeconds = 30)
    {
        if (!Host.RunUntil(() => Scene == scene, maxSeconds))
        {
            throw new Xunit.Sdk.XunitException($"Scene {scene} did not load within {maxSeconds} s; the scene is {Scene}.");
        }
    }

    /// <summary>The object at a script-style path (a name: active anywhere; a/b: from a root through inactive ones).</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The scene object at a path; tests read game.Object(path).")]
    public GameObject Object(string path) =>
        World.FindForScript(path) ?? throw new Xunit.Sdk.XunitException($"No object at {path} in scene {Scene}.");

    public T Behaviour<T>(string path) where T : class =>
        Object(path).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} on {path}.");

    public bool IsActive(string path) => World.FindForScript(path) is { activeInHierarchy: true };

    public void Tap(string path) => Host.Tap(Object(path));

    public void Run(double seconds) => Host.Run(seconds);

    /// <summary>Plays an automation script to its end; fails the test with the script's own message unless it exits 0.</summary>
    public void Play(string script)
    {
        (int exitCode, string? message) = ScriptRunner.Run(script, Host, () => Log.Lines);
        if (exitCode != 0)
        {
            throw new Xunit.Sdk.XunitException($"The script ended with exit code {exitCode}: {message}");
        }
    }

    /// <summary>
    /// Runs frames, pausing a moment between them while HTTP requests are on the wire, until the condition holds and
    /// nothing is in flight; fails the test after the real-time limit.
    /// </summary>
    public void RunUntilLanded(Func<bool> condition, double maxRealSeconds = 20)
    {
        DateTime until = DateTime.UtcNow.AddSeconds(maxRealSeconds);
        do
        {
            if (World.Web.InFlight > 0)
            {
                Thread.Sleep(2);
            }

            Host.Frame();
            if (DateTime.UtcNow > until)
            {
                throw new Xunit.Sdk.XunitException($"Still waiting after {maxRealSeconds} s; {World.Web.InFlight} requests in flight.");
            }
        }
        while (!condition() || World.Web.InFlight > 0);

        // One more frame so the sequences that waited on the last request write their lines.
        Host.Frame();
    }

    /// <summary>Names of the clips played so far, in order.</summary>
    public IReadOnlyList<string> PlayedClips => [.. Audio.Played.Select(p => p.Clip)];
}
