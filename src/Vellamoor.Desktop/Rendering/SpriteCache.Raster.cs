using System.Diagnostics.CodeAnalysis;
using Raylib_cs;
using Vellamoor.Platform;
using Color = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class SpriteCache
{
    /// <summary>
    /// Largest picture (in shown texels) drawn at twice its size first. Bigger ones are backgrounds, whose few long
    /// edges the painter's own feather keeps smooth.
    /// </summary>
    private const long MaxSupersampledTexels = 1024L * 1024;

    /// <summary>Rows of the double-size copy painted at a time, so its scratch target stays a few MiB at most.</summary>
    private const int StripRows = 512;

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
            RenderTexture2D direct = ColourTarget.Load(w, h);
            Paint(sprite, direct, w, h, 0);
            return Finish(direct);
        }

        RenderTexture2D shown = ColourTarget.Load(w, h);
        RenderTexture2D strip = ColourTarget.Load(w * 2, Math.Min(StripRows, h * 2));
        Raylib.SetTextureFilter(strip.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(shown);
        Raylib.ClearBackground(Color.Blank);
        Raylib.EndTextureMode();
        for (int top = 0; top < h * 2; top += StripRows)
        {
            int rows = Math.Min(StripRows, (h * 2) - top);
            Paint(sprite, strip, w * 2, h * 2, top);
            Raylib.BeginTextureMode(shown);
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

            // Every texel's centre falls on the corner of four large texels, so bilinear sampling averages them exactly.
            var source = new Rectangle(0f, strip.Texture.Height - rows, w * 2f, -rows);
            Raylib.DrawTexturePro(strip.Texture, source, new Rectangle(0f, top / 2f, w, rows / 2f), System.Numerics.Vector2.Zero, 0f, Color.White);
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
        }

        Raylib.UnloadRenderTexture(strip);
        return Finish(shown);
    }

    /// <summary>
    /// The sprite's art stretched over <paramref name="width"/> x <paramref name="height"/> texels, of which the target
    /// receives the rows from <paramref name="top"/> on.
    /// </summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A picture is drawn by art code that may throw anything; a faulty one must not stop the game.")]
    private void Paint(Sprite sprite, RenderTexture2D target, int width, int height, int top)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Blank);
        Rlgl.DisableBackfaceCulling();
        BlendModes.BeginStraightIntoTexture();
        Rlgl.PushMatrix();
        Rlgl.Translatef(0f, -top, 0f);
        try
        {
            sprite.Paint!(_painter.Reset(sprite.Width, sprite.Height, width / (float)sprite.Width, height / (float)sprite.Height));
        }
        catch (Exception e)
        {
            // A faulty picture must not stop the game; it shows as far as it got.
            _error.WriteLine($"The picture {sprite.Name} could not be drawn: {e.Message}");
        }

        Rlgl.PopMatrix();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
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
