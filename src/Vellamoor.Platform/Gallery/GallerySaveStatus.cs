namespace Vellamoor.Platform;

public enum GallerySaveStatus
{
    /// <summary>The file is on disk.</summary>
    Written,

    /// <summary>There was no picture to save; nothing was tried.</summary>
    NoImage,

    /// <summary>The picture could not be encoded or written (a folder that cannot be written, a full disk).</summary>
    Failed,
}
