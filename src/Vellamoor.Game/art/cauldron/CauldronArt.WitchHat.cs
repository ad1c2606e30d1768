/*
 * Draws the hat last of the witch's main parts, over the fringe. The brim, cone and band share one
 * tilt and one pivot at the brim's centre, so they lean as a single piece. Each look then adds its
 * own detail: a patch, a mend, nothing, or a shine and star.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The witch's hat: crooked and patched at first, straight, banded and starred as she cheers up.
public static partial class CauldronArt
{
    private static void DrawWitchHat(IPainter p, int look)
    {
        Color hat = look switch
        {
            1 => Color.Hex("#3b3342"),
            2 => Color.Hex("#3e3552"),
            3 => Color.Hex("#4b2a7a"),
            4 => Color.Hex("#4a2a92"),
            _ => Color.Hex("#3a2a9a"),
        };
        float tilt = look switch { 1 => -13f, 2 => -7f, 3 => -3f, _ => 0f };
        Vector2 pivot = V(260, 168);

        p.TiltedEllipse(260, 168, 158, 30, tilt, hat);
        // Both cones stand on the same base, from 182 to 338, so brim and band fit either. The
        // first has a tip bent over to the right, the second rises to a point.
        Vector2[] cone = look <= 2
            ? [V(182, 170), V(338, 170), V(318, 120), V(300, 72), V(316, 44), V(362, 40), V(348, 24), V(296, 22), V(262, 60), V(222, 110)]
            : [V(182, 170), V(338, 170), V(318, 122), V(292, 64), V(264, 6), V(234, 62), V(204, 120)];
        cone = Shapes.Turn(cone, pivot, tilt);
        p.OutlinedPolygon(cone, hat, 9f);

        // The band just above the brim.
        Vector2[] band = Shapes.Turn([V(186, 160), V(334, 160), V(326, 136), V(194, 136)], pivot, tilt);
        Color bandColor = look switch { 1 => Color.Hex("#5a4a3a"), 2 => Color.Hex("#6a5a80"), 3 => Palette.Teal, _ => Palette.Gold };
        p.OutlinedPolygon(band, bandColor, 5f);

        switch (look)
        {
            case 1:
                Vector2[] patch = Shapes.Turn([V(236, 84), V(266, 80), V(270, 108), V(240, 112)], pivot, tilt);
                p.OutlinedPolygon(patch, WitchColors.HatPatch, 4f);
                // The midpoint of two opposite corners is the patch's centre, also after turning,
                // so the stitch stays on the patch at any tilt.
                Vector2 stitch = (patch[0] + patch[2]) / 2f;
                p.Line(stitch + V(-10, -2), stitch + V(10, 2), 2.5f, WitchColors.HatStitch);
                break;
            case 2:
                // Turn works on arrays, so the single point is wrapped and unwrapped. The offsets
                // are added afterwards and keep their slope whatever the tilt.
                Vector2 mend = Shapes.Turn([V(280, 100)], pivot, tilt)[0];
                p.Line(mend + V(-12, 6), mend + V(12, -6), 3f, WitchColors.HatMend);
                break;
            // The empty case is needed: without it look 3 would fall to the default and get a
            // star.
            case 3:
                break;
            default:
                // These positions are not turned, which works because looks 4 and 5 have a tilt of
                // 0. With a tilt they would stay behind while the cone leaned.
                p.Ellipse(232, 110, 8, 30, new Color(1f, 1f, 1f, 0.35f));
                p.Star(260, 100, look == 5 ? 26 : 22, Palette.Gold, 0.48f, 5f);
                if (look == 5)
                {
                    p.Twinkle(290, 60, 8, Color.white);
                    p.Twinkle(226, 140, 6, Color.white);
                    p.Circle(300, 130, 4, Palette.Gold.Lighter(0.4f));
                    p.Circle(214, 92, 3, Palette.Gold.Lighter(0.4f));
                }

                break;
        }
    }
}
