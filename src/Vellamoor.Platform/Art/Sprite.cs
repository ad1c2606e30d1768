namespace Vellamoor.Platform;

/// <summary>
/// A picture named by the game. Its look is a drawing procedure over <see cref="IPainter"/>, in sprite pixels with the
/// origin at the top left; a windowed host rasterises it once, headless runs never do.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, Action<IPainter>? paint = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Paint = paint;
    }

    /// <summary>A picture made from captured pixels (a screenshot's preview) instead of drawn.</summary>
    public Sprite(string name, CapturedImage pixels)
        : this(name, pixels.Width, pixels.Height)
    {
        Pixels = pixels;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Draws the picture; null for a sprite that is only a name (it draws as a tinted rectangle).</summary>
    public Action<IPainter>? Paint { get; }

    /// <summary>The pixels of a picture made from an image; null for drawn sprites.</summary>
    public CapturedImage? Pixels { get; }

    public override string ToString() => Name;
}
