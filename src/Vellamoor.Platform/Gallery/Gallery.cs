using System.Globalization;

namespace Vellamoor.Platform;

/// <summary>
/// The picture gallery: saves a captured picture as a numbered PNG into an album below the user's pictures folder.
/// File names come only from the pattern and a number, and every path is checked to stay inside the album, so no
/// setting or caller can make it write anywhere else.
/// </summary>
public sealed class Gallery
{
    private const string NumberSlot = "{0}";

    private readonly string _picturesFolder;
    private readonly IImageEncoder _encoder;
    private readonly Action<string> _log;

    public Gallery(string picturesFolder, IImageEncoder encoder, Action<string> log)
    {
        _picturesFolder = Path.GetFullPath(picturesFolder);
        _encoder = encoder;
        _log = log;
    }

    /// <summary>The folder the albums live in.</summary>
    public string PicturesFolder => _picturesFolder;

    /// <summary>The album's folder: a relative path of plain names below the pictures folder.</summary>
    public string AlbumFolder(string album)
    {
        string[] parts = album.Split('/');
        if (parts.Any(static p => p.Length == 0 || p == "." || p == ".." || p.Contains('\\', StringComparison.Ordinal) || p.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0))
        {
            throw new ArgumentException($"\"{album}\" is not an album name.", nameof(album));
        }

        return Path.Combine([_picturesFolder, .. parts]);
    }

    /// <summary>
    /// Writes the picture as the first free file of the pattern ("My img {0}.png" gives "My img 1.png", "My img 2.png"...).
    /// Returns what happened; <see cref="GallerySave.Written"/> only when the file is on disk.
    /// </summary>
    public GallerySave Save(CapturedImage? image, string album, string fileNamePattern)
    {
        if (image is null)
        {
            _log("Saving to gallery refused: there is no picture");
            return GallerySave.NoImage;
        }

        string folder = AlbumFolder(album);
        CheckPattern(fileNamePattern);
        byte[]? bytes = _encoder.EncodePng(image);
        if (bytes is null || bytes.Length == 0)
        {
            _log("Saving to gallery failed: the picture could not be encoded");
            return GallerySave.Failed;
        }

        try
        {
            Directory.CreateDirectory(folder);
            for (int n = 1; ; n++)
            {
                string path = Path.Combine(folder, fileNamePattern.Replace(NumberSlot, n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
                if (File.Exists(path) || Directory.Exists(path))
                {
                    continue;
                }

                if (TryWriteNew(path, bytes))
                {
                    _log("Saving to gallery: " + path);
                    return GallerySave.Saved(path);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log("Saving to gallery failed: " + e.Message);
            return GallerySave.Failed;
        }
    }

    /// <summary>Writes a file that must not exist yet; false when another writer took the name first.</summary>
    private static bool TryWriteNew(string path, byte[] bytes)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            WriteOrRemove(stream, path, bytes);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
    }

    private static void WriteOrRemove(FileStream stream, string path, byte[] bytes)
    {
        try
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A half-written picture (a full disk) must not stay behind as a broken file.
            File.Delete(path);
            throw;
        }
    }

    private static void CheckPattern(string pattern)
    {
        int slot = pattern.IndexOf(NumberSlot, StringComparison.Ordinal);
        bool one = slot >= 0 && pattern.IndexOf(NumberSlot, slot + 1, StringComparison.Ordinal) < 0;
        string sample = pattern.Replace(NumberSlot, "1", StringComparison.Ordinal);
        if (!one || !pattern.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || sample.Contains('/', StringComparison.Ordinal) || sample.Contains('\\', StringComparison.Ordinal)
            || sample.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || sample.StartsWith('.'))
        {
            throw new ArgumentException($"\"{pattern}\" is not a file name pattern of a PNG picture.", nameof(pattern));
        }
    }
}
