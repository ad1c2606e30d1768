namespace Vellamoor.Platform;

/// <summary>Turns a captured picture into the bytes of an image file; the host supplies it (raylib on the desktop).</summary>
public interface IImageEncoder
{
    /// <summary>The PNG file's bytes, or null when the picture could not be encoded.</summary>
    byte[]? EncodePng(CapturedImage image);
}
