using System.Runtime.InteropServices;
using Raylib_cs;
using Vellamoor.Desktop.Rendering;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Window;

/// <summary>The game's screen capture in the window: the design canvas as last drawn, rows from the top.</summary>
internal sealed class WindowScreenCapture : IScreenCapture
{
    private readonly SceneRenderer _renderer;

    public WindowScreenCapture(SceneRenderer renderer) => _renderer = renderer;

    public unsafe CapturedImage Capture()
    {
        Raylib_cs.Image image = Raylib.LoadImageFromTexture(_renderer.Canvas);
        try
        {
            // Render targets store their rows bottom first.
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            byte[] rgba = new byte[image.Width * image.Height * 4];
            Marshal.Copy((IntPtr)image.Data, rgba, 0, rgba.Length);
            return new CapturedImage(image.Width, image.Height, rgba);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
