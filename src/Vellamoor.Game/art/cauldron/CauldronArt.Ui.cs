/*
 * Paints the interface pictures of the cauldron scene: a small bar, a number badge, a large
 * progress bar, a pointing hand and the particle textures. Each method draws one picture at fixed
 * coordinates and keeps no state. The two bars come as separate back and fill pictures, chosen by
 * a flag, and their fills use the track's own rectangle so that both line up.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

// Bars, badges, the tutorial's hand and the particle textures. Particle textures are white so each effect's start
// colour tints them.
public static partial class CauldronArt
{
    private static void DrawBar(IPainter p, bool back)
    {
        if (back)
        {
            p.RoundedRect(0, 0, 130, 26, 13, Palette.Ink.Darker());
            p.RoundedRect(3, 3, 124, 20, 10, CauldronColors.Track);
            return;
        }

        // This is the same rectangle as the track above, leaving a 3 wide rim of the back showing;
        // change both together.
        p.RoundedRect(3, 3, 124, 20, 10, CauldronColors.Stock);
        p.RoundedRect(3, 13, 124, 10, 5, CauldronColors.StockShade);
        p.RoundedRect(10, 6, 110, 5, 2.5f, new Color(1f, 1f, 1f, 0.55f));
    }

    private static void DrawNumberBadge(IPainter p)
    {
        p.Circle(35, 38, 32, new Color(0f, 0f, 0f, 0.25f));
        p.OutlinedCircle(35, 35, 29, Palette.Pink, 5f);
        // The darker disc lies 3 lower than the pink one of equal size, so once the pink is
        // painted only a thin crescent remains at the bottom.
        p.Circle(35, 38, 24, Palette.Pink.Darker(0.88f));
        p.Circle(35, 35, 24, Palette.Pink);
        p.Highlight(25, 22, 9, 5);
    }

    private static void DrawProgress(IPainter p, bool back)
    {
        if (back)
        {
            p.RoundedRect(0, 4, 900, 66, 33, new Color(0f, 0f, 0f, 0.3f));
            p.RoundedRect(0, 0, 900, 64, 32, Palette.Ink.Darker());
            p.RoundedRect(7, 7, 886, 50, 25, CauldronColors.Track);
            return;
        }

        // Candy stripes on pink, a lighter top and one shine.
        p.RoundedRect(7, 7, 886, 50, 25, Palette.Pink);
        // Stripes are 14 wide, start 32 apart and lean left by 20 towards the bottom. The limit
        // stops them before the right end: the last starts at 852 and reaches 866.
        for (float x = 20; x + 14 < 877; x += 32)
        {
            p.Polygon([V(x, 10), V(x + 14, 10), V(x - 6, 54), V(x - 20, 54)], Palette.Pink.Lighter(0.25f));
        }

        p.Rect(7, 7, 16, 50, Palette.Pink);
        p.Rect(877, 7, 16, 50, Palette.Pink);
        p.RoundedRect(7, 38, 886, 19, 9, Palette.Pink.Darker(0.85f));
        p.RoundedRect(24, 13, 852, 9, 4.5f, new Color(1f, 1f, 1f, 0.5f));
    }

    private static void DrawPointingHand(IPainter p)
    {
        // A white cartoon glove pointing up: it reads on every background.
        Color glove = CauldronColors.Glove;
        Color cuff = CauldronColors.Cuff;
        p.OutlinedRoundedRect(58, 8, 34, 92, 17, glove, 6f);
        p.OutlinedRoundedRect(34, 78, 92, 74, 30, glove, 6f);
        // A patch without an outline, in the glove's colour, covers the palm's outline where it
        // crosses the finger, so the two read as one shape. It must follow both.
        p.RoundedRect(58, 60, 34, 40, 16, glove);
        foreach (float x in new[] { 96f, 116f })
        {
            p.OutlinedRoundedRect(x - 8, 84, 26, 40, 13, glove, 5f);
        }

        p.OutlinedEllipse(34, 112, 20, 14, glove, 5f);
        p.Line(V(70, 118), V(112, 118), 3, CauldronColors.GloveCrease);
        p.OutlinedRoundedRect(40, 146, 80, 26, 10, cuff, 5f);
        p.Highlight(68, 28, 5, 14);
    }

    private static void DrawParticle(IPainter p, int kind)
    {
        var white = Color.white;
        // The gradients end in white at zero alpha, so only the opacity changes towards the rim
        // and the texture stays white for tinting.
        var none = white.WithAlpha(0f);
        switch (kind)
        {
            case 0:
                p.RadialGradient(32, 36, 26, white.WithAlpha(0.8f), none);
                p.RadialGradient(20, 26, 18, white.WithAlpha(0.7f), none);
                p.RadialGradient(44, 24, 18, white.WithAlpha(0.7f), none);
                p.RadialGradient(32, 20, 16, white.WithAlpha(0.6f), none);
                break;
            case 1:
                p.RadialGradient(32, 32, 30, white.WithAlpha(0.6f), none);
                p.Twinkle(32, 32, 28, white);
                p.Twinkle(32, 32, 14, white);
                break;
            case 2:
                p.RadialGradient(32, 38, 26, white.WithAlpha(0.45f), none);
                p.Polygon([V(32, 4), V(42, 22), V(48, 36), V(46, 48), V(38, 56), V(26, 56), V(18, 48), V(16, 36), V(22, 22)], white.WithAlpha(0.85f));
                p.Ellipse(32, 44, 9, 11, white);
                break;
            // A kind other than 0, 1 or 2 ends up here and gets the hollow ring with a faint
            // filling.
            default:
                p.Ring(32, 32, 22, 28, 0f, 360f, white.WithAlpha(0.9f));
                p.Circle(32, 32, 22, white.WithAlpha(0.18f));
                p.Ellipse(24, 23, 7, 5, white);
                break;
        }
    }
}
