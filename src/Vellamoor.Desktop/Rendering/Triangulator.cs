using System.Numerics;

namespace Vellamoor.Desktop.Rendering;

/// <summary>Splits a simple polygon (convex or not, either winding) into triangles by ear clipping.</summary>
internal static class Triangulator
{
    // Squared distance under which two outline points count as one (a thousandth of a pixel).
    private const float Coincident = 1e-6f;

    /// <summary>Twice the signed area by the shoelace formula; its sign tells the winding.</summary>
    public static float SignedArea2(ReadOnlySpan<Vector2> points)
    {
        float sum = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum;
    }

    /// <summary>Appends index triples into <paramref name="triangles"/>; fewer than three points give none.</summary>
    public static void Triangulate(ReadOnlySpan<Vector2> points, List<int> triangles)
    {
        int n = points.Length;
        if (n < 3)
        {
            return;
        }

        float winding = SignedArea2(points) >= 0f ? 1f : -1f;
        var remaining = new List<int>(n);
        for (int i = 0; i < n; i++)
        {
            // Points that repeat their neighbour (where two arcs meet) would only make slivers of no area.
            if (remaining.Count == 0 || Vector2.DistanceSquared(points[remaining[^1]], points[i]) > Coincident)
            {
                remaining.Add(i);
            }
        }

        while (remaining.Count > 1 && Vector2.DistanceSquared(points[remaining[^1]], points[remaining[0]]) <= Coincident)
        {
            remaining.RemoveAt(remaining.Count - 1);
        }

        int guard = n * n;
        int at = 0;
        while (remaining.Count > 3 && guard-- > 0)
        {
            int count = remaining.Count;
            int prev = remaining[(at + count - 1) % count];
            int cur = remaining[at % count];
            int next = remaining[(at + 1) % count];
            float turn = Cross(points[prev], points[cur], points[next]) * winding;
            if (MathF.Abs(turn) < 1e-6f)
            {
                // A collinear or repeated point adds no area: drop it.
                remaining.RemoveAt(at % count);
                continue;
            }

            if (turn > 0f && !AnyInside(points, remaining, prev, cur, next))
            {
                triangles.Add(prev);
                triangles.Add(cur);
                triangles.Add(next);
                remaining.RemoveAt(at % count);
                at = Math.Max(0, (at % count) - 1);
                continue;
            }

            at = (at + 1) % count;
        }

        if (remaining.Count < 3)
        {
            return;
        }

        if (remaining.Count == 3)
        {
            if (MathF.Abs(Cross(points[remaining[0]], points[remaining[1]], points[remaining[2]])) >= 1e-6f)
            {
                triangles.Add(remaining[0]);
                triangles.Add(remaining[1]);
                triangles.Add(remaining[2]);
            }
        }
        else if (remaining.Count > 3)
        {
            // Self-intersecting input has no ears left; a fan still covers it roughly instead of drawing nothing.
            for (int i = 1; i < remaining.Count - 1; i++)
            {
                triangles.Add(remaining[0]);
                triangles.Add(remaining[i]);
                triangles.Add(remaining[i + 1]);
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private static bool AnyInside(ReadOnlySpan<Vector2> points, List<int> remaining, int a, int b, int c)
    {
        Vector2 pa = points[a];
        Vector2 pb = points[b];
        Vector2 pc = points[c];
        foreach (int i in remaining)
        {
            if (i == a || i == b || i == c)
            {
                continue;
            }

            Vector2 p = points[i];
            if (p == pa || p == pb || p == pc)
            {
                continue;
            }

            float d1 = Cross(pa, pb, p);
            float d2 = Cross(pb, pc, p);
            float d3 = Cross(pc, pa, p);
            bool hasNegative = d1 < 0f || d2 < 0f || d3 < 0f;
            bool hasPositive = d1 > 0f || d2 > 0f || d3 > 0f;
            if (!(hasNegative && hasPositive))
            {
                return true;
            }
        }

        return false;
    }
}
