using System.Text.Json;

namespace Vellamoor.Platform;

public sealed partial class FileStore
{
    /// <summary>A kept value of another kind gives way once the game writes a value of its own under that key.</summary>
    protected override void OnWrite(string key) => _foreign.Remove(key);

    protected override void Persist()
    {
        if (_readOnly)
        {
            // Said once at load: the file that could not be read or set aside is the player's, not ours to replace.
            return;
        }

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

    /// <summary>The file a save replaces: the store file, or the file it links to.</summary>
    private string Target()
    {
        try
        {
            return File.ResolveLinkTarget(_path, returnFinalTarget: true)?.FullName ?? _path;
        }
        catch (IOException)
        {
            // A link loop or a dangling chain: the store file itself is replaced.
            return _path;
        }
    }

    /// <summary>A crash between writing and renaming leaves the temporary file; it is never read, so it goes.</summary>
    private void RemoveLeftoverTemporary()
    {
        string temp = Target() + ".tmp";
        try
        {
            if (NativeFiles.KindOf(temp) == NativeFiles.Kind.Regular)
            {
                File.Delete(temp);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only tidiness; the next save writes over it anyway.
        }
    }

    private void WriteAtomically()
    {
        string target = Target();
        string? dir = Path.GetDirectoryName(target);
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }

        string temp = target + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                WriteValues(writer);
            }

            stream.Flush(flushToDisk: true);
        }

        BeforeReplace?.Invoke();
        File.Move(temp, target, overwrite: true);
        if (!string.IsNullOrEmpty(dir))
        {
            // The rename lives in the folder's entries; without this a power cut can bring back the old file or none.
            NativeFiles.FlushFolder(dir);
        }
    }

    private void WriteValues(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        IEnumerable<string> keys = Values.Keys.Concat(_foreign.Keys).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal);
        foreach (string key in keys)
        {
            if (_foreign.TryGetValue(key, out string? raw))
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(raw, skipInputValidation: true);
            }
            else if (Values[key] is int i)
            {
                writer.WriteNumber(key, i);
            }
            else
            {
                writer.WriteString(key, (string)Values[key]);
            }
        }

        writer.WriteEndObject();
    }
}
