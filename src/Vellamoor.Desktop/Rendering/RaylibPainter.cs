/*
 * Converts shapes given in sprite pixels into outlines in texture pixels and fills them. Most
 * shape methods reject empty sizes, clear _points, add corners through P or AddArc, and finish
 * with FillConvex or FillConcave. The two gradients send their triangles to Batch themselves,
 * because their colour differs from vertex to vertex. Reset sets the size and scales that later
 * shapes use, and the scratch lists are kept between shapes, so a painter handles one shape at a
 * time.
 */
using System.Numerics;
using Vellamoor.Platform;
using Color = Vellamoor.Platform.Color;
using RlColor = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

/// <summary>
/// Draws a sprite's art into the render texture that is bound, at a scale (sprite pixels to texture pixels). Every filled
/// shape gets a one-texel soft edge, so outlines stay smooth without multisampling.
/// </summary>
internal sealed partial class RaylibPainter : IPainter
{
    private const float Feather = 1f;
    /// <summary>
    /// The larger of the two axis scales, used for single lengths such as stroke widths and for
    /// segment counts; _axes maps the points themselves.
    /// </summary>
    private float _scale;
    private Vector2 _axes;
    private readonly List<Vector2> _points = new(256);
    private readonly List<int> _indices = new(512);

    public RaylibPainter(int width, int height, float scale)
        : this(width, height, scale, scale)
    {
    }

    /// <summary>A painter whose art fills a texture of whole texels exactly, however the sprite's sides round.</summary>
    public RaylibPainter(int width, int height, float scaleX, float scaleY) => Reset(width, height, scaleX, scaleY);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Aims the painter at another sprite, so drawing one more picture allocates nothing.</summary>
    public RaylibPainter Reset(int width, int height, float scaleX, float scaleY)
    {
        Width = width;
        Height = height;
        _scale = Math.Max(scaleX, scaleY);
        _axes = new Vector2(scaleX, scaleY);
        return this;
    }

    public void Rect(float x, float y, float w, float h, Color color)
    {
        if (w <= 0f || h <= 0f)
        {
            return;
        }

        _points.Clear();
        _points.Add(P(x, y));
        _points.Add(P(x + w, y));
        _points.Add(P(x + w, y + h));
        _points.Add(P(x, y + h));
        FillConvex(color);
    }

    public void RoundedRect(float x, float y, float w, float h, float radius, Color color)
    {
        if (w <= 0f || h <= 0f)
        {
            return;
        }

        // The radius cannot exceed half the shorter side, or the corners would overlap: a 10 by 4
        // rectangle asked for 5 gets 2.
        float r = Math.Clamp(radius, 0f, Math.Min(w, h) / 2f);
        if (r <= 0.01f)
        {
            Rect(x, y, w, h, color);
            return;
        }

        // Segments for each quarter turn, one per 3 texels of radius: a radius of 30 at scale 1
        // gives 10.
        int segments = Math.Clamp((int)(r * _scale / 3f), 4, 32);
        _points.Clear();
        // The corners go round clockwise from the top right, and the straight sides arise where
        // one arc's last point meets the next arc's first. Where a side has no length those points
        // coincide, which Offsets copes with.
        AddArc(x + w - r, y + r, r, r, -90f, 0f, segments);
        AddArc(x + w - r, y + h - r, r, r, 0f, 90f, segments);
        AddArc(x + r, y + h - r, r, r, 90f, 180f, segments);
        AddArc(x + r, y + r, r, r, 180f, 270f, segments);
        FillConvex(color);
    }

