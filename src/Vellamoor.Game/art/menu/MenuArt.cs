using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Menu;

/// <summary>The pictures of the intro, the splash and the main menu: a starry valley with the witch's crooked house.</summary>
public static class MenuArt
{
    public static readonly Sprite Valley = new("menu-valley", 960, 540, DrawValley);

    public static readonly Sprite TitleRibbon = new("title-ribbon", 900, 230, p =>
    {
        p.Polygon([new Vector2(20, 90), new Vector2(140, 70), new Vector2(140, 190), new Vector2(20, 200), new Vector2(70, 145)], Palette.Pink.Darker(0.7f));
        p.Polygon([new Vector2(880, 90), new Vector2(760, 70), new Vector2(760, 190), new Vector2(880, 200), new Vector2(830, 145)], Palette.Pink.Darker(0.7f));
        p.OutlinedRoundedRect(110, 40, 680, 150, 60, Palette.Pink, 7f);
        p.RoundedRect(150, 58, 600, 26, 13, new Color(1f, 1f, 1f, 0.35f));
        p.Star(110, 60, 36, Palette.Gold, outline: 4f);
        p.Star(790, 60, 36, Palette.Gold, outline: 4f);
    });

    public static readonly Sprite BarBack = new("splash-bar-back", 800, 80, p => p.OutlinedRoundedRect(8, 8, 784, 64, 32, Palette.Ink, 6f));

    public static readonly Sprite BarFill = new("splash-bar-fill", 800, 80, p =>
    {
        p.RoundedRect(16, 16, 768, 48, 24, Palette.Gold);
        p.RoundedRect(30, 22, 740, 12, 6, new Color(1f, 1f, 1f, 0.45f));
    });

    public static readonly Sprite Moon = new("moon", 260, 260, p =>
    {
        p.RadialGradient(130, 130, 130, new Color(1f, 0.95f, 0.7f, 0.55f), new Color(1f, 0.95f, 0.7f, 0f));
        p.OutlinedCircle(130, 130, 70, Palette.Cream, 4f);
        p.Circle(110, 115, 14, Palette.Cream.Darker(0.9f));
        p.Circle(150, 150, 9, Palette.Cream.Darker(0.9f));
    });

    public static readonly Sprite Twinkle = new("twinkle", 60, 60, p => p.Polygon(Paint.StarPoints(30, 30, 28, 8, 4, 0f), Palette.Cream));

    private static void DrawValley(IPainter p)
    {
        p.VerticalGradient(0, 0, 960, 360, Palette.Sky, Color.Hex("#5a2f86"));
        var random = new Random(3);
        for (int i = 0; i < 60; i++)
        {
            p.Circle((float)random.NextDouble() * 960f, (float)random.NextDouble() * 300f, 1.2f + ((float)random.NextDouble() * 1.8f), new Color(1f, 0.95f, 0.85f, 0.4f + ((float)random.NextDouble() * 0.5f)));
        }

        // Far hills, the castle on the right, near hills with the witch's house on the left.
        p.Ellipse(250, 470, 420, 170, Color.Hex("#3b2463"));
        p.Ellipse(760, 480, 380, 160, Color.Hex("#34205a"));
        Castle(p, 760, 330);
        p.Ellipse(480, 560, 620, 170, Color.Hex("#2a4a3a"));
        p.Ellipse(140, 520, 300, 120, Color.Hex("#2f5a43"));
        WitchHouse(p, 190, 390);
        p.Rect(0, 500, 960, 40, Color.Hex("#23402f"));
    }

    private static void Castle(IPainter p, float x, float y)
    {
        Color stone = Color.Hex("#7e6aa8");
        p.OutlinedRoundedRect(x - 90, y, 180, 120, 6, stone, 4f);
        foreach (float tx in new[] { x - 105f, x + 65f })
        {
            p.OutlinedRoundedRect(tx, y - 50, 40, 170, 4, stone, 4f);
            p.OutlinedPolygon([new Vector2(tx - 8, y - 50), new Vector2(tx + 20, y - 105), new Vector2(tx + 48, y - 50)], Palette.Pink, 4f);
        }

        p.OutlinedPolygon([new Vector2(x - 40, y), new Vector2(x, y - 70), new Vector2(x + 40, y)], Palette.Pink, 4f);
        p.RoundedRect(x - 18, y + 60, 36, 60, 18, Palette.Ink);
        p.Circle(x - 50, y + 40, 9, Palette.Gold);
        p.Circle(x + 50, y + 40, 9, Palette.Gold);
    }

    private static void WitchHouse(IPainter p, float x, float y)
    {
        Color wood = Color.Hex("#8a5a3a");
        p.OutlinedPolygon([new Vector2(x - 70, y + 130), new Vector2(x - 60, y), new Vector2(x + 65, y + 10), new Vector2(x + 75, y + 130)], wood, 4f);
        p.OutlinedPolygon([new Vector2(x - 95, y + 15), new Vector2(x - 10, y - 120), new Vector2(x + 35, y - 95), new Vector2(x + 95, y + 20)], Color.Hex("#4a2f6b"), 4f);
        p.OutlinedRoundedRect(x - 40, y + 40, 36, 36, 8, Palette.Gold, 3f);
        p.RadialGradient(x - 22, y + 58, 50, new Color(1f, 0.8f, 0.3f, 0.35f), new Color(1f, 0.8f, 0.3f, 0f));
        p.OutlinedRoundedRect(x + 15, y + 70, 40, 60, 14, Color.Hex("#5a3420"), 3f);
        p.Rect(x + 30, y - 100, 18, 50, Color.Hex("#5c4a6a"));
        p.Circle(x + 45, y - 120, 12, new Color(0.85f, 0.85f, 0.95f, 0.35f));
        p.Circle(x + 60, y - 140, 16, new Color(0.85f, 0.85f, 0.95f, 0.25f));
    }
}
