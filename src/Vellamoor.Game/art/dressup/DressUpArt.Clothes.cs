/*
 * Draws the dresses, shirts and trousers, each from one row of a table that gives its colours,
 * pattern and cut. A drawer looks up its row by item number, paints the shape in the lowered
 * torso's coordinates and then lays the pattern on it. Patterns that a garment does not handle
 * itself go to Motif, which paints a single mark; ScatterOnSkirt spreads such marks over a skirt.
 * Lengths that must match the figure on screen have FigureRegions.TorsoDrop taken off first,
 * because the torso's painter adds it back.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.DressUp;

public static partial class DressUpArt
{
    /// <summary>
    /// A pattern works where a drawer has a case for it. Frills is handled by DrawDress, Collar and
    /// Rainbow by DrawShirt, Check and Plain by DrawPants, and Stripes by the last two. Elsewhere
    /// it falls through to Motif, which paints a plain dot for a value it does not know.
    /// </summary>
    private enum Pattern
    {
        Sparkles,
        Stars,
        Flowers,
        Hearts,
        Frills,
        Dots,
        Stripes,
        Check,
        Rainbow,
        Collar,
        Plain,
    }

    /// <summary>
    /// The row number is the item number, so reordering rows changes which dress an item shows, and
    /// an item without a row throws. Bell picks the skirt's curve in DrawDress.
    /// </summary>
    private static readonly (Color Main, Color Accent, Pattern Pattern, bool Bell)[] Dresses =
    [
        (Color.Hex("#ff7eb9"), Palette.Gold, Pattern.Sparkles, true),
        (Color.Hex("#6ec6ff"), Color.white, Pattern.Stars, true),
        (Color.Hex("#7ee8b5"), Palette.Pink, Pattern.Flowers, false),
        (Color.Hex("#ffd24d"), Color.Hex("#ff4f6d"), Pattern.Hearts, true),
        (Color.Hex("#a77bff"), Color.Hex("#ffb3e0"), Pattern.Frills, true),
        (Color.Hex("#ff5a5f"), Color.white, Pattern.Dots, false),
    ];

    private static readonly (Color Main, Color Accent, Pattern Pattern)[] Shirts =
    [
        (Color.Hex("#fdf6ff"), Color.Hex("#ff7eb9"), Pattern.Collar),
        (Color.Hex("#ffd84d"), Color.Hex("#ff8a2a"), Pattern.Stars),
        (Color.Hex("#3cc6c0"), Color.white, Pattern.Stripes),
        (Color.Hex("#9d6bff"), Palette.Pink, Pattern.Hearts),
        (Color.Hex("#ff9f43"), Color.white, Pattern.Dots),
        (Color.Hex("#ff8fc8"), Color.white, Pattern.Rainbow),
    ];

    /// <summary>Where each trouser leg ends on the figure: long ones above the shoes, shorts and cropped ones higher.</summary>
    private const float Long = 818f, Shorts = 670f, Cropped = 749f;

    /// <summary>
    /// End is the height where the leg ends on the finished figure, before the torso's drop is
    /// taken off. Flare widens the hem, or narrows it when negative.
    /// </summary>
    private static readonly (Color Main, Color Accent, Pattern Pattern, float End, float Flare)[] PantsLooks =
    [
        (Color.Hex("#4a7fd4"), Color.Hex("#a9c8ff"), Pattern.Stripes, Long, 0f),
        (Color.Hex("#ff7fb0"), Color.white, Pattern.Hearts, Long, -3f),
        (Color.Hex("#5fd9a5"), Color.white, Pattern.Plain, Shorts, 4f),
        (Color.Hex("#9b72ff"), Palette.Gold, Pattern.Stars, Long, 12f),
        (Color.Hex("#ffd34d"), Color.Hex("#ff8a2a"), Pattern.Check, Long, 0f),
        (Color.Hex("#ff5f5f"), Color.white, Pattern.Dots, Cropped, 2f),
    ];

    private static void DrawDress(IPainter p, int item)
    {
        (Color main, Color accent, Pattern pattern, bool bell) = Dresses[item];
        // A child's short dress: the skirt ends a little above the ankles, so legs and shoes show below it.
        const float top = 465f, hem = 765f - FigureRegions.TorsoDrop;
        // Half the skirt's width at t, from 0 at the waist to 1 at the hem. A bell swells early
        // and then levels off: 55, 130 and 155 at t = 0, 0.5 and 1. The plain cut grows evenly:
        // 55, 95 and 135.
        float Half(float t) => bell ? 55f + (100f * (1f - ((1f - t) * (1f - t)))) : 55f + (80f * t);

        var skirt = new List<Vector2>();
        // The outline runs down the left edge and back up the right, so the points form one closed
        // shape without crossing.
        for (int k = 0; k <= 10; k++)
        {
            float t = k / 10f;
            skirt.Add(new Vector2(260f - Half(t), top + ((hem - top) * t)));
        }

        for (int k = 10; k >= 0; k--)
        {
            float t = k / 10f;
            skirt.Add(new Vector2(260f + Half(t), top + ((hem - top) * t)));
        }

        float w = Half(1f);
        // Scallops go before the skirt, which hides their upper halves. A bell's hem has half
        // width 155, which gives nine circles from x = 123 to 395.
        for (float x = 260f - w + 18f; x <= 260f + w - 17f; x += 34f)
        {
            p.OutlinedCircle(x, hem, 20f, main);
        }

        p.OutlinedPolygon(skirt.ToArray(), main);
        if (pattern == Pattern.Frills)
        {
            // Three rows, at t = 0.45, 0.72 and 0.99. Circles of radius 16 every 30 overlap
            // slightly, so each row reads as an unbroken ruffle.
            for (float t = 0.45f; t < 1f; t += 0.27f)
            {
                float y = top + ((hem - top) * t);
                float half = Half(t) - 8f;
                for (float x = 260f - half + 16f; x <= 260f + half - 15f; x += 30f)
                {
                    p.Circle(x, y, 16f, accent);
                }
            }
        }
        else
        {
            // The light fold goes under the motifs, so it does not wash out their colour.
            p.Polygon([new(240f, top + 10f), new(262f, top + 10f), new(250f, hem - 10f), new(200f, hem - 14f)], main.Lighter(0.25f));
            ScatterOnSkirt(p, pattern, accent, top, hem, Half);
        }

        // The puffed sleeves go before the bodice, which covers their inner parts.
        p.OutlinedEllipse(196f, 338f, 28f, 24f, main);
        p.OutlinedEllipse(324f, 338f, 28f, 24f, main);
        p.OutlinedPolygon([new(196f, 322f), new(230f, 318f), new(245f, 330f), new(275f, 330f), new(290f, 318f), new(324f, 322f), new(314f, 470f), new(206f, 470f)], main);
        // The belt spans y = 455 to 477 and hides the seam where the bodice, ending at 470,
        // overlaps the skirt's top at 465.
        p.OutlinedRoundedRect(204f, 455f, 112f, 22f, 11f, accent);
        p.OutlinedCircle(260f, 466f, 13f, accent);
        p.Highlight(228f, 360f, 12f, 22f);
    }

    /// <summary>
    /// Takes the skirt's own width function, so the marks follow whichever cut is being drawn.
    /// </summary>
    private static void ScatterOnSkirt(IPainter p, Pattern pattern, Color accent, float top, float hem, Func<float, float> half)
    {
        ReadOnlySpan<float> rows = [0.3f, 0.55f, 0.8f];
        for (int r = 0; r < rows.Length; r++)
        {
            float t = rows[r];
            float y = top + ((hem - top) * t);
            int count = 2 + r;
            for (int i = 0; i < count; i++)
            {
                // Spreads the marks evenly between -1 and 1 without touching either end. The
                // middle row has three, at -0.67, 0 and 0.67; on a bell skirt, about 135 half wide
                // there, they land near x = 190, 260 and 330. The factor 0.78 keeps them clear of
                // the edge.
                float u = (((i + 0.5f) / count) * 2f) - 1f;
                Motif(p, pattern, 260f + (u * half(t) * 0.78f), y, 13f + (r * 2f), accent);
            }
        }
    }

    /// <summary>
    /// Paints one mark centred on (x, y), where size is roughly its radius. Flower petals reach
    /// exactly that far, 0.55 + 0.45 of it, and keep a gold middle whatever the accent.
    /// </summary>
    private static void Motif(IPainter p, Pattern pattern, float x, float y, float size, Color accent)
    {
        switch (pattern)
        {
            case Pattern.Sparkles:
                p.Polygon(Paint.StarPoints(x, y, size, size * 0.3f, 4), accent);
                break;
            case Pattern.Stars:
                p.Polygon(Paint.StarPoints(x, y, size, size * 0.45f), accent);
                break;
            case Pattern.Flowers:
                for (int k = 0; k < 5; k++)
                {
                    float a = k * MathF.PI * 0.4f;
                    p.Circle(x + (MathF.Cos(a) * size * 0.55f), y + (MathF.Sin(a) * size * 0.55f), size * 0.45f, accent);
                }

                p.Circle(x, y, size * 0.35f, Palette.Gold);
                break;
            case Pattern.Hearts:
                p.Heart(x, y, size * 1.6f, accent);
                break;
            default:
                p.Circle(x, y, size * 0.6f, accent);
                break;
        }
    }

    private static void DrawShirt(IPainter p, int item)
    {
        (Color main, Color accent, Pattern pattern) = Shirts[item];
        // Sleeves go first, so the shirt's body covers their inner edges.
        p.OutlinedPolygon([new(196f, 322f), new(158f, 392f), new(188f, 408f), new(214f, 362f)], main);
        p.OutlinedPolygon([new(324f, 322f), new(362f, 392f), new(332f, 408f), new(306f, 362f)], main);
        p.OutlinedPolygon([new(192f, 320f), new(232f, 316f), new(260f, 334f), new(288f, 316f), new(328f, 320f), new(316f, 470f), new(318f, 515f), new(202f, 515f), new(204f, 470f)], main);
        switch (pattern)
        {
            case Pattern.Collar:
                p.OutlinedCircle(240f, 332f, 18f, accent);
                p.OutlinedCircle(280f, 332f, 18f, accent);
                for (float y = 370f; y < 500f; y += 36f)
                {
                    p.Circle(260f, y, 6f, accent);
                }

                break;
            case Pattern.Stripes:
                for (float y = 360f; y < 505f; y += 38f)
                {
                    p.Rect(202f, y, 116f, 15f, accent);
                }

                break;
            case Pattern.Rainbow:
                Color[] bands = DressUpColors.RainbowBands;
                for (int i = 0; i < bands.Length; i++)
                {
                    // Each arch is 9 wide and starts where the one outside it ends. The seventh
                    // has an inner radius of 4, so an eighth colour would make it negative.
                    p.Ring(260f, 470f, 58f - (i * 9f), 67f - (i * 9f), 180f, 360f, bands[i]);
                }

                p.Circle(214f, 468f, 12f, Color.white);
                p.Circle(306f, 468f, 12f, Color.white);
                break;
            case Pattern.Dots:
                for (int i = 0; i < 9; i++)
                {
                    // Whole-number division turns i into a grid of three by three: i = 5 is column
                    // 2, row 1, at (298, 420).
                    p.Circle(222f + (i % 3 * 38f), 378f + (i / 3 * 42f), 9f, accent);
                }

                break;
            default:
                // Stars and Hearts come here and get one large motif on the chest.
                Motif(p, pattern, 260f, 420f, 38f, accent);
                break;
        }

        p.Highlight(222f, 350f, 10f, 18f);
    }

    private static void DrawPants(IPainter p, int item)
    {
        (Color main, Color accent, Pattern pattern, float shown, float flare) = PantsLooks[item];

        // Drawn from the waist in the lowered torso's coordinates, so the leg's end is shown where the table says.
        float end = shown - FigureRegions.TorsoDrop;
        // The outer edge moves by the full flare and the inner one by 0.3 of it. A flare of 12
        // puts this hem at 196 to 259.6, just short of the other leg's 260.4; above about 13.3 the
        // legs would cross.
        p.OutlinedPolygon([new(205f, 505f), new(257f, 505f), new(256f + (flare * 0.3f), end), new(208f - flare, end)], main);
        p.OutlinedPolygon([new(263f, 505f), new(315f, 505f), new(312f + flare, end), new(264f - (flare * 0.3f), end)], main);
        // The hips go over the legs' tops, joining them into one garment, and the darker waistband
        // goes on top.
        p.OutlinedRoundedRect(205f, 462f, 110f, 70f, 16f, main);
        p.Rect(207f, 462f, 106f, 12f, main.Darker(0.85f));
        switch (pattern)
        {
            case Pattern.Stripes:
                p.Line(new(232f, 535f), new(232f, end - 10f), 3f, accent);
                p.Line(new(288f, 535f), new(288f, end - 10f), 3f, accent);
                p.RoundedRect(285f, 482f, 22f, 24f, 6f, main.Darker(0.85f));
                break;
            case Pattern.Check:
                for (float y = 490f; y < end; y += 40f)
                {
                    p.Rect(207f, y, 106f, 6f, accent);
                }

                foreach (float x in (ReadOnlySpan<float>)[222f, 244f, 276f, 298f])
                {
                    // The height is measured from y = 475, so these stripes stop 5 above the hem.
                    // Being see-through, they let the crossing bands show.
                    p.Rect(x, 475f, 5f, end - 480f, accent with { a = 0.7f });
                }

                break;
            case Pattern.Plain:
                // The cuffs have fixed widths that fit a flare of 4, about 2 wider than the hem on
                // the outside. Another Plain row with a different flare needs them adjusted.
                p.Rect(206f - 4f, end - 22f, 52f + 4f, 14f, accent);
                p.Rect(262f, end - 22f, 56f, 14f, accent);
                break;
            default:
                // The right leg's marks hang 35 lower, for a staggered look. Stopping 50 short of
                // the hem leaves even those more than 15 above it.
                for (float y = 560f; y < end - 50f; y += 56f)
                {
                    Motif(p, pattern, 232f, y, 11f, accent);
                    Motif(p, pattern, 288f, y + 35f, 11f, accent);
                }

                break;
        }
    }
}
