/*
 * Draws UI images as whole, cut or radially filled quads. DrawImage finds the sprite's texture,
 * fits the rectangle to its proportions if asked, and sends the result to DrawQuad, or to
 * DrawRadial for a partial radial fill. Rectangles stay in local space with y up until their
 * corners pass through toTexture. Texture id 0 stands for no texture and gives a plain shape in
 * the image's tint, and both paths select premultiplied blending before they open a batch.
 */
using System.Numerics;
using Vellamoor.Platform;
using Color = Vellamoor.Platform.Color;
using RlColor = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class SceneRenderer
{
    private void DrawImage(Image image, Matrix3x2 toTexture, DrawContext context)
    {
        Color tint = context.Tint(image.color);
        if (tint.a <= 0.001f)
        {
            return;
        }

        Rect rect = image.transform.rect;
        Sprite? sprite = image.sprite;
        // Stays 0 when there is no sprite or the cache has no entry for it; preserveAspect then
        // has no effect either.
        uint texture = 0;
        if (sprite is not null && _sprites.TryGet(sprite, out SpriteCache.Entry entry))
        {
            texture = entry.TextureId;
            if (image.preserveAspect)
            {
                rect = FitAspect(rect, sprite.Width / (float)sprite.Height);
            }
        }

        if (image.type == ImageType.Filled)
        {
            if (image.fillAmount <= 0f)
            {
                return;
            }

            // A full radial fill is just the whole rectangle, so it goes on to Cut, which leaves
            // rectangles of this method unchanged.
            if (image.fillMethod == FillMethod.Radial360 && image.fillAmount < 1f)
            {
                DrawRadial(rect, image.fillAmount, image.fillOrigin, toTexture, texture, Batch.Premultiplied(tint));
                return;
            }

            rect = Cut(rect, image, out Vector2 uvMin, out Vector2 uvMax);
            DrawQuad(rect, uvMin, uvMax, toTexture, texture, Batch.Premultiplied(tint));
            return;
        }

        DrawQuad(rect, Vector2.Zero, Vector2.One, toTexture, texture, Batch.Premultiplied(tint));
    }

    /// <summary>The largest rectangle of the sprite's proportions inside the given one, centred.</summary>
    private static Rect FitAspect(Rect rect, float aspect)
    {
        if (rect.width <= 0f || rect.height <= 0f)
        {
            return rect;
        }

        // Tries the full width first and falls back to the full height if that is too tall. A 200
        // by 100 rectangle with aspect 1 would need a height of 200, so it becomes 100 by 100.
        float w = rect.width;
        float h = w / aspect;
        if (h > rect.height)
        {
            h = rect.height;
            w = h * aspect;
        }

        Vector2 c = rect.center;
        return new Rect(c.X - (w / 2f), c.Y - (h / 2f), w, h);
    }

    /// <summary>The shown part of a horizontally or vertically filled image and its texture coordinates.</summary>
    private static Rect Cut(Rect rect, Image image, out Vector2 uvMin, out Vector2 uvMax)
    {
        float f = image.fillAmount;
        uvMin = Vector2.Zero;
        uvMax = Vector2.One;
        if (image.fillMethod == FillMethod.Horizontal)
        {
            // Origin 1 keeps the right-hand part, any other origin the left. The texture range is
            // cut by the same fraction, so the picture is uncovered rather than squeezed: 0.25 of
            // a width of 200 starts at x + 150 with u from 0.75 to 1.
            if (image.fillOrigin == 1)
            {
                uvMin.X = 1f - f;
                return rect with { x = rect.x + (rect.width * (1f - f)), width = rect.width * f };
            }

            uvMax.X = f;
            return rect with { width = rect.width * f };
        }

        if (image.fillMethod == FillMethod.Vertical)
        {
            // The same cut upwards: with y up, origin 1 keeps the top part and any other origin
            // the bottom.
            if (image.fillOrigin == 1)
            {
                uvMin.Y = 1f - f;
                return rect with { y = rect.y + (rect.height * (1f - f)), height = rect.height * f };
            }

            uvMax.Y = f;
            return rect with { height = rect.height * f };
        }

        return rect;
    }

    /// <summary>
    /// A quad over a local rectangle (y up). Texture v runs bottom to top, which is how the sprites' render targets
    /// store their top-down art, so local fractions are the texture coordinates.
    /// </summary>
    private void DrawQuad(Rect rect, Vector2 uvMin, Vector2 uvMax, Matrix3x2 toTexture, uint texture, RlColor tint)
    {
        _blend.Use(BlendModes.Kind.Premultiplied);
        Vector2 bl = Vector2.Transform(rect.min, toTexture);
        Vector2 br = Vector2.Transform(new Vector2(rect.x + rect.width, rect.y), toTexture);
        Vector2 tr = Vector2.Transform(rect.max, toTexture);
        Vector2 tl = Vector2.Transform(new Vector2(rect.x, rect.y + rect.height), toTexture);
        if (texture == 0)
        {
            Batch.BeginSolid(1);
            Batch.Quad(bl, Vector2.Zero, br, Vector2.Zero, tr, Vector2.Zero, tl, Vector2.Zero, tint);
            Batch.End();
            return;
        }

        Batch.BeginTextured(texture, 1);
        Batch.Quad(bl, uvMin, br, new Vector2(uvMax.X, uvMin.Y), tr, uvMax, tl, new Vector2(uvMin.X, uvMax.Y), tint);
        Batch.End();
    }

    /// <summary>
    /// A clockwise radial fill from the origin side (0 bottom, 1 right, 2 top, 3 left): a fan from the centre through
    /// the rectangle's edge, with the corners the sector passes as extra points so the shape is exact.
    /// </summary>
    private void DrawRadial(Rect rect, float amount, int origin, Matrix3x2 toTexture, uint texture, RlColor tint)
    {
        // Angles are in degrees, counter-clockwise from the right with y up, and only the low two
        // bits of the origin count.
        float start = (origin & 3) switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f };
        float sweep = amount * 360f;
        Vector2 c = rect.center;
        float hw = rect.width / 2f;
        float hh = rect.height / 2f;
        if (hw <= 0f || hh <= 0f)
        {
            return;
        }

        // At most six are used: the start, four corners and the end.
        Span<float> angles = stackalloc float[8];
        int count = 0;
        angles[count++] = start;
        // The direction of the top right corner from the centre; the other three follow by
        // symmetry.
        float cornerAngle = MathF.Atan2(hh, hw) * 180f / MathF.PI;
        Span<float> corners = [cornerAngle, 180f - cornerAngle, 180f + cornerAngle, 360f - cornerAngle];
        foreach (float corner in corners)
        {
            // Clockwise means decreasing angle: a corner counts when it lies strictly inside the swept range.
            float rel = start - corner;
            // Brings the clockwise distance from the start into 0 up to 360, so corners on either
            // side of the zero angle compare alike. Being strictly inside avoids wedges of no
            // width at the ends. From the top (90) with amount 0.25, only the corner of a square
            // at 45 lies inside, giving angles 90, 45 and 0.
            rel -= 360f * MathF.Floor(rel / 360f);
            if (rel > 0f && rel < sweep)
            {
                angles[count++] = start - rel;
            }
        }

        angles[count++] = start - sweep;
        // The corners were added in a fixed order, not in the order the sweep meets them, and each
        // neighbouring pair below forms one wedge.
        SortDescending(angles[..count]);

        _blend.Use(BlendModes.Kind.Premultiplied);
        Vector2 centre = Vector2.Transform(c, toTexture);
        Vector2 centreUv = new(0.5f, 0.5f);
        if (texture == 0)
        {
            Batch.BeginSolid(count - 1);
        }
        else
        {
            Batch.BeginTextured(texture, count - 1);
        }

        for (int i = 0; i < count - 1; i++)
        {
            Vector2 p0 = EdgePoint(c, hw, hh, angles[i]);
            Vector2 p1 = EdgePoint(c, hw, hh, angles[i + 1]);
            Vector2 q1 = Vector2.Transform(p1, toTexture);
            // The last corner is given twice, which folds the quad into the triangle between the
            // centre and two edge points.
            Batch.Quad(centre, centreUv, Vector2.Transform(p0, toTexture), Uv(rect, p0), q1, Uv(rect, p1), q1, Uv(rect, p1), tint);
        }

        Batch.End();
    }

    /// <summary>
    /// Follows a ray from the centre to the nearer of the vertical and horizontal sides. With hw
    /// 100, hh 50 and 45 degrees, the distances are 141.4 and 70.7, so the point lies 50 right and
    /// 50 up. A ray parallel to a pair of sides never meets them, so that distance becomes
    /// float.MaxValue instead of a division by almost zero.
    /// </summary>
    private static Vector2 EdgePoint(Vector2 c, float hw, float hh, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(a);
        float sin = MathF.Sin(a);
        float t = MathF.Min(MathF.Abs(cos) > 1e-6f ? hw / MathF.Abs(cos) : float.MaxValue, MathF.Abs(sin) > 1e-6f ? hh / MathF.Abs(sin) : float.MaxValue);
        return c + (new Vector2(cos, sin) * t);
    }

    /// <summary>
    /// The point's fraction of the rectangle on each axis. Width and height must not be zero, which
    /// DrawRadial checks before it gets here.
    /// </summary>
    private static Vector2 Uv(Rect rect, Vector2 p) => new((p.X - rect.x) / rect.width, (p.Y - rect.y) / rect.height);

    /// <summary>
    /// An insertion sort in place, which needs no allocation and suits the handful of angles it is
    /// given.
    /// </summary>
    private static void SortDescending(Span<float> values)
    {
        for (int i = 1; i < values.Length; i++)
        {
            float v = values[i];
            int j = i - 1;
            while (j >= 0 && values[j] < v)
            {
                values[j + 1] = values[j];
                j--;
            }

            values[j + 1] = v;
        }
    }
}
