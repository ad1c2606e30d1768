using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>
/// The shared pen of every catalogue, beside <see cref="Paint"/> (outlines, shadows, highlights, stars) and
/// <see cref="Frame"/> (local frames and mirrors):
/// <list type="bullet">
/// <item><c>Stroke</c> / <c>OutlinedStroke</c>: a thick straight line with round ends, bare or with the house outline.</item>
/// <item><c>Curve</c> / <c>OutlinedCurve</c>: the same along a cubic bezier: limbs, locks of hair, smiles, flame tongues.</item>
/// <item><c>Blob</c>: a filled polygon with rounded corners (icons, soft shapes).</item>
/// <item><c>Lock</c>: a lock of hair, thick at its root and tapering to a tip along a bend, outlined, with a shine: hair
/// is a few of these over a soft mass, never tubes.</item>
/// <item><c>Twinkle</c>: the four-pointed sparkle of gowns, gems and magic.</item>
/// <item><c>EllipsePoints</c> / <c>TiltedEllipse</c> / <c>Turn</c>: an ellipse as points (turned, or a part of it as an arc) and
/// points turned about a pivot, for shapes a plain ellipse cannot lean.</item>
/// </list>
/// Colours come from <see cref="Palette"/> where they are palette colours; a subject's own colours sit in a small table
/// beside its drawing.
/// </summary>
public static class Shapes
{
    public static void Stroke(this IPainter p, Vector2 a, Vector2 b, float thickness, Color color)
    {
        p.Line(a, b, thickness, color);
        p.Circle(a.X, a.Y, thickness / 2f, color);
        p.Circle(b.X, b.Y, thickness / 2f, color);
    }

    public static void OutlinedStroke(this IPainter p, Vector2 a, Vector2 b, float thickness, Color color, float outline = Paint.Outline)
    {
        p.Stroke(a, b, thickness + (2f * outline), color.Darker());
        p.Stroke(a, b, thickness, color);
    }

    public static void Curve(this IPainter p, Vector2 a, Vector2 c1, Vector2 c2, Vector2 b, float thickness, Color color)
    {
        p.Bezier(a, c1, c2, b, thickness, color);
        p.Circle(a.X, a.Y, thickness / 2f, color);
        p.Circle(b.X, b.Y, thickness / 2f, color);
    }

    /// <summary>A curve drawn in its darker shade first, so a lock of hair or a limb carries the house outline.</summary>
    public static void OutlinedCurve(this IPainter p, Vector2 a, Vector2 c1, Vector2 c2, Vector2 b, float thickness, Color color, float outline = Paint.Outline)
    {
        p.Curve(a, c1, c2, b, thickness + (2f * outline), color.Darker());
        p.Curve(a, c1, c2, b, thickness, color);
    }

    /// <summary>A filled polygon whose corners are rounded by stroking its edges with round ends of width <paramref name="round"/>.</summary>
    public static void Blob(this IPainter p, ReadOnlySpan<Vector2> points, float round, Color color)
    {
        p.Polygon(points, color);
        for (int i = 0; i < points.Length; i++)
        {
            p.Stroke(points[i], points[(i + 1) % points.Length], round, color);
        }
    }

    /// <summary>
    /// A lock of hair from <paramref name="root"/> through <paramref name="bend"/> to <paramref name="tip"/>,
    /// <paramref name="width"/> across at the root and tapering to the tip, with the house outline and a shine.
    /// </summary>
    public static void Lock(this IPainter p, Vector2 root, Vector2 bend, Vector2 tip, float width, Color color, float outline = Paint.Outline)
    {
        // A rounded tip: hair ends soft, not in a spike.
        p.OutlinedCircle(tip.X, tip.Y, width * 0.1f, color, outline);
        p.OutlinedPolygon(LockPoints(root, bend, tip, width), color, outline);
        p.Circle(tip.X, tip.Y, width * 0.1f, color);
        Vector2 a = Bend(root, bend, tip, 0.2f);
        Vector2 b = Bend(root, bend, tip, 0.65f);
        Vector2 side = Normal(root, bend, tip, 0.4f) * (width * 0.14f);
        p.Curve(a + side, Bend(root, bend, tip, 0.35f) + side, Bend(root, bend, tip, 0.5f) + side, b + side, Math.Max(2f, width * 0.13f), color.Lighter(0.3f));
    }

