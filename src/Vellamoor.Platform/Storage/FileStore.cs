using System.Text.Json;

namespace Vellamoor.Platform;

/// <summary>
/// The store in one JSON file: an object whose values are whole numbers or texts. A save writes the whole store to a
/// temporary file, flushes it to disk and renames it over the old file, so a crash leaves the old or the new contents.
/// A missing file or one that cannot be read starts an empty store with one log line; an unreadable file is kept beside
/// it for inspection.
/// </summary>
public sealed class FileStore : MemoryStore
{
    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    private readonly string _path;
    private readonly DebugLogProxy _log;

    public FileStore(string path, Action<string> log)
    {
        _path = path;
        _log = new DebugLogProxy(log);
        Load();
    }

    public string FilePath => _path;

    /// <summary>Test seam: runs after the temporary file is written and before it replaces the store file.</summary>
    internal Action? BeforeReplace { get; set; }

    private void Load()
    {
        if (!File.Exists(_path))
        {
            // A first start, or a file removed by hand: nothing to keep, but say where the values will go.
            _log.Write($"No saved settings yet ({Path.GetFileName(_path)}); starting afresh");
            return;
        }

        try
        {
            byte[] bytes = File.ReadAllBytes(_path);

            // A file saved by hand in an editor may start with a byte order mark, which the JSON reader rejects.
            int start = bytes.AsSpan().StartsWith(Utf8Bom) ? Utf8Bom.Length : 0;
            using JsonDocument doc = JsonDocument.Parse(bytes.AsMemory(start));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the top level is not an object");
            }

            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i))
                {
                    Values[p.Name] = i;
                }
                else if (p.Value.ValueKind == JsonValueKind.String)
                {
                    Values[p.Name] = p.Value.GetString()!;
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // InvalidOperationException: a text that is not valid UTF-8 or holds half a surrogate pair.
            Values.Clear();
            string kept = KeepBadFile();
            _log.Write($"Saved settings could not be read ({e.Message.Split('\n')[0]}); starting afresh, the old file is kept as {Path.GetFileName(kept)}");
        }
    }

    private string KeepBadFile()
    {
        string kept = $"{_path}.corrupt-{DateTime.UtcNow:yyyyMMddHHmmss}";
        try
        {
            File.Copy(_path, kept, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keeping the copy is a courtesy; the game starts either way.
        }

        return kept;
    }

    protected override void Persist()
    {
        try
        {
            WriteAtomically();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk or a read-only folder must not stop the game; the values stay in memory.
            _log.Write($"Settings could not be saved: {e.Message}");
            throw new StoreWriteException(e.Message, e);
        }
    }

    private void WriteAtomically()
    {
        string? dir = Path.GetDirectoryName(_path);
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }

        string temp = _path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartObject();
                foreach ((string key, object value) in Values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
                {
                    if (value is int i)
                    {
                        writer.WriteNumber(key, i);
                    }
                    else
                    {
                        writer.WriteString(key, (string)value);
                    }
                }

                writer.WriteEndObject();
            }

            stream.Flush(flushToDisk: true);
        }

        BeforeReplace?.Invoke();
        File.Move(temp, _path, overwrite: true);
    }

    private sealed class DebugLogProxy(Action<string> sink)
    {
        public void Write(string line) => sink(line);
    }
}
