/*
 * Draws one label into the canvas texture line by line, each line's outline under its fill.
 * DrawObject calls it while the canvas is the open target and passes the label's transform to
 * texels with the inherited alpha and shade. Line bytes and widths come from a TextLayout cached
 * per label. Lines are placed in the label's own units with y up; only their starting points,
 * size, outline width and rotation are then turned into texels.
 */
using System.Numerics;
using Raylib_cs;
using Vellamoor.Platform;
using Color = Vellamoor.Platform.Color;
using RlColor = Raylib_cs.Color;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class SceneRenderer
{
    private const float LineHeight = 1.2f;
    private const int OutlineSteps = 12;

    private unsafe void DrawText(Text text, Matrix3x2 toTexture, DrawContext context)
    {
        if (string.IsNullOrEmpty(text.text) || text.fontSize <= 0f)
        {
            return;
        }

        Color fill = context.Tint(text.color);
        Color outline = context.Tint(text.outlineColor);
        if (fill.a <= 0.001f && outline.a <= 0.001f)
        {
            return;
        }

        TextLayout layout = _layouts.GetValue(text, static _ => new TextLayout());
        // Strings are immutable, so the same reference means the same lines and widths; another
        // instance is measured again.
        if (!ReferenceEquals(layout.Source, text.text))
        {
            layout.Update(text.text, _font.Font);
        }

        // The label's own scale and rotation, as the texture sees them (its y axis points down).
        Vector2 axisX = new(toTexture.M11, toTexture.M12);
        float scale = axisX.Length();
        if (scale <= 1e-4f)
        {
            return;
        }

        float rotation = MathF.Atan2(axisX.Y, axisX.X) * 180f / MathF.PI;
        float size = text.fontSize;
        float lineHeight = size * LineHeight;
        // The last line adds its bare size, not a full line height: three lines at size 20 take 2
        // * 24 + 20 = 68.
        float blockHeight = (lineHeight * (layout.LineCount - 1)) + size;
        Rect rect = text.transform.rect;
        float top = text.alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => rect.y + rect.height,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.y + blockHeight,
            _ => rect.center.Y + (blockHeight / 2f),
        };

        _blend.Use(BlendModes.Kind.Straight);
        RlColor fillColour = Batch.Straight(fill);
        RlColor outlineColour = Batch.Straight(outline);
        float drawSize = size * scale;
        float spacing = drawSize * TextLayout.Spacing;
        float outlineWidth = text.outlineWidth * scale;
        bool outlined = outline.a > 0.001f && outlineWidth > 0.05f;
        fixed (byte* utf8 = layout.Utf8)
        {
            for (int line = 0; line < layout.LineCount; line++)
            {
                // Widths were measured at size 100 and grow in proportion, letter spacing
                // included: 250 at size 40 becomes 100.
                float width = layout.LineWidths[line] * size / TextLayout.ReferenceSize;
                float left = text.alignment switch
                {
                    TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => rect.x,
                    TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.x + rect.width - width,
                    _ => rect.center.X - (width / 2f),
                };
                Vector2 at = Vector2.Transform(new Vector2(left, top - (line * lineHeight)), toTexture);
                sbyte* chars = (sbyte*)(utf8 + layout.LineStarts[line]);
                // Bytes up to the next line's start, less the terminator: starts 0 and 4 give 3.
                int glyphs = (line + 1 < layout.LineCount ? layout.LineStarts[line + 1] : layout.Length) - layout.LineStarts[line] - 1;
                Batch.Glyphs += glyphs * ((outlined ? OutlineSteps : 0) + (fill.a > 0.001f ? 1 : 0));
                if (outlined)
                {
                    for (int k = 0; k < OutlineSteps; k++)
                    {
                        // Copies sit 30 degrees apart on a circle whose radius is the outline
                        // width in texels.
                        float a = k * MathF.PI * 2f / OutlineSteps;
                        Vector2 offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * outlineWidth;
                        Raylib.DrawTextPro(_font.Font, chars, at + offset, Vector2.Zero, rotation, drawSize, spacing, outlineColour);
                    }
                }

                // Drawn after the outline copies, which would otherwise cover the letters.
                if (fill.a > 0.001f)
                {
                    Raylib.DrawTextPro(_font.Font, chars, at, Vector2.Zero, rotation, drawSize, spacing, fillColour);
                }
            }
        }
    }
}
