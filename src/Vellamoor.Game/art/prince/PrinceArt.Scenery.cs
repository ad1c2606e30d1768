/*
 * Paints two backgrounds of the prince scene, a balcony at night and a snowy courtyard, along with
 * the props they are built from. Each background works from back to front: sky, distant castle,
 * ground, then the near things, so moving a call changes what hides what. The props take a
 * position, mostly the point where they stand, and build upwards from it by subtracting from y.
 * Scattered stars and snowflakes come from multiples of the loop counter instead of a random
 * source, so each drawing gives the same picture.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

public static partial class PrinceArt
{
    private static void DrawBalcony(IPainter p)
    {
        p.VerticalGradient(0f, 0f, W, H, Color.Hex("#160b3a"), Color.Hex("#4a2a8a"));
        for (int k = 0; k < 70; k++)
        {
            float x = (k * 137f) % W;
            // The remainder keeps the stars between y = 10 and 310. For k = 7, 427 leaves 127, so
            // y is 137 and the radius 2.5.
            float y = 10f + ((k * 61f) % 300f);
            float r = 1.5f + (k % 3);
            p.Circle(x, y, r, Palette.Cream with { a = 0.85f });
        }

        foreach (Vector2 s in (ReadOnlySpan<Vector2>)[new(120f, 70f), new(380f, 40f), new(610f, 120f), new(880f, 200f), new(240f, 210f)])
        {
            p.Polygon(Paint.StarPoints(s.X, s.Y, 12f, 4f, 4), Palette.Cream);
        }

        // Both ends of the glow are the same cream and only the alpha falls, so it fades out
        // without a change of hue.
        p.RadialGradient(760f, 110f, 130f, Palette.Cream with { a = 0.5f }, Palette.Cream with { a = 0f });
        p.OutlinedCircle(760f, 110f, 56f, Palette.Cream, 4f);
        p.Circle(780f, 96f, 10f, Palette.Cream.Darker(0.92f));
        p.Circle(744f, 128f, 7f, Palette.Cream.Darker(0.92f));

        // Far towers in the night, their windows lit.
        Castle(p, 330f, 350f, 0.7f, Color.Hex("#2c1f5e"), Color.Hex("#3d2a7a"));
        for (int k = 0; k < 6; k++)
        {
            // The windows are placed in picture coordinates, not the castle's, so they must be
            // moved by hand if the castle's position or scale changes.
            p.RoundedRect(280f + (k * 22f), 290f + ((k % 2) * 30f), 8f, 14f, 4f, Palette.Gold);
        }

        // The balcony: a stone floor and a balustrade.
        p.Rect(0f, Horizon, W, H - Horizon, Color.Hex("#b9a6d6"));
        for (float x = 0f; x < W; x += 80f)
        {
            // The floor lines fan out from x = 480 to suggest depth: one starting at 80 ends at
            // -160, while the one at 480 stays upright.
            p.Line(new(x, Horizon), new(480f + ((x - 480f) * 1.6f), H), 2f, Color.Hex("#a390c4"));
        }

        Color stone = Color.Hex("#e6dcf5");
        // The rails run 10 past both sides of the picture, which keeps their rounded ends out of
        // view.
        p.OutlinedRoundedRect(-10f, 300f, W + 20f, 22f, 8f, stone, 4f);
        for (float x = 20f; x < W; x += 46f)
        {
            // The ellipse goes under the post and shows as a bulge of 4 on either side. The lower
            // rail, painted after the loop, covers the feet of the posts.
            p.OutlinedEllipse(x, 350f, 13f, 24f, stone, 3f);
            p.OutlinedRoundedRect(x - 9f, 320f, 18f, 86f, 8f, stone, 3f);
        }

        p.OutlinedRoundedRect(-10f, 400f, W + 20f, 18f, 6f, stone, 4f);
        // The pots' foot is at 300, the top edge of the upper rail, so they stand on it.
        FlowerPot(p, 70f, 300f);
        FlowerPot(p, 890f, 300f);
        Lantern(p, 840f, 180f);
    }

    /// <summary>
    /// The point given is the middle of the pot's foot; the rim is 40 higher, and the roses sit
    /// above that.
    /// </summary>
    private static void FlowerPot(IPainter p, float x, float y)
    {
        p.OutlinedPolygon([new(x - 28f, y - 40f), new(x + 28f, y - 40f), new(x + 20f, y), new(x - 20f, y)], Color.Hex("#e07a4a"), 3f);
        foreach (Vector2 at in (ReadOnlySpan<Vector2>)[new(-18f, -52f), new(0f, -62f), new(18f, -50f)])
        {
            Rose(p, x + at.X, y + at.Y, Color.Hex("#ff7eb9"));
        }
    }

    /// <summary>
    /// Here y is the top of the glass, not a foot: the lantern hangs from a line starting 40
    /// higher. The cap comes last, to cover the joint of line and glass.
    /// </summary>
    private static void Lantern(IPainter p, float x, float y)
    {
        p.RadialGradient(x, y + 30f, 70f, Palette.Fire with { a = 0.5f }, Palette.Fire with { a = 0f });
        p.Line(new(x, y - 40f), new(x, y), 4f, Palette.Ink);
        p.OutlinedRoundedRect(x - 20f, y, 40f, 56f, 10f, Color.Hex("#ffd27a"), 4f);
        p.Rect(x - 2f, y + 4f, 4f, 48f, Palette.Ink with { a = 0.6f });
        p.OutlinedPolygon([new(x - 26f, y + 2f), new(x, y - 14f), new(x + 26f, y + 2f)], Palette.Ink, 3f);
    }

    private static void DrawSnowyCourtyard(IPainter p)
    {
        p.VerticalGradient(0f, 0f, W, Horizon, Color.Hex("#5a6fc8"), Color.Hex("#c8d8ff"));
        Castle(p, 470f, Horizon, 0.85f, Color.Hex("#efeaff"), Color.Hex("#6a8cff"));
        foreach (float x in (ReadOnlySpan<float>)[80f, 190f, 780f, 890f])
        {
            // The pines stand 20 below the horizon and the snow is painted next, so it buries the
            // foot of each trunk.
            SnowyPine(p, x, Horizon + 20f, x is 190f or 780f ? 0.8f : 1f);
        }

        p.Rect(0f, Horizon, W, H - Horizon, Color.Hex("#f4f7ff"));
        for (float x = -40f; x < W; x += 150f)
        {
            // Each drift is 180 wide but they are only 150 apart, so neighbours overlap by 30 and
            // leave no gap along the horizon.
            p.Ellipse(x + 75f, Horizon + 4f, 90f, 18f, Color.white);
        }

        p.Polygon([new(440f, Horizon), new(520f, Horizon), new(610f, H), new(350f, H)], Color.Hex("#dfe6fb"));
        Snowman(p, 745f, 505f);
        // The flakes come last so that they fall in front of everything, the snowman included.
        for (int k = 0; k < 60; k++)
        {
            float x = (k * 113f) % W;
            float y = (k * 71f) % H;
            p.Circle(x, y, 2f + (k % 3), Color.white with { a = 0.9f });
        }
    }

    private static void SnowyPine(IPainter p, float x, float ground, float s)
    {
        Color pine = Color.Hex("#2f7a5a");
        p.Rect(x - (8f * s), ground - (30f * s), 16f * s, 30f * s, Color.Hex("#6a3f2a"));
        for (int k = 0; k < 3; k++)
        {
            // At scale 1 the tiers start 30, 85 and 140 above the ground with half-widths 70, 54
            // and 38. Each is 80 high but the next begins 55 up, so it hides the tip below.
            float y = ground - ((30f + (k * 55f)) * s);
            float half = (70f - (k * 16f)) * s;
            p.OutlinedPolygon([new(x - half, y), new(x + half, y), new(x, y - (80f * s))], pine, 3f);
            // Halfway up a tier its half-width is half the base, so the snow cap meets the green
            // edges exactly.
            p.Polygon([new(x - (half * 0.5f), y - (40f * s)), new(x + (half * 0.5f), y - (40f * s)), new(x, y - (80f * s))], Color.white);
        }
    }

    private static void Snowman(IPainter p, float x, float ground)
    {
        p.Shadow(x, ground + 6f, 50f, 8f);
        p.OutlinedCircle(x, ground - 36f, 40f, Color.white, 4f);
        p.OutlinedCircle(x, ground - 98f, 28f, Color.white, 4f);
        p.Circle(x - 9f, ground - 104f, 3.5f, Palette.Ink);
        p.Circle(x + 9f, ground - 104f, 3.5f, Palette.Ink);
        p.Triangle(new(x, ground - 96f), new(x, ground - 88f), new(x + 24f, ground - 92f), Palette.Fire);
        // The scarf covers the seam where the head overlaps the body.
        p.OutlinedRoundedRect(x - 30f, ground - 78f, 60f, 12f, 6f, Color.Hex("#e0384f"), 3f);
        p.OutlinedRoundedRect(x - 22f, ground - 150f, 44f, 30f, 6f, Palette.Ink, 3f);
    }

    /// <summary>A storybook castle standing on <paramref name="ground"/>: a keep between two towers with pointed roofs.</summary>
    private static void Castle(IPainter p, float cx, float ground, float s, Color wall, Color roof)
    {
        // Drawn upwards from the middle of its foot, at its own scale.
        IPainter c = p.At(cx, ground, s);
        c.OutlinedRoundedRect(-110f, -200f, 220f, 200f, 6f, wall, 4f);
        for (float x = -110f; x < 110f; x += 40f)
        {
            c.OutlinedRoundedRect(x, -222f, 24f, 24f, 3f, wall, 4f);
        }

        // The flagpoles end 420 above the foot, so the castle is 357 high at scale 0.85. Both
        // flags point right, as the towers are repeated and not mirrored.
        foreach (float t in (ReadOnlySpan<float>)[-150f, 150f])
        {
            c.OutlinedRoundedRect(t - 34f, -280f, 68f, 280f, 6f, wall, 4f);
            c.OutlinedPolygon([new(t - 46f, -280f), new(t + 46f, -280f), new(t, -380f)], roof, 4f);
            c.Line(new(t, -380f), new(t, -420f), 4f, Palette.Ink);
            c.Triangle(new(t, -420f), new(t, -402f), new(t + 26f, -411f), Palette.Pink);
            c.RoundedRect(t - 10f, -220f, 20f, 34f, 10f, Palette.Gold);
        }

        c.RoundedRect(-36f, -110f, 72f, 110f, 36f, Color.Hex("#6a4a8a"));
        c.RoundedRect(-60f, -170f, 22f, 30f, 11f, Palette.Gold);
        c.RoundedRect(38f, -170f, 22f, 30f, 11f, Palette.Gold);
    }
}
