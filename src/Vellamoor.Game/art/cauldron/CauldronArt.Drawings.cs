/*
 * Paints every picture of the cauldron scenes as one to three plain shapes at fixed pixel
 * coordinates on the painter it is given. The methods keep no state and do not call one another,
 * so they can run in any order. Variants come from the arguments alone: a flag or a number picks
 * colours, while the geometry stays the same.
 */
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// First drawings of the cauldron scenes' pictures: clear shapes in the right places, to be refined.
public static partial class CauldronArt
{
    private static void DrawRoom(IPainter p, bool changed)
    {
        p.VerticalGradient(0, 0, 960, 400, changed ? Palette.Mint : Palette.WallTop, changed ? Palette.Gold : Palette.WallBottom);
        // The floor starts at y 400, where the wall gradient ends, so the two numbers must move
        // together or a gap opens.
        p.Rect(0, 400, 960, 140, Palette.Floor);
    }

    private static void DrawWitch(IPainter p, int look)
    {
        // Looks 0 to 2 get the dark dress and grey-green face, 3 and up the purple dress and warm
        // face; both tests must keep the same threshold.
        Color dress = look >= 3 ? Color.Hex("#7a3fbf") : Color.Hex("#3a3340");
        p.Ellipse(260, 480, 170, 220, dress);
        p.Circle(260, 230, 110, look >= 3 ? Color.Hex("#f3c9a8") : Color.Hex("#9fb59a"));
        // The hat comes last so that its brim at y 160 covers the top of the head, which reaches
        // up to 120.
        p.Polygon([new(150, 160), new(370, 160), new(260, 0)], Color.Hex("#2b2140"));
    }

    private static void DrawCauldron(IPainter p)
    {
        p.OutlinedEllipse(280, 250, 250, 170, Palette.Cauldron);
    }

    private static void DrawBrewSurface(IPainter p) => p.Ellipse(200, 45, 195, 40, Palette.Glow);

    private static void DrawEmptySlot(IPainter p) => p.Circle(55, 55, 48, new Color(1f, 1f, 1f, 0.2f));

    private static void DrawIngredient(IPainter p, int index)
    {
        // One colour per index, so only 0 to 6 are valid and anything else throws on the lookup
        // below.
        Color[] colors = [Color.Hex("#e63946"), Color.Hex("#f1faee"), Palette.Gold, Color.Hex("#f4d8b0"), Palette.Gold, Palette.Teal, Color.Hex("#a8e6ff")];
        p.OutlinedCircle(75, 75, 60, colors[index]);
    }

    private static void DrawShelf(IPainter p) => p.OutlinedRoundedRect(10, 140, 1540, 50, 12, Palette.FloorDark);

    /// <summary>
    /// Both layers use the same rectangle so the fill lies exactly over its back; the radius 11 is
    /// half the height, which rounds the ends fully.
    /// </summary>
    private static void DrawBar(IPainter p, bool back) => p.RoundedRect(2, 2, 126, 22, 11, back ? Palette.Ink : Palette.Mint);

    private static void DrawNumberBadge(IPainter p) => p.OutlinedCircle(35, 35, 28, Palette.Pink);

    private static void DrawProgress(IPainter p, bool back) => p.RoundedRect(5, 5, 890, 60, 30, back ? Palette.Ink : Palette.Pink);

    private static void DrawCat(IPainter p, bool white) => p.OutlinedEllipse(130, 130, 110, 60, white ? Color.white : Color.Hex("#3d3550"));

    private static void DrawBox(IPainter p) => p.OutlinedRoundedRect(10, 10, 240, 150, 10, Color.Hex("#a0672e"));

    private static void DrawMouseLid(IPainter p) => p.OutlinedRoundedRect(10, 30, 220, 60, 12, Color.Hex("#8a5424"));

    private static void DrawStand(IPainter p) => p.OutlinedRoundedRect(80, 20, 60, 280, 20, Palette.FloorDark);

    private static void DrawCage(IPainter p) => p.OutlinedRoundedRect(20, 40, 200, 260, 40, Palette.Gold);

    private static void DrawEndScreen(IPainter p) => p.Star(450, 300, 250, Palette.Gold);

    /// <summary>
    /// The outer colour stays white and only its alpha drops to zero, so the edge fades without
    /// darkening.
    /// </summary>
    private static void DrawParticle(IPainter p, int kind) => p.RadialGradient(32, 32, 30, Color.white, Color.white with { a = 0f });

    private static void DrawPointingHand(IPainter p) => p.OutlinedEllipse(80, 110, 55, 65, Color.Hex("#ffd9b8"));
}
