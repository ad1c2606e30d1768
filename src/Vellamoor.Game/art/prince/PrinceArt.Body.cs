/*
 * Draws a prince's body in separate layers: legs with boots, arms, neck, cape and head. The index
 * i, 0 to 3, picks differences of shape, while PrinceLook supplies the colours. The figure is
 * built around the centre line x = 260, so one boot and one arm are described and Mirror supplies
 * the other side. Within each method the order of calls matters, as later shapes cover the
 * outlines of earlier ones.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

public static partial class PrinceArt
{
    private static void DrawLegs(IPainter p, int i, PrinceLook look)
    {
        // A smaller y means a taller boot: the shafts end at 846, so 660 gives 186 of height and
        // 770 only 76.
        float bootTop = i switch { 0 => 700f, 1 => 660f, 2 => 770f, _ => 735f };
        foreach (float x in (ReadOnlySpan<float>)[207f, 267f])
        {
            p.OutlinedRoundedRect(x, 480f, 46f, 330f, 20f, look.Trousers);
            if (i == 3)
            {
                // Puts the stripe on the outer side of each leg, left of the left one and right of
                // the right one, and stops it where the boot begins.
                p.Rect(x + (x < 260f ? 6f : 30f), 500f, 9f, bootTop - 500f, look.Trim);
            }
        }

        p.Mirror(m => Boot(m, 230f, bootTop, i, look), 260f);
    }

    /// <summary>The left boot, its toe turned outwards; the right one is its mirror image.</summary>
    private static void Boot(IPainter p, float x, float top, int i, PrinceLook look)
    {
        // Points away from the centre line; Mirror turns it round for the other foot.
        const float side = -1f;
        Color boot = look.Boots;
        p.OutlinedEllipse(x + (side * 12f), 846f, 38f, 17f, boot);
        p.OutlinedRoundedRect(x - 27f, top, 54f, 846f - top, 18f, boot);
        // Fills the foot again without an outline, slightly smaller, to wipe out the shaft's line
        // across it while the foot's own outer line stays.
        p.Ellipse(x + (side * 12f), 846f, 34f, 13f, boot);
        switch (i)
        {
            case 0:
                p.OutlinedRoundedRect(x - 31f, top - 6f, 62f, 22f, 10f, Palette.Gold, 3f);
                break;
            case 1:
                p.OutlinedRoundedRect(x - 33f, top - 8f, 66f, 40f, 14f, boot.Lighter(0.25f), 4f);
                break;
            case 3:
                p.OutlinedRoundedRect(x - 29f, top + 30f, 58f, 12f, 6f, look.Trim, 3f);
                break;
        }

        p.Highlight(x - (side * 10f), top + 40f, 6f, 16f);
    }

    private static void DrawArms(IPainter p, int i, PrinceLook look)
    {
        p.Mirror(m => Arm(m, i, look, new Vector2(200f, 322f), new Vector2(170f, 420f), new Vector2(160f, 515f)), 260f);
    }

    /// <summary>
    /// Paints the whole arm in the dark edge colour, then again 10 narrower in the sleeve colour,
    /// leaving a rim of 5 on both sides. Finishing the dark pass first keeps a rim from cutting
    /// across the elbow.
    /// </summary>
    private static void Arm(IPainter p, int i, PrinceLook look, Vector2 shoulder, Vector2 elbow, Vector2 hand)
    {
        Color sleeve = look.Sleeves;
        Color edge = sleeve.Darker();
        float puff = i == 1 ? 8f : 0f;
        p.Line(shoulder, elbow, 52f + puff, edge);
        p.Line(elbow, hand, 48f + puff, edge);
        // The radius is half the upper arm's width (52 / 2 = 26, or 60 / 2 = 30 with the puff), so
        // the joint is round and flush. Any change of width must be made here too.
        p.Circle(elbow.X, elbow.Y, 26f + (puff / 2f), edge);
        p.Line(shoulder, elbow, 42f + puff, sleeve);
        p.Line(elbow, hand, 38f + puff, sleeve);
        p.Circle(elbow.X, elbow.Y, 21f + (puff / 2f), sleeve);

        Vector2 cuff = Vector2.Lerp(elbow, hand, 0.82f);
        p.OutlinedCircle(cuff.X, cuff.Y, 22f, i == 1 ? look.Sleeves.Darker(0.92f) : look.Trim, 4f);
        p.OutlinedCircle(hand.X, hand.Y + 10f, 21f, look.Skin);
    }

    /// <summary>
    /// The top at 258 lies above the chin, which reaches 182 + 98 = 280, so no gap opens between
    /// head and shoulders.
    /// </summary>
    private static void DrawNeck(IPainter p, PrinceLook look) => p.OutlinedRoundedRect(241f, 258f, 38f, 64f, 12f, look.Skin);

    private static void DrawCape(IPainter p, Color cape)
    {
        const float hem = 815f;
        const float flare = 125f;
        // Falls from 110 wide at the shoulders to 250 at the hem, with the middle point 20 lower
        // than the corners.
        p.OutlinedPolygon([new(205f, 300f), new(315f, 300f), new(260f + flare, hem - 20f), new(260f, hem), new(260f - flare, hem - 20f)], cape);
        p.Polygon([new(225f, 320f), new(252f, 320f), new(232f, hem - 30f), new(190f, hem - 40f)], cape.Lighter(0.2f));
        p.Polygon([new(262f, 320f), new(295f, 320f), new(300f + (flare * 0.8f), hem - 28f), new(262f, hem - 12f)], cape.Darker(0.88f));
    }

    private static void DrawHead(IPainter p, int i, PrinceLook look)
    {
        Color skin = look.Skin;
        // The ears sit on the rim of the face and come first, so the face covers their inner
        // halves.
        p.OutlinedCircle(163f, 196f, 18f, skin);
        p.OutlinedCircle(357f, 196f, 18f, skin);
        p.OutlinedCircle(260f, 182f, 98f, skin);

        Color brow = look.Hair.Darker(0.75f);
        foreach (float x in (ReadOnlySpan<float>)[223f, 297f])
        {
            p.Ellipse(x, 200f, 17f, 21f, Color.white);
            // Iris, pupil and shine are shifted to the same side in both eyes, so he looks one
            // way; mirroring one eye would make him squint.
            p.Circle(x + 2f, 204f, 12.5f, look.Eyes);
            p.Circle(x + 2f, 204f, 6.5f, Palette.Ink);
            p.Circle(x + 6f, 198f, 4.5f, Color.white);
            p.Bezier(new(x - 19f, 189f), new(x - 10f, 180f), new(x + 10f, 180f), new(x + 19f, 189f), 4f, Palette.Ink);
            // Negative is up, so index 2 has raised brows.
            float lift = i == 2 ? -4f : 0f;
            p.Bezier(new(x - 20f, 168f + lift), new(x - 8f, 158f + lift), new(x + 8f, 158f + lift), new(x + 20f, 165f + lift), 8f, brow);
        }

        Color blush = Palette.Pink with { a = i == 3 ? 0.3f : 0.38f };
        p.Ellipse(196f, 238f, 19f, 11f, blush);
        p.Ellipse(324f, 238f, 19f, 11f, blush);
        if (i == 2)
        {
            // Oskar's freckles.
            foreach (Vector2 f in (ReadOnlySpan<Vector2>)[new(186f, 228f), new(198f, 222f), new(204f, 234f), new(316f, 222f), new(328f, 230f), new(334f, 220f)])
            {
                p.Circle(f.X, f.Y, 3.2f, Color.Hex("#d07a4a"));
            }
        }

        p.Ellipse(260f, 226f, 7f, 5f, skin.Darker(0.8f));
        if (i == 1)
        {
            // Rafi's big open grin.
            p.Polygon([new(236f, 240f), new(284f, 240f), new(276f, 256f), new(260f, 262f), new(244f, 256f)], Color.Hex("#a83a4f"));
            // Teeth and tongue lie on top of the dark mouth shape, so they must follow it.
            p.Rect(240f, 240f, 40f, 7f, Color.white);
            p.Ellipse(260f, 256f, 10f, 4f, Color.Hex("#ff8fa3"));
        }
        else
        {
            p.Ring(260f, 230f, 20f, 26f, 28f, 152f, Color.Hex("#b8405f"));
        }
    }
}
