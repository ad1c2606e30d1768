using System.Collections.Concurrent;
using System.Reflection;

namespace Vellamoor.Platform;

/// <summary>
/// Anything attached to a scene object: the engine's own components (images, animators, audio sources...) and the
/// game's behaviours. Lifecycle: <see cref="Awake"/> once when the object is first active (even while disabled), then
/// <see cref="OnEnable"/>; <see cref="Start"/> once before the first <see cref="Update"/>; <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/> on the way out. Sequences die when the object is deactivated; delayed calls do not.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");
    public RectTransform transform => gameObject.transform;
    public World World => gameObject.World;
    public string name => gameObject.name;

    /// <summary>Disabling stops per-frame hooks and UI events, not running sequences or delayed calls.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            _gameObject?.World.OnBehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && _gameObject is { activeInHierarchy: true, IsDestroyed: false };

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledNotified;
    internal bool Destroyed;

    // Most components (images, texts, groups) have no per-frame hooks; the frame loop skips them without a call.
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> HookCache = new();
    internal readonly bool HasUpdate;
    internal readonly bool HasLateUpdate;

    protected Behaviour()
    {
        (HasUpdate, HasLateUpdate) = HookCache.GetOrAdd(GetType(), static t => (Overrides(t, nameof(Update)), Overrides(t, nameof(LateUpdate))));
    }

    private static bool Overrides(Type type, string hook)
    {
        try
        {
            MethodInfo? m = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null);
            return m is null || m.DeclaringType != typeof(Behaviour);
        }
        catch (AmbiguousMatchException)
        {
            return true;
        }
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>False while a scene builder is still setting fields on a behaviour it has not attached yet.</summary>
    internal bool IsAttached => _gameObject is not null;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool pauseStatus) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Engine components hook deactivation here (an animator resets, a particle effect clears).</summary>
    internal virtual void OnObjectDeactivated() { }

    // ---- components -------------------------------------------------------------------------------------------

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Behaviour, new() => gameObject.AddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    // ---- timed sequences --------------------------------------------------------------------------------------

    /// <summary>Runs the routine up to its first yield now; returns null (and logs) when the object is inactive.</summary>
    public Sequence? StartSequence(IEnumerator<Wait> routine) => World.Scheduler.Start(this, routine, null);

    /// <summary>Starts a routine under a name, so that <see cref="StopSequence(string)"/> can stop every instance of it.</summary>
    public Sequence? StartSequence(string name, IEnumerator<Wait> routine) => World.Scheduler.Start(this, routine, name);

    /// <summary>Stops every running sequence of this behaviour that was started under that name.</summary>
    public void StopSequence(string name) => World.Scheduler.StopByName(this, name);

    public void StopSequence(Sequence? sequence) => World.Scheduler.Stop(sequence);

    public void StopAllSequences() => World.Scheduler.StopAll(this, delayedCallsToo: false);

    public bool IsRunning(string sequenceName) => World.Scheduler.IsRunning(this, sequenceName, delayedCall: false);

    // ---- delayed calls ----------------------------------------------------------------------------------------

    /// <summary>Calls the named parameterless operation of this behaviour after that many scaled seconds.</summary>
    public void Invoke(string methodName, float seconds) => World.Scheduler.Invoke(this, methodName, seconds);

    public void CancelInvoke() => World.Scheduler.StopAll(this, delayedCallsToo: true, sequencesToo: false);

    public void CancelInvoke(string methodName) => World.Scheduler.StopByName(this, methodName, delayedCall: true);

    public bool IsInvoking(string methodName) => World.Scheduler.IsRunning(this, methodName, delayedCall: true);

    // ---- world helpers ----------------------------------------------------------------------------------------

    public void Log(string line) => World.Log.Log(line);

    public EngineTime Time => World.Time;

    /// <summary>Finds an active scene object by name or path.</summary>
    public GameObject? Find(string nameOrPath) => World.Find(nameOrPath);

    public T? FindObjectOfType<T>() where T : class => World.FindObjectOfType<T>();
}
