/*
 * Paints the loading curtain and its ring of stars straight onto a painter it is given, keeping no
 * state between calls. DrawCurtain works in fixed 960 by 540 coordinates from back to front: sky,
 * stars, moon, far hill, tower, near hill. It relies on Crescent for the moon and Hills for the
 * two ridges. DrawSpinner is separate and works around the point (100, 100).
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Menu;

/// <summary>The loading curtain: a sleepy starry sky over dark hills, and the ring of stars that turns on it.</summary>
public static class CurtainArt
{
    public static void DrawCurtain(IPainter p)
    {
        p.VerticalGradient(0, 0, 960, 540, Palette.Sky, MenuColors.CurtainHorizon);
        // The fixed seed gives the same sky on each draw. Every star takes four numbers in the
        // order x, y, radius, opacity, so adding or reordering a draw moves the stars after it.
        var random = new Random(7);
        for (int i = 0; i < 90; i++)
        {
            float x = (float)random.NextDouble() * 960f;
            // Stays above the hills: the far ridge can rise no higher than 470 - 1.5 * 22 = 437.
            float y = (float)random.NextDouble() * 420f;
            float r = 1f + ((float)random.NextDouble() * 1.8f);
            p.Circle(x, y, r, new Color(1f, 0.95f, 0.8f, 0.4f + ((float)random.NextDouble() * 0.5f)));
        }

        // X and Y are the place and Z the star's outer radius; a Z of 9 gives a glow of radius
        // 23.4.
        foreach (Vector3 s in new Vector3[] { new(120, 90, 9), new(300, 210, 6), new(610, 60, 7), new(860, 300, 8), new(70, 330, 6), new(520, 330, 5) })
        {
            p.RadialGradient(s.X, s.Y, s.Z * 2.6f, new Color(1f, 0.95f, 0.8f, 0.35f), new Color(1f, 0.95f, 0.8f, 0f));
            p.Polygon(Paint.StarPoints(s.X, s.Y, s.Z, s.Z * 0.22f, 4, 0f), Palette.Cream);
        }

        p.RadialGradient(770, 120, 120, new Color(1f, 0.95f, 0.7f, 0.4f), new Color(1f, 0.95f, 0.7f, 0f));
        // Same bite as the next crescent but a radius 4 larger, so a darker rim shows along the
        // outer edge only.
        Crescent(p, 770, 120, 62, new Vector2(26, -18), 56, Palette.Cream.Darker(0.8f));
        Crescent(p, 770, 120, 58, new Vector2(26, -18), 56, Palette.Cream);
        p.Circle(736, 130, 3, Palette.MoonInk);
        p.Ring(741, 150, 6, 8.5f, 40f, 150f, Palette.MoonInk);
        p.Circle(733, 146, 6, Palette.Pink with { a = 0.4f });
        p.Star(210, 120, 20, Palette.Gold, outline: 3f);
        p.Star(480, 80, 13, Palette.Gold, outline: 2.5f);
        p.Star(380, 250, 10, Palette.Gold, outline: 2f);

        Hills(p, 470, 22, 0.012f, 1.2f, MenuColors.CurtainFarHill);
        p.OutlinedRoundedRect(700, 418, 16, 100, 3, MenuColors.CurtainTower, 2f);
        p.Polygon([new Vector2(696, 420), new Vector2(708, 396), new Vector2(720, 420)], MenuColors.CurtainTower);
        p.Rect(705, 430, 6, 9, Palette.Gold with { a = 0.8f });
        Hills(p, 500, 16, 0.02f, 3.5f, MenuColors.CurtainNearHill);
    }

    /// <summary>
    /// Eight stars stand 45 degrees apart on a circle of radius 70, growing from radius 9 to 22.3
    /// and from opacity 0.35 to 0.98, which gives the ring a head and a fading tail. The farthest
    /// reach is 70 + 22.3 + 2 = 94.3, so the ring stays inside a 200 by 200 square even when turned
    /// about its centre.
    /// </summary>
    public static void DrawSpinner(IPainter p)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            float r = 9f + (i * 1.9f);
            float x = 100 + (MathF.Cos(a) * 70f);
            float y = 100 + (MathF.Sin(a) * 70f);
            Color gold = Palette.Gold with { a = 0.35f + (i * 0.09f) };
            p.Polygon(Paint.StarPoints(x, y, r + 2f, (r + 2f) * 0.5f, 5, -90f + (i * 45f)), gold.Darker(0.7f));
            p.Polygon(Paint.StarPoints(x, y, r, r * 0.5f, 5, -90f + (i * 45f)), gold);
        }
    }

    /// <summary>A crescent: the disc at (cx, cy) with a disc of radius <paramref name="bite"/> at the offset taken away.</summary>
    public static void Crescent(IPainter p, float cx, float cy, float radius, Vector2 offset, float bite, Color color)
    {
        float d = offset.Length();
        float phi = MathF.Atan2(offset.Y, offset.X);
        // Law of cosines: alpha is the half-angle, seen from the disc's centre, between the offset
        // and a crossing of the two circles; beta is the same seen from the bite's centre. Radius
        // 58, bite 56 and offset (26, -18) give d = 31.6, alpha about 70 and beta about 77
        // degrees. The clamp keeps Acos from returning NaN when the circles don't cross.
        float alpha = MathF.Acos(Math.Clamp(((radius * radius) + (d * d) - (bite * bite)) / (2 * radius * d), -1f, 1f));
        float beta = MathF.Acos(Math.Clamp(((bite * bite) + (d * d) - (radius * radius)) / (2 * bite * d), -1f, 1f));
        const int steps = 28;
        var outer = new Vector2[steps + 1];
        var inner = new Vector2[steps + 1];
        Vector2 centre = new(cx + offset.X, cy + offset.Y);
        for (int i = 0; i <= steps; i++)
        {
            float a = phi + alpha + ((2 * MathF.PI - (2 * alpha)) * i / steps);
            outer[i] = new Vector2(cx + (MathF.Cos(a) * radius), cy + (MathF.Sin(a) * radius));
            // Both arcs start at one crossing and end at the other, turning the same way, so
            // outer[i] and inner[i] pair up and the horns close to points.
            float b = phi + MathF.PI - beta + (2 * beta * i / steps);
            inner[i] = centre + new Vector2(MathF.Cos(b) * bite, MathF.Sin(b) * bite);
        }

        // Strips of triangles between the two arcs: the shape is concave, triangles never are.
        for (int i = 0; i < steps; i++)
        {
            p.Triangle(outer[i], outer[i + 1], inner[i], color);
            p.Triangle(outer[i + 1], inner[i + 1], inner[i], color);
        }
    }

    private static void Hills(IPainter p, float baseY, float amplitude, float frequency, float phase, Color color)
    {
        var points = new List<Vector2>();
        for (float x = 0; x <= 960; x += 16)
        {
            // Subtracting lifts the ridge, since y grows downwards. The two waves together stay
            // within 1.5 amplitudes of baseY.
            points.Add(new Vector2(x, baseY - (amplitude * MathF.Sin((x * frequency) + phase)) - (amplitude * 0.5f * MathF.Sin((x * frequency * 2.3f) + phase))));
        }

        // The bottom corners go right then left, continuing the ridge's direction, so that the
        // outline does not cross itself.
        points.Add(new Vector2(960, 540));
        points.Add(new Vector2(0, 540));
        p.Polygon(points.ToArray(), color);
    }
}
