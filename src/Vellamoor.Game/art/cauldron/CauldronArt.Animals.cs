/*
 * Paints the room's animals at fixed pixel positions, back to front, so that later shapes hide the
 * joins of earlier ones. DrawCat serves both cats: one flag selects the colours from AnimalColors
 * and the face, while body and pose stay shared. DrawCage places the bird through DrawBird and
 * then closes the bars over it. No state is kept, but the coordinates depend on one another, so
 * moving one shape usually means moving its neighbours.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The room's animals: the sleepy cat curled on the floor, the white cat of the changed room, the bird in its cage.
public static partial class CauldronArt
{
    private static void DrawCat(IPainter p, bool white)
    {
        Color fur = AnimalColors.Cat(white).Fur;
        Color inner = AnimalColors.Cat(white).InnerEar;
        Color ink = AnimalColors.Cat(white).Ink;
        p.Shadow(134, 180, 112, 14);

        // Curled body and the tail wrapped round the front.
        p.OutlinedEllipse(148, 136, 94, 46, fur, 6f);
        p.Ellipse(160, 124, 70, 22, fur.Lighter(0.12f));
        // Painted after the body so the tail lies across its front; the end at (96, 172) is later
        // hidden under the second front paw.
        p.OutlinedCurve(V(236, 150), V(250, 186), V(150, 190), V(96, 172), 22, fur);

        // Ears, head, face.
        p.OutlinedPolygon([V(34, 96), V(40, 44), V(72, 78)], fur, 7f);
        p.OutlinedPolygon([V(86, 74), V(112, 40), V(120, 90)], fur, 7f);
        p.Polygon([V(44, 88), V(46, 60), V(64, 80)], inner);
        p.Polygon([V(94, 76), V(110, 54), V(114, 86)], inner);
        p.OutlinedEllipse(78, 114, 50, 42, fur, 6f);
        if (white)
        {
            foreach (float x in new[] { 60f, 98f })
            {
                p.Circle(x, 110, 9, AnimalColors.CatEye);
                p.Circle(x, 111, 5, ink);
                // Both glints are shifted up and to the left, not mirrored, so the two eyes seem
                // lit from the same side.
                p.Circle(x - 3, 107, 2.5f, Color.white);
            }

            p.OutlinedCircle(122, 150, 9, Palette.Pink, 3f);
            // The bow's two loops are triangles that share the corner (122, 150), the knot's
            // centre.
            p.OutlinedPolygon([V(122, 150), V(104, 138), V(106, 162)], Palette.Pink, 3f);
            p.OutlinedPolygon([V(122, 150), V(140, 138), V(138, 162)], Palette.Pink, 3f);
        }
        else
        {
            // Fast asleep: closed eyes and a little row of z's.
            p.Curve(V(50, 112), V(56, 120), V(66, 120), V(72, 112), 4, ink.Lighter(0.5f));
            p.Curve(V(88, 112), V(94, 120), V(104, 120), V(110, 112), 4, ink.Lighter(0.5f));
            // The second z is smaller, higher and further right, so the pair seems to drift up
            // from the head.
            DrawSleepZ(p, 150, 56, 16);
            DrawSleepZ(p, 178, 30, 11);
        }

        // From here on both cats share the drawing. The nose's tip is at (79, 131), and the two
        // mouth curves meet just under it at (79, 132).
        p.Polygon([V(74, 124), V(84, 124), V(79, 131)], Palette.Pink);
        p.Curve(V(70, 134), V(74, 140), V(79, 138), V(79, 132), 3, ink.Lighter(0.4f));
        p.Curve(V(88, 134), V(84, 140), V(79, 138), V(79, 132), 3, ink.Lighter(0.4f));
        var whisker = AnimalColors.Cat(white).Whisker;
        p.Line(V(60, 128), V(22, 122), 2.5f, whisker);
        p.Line(V(60, 133), V(24, 138), 2.5f, whisker);
        p.Line(V(98, 128), V(136, 122), 2.5f, whisker);
        p.Line(V(98, 133), V(134, 138), 2.5f, whisker);
        p.OutlinedEllipse(70, 168, 18, 10, fur, 4f);
        p.OutlinedEllipse(106, 170, 18, 10, fur, 4f);
    }

    /// <summary>
    /// The point (x, y) is the top left corner of a square with side s; the stroke width also
    /// follows s, so small letters keep their proportions.
    /// </summary>
    private static void DrawSleepZ(IPainter p, float x, float y, float s)
    {
        var c = Color.white.WithAlpha(0.85f);
        p.Stroke(V(x, y), V(x + s, y), s * 0.3f, c);
        p.Stroke(V(x + s, y), V(x, y + s), s * 0.3f, c);
        p.Stroke(V(x, y + s), V(x + s, y + s), s * 0.3f, c);
    }

    private static void DrawCage(IPainter p)
    {
        Color gold = Palette.Gold;
        Color edge = gold.Darker();

        // Back bars first, then the bird, then the front bars over it.
        p.Ring(120, 50, 10, 20, 0f, 360f, edge);
        p.Ring(120, 50, 13, 17, 0f, 360f, gold);
        p.Ellipse(120, 170, 88, 120, new Color(1f, 0.95f, 0.8f, 0.10f));
        // Must come before the perch and bars. The feet end at y = 220, and the perch, from 216 to
        // 224, then covers their tips so the bird seems to stand on it.
        DrawBird(p, 120, 190);
        p.OutlinedRoundedRect(42, 216, 156, 8, 4, AnimalColors.Perch, 4f);
        for (int i = 0; i < 7; i++)
        {
            float x = 36 + (i * 28);
            // Bar tops follow half a sine wave: 118 at the outer bars, 96 at the next and 74 in
            // the middle. The 6 is the bar count less one, so it must change along with the loop's
            // limit.
            float top = 118 - (MathF.Sin((i / 6f) * MathF.PI) * 44);
            p.Stroke(V(x, top), V(x, 282), 9, edge);
            // A 4-pixel gold stroke over the 9-pixel dark one leaves a 2.5-pixel outline on each
            // side.
            p.Stroke(V(x, top), V(x, 282), 4, gold);
        }

        // The dome's inner radius of 84 meets the outer bars at x = 36 and 204. The band painted
        // next spans its full width, 24 to 216, and hides its cut ends at y = 150.
        p.Ring(120, 150, 84, 96, 180f, 360f, edge);
        p.Ring(120, 150, 87, 93, 180f, 360f, gold);
        p.OutlinedRoundedRect(24, 140, 192, 12, 6, gold, 4f);
        // Starts at 276, above the bars' lower ends at 282, so the base has to be painted after
        // them to hide those ends.
        p.OutlinedRoundedRect(18, 276, 204, 26, 10, gold, 5f);
        p.Rect(30, 284, 180, 4, gold.Lighter(0.4f));
        p.Highlight(50, 110, 5, 16);
    }

    /// <summary>
    /// The point (x, y) is the centre of the body, and every other piece is an offset from it. The
    /// bird faces left, with its beak reaching x - 60 and its tail x + 56; the tail comes first so
    /// the body covers its root.
    /// </summary>
    private static void DrawBird(IPainter p, float x, float y)
    {
        Color blue = AnimalColors.Bird;
        p.OutlinedPolygon([V(x + 24, y + 2), V(x + 56, y + 10), V(x + 30, y + 20)], blue.Darker(0.8f), 5f);
        p.OutlinedEllipse(x, y, 34, 26, blue, 5f);
        p.Ellipse(x - 4, y + 8, 20, 14, AnimalColors.BirdBelly);
        p.OutlinedCircle(x - 22, y - 24, 22, blue, 5f);
        p.OutlinedEllipse(x + 8, y - 2, 18, 12, blue.Darker(0.8f), 4f);
        p.Circle(x - 28, y - 28, 6, AnimalColors.BirdEye);
        p.Circle(x - 30, y - 30, 2.2f, Color.white);
        p.OutlinedPolygon([V(x - 44, y - 26), V(x - 60, y - 18), V(x - 42, y - 14)], Palette.Fire, 3f);
        p.Ellipse(x - 14, y - 16, 6, 4, Palette.Pink.WithAlpha(0.6f));
        p.Line(V(x - 6, y + 24), V(x - 8, y + 30), 4, Palette.Fire);
        p.Line(V(x + 8, y + 24), V(x + 8, y + 30), 4, Palette.Fire);
    }
}