    public void Circle(float cx, float cy, float radius, Color color) => Ellipse(cx, cy, radius, radius, color);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color)
    {
        if (rx <= 0f || ry <= 0f)
        {
            return;
        }

        _points.Clear();
        AddArc(cx, cy, rx, ry, 0f, 360f, Segments(Math.Max(rx, ry), 360f), closed: true);
        FillConvex(color);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        _points.Clear();
        _points.Add(P(a));
        _points.Add(P(b));
        _points.Add(P(c));
        FillConvex(color);
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
        {
            return;
        }

        _points.Clear();
        foreach (Vector2 p in points)
        {
            _points.Add(P(p));
        }

        // Convexity is tested on the mapped points, the same ones that are filled. The cheap fan
        // is only right for a convex outline; the rest goes to ear clipping.
        if (IsConvex(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points)))
        {
            FillConvex(color);
        }
        else
        {
            FillConcave(color);
        }
    }

    public void Line(Vector2 a, Vector2 b, float thickness, Color color)
    {
        Vector2 d = b - a;
        // A line without length has no direction, and normalising it would give NaN corners.
        if (d.LengthSquared() < 1e-8f || thickness <= 0f)
        {
            return;
        }

        // Half the thickness to each side, in sprite pixels, so P scales it per axis along with
        // the end points. The ends are cut square.
        Vector2 n = Vector2.Normalize(new Vector2(-d.Y, d.X)) * (thickness / 2f);
        _points.Clear();
        _points.Add(P(a + n));
        _points.Add(P(b + n));
        _points.Add(P(b - n));
        _points.Add(P(a - n));
        FillConvex(color);
    }

    public void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom)
    {
        if (w <= 0f || h <= 0f)
        {
            return;
        }

        RlColor t = Batch.Straight(top);
        RlColor b = Batch.Straight(bottom);
        Vector2 tl = P(x, y);
        Vector2 tr = P(x + w, y);
        Vector2 br = P(x + w, y + h);
        Vector2 bl = P(x, y + h);
        // The two triangles share the diagonal from top left to bottom right, and the colour is
        // blended between their corners. They bypass FillOutline, so these edges get no soft
        // skirt.
        Batch.BeginSolid(2);
        Batch.Triangle(tl, t, bl, b, br, b);
        Batch.Triangle(tl, t, br, b, tr, t);
        Batch.End();
    }

    public void RadialGradient(float cx, float cy, float radius, Color inner, Color outer)
    {
        if (radius <= 0f)
        {
            return;
        }

        _points.Clear();
        AddArc(cx, cy, radius, radius, 0f, 360f, Segments(radius, 360f), closed: true);
        Vector2 c = P(cx, cy);
        RlColor ci = Batch.Straight(inner);
        RlColor co = Batch.Straight(outer);
        // One triangle for each rim point; the modulo joins the last back to the first, since the
        // closed arc does not repeat its start.
        Batch.BeginSolid(_points.Count);
        for (int i = 0; i < _points.Count; i++)
        {
            Batch.Triangle(c, ci, _points[i], co, _points[(i + 1) % _points.Count], co);
        }

        Batch.End();
    }

    private Vector2 P(float x, float y) => new(x * _axes.X, y * _axes.Y);

    private Vector2 P(Vector2 p) => p * _axes;

    /// <summary>
    /// The circumference in texels divided by 4, times the share of the turn, so a segment covers
    /// about 4 texels. Radius 40 at scale 1 gives 62 for a full circle and 15 for a quarter; the
    /// limits are 12 and 256.
    /// </summary>
    private int Segments(float radius, float degrees) =>
        Math.Clamp((int)(radius * _scale * MathF.PI * 2f / 4f * (degrees / 360f)), 12, 256);

    /// <summary>Adds points along an elliptic arc (texture pixels); angles in degrees, clockwise on screen.</summary>
    private void AddArc(float cx, float cy, float rx, float ry, float from, float to, int segments, bool closed = false)
    {
        // An open arc includes both ends, so it has one point more than segments. A closed one
        // drops the end: 4 segments from 0 to 360 give 0, 90, 180 and 270.
        int count = closed ? segments : segments + 1;
        for (int i = 0; i < count; i++)
        {
            float a = (from + ((to - from) * i / segments)) * MathF.PI / 180f;
            _points.Add(P(cx + (MathF.Cos(a) * rx), cy + (MathF.Sin(a) * ry)));
        }
    }
}
