/*
 * Paints the end screen from back to front: the card, a fan of rays with a glow, confetti, the
 * pot, witch and cat, then stars and hearts on top. Whole pictures are reused by handing their
 * draw methods a shifted and scaled painter from At. The brew has its own tinted helpers here
 * because its colour is painted in directly. Nothing is random, so each call gives the same
 * layout.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// The end screen's celebration: the radiant witch in a burst of golden light, her pink brew, confetti and stars.
public static partial class CauldronArt
{
    private static void DrawEndScreen(IPainter p)
    {
        p.RoundedRect(8, 14, 884, 580, 60, new Color(0f, 0f, 0f, 0.25f));
        p.RoundedRect(0, 0, 900, 590, 60, Palette.CardEdge);
        p.RoundedRect(12, 12, 876, 566, 50, CauldronColors.EndTop);
        // The gradient has square corners, so it starts at y 60, near where the card's rounded
        // corners end; the rounded piece below closes the bottom at 480 + 98 = 578, level with the
        // card face.
        p.VerticalGradient(12, 60, 876, 470, CauldronColors.EndTop, CauldronColors.EndBottom);
        p.RoundedRect(12, 480, 876, 98, 50, CauldronColors.EndBottom);

        // Sun rays behind the witch.
        for (int i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees fill the circle, and each ray is 10 degrees wide,
            // leaving gaps of 12.5; ray 1 runs from 22.5 to 32.5.
            float a0 = (i * 22.5f) * MathF.PI / 180f;
            float a1 = ((i * 22.5f) + 10f) * MathF.PI / 180f;
            p.Triangle(V(450, 300), V(450 + (MathF.Cos(a0) * 420), 300 + (MathF.Sin(a0) * 300)), V(450 + (MathF.Cos(a1) * 420), 300 + (MathF.Sin(a1) * 300)), Palette.Gold.WithAlpha(0.16f));
        }

        p.RadialGradient(450, 300, 280, Palette.Gold.WithAlpha(0.55f), Palette.Gold.WithAlpha(0f));
        p.Ellipse(450, 540, 330, 36, CauldronColors.EndStage);

        Color[] confetti = [Palette.Gold, Palette.Pink, Palette.Teal, Palette.Mint, Color.white];
        for (int i = 0; i < 26; i++)
        {
            // The remainders scatter the bits without a random source: x stays within 40 to 859
            // and y within 34 to 283. Bit 6 gives 822 % 820 = 2, so x is 42.
            float x = 40 + ((i * 137) % 820);
            float y = 34 + ((i * 71) % 250);
            Vector2[] bit = Shapes.Turn([V(x - 9, y - 5), V(x + 9, y - 5), V(x + 9, y + 5), V(x - 9, y + 5)], V(x, y), i * 37f);
            p.Polygon(bit, confetti[i % confetti.Length]);
        }

        var cauldron = p.At(new Vector2(60, 330), 0.5f);
        DrawCauldron(cauldron);
        // The brew's own centre (200, 45) must land on BrewSurfaceCenter of the half-size pot,
        // which puts its origin at (100, 355). The 0.5 here has to match the pot's scale.
        var brew = p.At(new Vector2(60 + ((BrewSurfaceCenter.X - 200) * 0.5f), 330 + ((BrewSurfaceCenter.Y - 45) * 0.5f)), 0.5f);
        DrawBrewSurfaceIn(brew, Palette.Pink);
        DrawWitch(p.At(new Vector2(310, 36), 0.74f), 5);
        DrawCat(p.At(new Vector2(660, 416), 0.74f), white: true);

        p.Star(110, 110, 40, Palette.Gold, 0.48f, 5f);
        p.Star(790, 130, 34, Palette.Gold, 0.48f, 5f);
        p.Heart(770, 330, 44, Palette.Pink);
        p.Heart(180, 300, 34, Palette.Pink);
        p.Twinkle(240, 60, 14, Color.white);
        p.Twinkle(680, 80, 12, Color.white);
    }

    private static void DrawBrewSurfaceIn(IPainter p, Color tint)
    {
        // The dark ellipse reaches up to y 16 and the lighter one over it only to 25, so a shaded
        // rim shows along the far edge.
        p.Ellipse(200, 50, 192, 34, tint.Darker(0.7f));
        p.Ellipse(200, 54, 180, 29, tint);
        p.Ellipse(236, 62, 70, 11, tint.Lighter(0.3f));
        DrawBrewBubbleTinted(p, 120, 44, 17, tint);
        DrawBrewBubbleTinted(p, 262, 40, 22, tint);
        DrawBrewBubbleTinted(p, 196, 32, 12, tint);
    }

    private static void DrawBrewBubbleTinted(IPainter p, float cx, float cy, float r, Color tint)
    {
        p.Circle(cx, cy, r + 3, tint.Darker(0.7f));
        p.Circle(cx, cy, r, tint.Lighter(0.2f));
        // The glint sits up and left in proportion to the radius: for r = 22 it is 7.7 pixels off
        // on each axis and 6.6 in radius.
        p.Circle(cx - (r * 0.35f), cy - (r * 0.35f), r * 0.3f, Color.white);
    }
}
