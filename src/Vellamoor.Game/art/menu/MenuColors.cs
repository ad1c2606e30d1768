using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Menu;

/// <summary>
/// The colours of the valley under the main menu and of the loading curtain beyond the palette, named by what they
/// paint. A class of its own so they are set before any picture of the menu is drawn.
/// </summary>
internal static class MenuColors
{
    // The evening sky, from the palette's night down to a rosy horizon.
    public static readonly Color Dusk = Color.Hex("#3c1f6e");
    public static readonly Color Horizon = Color.Hex("#8a4a8e");

    // The hills, far to near, and the path up to the castle.
    public static readonly Color FarHill = Color.Hex("#3a2366");
    public static readonly Color CastleHill = Color.Hex("#2b3f63");
    public static readonly Color MidHill = Color.Hex("#2a5046");
    public static readonly Color NearHill = Color.Hex("#2f6048");
    public static readonly Color FrontHill = Color.Hex("#224a37");
    public static readonly Color Path = Color.Hex("#a98b8f");

    // Trees, flowers and fireflies.
    public static readonly Color PineGreen = Color.Hex("#1f4d47");
    public static readonly Color PineTrunk = Color.Hex("#4a3326");
    public static readonly Color TreeTrunk = Color.Hex("#5a3a28");
    public static readonly Color TreeLeaf = Color.Hex("#2e6b55");
    public static readonly Color Lavender = Color.Hex("#b9a2ff");
    public static readonly Color Firefly = Color.Hex("#fff6b0");

    // The castle: lilac stone, pink roofs, lit windows, a dark door.
    public static readonly Color Stone = Color.Hex("#8c78b8");
    public static readonly Color Roof = Color.Hex("#ff7fb6");
    public static readonly Color Window = Color.Hex("#ffd66b");
    public static readonly Color CastleDoor = Color.Hex("#5a3a6a");
    public static readonly Color DoorSeam = Color.Hex("#3e2850");

    // The witch's house: planks, a violet roof with a patch, the chimney, the window frame and door, broom and pumpkin.
    public static readonly Color Planks = Color.Hex("#9a6440");
    public static readonly Color HouseRoof = Color.Hex("#5b3a8a");
    public static readonly Color RoofPatch = Color.Hex("#8a5aa8");
    public static readonly Color PatchStitch = Color.Hex("#4a2f6b");
    public static readonly Color Chimney = Color.Hex("#7a5a7a");
    public static readonly Color WindowFrame = Color.Hex("#6a4028");
    public static readonly Color DoorFrame = Color.Hex("#5a3420");
    public static readonly Color Door = Color.Hex("#6e4128");
    public static readonly Color BroomStick = Color.Hex("#7a4f2a");
    public static readonly Color Straw = Color.Hex("#d9a441");
    public static readonly Color StrawBand = Color.Hex("#a0522d");
    public static readonly Color StrawLine = Color.Hex("#b8862e");
    public static readonly Color Pumpkin = Color.Hex("#ff8a2e");
    public static readonly Color PumpkinStalk = Color.Hex("#3f6b3a");

    // The loading curtain's sky and its dark hills with a little tower.
    public static readonly Color CurtainHorizon = Color.Hex("#57307f");
    public static readonly Color CurtainFarHill = Color.Hex("#3a2262");
    public static readonly Color CurtainTower = Color.Hex("#2e1a50");
    public static readonly Color CurtainNearHill = Color.Hex("#2a1748");
}
