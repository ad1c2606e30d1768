using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

/// <summary>
/// The colours of the furniture the game plays with, named by what they paint. A class of its own so they are set
/// before any prop is drawn.
/// </summary>
internal static class PropColors
{
    /// <summary>The ingredient shelf's board and brackets.</summary>
    public static readonly Color ShelfWood = Color.Hex("#9a6234");

    // The box with the peeking mouse: its planks, the dark inside, the nails, the lifted lid and its rim.
    public static readonly Color BoxWood = Color.Hex("#c68642");
    public static readonly Color BoxInside = Color.Hex("#2a1a10");
    public static readonly Color BoxDark = Color.Hex("#150c08");
    public static readonly Color Nail = Color.Hex("#4a3020");
    public static readonly Color Lid = Color.Hex("#b57636");
    public static readonly Color LidRim = Color.Hex("#8e5a28");

    // The mouse looking out: grey ears and dark eyes.
    public static readonly Color MouseEar = Color.Hex("#b8a8b8");
    public static readonly Color MouseEye = Color.Hex("#1a1030");

    // The stand: a violet turned leg and a crystal ball.
    public static readonly Color StandWood = Color.Hex("#7a4a8a");
    public static readonly Color Crystal = Color.Hex("#8fe8f0");
    public static readonly Color CrystalDeep = Color.Hex("#6fd0e8");
}
