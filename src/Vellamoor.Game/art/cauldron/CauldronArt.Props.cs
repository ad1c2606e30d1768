/*
 * Draws the props as stacks of outlined shapes at fixed pixel positions, each method standing
 * alone and sharing only the PropColors table and the Shapes helpers. Depth comes from paint
 * order: supports go down first, then the surfaces that hide their joints, then shading, nails and
 * highlights. Moving a call up or down therefore changes what is hidden, not just the style.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The furniture the game plays with: the ingredient shelf, the box with the peeking mouse, the stand.
public static partial class CauldronArt
{
    private static void DrawShelf(IPainter p)
    {
        // Brackets under the board, then the board's top, its front face and the grain.
        foreach (float x in new[] { 120f, 780f, 1440f })
        {
            // Each bracket spans y 170 to 198, and the front face painted later reaches down to
            // 174, so it covers the bracket's top edge.
            p.OutlinedPolygon([V(x - 26, 170), V(x + 26, 170), V(x + 8, 198), V(x - 8, 198)], PropColors.ShelfWood.Darker(0.8f), 5f);
        }

        p.Shadow(780, 182, 760, 10);
        p.OutlinedRoundedRect(10, 124, 1540, 24, 10, PropColors.ShelfWood.Lighter(0.2f), 5f);
        p.OutlinedRoundedRect(14, 146, 1532, 28, 8, PropColors.ShelfWood, 5f);
        p.Rect(30, 128, 1500, 5, new Color(1f, 1f, 1f, 0.25f));
        Color grain = PropColors.ShelfWood.Darker(0.82f);
        for (int i = 0; i < 9; i++)
        {
            // Nine marks, 170 apart, start at x 60; the last starts at 1420 and its lower line
            // ends at 1540, just inside the face's right edge at 1546.
            float x = 60 + (i * 170);
            p.Line(V(x, 160), V(x + 90, 160), 3, grain);
            p.Line(V(x + 40, 167), V(x + 120, 167), 2, grain);
        }

        foreach (float x in new[] { 40f, 1520f })
        {
            p.Circle(x, 160, 5, PropColors.ShelfWood.Darker(0.5f));
        }
    }

    private static void DrawBox(IPainter p)
    {
        Color box = PropColors.BoxWood;
        p.Shadow(130, 160, 124, 10);
        p.OutlinedRoundedRect(14, 22, 232, 136, 10, box, 6f);
        // The open top is a dark band from y 22 to 44 painted over the box; the strip at 44 then
        // reads as the front lip, so these three calls must stay in step.
        p.Rect(14, 22, 232, 22, PropColors.BoxInside);
        p.Ellipse(130, 32, 110, 8, PropColors.BoxDark);
        p.Rect(14, 44, 232, 8, box.Darker(0.8f));

        // Planks and corner straps, nailed.
        Color seam = box.Darker(0.7f);
        p.Rect(18, 92, 224, 4, seam);
        p.Rect(18, 124, 224, 4, seam);
        // The straps cover 22 to 48 and 212 to 238, equally far from the middle at 130; the nails
        // use x + 13, half the strap's width.
        foreach (float x in new[] { 22f, 212f })
        {
            p.OutlinedRoundedRect(x, 50, 26, 104, 4, box.Darker(0.85f), 3f);
            p.Circle(x + 13, 62, 3.5f, PropColors.Nail);
            p.Circle(x + 13, 142, 3.5f, PropColors.Nail);
        }

        p.Highlight(70, 64, 28, 5);
    }

    private static void DrawMouseLid(IPainter p)
    {
        // The dark gap under the lifted lid, with the mouse looking out.
        p.Ellipse(120, 86, 100, 18, PropColors.BoxDark);
        // Ears and eyes come before the lid, which then covers the tops of the ears, while the
        // eyes at y 90 stay visible in the gap.
        p.OutlinedCircle(92, 78, 9, PropColors.MouseEar, 3f);
        p.OutlinedCircle(148, 78, 9, PropColors.MouseEar, 3f);
        p.Circle(92, 78, 5, Palette.Pink);
        p.Circle(148, 78, 5, Palette.Pink);
        foreach (float x in new[] { 106f, 134f })
        {
            p.Circle(x, 90, 10, Color.white);
            p.Circle(x + 2, 92, 6, PropColors.MouseEye);
            p.Circle(x - 1, 88, 2.5f, Color.white);
        }

        // Lid, rim and knob are turned by the same -5 degrees about the same point (120, 58);
        // changing one alone would pull the lid apart.
        Vector2[] lid = Shapes.Turn([V(10, 40), V(230, 40), V(230, 76), V(10, 76)], V(120, 58), -5f);
        p.OutlinedPolygon(lid, PropColors.Lid, 8f);
        Vector2[] edge = Shapes.Turn([V(14, 66), V(226, 66), V(226, 74), V(14, 74)], V(120, 58), -5f);
        p.Polygon(edge, PropColors.LidRim);
        // Only the knob's centre is turned, as a one-point shape, which moves it about 2.4 pixels
        // sideways; the ellipse itself stays level.
        Vector2 knob = Shapes.Turn([V(120, 30)], V(120, 58), -5f)[0];
        p.OutlinedEllipse(knob.X, knob.Y + 4, 20, 10, PropColors.LidRim, 4f);
        p.Highlight(70, 52, 30, 4);
    }

    private static void DrawStand(IPainter p)
    {
        Color wood = PropColors.StandWood;
        p.Shadow(110, 306, 84, 11);

        // Three feet, a turned leg, a round top with a cushion and a crystal ball.
        p.OutlinedStroke(V(110, 250), V(44, 300), 16, wood);
        p.OutlinedStroke(V(110, 250), V(176, 300), 16, wood);
        p.OutlinedStroke(V(110, 250), V(110, 304), 16, wood);
        p.OutlinedRoundedRect(96, 150, 28, 110, 12, wood, 5f);
        p.OutlinedEllipse(110, 190, 24, 14, wood.Lighter(0.15f), 4f);
        p.OutlinedEllipse(110, 236, 20, 12, wood.Lighter(0.15f), 4f);
        p.OutlinedEllipse(110, 146, 86, 20, wood, 5f);
        p.Ellipse(110, 142, 78, 13, wood.Lighter(0.25f));
        p.OutlinedEllipse(110, 128, 62, 18, Palette.Pink.Darker(0.8f), 5f);
        // The glow has a radius of 80 against the ball's 52 and is painted first, so it shows as a
        // halo around the crystal.
        p.RadialGradient(110, 80, 80, Palette.Teal.WithAlpha(0.35f), Palette.Teal.WithAlpha(0f));
        p.OutlinedCircle(110, 76, 52, PropColors.Crystal, 6f);
        // The deeper circle is shifted by 8 on both axes, about 11.3 pixels, and with its radius
        // of 40 still fits within the ball's 52.
        p.Circle(118, 84, 40, PropColors.CrystalDeep);
        p.Circle(122, 88, 16, Color.white.WithAlpha(0.35f));
        p.Twinkle(100, 90, 10, Color.white);
        p.Highlight(90, 56, 16, 10);
    }
}
