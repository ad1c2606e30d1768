/*
 * Carries a gallery save's status, with the new file's path on success and null otherwise.
 */
namespace Vellamoor.Platform;

/// <summary>The outcome of saving a picture to the gallery.</summary>
public sealed record GallerySave(GallerySaveStatus Status, string? Path)
{
    public static GallerySave NoImage { get; } = new(GallerySaveStatus.NoImage, null);
    public static GallerySave Failed { get; } = new(GallerySaveStatus.Failed, null);

    public static GallerySave Saved(string path) => new(GallerySaveStatus.Written, path);

    /// <summary>
    /// Computed from Status on each read, so the two cannot disagree.
    /// </summary>
    public bool Written => Status == GallerySaveStatus.Written;
}
