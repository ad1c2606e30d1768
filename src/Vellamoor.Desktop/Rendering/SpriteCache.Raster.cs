using System.Diagnostics.CodeAnalysis;
using Raylib_cs;
using Vellamoor.Platform;
using Color = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class SpriteCache
{
    /// <summary>
    /// Largest picture (in shown texels) drawn at twice its size first. Bigger ones are backgrounds, whose few long
    /// edges the painter's own feather keeps smooth; their double-size copy would raise the peak by tens of MiB.
    /// </summary>
    private const long MaxSupersampledTexels = 1024L * 1024;

    private readonly RaylibPainter _painter = new(1, 1, 1f);

    /// <summary>
    /// Paints the sprite at twice the scale into a scratch target, then averages each 2x2 block into a texture of the
    /// shown size: smooth edges without mipmaps (whose first build costs ~90 ms on software GL) and without keeping
    /// the large copy.
    /// </summary>
    private Texture2D Rasterise(Sprite sprite, float scale)
    {
        int w = Math.Max(1, (int)MathF.Ceiling(sprite.Width * scale));
        int h = Math.Max(1, (int)MathF.Ceiling(sprite.Height * scale));
        if ((long)w * h > MaxSupersampledTexels)
        {
            RenderTexture2D direct = Paint(sprite, w, h);
            return Finish(direct);
        }

        RenderTexture2D large = Paint(sprite, w * 2, h * 2);
        Raylib.SetTextureFilter(large.Texture, TextureFilter.Bilinear);
        RenderTexture2D shown = ColourTarget.Load(w, h);
        Raylib.BeginTextureMode(shown);
        Raylib.ClearBackground(Color.Blank);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        // Every texel's centre falls on the corner of four large texels, so bilinear sampling averages them exactly.
        Raylib.DrawTexturePro(large.Texture, new Rectangle(0f, 0f, w * 2f, h * -2f), new Rectangle(0f, 0f, w, h), System.Numerics.Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Rlgl.UnloadFramebuffer(large.Id);
        Rlgl.UnloadTexture(large.Texture.Id);
        return Finish(shown);
    }

    /// <summary>The sprite's art stretched over a new target of the given size.</summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A picture is drawn by art code that may throw anything; a faulty one must not stop the game.")]
    private RenderTexture2D Paint(Sprite sprite, int width, int height)
    {
        RenderTexture2D target = ColourTarget.Load(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Blank);
        Rlgl.DisableBackfaceCulling();
        BlendModes.BeginStraightIntoTexture();
        try
        {
            sprite.Paint!(_painter.Reset(sprite.Width, sprite.Height, width / (float)sprite.Width, height / (float)sprite.Height));
        }
        catch (Exception e)
        {
            // A faulty picture must not stop the game; it shows as far as it got.
            _error.WriteLine($"The picture {sprite.Name} could not be drawn: {e.Message}");
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        return target;
    }

    /// <summary>Keeps the target's texture as a plain one and lets go of its framebuffer.</summary>
    private static Texture2D Finish(RenderTexture2D target)
    {
        Rlgl.UnloadFramebuffer(target.Id);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);

        // Edges must not bleed in from the opposite side when sampled between texels.
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target.Texture;
    }
}
