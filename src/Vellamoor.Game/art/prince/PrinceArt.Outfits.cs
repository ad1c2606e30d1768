/*
 * Paints the princes' upper clothing in figure space, where x = 260 is the middle of the body.
 * DrawPrince calls DrawJacket after the legs and arms and before the neck, so the jacket lies over
 * the former and under the latter. DrawJacket fills the body shape they share, then hands over to
 * one method per prince for the belt, sash, buttons or fur. Nothing is kept between calls, but
 * later shapes cover earlier ones, so the order of the calls is part of the picture.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

public static partial class PrinceArt
{
    private static readonly Color Ermine = Color.Hex("#fffaf2");

    /// <summary>
    /// The index must be the position of the look in Looks, because the cut and ornaments go by the
    /// index and the colours by the look. Any index but 0, 1 or 2 gets Kai's tunic.
    /// </summary>
    private static void DrawJacket(IPainter p, int i, PrinceLook look)
    {
        float hem = i switch { 1 => 560f, 2 => 650f, _ => 525f };
        // Widens each side at the hem: with 28 the bottom edge runs from 158 to 362, against 182
        // to 338 at the shoulders.
        float flare = i switch { 1 => 28f, 2 => 22f, _ => 8f };
        Vector2[] body =
        [
            new(182f, 320f), new(212f, 300f), new(240f, 296f), new(280f, 296f), new(308f, 300f), new(338f, 320f),
            new(334f + flare, hem), new(186f - flare, hem),
        ];
        p.OutlinedPolygon(body, look.Jacket);
        p.Polygon([new(215f, 312f), new(238f, 308f), new(222f, hem - 14f), new(196f - (flare * 0.7f), hem - 14f)], look.Jacket.Lighter(0.18f));

        switch (i)
        {
            case 0:
                LeosUniform(p, look);
                break;
            case 1:
                RafisTunic(p, look, hem);
                break;
            case 2:
                OskarsCoat(p, look, hem);
                break;
            default:
                KaisTunic(p, look);
                break;
        }
    }

    /// <summary>Blue with a red sash, gold buttons, a gold belt and fringed epaulettes.</summary>
    private static void LeosUniform(IPainter p, PrinceLook look)
    {
        p.OutlinedRoundedRect(186f, 482f, 148f, 24f, 10f, Palette.Gold, 4f);
        // Needs a look with a cape colour, as Value throws on null. Painted after the belt, so the
        // sash crosses over it.
        p.OutlinedPolygon([new(206f, 306f), new(232f, 298f), new(332f, 470f), new(318f, 492f)], look.Cape!.Value, 4f);
        foreach (float y in (ReadOnlySpan<float>)[338f, 382f, 426f])
        {
            p.OutlinedCircle(238f, y, 7f, Palette.Gold, 3f);
        }

        // The cape hangs from both shoulders, under the epaulettes.
        Color cape = look.Cape.Value;
        p.Mirror(m =>
        {
            m.OutlinedEllipse(194f, 318f, 34f, 22f, cape, 4f);
            Epaulette(m, 196f);
        }, 260f);
        p.OutlinedCircle(260f, 494f, 12f, Palette.Gold.Lighter(0.2f), 3f);
    }

    private static void Epaulette(IPainter p, float x)
    {
        // Five fringes, their lower ends spread by a tenth (22 becomes 24.2). They come before the
        // pad, which hides their upper ends.
        for (float dx = -22f; dx <= 22f; dx += 11f)
        {
            p.Line(new(x + dx, 322f), new(x + (dx * 1.1f), 348f), 5f, Palette.Gold.Darker(0.8f));
        }

        p.OutlinedEllipse(x, 318f, 30f, 14f, Palette.Gold, 4f);
        p.Highlight(x - 8f, 313f, 9f, 4f);
    }

    /// <summary>A green tunic laced at the neck over a cream shirt, a pointed hem and a belt with a gold buckle.</summary>
    private static void RafisTunic(IPainter p, PrinceLook look, float hem)
    {
        // Four points, starting at 168, 214, 260 and 306, span 168 to 352 and so centre on 260.
        // They begin 6 above the hem to overlap the jacket without a gap.
        for (float x = 168f; x < 350f; x += 46f)
        {
            p.OutlinedPolygon([new(x, hem - 6f), new(x + 46f, hem - 6f), new(x + 23f, hem + 26f)], look.Jacket, 4f);
        }

        p.OutlinedPolygon([new(236f, 298f), new(284f, 298f), new(260f, 372f)], look.Sleeves, 4f);
        for (float y = 316f; y < 362f; y += 14f)
        {
            // The laces narrow towards the tip of the neck opening at y = 372: half-width 15.68 at
            // 316, 3.92 at 358.
            float w = (372f - y) * 0.28f;
            p.Line(new(260f - w, y), new(260f + w, y + 7f), 3f, look.Trim);
        }

        p.OutlinedRoundedRect(178f, 462f, 164f, 28f, 10f, look.Trim, 4f);
        p.OutlinedRoundedRect(242f, 458f, 36f, 36f, 8f, Palette.Gold, 4f);
        // The belt's own colour inside the gold makes the buckle look like an open frame.
        p.RoundedRect(252f, 468f, 16f, 16f, 4f, look.Trim);
        foreach (Vector2 leaf in (ReadOnlySpan<Vector2>)[new(214f, 404f), new(306f, 404f)])
        {
            p.Ellipse(leaf.X, leaf.Y, 9f, 15f, look.Jacket.Lighter(0.35f));
        }
    }

    /// <summary>A long purple velvet coat with an ermine front and hem, gold buttons and an ermine collar.</summary>
    private static void OskarsCoat(IPainter p, PrinceLook look, float hem)
    {
        // With the hem at 650 the band ends at 656, level with the hem trim. The trim and the
        // collar are painted later and cover its two ends.
        ErmineBand(p, 246f, 306f, 28f, hem - 300f);
        p.OutlinedRoundedRect(158f, hem - 26f, 204f, 32f, 14f, Ermine, 4f);
        for (float x = 176f; x < 350f; x += 38f)
        {
            ErmineTail(p, x, hem - 10f);
        }

        foreach (float y in (ReadOnlySpan<float>)[350f, 400f, 450f, 500f])
        {
            p.OutlinedCircle(232f, y, 7f, Palette.Gold, 3f);
            p.OutlinedCircle(288f, y, 7f, Palette.Gold, 3f);
        }

        p.OutlinedEllipse(260f, 306f, 96f, 26f, Ermine, 4f);
        foreach (float x in (ReadOnlySpan<float>)[200f, 236f, 284f, 320f])
        {
            ErmineTail(p, x, 306f);
        }
    }

    private static void ErmineBand(IPainter p, float x, float y, float w, float h)
    {
        p.OutlinedRoundedRect(x, y, w, h, 10f, Ermine, 4f);
        // Oskar's band (y 306, height 350) gets tails at 346, 406, 466, 526 and 586; the next,
        // 646, is past the limit of 636.
        for (float t = y + 40f; t < y + h - 20f; t += 60f)
        {
            ErmineTail(p, x + (w / 2f), t);
        }
    }

    private static void ErmineTail(IPainter p, float x, float y)
    {
        p.Ellipse(x, y, 3.5f, 7f, Palette.Ink);
        p.Triangle(new(x - 4f, y + 3f), new(x + 4f, y + 3f), new(x, y + 11f), Palette.Ink);
    }

    /// <summary>A white tunic with a gold collar, two rows of buttons, a teal sash and a golden belt.</summary>
    private static void KaisTunic(IPainter p, PrinceLook look)
    {
        // Kai's look has no cape colour, so the sash and star take theirs from the trousers and
        // change with them.
        Color teal = look.Trousers.Lighter(0.15f);
        // Painted before the belt, which covers its lower end, and before the buttons, one of
        // which sits on it at (274, 350).
        p.OutlinedPolygon([new(314f, 304f), new(290f, 300f), new(188f, 478f), new(202f, 500f)], teal, 4f);
        p.OutlinedRoundedRect(186f, 484f, 148f, 22f, 10f, Palette.Gold, 4f);
        foreach (float y in (ReadOnlySpan<float>)[350f, 396f, 442f])
        {
            p.OutlinedCircle(274f, y, 6.5f, Palette.Gold, 3f);
            p.OutlinedCircle(306f, y, 6.5f, Palette.Gold, 3f);
        }

        p.OutlinedPolygon([new(226f, 298f), new(294f, 298f), new(284f, 322f), new(260f, 330f), new(236f, 322f)], Palette.Gold, 4f);
        p.Polygon(Paint.StarPoints(214f, 368f, 14f, 6f), teal);
    }
}
