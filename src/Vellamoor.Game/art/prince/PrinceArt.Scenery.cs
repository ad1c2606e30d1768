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
            float y = 10f + ((k * 61f) % 300f);
            float r = 1.5f + (k % 3);
            p.Circle(x, y, r, Palette.Cream with { a = 0.85f });
        }

        foreach (Vector2 s in (ReadOnlySpan<Vector2>)[new(120f, 70f), new(380f, 40f), new(610f, 120f), new(880f, 200f), new(240f, 210f)])
        {
            p.Polygon(Paint.StarPoints(s.X, s.Y, 12f, 4f, 4), Palette.Cream);
        }

        p.RadialGradient(760f, 110f, 130f, Palette.Cream with { a = 0.5f }, Palette.Cream with { a = 0f });
        p.OutlinedCircle(760f, 110f, 56f, Palette.Cream, 4f);
        p.Circle(780f, 96f, 10f, Palette.Cream.Darker(0.92f));
        p.Circle(744f, 128f, 7f, Palette.Cream.Darker(0.92f));

        // Far towers in the night, their windows lit.
        Castle(p, 330f, 350f, 0.7f, Color.Hex("#2c1f5e"), Color.Hex("#3d2a7a"));
        for (int k = 0; k < 6; k++)
        {
            p.RoundedRect(280f + (k * 22f), 290f + ((k % 2) * 30f), 8f, 14f, 4f, Palette.Gold);
        }

        // The balcony: a stone floor and a balustrade.
        p.Rect(0f, Horizon, W, H - Horizon, Color.Hex("#b9a6d6"));
        for (float x = 0f; x < W; x += 80f)
        {
            p.Line(new(x, Horizon), new(480f + ((x - 480f) * 1.6f), H), 2f, Color.Hex("#a390c4"));
        }

        Color stone = Color.Hex("#e6dcf5");
        p.OutlinedRoundedRect(-10f, 300f, W + 20f, 22f, 8f, stone, 4f);
        for (float x = 20f; x < W; x += 46f)
        {
            p.OutlinedEllipse(x, 350f, 13f, 24f, stone, 3f);
            p.OutlinedRoundedRect(x - 9f, 320f, 18f, 86f, 8f, stone, 3f);
        }

        p.OutlinedRoundedRect(-10f, 400f, W + 20f, 18f, 6f, stone, 4f);
        FlowerPot(p, 70f, 300f);
        FlowerPot(p, 890f, 300f);
        Lantern(p, 840f, 180f);
    }

    private static void FlowerPot(IPainter p, float x, float y)
    {
        p.OutlinedPolygon([new(x - 28f, y - 40f), new(x + 28f, y - 40f), new(x + 20f, y), new(x - 20f, y)], Color.Hex("#e07a4a"), 3f);
        foreach (Vector2 at in (ReadOnlySpan<Vector2>)[new(-18f, -52f), new(0f, -62f), new(18f, -50f)])
        {
            Rose(p, x + at.X, y + at.Y, Color.Hex("#ff7eb9"));
        }
    }

    private static void Lantern(IPainter p, float x, float y)
    {
        p.RadialGradient(x, y + 30f, 70f, Palette.Fire with { a = 0.5f }, Palette.Fire with { a = 0f });
        p.Line(new(x, y - 40f), new(x, y), 4f, Ink);
        p.OutlinedRoundedRect(x - 20f, y, 40f, 56f, 10f, Color.Hex("#ffd27a"), 4f);
        p.Rect(x - 2f, y + 4f, 4f, 48f, Ink with { a = 0.6f });
        p.OutlinedPolygon([new(x - 26f, y + 2f), new(x, y - 14f), new(x + 26f, y + 2f)], Ink, 3f);
    }

    private static void DrawBeach(IPainter p)
    {
        p.VerticalGradient(0f, 0f, W, 300f, Color.Hex("#6a3aa8"), Color.Hex("#ff9a6a"));
        p.VerticalGradient(0f, 300f, W, 30f, Color.Hex("#ff9a6a"), Color.Hex("#ffc48a"));
        p.RadialGradient(480f, 320f, 220f, Color.Hex("#ffe08a") with { a = 0.7f }, Color.Hex("#ffe08a") with { a = 0f });
        p.Circle(480f, 320f, 90f, Color.Hex("#ffd24d"));
        p.Circle(480f, 320f, 78f, Color.Hex("#ffe47a"));
        Cloud(p, 140f, 120f, 0.9f);
        Cloud(p, 700f, 80f, 0.7f);
        foreach (Vector2 b in (ReadOnlySpan<Vector2>)[new(300f, 150f), new(330f, 170f), new(640f, 200f)])
        {
            p.Ring(b.X, b.Y, 7f, 10f, 200f, 340f, Ink);
            p.Ring(b.X + 16f, b.Y, 7f, 10f, 200f, 340f, Ink);
        }

        // The sea, with the sun's path of light on it.
        p.VerticalGradient(0f, 320f, W, 100f, Color.Hex("#3a6fd0"), Color.Hex("#2ec4b6"));
        for (int k = 0; k < 6; k++)
        {
            float y = 332f + (k * 15f);
            float half = 60f + (k * 14f);
            p.RoundedRect(480f - half, y, half * 2f, 5f, 2.5f, Color.Hex("#ffe47a") with { a = 0.75f });
            p.RoundedRect(80f + ((k * 170f) % 760f), y + 6f, 60f, 4f, 2f, Color.white with { a = 0.5f });
        }

        // Foam, then sand, shells and a starfish.
        p.Rect(0f, Horizon, W, H - Horizon, Color.Hex("#ffe0a8"));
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
            p.OutlinedEllipse(x - (40f * t * t), ground - (t * 300f), 20f - (t * 6f), 22f, trunk, 3f);
        }

        Color leaf = Color.Hex("#3fae5a");
        var top = new Vector2(x - 40f, ground - 300f);
        foreach (float a in (ReadOnlySpan<float>)[200f, 240f, 290f, 330f, 20f, 160f])
        {
            float r = a * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(r), MathF.Sin(r));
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
            var n = Vector2.Normalize(new Vector2(-d.Y, d.X));
            float w = 20f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.15f)) + 2f;
            left[k] = c + (n * w);
            right[k] = c - (n * w);
        }

        Array.Reverse(right);
        p.OutlinedPolygon([.. left, .. right], leaf, 3f);
        p.Bezier(from, bend, tip, tip, 3f, leaf.Lighter(0.35f));
    }

    private static void DrawSnowyCourtyard(IPainter p)
    {
        p.VerticalGradient(0f, 0f, W, Horizon, Color.Hex("#5a6fc8"), Color.Hex("#c8d8ff"));
        Castle(p, 470f, Horizon, 0.85f, Color.Hex("#efeaff"), Color.Hex("#6a8cff"));
        foreach (float x in (ReadOnlySpan<float>)[80f, 190f, 780f, 890f])
        {
            SnowyPine(p, x, Horizon + 20f, x is 190f or 780f ? 0.8f : 1f);
        }

        p.Rect(0f, Horizon, W, H - Horizon, Color.Hex("#f4f7ff"));
        for (float x = -40f; x < W; x += 150f)
        {
            p.Ellipse(x + 75f, Horizon + 4f, 90f, 18f, Color.white);
        }

        p.Polygon([new(440f, Horizon), new(520f, Horizon), new(610f, H), new(350f, H)], Color.Hex("#dfe6fb"));
        Snowman(p, 745f, 505f);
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
            float y = ground - ((30f + (k * 55f)) * s);
            float half = (70f - (k * 16f)) * s;
            p.OutlinedPolygon([new(x - half, y), new(x + half, y), new(x, y - (80f * s))], pine, 3f);
            p.Polygon([new(x - (half * 0.5f), y - (40f * s)), new(x + (half * 0.5f), y - (40f * s)), new(x, y - (80f * s))], Color.white);
        }
    }

    private static void Snowman(IPainter p, float x, float ground)
    {
        p.Shadow(x, ground + 6f, 50f, 8f);
        p.OutlinedCircle(x, ground - 36f, 40f, Color.white, 4f);
        p.OutlinedCircle(x, ground - 98f, 28f, Color.white, 4f);
        p.Circle(x - 9f, ground - 104f, 3.5f, Ink);
        p.Circle(x + 9f, ground - 104f, 3.5f, Ink);
        p.Triangle(new(x, ground - 96f), new(x, ground - 88f), new(x + 24f, ground - 92f), Palette.Fire);
        p.OutlinedRoundedRect(x - 30f, ground - 78f, 60f, 12f, 6f, Color.Hex("#e0384f"), 3f);
        p.OutlinedRoundedRect(x - 22f, ground - 150f, 44f, 30f, 6f, Ink, 3f);
    }

    /// <summary>A storybook castle standing on <paramref name="ground"/>: a keep between two towers with pointed roofs.</summary>
    private static void Castle(IPainter p, float cx, float ground, float s, Color wall, Color roof)
    {
        float Y(float v) => ground - (v * s);
        float X(float v) => cx + (v * s);
        p.OutlinedRoundedRect(X(-110f), Y(200f), 220f * s, 200f * s, 6f * s, wall, 3f);
        for (float v = -110f; v < 110f; v += 40f)
        {
            p.OutlinedRect(X(v), Y(222f), 24f * s, 24f * s, wall);
        }

        foreach (float t in (ReadOnlySpan<float>)[-150f, 150f])
        {
            p.OutlinedRoundedRect(X(t - 34f), Y(280f), 68f * s, 280f * s, 6f * s, wall, 3f);
            p.OutlinedPolygon([new(X(t - 46f), Y(280f)), new(X(t + 46f), Y(280f)), new(X(t), Y(380f))], roof, 3f);
            p.Line(new(X(t), Y(380f)), new(X(t), Y(420f)), 3f, Ink);
            p.Triangle(new(X(t), Y(420f)), new(X(t), Y(402f)), new(X(t + 26f), Y(411f)), Palette.Pink);
            p.RoundedRect(X(t - 10f), Y(220f), 20f * s, 34f * s, 10f * s, Palette.Gold);
        }

        p.RoundedRect(X(-36f), Y(110f), 72f * s, 110f * s, 36f * s, Color.Hex("#6a4a8a"));
        p.RoundedRect(X(-60f), Y(170f), 22f * s, 30f * s, 11f * s, Palette.Gold);
        p.RoundedRect(X(38f), Y(170f), 22f * s, 30f * s, 11f * s, Palette.Gold);
    }

    private static void OutlinedRect(this IPainter p, float x, float y, float w, float h, Color fill) => p.OutlinedRoundedRect(x, y, w, h, 3f, fill, 3f);
}
