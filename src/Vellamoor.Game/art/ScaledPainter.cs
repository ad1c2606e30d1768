/*
 * Forwards each drawing call to another painter after mapping its coordinates: positions are
 * multiplied by the scale and then shifted by the offset, while lengths such as widths, radii and
 * thicknesses are only multiplied. Colours and angles pass through unchanged. Unlike FramePainter,
 * wrapping one of these in another does not fold them; each layer forwards to the next.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>
/// Draws through another painter with every point scaled and shifted, so one drawing serves several pictures: a piece
/// on the princess and its thumbnail on a wardrobe card, the radiant witch again on the end screen.
/// </summary>
internal sealed class ScaledPainter(IPainter inner, float scale, Vector2 offset) : IPainter
{
    /// <summary>
    /// The target's own size, not divided by the scale, so a drawing that lays itself out from it
    /// works in unscaled units.
    /// </summary>
    public int Width => inner.Width;
    public int Height => inner.Height;

    /// <summary>
    /// The offset is in the inner painter's units because it is added after scaling: at scale 0.5
    /// and offset (100, 20), the point (40, 60) lands at (120, 50).
    /// </summary>
    private Vector2 P(Vector2 v) => (v * scale) + offset;
    private float X(float x) => (x * scale) + offset.X;
    private float Y(float y) => (y * scale) + offset.Y;

    public void Rect(float x, float y, float w, float h, Color color) => inner.Rect(X(x), Y(y), w * scale, h * scale, color);

    public void RoundedRect(float x, float y, float w, float h, float radius, Color color) =>
        inner.RoundedRect(X(x), Y(y), w * scale, h * scale, radius * scale, color);

    public void Circle(float cx, float cy, float radius, Color color) => inner.Circle(X(cx), Y(cy), radius * scale, color);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color) => inner.Ellipse(X(cx), Y(cy), rx * scale, ry * scale, color);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => inner.Triangle(P(a), P(b), P(c), color);

    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // Up to 64 points stay on the stack; larger polygons use an array, which keeps stack use
        // bounded.
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            moved[i] = P(points[i]);
        }

        inner.Polygon(moved, color);
    }

    public void Line(Vector2 a, Vector2 b, float thickness, Color color) => inner.Line(P(a), P(b), thickness * scale, color);

    public void Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float thickness, Color color) =>
        inner.Bezier(P(p0), P(p1), P(p2), P(p3), thickness * scale, color);

    /// <summary>
    /// One scale for both axes leaves directions as they were, so the angles need no change.
    /// </summary>
    public void Ring(float cx, float cy, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        inner.Ring(X(cx), Y(cy), innerRadius * scale, outerRadius * scale, startAngle, endAngle, color);

    public void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom) =>
        inner.VerticalGradient(X(x), Y(y), w * scale, h * scale, top, bottom);

    /// <summary>
    /// The colour is called innerColor because a parameter named inner would hide the wrapped
    /// painter.
    /// </summary>
    public void RadialGradient(float cx, float cy, float radius, Color innerColor, Color outer) =>
        inner.RadialGradient(X(cx), Y(cy), radius * scale, innerColor, outer);
}
