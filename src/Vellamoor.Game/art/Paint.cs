using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>
/// The house style on top of the painter: every shape with a darker outline of its own fill, soft shadows under
/// standing things, one highlight on shiny things, stars and hearts.
/// </summary>
public static class Paint
{
    public const float Outline = 5f;

    public static void OutlinedCircle(this IPainter p, float cx, float cy, float r, Color fill, float outline = Outline)
    {
        p.Circle(cx, cy, r + outline, fill.Darker());
        p.Circle(cx, cy, r, fill);
    }

    public static void OutlinedEllipse(this IPainter p, float cx, float cy, float rx, float ry, Color fill, float outline = Outline)
    {
        p.Ellipse(cx, cy, rx + outline, ry + outline, fill.Darker());
        p.Ellipse(cx, cy, rx, ry, fill);
    }

    public static void OutlinedRoundedRect(this IPainter p, float x, float y, float w, float h, float radius, Color fill, float outline = Outline)
    {
        p.RoundedRect(x - outline, y - outline, w + (2 * outline), h + (2 * outline), radius + outline, fill.Darker());
        p.RoundedRect(x, y, w, h, radius, fill);
    }

    /// <summary>A filled polygon with its edges stroked in the darker shade.</summary>
    public static void OutlinedPolygon(this IPainter p, ReadOnlySpan<Vector2> points, Color fill, float outline = Outline)
    {
        p.Polygon(points, fill);
        Color edge = fill.Darker();
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            p.Line(a, b, outline, edge);
            p.Circle(a.X, a.Y, outline / 2f, edge);
        }
    }

    /// <summary>A soft shadow on the floor under something standing.</summary>
    public static void Shadow(this IPainter p, float cx, float cy, float rx, float ry)
    {
        p.Ellipse(cx, cy, rx, ry, new Color(0f, 0f, 0f, 0.18f));
        p.Ellipse(cx, cy, rx * 0.75f, ry * 0.7f, new Color(0f, 0f, 0f, 0.14f));
    }

    /// <summary>The one highlight blob of a shiny thing.</summary>
    public static void Highlight(this IPainter p, float cx, float cy, float rx, float ry) =>
        p.Ellipse(cx, cy, rx, ry, new Color(1f, 1f, 1f, 0.55f));

    public static Vector2[] StarPoints(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90f)
    {
        var result = new Vector2[points * 2];
        for (int i = 0; i < result.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (rotationDeg + (i * 180f / points)) * MathF.PI / 180f;
            result[i] = new Vector2(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        }

        return result;
    }

    public static void Star(this IPainter p, float cx, float cy, float outer, Color fill, float innerRatio = 0.45f, float outline = Outline) =>
        p.OutlinedPolygon(StarPoints(cx, cy, outer, outer * innerRatio), fill, outline);

    public static void Heart(this IPainter p, float cx, float cy, float size, Color fill)
    {
        float r = size * 0.3f;
        p.Circle(cx - r, cy - (r * 0.3f), r, fill);
        p.Circle(cx + r, cy - (r * 0.3f), r, fill);
        p.Triangle(new Vector2(cx - (2f * r), cy), new Vector2(cx + (2f * r), cy), new Vector2(cx, cy + (size * 0.6f)), fill);
    }
}
