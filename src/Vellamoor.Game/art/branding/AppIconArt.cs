using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Branding;

/// <summary>
/// The game's own icon: the witch's hat over her glowing cauldron on a night-sky tile. Drawn big and bold so it still
/// reads at 48 pixels in an application menu; the host renders it for the window and the packages.
/// </summary>
public static class AppIconArt
{
    /// <summary>The sizes the desktop's icon themes ask for.</summary>
    public static readonly int[] Sizes = [48, 64, 128, 256, 512];

    public static readonly Sprite Icon = new("app-icon", 512, 512, Draw);

    private static readonly Color TileTop = Palette.WallBottom;
    private static readonly Color TileBottom = Palette.Sky;
    private static readonly Color Hat = Color.Hex("#7b3fc4");
    private static readonly Color HatShade = Color.Hex("#5a2a96");

    private static void Draw(IPainter p)
    {
        // The tile: a rounded square with a soft glow where the brew lights it from below.
        p.RoundedRect(16, 16, 480, 480, 96, Palette.Ink);
        p.RoundedRect(28, 28, 456, 456, 86, TileBottom);
        p.RoundedRect(28, 28, 456, 172, 86, TileTop);
        p.Rect(28, 114, 456, 86, TileTop);
        p.VerticalGradient(28, 200, 456, 198, TileTop, TileBottom);
        p.RadialGradient(256, 320, 164, Palette.Glow with { a = 0.35f }, Palette.Glow with { a = 0f });
        p.Polygon(Paint.StarPoints(104, 108, 22, 10), Palette.Cream);
        p.Polygon(Paint.StarPoints(404, 92, 16, 7), Palette.Cream);
        p.Circle(430, 170, 7, Palette.Cream);

        DrawCauldron(p);
        DrawHat(p);
    }

    private static void DrawCauldron(IPainter p)
    {
        // Legs, then the round belly with its rim and the bubbling green brew.
        p.OutlinedRoundedRect(150, 400, 44, 56, 14, Palette.Cauldron, 8f);
        p.OutlinedRoundedRect(318, 400, 44, 56, 14, Palette.Cauldron, 8f);
        p.OutlinedEllipse(256, 358, 150, 104, Palette.Cauldron, 10f);
        p.Ellipse(214, 330, 60, 34, Palette.Cauldron.Lighter(0.18f));
        p.OutlinedEllipse(256, 278, 168, 40, Palette.Cauldron.Lighter(0.12f), 10f);
        p.Ellipse(256, 280, 142, 26, Palette.Glow.Darker(0.7f));
        p.Ellipse(256, 284, 132, 20, Palette.Glow);
        p.OutlinedCircle(198, 262, 18, Palette.Mint, 6f);
        p.OutlinedCircle(318, 254, 13, Palette.Mint, 6f);
        p.Circle(262, 240, 9, Palette.Mint);
    }

    private static void DrawHat(IPainter p)
    {
        // A tall crooked cone on a wide brim, tilted a little, with a gold band and buckle.
        Vector2[] cone =
        [
            new(176, 190), new(214, 124), new(246, 70), new(286, 34), new(330, 26), new(312, 52),
            new(300, 98), new(318, 190),
        ];
        p.OutlinedEllipse(248, 192, 150, 34, HatShade, 10f);
        p.OutlinedPolygon(cone, Hat, 10f);
        p.Polygon([new(286, 60), new(300, 98), new(318, 190), new(296, 190), new(282, 110)], HatShade);
        p.OutlinedRoundedRect(176, 158, 142, 30, 10, Palette.Gold, 8f);
        p.OutlinedRoundedRect(228, 152, 38, 42, 8, Palette.Gold.Darker(0.8f), 7f);
        p.RoundedRect(238, 162, 18, 22, 4, Hat);
        p.Highlight(214, 150, 14, 8);
    }
}
