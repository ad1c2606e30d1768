using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The witch's hair, face and hat, which carry most of the change from grumpy to radiant.
public static partial class CauldronArt
{
    private static void DrawWitchBackHair(IPainter p, int look)
    {
        Color hair = WitchHair(look);
        switch (look)
        {
            case 1:
            case 2:
                float mess = look == 1 ? 1f : 0.4f;
                (float X, float Y, float R)[] tufts = [(168, 230, 46), (352, 230, 46), (160, 292, 42), (360, 292, 42), (180, 345, 36), (340, 345, 36)];
                foreach (var (x, y, r) in tufts)
                {
                    p.OutlinedCircle(x, y, r, hair);
                }

                p.OutlinedCurve(V(150, 250), V(110, 240), V(100, 200), V(92 + (20 * (1 - mess)), 170), 12, hair);
                p.OutlinedCurve(V(370, 260), V(420, 262), V(430, 300), V(440 - (20 * (1 - mess)), 330), 12, hair);
                if (look == 1)
                {
                    p.OutlinedCurve(V(160, 330), V(120, 350), V(120, 390), V(96, 400), 10, hair);
                    p.OutlinedCurve(V(360, 340), V(400, 360), V(396, 396), V(424, 410), 10, hair);
                    p.OutlinedCurve(V(150, 290), V(110, 296), V(96, 280), V(80, 290), 9, hair);
                }

                break;
            case 3:
                p.OutlinedEllipse(260, 280, 122, 120, hair);
                break;
            case 4:
                p.OutlinedEllipse(260, 290, 126, 130, hair);
                p.OutlinedCircle(150, 392, 30, hair);
                p.OutlinedCircle(370, 392, 30, hair);
                break;
            default:
                // Long flowing hair down to the waist, waving out to the sides.
                p.OutlinedPolygon([V(160, 200), V(360, 200), V(396, 300), V(410, 420), V(430, 520), V(330, 500), V(190, 500), V(90, 520), V(110, 420), V(124, 300)], hair, 9f);
                p.OutlinedCurve(V(130, 300), V(80, 380), V(140, 440), V(84, 530), 34, hair);
                p.OutlinedCurve(V(390, 300), V(440, 380), V(380, 440), V(436, 530), 34, hair);
                p.Curve(V(140, 320), V(112, 380), V(150, 430), V(120, 500), 6, hair.Lighter(0.45f));
                p.Curve(V(380, 320), V(408, 380), V(370, 430), V(400, 500), 6, hair.Lighter(0.45f));
                break;
        }
    }

    private static void DrawWitchFace(IPainter p, int look, Color skin)
    {
        Color ink = Color.Hex("#2a1838");
        Color cheek = Palette.Pink.WithAlpha(look == 5 ? 0.55f : 0.4f);
        if (look >= 4)
        {
            p.Ellipse(202, 280, 22, 14, cheek);
            p.Ellipse(318, 280, 22, 14, cheek);
        }

        float eyeR = look switch { 1 => 13f, 2 => 14f, 3 => 16f, 4 => 18f, _ => 21f };
        foreach (float x in new[] { 222f, 298f })
        {
            p.Ellipse(x, 245, eyeR, eyeR * (look == 1 ? 0.6f : 1.05f), Color.white);
            p.Circle(x + 2, 248, eyeR * 0.62f, look >= 3 ? Color.Hex("#5a2d91") : ink);
            p.Circle(x + 2, 249, eyeR * 0.34f, ink);
            p.Circle(x - (eyeR * 0.2f), 241, eyeR * 0.22f, Color.white);
            if (look == 5)
            {
                p.Circle(x + (eyeR * 0.35f), 254, eyeR * 0.12f, Color.white);
            }

            if (look <= 2)
            {
                // Heavy lids over tired eyes.
                p.Ring(x, 245, 0, eyeR + 3, 180f, 360f, skin.Darker(0.8f));
                p.Ring(x, 245, eyeR, eyeR + 4, 180f, 360f, ink);
            }
            else
            {
                p.Ring(x, 245, eyeR, eyeR + 4, 190f, 350f, ink);
            }

            if (look >= 4)
            {
                float side = x < 260 ? -1f : 1f;
                p.Stroke(V(x + (side * eyeR * 0.8f), 236), V(x + (side * (eyeR + 9)), 228), 4, ink);
            }
        }

        // Brows: a cross frown at first, raised and kind later.
        float browTilt = look switch { 1 => 14f, 2 => 4f, _ => -6f };
        float browY = look >= 3 ? 206f : 220f;
        p.Stroke(V(198, browY - browTilt), V(244, browY + browTilt), 8, look >= 3 ? WitchHair(look).Darker(0.7f) : ink);
        p.Stroke(V(322, browY - browTilt), V(276, browY + browTilt), 8, look >= 3 ? WitchHair(look).Darker(0.7f) : ink);

        DrawWitchNose(p, look, skin);
        DrawWitchMouth(p, look, ink);
    }

