using System.Numerics;
using Raylib_cs;
using Color = Vellamoor.Platform.Color;
using RlColor = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

/// <summary>
/// Immediate-mode geometry through raylib's batch, solid or textured, with per-vertex colours. Everything goes out as
/// quads (a triangle repeats its last corner): raylib keeps the bound texture only while the draw mode stays the same,
/// and its own sprites and glyphs are quads too.
/// </summary>
internal static class Batch
{
    /// <summary>Quads and triangles sent since the start, for the frame figures.</summary>
    public static long Shapes { get; private set; }

    /// <summary>Target pixels covered by the quads since the start (overlaps count again), for the frame figures.</summary>
    public static double Area { get; private set; }

    /// <summary>Glyphs drawn since the start (an outlined glyph counts once per pass), for the frame figures.</summary>
    public static long Glyphs { get; set; }

    /// <summary>Starts untextured shapes; <paramref name="shapes"/> is how many triangles or quads follow.</summary>
    public static void BeginSolid(int shapes) => BeginTextured(Rlgl.GetTextureIdDefault(), shapes);

    public static void BeginTextured(uint texture, int shapes)
    {
        Rlgl.CheckRenderBatchLimit(Math.Min(shapes * 4, 4096));
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Vertex(Vector2 p, RlColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public static void Vertex(Vector2 p, Vector2 uv, RlColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public static void Triangle(Vector2 a, RlColor ca, Vector2 b, RlColor cb, Vector2 c, RlColor cc)
    {
        Shapes++;
        Vertex(a, ca);
        Vertex(b, cb);
        Vertex(c, cc);
        Vertex(c, cc);
    }

    /// <summary>A textured quad, corners in order around it.</summary>
    public static void Quad(Vector2 p0, Vector2 uv0, Vector2 p1, Vector2 uv1, Vector2 p2, Vector2 uv2, Vector2 p3, Vector2 uv3, RlColor c)
    {
        Shapes++;
        Area += Math.Abs(Cross(p2 - p0, p3 - p1)) / 2f;
        Vertex(p0, uv0, c);
        Vertex(p1, uv1, c);
        Vertex(p2, uv2, c);
        Vertex(p3, uv3, c);
    }

    /// <summary>A straight-alpha colour as bytes.</summary>
    public static RlColor Straight(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>The colour with its alpha multiplied in, for premultiplied blending.</summary>
    public static RlColor Premultiplied(Color c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new RlColor(ToByte(c.r * a), ToByte(c.g * a), ToByte(c.b * a), ToByte(a));
    }

    public static RlColor Transparent(RlColor c) => new(c.R, c.G, c.B, (byte)0);

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
