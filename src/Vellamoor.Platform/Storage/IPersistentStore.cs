namespace Vellamoor.Platform;

/// <summary>
/// The persistent key-value store of integers and texts. Absent keys read as 0 and ""; so does a key stored with the
/// other type. Writes change memory; <see cref="Save"/> makes them durable.
/// </summary>
public interface IPersistentStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void Save();
}

/// <summary>The values of a store; shared by the in-memory and the file store.</summary>
public class MemoryStore : IPersistentStore
{
    protected Dictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>True when values changed since the last save.</summary>
    protected bool Dirty { get; set; }

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;

    public string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value)
    {
        OnWrite(key);
        Values[key] = value;
        Dirty = true;
    }

    public void SetString(string key, string value)
    {
        OnWrite(key);
        Values[key] = value ?? "";
        Dirty = true;
    }

    public void DeleteKey(string key) => Dirty |= Values.Remove(key);

    public void Save()
    {
        SaveCount++;
        try
        {
            Persist();
            Dirty = false;
        }
        catch (StoreWriteException)
        {
            // Already logged by the store; the values stay in memory and the next save tries again.
        }
    }

    /// <summary>Called before a value is stored under the key.</summary>
    protected virtual void OnWrite(string key)
    {
    }

    /// <summary>Writes the values somewhere durable; nothing for the in-memory store.</summary>
    protected virtual void Persist()
    {
    }

    /// <summary>A copy of every key and value, for inspection.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(Values, StringComparer.Ordinal);
}

/// <summary>A save that could not reach the disk; the store logs it and keeps its values.</summary>
public sealed class StoreWriteException(string message, Exception inner) : Exception(message, inner);
