/*
 * Holds the pictures of the splash and the menu as static sprites, each made of a name, a canvas
 * size and a painter. Short pictures have their painter inline, while the valley and the ribbon
 * pass DrawValley and DrawRibbon. The painters use absolute coordinates, so a canvas size and the
 * numbers in its painter have to change together. BarBack and BarFill also share their
 * measurements.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Menu;

/// <summary>The pictures of the intro, the splash and the main menu: a starry valley with the witch's crooked house.</summary>
public static partial class MenuArt
{
    [FullBleed]
    public static readonly Sprite Valley = new("menu-valley", 960, 540, DrawValley);

    public static readonly Sprite TitleRibbon = new("title-ribbon", 900, 230, DrawRibbon);

    public static readonly Sprite BarBack = new("splash-bar-back", 800, 80, p =>
    {
        p.RoundedRect(8, 12, 784, 64, 32, new Color(0.05f, 0f, 0.1f, 0.3f));
        p.OutlinedRoundedRect(8, 8, 784, 64, 32, Palette.Ink, 6f);
        p.RoundedRect(16, 16, 768, 48, 24, Palette.Ink.Darker(0.7f));
        p.RoundedRect(16, 44, 768, 20, 10, Palette.Ink.Darker(0.85f));
    });

    public static readonly Sprite BarFill = new("splash-bar-fill", 800, 80, p =>
    {
        // The same rectangle as the trough in BarBack, on a canvas of the same size, so the fill
        // fits when both are drawn at one position. The lighter layer is 8 units shorter and
        // leaves a darker lip below.
        p.RoundedRect(16, 16, 768, 48, 24, Palette.Gold.Darker(0.8f));
        p.RoundedRect(16, 16, 768, 40, 20, Palette.Gold);
        p.RoundedRect(32, 22, 736, 12, 6, new Color(1f, 1f, 1f, 0.5f));
        // Gives eight stars, from x = 70 to 700; the next would be at 790, beyond the fill's end
        // at 784.
        for (float x = 70; x < 760; x += 90)
        {
            p.Polygon(Paint.StarPoints(x, 40, 9, 4), Palette.Cream);
        }
    });

    public static readonly Sprite Moon = new("moon", 260, 260, p =>
    {
        // The glow reaches zero opacity at radius 130, exactly the canvas edge, so it is not cut
        // off.
        p.RadialGradient(130, 130, 130, new Color(1f, 0.95f, 0.7f, 0.5f), new Color(1f, 0.95f, 0.7f, 0f));
        p.RadialGradient(130, 130, 100, new Color(1f, 0.95f, 0.75f, 0.35f), new Color(1f, 0.95f, 0.7f, 0f));
        p.OutlinedCircle(130, 130, 72, Palette.Cream, 4f);
        p.Circle(136, 136, 66, Palette.Cream.Darker(0.94f));
        // Smaller and shifted up and left from the darker disc before it, which leaves a shaded
        // crescent at the lower right.
        p.Circle(126, 126, 64, Palette.Cream);
        p.Circle(162, 100, 11, Palette.Cream.Darker(0.9f));
        p.Circle(170, 160, 7, Palette.Cream.Darker(0.9f));
        p.Circle(92, 96, 6, Palette.Cream.Darker(0.92f));

        // A sleepy, smiling face: closed eyes, rosy cheeks.
        Color face = Palette.MoonInk;
        // The arc from 20 to 160 degrees bends downwards, as angles turn clockwise when y grows
        // down; this makes a closed eye. The eyes, mouth and cheeks are centred on x = 129.
        p.Ring(108, 124, 9, 13.5f, 20f, 160f, face);
        p.Ring(150, 124, 9, 13.5f, 20f, 160f, face);
        p.Ring(129, 146, 12, 16.5f, 30f, 150f, face);
        p.Circle(96, 148, 11, Palette.Pink with { a = 0.4f });
        p.Circle(162, 148, 11, Palette.Pink with { a = 0.4f });
        p.Highlight(100, 88, 16, 8);
    });

    public static readonly Sprite Twinkle = new("twinkle", 60, 60, p =>
    {
        p.RadialGradient(30, 30, 30, new Color(1f, 0.95f, 0.8f, 0.45f), new Color(1f, 0.95f, 0.8f, 0f));
        p.Polygon(Paint.StarPoints(30, 30, 28, 6, 4, 0f), Palette.Cream);
        p.Circle(30, 30, 5, Color.white);
    });

    /// <summary>
    /// The ribbon is symmetrical about x = 450, so a point at x on the left has its partner at 900
    /// - x. Moving one side means moving the other.
    /// </summary>
    private static void DrawRibbon(IPainter p)
    {
        Color band = Palette.Pink;
        Color tail = Palette.Pink.Darker(0.72f);
        Color fold = Palette.Pink.Darker(0.45f);

        // Tails behind the band, notched at their ends, folded under it.
        p.OutlinedPolygon([new Vector2(16, 82), new Vector2(190, 82), new Vector2(190, 206), new Vector2(16, 206), new Vector2(66, 144)], tail, 5f);
        p.OutlinedPolygon([new Vector2(884, 82), new Vector2(710, 82), new Vector2(710, 206), new Vector2(884, 206), new Vector2(834, 144)], tail, 5f);
        // The folds fill the corner between the band's lower edge at 186 and the tail's at 206, so
        // the tail seems to turn behind the band.
        p.Polygon([new Vector2(130, 186), new Vector2(190, 186), new Vector2(190, 206)], fold);
        p.Polygon([new Vector2(770, 186), new Vector2(710, 186), new Vector2(710, 206)], fold);

        p.RoundedRect(110, 46, 680, 146, 60, new Color(0.1f, 0f, 0.1f, 0.25f));
        p.OutlinedRoundedRect(110, 36, 680, 150, 60, band, 7f);
        p.RoundedRect(110, 146, 680, 40, 20, band.Darker(0.9f));
        // Paints the upper part again down to y = 162, so only the last 24 units of the darker
        // strip remain as shading.
        p.RoundedRect(110, 36, 680, 126, 60, band);
        Color seam = band.Lighter(0.45f);
        // Stitches are 15 long with gaps of 15, the last starting at 710. Both rows keep 14 units
        // from the band's edges.
        for (float x = 170; x < 735; x += 30)
        {
            p.RoundedRect(x, 50, 15, 4, 2, seam);
            p.RoundedRect(x, 168, 15, 4, 2, seam);
        }

        p.RoundedRect(160, 60, 580, 22, 11, new Color(1f, 1f, 1f, 0.35f));
        p.Star(112, 58, 38, Palette.Gold, outline: 4f);
        p.Star(788, 58, 38, Palette.Gold, outline: 4f);
        p.Highlight(104, 48, 9, 5);
        p.Highlight(780, 48, 9, 5);
    }
}
