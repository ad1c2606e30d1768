using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

/// <summary>
/// The witch's colours that are not chosen by her look's tables, named by what they paint: the patches and mends on
/// her scruffy dress and hat, her open smile, the radiant gown's shine and brooch.
/// </summary>
internal static class WitchColors
{
    // Patches sewn on the grumpy and the tidier dress.
    public static readonly Color BrownPatch = Color.Hex("#6e5a3c");
    public static readonly Color MossPatch = Color.Hex("#4f6a4c");
    public static readonly Color PlumPatch = Color.Hex("#5a4a6e");
    public static readonly Color LilacPatch = Color.Hex("#6a5a80");

    // The crooked hat's patch with its stitch, and the tidier hat's mend.
    public static readonly Color HatPatch = Color.Hex("#6b5f3a");
    public static readonly Color HatStitch = Color.Hex("#b8a878");
    public static readonly Color HatMend = Color.Hex("#8a80a8");

    // The open smile.
    public static readonly Color Mouth = Color.Hex("#8a2048");
    public static readonly Color Tongue = Color.Hex("#ff8fa6");

    // The radiant gown.
    public static readonly Color GownShine = Color.Hex("#ff9bd0");
    public static readonly Color Brooch = Color.Hex("#fff3b0");
}
