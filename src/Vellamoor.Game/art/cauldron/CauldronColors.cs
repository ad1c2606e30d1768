using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

/// <summary>
/// The cauldron game's remaining colours beyond the palette, named by what they paint: the pot and its fire, the
/// stock bars and progress bar, the tutorial's glove, the end screen, the changed room's decorations.
/// </summary>
internal static class CauldronColors
{
    // The pot: the logs' cut ends, the embers' glow, the dark mouth under the brew.
    public static readonly Color LogEnd = Color.Hex("#d8a66e");
    public static readonly Color Embers = Color.Hex("#fff1b0");
    public static readonly Color Mouth = Color.Hex("#0f2a14");

    // The stock bars and the progress bar: a dark track, a green fill with its shade.
    public static readonly Color Track = Color.Hex("#1e1030");
    public static readonly Color Stock = Color.Hex("#3ecf8e");
    public static readonly Color StockShade = Color.Hex("#2aa872");

    // The tutorial's pointing glove.
    public static readonly Color Glove = Color.Hex("#fdfbff");
    public static readonly Color Cuff = Color.Hex("#8fd8ff");
    public static readonly Color GloveCrease = Color.Hex("#c8c0d8");

    // The end screen: violet into rose, the stage under the witch.
    public static readonly Color EndTop = Color.Hex("#5a2f9a");
    public static readonly Color EndBottom = Color.Hex("#c04fa8");
    public static readonly Color EndStage = Color.Hex("#8a2f7a");

    // The changed room's flower pot and fairy lights.
    public static readonly Color Stem = Color.Hex("#3aa35a");
    public static readonly Color Lilac = Color.Hex("#c39bff");
    public static readonly Color FlowerPot = Color.Hex("#e07a4a");
    public static readonly Color Wire = Color.Hex("#2a6a5a");
}
