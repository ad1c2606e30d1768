using System.Numerics;

namespace Vellamoor.Platform.Tests.Engine;

/// <summary>A world on a virtual clock with a recorded log, driven frame by frame by a headless host.</summary>
internal sealed class EngineFixture
{
    public EngineFixture(int seed = 1234, float frameTime = 1f / 60f)
    {
        Clock = new VirtualClock(new DateTime(2024, 5, 1, 12, 0, 0));
        World = new World(new WorldOptions { Store = Store, LogSink = Log.Add, Clock = Clock, Seed = seed });
        Host = new HeadlessHost(World, frameTime);
    }

    public LogRecorder Log { get; } = new();
    public MemoryStore Store { get; } = new();
    public VirtualClock Clock { get; }
    public World World { get; }
    public HeadlessHost Host { get; }

    /// <summary>The journal every probe of this fixture writes its hook calls to.</summary>
    public List<string> Journal { get; } = [];

    public Probe AddProbe(GameObject go, string tag, bool enabled = true)
    {
        var probe = new Probe(tag, Journal) { enabled = enabled };
        return go.AddBehaviour(probe);
    }

    /// <summary>Registers a scene and loads it on the next frame, which is run.</summary>
    public void LoadScene(string name, SceneBuilder builder)
    {
        World.Scenes.Register(name, builder);
        World.Scenes.LoadScene(name);
        Host.Frame();
    }

    /// <summary>A root with the scene's event system, so pointer input is dispatched.</summary>
    public EventSystem AddEventSystem() => World.CreateObject("EventSystem").AddComponent<EventSystem>();

    /// <summary>A UI object under a parent: a rectangle of the given size at an anchored position, taking rays.</summary>
    public static Image Box(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        GameObject go = parent.AddChild(name);
        go.transform.anchoredPosition = position;
        go.transform.sizeDelta = size;
        return go.AddComponent<Image>();
    }

    public string[] Take()
    {
        string[] lines = [.. Journal];
        Journal.Clear();
        return lines;
    }
}

/// <summary>A behaviour that writes "tag.Hook" to a journal for every hook it gets, and can run extra work in Update.</summary>
internal sealed class Probe : Behaviour
{
    private readonly List<string> _journal;

    public Probe(string tag, List<string> journal)
    {
        Tag = tag;
        _journal = journal;
    }

    public string Tag { get; }
    public Action? OnUpdate { get; set; }
    public Action? OnAwake { get; set; }
    public Action? OnStart { get; set; }
    public int Calls { get; private set; }

    private void Note(string hook) => _journal.Add($"{Tag}.{hook}");

    protected internal override void Awake()
    {
        Note("Awake");
        OnAwake?.Invoke();
    }

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start()
    {
        Note("Start");
        OnStart?.Invoke();
    }

    protected internal override void Update()
    {
        Note("Update");
        OnUpdate?.Invoke();
    }

    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationPause(bool pauseStatus) => Note($"Pause({pauseStatus})");
    protected internal override void OnApplicationQuit() => Note("Quit");

    // Called by name from delayed calls, messages and animation events.
    private void Ping()
    {
        Calls++;
        Note("Ping");
    }

    private void Hide() => gameObject.SetActive(false);
}
