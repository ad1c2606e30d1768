using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The witch's face. One face in every look: the same head, the same eyes and nose in the same places; only the skin,
// the lids, the brows, the cheeks and the mouth change, so a child sees one witch cheering up.
public static partial class CauldronArt
{
    private static readonly Vector2 FaceCentre = new(260, 252);
    private static readonly Color FaceInk = Color.Hex("#2a1838");
    private static readonly Color Iris = Color.Hex("#4f9e58");

    private static void DrawWitchHead(IPainter p, int look)
    {
        Color skin = WitchSkin(look);
        p.OutlinedEllipse(FaceCentre.X, FaceCentre.Y, 88, 94, skin, 6f);

        // Soft shade under the hair line and on the jaw give the head some roundness.
        p.Ellipse(FaceCentre.X, FaceCentre.Y + 62, 60, 26, skin.Darker(0.96f));
        p.Ellipse(FaceCentre.X, FaceCentre.Y + 56, 62, 26, skin);
        if (look >= 3)
        {
            Color cheek = Palette.Pink.WithAlpha(look switch { 3 => 0.22f, 4 => 0.42f, _ => 0.55f });
            p.Mirror(m => m.Ellipse(204, 292, 22, 14, cheek), axisX: 260);
        }

        DrawWitchEyes(p, look, skin);
        DrawWitchNose(p, skin);
        if (look == 1)
        {
            p.OutlinedCircle(312, 300, 5, skin.Darker(0.8f), 2.5f);
        }

        DrawWitchMouth(p, look);
    }

    private static void DrawWitchEyes(IPainter p, int look, Color skin)
    {
        // How far the upper lid comes down: tired and grumpy first, wide open and bright at the end.
        float lid = look switch { 1 => 0.48f, 2 => 0.34f, 3 => 0.2f, _ => 0f };
        Color brow = look <= 2 ? WitchHair(look).Darker(0.55f) : WitchHair(look).Darker(0.7f);
        p.Mirror(m =>
        {
            const float x = 222, y = 250, rx = 17, ry = 20;
            m.Ellipse(x, y, rx + 4, ry + 4, FaceInk);
            m.Ellipse(x, y, rx, ry, Color.white);
            m.Circle(x + 3, y + 3, 12, Iris);
            m.Circle(x + 3, y + 3, 6.5f, FaceInk);
            m.Circle(x - 2, y - 3, 4.5f, Color.white);
            m.Circle(x + 7, y + 8, 2, Color.white);
            if (lid > 0f)
            {
                // The lid is the part of the eye above a chord, in the skin's shade, with its edge drawn.
                float k = ((2 * lid) - 1f) * 0.999f;
                float a = MathF.Asin(k) * 180f / MathF.PI;
                m.Polygon(Shapes.ArcPoints(x, y, rx + 5, ry + 5, 180f - a, 360f + a, count: 16), skin.Darker(0.9f));
                float half = (rx + 4) * MathF.Sqrt(1f - (k * k));
                m.Stroke(V(x - half, y + (k * (ry + 5))), V(x + half, y + (k * (ry + 5))), 5, FaceInk);
            }

            if (look >= 4)
            {
                // Lashes: two flicks at the outer corner.
                m.Stroke(V(x - rx, y - 8), V(x - rx - 10, y - 16), 4.5f, FaceInk);
                m.Stroke(V(x - rx + 4, y - 15), V(x - rx - 5, y - 26), 4.5f, FaceInk);
            }

            // Brows: pulled down to the nose when grumpy, level, then raised and kind.
            switch (look)
            {
                case 1:
                    m.Stroke(V(196, 214), V(244, 228), 10, brow);
                    break;
                case 2:
                    m.Stroke(V(198, 216), V(244, 220), 9, brow);
                    break;
                default:
                    m.Curve(V(198, 218), V(206, 204), V(232, 202), V(246, 210), 8, brow);
                    break;
            }
        }, axisX: 260);
    }

    /// <summary>The same nose in every look: a soft rounded point, shaded rather than outlined.</summary>
    private static void DrawWitchNose(IPainter p, Color skin)
    {
        Color shade = skin.Darker(0.82f);
        p.Polygon([V(256, 262), V(266, 262), V(280, 288), V(276, 298), V(262, 300), V(250, 294), V(250, 282)], shade);
        p.Circle(264, 292, 10, shade);
        p.Circle(262, 289, 9, skin.Darker(0.93f));
        p.Ellipse(268, 298, 5, 2.5f, skin.Darker(0.65f));
        p.Circle(259, 284, 3, new Color(1f, 1f, 1f, 0.55f));
    }

    private static void DrawWitchMouth(IPainter p, int look)
    {
        switch (look)
        {
            case 1:
                p.Curve(V(232, 326), V(244, 312), V(276, 312), V(288, 326), 7, FaceInk);
                break;
            case 2:
                p.Curve(V(236, 318), V(250, 322), V(270, 322), V(284, 316), 6, FaceInk);
                break;
            case 3:
                p.Curve(V(228, 312), V(244, 332), V(276, 332), V(292, 312), 7, FaceInk);
                break;
            default:
                float w = look == 5 ? 38f : 32f;
                Vector2[] open = [V(260 - w, 310), V(260 + w, 310), V(260 + (w * 0.7f), 328), V(260, 338), V(260 - (w * 0.7f), 328)];
                p.OutlinedPolygon(open, WitchColors.Mouth, 4f);
                p.Ellipse(260, 330, w * 0.45f, 6, WitchColors.Tongue);
                p.Rect(260 - (w * 0.72f), 310, w * 1.44f, 7, Color.white);
                break;
        }
    }
}
