namespace Vellamoor.Platform;

public sealed partial class World
{
    /// <summary>
    /// Finds an active object. A plain name matches anywhere; "A/B/C" is C under B under A with A anywhere; a leading
    /// "/" makes A a root. Every object on the path must be active. With duplicate names the first created wins.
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

        GameObject? best = null;
        foreach (GameObject root in _roots)
        {
            if (rootOnly)
            {
                if (root.activeInHierarchy)
                {
                    MatchFrom(root, parts, 0, ref best);
                }
            }
            else
            {
                SearchActive(root, parts, ref best);
            }
        }

        return best;
    }

    private static void SearchActive(GameObject go, string[] parts, ref GameObject? best)
    {
        if (!go.activeSelf || go.IsDestroyed)
        {
            return;
        }

        MatchFrom(go, parts, 0, ref best);
        foreach (GameObject child in go.Children)
        {
            SearchActive(child, parts, ref best);
        }
    }

    /// <summary>Tries every branch whose names match the rest of the path (duplicate names included).</summary>
    private static void MatchFrom(GameObject go, string[] parts, int index, ref GameObject? best)
    {
        if (go.name != parts[index] || !go.activeSelf || go.IsDestroyed)
        {
            return;
        }

        if (index == parts.Length - 1)
        {
            if (best is null || go.CreationIndex < best.CreationIndex)
            {
                best = go;
            }

            return;
        }

        foreach (GameObject child in go.Children)
        {
            MatchFrom(child, parts, index + 1, ref best);
        }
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
