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

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Draws the picture; null for a sprite that is only a name (it draws as a tinted rectangle).</summary>
    public Action<IPainter>? Paint { get; }

    public override string ToString() => Name;
}
