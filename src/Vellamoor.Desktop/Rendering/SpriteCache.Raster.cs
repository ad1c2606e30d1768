using System.Diagnostics.CodeAnalysis;
using Raylib_cs;
using Vellamoor.Platform;
using Color = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class SpriteCache
{
    private readonly RaylibPainter _painter = new(1, 1, 1f);

    /// <summary>
    /// Paints the sprite at twice the scale into a scratch target, then averages each 2x2 block into a texture of the
    /// shown size: smooth edges without mipmaps (whose first build costs ~90 ms on software GL) and without keeping
    /// the large copy.
    /// </summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A picture is drawn by art code that may throw anything; a faulty one must not stop the game.")]
    private unsafe Texture2D Rasterise(Sprite sprite, float scale)
    {
        int w = Math.Max(1, (int)MathF.Ceiling(sprite.Width * scale));
        int h = Math.Max(1, (int)MathF.Ceiling(sprite.Height * scale));
        RenderTexture2D large = LoadTarget(w * 2, h * 2);
        Raylib.BeginTextureMode(large);
        Raylib.ClearBackground(Color.Blank);
        Rlgl.DisableBackfaceCulling();
        BlendModes.BeginStraightIntoTexture();
        try
        {
            // The painter's own one-texel feather becomes half a texel once averaged.
            sprite.Paint!(_painter.Reset(sprite.Width, sprite.Height, w * 2f / sprite.Width, h * 2f / sprite.Height));
        }
        catch (Exception e)
        {
            // A faulty picture must not stop the game; it shows as far as it got.
            _error.WriteLine($"The picture {sprite.Name} could not be drawn: {e.Message}");
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Raylib.SetTextureFilter(large.Texture, TextureFilter.Bilinear);

        RenderTexture2D shown = LoadTarget(w, h);
        Raylib.BeginTextureMode(shown);
        Raylib.ClearBackground(Color.Blank);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        // Every texel's centre falls on the corner of four large texels, so bilinear sampling averages them exactly.
        Raylib.DrawTexturePro(large.Texture, new Rectangle(0f, 0f, w * 2f, h * -2f), new Rectangle(0f, 0f, w, h), System.Numerics.Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Unload(large, keepTexture: false);
        Unload(shown, keepTexture: true);

        Raylib.SetTextureFilter(shown.Texture, TextureFilter.Bilinear);

        // Edges must not bleed in from the opposite side when sampled between texels.
        Raylib.SetTextureWrap(shown.Texture, TextureWrap.Clamp);
        return shown.Texture;
    }

    /// <summary>A colour-only render target: 2D drawing needs no depth buffer, which would double its memory.</summary>
    private static unsafe RenderTexture2D LoadTarget(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    private static void Unload(RenderTexture2D target, bool keepTexture)
    {
        Rlgl.UnloadFramebuffer(target.Id);
        if (!keepTexture)
        {
            Rlgl.UnloadTexture(target.Texture.Id);
        }
    }
}
