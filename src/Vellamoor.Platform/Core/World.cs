using System.Numerics;

namespace Vellamoor.Platform;

/// <summary>What a world is made with: its outside pieces, chosen by the host (window or headless harness).</summary>
public sealed class WorldOptions
{
    public IPersistentStore? Store { get; init; }
    public Action<string>? LogSink { get; init; }
    public IAudioOutput? Audio { get; init; }
    public IClock? Clock { get; init; }
    public int? Seed { get; init; }
    public Vector2 CanvasSize { get; init; } = new(1920f, 1080f);
}

/// <summary>
/// The engine: every loaded scene object, the frame loop, the scheduler of timed sequences, scenes, time, input
/// dispatch and the services the game reaches. Only the world knows how a frame is ordered (see <see cref="Step"/>).
/// </summary>
public sealed partial class World
{
    private readonly List<GameObject> _roots = [];
    private long _nextCreationIndex;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = new DebugLog(options.LogSink ?? Console.WriteLine);
        Store = options.Store ?? new MemoryStore();
        (Store as FileStore)?.LogThrough(Log);
        Audio = options.Audio ?? new SilentAudioOutput();
        Clock = options.Clock ?? new SystemClock();
        Random = new GameRandom(options.Seed);
        EffectsRandom = new GameRandom(options.Seed is int seed ? unchecked(seed * 31 + 17) : null);
        CanvasSize = options.CanvasSize;
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        Input = new PointerDispatcher(this);
        MainThread = new MainThreadDispatcher(Log);
    }

    public DebugLog Log { get; }
    public IPersistentStore Store { get; }
    public IAudioOutput Audio { get; }
    public IClock Clock { get; }
    public GameRandom Random { get; }

    /// <summary>
    /// The draws of what is only seen (particles): a stream of its own, so a new sparkle never changes which ad network
    /// or which laugh the game's own draws pick. Seeded from the same seed, so seeded runs still repeat.
    /// </summary>
    public GameRandom EffectsRandom { get; }
    public EngineTime Time { get; } = new();
    public Vector2 CanvasSize { get; }
    public ServiceRegistry Services { get; } = new();
    public SceneManager Scenes { get; }
    public PointerDispatcher Input { get; }

    /// <summary>Work handed in from other threads, run at the start of a frame.</summary>
    public MainThreadDispatcher MainThread { get; }
    internal Scheduler Scheduler { get; }

    /// <summary>Whether multi-touch input is wanted; the desktop delivers one pointer either way.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The screen's sleep time-out as the game last set it (-1 never sleep); the host may act on it.</summary>
    public int SleepTimeout { get; set; } = -2;

    /// <summary>Every loaded root object, survivors included, in creation order.</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Creates a root object in the scene that is loading (or the active scene).</summary>
    public GameObject CreateObject(string name)
    {
        GameObject go = NewObject(name);
        go.SceneName = Scenes.SceneForNewObjects;
        AddRoot(go);
        OnObjectAttached(go);
        return go;
    }

    /// <summary>Marks a root object (and its children) to survive scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        if (go.parent is not null)
        {
            Log.Error("DontDestroyOnLoad only works for root GameObjects or components on root GameObjects.");
            return;
        }

        go.SceneName = SceneManager.SurvivorSceneName;
    }

    internal GameObject NewObject(string name) => new(this, name) { CreationIndex = _nextCreationIndex++ };

    internal void AddRoot(GameObject go)
    {
        go.IsRootInWorld = true;
        if (string.IsNullOrEmpty(go.SceneName))
        {
            go.SceneName = Scenes.SceneForNewObjects;
        }

        _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        _roots.Remove(go);
        go.IsRootInWorld = false;
    }
}
