/*
 * Turns strokes, ring sectors and closed outlines into triangles with a one-texel soft edge. A
 * shape first leaves its outline in _points, in texture pixels, and then picks a fill: FillConvex
 * and FillConcave lead to FillOutline, while Bezier and Ring hand FillStrip two matching rails.
 * Both routes get an inner and an outer copy of the outline from Offsets, draw the body from the
 * inner one, and let Skirt fade the band between them. _points and _indices are shared scratch
 * lists, so one shape must be filled before the next is built.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Vellamoor.Platform;
using Color = Vellamoor.Platform.Color;
using RlColor = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class RaylibPainter
{
    public void Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float thickness, Color color)
    {
        if (thickness <= 0f)
        {
            return;
        }

        // The control polygon is never shorter than the curve, so this errs towards more steps:
        // one per 6 texels, held between 8 and 96. A polygon 120 units long at scale 1 gives 20
        // steps.
        float length = Vector2.Distance(p0, p1) + Vector2.Distance(p1, p2) + Vector2.Distance(p2, p3);
        int steps = Math.Clamp((int)(length * _scale / 6f), 8, 96);
        Span<Vector2> centre = steps + 1 <= 128 ? stackalloc Vector2[steps + 1] : new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float u = 1f - t;
            centre[i] = P((u * u * u * p0) + (3f * u * u * t * p1) + (3f * u * t * t * p2) + (t * t * t * p3));
        }

        // One outline: down one side of the stroke and back along the other, joined by mitred normals.
        float half = thickness * _scale / 2f;
        _points.Clear();
        for (int i = 0; i <= steps; i++)
        {
            _points.Add(centre[i] + (StrokeNormal(centre, i) * half));
        }

        // The second rail runs backwards, so the two rails form one closed outline and point i
        // faces point Length - 1 - i, the pairing FillStrip relies on.
        for (int i = steps; i >= 0; i--)
        {
            _points.Add(centre[i] - (StrokeNormal(centre, i) * half));
        }

        FillStrip(color, steps + 1);
        // Round caps for both ends. Ellipse clears _points, so they must wait until the strip has
        // been drawn.
        Ellipse(p0.X, p0.Y, thickness / 2f, thickness / 2f, color);
        Ellipse(p3.X, p3.Y, thickness / 2f, thickness / 2f, color);
    }

    public void Ring(float cx, float cy, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        // A negative sweep is allowed and runs the arc the other way; anything beyond a full turn
        // is cut to 360 degrees.
        float sweep = Math.Clamp(endAngle - startAngle, -360f, 360f);
        if (outerRadius <= 0f || MathF.Abs(sweep) < 0.01f)
        {
            return;
        }

        if (innerRadius <= 0f)
        {
            _points.Clear();
            if (MathF.Abs(sweep) < 360f)
            {
                // The centre joins the two ends of the arc. A sector wider than 180 degrees is
                // concave there, so a fan from its first outline point is not relied on and the
                // ears are clipped instead.
                _points.Add(P(cx, cy));
                AddArc(cx, cy, outerRadius, outerRadius, startAngle, startAngle + sweep, Segments(outerRadius, MathF.Abs(sweep)));
                FillConcave(color);
            }
            else
            {
                AddArc(cx, cy, outerRadius, outerRadius, 0f, 360f, Segments(outerRadius, 360f), closed: true);
                FillConvex(color);
            }

            return;
        }

        int segments = Segments(outerRadius, MathF.Abs(sweep));
        _points.Clear();
        AddArc(cx, cy, outerRadius, outerRadius, startAngle, startAngle + sweep, segments);
        // Swapped angles and the same segment count make each inner point face its outer one: 10
        // segments give 11 points a rail and 22 in all.
        AddArc(cx, cy, innerRadius, innerRadius, startAngle + sweep, startAngle, segments);
        FillStrip(color, segments + 1);
    }

    /// <summary>
    /// Averages the normals of the two segments meeting at point i and lengthens the result so the
    /// stroke keeps its width through the bend. A right-angle turn has a dot of 0.707 and a length
    /// of 1.41; the 0.35 floor stops sharp bends at about 2.86. The line needs at least two points,
    /// since an end point uses its only segment twice.
    /// </summary>
    private static Vector2 StrokeNormal(ReadOnlySpan<Vector2> line, int i)
    {
        Vector2 before = i > 0 ? line[i] - line[i - 1] : line[1] - line[0];
        Vector2 after = i < line.Length - 1 ? line[i + 1] - line[i] : before;
        Vector2 n1 = Perpendicular(before);
        Vector2 n2 = Perpendicular(after);
        Vector2 n = n1 + n2;
        if (n.LengthSquared() < 1e-8f)
        {
            // The path doubles back here, the two normals cancel, and normalising their sum would
            // be meaningless.
            return n1;
        }

        n = Vector2.Normalize(n);
        return n / Math.Max(0.35f, Vector2.Dot(n, n1));
    }

    private static Vector2 Perpendicular(Vector2 d) => d.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(new Vector2(-d.Y, d.X));

    /// <summary>
    /// Convex means that the corners turn one way only. Nearly straight corners count as neither
    /// way, so points along a side do not spoil the answer.
    /// </summary>
    private static bool IsConvex(ReadOnlySpan<Vector2> points)
    {
        int sign = 0;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            Vector2 c = points[(i + 2) % points.Length];
            float cross = ((b.X - a.X) * (c.Y - b.Y)) - ((b.Y - a.Y) * (c.X - b.X));
            int s = cross > 1e-6f ? 1 : cross < -1e-6f ? -1 : 0;
            if (s != 0)
            {
                if (sign != 0 && s != sign)
                {
                    return false;
                }

                sign = s;
            }
        }

        return true;
    }

    /// <summary>Fills the convex outline in <see cref="_points"/> as a fan, with a soft edge.</summary>
    private void FillConvex(Color color) => FillOutline(color, concave: false);

    /// <summary>Fills any simple outline in <see cref="_points"/> by ear clipping, with a soft edge.</summary>
    private void FillConcave(Color color) => FillOutline(color, concave: true);

    private void FillOutline(Color color, bool concave)
    {
        // This span looks straight into the list's storage, so _points must not grow until the
        // fill is done.
        ReadOnlySpan<Vector2> pts = CollectionsMarshal.AsSpan(_points);
        if (pts.Length < 3)
        {
            return;
        }

        RlColor c = Batch.Straight(color);
        Span<Vector2> inner = pts.Length <= 512 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
        Span<Vector2> outer = pts.Length <= 512 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
        Offsets(pts, inner, outer);
        _indices.Clear();
        if (concave)
        {
            // The true outline is a simple polygon; its half-texel inset may cross itself at sharp horns, so the ears
            // are found on the outline and only drawn with the inset points.
            Triangulator.Triangulate(pts, _indices);
        }
        else
        {
            // A fan from point 0 gives n - 2 triangles: four points become 0-1-2 and 0-2-3.
            for (int i = 1; i < pts.Length - 1; i++)
            {
                _indices.Add(0);
                _indices.Add(i);
                _indices.Add(i + 1);
            }
        }

        Batch.BeginSolid(_indices.Count / 3);
        for (int i = 0; i + 2 < _indices.Count; i += 3)
        {
            Batch.Triangle(inner[_indices[i]], c, inner[_indices[i + 1]], c, inner[_indices[i + 2]], c);
        }

        Batch.End();
        Skirt(inner, outer, c, closed: true);
    }

    /// <summary>
    /// Fills an outline made of two matching rails (the first <paramref name="rail"/> points one side, the rest the
    /// other side in reverse), as quads between them: strokes and ring sectors.
    /// </summary>
    private void FillStrip(Color color, int rail)
    {
        ReadOnlySpan<Vector2> pts = CollectionsMarshal.AsSpan(_points);
        RlColor c = Batch.Straight(color);
        Span<Vector2> inner = pts.Length <= 512 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
        Span<Vector2> outer = pts.Length <= 512 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
        Offsets(pts, inner, outer);
        Batch.BeginSolid((rail - 1) * 2);
        for (int i = 0; i < rail - 1; i++)
        {
            // Walks the rails together from opposite ends of the list. With a rail of 3 and six
            // points, the quads are 0-1-4-5 and 1-2-3-4.
            int j = pts.Length - 1 - i;
            Batch.Triangle(inner[i], c, inner[i + 1], c, inner[j - 1], c);
            Batch.Triangle(inner[i], c, inner[j - 1], c, inner[j], c);
        }

        Batch.End();
        Skirt(inner, outer, c, closed: true);
    }

    /// <summary>Moves each outline point half a texel in and half a texel out along its mitred outward normal.</summary>
    private static void Offsets(ReadOnlySpan<Vector2> pts, Span<Vector2> inner, Span<Vector2> outer)
    {
        // The sign of the area tells which way the outline runs, so the normals point outward for
        // either order of points.
        float winding = Triangulator.SignedArea2(pts) >= 0f ? 1f : -1f;
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            Vector2 prev = pts[(i + n - 1) % n];
            Vector2 cur = pts[i];
            Vector2 next = pts[(i + 1) % n];
            Vector2 n1 = Outward(cur - prev, winding);
            Vector2 n2 = Outward(next - cur, winding);
            Vector2 normal = n1 + n2;
            if (normal.LengthSquared() < 1e-8f)
            {
                // The edges fold back on each other or have no length, so one edge's own normal is
                // used, if there is one.
                normal = n1.LengthSquared() > 0f ? n1 : n2;
            }
            else
            {
                normal = Vector2.Normalize(normal);
                float dot = Vector2.Dot(normal, n1.LengthSquared() > 0f ? n1 : n2);
                // Mitring keeps both sides half a texel away: at a right angle the point moves
                // 0.707 texels diagonally. The 0.5 floor limits the move to one texel at sharp
                // corners.
                normal /= Math.Max(0.5f, dot);
            }

            inner[i] = cur - (normal * (Feather / 2f));
            outer[i] = cur + (normal * (Feather / 2f));
        }
    }

    private static Vector2 Outward(Vector2 edge, float winding) =>
        edge.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(new Vector2(edge.Y, -edge.X)) * winding;

    /// <summary>
    /// Draws two triangles per edge, from the fill colour on the inner line to its transparent form
    /// on the outer one, which is the soft edge. When closed, the last point joins the first.
    /// </summary>
    private static void Skirt(ReadOnlySpan<Vector2> inner, ReadOnlySpan<Vector2> outer, RlColor c, bool closed)
    {
        RlColor clear = Batch.Transparent(c);
        int n = inner.Length;
        int edges = closed ? n : n - 1;
        Batch.BeginSolid(edges * 2);
        for (int i = 0; i < edges; i++)
        {
            int j = (i + 1) % n;
            Batch.Triangle(inner[i], c, outer[i], clear, outer[j], clear);
            Batch.Triangle(inner[i], c, outer[j], clear, inner[j], c);
        }

        Batch.End();
    }
}
