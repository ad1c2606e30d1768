/*
 * Turns each drawing call into an axis-aligned bounding box and appends it to a list in call
 * order, ignoring colour. Calls given as a position and size go through Box, those given as
 * vertices or sampled along a curve through Points. Coordinates are taken as they arrive, so a
 * drawing made through a frame or scaling painter is recorded after its transform. Measure runs a
 * drawing on a fresh recorder and joins the boxes into one.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>
/// A painter with no window: it keeps the box every shape covers, so a card can fit its item to the ink it really
/// has and the art check can see what a picture drew and where. Shapes the renderer skips (zero or negative sizes)
/// cover nothing here either.
/// </summary>
public sealed class RecordingPainter(int width, int height) : IPainter
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>
    /// Nothing here clears the list, so a recorder reused for a second picture still holds the
    /// shapes of the first.
    /// </summary>
    public List<DrawnShape> Shapes { get; } = [];

    /// <summary>The box around everything a drawing covers, or null when it drew nothing.</summary>
    public static (float X, float Y, float W, float H)? Measure(Action<IPainter> draw)
    {
        // Boxes are not clipped, so the 1 by 1 size does not limit the result; only a drawing that
        // reads Width or Height notices it. A circle of radius 10 at (0, 0) measures as (-10, -10,
        // 20, 20).
        var recorder = new RecordingPainter(1, 1);
        draw(recorder);
        if (recorder.Shapes.Count == 0)
        {
            return null;
        }

        float left = recorder.Shapes.Min(s => s.Left);
        float top = recorder.Shapes.Min(s => s.Top);
        return (left, top, recorder.Shapes.Max(s => s.Right) - left, recorder.Shapes.Max(s => s.Bottom) - top);
    }

    public void Rect(float x, float y, float w, float h, Color color) => Box("Rect", x, y, w, h);

    public void RoundedRect(float x, float y, float w, float h, float radius, Color color) => Box("RoundedRect", x, y, w, h);

    public void Circle(float cx, float cy, float radius, Color color) => Box("Circle", cx - radius, cy - radius, 2f * radius, 2f * radius);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color) => Box("Ellipse", cx - rx, cy - ry, 2f * rx, 2f * ry);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Points("Triangle", [a, b, c]);

    public void Polygon(ReadOnlySpan<Vector2> points, Color color) => Points("Polygon", points);

    public void Line(Vector2 a, Vector2 b, float thickness, Color color)
    {
        // A line has flat ends: its box is the rectangle's four corners.
        Vector2 d = b - a;
        // Half the thickness, at right angles to the line: from (0, 0) to (10, 0) at thickness 4,
        // n is (0, 2) and the box runs from (0, -2) to (10, 2). When both ends coincide there is
        // no direction, and normalising a zero vector would give NaN, so a horizontal offset
        // stands in.
        Vector2 n = d.LengthSquared() > 0f ? Vector2.Normalize(new Vector2(-d.Y, d.X)) * (thickness / 2f) : new Vector2(thickness / 2f, 0f);
        Points("Line", [a + n, a - n, b + n, b - n]);
    }

    public void Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float thickness, Color color)
    {
        var points = new List<Vector2>();
        const int steps = 32;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float u = 1f - t;
            Vector2 at = (u * u * u * p0) + (3f * u * u * t * p1) + (3f * u * t * t * p2) + (t * t * t * p3);
            // The curve's derivative, needed to push each sample out sideways by half the
            // thickness. It vanishes where an end and its control point coincide, and there the
            // bare point is added.
            Vector2 tangent = (3f * u * u * (p1 - p0)) + (6f * u * t * (p2 - p1)) + (3f * t * t * (p3 - p2));
            Vector2 n = tangent.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(-tangent.Y, tangent.X)) * (thickness / 2f) : Vector2.Zero;
            points.Add(at + n);
            points.Add(at - n);
        }

        Points("Bezier", [.. points]);
    }

    public void Ring(float cx, float cy, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        var points = new List<Vector2>();
        const int steps = 48;
        for (int i = 0; i <= steps; i++)
        {
            float a = (startAngle + ((endAngle - startAngle) * i / steps)) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            points.Add(new Vector2(cx, cy) + (dir * outerRadius));
            // The inner edge matters for a partial sector: from 0 to 30 degrees with radii 5 and
            // 10, the outer edge spans x from 8.66 to 10, while the inner one reaches back to
            // 4.33.
            points.Add(new Vector2(cx, cy) + (dir * innerRadius));
        }

        Points("Ring", [.. points]);
    }

    public void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom) => Box("VerticalGradient", x, y, w, h);

    public void RadialGradient(float cx, float cy, float radius, Color inner, Color outer) =>
        Box("RadialGradient", cx - radius, cy - radius, 2f * radius, 2f * radius);

    private void Box(string kind, float x, float y, float w, float h)
    {
        // Drops a box with a zero or negative side only if both sides are finite. A NaN or
        // infinite size is recorded, so a broken calculation shows up in the list.
        if (!(w > 0f && h > 0f) && float.IsFinite(w) && float.IsFinite(h))
        {
            return;
        }

        Shapes.Add(new DrawnShape(kind, x, y, x + w, y + h));
    }

    private void Points(string kind, ReadOnlySpan<Vector2> points)
    {
        if (points.Length == 0)
        {
            return;
        }

        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (Vector2 v in points)
        {
            // Math.Min and Math.Max pass NaN on, so one NaN coordinate leaves that axis NaN
            // whatever vertices follow.
            minX = float.IsNaN(v.X) ? float.NaN : Math.Min(minX, v.X);
            minY = float.IsNaN(v.Y) ? float.NaN : Math.Min(minY, v.Y);
            maxX = float.IsNaN(v.X) ? float.NaN : Math.Max(maxX, v.X);
            maxY = float.IsNaN(v.Y) ? float.NaN : Math.Max(maxY, v.Y);
        }

        Shapes.Add(new DrawnShape(kind, minX, minY, maxX, maxY));
    }
}
