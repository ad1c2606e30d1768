namespace Vellamoor.Platform;

/// <summary>
/// A scene object: a name, an active flag, an ordered list of children, a rectangle and its behaviours. Objects are
/// created through the <see cref="World"/> (or <see cref="AddChild"/>) and belong to the scene that was loading or
/// active when they were made, unless they are marked to survive scene loads.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private bool _activeSelf = true;

    internal GameObject(World world, string name)
    {
        World = world;
        this.name = name;
        transform = new RectTransform(this);
    }

    public World World { get; }

    /// <summary>The name the finds match; the game renames some objects when they wake.</summary>
    public string name { get; set; }

    public RectTransform transform { get; }

    public GameObject? parent { get; private set; }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeSelf && !IsDestroyed && (parent?.activeInHierarchy ?? IsRootInWorld);

    public bool IsDestroyed { get; internal set; }

    /// <summary>Set once the object has been asked to be destroyed; it stays findable until the frame's destroy pass.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The scene the root of this object belongs to ("DontDestroyOnLoad" for survivors).</summary>
    public string scene => Root.SceneName;

    public GameObject Root => parent?.Root ?? this;

    public int childCount => _children.Count;

    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    internal string SceneName = "";
    internal bool IsRootInWorld;
    internal long CreationIndex;

    /// <summary>The child at a sibling position, counting inactive children.</summary>
    public GameObject GetChild(int index)
    {
        if (index < 0 || index >= _children.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "Transform child out of bounds");
        }

        return _children[index];
    }

    /// <summary>Moves this object to the end of its parent's children, so it draws (and takes rays) on top.</summary>
    public void SetAsLastSibling()
    {
        if (parent is not null)
        {
            parent._children.Remove(this);
            parent._children.Add(this);
        }
    }

    /// <summary>
    /// A direct child by name, or a slash-separated chain of child names below this object; inactive objects count.
    /// Where several children share a name, each branch is tried in sibling order.
    /// </summary>
    public GameObject? Find(string path) => FindBelow(path.AsSpan().TrimStart('/'));

    private GameObject? FindBelow(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> segment = slash < 0 ? path : path[..slash];
        ReadOnlySpan<char> rest = slash < 0 ? [] : path[(slash + 1)..].TrimStart('/');
        if (segment.IsEmpty)
        {
            return this;
        }

        foreach (GameObject child in _children)
        {
            if (child.IsDestroyed || !segment.SequenceEqual(child.name))
            {
                continue;
            }

            GameObject? found = rest.IsEmpty ? child : child.FindBelow(rest);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Creates a child at the end of this object's children.</summary>
    public GameObject AddChild(string childName)
    {
        GameObject child = World.NewObject(childName);
        child.parent = this;
        _children.Add(child);
        World.OnObjectAttached(child);
        return child;
    }

    /// <summary>Moves this object under another parent (null: to the roots), keeping its rectangle settings.</summary>
    public void SetParent(GameObject? newParent)
    {
        if (newParent == parent)
        {
            return;
        }

        bool wasActive = activeInHierarchy;
        if (parent is not null)
        {
            parent._children.Remove(this);
        }
        else
        {
            World.RemoveRoot(this);
        }

        parent = newParent;
        if (newParent is not null)
        {
            newParent._children.Add(this);
            IsRootInWorld = false;
        }
        else
        {
            World.AddRoot(this);
        }

        World.OnHierarchyActivityChanged(this, wasActive);
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }

        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        World.OnHierarchyActivityChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Behaviour, new()
    {
        var behaviour = new T();
        AddBehaviour(behaviour);
        return behaviour;
    }

    /// <summary>Attaches a behaviour that was made elsewhere (a scene builder that sets fields first).</summary>
    public T AddBehaviour<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        World.OnBehaviourAdded(behaviour);
        return behaviour;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Behaviour b in _behaviours)
        {
            if (b is T t && !b.Destroyed)
            {
                return t;
            }
        }

        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (Behaviour b in _behaviours)
        {
            if (b is T t && !b.Destroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>The first component of that type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (GameObject child in _children)
        {
            T? found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal void DetachFromParent()
    {
        parent?._children.Remove(this);
    }

    /// <summary>The slash-separated path from the root, for messages.</summary>
    public string Path => parent is null ? name : $"{parent.Path}/{name}";

    public override string ToString() => name;
}