    /// <summary>The outline of a <see cref="Lock"/>: both sides of its bent centre line, round at the root.</summary>
    public static Vector2[] LockPoints(Vector2 root, Vector2 bend, Vector2 tip, float width)
    {
        const int steps = 12;
        var points = new Vector2[(2 * steps) + 2];
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float half = width / 2f * (1f - (0.8f * MathF.Pow(t, 1.8f))) * (0.8f + (0.2f * MathF.Sqrt(MathF.Min(1f, t * 6f))));
            Vector2 at = Bend(root, bend, tip, t);
            Vector2 n = Normal(root, bend, tip, t) * half;
            points[i] = at + n;
            points[points.Length - 1 - i] = at - n;
        }

        return points;
    }

    private static Vector2 Bend(Vector2 a, Vector2 b, Vector2 c, float t) => ((1f - t) * (1f - t) * a) + (2f * (1f - t) * t * b) + (t * t * c);

    private static Vector2 Normal(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        Vector2 d = (2f * (1f - t) * (b - a)) + (2f * t * (c - b));
        return d.LengthSquared() < 1e-6f ? Vector2.UnitX : Vector2.Normalize(new Vector2(-d.Y, d.X));
    }

    public static void Twinkle(this IPainter p, float cx, float cy, float size, Color color)
    {
        float t = size * 0.22f;
        p.Polygon(
            [new(cx, cy - size), new(cx + t, cy - t), new(cx + size, cy), new(cx + t, cy + t), new(cx, cy + size), new(cx - t, cy + t), new(cx - size, cy), new(cx - t, cy - t)],
            color);
    }

    /// <summary>The outline of an ellipse as <paramref name="count"/> points, turned by <paramref name="degrees"/>.</summary>
    public static Vector2[] EllipsePoints(float cx, float cy, float rx, float ry, float degrees = 0f, int count = 48) =>
        ArcPoints(cx, cy, rx, ry, 0f, 360f, degrees, count, closed: true);

    /// <summary>
    /// Points along a part of an ellipse from <paramref name="fromDeg"/> to <paramref name="toDeg"/> (0 pointing right,
    /// growing clockwise on screen), both ends included: the edge of a dome, a skirt's hem, a cheek.
    /// </summary>
    public static Vector2[] ArcPoints(float cx, float cy, float rx, float ry, float fromDeg, float toDeg, float degrees = 0f, int count = 24, bool closed = false)
    {
        var points = new Vector2[count];
        float turn = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(turn);
        float sin = MathF.Sin(turn);
        float steps = closed ? count : count - 1;
        for (int i = 0; i < count; i++)
        {
            float a = (fromDeg + ((toDeg - fromDeg) * i / steps)) * MathF.PI / 180f;
            float x = MathF.Cos(a) * rx;
            float y = MathF.Sin(a) * ry;
            points[i] = new Vector2(cx + (x * cos) - (y * sin), cy + (x * sin) + (y * cos));
        }

        return points;
    }

    /// <summary>An ellipse leaning by <paramref name="degrees"/>, with the house outline unless told otherwise.</summary>
    public static void TiltedEllipse(this IPainter p, float cx, float cy, float rx, float ry, float degrees, Color fill, bool outlined = true)
    {
        if (outlined)
        {
            p.Polygon(EllipsePoints(cx, cy, rx + Paint.Outline, ry + Paint.Outline, degrees), fill.Darker());
        }

        p.Polygon(EllipsePoints(cx, cy, rx, ry, degrees), fill);
    }

    /// <summary>Points turned around a pivot, so a drawn shape can lean.</summary>
    public static Vector2[] Turn(ReadOnlySpan<Vector2> points, Vector2 pivot, float degrees)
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
}
