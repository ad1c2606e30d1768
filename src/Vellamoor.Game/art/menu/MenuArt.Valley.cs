/*
 * Composes the night valley on a fixed 960 by 540 canvas. DrawValley is the painter of the Valley
 * sprite and calls the other methods from the farthest layer to the nearest, so its order of calls
 * is the picture's depth. The scattered stars, grass and flowers come from random generators with
 * fixed seeds, which keeps the picture the same on each draw. Hills are filled to the bottom edge
 * and cover whatever was drawn lower down before them.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Menu;

/// <summary>The valley at night: sky and stars, the castle on the far hill, the path, the witch's crooked house.</summary>
public static partial class MenuArt
{

    private static void DrawValley(IPainter p)
    {
        p.VerticalGradient(0, 0, 960, 260, Palette.Sky, MenuColors.Dusk);
        // Starts one unit above the end of the first gradient so that no seam shows between them;
        // the flat band below overlaps this one in the same way.
        p.VerticalGradient(0, 259, 960, 150, MenuColors.Dusk, MenuColors.Horizon);
        p.Rect(0, 400, 960, 140, MenuColors.Horizon);
        Stars(p);
        Cloud(p, 150, 210, 1f);
        Cloud(p, 610, 250, 0.8f);
        Cloud(p, 900, 190, 0.7f);

        Hill(p, 300, 26, 0.011f, 0.6f, MenuColors.FarHill);
        Hill(p, 335, 20, 0.017f, 2.1f, MenuColors.FarHill.Darker(0.85f));
        p.Ellipse(770, 372, 260, 70, MenuColors.CastleHill.Lighter(0.12f));
        p.Ellipse(770, 376, 256, 68, MenuColors.CastleHill);
        // The castle's foot at 318 lies below the hill's top at 376 - 68 = 308, so it stands on
        // the slope and not above it.
        Castle(p, 770, 318, 0.78f);
        Pine(p, 586, 360, 0.55f);
        Pine(p, 620, 352, 0.7f);
        Pine(p, 940, 345, 0.65f);

        Hill(p, 392, 18, 0.008f, 4f, MenuColors.MidHill.Lighter(0.1f));
        // Same wave as the line before but 4 units lower, which leaves a thin lighter rim along
        // the crest.
        Hill(p, 396, 18, 0.008f, 4f, MenuColors.MidHill);
        // Comes after the castle hill and the middle hill, to run across them, and before the near
        // hill, which covers its lower start.
        WindingPath(p);
        RoundTree(p, 690, 420, 0.8f);
        RoundTree(p, 880, 410, 1f);

        p.Ellipse(210, 520, 340, 120, MenuColors.NearHill.Lighter(0.12f));
        p.Ellipse(214, 526, 336, 118, MenuColors.NearHill);
        Pine(p, 50, 428, 1.1f);
        RoundTree(p, 372, 440, 0.9f);
        WitchHouse(p, 232, 462);
        Hill(p, 506, 10, 0.02f, 1f, MenuColors.FrontHill);
        // Last, so that the fireflies glow over the hills, trees and house.
        Foreground(p);
    }

    private static void Stars(IPainter p)
    {
        // Each star takes its numbers in the order x, y, radius, opacity; an extra draw would
        // shift the stars after it.
        var random = new Random(3);
        for (int i = 0; i < 110; i++)
        {
            float x = (float)random.NextDouble() * 960f;
            // The power crowds stars towards the top: a draw of 0.5 becomes about 0.38 and gives y
            // = 114 instead of 150.
            float y = (float)Math.Pow(random.NextDouble(), 1.4) * 300f;
            float r = 0.8f + ((float)random.NextDouble() * 1.6f);
            p.Circle(x, y, r, new Color(1f, 0.95f, 0.85f, 0.35f + ((float)random.NextDouble() * 0.55f)));
        }

        foreach (Vector2 at in new Vector2[] { new(60, 60), new(330, 40), new(905, 150), new(560, 205), new(30, 250) })
        {
            p.Polygon(Paint.StarPoints(at.X, at.Y, 7, 1.6f, 4, 0f), new Color(1f, 0.95f, 0.85f, 0.8f));
        }
    }

    /// <summary>A soft moonlit cloud of overlapping puffs.</summary>
    private static void Cloud(IPainter p, float x, float y, float k)
    {
        // At an opacity of only 0.16 the cloud looks denser where puffs overlap.
        Color puff = new(0.78f, 0.66f, 0.92f, 0.16f);
        p.Ellipse(x, y, 90 * k, 16 * k, puff);
        p.Circle(x - (34 * k), y - (8 * k), 22 * k, puff);
        p.Circle(x + (8 * k), y - (16 * k), 28 * k, puff);
        p.Circle(x + (46 * k), y - (6 * k), 18 * k, puff);
    }

    /// <summary>A rolling hill line across the whole picture, filled down to the bottom.</summary>
    private static void Hill(IPainter p, float baseY, float amplitude, float frequency, float phase, Color color)
    {
        var points = new List<Vector2>();
        for (float x = 0; x <= 960; x += 16)
        {
            // The second, faster wave breaks up the regular rhythm. Together they stay within 1.4
            // amplitudes of baseY, so a base of 300 with amplitude 26 keeps the crest between
            // 263.6 and 336.4.
            float y = baseY - (amplitude * MathF.Sin((x * frequency) + phase)) - (amplitude * 0.4f * MathF.Sin((x * frequency * 2.7f) + (phase * 1.3f)));
            points.Add(new Vector2(x, y));
        }

        // These two corners close the shape along the bottom edge, right to left, so that the
        // outline does not cross itself.
        points.Add(new Vector2(960, 540));
        points.Add(new Vector2(0, 540));
        p.Polygon(points.ToArray(), color);
    }

    /// <summary>The moonlit path that winds from the witch's door up to the castle gate.</summary>
    private static void WindingPath(IPainter p)
    {
        Vector2 from = new(300, 540);
        Vector2 c1 = new(560, 470);
        Vector2 c2 = new(500, 380);
        Vector2 to = new(770, 326);
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (int i = 0; i <= 24; i++)
        {
            float t = i / 24f;
            float u = 1f - t;
            // A cubic Bezier curve: it starts at from, ends at to, and is pulled towards c1 and c2
            // without touching them.
            Vector2 at = (u * u * u * from) + (3 * u * u * t * c1) + (3 * u * t * t * c2) + (t * t * t * to);
            Vector2 tangent = (3 * u * u * (c1 - from)) + (6 * u * t * (c2 - c1)) + (3 * t * t * (to - c2));
            // A quarter turn of the curve's direction, scaled to length 1. The direction is never
            // zero here, as the curve runs to the right all the way, so Normalize has a length to
            // divide by.
            Vector2 normal = Vector2.Normalize(new Vector2(-tangent.Y, tangent.X));
            // Half the path's width, shrinking faster than evenly to suggest distance: 38 at the
            // start, 11 halfway and 1 at the castle.
            float half = (34f * u * u) + (3f * u) + 1f;
            left.Add(at + (normal * half));
            right.Add(at - (normal * half));
        }

        // The outline goes up the left edge and back down the right one; without the reversal its
        // sides would cross.
        right.Reverse();
        left.AddRange(right);
        p.Polygon(left.ToArray(), MenuColors.Path.Darker(0.8f) with { a = 0.8f });
        for (int i = 0; i < 9; i++)
        {
            // Stones sit at 0.05, 0.15 and so on to 0.85, leaving the narrow far end bare. Their
            // radii shrink with u, from 13.4 by 4.8 to 3.8 by 1.6.
            float t = (i + 0.5f) / 10f;
            float u = 1f - t;
            Vector2 at = (u * u * u * from) + (3 * u * u * t * c1) + (3 * u * t * t * c2) + (t * t * t * to);
            p.Ellipse(at.X, at.Y, (12f * u) + 2f, (4f * u) + 1f, MenuColors.Path.Lighter(0.2f) with { a = 0.6f });
        }
    }

    /// <summary>
    /// Three tiers go on from the bottom up. Each is 40 units tall but only 24 above the last, so
    /// it covers the tip of the one below; the half-widths are 34, 26 and 18, all times k.
    /// </summary>
    private static void Pine(IPainter p, float x, float groundY, float k)
    {
        p.Rect(x - (4 * k), groundY - (14 * k), 8 * k, 16 * k, MenuColors.PineTrunk);
        for (int i = 0; i < 3; i++)
        {
            float top = groundY - (22 * k) - ((i + 1) * 24 * k);
            float w = (34 - (i * 8)) * k;
            p.OutlinedPolygon([new Vector2(x, top), new Vector2(x + w, top + (40 * k)), new Vector2(x - w, top + (40 * k))], MenuColors.PineGreen, 2.5f);
        }
    }

    private static void RoundTree(IPainter p, float x, float groundY, float k)
    {
        p.OutlinedRoundedRect(x - (5 * k), groundY - (30 * k), 10 * k, 32 * k, 4 * k, MenuColors.TreeTrunk, 2.5f);
        Color leaf = MenuColors.TreeLeaf;
        p.OutlinedCircle(x - (16 * k), groundY - (38 * k), 18 * k, leaf, 2.5f);
        p.OutlinedCircle(x + (16 * k), groundY - (40 * k), 19 * k, leaf, 2.5f);
        p.OutlinedCircle(x, groundY - (58 * k), 24 * k, leaf, 2.5f);
        // Fills the two lower discs again without an outline, to cover the lines that cross inside
        // the crown.
        p.Circle(x - (16 * k), groundY - (38 * k), 18 * k, leaf);
        p.Circle(x + (16 * k), groundY - (40 * k), 19 * k, leaf);
        p.Ellipse(x - (6 * k), groundY - (68 * k), 10 * k, 6 * k, leaf.Lighter(0.2f));
    }

    /// <summary>Grass tufts, little flowers and fireflies along the bottom edge.</summary>
    private static void Foreground(IPainter p)
    {
        // Grass and flowers share this generator. The 40 tufts use 80 numbers before the first
        // flower, so changing their count also moves the flowers.
        var random = new Random(11);
        Color grass = MenuColors.FrontHill.Lighter(0.15f);
        for (int i = 0; i < 40; i++)
        {
            float x = (float)random.NextDouble() * 960f;
            float y = 512f + ((float)random.NextDouble() * 26f);
            p.Triangle(new Vector2(x - 4, y), new Vector2(x + 4, y), new Vector2(x - 2, y - 12), grass);
            p.Triangle(new Vector2(x, y), new Vector2(x + 7, y), new Vector2(x + 6, y - 9), grass);
        }

        Color[] petals = [Palette.Pink, Palette.Gold, Palette.Mint, MenuColors.Lavender];
        for (int i = 0; i < 18; i++)
        {
            float x = 140f + ((float)random.NextDouble() * 800f);
            float y = 516f + ((float)random.NextDouble() * 20f);
            // The remainder cycles through the four colours, so flower 4 is pink again.
            p.Circle(x, y, 3.2f, petals[i % petals.Length]);
            p.Circle(x, y, 1.2f, Palette.Cream);
        }

        foreach (Vector2 at in new Vector2[] { new(120, 380), new(345, 470), new(600, 440), new(860, 470), new(420, 500), new(720, 470) })
        {
            p.RadialGradient(at.X, at.Y, 10, new Color(1f, 0.95f, 0.5f, 0.6f), new Color(1f, 0.95f, 0.5f, 0f));
            p.Circle(at.X, at.Y, 1.8f, MenuColors.Firefly);
        }
    }
}
