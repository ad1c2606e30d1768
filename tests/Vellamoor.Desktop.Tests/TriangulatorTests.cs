/*
 * Triangulates a set of convex, concave and awkward outlines and checks the index list that comes
 * back. The outlines are written out as points or built by Star and Crescent. For each triangle
 * the test compares the sign of its area with the polygon's, tests its centroid with Inside and
 * adds its area to a total that must match the whole.
 */
using System.Numerics;
using Vellamoor.Desktop.Rendering;

namespace Vellamoor.Desktop.Tests;

public class TriangulatorTests
{
    /// <summary>
    /// Ten points 36 degrees apart alternate between radius 100 and 40, so every second corner is a
    /// notch. The sign of the angle reverses the order of the points, giving the same star in both
    /// windings.
    /// </summary>
    private static Vector2[] Star(bool clockwise)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 100f : 40f;
            float a = (clockwise ? 1 : -1) * i * MathF.PI / 5f;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        return points;
    }

    /// <summary>A disc with a bite taken out: two arcs meeting at sharp horns, the junction points repeated.</summary>
    private static Vector2[] Crescent(float radius, Vector2 offset, float bite, int steps)
    {
        // The law of cosines gives half the angle between the two crossing points, seen from the
        // disc's centre (alpha) and from the bite's (beta). For radius 58, distance 40 and bite 50
        // these are about 58 and 79 degrees. The circles must cross, or Acos returns NaN.
        float d = offset.Length();
        float phi = MathF.Atan2(offset.Y, offset.X);
        float alpha = MathF.Acos(((radius * radius) + (d * d) - (bite * bite)) / (2 * radius * d));
        float beta = MathF.Acos(((bite * bite) + (d * d) - (radius * radius)) / (2 * bite * d));
        var points = new Vector2[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            float a = phi + alpha + ((2 * MathF.PI - (2 * alpha)) * i / steps);
            points[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }

        // The inner arc runs back the other way, from the point where the outer arc ended to the
        // point where it began, which closes the outline.
        for (int i = 0; i <= steps; i++)
        {
            float a = phi + MathF.PI + beta - (2 * beta * i / steps);
            points[steps + 1 + i] = offset + new Vector2(MathF.Cos(a) * bite, MathF.Sin(a) * bite);
        }

        return points;
    }

    public static TheoryData<string, Vector2[]> Polygons => new()
    {
        { "triangle", [new(0, 0), new(10, 0), new(0, 10)] },
        { "square", [new(0, 0), new(10, 0), new(10, 10), new(0, 10)] },
        { "L shape", [new(0, 0), new(20, 0), new(20, 5), new(5, 5), new(5, 20), new(0, 20)] },
        { "U shape", [new(0, 0), new(30, 0), new(30, 30), new(20, 30), new(20, 10), new(10, 10), new(10, 30), new(0, 30)] },
        { "star, clockwise", Star(clockwise: true) },
        { "star, counter-clockwise", Star(clockwise: false) },
        { "crescent", Crescent(58f, new Vector2(26f, -18f), 56f, 28) },
        { "thin crescent", Crescent(58f, new Vector2(40f, 0f), 50f, 28) },
        { "square with collinear points", [new(0, 0), new(5, 0), new(10, 0), new(10, 10), new(5, 10), new(0, 10)] },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void Ears_cover_the_polygon_exactly_once_with_the_polygons_winding(string name, Vector2[] polygon)
    {
        var indices = new List<int>();
        Triangulator.Triangulate(polygon, indices);

        Assert.True(indices.Count % 3 == 0, name);
        float polygonArea = Triangulator.SignedArea2(polygon) / 2f;
        float total = 0f;
        for (int i = 0; i < indices.Count; i += 3)
        {
            Vector2[] triangle = [polygon[indices[i]], polygon[indices[i + 1]], polygon[indices[i + 2]]];
            float area = Triangulator.SignedArea2(triangle) / 2f;
            // An empty triangle has sign 0 and fails here as well as a flipped one.
            Assert.True(MathF.Sign(area) == MathF.Sign(polygonArea), $"{name}: triangle {i / 3} is flipped or empty");
            Assert.True(Inside(polygon, (triangle[0] + triangle[1] + triangle[2]) / 3f), $"{name}: triangle {i / 3} lies outside");
            total += area;
        }

        // Same winding and equal area with every triangle inside means no overlap and no gap.
        Assert.Equal(polygonArea, total, Math.Abs(polygonArea) * 1e-5);
    }

    [Fact]
    public void Fewer_than_three_points_give_no_triangles()
    {
        var indices = new List<int>();
        Triangulator.Triangulate([new Vector2(0, 0), new Vector2(1, 1)], indices);
        Assert.Empty(indices);
    }

    /// <summary>
    /// Counts the edges crossed by a ray from p towards larger x; an odd count means inside. For
    /// the 10 by 10 square and p (3, 3), only the edge at x = 10 is crossed. Horizontal edges fail
    /// the first test, so the division never meets a zero height.
    /// </summary>
    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i];
            Vector2 b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
