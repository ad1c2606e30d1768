/*
 * Paints the room's small decorations straight onto a painter: props placed by an anchor point,
 * and the changed room's garland, stars and sparkles at fixed picture positions. The methods share
 * no state and do not call one another; they paint from back to front, so the order of calls
 * decides what covers what. Since y grows downwards, the props that stand on their anchor subtract
 * from y.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The room's small touches: cobwebs and a candle at night, fairy lights, stars and flowers once the room has changed.
public static partial class CauldronArt
{
    /// <summary>
    /// The web's corner is (x, y). Only the x offsets are multiplied by side, so 1 spreads it to
    /// the right and -1 to the left, downwards in both cases.
    /// </summary>
    private static void DrawCobweb(IPainter p, float x, float y, float side)
    {
        var web = new Color(1f, 1f, 1f, 0.22f);
        for (int i = 0; i < 4; i++)
        {
            float a = (i * 30f) * MathF.PI / 180f;
            p.Line(V(x, y), V(x + (side * MathF.Cos(a) * 110), y + (MathF.Sin(a) * 110)), 2, web);
        }

        for (int r = 1; r <= 3; r++)
        {
            // Rungs at 32, 64 and 96 stay within the spokes' length of 110. They join neighbouring
            // spokes, so their 30 degree step must match the spokes' step.
            float d = r * 32;
            for (int i = 0; i < 3; i++)
            {
                float a0 = (i * 30f) * MathF.PI / 180f;
                float a1 = ((i + 1) * 30f) * MathF.PI / 180f;
                p.Line(V(x + (side * MathF.Cos(a0) * d), y + (MathF.Sin(a0) * d)), V(x + (side * MathF.Cos(a1) * d), y + (MathF.Sin(a1) * d)), 2, web);
            }
        }
    }

    private static void DrawCandle(IPainter p, float x, float y)
    {
        p.RadialGradient(x, y - 44, 40, Palette.Fire.WithAlpha(0.45f), Palette.Fire.WithAlpha(0f));
        p.OutlinedRoundedRect(x - 9, y - 34, 18, 34, 4, Palette.Cream, 4f);
        p.OutlinedEllipse(x, y - 46, 6, 11, Palette.Fire, 3f);
        p.Ellipse(x, y - 43, 3, 6, Palette.Cream);
    }

    private static void DrawFlowerPot(IPainter p, float x, float y)
    {
        Color stem = CauldronColors.Stem;
        p.Stroke(V(x, y - 20), V(x - 14, y - 56), 4, stem);
        p.Stroke(V(x, y - 20), V(x + 4, y - 64), 4, stem);
        p.Stroke(V(x, y - 20), V(x + 18, y - 50), 4, stem);
        foreach (var (fx, fy, c) in new[] { (x - 14, y - 58, Palette.Pink), (x + 4, y - 68, Palette.Gold), (x + 18, y - 52, CauldronColors.Lilac) })
        {
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.Tau / 5f;
                p.Circle(fx + (MathF.Cos(a) * 7), fy + (MathF.Sin(a) * 7), 6, c);
            }

            p.Circle(fx, fy, 4, Color.white);
        }

        // The pot goes on last because the stems start at y - 20, below its rim at y - 24, and it
        // hides their roots.
        p.OutlinedPolygon([V(x - 18, y - 24), V(x + 18, y - 24), V(x + 13, y), V(x - 13, y)], CauldronColors.FlowerPot, 4f);
    }

    private static void DrawChangedDecor(IPainter p)
    {
        // A garland of fairy lights along the top of the wall.
        var wire = CauldronColors.Wire;
        Vector2 prev = V(0, 18);
        Color[] bulbs = [Palette.Gold, Palette.Pink, Color.white, Palette.Teal];
        for (int i = 1; i <= 24; i++)
        {
            float x = i * 40;
            // The absolute sine returns to zero every sixth step, giving four swags of 240 across
            // 960: y is 18 at i = 6 and 52 at i = 3.
            Vector2 next = V(x, 18 + (MathF.Abs(MathF.Sin(i * MathF.PI / 6f)) * 34));
            p.Line(prev, next, 3, wire);
            prev = next;
            Color c = bulbs[i % bulbs.Length];
            p.RadialGradient(next.X, next.Y + 8, 20, c.WithAlpha(0.6f), c.WithAlpha(0f));
            p.OutlinedCircle(next.X, next.Y + 8, 6, c, 3f);
        }

        // Hanging stars and sparkles in the air.
        (float X, float Len)[] hanging = [(340, 70), (420, 110), (560, 90), (620, 60)];
        foreach (var (x, len) in hanging)
        {
            p.Line(V(x, 0), V(x, len), 2, Palette.Gold.Darker(0.8f));
            p.Star(x, len + 16, 18, Palette.Gold, 0.48f, 4f);
        }

        (float X, float Y, float S)[] sparkles = [(300, 200, 9), (470, 170, 12), (640, 210, 8), (880, 320, 10), (40, 330, 9), (360, 300, 7), (600, 320, 8)];
        foreach (var (x, y, s) in sparkles)
        {
            p.Twinkle(x, y, s, Color.white.WithAlpha(0.9f));
        }
    }
}
