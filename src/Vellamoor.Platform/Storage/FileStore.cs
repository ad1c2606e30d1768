using System.Text.Json;

namespace Vellamoor.Platform;

/// <summary>
/// The store in one JSON file: an object whose values are whole numbers or texts. A save writes the whole store to a
/// temporary file, flushes it to disk and renames it over the old file (through a link to the file it names), then
/// flushes the folder, so a crash or a power cut leaves the old or the new contents.
/// A missing file starts an empty store with one log line. A file that cannot be read is set aside as a copy before
/// the store starts afresh; when no copy can be made, the file is never written over and the run keeps its values in
/// memory. Values of other kinds (true, 1.5, 3000000000) are not the game's, but they stay in the file as they are.
/// </summary>
public sealed partial class FileStore : MemoryStore
{
    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    private readonly string _path;
    private readonly DebugLogProxy _log;
    private readonly Func<string, string> _keptCopyPath;

    /// <summary>Raw JSON of values the store does not hold, written back unchanged.</summary>
    private readonly Dictionary<string, string> _foreign = new(StringComparer.Ordinal);

    /// <summary>True when the file could be neither read nor set aside: saves leave it alone.</summary>
    private bool _readOnly;

    public FileStore(string path, Action<string> log)
        : this(path, log, p => $"{p}.corrupt-{DateTime.UtcNow:yyyyMMddHHmmss}")
    {
    }

    /// <summary>Test seam: <paramref name="keptCopyPath"/> names the copy of an unreadable file.</summary>
    internal FileStore(string path, Action<string> log, Func<string, string> keptCopyPath)
    {
        _path = path;
        _log = new DebugLogProxy(log);
        _keptCopyPath = keptCopyPath;
        RemoveLeftoverTemporary();
        Load();
    }

    public string FilePath => _path;

    /// <summary>Test seam: runs after the temporary file is written and before it replaces the store file.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>From now on the store's lines go through the engine's log, so switching the log off silences them.</summary>
    internal void LogThrough(DebugLog log) => _log.Redirect(log.Log);

    private void Load()
    {
        DataFileState state = DataFile.TryRead(_path, out byte[] bytes, out string problem);
        if (state == DataFileState.Missing)
        {
            // A first start, or a file removed by hand: nothing to keep, but say where the values will go.
            _log.Write($"No saved settings yet ({Path.GetFileName(_path)}); starting afresh");
            return;
        }

        if (state == DataFileState.Unreadable)
        {
            KeepInMemoryOnly(problem);
            return;
        }

        try
        {
            ReadValues(bytes);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: a text that is not valid UTF-8 or holds half a surrogate pair.
            Values.Clear();
            _foreign.Clear();
            string reason = e.Message.Split('\n')[0];
            if (SetAside(bytes) is { } kept)
            {
                _log.Write($"Saved settings could not be read ({reason}); starting afresh, the old file is kept as {Path.GetFileName(kept)}");
            }
            else
            {
                KeepInMemoryOnly(reason);
            }

            return;
        }

        if (_foreign.Count > 0)
        {
            string keys = string.Join(", ", _foreign.Keys.Order(StringComparer.Ordinal).Select(k => LogText.Safe(k)));
            _log.Write($"Saved settings hold values of kinds the game does not use, kept as they are: {keys}");
        }
    }

    private void ReadValues(byte[] bytes)
    {
        // A file saved by hand in an editor may start with a byte order mark, which the JSON reader rejects.
        int start = bytes.AsSpan().StartsWith(Utf8Bom) ? Utf8Bom.Length : 0;
        using JsonDocument doc = JsonDocument.Parse(bytes.AsMemory(start));
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("the top level is not an object");
        }

        foreach (JsonProperty p in doc.RootElement.EnumerateObject())
        {
            _foreign.Remove(p.Name);
            Values.Remove(p.Name);
            if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i))
            {
                Values[p.Name] = i;
            }
            else if (p.Value.ValueKind == JsonValueKind.String)
            {
                Values[p.Name] = p.Value.GetString()!;
            }
            else
            {
                _foreign[p.Name] = p.Value.GetRawText();
            }
        }
    }

    /// <summary>Writes the unreadable bytes beside the file; the copy's path, or null when it could not be written.</summary>
    private string? SetAside(byte[] bytes)
    {
        string kept = _keptCopyPath(_path);
        try
        {
            File.WriteAllBytes(kept, bytes);
            return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void KeepInMemoryOnly(string reason)
    {
        _readOnly = true;
        _log.Write($"Saved settings could not be read ({reason}) and could not be set aside; this run's progress stays in memory and {Path.GetFileName(_path)} is left as it is");
    }

    private sealed class DebugLogProxy(Action<string> sink)
    {
        private Action<string> _sink = sink;

        public void Redirect(Action<string> sink) => _sink = sink;

        public void Write(string line) => _sink(line);
    }
}
