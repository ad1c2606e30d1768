using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.DressUp;

/// <summary>The princess's layers, back to front as they are drawn.</summary>
public enum FigureLayer
{
    BackHair,
    Body,
    Head,
    ShoeLeft,
    ShoeRight,
    Pants,
    Shirt,
    Dress,
    Bag,
    FrontHair,
    HeadWear,
}

/// <summary>
/// Where each layer sits on the princess, in figure pixels (520×900, origin top left, y down). Every item of a layer is
/// drawn inside that layer's region, so any combination of items lines up on the same body.
/// </summary>
public static class FigureRegions
{
    public const float Width = 520f;
    public const float Height = 900f;

    /// <summary>
    /// A child's proportions: the head and everything worn on it are drawn this much bigger than the body, about the
    /// neck, so hair, face and hat still line up with each other and with the body.
    /// </summary>
    public const float HeadScale = 1.2f;

    /// <summary>
    /// A child's short legs: everything above the hips (torso, arms, head and all worn there) sits this much lower than
    /// it is drawn, while the feet stay on the floor; skirts and trouser legs are drawn this much shorter to match.
    /// </summary>
    public const float TorsoDrop = 90f;

    /// <summary>The neck as the layers draw it, the point the head layers are enlarged about.</summary>
    public static readonly Vector2 Neck = new(260f, 300f);

    public static bool OnHead(FigureLayer layer) => layer is FigureLayer.BackHair or FigureLayer.Head or FigureLayer.FrontHair or FigureLayer.HeadWear;

    /// <summary>Layers drawn wholly above the hips, shown <see cref="TorsoDrop"/> lower; the body lowers its own torso.</summary>
    public static bool Lowered(FigureLayer layer) => layer is not (FigureLayer.Body or FigureLayer.ShoeLeft or FigureLayer.ShoeRight);

    /// <summary>The painter a layer's drawing goes through, given one in figure pixels: lowered, head layers enlarged.</summary>
    public static IPainter Place(IPainter figure, FigureLayer layer)
    {
        IPainter placed = Lowered(layer) ? figure.At(new Vector2(0f, TorsoDrop)) : figure;
        return OnHead(layer) ? placed.At(Neck * (1f - HeadScale), HeadScale) : placed;
    }

    /// <summary>The layer's region in figure pixels, as its pictures are shown (lowered, head layers enlarged).</summary>
    public static (float X, float Y, float W, float H) Of(FigureLayer layer)
    {
        (float x, float y, float w, float h) = Drawn(layer);
        float drop = Lowered(layer) ? TorsoDrop : 0f;
        return OnHead(layer)
            ? (Neck.X + ((x - Neck.X) * HeadScale), Neck.Y + drop + ((y - Neck.Y) * HeadScale), w * HeadScale, h * HeadScale)
            : (x, y + drop, w, h);
    }

    /// <summary>The region an item is drawn in, in the drawing's own coordinates.</summary>
    public static (float X, float Y, float W, float H) Drawn(FigureLayer layer) => layer switch
    {
        FigureLayer.BackHair => (40f, 20f, 440f, 680f),
        FigureLayer.Body => (0f, 0f, Width, Height),
        FigureLayer.Head => (130f, 70f, 260f, 240f),
        FigureLayer.ShoeLeft => (175f, 780f, 110f, 100f),
        FigureLayer.ShoeRight => (235f, 780f, 110f, 100f),
        FigureLayer.Pants => (190f, 455f, 140f, 395f - TorsoDrop),
        FigureLayer.Shirt => (120f, 280f, 280f, 250f),
        FigureLayer.Dress => (80f, 280f, 360f, 540f - TorsoDrop),
        FigureLayer.Bag => (315f, 470f, 180f, 210f),
        FigureLayer.FrontHair => (110f, 50f, 300f, 470f),
        _ => (130f, 0f, 260f, 170f),
    };

    /// <summary>The region's centre relative to the figure's centre, in canvas directions (y up).</summary>
    public static Vector2 CentreOffset(FigureLayer layer)
    {
        (float x, float y, float w, float h) = Of(layer);
        return new Vector2(x + (w / 2f) - (Width / 2f), (Height / 2f) - (y + (h / 2f)));
    }
}
