using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The cauldron: a round iron pot on three legs over a log fire, a green glow in its mouth, and the brew drawn apart.
public static partial class CauldronArt
{
    /// <summary>Where the centre of the brew surface goes on the cauldron picture, in its pixels (origin top left).</summary>
    public static readonly Vector2 BrewSurfaceCenter = new(280f, 95f);

    private static readonly Color Iron = Palette.Cauldron;
    private static readonly Color IronLight = Color.Hex("#3a3448");
    private static readonly Color Log = Color.Hex("#8a5a34");
    private static readonly Color FlameRed = Color.Hex("#f2502a");

    private static void DrawCauldron(IPainter p)
    {
        // Firelight and logs sit behind and under the pot, all inside the picture so nothing is cut flat.
        p.Ellipse(280, 400, 270, 38, Palette.Fire.WithAlpha(0.16f));
        p.Ellipse(280, 402, 200, 28, Palette.Fire.WithAlpha(0.22f));
        p.Shadow(280, 422, 230, 14);
        p.Polygon(Shapes.Turn([V(150, 383), V(380, 383), V(380, 413), V(150, 413)], V(265, 398), -8f), Log.Darker());
        p.Polygon(Shapes.Turn([V(155, 387), V(375, 387), V(375, 409), V(155, 409)], V(265, 398), -8f), Log);
        p.Polygon(Shapes.Turn([V(180, 386), V(410, 386), V(410, 414), V(180, 414)], V(295, 400), 9f), Log.Darker());
        p.Polygon(Shapes.Turn([V(185, 390), V(405, 390), V(405, 410), V(185, 410)], V(295, 400), 9f), Log.Lighter(0.1f));
        p.OutlinedCircle(408, 415, 9, CauldronColors.LogEnd, 4f);
        p.OutlinedCircle(154, 383, 9, CauldronColors.LogEnd, 4f);
        p.Ellipse(280, 393, 90, 16, Palette.Gold.WithAlpha(0.7f));
        p.Ellipse(280, 391, 50, 9, CauldronColors.Embers);

        DrawLeg(p, 118, 340, 98, 414);
        DrawLeg(p, 442, 340, 462, 414);

        // The round body, lit green from the brew and warm from the fire below.
        p.OutlinedEllipse(280, 252, 236, 160, Iron, 6f);
        p.Ellipse(280, 262, 222, 146, IronLight);
        p.Ellipse(292, 248, 214, 150, Iron);
        p.Ellipse(280, 385, 150, 22, Palette.Fire.WithAlpha(0.22f));
        p.Ellipse(280, 160, 170, 40, Palette.Glow.WithAlpha(0.10f));
        p.Ellipse(138, 215, 17, 50, new Color(1f, 1f, 1f, 0.35f));
        p.Ellipse(150, 292, 8, 14, new Color(1f, 1f, 1f, 0.22f));

        DrawFlames(p);
        DrawLeg(p, 280, 392, 280, 416);

        // Thick rim with the dark mouth the brew surface covers.
        p.Ellipse(280, 112, 228, 56, Iron.Darker());
        p.Ellipse(280, 106, 222, 50, IronLight);
        p.Ellipse(280, 101, 200, 39, Iron.Darker());
        p.Ellipse(280, 103, 192, 34, CauldronColors.Mouth);
        p.Ellipse(150, 88, 34, 7, new Color(1f, 1f, 1f, 0.3f));
        p.Ellipse(280, 74, 170, 34, Palette.Glow.WithAlpha(0.08f));
        p.Ellipse(280, 80, 130, 24, Palette.Glow.WithAlpha(0.10f));
    }

    /// <summary>Tongues of fire in front of the pot's bottom: red outside, orange, then gold at the heart.</summary>
    private static void DrawFlames(IPainter p)
    {
        (float X, float H, float W, float Lean)[] tongues = [(188, 62, 46, -10), (226, 92, 54, -6), (262, 110, 58, 4), (300, 98, 56, 8), (338, 78, 52, 10), (372, 56, 44, 12)];
        foreach ((float x, float h, float w, float lean) in tongues)
        {
            const float baseY = 408;
            p.Polygon(Shapes.LockPoints(V(x, baseY), V(x - lean, baseY - (h * 0.5f)), V(x + lean, baseY - h), w), FlameRed);
            p.Polygon(Shapes.LockPoints(V(x, baseY), V(x - (lean * 0.7f), baseY - (h * 0.4f)), V(x + (lean * 0.6f), baseY - (h * 0.78f)), w * 0.7f), Palette.Fire);
            p.Polygon(Shapes.LockPoints(V(x, baseY), V(x - (lean * 0.4f), baseY - (h * 0.3f)), V(x + (lean * 0.3f), baseY - (h * 0.5f)), w * 0.4f), Palette.Gold);
        }

        p.Ellipse(280, 404, 120, 12, CauldronColors.Embers.WithAlpha(0.8f));
    }

    private static void DrawLeg(IPainter p, float x0, float y0, float x1, float y1)
    {
        p.OutlinedStroke(V(x0, y0), V(x1, y1), 30, Iron);
        p.OutlinedEllipse(x1, y1 - 2, 24, 10, Iron, 4f);
        p.Stroke(V(x0 - 6, y0 + 6), V(x1 - 6, y1 - 16), 6, IronLight);
    }

    // Drawn in light greys so the scene's tint becomes the brew's colour, with the shading kept.
    private static void DrawBrewSurface(IPainter p)
    {
        p.Ellipse(200, 50, 192, 34, new Color(0.62f, 0.62f, 0.62f));
        p.Ellipse(200, 54, 180, 29, new Color(0.86f, 0.86f, 0.86f));
        p.Ellipse(200, 57, 150, 22, new Color(0.95f, 0.95f, 0.95f));
        p.Ellipse(236, 62, 70, 11, new Color(0.8f, 0.8f, 0.8f));
        p.Ellipse(242, 59, 58, 8, new Color(0.95f, 0.95f, 0.95f));

        // Bubbles breaking the surface, each with its glint.
        DrawBrewBubble(p, 120, 44, 17);
        DrawBrewBubble(p, 262, 40, 22);
        DrawBrewBubble(p, 318, 56, 11);
        DrawBrewBubble(p, 78, 60, 9);
        DrawBrewBubble(p, 196, 32, 12);
        p.Ellipse(150, 66, 40, 6, new Color(1f, 1f, 1f, 0.7f));
    }

    private static void DrawBrewBubble(IPainter p, float cx, float cy, float r)
    {
        p.Circle(cx, cy, r + 3, new Color(0.6f, 0.6f, 0.6f));
        p.Circle(cx, cy, r, new Color(0.9f, 0.9f, 0.9f));
        p.Circle(cx - (r * 0.35f), cy - (r * 0.35f), r * 0.3f, Color.white);
    }

    private static void DrawEmptySlot(IPainter p)
    {
        p.Circle(55, 57, 49, new Color(0f, 0f, 0f, 0.25f));
        p.Circle(55, 55, 46, new Color(1f, 1f, 1f, 0.12f));
        for (int i = 0; i < 12; i++)
        {
            float a = i * 30f;
            p.Ring(55, 55, 40, 47, a, a + 18f, new Color(1f, 1f, 1f, 0.75f));
        }

        p.Circle(55, 55, 9, new Color(1f, 1f, 1f, 0.45f));
    }
}
