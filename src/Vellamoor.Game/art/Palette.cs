/*
 * Holds the shared colours as read-only values, set once when the class is initialised. Outlines
 * are not listed here: the helpers in Paint and Shapes derive them from a fill with Darker(), so
 * changing an entry also shifts the outline of shapes they fill with it.
 */
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>The friendly-night palette every scene draws from.</summary>
public static class Palette
{
    public static readonly Color WallTop = Color.Hex("#2a1550");
    public static readonly Color WallBottom = Color.Hex("#4b2a7a");
    public static readonly Color Floor = Color.Hex("#7a4a2a");
    public static readonly Color FloorDark = Color.Hex("#5a341c");
    public static readonly Color Fire = Color.Hex("#ff9a2e");
    public static readonly Color Gold = Color.Hex("#ffc93c");
    public static readonly Color Teal = Color.Hex("#2ec4b6");
    public static readonly Color Pink = Color.Hex("#ff6fae");
    public static readonly Color Mint = Color.Hex("#8ef0c8");
    public static readonly Color Cauldron = Color.Hex("#1d1a24");
    public static readonly Color Glow = Color.Hex("#6dff7a");
    public static readonly Color Card = Color.Hex("#fff4e0");
    public static readonly Color CardEdge = Color.Hex("#c99a5b");
    public static readonly Color Ink = Color.Hex("#3b2157");
    public static readonly Color Cream = Color.Hex("#ffe9a8");
    public static readonly Color Sky = Color.Hex("#1b0f3b");

    /// <summary>The warm brown the moon's sleepy face is drawn in.</summary>
    public static readonly Color MoonInk = Color.Hex("#b98a4a");
    /// <summary>
    /// Given as components with an alpha of 0.72, so under ordinary blending 28 % of what was drawn
    /// beneath still shows through.
    /// </summary>
    public static readonly Color Dim = new(0.04f, 0.01f, 0.09f, 0.72f);
}
