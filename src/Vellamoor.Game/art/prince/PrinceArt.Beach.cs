/*
 * Paints the beach at sunset, back to front: sky, sun, clouds and birds, then the sea, then sand
 * and foam, and last what lies or grows on the sand. That order does real work, because the sea
 * cuts the sun in half and the sand covers the sea's lower edge. PalmTree stacks a bending trunk
 * and calls PalmLeaf for each frond, which turns a curve into a leaf outline.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

public static partial class PrinceArt
{
    private static void DrawBeach(IPainter p)
    {
        p.VerticalGradient(0f, 0f, W, 300f, Color.Hex("#6a3aa8"), Color.Hex("#ff9a6a"));
        // Continues the sky from the colour where the first gradient stops, down past 320 so that
        // no gap is left above the sea.
        p.VerticalGradient(0f, 300f, W, 30f, Color.Hex("#ff9a6a"), Color.Hex("#ffc48a"));
        p.RadialGradient(480f, 320f, 220f, Color.Hex("#ffe08a") with { a = 0.7f }, Color.Hex("#ffe08a") with { a = 0f });
        // The sun's centre lies on the sea line at 320, so the sea painted later hides its lower
        // half and it seems to be setting.
        p.Circle(480f, 320f, 90f, Color.Hex("#ffd24d"));
        p.Circle(480f, 320f, 78f, Color.Hex("#ffe47a"));
        Cloud(p, 140f, 120f, 0.9f);
        Cloud(p, 700f, 80f, 0.7f);
        foreach (Vector2 b in (ReadOnlySpan<Vector2>)[new(300f, 150f), new(330f, 170f), new(640f, 200f)])
        {
            // Two upward arcs 16 apart make one bird; with an outer radius of 10 they touch in the
            // middle.
            p.Ring(b.X, b.Y, 7f, 10f, 200f, 340f, Palette.Ink);
            p.Ring(b.X + 16f, b.Y, 7f, 10f, 200f, 340f, Palette.Ink);
        }

        // The sea, with the sun's path of light on it.
        p.VerticalGradient(0f, 320f, W, 100f, Color.Hex("#3a6fd0"), Palette.Teal);
        for (int k = 0; k < 6; k++)
        {
            float y = 332f + (k * 15f);
            float half = 60f + (k * 14f);
            p.RoundedRect(480f - half, y, half * 2f, 5f, 2.5f, Color.Hex("#ffe47a") with { a = 0.75f });
            p.RoundedRect(80f + ((k * 170f) % 760f), y + 6f, 60f, 4f, 2f, Color.white with { a = 0.5f });
        }

        // Foam, then sand, shells and a starfish.
        p.Rect(0f, Horizon, W, H - Horizon, Color.Hex("#ffe0a8"));
        // Circles of radius 26 set 48 apart overlap slightly, so the foam is an unbroken scalloped
        // edge over the seam of sea and sand.
        for (float x = 0f; x < W; x += 48f)
        {
            p.Circle(x + 24f, Horizon + 2f, 26f, Color.white with { a = 0.9f });
        }

        p.Rect(0f, Horizon + 8f, W, 6f, Color.Hex("#f3cf8e"));
        p.OutlinedPolygon(Paint.StarPoints(150f, 490f, 26f, 12f), Color.Hex("#ff7a5c"), 3f);
        Shell(p, 820f, 500f);
        Shell(p, 660f, 470f);
        PalmTree(p, 880f, 440f);
    }

    private static void Shell(IPainter p, float x, float y)
    {
        Color c = Color.Hex("#ffc2d6");
        p.OutlinedPolygon([new(x - 22f, y), new(x - 14f, y - 20f), new(x, y - 26f), new(x + 14f, y - 20f), new(x + 22f, y), new(x, y + 6f)], c, 3f);
        for (int k = -1; k <= 1; k++)
        {
            p.Line(new(x, y + 4f), new(x + (k * 12f), y - 20f), 2.5f, c.Darker(0.75f));
        }
    }

    private static void PalmTree(IPainter p, float x, float ground)
    {
        Color trunk = Color.Hex("#a8683a");
        for (int k = 0; k < 8; k++)
        {
            float t = k / 8f;
            // The sideways shift grows with t squared, so the trunk starts upright and leans more
            // towards the top. At t = 1 it would reach (x - 40, ground - 300), which is where the
            // crown is placed; change them together.
            p.OutlinedEllipse(x - (40f * t * t), ground - (t * 300f), 20f - (t * 6f), 22f, trunk, 3f);
        }

        Color leaf = Color.Hex("#3fae5a");
        var top = new Vector2(x - 40f, ground - 300f);
        foreach (float a in (ReadOnlySpan<float>)[200f, 240f, 290f, 330f, 20f, 160f])
        {
            float r = a * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(r), MathF.Sin(r));
            // Lifting the bend and lowering the tip makes the frond droop. At 20 degrees the bend
            // is 18 above the crown and the tip 130 below it.
            PalmLeaf(p, top, top + (new Vector2(dir.X, dir.Y - 0.6f) * 70f), top + (new Vector2(dir.X, dir.Y + 0.7f) * 125f), leaf);
        }

        p.OutlinedCircle(top.X - 8f, top.Y + 12f, 10f, Color.Hex("#7a4a2a"), 3f);
        p.OutlinedCircle(top.X + 10f, top.Y + 14f, 10f, Color.Hex("#7a4a2a"), 3f);
    }

    /// <summary>A palm frond: a tapering leaf along a curve from the crown to its drooping tip, with a paler midrib.</summary>
    private static void PalmLeaf(IPainter p, Vector2 from, Vector2 bend, Vector2 tip, Color leaf)
    {
        const int steps = 10;
        var left = new Vector2[steps + 1];
        var right = new Vector2[steps + 1];
        for (int k = 0; k <= steps; k++)
        {
            float t = k / (float)steps;
            Vector2 c = ((1f - t) * (1f - t) * from) + (2f * (1f - t) * t * bend) + (t * t * tip);
            Vector2 d = (2f * (1f - t) * (bend - from)) + (2f * t * (tip - bend));
            // The unit vector across the curve. The bend must differ from both ends, or the
            // direction there is zero and normalizing gives NaN.
            var n = Vector2.Normalize(new Vector2(-d.Y, d.X));
            // Half the leaf's width: 2 at the base, 22 at t of about 0.43, and 2 again from about
            // 0.87, where the minimum stops the sine from going negative.
            float w = 20f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.15f)) + 2f;
            left[k] = c + (n * w);
            right[k] = c - (n * w);
        }

        // The outline runs up the left side and back down the right; without the reversal it would
        // jump from tip to base and cross itself.
        Array.Reverse(right);
        p.OutlinedPolygon([.. left, .. right], leaf, 3f);
        p.Bezier(from, bend, tip, tip, 3f, leaf.Lighter(0.35f));
    }
}
