using System.Numerics;

namespace Vellamoor.Platform;

/// <summary>
/// The drawing vocabulary of the game's art: filled shapes, thick lines and gradients in sprite pixels (origin top left,
/// y down). The desktop host implements it over raylib into a texture.
/// </summary>
public interface IPainter
{
    int Width { get; }
    int Height { get; }
    void Rect(float x, float y, float w, float h, Color color);
    void RoundedRect(float x, float y, float w, float h, float radius, Color color);
    void Circle(float cx, float cy, float radius, Color color);
    void Ellipse(float cx, float cy, float rx, float ry, Color color);
    void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A simple polygon, convex or not, points in order.</summary>
    void Polygon(ReadOnlySpan<Vector2> points, Color color);

    void Line(Vector2 a, Vector2 b, float thickness, Color color);

    /// <summary>A cubic bezier stroke from p0 to p3.</summary>
    void Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float thickness, Color color);

    /// <summary>A ring sector; angles in degrees, 0 pointing right, growing clockwise on screen.</summary>
    void Ring(float cx, float cy, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color);

    void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom);
    void RadialGradient(float cx, float cy, float radius, Color inner, Color outer);
}
