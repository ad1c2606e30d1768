using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The witch's hair as locks over a soft mass: frizzy grey and flying out when she is grumpy, combed, then shiny with
// curled ends, and at last long golden hair flowing to her waist.
public static partial class CauldronArt
{
    private readonly record struct HairLock(Vector2 Root, Vector2 Bend, Vector2 Tip, float Width);

    private static HairLock L(float rx, float ry, float bx, float by, float tx, float ty, float w) => new(V(rx, ry), V(bx, by), V(tx, ty), w);

    private static readonly HairLock[][] BackLocks =
    [
        // 1: a messy mop, every lock a different way.
        [L(186, 194, 118, 180, 104, 236, 48), L(176, 240, 108, 262, 98, 312, 52), L(178, 290, 126, 330, 116, 378, 48),
            L(198, 330, 172, 380, 146, 404, 40)],
        // 2: still grey, hanging down, one stray.
        [L(180, 204, 146, 186, 122, 160, 20), L(176, 232, 148, 300, 138, 382, 44), L(188, 280, 170, 350, 178, 402, 40)],
        // 3: combed smooth to the shoulders.
        [L(178, 220, 158, 320, 166, 412, 52), L(196, 262, 188, 342, 200, 424, 44)],
        // 4: shiny, the ends curled in.
        [L(176, 220, 132, 360, 198, 432, 56), L(198, 270, 172, 384, 226, 438, 42)],
        // 5: long and flowing, waving out to the waist.
        [L(172, 222, 92, 380, 128, 566, 64), L(188, 270, 146, 420, 176, 590, 54), L(210, 300, 196, 440, 214, 560, 40)],
    ];

    private static readonly HairLock[][] FrontLocks =
    [
        [L(200, 176, 194, 200, 212, 224, 26), L(232, 172, 240, 200, 226, 228, 24), L(272, 172, 282, 196, 296, 214, 24),
            L(306, 176, 320, 194, 338, 202, 22), L(178, 196, 164, 240, 178, 272, 24), L(344, 196, 358, 238, 344, 270, 24)],
        [L(204, 176, 200, 200, 210, 220, 26), L(236, 172, 238, 198, 232, 220, 24), L(274, 172, 280, 198, 286, 216, 24),
            L(308, 176, 316, 196, 322, 212, 22), L(178, 196, 166, 240, 176, 276, 26), L(342, 196, 354, 240, 344, 276, 26)],
        .. Enumerable.Repeat<HairLock[]>(
            [L(322, 172, 262, 186, 196, 224, 46), L(290, 170, 242, 184, 216, 206, 30), L(334, 180, 348, 202, 348, 228, 24),
                L(180, 198, 166, 250, 180, 304, 28), L(340, 198, 354, 250, 340, 304, 28)], 3),
    ];

    private static void DrawWitchBackHair(IPainter p, int look)
    {
        Color hair = WitchHair(look);
        p.OutlinedEllipse(260, 262, look == 1 ? 118 : 112, look >= 3 ? 120 : 112, hair);
        if (look <= 2)
        {
            // Grey hair with volume: a frizzy cloud around the face under the locks, fuller when she is grumpy.
            float puff = look == 1 ? 1f : 0.82f;
            p.Mirror(m =>
            {
                foreach ((float x, float y, float r) in (ReadOnlySpan<(float, float, float)>)[(170, 222, 46), (156, 282, 48), (172, 340, 40)])
                {
                    m.OutlinedCircle(260 - ((260 - x) * puff), y, r * puff, hair);
                    m.Circle(260 - ((260 - x) * puff) - (r * 0.3f), y - (r * 0.3f), r * 0.35f * puff, hair.Lighter(0.15f));
                }
            }, axisX: 260);
        }

        HairLock[] locks = BackLocks[look - 1];
        p.Mirror(m =>
        {
            foreach (HairLock l in locks)
            {
                m.Lock(l.Root, l.Bend, l.Tip, l.Width, hair);
            }
        }, axisX: 260);

        if (look == 1)
        {
            // Grumpy hair is never quite even: a couple of strays on one side only.
            p.Lock(V(330, 190), V(384, 146), V(410, 180), 30, hair);
            p.Lock(V(180, 250), V(120, 230), V(92, 262), 28, hair);
            p.Lock(V(338, 300), V(396, 318), V(414, 296), 28, hair);
        }
    }

    private static void DrawWitchFringe(IPainter p, int look)
    {
        Color hair = WitchHair(look);
        foreach (HairLock l in FrontLocks[look - 1])
        {
            p.Lock(l.Root, l.Bend, l.Tip, l.Width, hair);
        }

        if (look >= 4)
        {
            p.Highlight(290, 190, 18, 6);
        }
    }
}
