/*
 * Builds the witch's full figure for a look from 1 to 5. DrawWitch sets the painting order, from
 * the glow and back hair through the dress, arms and head to the hat, and passes the same look to
 * a method for each part. The three colour tables are shared, so that skin, hair and cloth match
 * wherever they appear. The figure is symmetrical about x = 260, which is the mirror axis for
 * paired parts.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The witch's five looks, scruffy to radiant. Every look keeps the same frame: feet on the bottom centre, the head and
// hat in the same place, so the scene swaps one look for the next in place.
public static partial class CauldronArt
{
    /// <summary>
    /// The neck, head and hands all take their skin from here, so a change reaches them together.
    /// Looks outside 1 to 4 fall to the last colour.
    /// </summary>
    private static Color WitchSkin(int look) => look switch
    {
        1 => Color.Hex("#9db38f"),
        2 => Color.Hex("#b9cca4"),
        3 => Color.Hex("#ecd3b6"),
        4 => Color.Hex("#f6d4b8"),
        _ => Color.Hex("#ffdcc6"),
    };

    private static Color WitchHair(int look) => look switch
    {
        1 => Color.Hex("#8f8c99"),
        2 => Color.Hex("#a8a4b6"),
        3 => Color.Hex("#6b3f5e"),
        4 => Color.Hex("#8c4a7a"),
        _ => Color.Hex("#ffc94a"),
    };

    /// <summary>
    /// The sleeves darken this colour and the ragged hem of look 1 repeats it, so they follow the
    /// dress without colours of their own.
    /// </summary>
    private static Color WitchDress(int look) => look switch
    {
        1 => Color.Hex("#3d3548"),
        2 => Color.Hex("#4a4060"),
        3 => Color.Hex("#7a48c4"),
        4 => Color.Hex("#8e4fe0"),
        _ => Color.Hex("#e0559f"),
    };

    /// <summary>
    /// The look must be 1 to 5: the hair tables are indexed with look - 1, so 0 or 6 would throw
    /// there, although the colour switches accept any number.
    /// </summary>
    private static void DrawWitch(IPainter p, int look)
    {
        if (look == 5)
        {
            // She glows: warm gold around her, a rosier light behind her face.
            p.RadialGradient(260, 360, 258, Palette.Gold.WithAlpha(0.8f), Palette.Gold.WithAlpha(0f));
            p.RadialGradient(260, 330, 200, Palette.Cream.WithAlpha(0.7f), Palette.Cream.WithAlpha(0f));
            p.RadialGradient(260, 250, 170, Palette.Pink.Lighter(0.5f).WithAlpha(0.6f), Palette.Pink.WithAlpha(0f));
        }
        else if (look == 4)
        {
            p.RadialGradient(260, 360, 258, Palette.Gold.WithAlpha(0.16f), Palette.Gold.WithAlpha(0f));
        }

        // The back hair must come before the dress and head, which cover its inner part and leave
        // it showing around them.
        DrawWitchBackHair(p, look);
        p.Shadow(260, 682, 160, 16);
        Color shoe = look switch { 5 => Palette.Gold, 4 => Palette.Ink, 3 => Color.Hex("#6a4030"), _ => Color.Hex("#2a2430") };
        // One shoe is given and mirrored, so x = 212 also yields 308. The dress follows and its
        // hem covers the tops of the shoes.
        p.Mirror(m => m.OutlinedEllipse(212, 676, 38, 14, shoe), axisX: 260);
        DrawWitchDress(p, look);
        DrawWitchArms(p, look);
        // The neck overlaps the dress's neckline and is painted before the head, whose chin at y =
        // 346 then covers its upper part.
        p.OutlinedRoundedRect(238, 320, 44, 40, 10, WitchSkin(look));
        DrawWitchCollar(p, look);
        DrawWitchHead(p, look);
        DrawWitchFringe(p, look);
        DrawWitchHat(p, look);
        if (look == 5)
        {
            foreach ((float x, float y, float s) in (ReadOnlySpan<(float, float, float)>)[(70, 260, 16), (452, 400, 14), (96, 470, 12), (430, 560, 16), (60, 600, 10), (470, 300, 10)])
            {
                p.Twinkle(x, y, s, Color.white);
            }
        }
    }

    private static void DrawWitchDress(IPainter p, int look)
    {
        Color dress = WitchDress(look);
        // Only look 5 widens the skirt: its hem runs from 62 to 458 instead of 90 to 430. The
        // trims of looks 3 and 4 are written for a flare of 0 and would not follow another value.
        float flare = look == 5 ? 28f : 0f;
        var body = new List<Vector2> { V(228, 332), V(292, 332), V(334, 350), V(352, 400), V(392 + (flare * 0.5f), 540), V(430 + flare, 660) };
        // Traces the hem from right to left as a shallow arc; i = 6 gives x = 260 and y = 674.
        // Steps 0 and 12 are left out because the corners are added before and after the loop. The
        // points must stay in order around the outline.
        for (int i = 1; i < 12; i++)
        {
            float t = i / 12f;
            body.Add(V(430 + flare - ((340 + (2 * flare)) * t), 660 + (MathF.Sin(t * MathF.PI) * 14f)));
        }

        body.AddRange([V(90 - flare, 660), V(128 - (flare * 0.5f), 540), V(168, 400), V(186, 350)]);
        Vector2[] shape = [.. body];
        p.OutlinedPolygon(shape, dress, 9f);

        // A softer fold down the middle gives the skirt some roundness.
        p.Polygon([V(246, 420), V(274, 420), V(300, 664), V(220, 664)], dress.Lighter(0.12f));
        switch (look)
        {
            case 1:
                DrawPatch(p, 150, 560, 52, 46, -8f, WitchColors.BrownPatch);
                DrawPatch(p, 300, 470, 40, 38, 10f, WitchColors.MossPatch);
                DrawPatch(p, 330, 600, 36, 34, -4f, WitchColors.PlumPatch);
                // Nine rags hang from the hem, from x = 104 to 408 in steps of 38, each pointing
                // down to y = 690.
                for (int i = 0; i < 9; i++)
                {
                    float x = 104 + (i * 38);
                    p.OutlinedPolygon([V(x, 664), V(x + 30, 666), V(x + 14, 690)], dress, 5f);
                }

                break;
            case 2:
                DrawPatch(p, 290, 560, 42, 40, 6f, WitchColors.LilacPatch);
                p.Rect(246, 440, 28, 10, dress.Darker(0.8f));
                break;
            case 3:
                p.Polygon([V(103, 640), V(417, 640), V(430, 660), V(90, 660)], Palette.Teal);
                p.OutlinedRoundedRect(176, 430, 168, 22, 10, Palette.Teal, 4f);
                p.OutlinedCircle(260, 441, 12, Palette.Teal.Lighter(0.3f), 4f);
                break;
            case 4:
                p.Polygon([V(100, 630), V(420, 630), V(430, 660), V(90, 660)], Palette.Gold);
                p.OutlinedRoundedRect(176, 430, 168, 24, 10, Palette.Gold, 4f);
                p.OutlinedRoundedRect(246, 426, 28, 32, 6, Palette.Gold.Lighter(0.3f), 4f);
                p.Highlight(190, 470, 10, 40);
                break;
            default:
                DrawGownSparkle(p);
                break;
        }
    }

    private static void DrawGownSparkle(IPainter p)
    {
        p.Polygon([V(236, 400), V(284, 400), V(350, 664), V(170, 664)], WitchColors.GownShine);
        // Ten gold scallops are centred from x = 74 to 443, which fits only the flared hem of look
        // 5.
        for (int i = 0; i < 10; i++)
        {
            float x = 74 + (i * 41);
            p.OutlinedCircle(x, 668, 20, Palette.Gold, 4f);
        }

        p.OutlinedRoundedRect(176, 420, 168, 26, 12, Palette.Gold, 4f);
        p.Star(260, 433, 24, WitchColors.Brooch, 0.5f, 4f);
        (float X, float Y, float S)[] twinkles = [(150, 600, 14), (208, 520, 10), (320, 560, 14), (380, 620, 10), (262, 610, 14), (180, 470, 10), (330, 480, 14), (120, 640, 10)];
        foreach (var (x, y, s) in twinkles)
        {
            p.Twinkle(x, y, s, Color.white);
        }

        p.Highlight(200, 380, 12, 30);
    }

    /// <summary>
    /// Here x and y are the top left corner before turning. The patch turns about its own centre,
    /// so the angle does not shift its position.
    /// </summary>
    private static void DrawPatch(IPainter p, float x, float y, float w, float h, float degrees, Color fill)
    {
        Vector2[] square = Shapes.Turn([V(x, y), V(x + w, y), V(x + w, y + h), V(x, y + h)], V(x + (w / 2), y + (h / 2)), degrees);
        p.OutlinedPolygon(square, fill, 4f);
        Color stitch = fill.Lighter(0.45f);
        for (int i = 0; i < 4; i++)
        {
            // Stitches sit at 1/8, 3/8, 5/8 and 7/8 of the top and bottom edges. Taking them from
            // the turned corners keeps them on the slanted edges, while the stitches themselves
            // stay upright.
            Vector2 a = Vector2.Lerp(square[0], square[1], (i + 0.5f) / 4f);
            p.Line(a + V(0, -5), a + V(0, 5), 2.5f, stitch);
            Vector2 b = Vector2.Lerp(square[3], square[2], (i + 0.5f) / 4f);
            p.Line(b + V(0, -5), b + V(0, 5), 2.5f, stitch);
        }
    }
}
