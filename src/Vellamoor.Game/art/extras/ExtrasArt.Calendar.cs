using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Extras;

public static partial class ExtrasArt
{
    /// <summary>A calendar cell: a rounded tile, drawn light so the scene's tint greys it until its day comes.</summary>
    public static Sprite DayCell { get; } = new("day-cell", 200, 250, p =>
    {
        p.RoundedRect(8, 14, 186, 232, 30, new Color(0.05f, 0f, 0.1f, 0.25f));
        p.OutlinedRoundedRect(4, 4, 186, 232, 30, Palette.Card, 5f);
        p.RoundedRect(16, 16, 162, 56, 22, Palette.Gold.Lighter(0.45f));
        p.RoundedRect(30, 24, 70, 10, 5, new Color(1f, 1f, 1f, 0.6f));
    });

    /// <summary>One gold coin with a star stamped on it.</summary>
    public static Sprite Coin { get; } = new("coin", 120, 120, p => DrawCoin(p, 60, 60, 52));

    /// <summary>A little pile of coins; a bigger day gets a taller pile.</summary>
    public static Sprite CoinPile(int coins) => new($"coin-pile-{coins}", 150, 130, p =>
    {
        p.Shadow(75, 118, 60, 10);
        for (int i = 0; i < coins; i++)
        {
            float x = 75 + ((i % 3) - 1) * 34;
            float y = 96 - ((i / 3) * 26) - ((i % 2) * 6);
            DrawCoin(p, x, y, 28);
        }
    });

    /// <summary>The big present of the sixth day.</summary>
    public static Sprite Gift { get; } = new("gift", 160, 150, p =>
    {
        p.Shadow(80, 140, 64, 9);
        p.OutlinedRoundedRect(22, 58, 116, 82, 12, Palette.Pink, 5f);
        p.OutlinedRoundedRect(14, 40, 132, 32, 10, Palette.Pink.Lighter(0.2f), 5f);
        p.Rect(70, 40, 20, 100, Palette.Gold);
        p.OutlinedEllipse(58, 30, 24, 14, Palette.Gold, 4f);
        p.OutlinedEllipse(102, 30, 24, 14, Palette.Gold, 4f);
        p.OutlinedCircle(80, 36, 11, Palette.Gold.Darker(0.9f), 4f);
        p.Highlight(44, 78, 12, 6);
    });

    private static void DrawCoin(IPainter p, float cx, float cy, float r)
    {
        p.Circle(cx, cy + (r * 0.12f), r, Palette.Gold.Darker(0.55f));
        p.OutlinedCircle(cx, cy, r, Palette.Gold, MathF.Max(2.5f, r * 0.1f));
        p.Circle(cx, cy, r * 0.72f, Palette.Gold.Darker(0.88f));
        p.Polygon(Paint.StarPoints(cx, cy, r * 0.5f, r * 0.22f), Palette.Cream);
        p.Highlight(cx - (r * 0.35f), cy - (r * 0.5f), r * 0.22f, r * 0.1f);
    }
}
