using Raylib_cs;

namespace Vellamoor.Desktop.Rendering;

/// <summary>A raylib image over RGBA bytes the caller keeps pinned; raylib copies what it needs from it.</summary>
internal static class PixelImage
{
    public static unsafe Raylib_cs.Image Over(byte* rgba, int width, int height) => new()
    {
        Data = rgba,
        Width = width,
        Height = height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