    private static void DrawWitchNose(IPainter p, int look, Color skin)
    {
        if (look <= 2)
        {
            float tip = look == 1 ? 26f : 14f;
            p.OutlinedPolygon([V(252, 240), V(270, 246), V(282 + tip, 286), V(264, 292)], skin, 5f);
            if (look == 1)
            {
                p.OutlinedCircle(290, 272, 6, skin.Darker(0.75f), 3f);
            }
        }
        else
        {
            p.OutlinedEllipse(262, 272, look == 3 ? 12f : 10f, 9, skin.Darker(0.92f), 4f);
            p.Circle(258, 268, 3, new Color(1f, 1f, 1f, 0.6f));
        }
    }

    private static void DrawWitchMouth(IPainter p, int look, Color ink)
    {
        switch (look)
        {
            case 1:
                p.Curve(V(226, 314), V(240, 296), V(280, 296), V(294, 314), 7, ink);
                break;
            case 2:
                p.Curve(V(236, 306), V(250, 312), V(270, 312), V(284, 304), 6, ink);
                break;
            case 3:
                p.Curve(V(228, 300), V(244, 320), V(276, 320), V(292, 300), 7, ink);
                break;
            default:
                float w = look == 5 ? 38f : 34f;
                p.Polygon([V(260 - w, 298), V(260 + w, 298), V(260 + (w * 0.6f), 318), V(260, 326), V(260 - (w * 0.6f), 318)], Color.Hex("#8a2048"));
                p.Ellipse(260, 318, w * 0.45f, 7, Color.Hex("#ff8fa6"));
                p.Rect(260 - (w * 0.7f), 298, w * 1.4f, 6, Color.white);
                p.Stroke(V(260 - w, 298), V(260 + w, 298), 5, ink);
                break;
        }
    }

    private static void DrawWitchFringe(IPainter p, int look)
    {
        Color hair = WitchHair(look);
        if (look <= 2)
        {
            for (int i = 0; i < 5; i++)
            {
                float x = 196 + (i * 32);
                float y = 184 + (look == 1 && i % 2 == 0 ? 10 : 0);
                p.OutlinedCircle(x, y, 24, hair);
            }

            if (look == 1)
            {
                p.OutlinedCurve(V(230, 190), V(236, 216), V(220, 226), V(230, 240), 6, hair);
                p.OutlinedCurve(V(300, 192), V(310, 206), V(296, 214), V(312, 226), 6, hair);
            }

            return;
        }

        // Combed to one side, shinier each look.
        p.OutlinedPolygon([V(168, 240), V(172, 190), V(210, 168), V(300, 164), V(350, 186), V(354, 230), V(320, 196), V(270, 206), V(220, 200), V(186, 214)], hair, 8f);
        p.Curve(V(210, 182), V(240, 172), V(280, 172), V(320, 184), 7, hair.Lighter(0.4f));
    }
}
