namespace Vellamoor.Platform;

/// <summary>A picture of the screen: RGBA bytes, rows from the top.</summary>
public sealed class CapturedImage
{
    public CapturedImage(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException("The pixel buffer does not match the size.", nameof(rgba));
        }

        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>An opaque black picture, what a headless run "sees".</summary>
    public static CapturedImage Blank(int width, int height)
    {
        byte[] pixels = new byte[width * height * 4];
        for (int i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        return new CapturedImage(width, height, pixels);
    }
}

/// <summary>The host's screen capture; it is asked at the end of a frame, after drawing.</summary>
public interface IScreenCapture
{
    CapturedImage Capture();
}
