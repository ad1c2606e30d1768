namespace Vellamoor.Platform;

/// <summary>Builds the object tree of one scene: the game's scene files are such builders.</summary>
public delegate void SceneBuilder(World world);

/// <summary>A background scene load; it completes a few frames after it was asked for.</summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public bool isDone { get; internal set; }

    /// <summary>Rises to 0.9 while loading; 1 once the scene is active.</summary>
    public float progress { get; internal set; }

    /// <summary>While false, the load holds at 0.9 and later background loads wait behind it.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal int FramesLeft;
}

/// <summary>
/// Scenes registered by name. A load replaces every loaded object except the survivors, at the start of the next frame;
/// the new scene's objects wake, then start in that same frame.
/// </summary>
public sealed class SceneManager
{
    public const string SurvivorSceneName = "DontDestroyOnLoad";

    /// <summary>Frames a background load takes before its scene becomes active.</summary>
    public const int BackgroundLoadFrames = 3;

    private readonly World _world;
    private readonly Dictionary<string, SceneBuilder> _builders = new(StringComparer.Ordinal);
    private readonly List<AsyncOperation> _background = [];
    private string? _queued;
    private string? _building;

    internal SceneManager(World world) => _world = world;

    /// <summary>The name of the scene loaded last; "" before any load.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Invoked after a scene's objects have woken and before they start.</summary>
    public event Action<string>? SceneLoaded;

    internal string SceneForNewObjects => _building ?? ActiveSceneName;

    public void Register(string name, SceneBuilder builder)
    {
        _builders[name] = builder;
    }

    /// <summary>Queues the scene for the start of the next frame; an unknown name throws at once.</summary>
    public void LoadScene(string name)
    {
        EnsureKnown(name);
        _queued = name;
        foreach (AsyncOperation op in _background)
        {
            // A direct load forces pending background loads to finish first.
            op.FramesLeft = 0;
        }
    }

    public AsyncOperation LoadSceneAsync(string name)
    {
        EnsureKnown(name);
        var op = new AsyncOperation(name) { FramesLeft = BackgroundLoadFrames };
        _background.Add(op);
        return op;
    }

    private void EnsureKnown(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"Scene '{LogText.Safe(name)}' is not one of the game's scenes");
        }
    }

    internal void RunQueuedLoad()
    {
        string? target = AdvanceBackgroundLoads() ?? _queued;
        _queued = null;
        if (target is not null)
        {
            LoadNow(target);
        }
    }

    private string? AdvanceBackgroundLoads()
    {
        if (_background.Count == 0)
        {
            return null;
        }

        AsyncOperation head = _background[0];
        if (head.FramesLeft > 0)
        {
            head.FramesLeft--;
            head.progress = 0.9f * (1f - (head.FramesLeft / (float)BackgroundLoadFrames));
            return null;
        }

        if (!head.allowSceneActivation)
        {
            head.progress = 0.9f;
            return null;
        }

        _background.RemoveAt(0);
        LoadNow(head.SceneName);
        head.progress = 1f;
        head.isDone = true;
        return null;
    }

    private void LoadNow(string name)
    {
        foreach (GameObject root in _world.Roots.ToArray())
        {
            if (root.SceneName != SurvivorSceneName)
            {
                _world.DestroyNow(root);
            }
        }

        int firstNew = _world.Roots.Count;
        _building = name;
        _world.BeginBuild();
        try
        {
            _builders[name](_world);
        }
        finally
        {
            _building = null;
            ActiveSceneName = name;
            var newRoots = _world.Roots.Skip(firstNew).ToList();
            _world.EndBuild(newRoots);
        }

        SceneLoaded?.Invoke(name);
    }
}
