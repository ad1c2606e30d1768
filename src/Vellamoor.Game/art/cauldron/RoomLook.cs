using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

/// <summary>
/// The witch's room in its two moods, one colour for each thing in it: the violet night, and the changed room, mint
/// and gold, once the witch is radiant.
/// </summary>
internal sealed record RoomLook(
    Color WallTop,
    Color WallBottom,
    Color WindowFrame,
    Color SkyTop,
    Color SkyBottom,
    Color ShelfWood,
    Color[] Jars,
    Color Iron,
    Color Floor,
    Color FloorSeam,
    Color Rug,
    Color RugBand)
{
    /// <summary>The cork on every bottle, in both rooms.</summary>
    public static readonly Color Cork = Color.Hex("#c89a6a");

    public static readonly RoomLook Night = new(
        Palette.WallTop,
        Palette.WallBottom,
        Color.Hex("#6a4428"),
        Color.Hex("#0e0828"),
        Color.Hex("#2a1a6a"),
        Palette.Floor,
        [Color.Hex("#4fbf6a"), Color.Hex("#c0504d"), Color.Hex("#5a7fd0"), Color.Hex("#b88a3a")],
        Color.Hex("#3a3050"),
        Palette.Floor,
        Palette.FloorDark,
        Color.Hex("#7a2a4a"),
        Color.Hex("#a8485e"));

    public static readonly RoomLook Changed = new(
        Color.Hex("#2f9a92"),
        Color.Hex("#9af0cc"),
        Color.Hex("#f4c25a"),
        Color.Hex("#6b5fd8"),
        Color.Hex("#ffb4d8"),
        Color.Hex("#d89a58"),
        [Palette.Pink, Palette.Gold, Color.Hex("#7fd8ff"), Color.Hex("#c39bff")],
        Color.Hex("#c8902e"),
        Color.Hex("#b8804c"),
        Color.Hex("#8e5c30"),
        Color.Hex("#ff8fc8"),
        Palette.Gold);

    public static RoomLook Of(bool changed) => changed ? Changed : Night;
}
