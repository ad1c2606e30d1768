namespace Vellamoor.Platform;

public sealed partial class World
{
    /// <summary>
    /// Finds an active object. A plain name matches anywhere; "A/B/C" is C under B under A with A anywhere; a leading
    /// "/" makes A a root. Every object on the path must be active. The first match in hierarchy order wins.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath))
        {
            return null;
        }

        bool rootOnly = nameOrPath[0] == '/';
        string[] parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return null;
        }

        foreach (GameObject root in _roots)
        {
            GameObject? found = rootOnly ? MatchPath(root, parts) : FindFirst(root, parts);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindFirst(GameObject go, string[] parts)
    {
        if (!go.activeSelf || go.IsDestroyed)
        {
            return null;
        }

        GameObject? here = MatchPath(go, parts);
        if (here is not null)
        {
            return here;
        }

        foreach (GameObject child in go.Children)
        {
            GameObject? found = FindFirst(child, parts);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? MatchPath(GameObject start, string[] parts)
    {
        if (start.name != parts[0] || !start.activeInHierarchy)
        {
            return null;
        }

        GameObject current = start;
        for (int i = 1; i < parts.Length; i++)
        {
            GameObject? next = null;
            foreach (GameObject child in current.Children)
            {
                if (child.name == parts[i] && child.activeSelf && !child.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>
    /// The automation scripts' lookup: a plain name finds the active object of that name anywhere; a path starts at a
    /// root object and may pass through inactive objects below it.
    /// </summary>
    public GameObject? FindForScript(string path)
    {
        if (!path.Contains('/', StringComparison.Ordinal))
        {
            return Find(path);
        }

        string trimmed = path.TrimStart('/');
        int slash = trimmed.IndexOf('/', StringComparison.Ordinal);
        string rootName = slash < 0 ? trimmed : trimmed[..slash];
        foreach (GameObject root in _roots)
        {
            if (root.name == rootName && !root.IsDestroyed)
            {
                GameObject? found = slash < 0 ? root : root.Find(trimmed[(slash + 1)..]);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>The first behaviour of that type on an active object (a disabled behaviour still counts).</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (GameObject root in _roots)
        {
            T? found = root.GetComponentInChildren<T>(includeInactive: false);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every behaviour of that type on active objects, in hierarchy order.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var results = new List<T>();
        foreach (GameObject root in _roots)
        {
            Collect(root, results);
        }

        return results;
    }

    private static void Collect<T>(GameObject go, List<T> results) where T : class
    {
        if (!go.activeInHierarchy)
        {
            return;
        }

        go.GetComponents(results);
        foreach (GameObject child in go.Children)
        {
            Collect(child, results);
        }
    }
}
