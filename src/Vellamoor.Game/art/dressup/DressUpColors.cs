using Vellamoor.Platform;

namespace Vellamoor.Game.Art.DressUp;

/// <summary>
/// The dress-up art's colours beyond the palette, named by what they paint. A class of its own so the colours are set
/// before any picture of the wardrobe is measured or drawn.
/// </summary>
internal static class DressUpColors
{
    // The princess's face and the suit under her clothes.
    public static readonly Color Iris = Color.Hex("#5a3d8a");
    public static readonly Color Brow = Color.Hex("#8a5a44");
    public static readonly Color Smile = Color.Hex("#d94f7c");
    public static readonly Color Undersuit = Color.Hex("#eadcff");

    // Gems, bows and trims on crowns, hats, bags and shoes.
    public static readonly Color Ruby = Color.Hex("#ff3d6e");
    public static readonly Color Sapphire = Color.Hex("#3da5ff");
    public static readonly Color Emerald = Color.Hex("#39d98a");
    public static readonly Color Silver = Color.Hex("#e6ecff");
    public static readonly Color PinkGem = Color.Hex("#ff6fd0");
    public static readonly Color Leaf = Color.Hex("#4caf50");
    public static readonly Color Bow = Color.Hex("#ff4f8b");
    public static readonly Color HatViolet = Color.Hex("#8e5bff");
    public static readonly Color Streamer = Color.Hex("#ffd1ec");
    public static readonly Color Lilac = Color.Hex("#b388ff");
    public static readonly Color Marigold = Color.Hex("#ffd54f");
    public static readonly Color Coral = Color.Hex("#ff8a65");

    /// <summary>The flower crown's blossoms, left to right.</summary>
    public static readonly Color[] CrownPetals = [Palette.Pink, Color.white, Lilac, Marigold, Coral, Color.white, Palette.Pink];

    /// <summary>The rainbow shirt's bands, outside in.</summary>
    public static readonly Color[] RainbowBands = [Color.Hex("#ff5a5f"), Color.Hex("#ffb347"), Color.Hex("#ffe14d"), Color.Hex("#6fe08a"), Color.Hex("#59b7ff")];

    // The dressing room: violet walls, a rose stage, the mirror and its rug, the curtains.
    public static readonly Color ListPanel = Color.Hex("#fde7f3");
    public static readonly Color WallTop = Color.Hex("#3a1d6e");
    public static readonly Color WallBottom = Color.Hex("#8a56b8");
    public static readonly Color StageTop = Color.Hex("#b06a8e");
    public static readonly Color StageBottom = Color.Hex("#7a3f63");
    public static readonly Color StageEdge = Color.Hex("#f2c1d9");
    public static readonly Color MirrorGlass = Color.Hex("#c9b8ff");
    public static readonly Color RugEdge = Color.Hex("#ff9fcf");
    public static readonly Color Rug = Color.Hex("#ffb3da");
    public static readonly Color RugMiddle = Color.Hex("#ffc9e4");
    public static readonly Color Curtain = Color.Hex("#e0528f");

    // The garden at dusk.
    public static readonly Color DuskTop = Color.Hex("#2b1a6e");
    public static readonly Color DuskBottom = Color.Hex("#ff9fb8");
    public static readonly Color NearHill = Color.Hex("#4fbf7a");
    public static readonly Color FarHill = Color.Hex("#3fa96a");

    /// <summary>The garden's flowers, in turn.</summary>
    public static readonly Color[] Blooms = [Palette.Pink, Marigold, Color.white, Lilac];
}
