/*
 * Draws the hair and headwear, with the index i, 0 to 3, choosing the style. The hair is split so
 * that the head can go between: DrawBackHair must be painted before DrawHead, whose face its large
 * shapes would otherwise cover, then DrawFrontHair, then DrawHeadWear on top of the hair.
 * Positions around the head come from angles in degrees, converted to radians; as y grows
 * downwards, 180 is left, 270 is the top and 360 is right. Most shapes are balanced about the
 * centre line x = 260.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

public static partial class PrinceArt
{
    private static void DrawBackHair(IPainter p, int i, Color hair)
    {
        switch (i)
        {
            case 1:
                // Rafi's curls: a ring of springy locks around the top of his head.
                for (int a = 150; a <= 390; a += 24)
                {
                    // From 150 through 270 at the top to 390, which is 30 degrees past the right:
                    // eleven curls, evenly placed on both sides and open below the face.
                    float r = a * MathF.PI / 180f;
                    p.OutlinedCircle(260f + (MathF.Cos(r) * 100f), 172f + (MathF.Sin(r) * 96f), 34f, hair);
                }

                break;
            case 2:
                p.OutlinedCircle(260f, 172f, 110f, hair);
                for (int a = 150; a <= 210; a += 30)
                {
                    float r = a * MathF.PI / 180f;
                    p.OutlinedCircle(260f + (MathF.Cos(r) * 104f), 205f + (MathF.Sin(r) * 60f), 26f, hair);
                    // The same lock on the other side: 520 is twice the centre line of 260, so x
                    // 170 becomes 350.
                    p.OutlinedCircle(520f - (260f + (MathF.Cos(r) * 104f)), 205f + (MathF.Sin(r) * 60f), 26f, hair);
                }

                break;
            case 3:
                p.OutlinedCircle(260f, 170f, 104f, hair);
                break;
            // Also serves index 0: a large round shape with a block below it, so that the hair
            // falls beside the cheeks to y 250.
            default:
                p.OutlinedCircle(260f, 170f, 108f, hair);
                p.OutlinedRoundedRect(160f, 170f, 200f, 80f, 36f, hair);
                break;
        }
    }

    private static void DrawFrontHair(IPainter p, int i, Color hair)
    {
        // The lower edge of the fringe, listed from right to left. The order matters, because it
        // continues the cap's arc, which ends on the right.
        Vector2[] edge = i switch
        {
            // A side-swept golden fringe.
            0 => [new(364f, 196f), new(350f, 150f), new(312f, 136f), new(268f, 150f), new(226f, 132f), new(190f, 150f), new(168f, 178f), new(156f, 204f)],
            1 => [new(362f, 176f), new(330f, 140f), new(190f, 140f), new(158f, 176f)],
            // Tousled copper points.
            2 => [new(366f, 200f), new(344f, 152f), new(326f, 176f), new(304f, 136f), new(282f, 166f), new(258f, 130f), new(236f, 164f), new(212f, 134f), new(194f, 170f), new(174f, 150f), new(154f, 200f)],
            // A neat short cut with a side part.
            _ => [new(360f, 168f), new(350f, 128f), new(300f, 118f), new(296f, 130f), new(190f, 124f), new(170f, 140f), new(160f, 170f)],
        };
        var cap = new List<Vector2>();
        // Eighteen points over the top of the head, from just above the left side to just above
        // the right. Index 3 gets a taller arc, 118 instead of 110, so his hair stands about 8
        // higher.
        for (int a = 185; a <= 355; a += 10)
        {
            float r = a * MathF.PI / 180f;
            cap.Add(new Vector2(260f + (MathF.Cos(r) * 106f), 180f + (MathF.Sin(r) * (i == 3 ? 118f : 110f))));
        }

        // Arc and fringe together form one closed outline, left to right over the top and back
        // along the brow.
        cap.AddRange(edge);
        p.OutlinedPolygon(cap.ToArray(), hair);

        switch (i)
        {
            case 0:
                p.Bezier(new(200f, 112f), new(230f, 84f), new(290f, 80f), new(330f, 110f), 7f, hair.Darker(0.82f));
                p.Bezier(new(236f, 130f), new(260f, 104f), new(300f, 104f), new(322f, 126f), 6f, hair.Darker(0.82f));
                break;
            case 1:
                // Five curls at 35 apart with radius 24 overlap and hide the straight fringe edge
                // at y 140.
                for (float x = 190f; x <= 330f; x += 35f)
                {
                    p.OutlinedCircle(x, 138f, 24f, hair);
                }

                break;
            case 3:
                p.Line(new(298f, 78f), new(298f, 124f), 4f, hair.Lighter(0.2f));
                break;
        }

        // Index 3 has his parting at x 298, so the shine moves to the left of it.
        p.Highlight(i == 3 ? 230f : 296f, i == 3 ? 78f : 96f, 26f, 10f);
    }

    private static void DrawHeadWear(IPainter p, int i)
    {
        // The fallbacks differ between the switches: an index outside 0 to 3 would get the back
        // hair of 0 but the fringe and laurel of 3. A new prince needs a case in each.
        switch (i)
        {
            case 0:
                GoldCrown(p);
                break;
            case 1:
                FeatheredHat(p);
                break;
            case 2:
                ErmineCrown(p);
                break;
            default:
                Laurel(p);
                break;
        }
    }

    /// <summary>Leo's five-pointed gold crown with a ruby in the middle.</summary>
    private static void GoldCrown(IPainter p)
    {
        // Four peaks, at x 192, 240, 280 and 328, with a dip in the middle. The gold balls below
        // repeat these positions 2 higher, so move them together. The band then covers the crown's
        // lower edge.
        p.OutlinedPolygon(
            [new(196f, 102f), new(192f, 40f), new(222f, 70f), new(240f, 26f), new(260f, 62f), new(280f, 26f), new(298f, 70f), new(328f, 40f), new(324f, 102f)],
            Palette.Gold);
        p.OutlinedRoundedRect(192f, 86f, 136f, 24f, 8f, Palette.Gold.Darker(0.9f), 4f);
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(192f, 38f), (240f, 24f), (280f, 24f), (328f, 38f)])
        {
            p.OutlinedCircle(x, y, 8f, Palette.Gold, 3f);
        }

        p.OutlinedCircle(260f, 98f, 11f, Color.Hex("#e8344f"), 3f);
        p.OutlinedCircle(222f, 98f, 7f, Color.Hex("#3f8cff"), 3f);
        p.OutlinedCircle(298f, 98f, 7f, Color.Hex("#3f8cff"), 3f);
        p.Highlight(220f, 58f, 7f, 12f);
    }

    /// <summary>Rafi's green cap, tilted, with a long pink feather.</summary>
    private static void FeatheredHat(IPainter p)
    {
        Color hat = Color.Hex("#2f9a4c");
        Color feather = Palette.Pink;
        var root = new Vector2(300f, 96f);
        var bend1 = new Vector2(340f, 30f);
        var bend2 = new Vector2(380f, 14f);
        var tip = new Vector2(415f, 44f);
        // The feather comes before the cap, which hides its root. The wider dark stroke under the
        // lighter one leaves a rim.
        p.Curve(root, bend1, bend2, tip, 24f, feather.Darker());
        p.Curve(root, bend1, bend2, tip, 15f, feather);
        for (float t = 0.3f; t < 0.95f; t += 0.13f)
        {
            float u = 1f - t;
            // The cubic Bezier formula with the feather's own four points, so each barb starts on
            // its middle line: t = 0.3 gives about (336, 50), just clear of the cap.
            Vector2 at = (u * u * u * root) + (3f * u * u * t * bend1) + (3f * u * t * t * bend2) + (t * t * t * tip);
            p.Line(at, at + new Vector2(-4f, 14f), 4f, feather.Lighter(0.3f));
        }

        p.OutlinedPolygon([new(160f, 112f), new(196f, 50f), new(248f, 24f), new(302f, 30f), new(356f, 108f)], hat);
        p.OutlinedEllipse(258f, 112f, 128f, 20f, hat.Darker(0.85f));
        p.OutlinedRoundedRect(180f, 90f, 164f, 18f, 8f, Palette.Gold, 3f);
        p.Highlight(224f, 54f, 14f, 8f);
    }

    /// <summary>Oskar's tall silver crown over a purple velvet cap, on an ermine band.</summary>
    private static void ErmineCrown(IPainter p)
    {
        Color silver = Color.Hex("#dfe6f5");
        // The velvet goes first and shows between the silver points and above them, up to y 10.
        p.OutlinedEllipse(260f, 56f, 62f, 46f, Color.Hex("#7a3fc7"));
        p.OutlinedPolygon([new(196f, 96f), new(200f, 36f), new(230f, 62f), new(260f, 20f), new(290f, 62f), new(320f, 36f), new(324f, 96f)], silver);
        p.OutlinedCircle(260f, 20f, 10f, silver, 3f);
        p.OutlinedCircle(260f, 58f, 10f, Color.Hex("#3f8cff"), 3f);
        p.OutlinedCircle(224f, 74f, 7f, Color.Hex("#5ad3a0"), 3f);
        p.OutlinedCircle(296f, 74f, 7f, Color.Hex("#5ad3a0"), 3f);
        p.OutlinedRoundedRect(184f, 88f, 152f, 30f, 14f, Ermine, 4f);
        for (float x = 200f; x < 330f; x += 30f)
        {
            ErmineTail(p, x, 100f);
        }

        p.Highlight(236f, 40f, 6f, 12f);
    }

    /// <summary>Kai's golden laurel wreath: two rows of leaves meeting at a teal gem over his brow.</summary>
    private static void Laurel(IPainter p)
    {
        Color leaf = Palette.Gold;
        p.Ring(260f, 150f, 99f, 107f, 200f, 340f, leaf.Darker(0.7f));
        // Steps of 12 placed evenly about 270, so both halves match. The two angles nearest the
        // top, 264 and 276, are skipped to leave room for the gem, which sits on the ring's middle
        // radius: 150 - 103 = 47.
        for (int a = 204; a <= 336; a += 12)
        {
            if (a is > 258 and < 282)
            {
                continue;
            }

            float r = a * MathF.PI / 180f;
            var outward = new Vector2(MathF.Cos(r), MathF.Sin(r));
            // The direction along the ring towards the top: clockwise on the left half,
            // anticlockwise on the right. At 204 degrees it is about (0.41, -0.91), up and to the
            // right.
            Vector2 towardsFront = a < 270 ? new Vector2(-outward.Y, outward.X) : new Vector2(outward.Y, -outward.X);
            Vector2 at = new Vector2(260f, 150f) + (outward * 103f);
            // The outer leaf leans away from the head and the inner one towards it. Both
            // directions are normalized because Leaf takes its size from the length of dir.
            Leaf(p, at + (outward * 8f), Vector2.Normalize(towardsFront + (outward * 0.9f)), leaf);
            Leaf(p, at - (outward * 6f), Vector2.Normalize(towardsFront - (outward * 0.5f)), leaf.Darker(0.9f));
        }

        p.OutlinedCircle(260f, 47f, 13f, Palette.Teal, 4f);
        p.Highlight(255f, 42f, 4f, 3f);
    }

    /// <summary>
    /// Draws a four-cornered leaf along dir, which must have length 1. The point at is not its
    /// middle: the stem end lies 12 behind it and the tip 18 ahead, with 7 to each side at the
    /// widest.
    /// </summary>
    private static void Leaf(IPainter p, Vector2 at, Vector2 dir, Color fill)
    {
        var n = new Vector2(-dir.Y, dir.X);
        const float length = 30f, width = 14f;
        p.OutlinedPolygon(
            [at - (dir * (length * 0.4f)), at + (n * (width / 2f)), at + (dir * (length * 0.6f)), at - (n * (width / 2f))],
            fill, 3f);
    }
}
