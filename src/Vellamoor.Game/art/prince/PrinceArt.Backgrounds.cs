/*
 * Paints the 960×540 backdrops and lists them as sprites, each pairing a name and size with the
 * method that draws it. The ballroom and garden methods work from back to front on the painter
 * they are given, because later shapes cover earlier ones: wall or sky down to Horizon, then what
 * stands against it, then the floor or lawn and what is on it. Helpers such as ArchedWindow, Rose
 * and Fountain paint one object at a given spot on that painter. Y grows downwards, and ring
 * angles are degrees running clockwise from the right, so 20 to 160 is a hanging arc.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

public static partial class PrinceArt
{
    /// <summary>
    /// Floats for the drawing arithmetic, cast to int for the sprite sizes; both are whole numbers,
    /// so the cast loses nothing.
    /// </summary>
    private const float W = 960f;
    private const float H = 540f;

    /// <summary>Where the floor meets the wall, in background pixels; the couple stands below it.</summary>
    private const float Horizon = 410f;

    /// <summary>The ballroom, the garden, the starry balcony, the beach at sunset and the snowy courtyard, drawn at half size.</summary>
    [FullBleed]
    public static readonly IReadOnlyList<Sprite> Backgrounds =
    [
        new("prince-bg-ballroom", (int)W, (int)H, DrawBallroom),
        new("prince-bg-garden", (int)W, (int)H, DrawGarden),
        new("prince-bg-balcony", (int)W, (int)H, DrawBalcony),
        new("prince-bg-beach", (int)W, (int)H, DrawBeach),
        new("prince-bg-snow", (int)W, (int)H, DrawSnowyCourtyard),
    ];

    private static void DrawBallroom(IPainter p)
    {
        p.VerticalGradient(0f, 0f, W, Horizon, Color.Hex("#6a2c7e"), Color.Hex("#c0589a"));
        // Window centres fall at 150, 370, 590 and 810. The columns below use the same spacing of
        // 220, shifted by 110, so each stands halfway between windows; change both together.
        for (int k = 0; k < 4; k++)
        {
            float x = 150f + (k * 220f);
            ArchedWindow(p, x, 70f, 110f, 250f);
        }

        foreach (float x in (ReadOnlySpan<float>)[40f, 260f, 480f, 700f, 920f])
        {
            p.Rect(x - 22f, 40f, 44f, Horizon - 40f, Palette.Gold.Darker(0.75f));
            p.Rect(x - 16f, 40f, 32f, Horizon - 40f, Palette.Gold);
            p.Rect(x - 6f, 40f, 8f, Horizon - 40f, Palette.Gold.Lighter(0.35f));
            p.OutlinedRoundedRect(x - 30f, 30f, 60f, 20f, 6f, Palette.Gold, 3f);
            p.OutlinedRoundedRect(x - 30f, Horizon - 20f, 60f, 20f, 6f, Palette.Gold, 3f);
        }

        // The ceiling band comes after the columns and hides the top edge of their capitals, which
        // start at y 30.
        p.Polygon([new(0f, 0f), new(W, 0f), new(W, 32f), new(0f, 32f)], Color.Hex("#4a1a5a"));
        Chandelier(p, 480f, 0f);

        // A chequered floor that runs away from the viewer, with a red carpet down the middle.
        p.Rect(0f, Horizon, W, H - Horizon, Color.Hex("#f3d9e8"));
        for (int row = 0; row < 5; row++)
        {
            float y0 = Horizon + (row * (H - Horizon) / 5f);
            float y1 = y0 + ((H - Horizon) / 5f);
            for (int col = -6; col < 7; col++)
            {
                // Paints every second tile and lets the pale floor show as the others. The test is
                // against 0 because the remainder is -1, not 1, for negative odd sums.
                if ((row + col) % 2 != 0)
                {
                    continue;
                }

                // Gives the x of a column line at height y. The spacing grows from 80 × 0.7 = 56
                // at the wall to 80 × 1.7 = 136 at the bottom edge, so column 1 starts at x 536
                // and ends at 616. Neighbouring tiles use the same function, so their corners
                // meet.
                float Spread(float y, float c) => 480f + ((c * 80f) * (0.7f + ((y - Horizon) / (H - Horizon))));
                p.Polygon([new(Spread(y0, col), y0), new(Spread(y0, col + 1), y0), new(Spread(y1, col + 1), y1), new(Spread(y1, col), y1)], Color.Hex("#b77fb0"));
            }
        }

        // The darker strip is the carpet's border: the lighter one on top leaves 10 of it showing
        // at the wall and 16 at the front.
        p.Polygon([new(430f, Horizon), new(530f, Horizon), new(600f, H), new(360f, H)], Color.Hex("#c62844"));
        p.Polygon([new(440f, Horizon), new(520f, Horizon), new(584f, H), new(376f, H)], Color.Hex("#e0384f"));
        p.Rect(0f, Horizon - 4f, W, 8f, Palette.Gold);
        Garland(p, 0f, W, 40f);
    }

    private static void ArchedWindow(IPainter p, float cx, float top, float w, float h)
    {
        p.RoundedRect(cx - (w / 2f) - 8f, top - 8f, w + 16f, h + 16f, (w / 2f) + 8f, Palette.Gold.Darker(0.7f));
        p.RoundedRect(cx - (w / 2f), top, w, h, w / 2f, Color.Hex("#28206e"));
        // Starts in the pane's own colour, so no seam shows, and 60 below the top, just past the
        // arch's curve (radius 55 for a width of 110), so its square upper corners stay inside.
        p.VerticalGradient(cx - (w / 2f) + 6f, top + 60f, w - 12f, h - 66f, Color.Hex("#28206e"), Color.Hex("#5a4ab8"));
        for (int s = 0; s < 4; s++)
        {
            p.Polygon(Paint.StarPoints(cx - 30f + (s * 22f), top + 40f + ((s * 37) % 90), 5f, 2f, 4), Palette.Cream);
        }

        p.Rect(cx - 3f, top + 10f, 6f, h - 10f, Palette.Gold.Darker(0.8f));
        p.Rect(cx - (w / 2f), top + (h * 0.55f), w, 6f, Palette.Gold.Darker(0.8f));
        p.Line(new(cx - 30f, top + 150f), new(cx - 10f, top + 110f), 6f, new Color(1f, 1f, 1f, 0.25f));
    }

    private static void Chandelier(IPainter p, float cx, float top)
    {
        p.Line(new(cx, top), new(cx, top + 60f), 5f, Palette.Gold.Darker(0.7f));
        p.RadialGradient(cx, top + 90f, 150f, Palette.Cream with { a = 0.45f }, Palette.Cream with { a = 0f });
        p.OutlinedEllipse(cx, top + 92f, 92f, 22f, Palette.Gold, 4f);
        p.OutlinedEllipse(cx, top + 70f, 46f, 14f, Palette.Gold, 4f);
        // Seven candles, 28 apart. Those with even k, including the middle one, stand 8 higher,
        // and the flame takes the same offset to stay on its candle.
        for (int k = -3; k <= 3; k++)
        {
            float x = cx + (k * 28f);
            p.OutlinedRoundedRect(x - 5f, top + 64f - (k % 2 == 0 ? 8f : 0f), 10f, 26f, 4f, Palette.Card, 2f);
            p.Ellipse(x, top + 56f - (k % 2 == 0 ? 8f : 0f), 6f, 10f, Palette.Fire);
            p.Circle(x, top + 120f, 6f, Color.Hex("#c9e8ff"));
        }
    }

    /// <summary>A swag of fabric along the top of a wall, with gold tassels.</summary>
    private static void Garland(IPainter p, float from, float to, float y)
    {
        Color cloth = Color.Hex("#e0528f");
        // One swag per 120 of width, eight across the ballroom. The darker ring shows as a shaded
        // lower edge, and the gold circle at each swag's left end covers the narrow gap to the one
        // before.
        for (float x = from; x < to; x += 120f)
        {
            p.Ring(x + 60f, y - 20f, 44f, 62f, 20f, 160f, cloth.Darker(0.8f));
            p.Ring(x + 60f, y - 24f, 44f, 58f, 20f, 160f, cloth);
            p.OutlinedCircle(x, y + 4f, 8f, Palette.Gold, 2f);
        }
    }

    private static void DrawGarden(IPainter p)
    {
        p.VerticalGradient(0f, 0f, W, Horizon, Color.Hex("#7cc8ff"), Color.Hex("#d9f1ff"));
        p.RadialGradient(820f, 80f, 120f, Palette.Cream with { a = 0.8f }, Palette.Cream with { a = 0f });
        p.OutlinedCircle(820f, 80f, 44f, Color.Hex("#ffe066"), 4f);
        Cloud(p, 180f, 80f, 1f);
        Cloud(p, 560f, 60f, 0.8f);

        Castle(p, 480f, 330f, 0.8f, Color.Hex("#f4e6ff"), Color.Hex("#ff7eb9"));
        p.Ellipse(170f, 400f, 330f, 90f, Color.Hex("#7fd68a"));
        p.Ellipse(800f, 410f, 330f, 90f, Color.Hex("#6cc97c"));

        // Hedges of roses on both sides and a fountain between.
        for (int side = 0; side < 2; side++)
        {
            // The hedges span -20 to 320 and 640 to 980, leaving equal room on both sides of the
            // centre line at 480.
            float x0 = side == 0 ? -20f : 640f;
            p.OutlinedRoundedRect(x0, 300f, 340f, 130f, 60f, Color.Hex("#3d9a52"), 4f);
            for (int k = 0; k < 9; k++)
            {
                // Multiples of 37 and 41, wrapped by the remainder, scatter the roses without a
                // random source, so the picture is the same each time: k = 3 gives x0 + 141 and y
                // 355.
                float rx = x0 + 30f + ((k * 37f) % 300f);
                float ry = 322f + ((k * 41f) % 90f);
                Rose(p, rx, ry, k % 3 == 0 ? Color.Hex("#ff5c8a") : k % 3 == 1 ? Color.white : Color.Hex("#ffb3d1"));
            }
        }

        // Drawn after the hedges, which reach down to 430, so the lawn hides their lower edge and
        // they seem to grow out of it.
        p.Rect(0f, Horizon, W, H - Horizon, Color.Hex("#5bbf6a"));
        p.Polygon([new(420f, Horizon), new(540f, Horizon), new(700f, H), new(260f, H)], Color.Hex("#f1dcc0"));
        for (int k = 0; k < 5; k++)
        {
            float y = Horizon + 14f + (k * 26f);
            // Widens by 34 per stripe to follow the path's sloping sides: at y 424 the stripe is
            // 70 to each side and the path about 77, at y 528 both are about 206.
            float half = 70f + (k * 34f);
            p.Rect(480f - half, y, half * 2f, 3f, Color.Hex("#dcc2a0"));
        }

        Fountain(p, 480f, 380f);
        for (int k = 0; k < 14; k++)
        {
            float x = 30f + (k * 71f);
            // Keeps flowers off the middle, where path and fountain are: k from 4 to 8 (x 314 to
            // 598) is skipped, leaving nine.
            if (x > 300f && x < 660f)
            {
                continue;
            }

            p.Line(new(x, 500f), new(x, 470f - ((k * 13) % 20)), 4f, Color.Hex("#2f8a44"));
            Rose(p, x, 466f - ((k * 13) % 20), k % 2 == 0 ? Color.Hex("#ffd54f") : Color.Hex("#b388ff"));
        }
    }

    private static void Rose(IPainter p, float x, float y, Color petal)
    {
        p.OutlinedCircle(x, y, 11f, petal, 2.5f);
        // A three-quarter swirl; the end angle of 470 runs past 360 to 110, leaving the gap at the
        // lower left.
        p.Ring(x, y, 4f, 6.5f, 200f, 470f, petal.Darker(0.75f));
        p.Circle(x, y, 2.5f, petal.Darker(0.75f));
    }

    private static void Cloud(IPainter p, float x, float y, float s)
    {
        Color white = Color.white with { a = 0.92f };
        // Moves the origin and scales, so the shapes below need only one set of numbers. The
        // origin is the left puff's centre, not the cloud's middle: at scale 1 it reaches from x -
        // 30 to x + 100.
        IPainter c = p.At(x, y, s);
        c.Circle(0f, 0f, 30f, white);
        c.Circle(34f, -12f, 36f, white);
        c.Circle(72f, 0f, 28f, white);
        c.RoundedRect(-10f, 0f, 96f, 26f, 13f, white);
    }

    private static void Fountain(IPainter p, float cx, float y)
    {
        Color stone = Color.Hex("#e9e1f2");
        Color water = Color.Hex("#7fd8ff");
        p.Shadow(cx, y + 62f, 120f, 16f);
        p.OutlinedEllipse(cx, y + 40f, 110f, 24f, stone, 4f);
        p.Ellipse(cx, y + 36f, 96f, 16f, water);
        p.OutlinedRoundedRect(cx - 12f, y - 30f, 24f, 70f, 8f, stone, 4f);
        p.OutlinedEllipse(cx, y - 30f, 50f, 12f, stone, 4f);
        p.Ellipse(cx, y - 33f, 40f, 7f, water);
        // The two side jets mirror each other about cx and end 80 out, inside the basin's water,
        // which is 96 to each side.
        p.Bezier(new(cx, y - 36f), new(cx - 10f, y - 90f), new(cx - 60f, y - 80f), new(cx - 80f, y + 30f), 6f, water with { a = 0.8f });
        p.Bezier(new(cx, y - 36f), new(cx + 10f, y - 90f), new(cx + 60f, y - 80f), new(cx + 80f, y + 30f), 6f, water with { a = 0.8f });
        p.Line(new(cx, y - 36f), new(cx, y - 80f), 8f, water with { a = 0.8f });
        p.Circle(cx, y - 84f, 7f, Color.white with { a = 0.9f });
    }
}
