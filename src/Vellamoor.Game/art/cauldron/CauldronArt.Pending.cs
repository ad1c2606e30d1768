/*
 * Gives each scene picture its plainest form, a single painter call at fixed coordinates, with no
 * state and no calls between the methods. A flag, where there is one, changes only the colours.
 */
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

public static partial class CauldronArt
{
    private static void DrawRoom(IPainter p, bool changed) => p.VerticalGradient(0, 0, 960, 400, changed ? Palette.Mint : Palette.WallTop, changed ? Palette.Gold : Palette.WallBottom);
    private static void DrawShelf(IPainter p) => p.OutlinedRoundedRect(10, 140, 1540, 50, 12, Palette.FloorDark);
    /// <summary>
    /// Back and fill share one rectangle, so they line up exactly when laid over each other, and a
    /// radius of half the height gives round ends.
    /// </summary>
    private static void DrawBar(IPainter p, bool back) => p.RoundedRect(2, 2, 126, 22, 11, back ? Palette.Ink : Palette.Mint);
    private static void DrawNumberBadge(IPainter p) => p.OutlinedCircle(35, 35, 28, Palette.Pink);
    /// <summary>
    /// The same pairing as the bar: 60 high with a radius of 30, and the flag picks only the
    /// colour.
    /// </summary>
    private static void DrawProgress(IPainter p, bool back) => p.RoundedRect(5, 5, 890, 60, 30, back ? Palette.Ink : Palette.Pink);
    private static void DrawCat(IPainter p, bool white) => p.OutlinedEllipse(130, 130, 110, 60, white ? Color.white : Color.Hex("#3d3550"));
    private static void DrawBox(IPainter p) => p.OutlinedRoundedRect(10, 10, 240, 150, 10, Color.Hex("#a0672e"));
    private static void DrawMouseLid(IPainter p) => p.OutlinedRoundedRect(10, 30, 220, 60, 12, Color.Hex("#8a5424"));
    private static void DrawStand(IPainter p) => p.OutlinedRoundedRect(80, 20, 60, 280, 20, Palette.FloorDark);
    private static void DrawCage(IPainter p) => p.OutlinedRoundedRect(20, 40, 200, 260, 40, Palette.Gold);
    private static void DrawEndScreen(IPainter p) => p.Star(450, 300, 250, Palette.Gold);
    /// <summary>
    /// Only the alpha falls toward the rim, so the dot fades out as white.
    /// </summary>
    private static void DrawParticle(IPainter p, int kind) => p.RadialGradient(32, 32, 30, Color.white, Color.white with { a = 0f });
    private static void DrawPointingHand(IPainter p) => p.OutlinedEllipse(80, 110, 55, 65, Color.Hex("#ffd9b8"));
}
