/*
 * Paints the app-icon tiles of the promoted games on a 220 by 220 canvas. GameTile builds a sprite
 * whose painter lays down the shadow, the coloured face and its shine, then passes the same
 * painter to one picture method chosen by number. The picture methods use absolute canvas
 * coordinates, grouped around x = 108, the middle of the face. They must run after the face is
 * drawn, since later shapes cover earlier ones.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Extras;

public static partial class ExtrasArt
{
    private static readonly Color[] TileColors =
    [
        Color.Hex("#ff8fa3"), Color.Hex("#7bd389"), Color.Hex("#6ec6ff"), Color.Hex("#ffb347"), Color.Hex("#b28dff"),
    ];

    /// <summary>The tile of promoted game 1 to 5: a coloured app icon with its own little picture.</summary>
    public static Sprite GameTile(int number) => new($"game-tile-{number}", 220, 220, p =>
    {
        // Numbers count from 1, so 1 takes index 0 and 5 takes index 4; 6 wraps to index 0 but
        // gets the default picture. A 0 would give index -1, as C#'s remainder keeps the sign.
        Color color = TileColors[(number - 1) % TileColors.Length];
        p.RoundedRect(10, 18, 204, 200, 48, new Color(0.05f, 0f, 0.1f, 0.3f));
        p.OutlinedRoundedRect(6, 6, 204, 200, 48, color, 6f);
        p.RoundedRect(22, 18, 172, 60, 30, color.Lighter(0.3f));
        switch (number)
        {
            case 1:
                Cupcake(p);
                break;
            case 2:
                Dragon(p);
                break;
            case 3:
                Fish(p);
                break;
            case 4:
                Rocket(p);
                break;
            default:
                Unicorn(p);
                break;
        }
    });

    private static void Cupcake(IPainter p)
    {
        p.OutlinedPolygon([new Vector2(62, 120), new Vector2(154, 120), new Vector2(140, 180), new Vector2(76, 180)], Palette.Gold, 5f);
        p.OutlinedCircle(108, 104, 46, Palette.Pink.Lighter(0.3f), 5f);
        // The cherry's centre lies on the icing's top edge: 104 - 46 = 58.
        p.OutlinedCircle(108, 58, 12, Color.Hex("#e8425a"), 4f);
        p.Circle(90, 98, 5, Palette.Teal);
        p.Circle(124, 112, 5, Palette.Gold);
    }

    private static void Dragon(IPainter p)
    {
        p.OutlinedEllipse(108, 132, 58, 46, Palette.Mint, 5f);
        p.OutlinedCircle(108, 88, 38, Palette.Mint, 5f);
        p.Triangle(new Vector2(82, 60), new Vector2(92, 30), new Vector2(100, 56), Palette.Gold);
        // Mirrors the first horn about x = 108: 216 - 82 = 134.
        p.Triangle(new Vector2(116, 56), new Vector2(124, 30), new Vector2(134, 60), Palette.Gold);
        p.Circle(94, 84, 7, Palette.Ink);
        p.Circle(122, 84, 7, Palette.Ink);
        p.Ellipse(108, 106, 14, 7, Palette.Mint.Darker(0.7f));
    }

    private static void Fish(IPainter p)
    {
        p.OutlinedPolygon([new Vector2(150, 112), new Vector2(190, 80), new Vector2(190, 144)], Palette.Gold, 5f);
        // Drawn after the tail, because the body reaches x = 168 and has to cover the tail's point
        // at 150.
        p.OutlinedEllipse(104, 112, 64, 44, Palette.Gold.Lighter(0.2f), 5f);
        p.Circle(74, 102, 9, Palette.Ink);
        p.Circle(71, 99, 3, Color.white);
        // The end is 420 rather than 60 so that it stays above the start; the arc spans 120
        // degrees across the zero angle.
        p.Ring(104, 112, 20, 26, 300f, 420f, Palette.Fire);
        p.Circle(60, 60, 8, Color.white with { a = 0.8f });
        p.Circle(46, 80, 5, Color.white with { a = 0.8f });
    }

    private static void Rocket(IPainter p)
    {
        p.OutlinedPolygon([new Vector2(108, 34), new Vector2(140, 90), new Vector2(140, 150), new Vector2(76, 150), new Vector2(76, 90)], Palette.Card, 5f);
        p.OutlinedCircle(108, 100, 16, Palette.Teal, 4f);
        p.OutlinedPolygon([new Vector2(76, 120), new Vector2(52, 160), new Vector2(76, 150)], Color.Hex("#e8425a"), 4f);
        p.OutlinedPolygon([new Vector2(140, 120), new Vector2(164, 160), new Vector2(140, 150)], Color.Hex("#e8425a"), 4f);
        // The flame starts at y = 148, so it overlaps the hull's base at 150 and leaves no gap.
        p.OutlinedEllipse(108, 170, 18, 22, Palette.Fire, 4f);
    }

    private static void Unicorn(IPainter p)
    {
        p.OutlinedEllipse(112, 128, 52, 48, Color.white, 5f);
        p.OutlinedPolygon([new Vector2(104, 84), new Vector2(120, 30), new Vector2(132, 84)], Palette.Gold, 4f);
        p.OutlinedEllipse(82, 96, 22, 30, Palette.Pink, 4f);
        p.Circle(124, 120, 7, Palette.Ink);
        p.Ellipse(140, 146, 10, 6, Palette.Pink.Lighter(0.4f));
    }
}
