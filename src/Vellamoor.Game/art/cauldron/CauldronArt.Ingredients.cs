/*
 * Draws one ingredient per call, chosen by index in DrawIngredient, which hands the painter on to
 * that ingredient's own method. Each method layers from back to front: ground shadow, outlined
 * body, shading, details, then highlights. Shading is often made by painting a darker shape and
 * covering most of it with a lighter one, so the order of calls decides what stays visible.
 * Coordinates are fixed pixels around a centre near x 75, and the methods share only the outline
 * width and the colour tables.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The seven ingredients, each one bold shape with its own main colour so a child tells them apart at shelf size.
public static partial class CauldronArt
{
    /// <summary>
    /// Outline width shared by the mushroom cap, the crown's body and the slipper's edge; smaller
    /// parts pass thinner widths of their own.
    /// </summary>
    private const float EdgeWidth = 7f;

    private static void DrawIngredient(IPainter p, int index)
    {
        switch (index)
        {
            case 0:
                DrawMushroom(p);
                break;
            case 1:
                DrawEyeball(p);
                break;
            case 2:
                DrawHorseshoe(p);
                break;
            case 3:
                DrawEgg(p);
                break;
            case 4:
                DrawCrown(p);
                break;
            case 5:
                DrawFeather(p);
                break;
            // Index 6 lands here, and so does any number outside 0 to 5, so a bad index draws a
            // slipper instead of throwing.
            default:
                DrawSlipper(p);
                break;
        }
    }

    /// <summary>The upper half of an ellipse as a closed dome, flat side down.</summary>
    private static Vector2[] DomePoints(float cx, float cy, float rx, float ry, float sag)
    {
        var points = new List<Vector2>(Shapes.ArcPoints(cx, cy, rx, ry, 180f, 360f, count: 25));
        // The arc ends at the right, so these points run back from right to left along a sine
        // curve that dips by sag in the middle. Steps 0 and 8 are left out because the arc already
        // holds both corners. For the mushroom cap, step 4 gives (75, 94): the centre x, and 82 +
        // 12.
        for (int i = 1; i < 8; i++)
        {
            float t = i / 8f;
            points.Add(V(cx + rx - (2f * rx * t), cy + (MathF.Sin(t * MathF.PI) * sag)));
        }

        return [.. points];
    }

    private static void DrawMushroom(IPainter p)
    {
        var cap = IngredientColors.Cap;
        p.Shadow(75, 134, 44, 9);
        // The stalk goes down before the cap so that the cap's sagging lower edge hides its top.
        p.OutlinedRoundedRect(52, 72, 46, 58, 18, IngredientColors.Stalk);
        p.Ellipse(75, 125, 20, 5, IngredientColors.StalkShade);
        p.OutlinedPolygon(DomePoints(75, 82, 66, 64, 12), cap, EdgeWidth);
        p.Circle(75, 44, 12, Color.white);
        p.Circle(44, 66, 10, Color.white);
        p.Circle(108, 62, 11, Color.white);
        p.Circle(90, 80, 6, Color.white);
        p.Circle(58, 85, 5, Color.white);
        p.Circle(124, 82, 5, Color.white);
        p.Highlight(52, 40, 14, 7);
    }

    private static void DrawEyeball(IPainter p)
    {
        p.Shadow(75, 134, 42, 8);
        p.OutlinedCircle(75, 74, 56, IngredientColors.EyeWhite);
        // The white circle on the next line covers most of this shade and leaves a crescent along
        // the lower edge.
        p.Ellipse(75, 98, 46, 26, IngredientColors.EyeShade);
        p.Circle(75, 70, 52, IngredientColors.EyeWhite);
        var vein = IngredientColors.Vein;
        p.Curve(V(24, 84), V(34, 82), V(38, 90), V(46, 88), 3, vein);
        p.Curve(V(126, 60), V(116, 62), V(114, 54), V(106, 58), 3, vein);
        p.Curve(V(118, 100), V(110, 96), V(108, 104), V(100, 100), 3, vein);
        // Iris, pupil and glints are centred on x 82 or placed around it, 7 pixels right of the
        // eyeball, which makes it look aside; move them together.
        p.Circle(82, 72, 31, IngredientColors.IrisRim);
        p.Circle(82, 72, 27, IngredientColors.Iris);
        p.Circle(82, 76, 17, IngredientColors.IrisLight);
        p.Circle(82, 72, 14, IngredientColors.Pupil);
        p.Circle(73, 62, 7, Color.white);
        p.Circle(92, 82, 3.5f, Color.white);
        p.Highlight(50, 40, 14, 8);
    }

    private static void DrawHorseshoe(IPainter p)
    {
        var gold = IngredientColors.HorseshoeGold;
        var edge = gold.Darker();
        p.Shadow(75, 136, 46, 8);
        // With y pointing down, 0 to 180 degrees is the lower half, so the shoe opens upward and
        // the two arms rise from the ring's ends. The edge is a wider dark ring, 21 to 61, under a
        // gold one of 27 to 55, leaving 6 pixels on either side.
        p.Ring(75, 78, 21, 61, 0f, 180f, edge);
        p.RoundedRect(9, 26, 30, 56, 6, edge);
        p.RoundedRect(111, 26, 30, 56, 6, edge);
        p.Ring(75, 78, 27, 55, 0f, 180f, gold);
        p.Rect(20, 40, 20, 40, gold);
        p.Rect(110, 40, 20, 40, gold);
        p.RoundedRect(14, 30, 20, 14, 4, gold.Lighter(0.15f));
        p.RoundedRect(116, 30, 20, 14, 4, gold.Lighter(0.15f));
        p.Ring(75, 78, 37, 43, 10f, 170f, IngredientColors.HorseshoeShade);
        // The angles mirror each other about 90 degrees, and the radius of 40 is the middle of the
        // 37 to 43 groove. For 25 degrees the hole falls near (111, 95).
        foreach (float a in new[] { 25f, 65f, 115f, 155f })
        {
            float r = a * MathF.PI / 180f;
            p.Circle(75 + (MathF.Cos(r) * 40f), 78 + (MathF.Sin(r) * 40f), 4.5f, IngredientColors.NailHole);
        }

        p.Circle(30, 58, 4.5f, IngredientColors.NailHole);
        p.Circle(120, 58, 4.5f, IngredientColors.NailHole);
        p.Highlight(26, 66, 5, 14);
        p.Twinkle(128, 20, 12, IngredientColors.Glint);
    }

    private static void DrawEgg(IPainter p)
    {
        var shell = IngredientColors.Shell;
        p.Shadow(75, 136, 40, 8);
        p.OutlinedEllipse(75, 80, 45, 56, shell);
        p.Ellipse(82, 92, 36, 40, IngredientColors.ShellShade);
        // Painting the shell colour again, shifted up and left, leaves the shade showing only
        // toward the lower right.
        p.Ellipse(72, 76, 38, 48, shell);
        var speck = IngredientColors.Speck;
        (float X, float Y, float R)[] specks = [(60, 52, 5), (88, 44, 3.5f), (98, 70, 5.5f), (66, 88, 4), (84, 102, 6), (52, 112, 3.5f), (102, 110, 3.5f), (78, 66, 3), (46, 78, 3.5f), (94, 90, 3)];
        // The specks come from a fixed table, so the egg looks the same on every call.
        foreach (var (x, y, r) in specks)
        {
            p.Circle(x, y, r, speck);
        }

        p.Highlight(58, 50, 9, 16);
    }

    private static void DrawCrown(IPainter p)
    {
        var gold = IngredientColors.CrownGold;
        p.Shadow(75, 130, 52, 8);
        p.OutlinedPolygon([V(24, 112), V(20, 46), V(48, 74), V(75, 30), V(102, 74), V(130, 46), V(126, 112)], gold, EdgeWidth);
        // The balls are centred 2 pixels above the three points of the body and cover their sharp
        // tips.
        p.OutlinedCircle(20, 44, 9, gold, 4f);
        p.OutlinedCircle(75, 28, 10, gold, 4f);
        p.OutlinedCircle(130, 44, 9, gold, 4f);
        // The band hides the body's flat base, and the jewels at y 109 sit on its middle line, 96
        // + 13.
        p.OutlinedRoundedRect(20, 96, 110, 26, 10, IngredientColors.CrownBand, 5f);
        p.OutlinedEllipse(75, 109, 12, 10, IngredientColors.Ruby, 4f);
        p.OutlinedEllipse(42, 109, 8, 8, IngredientColors.Sapphire, 4f);
        p.OutlinedEllipse(108, 109, 8, 8, IngredientColors.Sapphire, 4f);
        p.OutlinedCircle(75, 70, 8, Palette.Pink, 4f);
        p.Circle(72, 105, 3.5f, new Color(1f, 1f, 1f, 0.8f));
        p.Highlight(42, 70, 6, 14);
    }

    private static void DrawFeather(IPainter p)
    {
        p.Shadow(70, 138, 48, 7);
        var pink = IngredientColors.FeatherPink;
        p.TiltedEllipse(84, 62, 64, 25, -50f, pink);
        // These two ellipses share the body's tilt of -50 degrees; each is smaller and nearer the
        // tip, so the colours step along the feather.
        p.Polygon(Shapes.EllipsePoints(98, 46, 44, 18, -50f), IngredientColors.FeatherViolet);
        p.Polygon(Shapes.EllipsePoints(108, 34, 26, 12, -50f), Palette.Teal);
        p.OutlinedCircle(110, 33, 7, Palette.Gold, 3f);
        p.Circle(110, 33, 3.5f, Palette.Ink);
        var barb = pink.Darker(0.7f);
        for (int i = 0; i < 4; i++)
        {
            // The barbs start at 0.25, 0.40, 0.55 and 0.70 of the way up the shaft line; the first
            // begins at (64, 85). The quill is painted afterwards and runs along their inner ends.
            float t = 0.25f + (i * 0.15f);
            Vector2 c = Vector2.Lerp(V(44, 108), V(124, 16), t);
            p.Line(c, c + V(-18, -10), 3, barb);
            p.Line(c, c + V(12, 18), 3, barb);
        }

        p.OutlinedStroke(V(30, 132), V(118, 24), 5, IngredientColors.Quill);
        p.Highlight(70, 56, 8, 4);
    }

    private static void DrawSlipper(IPainter p)
    {
        var glass = IngredientColors.Glass;
        var edge = IngredientColors.GlassEdge;
        p.Shadow(75, 134, 58, 8);
        Vector2[] shoe = [V(14, 118), V(16, 104), V(34, 92), V(58, 80), V(76, 76), V(92, 62), V(112, 48), V(130, 46), V(138, 60), V(136, 100), V(124, 106), V(118, 134), V(108, 134), V(104, 112), V(80, 122), V(40, 126)];
        p.Polygon(shoe, glass.WithAlpha(0.92f));
        for (int i = 0; i < shoe.Length; i++)
        {
            // The remainder joins the last point back to the first: with 16 points, index 15 pairs
            // with 0, which closes the outline without reading past the array.
            p.Stroke(shoe[i], shoe[(i + 1) % shoe.Length], EdgeWidth, edge);
        }

        p.Polygon([V(80, 80), V(96, 66), V(114, 54), V(128, 54), V(132, 66), V(118, 80), V(100, 84)], IngredientColors.GlassShine);
        p.Line(V(30, 112), V(100, 102), 4, new Color(1f, 1f, 1f, 0.7f));
        p.Highlight(120, 72, 5, 12);
        p.OutlinedCircle(38, 98, 7, Palette.Pink, 3f);
        p.OutlinedPolygon([V(38, 98), V(22, 86), V(24, 108)], Palette.Pink, 3f);
        p.OutlinedPolygon([V(38, 98), V(54, 86), V(52, 108)], Palette.Pink, 3f);
        // The knot is painted again because both loops of the bow meet at (38, 98) and have just
        // covered it.
        p.OutlinedCircle(38, 98, 5, Palette.Pink, 2f);
        p.Twinkle(60, 60, 11, Color.white);
        p.Twinkle(136, 28, 8, Color.white);
    }
}
