using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// Small shape helpers the cauldron pictures share: tilted ellipses, strokes with round ends, outlined curves.
public static partial class CauldronArt
{
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A convex outline of an ellipse, turned by <paramref name="degrees"/>, for shapes a plain ellipse can't tilt.</summary>
    private static Vector2[] EllipsePoints(float cx, float cy, float rx, float ry, float degrees = 0f, int count = 48)
    {
        var points = new Vector2[count];
        float turn = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(turn);
        float sin = MathF.Sin(turn);
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            float x = MathF.Cos(a) * rx;
            float y = MathF.Sin(a) * ry;
            points[i] = new Vector2(cx + (x * cos) - (y * sin), cy + (x * sin) + (y * cos));
        }

        return points;
    }

    private static void TiltedEllipse(IPainter p, float cx, float cy, float rx, float ry, float degrees, Color fill, bool outlined = true)
    {
        if (outlined)
        {
            p.Polygon(EllipsePoints(cx, cy, rx + Paint.Outline, ry + Paint.Outline, degrees), fill.Darker());
        }

        p.Polygon(EllipsePoints(cx, cy, rx, ry, degrees), fill);
    }

    /// <summary>Points turned around a pivot, so a drawn shape can lean.</summary>
    private static Vector2[] Turn(Vector2[] points, Vector2 pivot, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(a);
        float sin = MathF.Sin(a);
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 d = points[i] - pivot;
            result[i] = pivot + new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos));
        }

        return result;
    }

    /// <summary>A thick line with round ends.</summary>
    private static void Stroke(IPainter p, Vector2 a, Vector2 b, float thickness, Color color)
    {
        p.Line(a, b, thickness, color);
        p.Circle(a.X, a.Y, thickness / 2f, color);
        p.Circle(b.X, b.Y, thickness / 2f, color);
    }

    /// <summary>A curve with round ends.</summary>
    private static void Curve(IPainter p, Vector2 a, Vector2 c1, Vector2 c2, Vector2 b, float thickness, Color color)
    {
        p.Bezier(a, c1, c2, b, thickness, color);
        p.Circle(a.X, a.Y, thickness / 2f, color);
        p.Circle(b.X, b.Y, thickness / 2f, color);
    }

    /// <summary>A curve drawn in its darker shade first, so a lock of hair or a limb carries the house outline.</summary>
    private static void OutlinedCurve(IPainter p, Vector2 a, Vector2 c1, Vector2 c2, Vector2 b, float thickness, Color color)
    {
        Curve(p, a, c1, c2, b, thickness + (2f * Paint.Outline), color.Darker());
        Curve(p, a, c1, c2, b, thickness, color);
    }

    private static void OutlinedStroke(IPainter p, Vector2 a, Vector2 b, float thickness, Color color)
    {
        Stroke(p, a, b, thickness + (2f * Paint.Outline), color.Darker());
        Stroke(p, a, b, thickness, color);
    }

    /// <summary>A four-pointed twinkle, the sparkle of gowns, gems and magic.</summary>
    private static void Twinkle(IPainter p, float cx, float cy, float size, Color color)
    {
        float t = size * 0.22f;
        p.Polygon([V(cx, cy - size), V(cx + t, cy - t), V(cx + size, cy), V(cx + t, cy + t), V(cx, cy + size), V(cx - t, cy + t), V(cx - size, cy), V(cx - t, cy - t)], color);
    }
}
