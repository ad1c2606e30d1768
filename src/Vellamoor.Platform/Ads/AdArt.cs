/*
 * Draws the artwork for the built-in ads as static sprites, each made from a name, a pixel size
 * and a callback that paints shapes in that sprite's own coordinates. The callbacks share one
 * small palette and otherwise stand alone. Within a callback the order of calls matters, since
 * later shapes cover earlier ones.
 */
using System.Numerics;

namespace Vellamoor.Platform.Ads;

/// <summary>The pictures of the stand-in ads: a cheerful test video and the banner cards, drawn from shapes.</summary>
internal static class AdArt
{
    /// <summary>
    /// Static fields initialise in textual order, so the palette stays above the sprites whose
    /// callbacks read it.
    /// </summary>
    private static readonly Color Night = Color.Hex("#2b2350");
    private static readonly Color Sky = Color.Hex("#7fd3f7");
    private static readonly Color Grass = Color.Hex("#6cc56a");
    private static readonly Color Gold = Color.Hex("#ffcf4a");
    private static readonly Color Coral = Color.Hex("#ff7a7a");
    private static readonly Color Cream = Color.Hex("#fff6e0");

    public static readonly Sprite VideoSky = new("ad-video-sky", 600, 338, p =>
    {
        p.RoundedRect(0, 0, 600, 338, 24, Night);
        // The inset of 6 on each side (6 + 588 + 6 = 600, 6 + 326 + 6 = 338) leaves the dark card
        // visible as a frame.
        p.VerticalGradient(6, 6, 588, 326, Sky, Color.Hex("#c8f0ff"));
    });

    public static readonly Sprite Hill = new("ad-video-hill", 600, 108, p =>
    {
        p.Ellipse(150, 108, 260, 90, Grass.Darker(0.85f));
        p.Ellipse(450, 108, 280, 80, Grass);
    });

    public static readonly Sprite Sun = new("ad-video-sun", 100, 100, p =>
    {
        for (int i = 0; i < 8; i++)
        {
            // Eight rays stand 45 degrees apart; each runs from 30 to 48 units off the centre,
            // just outside the disc of radius 28.
            float a = i * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Line(new Vector2(50, 50) + (dir * 30), new Vector2(50, 50) + (dir * 48), 7, Gold);
        }

        p.Circle(50, 50, 28, Gold);
        p.Circle(40, 44, 5, Night);
        p.Circle(60, 44, 5, Night);
        p.Circle(34, 55, 5, Coral.WithAlpha(0.6f));
        p.Circle(66, 55, 5, Coral.WithAlpha(0.6f));
        p.Ring(50, 52, 9, 13, 25, 155, Night);
    });

    public static readonly Sprite Ball = new("ad-video-ball", 100, 100, p =>
    {
        // A beach ball: six coloured wedges round a white cap.
        Color[] wedges = [Coral, Cream, Sky, Cream, Gold, Cream];
        for (int i = 0; i < 6; i++)
        {
            // Ring takes degrees here: wedge 0 spans 0 to 60 and wedge 5 spans 300 to 360, closing
            // the circle. The inner radius 0 fills each wedge to the centre.
            p.Ring(50, 50, 0, 46, i * 60, (i + 1) * 60, wedges[i]);
        }

        p.Circle(50, 50, 9, Color.white);
        p.Circle(34, 32, 8, Color.white.WithAlpha(0.6f));
    });

    public static readonly Sprite Star = new("ad-video-star", 60, 60, p =>
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            // Even points are tips and odd ones notches, 36 degrees apart: i = 0 gives (30, 2), i
            // = 1 about (37, 20).
            float r = i % 2 == 0 ? 28f : 12f;
            points[i] = new Vector2(30 + (MathF.Cos(a) * r), 30 + (MathF.Sin(a) * r));
        }

        p.Polygon(points, Cream);
    });

    public static readonly Sprite CloseButton = new("ad-close", 130, 130, p =>
    {
        p.Circle(65, 65, 62, Color.white);
        // Radius 54 over 62 leaves a white rim 8 wide.
        p.Circle(65, 65, 54, Night);
        p.Line(new Vector2(42, 42), new Vector2(88, 88), 12, Color.white);
        p.Line(new Vector2(88, 42), new Vector2(42, 88), 12, Color.white);
    });

    // Half the smart banner's 1920 by 70, so the dots stay round when it is drawn across the width.
    public static readonly Sprite SmartBanner = new("ad-banner-smart", 960, 35, p =>
    {
        p.Rect(0, 0, 960, 35, Night);
        // The gradient stops at 33 so the gold strip fills the last 2 of the 35 rows.
        p.VerticalGradient(0, 0, 960, 33, Color.Hex("#4b3f8f"), Night);
        p.Rect(0, 33, 960, 2, Gold);
        p.Circle(30, 16, 11, Coral);
        p.Circle(930, 16, 11, Sky);
    });

    public static readonly Sprite MediumRectangle = new("ad-banner-rect", 300, 250, p =>
    {
        p.RoundedRect(0, 0, 300, 250, 18, Gold);
        p.RoundedRect(5, 5, 290, 240, 14, Night);
        p.VerticalGradient(12, 60, 276, 120, Sky, Color.Hex("#c8f0ff"));
        p.Ellipse(150, 180, 150, 40, Grass);
        p.Circle(150, 120, 30, Coral);
    });
}
