/*
 * Draws the arms, hands and collar, with the pose chosen by look. DrawWitch calls the arms after
 * the dress, so they lie over the belt and skirt, and the collar after the neck but before the
 * head. Sleeves are thick curves, and hands are circles placed over their ends, so moving a
 * curve's last point means moving its hand too.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The witch's arms and collar: arms crossed when grumpy, hands folded, then a hand on the hip and a wand raised.
public static partial class CauldronArt
{
    private static void DrawWitchArms(IPainter p, int look)
    {
        // Darker than the dress, so that the arms stand out where they cross the body.
        Color sleeve = WitchDress(look).Darker(0.85f);
        Color skin = WitchSkin(look);
        switch (look)
        {
            case 1:
                // Crossed arms: grumpy.
                p.OutlinedCurve(V(180, 372), V(160, 440), V(230, 450), V(320, 432), 40, sleeve);
                // Painted second, this arm lies on top where the two cross. Each hand therefore
                // ends up on the side opposite its shoulder.
                p.OutlinedCurve(V(340, 372), V(362, 440), V(290, 456), V(200, 440), 40, sleeve);
                p.OutlinedCircle(330, 430, 17, skin, 4f);
                p.OutlinedCircle(192, 440, 17, skin, 4f);
                break;
            case 2:
            case 3:
                p.OutlinedCurve(V(182, 372), V(160, 450), V(200, 488), V(246, 480), 36, sleeve);
                p.OutlinedCurve(V(338, 372), V(360, 450), V(320, 488), V(274, 480), 36, sleeve);
                // The hands are 22 apart with a radius of 18, so they overlap and look folded.
                p.OutlinedCircle(250, 482, 18, skin, 4f);
                p.OutlinedCircle(272, 482, 18, skin, 4f);
                break;
            default:
                // One hand on the hip, the other raising a wand.
                p.OutlinedCurve(V(182, 372), V(150, 430), V(160, 480), V(196, 490), 36, sleeve);
                p.OutlinedCircle(200, 488, 18, skin, 4f);
                p.OutlinedCurve(V(338, 372), V(380, 380), V(402, 330), V(420, 290), 36, sleeve);
                // The wand goes between sleeve and hand: the hand then covers its lower end and
                // seems to grip it, and the star covers its tip.
                p.OutlinedStroke(V(420, 292), V(462, 190), 9, Palette.Ink);
                p.OutlinedCircle(422, 286, 19, skin, 4f);
                p.Star(466, 178, look == 5 ? 34 : 28, Palette.Gold, 0.48f, 5f);
                if (look == 5)
                {
                    p.Twinkle(500, 130, 14, Color.white);
                    p.Twinkle(420, 140, 10, Color.white);
                    p.Twinkle(496, 226, 9, Palette.Gold.Lighter(0.5f));
                }

                break;
        }
    }

    private static void DrawWitchCollar(IPainter p, int look)
    {
        // Looks 1 and 2 match no case and go without a collar.
        switch (look)
        {
            case 3:
                // A cream collar, so the friendly look is not all one purple.
                p.Mirror(m => m.OutlinedPolygon([V(260, 352), V(214, 338), V(206, 366), V(246, 380)], Palette.Card, 4f), axisX: 260);
                break;
            case 4:
            case 5:
                p.OutlinedPolygon([V(214, 342), V(260, 372), V(306, 342), V(292, 360), V(260, 384), V(228, 360)], look == 5 ? Palette.Gold : Color.white, 5f);
                break;
        }
    }
}
