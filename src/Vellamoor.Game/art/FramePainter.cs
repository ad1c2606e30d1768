using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>
/// Draws through another painter in a local frame: a point (x, y) lands at origin + (mirror·scale·x, scale·y). Made by
/// <see cref="Frame.At(IPainter, Vector2, float)"/> and <see cref="Frame.Mirror"/>; frames of frames fold into one.
/// </summary>
internal sealed class FramePainter : IPainter
{
    private readonly IPainter _inner;
    private readonly Vector2 _origin;
    private readonly float _scale;
    private readonly float _scaleX;

    private FramePainter(IPainter inner, Vector2 origin, float scale, float scaleX)
    {
        _inner = inner;
        _origin = origin;
        _scale = scale;
        _scaleX = scaleX;
    }

    public int Width => _inner.Width;
    public int Height => _inner.Height;

    private bool Mirrored => _scaleX < 0f;

    /// <summary>A frame at a local origin and scale of <paramref name="p"/>, folded into p's own frame when it has one.</summary>
    public static FramePainter Of(IPainter p, Vector2 origin, float scale, bool mirror = false)
    {
        float sx = mirror ? -scale : scale;
        return p is FramePainter f
            ? new FramePainter(f._inner, f.P(origin), f._scale * scale, f._scaleX * sx)
            : new FramePainter(p, origin, scale, sx);
    }

    private Vector2 P(Vector2 v) => new(_origin.X + (v.X * _scaleX), _origin.Y + (v.Y * _scale));
    private float X(float x) => _origin.X + (x * _scaleX);
    private float Y(float y) => _origin.Y + (y * _scale);

    /// <summary>The left edge of a box in the outer frame: a mirrored box starts at its far side.</summary>
    private float Left(float x, float w) => Mirrored ? X(x + w) : X(x);

    public void Rect(float x, float y, float w, float h, Color color) => _inner.Rect(Left(x, w), Y(y), w * _scale, h * _scale, color);

    public void RoundedRect(float x, float y, float w, float h, float radius, Color color) =>
        _inner.RoundedRect(Left(x, w), Y(y), w * _scale, h * _scale, radius * _scale, color);

    public void Circle(float cx, float cy, float radius, Color color) => _inner.Circle(X(cx), Y(cy), radius * _scale, color);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color) => _inner.Ellipse(X(cx), Y(cy), rx * _scale, ry * _scale, color);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        if (Mirrored)
        {
            _inner.Triangle(P(c), P(b), P(a), color);
        }
        else
        {
            _inner.Triangle(P(a), P(b), P(c), color);
        }
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // A mirror turns the winding round; keep it as drawn.
            moved[Mirrored ? points.Length - 1 - i : i] = P(points[i]);
        }

        _inner.Polygon(moved, color);
    }

    public void Line(Vector2 a, Vector2 b, float thickness, Color color) => _inner.Line(P(a), P(b), thickness * _scale, color);

    public void Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float thickness, Color color) =>
        _inner.Bezier(P(p0), P(p1), P(p2), P(p3), thickness * _scale, color);

    public void Ring(float cx, float cy, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        // Mirrored, the direction at angle a points at 180 - a, so the sector runs the other way round.
        (float from, float to) = Mirrored ? (180f - endAngle, 180f - startAngle) : (startAngle, endAngle);
        _inner.Ring(X(cx), Y(cy), innerRadius * _scale, outerRadius * _scale, from, to, color);
    }

    public void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom) =>
        _inner.VerticalGradient(Left(x, w), Y(y), w * _scale, h * _scale, top, bottom);

    public void RadialGradient(float cx, float cy, float radius, Color inner, Color outer) =>
        _inner.RadialGradient(X(cx), Y(cy), radius * _scale, inner, outer);
}
