using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

/// <summary>
/// The seven ingredients' colours, named by the part they paint, each ingredient with its own dominant hue. A class of
/// its own so they are set before any ingredient is drawn.
/// </summary>
internal static class IngredientColors
{
    // The red-capped mushroom.
    public static readonly Color Cap = Color.Hex("#e8343f");
    public static readonly Color Stalk = Color.Hex("#f7ead0");
    public static readonly Color StalkShade = Color.Hex("#e0cba4");

    // The big friendly eyeball.
    public static readonly Color EyeWhite = Color.Hex("#fdfaf4");
    public static readonly Color EyeShade = Color.Hex("#f5dfe0");
    public static readonly Color Vein = Color.Hex("#e97a86");
    public static readonly Color IrisRim = Color.Hex("#1f5fa8");
    public static readonly Color Iris = Color.Hex("#3b8fe8");
    public static readonly Color IrisLight = Color.Hex("#5fb2ff");
    public static readonly Color Pupil = Color.Hex("#1a1030");

    // The golden horseshoe.
    public static readonly Color HorseshoeGold = Color.Hex("#f5a623");
    public static readonly Color HorseshoeShade = Color.Hex("#c77c0e");
    public static readonly Color NailHole = Color.Hex("#7a4a08");
    public static readonly Color Glint = Color.Hex("#fff3b0");

    // The speckled egg.
    public static readonly Color Shell = Color.Hex("#8fe0c0");
    public static readonly Color ShellShade = Color.Hex("#7bd3b1");
    public static readonly Color Speck = Color.Hex("#7a5a3a");

    // The small golden crown with gems.
    public static readonly Color CrownGold = Color.Hex("#ffd23c");
    public static readonly Color CrownBand = Color.Hex("#f0b420");
    public static readonly Color Ruby = Color.Hex("#e8343f");
    public static readonly Color Sapphire = Color.Hex("#2f7de0");

    // The long colourful feather.
    public static readonly Color FeatherPink = Color.Hex("#ff5fa2");
    public static readonly Color FeatherViolet = Color.Hex("#a05cf0");
    public static readonly Color Quill = Color.Hex("#fff1d6");

    // The little glass slipper.
    public static readonly Color Glass = Color.Hex("#bfeeff");
    public static readonly Color GlassEdge = Color.Hex("#4a8fc0");
    public static readonly Color GlassShine = Color.Hex("#8fd2f0");
}
