using Raylib_cs;
using Vellamoor.Desktop.Rendering;
using Vellamoor.Game.Art.Branding;
using Image = Raylib_cs.Image;
using Sprite = Vellamoor.Platform.Sprite;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// The game's icon made from its picture: set on the window at start, and written as PNG files for the packages
/// (which is why it needs a GL context: the same painter as every other picture draws it).
/// </summary>
internal static class AppIcon
{
    /// <summary>The window's own icon; the desktop scales it for the task bar.</summary>
    private const int WindowIconSize = 64;

    /// <summary>Sets the icon on the open window. A failure costs only the icon, never the start.</summary>
    public static void SetOnWindow(TextWriter error)
    {
        try
        {
            Image icon = Render(AppIconArt.Icon, WindowIconSize);
            Raylib.SetWindowIcon(icon);
            Raylib.UnloadImage(icon);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            error.WriteLine($"The window icon could not be made: {e.Message}");
        }
    }

    /// <summary>Writes one PNG per icon size into the folder ("vellamoor-48.png" ...); the paths written, in order.</summary>
    public static IReadOnlyList<string> Export(string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (int size in AppIconArt.Sizes)
        {
            string file = Path.Combine(folder, $"vellamoor-{size}.png");
            Image image = Render(AppIconArt.Icon, size);
            bool ok = Raylib.ExportImage(image, file);
            Raylib.UnloadImage(image);
            if (!ok)
            {
                throw new IOException($"The icon could not be written to {file}.");
            }

            written.Add(file);
        }

        return written;
    }

    /// <summary>
    /// The picture as a square straight-alpha image of the given size. It is drawn at up to four times the size and
    /// scaled down, so thin outlines stay smooth at 48 pixels.
    /// </summary>
    public static Image Render(Sprite sprite, int size)
    {
        int drawn = Math.Min(1024, size * 4);
        float scale = drawn / (float)Math.Max(sprite.Width, sprite.Height);
        RenderTexture2D target = Raylib.LoadRenderTexture(drawn, drawn);
        if (target.Id == 0)
        {
            throw new InvalidOperationException("no render target could be made");
        }

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Rlgl.DisableBackfaceCulling();
        BlendModes.BeginStraightIntoTexture();
        sprite.Paint?.Invoke(new RaylibPainter(sprite.Width, sprite.Height, scale));
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Image image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);

        // Scaled while still premultiplied, so transparent texels add no dark fringe; then made straight for PNG.
        Raylib.ImageResize(ref image, size, size);
        Unpremultiply(image);
        return image;
    }

    private static unsafe void Unpremultiply(Image image)
    {
        byte* pixels = (byte*)image.Data;
        int count = image.Width * image.Height;
        for (int i = 0; i < count; i++)
        {
            byte* px = pixels + (i * 4);
            int alpha = px[3];
            if (alpha is 0 or 255)
            {
                continue;
            }

            px[0] = (byte)Math.Min(255, px[0] * 255 / alpha);
            px[1] = (byte)Math.Min(255, px[1] * 255 / alpha);
            px[2] = (byte)Math.Min(255, px[2] * 255 / alpha);
        }
    }
}
