/*
 * Draws the scene's particles and light glows as textured quads. MakeSoftDot builds the round
 * gradient that lights use and that particles fall back on when their own sprite has no cache
 * entry. Both draw methods work out corners in local space, map them through toTexture, and choose
 * the blend state before opening a batch, because switching it flushes what raylib has gathered.
 */
using System.Numerics;
using Raylib_cs;
using Vellamoor.Platform;
using Color = Vellamoor.Platform.Color;
using RlColor = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class SceneRenderer
{
    /// <summary>The part of a particle's life over which it fades out.</summary>
    private const float FadeTail = 0.35f;

    private static Texture2D MakeSoftDot()
    {
        Raylib_cs.Image image = Raylib.GenImageGradientRadial(64, 64, 0f, Raylib_cs.Color.White, Raylib_cs.Color.Blank);
        // The dot is drawn with premultiplied and additive blending, neither of which multiplies
        // colour by alpha, so that has to be done here.
        Raylib.ImageAlphaPremultiply(ref image);
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Without clamping, bilinear filtering at the border would mix in texels from the opposite
        // side.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private void DrawParticles(ParticleSystem system, Matrix3x2 toTexture, DrawContext context)
    {
        ReadOnlySpan<Particle> particles = system.Particles;
        if (particles.Length == 0)
        {
            return;
        }

        uint texture = _softDot.Id;
        if (system.mainTexture is { } sprite && _sprites.TryGet(sprite, out SpriteCache.Entry entry))
        {
            texture = entry.TextureId;
        }

        _blend.Use(BlendModes.Kind.Premultiplied);
        // The particle count is an upper limit, as faded or shrunken particles are skipped below.
        Batch.BeginTextured(texture, particles.Length);
        foreach (ref readonly Particle p in particles)
        {
            // Runs from 0 at birth to 1 at the end. A particle without a positive lifetime counts
            // as finished, so with fadeOut it is not drawn.
            float life = p.lifetime > 0f ? Math.Clamp(p.age / p.lifetime, 0f, 1f) : 1f;
            // Size moves linearly towards size times endSizeFactor: 10 with a factor of 0.5 is 7.5
            // at half life.
            float size = p.size * (1f + ((system.endSizeFactor - 1f) * life));
            // Full strength until 0.65 of the life, then a straight fall to zero; at 0.825 the
            // fade is 0.5.
            float fade = system.fadeOut && life > 1f - FadeTail ? (1f - life) / FadeTail : 1f;
            Color colour = context.Tint(p.color);
            colour = colour with { a = colour.a * fade };
            if (colour.a <= 0.001f || size <= 0f)
            {
                continue;
            }

            RlColor tint = Batch.Premultiplied(colour);
            float half = size / 2f;
            float a = p.rotation * MathF.PI / 180f;
            Vector2 ux = new Vector2(MathF.Cos(a), MathF.Sin(a)) * half;
            // A quarter turn of ux, so the quad stays square at every rotation.
            Vector2 uy = new Vector2(-ux.Y, ux.X);
            Vector2 bl = Vector2.Transform(p.position - ux - uy, toTexture);
            Vector2 br = Vector2.Transform(p.position + ux - uy, toTexture);
            Vector2 tr = Vector2.Transform(p.position + ux + uy, toTexture);
            Vector2 tl = Vector2.Transform(p.position - ux + uy, toTexture);
            Batch.Quad(bl, Vector2.Zero, br, Vector2.UnitX, tr, Vector2.One, tl, Vector2.UnitY, tint);
        }

        Batch.End();
    }

    /// <summary>A light is a soft glow added over what is below it; its strength follows the intensity.</summary>
    private void DrawLight(Light light, Matrix3x2 toTexture, DrawContext context)
    {
        // Intensity 0 to 2 maps to strength 0 to 1, so 1 gives half strength and values above 2
        // add nothing.
        float strength = Math.Clamp(light.intensity, 0f, 2f) * 0.5f * context.Alpha;
        if (strength <= 0.001f || light.range <= 0f)
        {
            return;
        }

        // Strength replaces the alpha of the light's own colour; premultiplying then turns it into
        // brightness, as additive blending ignores alpha when it adds colours.
        Color colour = light.color with { a = Math.Clamp(strength, 0f, 1f) };
        Vector2 centre = light.transform.rect.center;
        Vector2 r = new(light.range, light.range);
        _blend.Use(BlendModes.Kind.Additive);
        var rect = new Rect(centre.X - r.X, centre.Y - r.Y, r.X * 2f, r.Y * 2f);
        Vector2 bl = Vector2.Transform(rect.min, toTexture);
        Vector2 br = Vector2.Transform(new Vector2(rect.x + rect.width, rect.y), toTexture);
        Vector2 tr = Vector2.Transform(rect.max, toTexture);
        Vector2 tl = Vector2.Transform(new Vector2(rect.x, rect.y + rect.height), toTexture);
        RlColor tint = Batch.Premultiplied(colour);
        Batch.BeginTextured(_softDot.Id, 1);
        Batch.Quad(bl, Vector2.Zero, br, Vector2.UnitX, tr, Vector2.One, tl, Vector2.UnitY, tint);
        Batch.End();
    }
}
