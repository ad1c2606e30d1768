namespace Vellamoor.Platform;

/// <summary>What reading one of the game's own data files found.</summary>
public enum DataFileState
{
    Read,
    Missing,
    Unreadable,
}

/// <summary>
/// Reads the game's small data files (the store, the settings) defensively: only a regular file, or a link to one, and
/// only up to a size that no real file reaches. A pipe, a device or a folder in its place is unreadable instead of
/// blocking the start or filling memory.
/// </summary>
public static class DataFile
{
    /// <summary>Far above any store or settings file the game writes or a person edits by hand.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>The file's bytes, or why there are none (<paramref name="problem"/> says why it is unreadable).</summary>
    public static DataFileState TryRead(string path, out byte[] bytes, out string problem)
    {
        bytes = [];
        problem = "";
        NativeFiles.Kind kind = NativeFiles.KindOf(path);
        if (kind == NativeFiles.Kind.Missing)
        {
            return DataFileState.Missing;
        }

        if (kind != NativeFiles.Kind.Regular)
        {
            problem = kind switch
            {
                NativeFiles.Kind.Directory => "it is a folder, not a file",
                NativeFiles.Kind.Inaccessible => "it or its folder cannot be read",
                _ => "it is not a regular file",
            };
            return DataFileState.Unreadable;
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
            bytes = ReadAtMost(stream, MaxBytes, out bool tooBig);
            if (tooBig)
            {
                bytes = [];
                problem = $"it is larger than {MaxBytes / (1024 * 1024)} MB";
                return DataFileState.Unreadable;
            }

            return DataFileState.Read;
        }
        catch (FileNotFoundException)
        {
            return DataFileState.Missing;
        }
        catch (DirectoryNotFoundException)
        {
            return DataFileState.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return DataFileState.Unreadable;
        }
    }

    private static byte[] ReadAtMost(Stream stream, int limit, out bool tooBig)
    {
        using var buffer = new MemoryStream();
        byte[] chunk = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > limit)
            {
                tooBig = true;
                return [];
            }
        }

        tooBig = false;
        return buffer.ToArray();
    }
}
