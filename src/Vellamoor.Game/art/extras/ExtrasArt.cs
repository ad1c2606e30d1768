using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Extras;

/// <summary>
/// The pictures of the extras: the photo frame of the screenshot preview, the saved-picture badge, the parents'
/// gate card, the daily-reward cells and coins, and the tiles of the promoted games.
/// </summary>
public static partial class ExtrasArt
{
    public static readonly Color FrameWood = Color.Hex("#b9773f");
    public static readonly Color CellIdle = new(0.72f, 0.68f, 0.8f, 1f);

    /// <summary>A wooden photo frame with a cream mat, sized to hold a 16:9 picture of the given size in its window.</summary>
    public static Sprite PhotoFrame(int pictureWidth, int pictureHeight)
    {
        int border = 46;
        int w = pictureWidth + (border * 2);
        int h = pictureHeight + (border * 2);
        return new Sprite($"photo-frame-{pictureWidth}x{pictureHeight}", w, h, p =>
        {
            p.RoundedRect(10, 16, w - 14, h - 16, 30, new Color(0.05f, 0f, 0.1f, 0.3f));
            p.OutlinedRoundedRect(8, 8, w - 18, h - 20, 28, FrameWood, 6f);
            p.RoundedRect(14, 12, w - 34, 14, 7, FrameWood.Lighter(0.3f));
            p.RoundedRect(border - 18, border - 18, pictureWidth + 26, pictureHeight + 26, 12, Palette.Cream);
            p.RoundedRect(border - 6, border - 6, pictureWidth + 2, pictureHeight + 2, 6, FrameWood.Darker(0.6f));

            // Little gold studs at the corners, as on a treasured picture.
            foreach ((float x, float y) in new[] { (20f, 20f), (w - 30f, 20f), (20f, h - 32f), (w - 30f, h - 32f) })
            {
                p.OutlinedCircle(x, y, 9f, Palette.Gold, 3f);
            }
        });
    }

    /// <summary>The saved-picture badge: a little framed picture of the valley with a green tick.</summary>
    public static Sprite SavedBadge { get; } = new("saved-badge", 300, 260, p =>
    {
        p.RoundedRect(30, 40, 230, 190, 22, new Color(0.05f, 0f, 0.1f, 0.25f));
        p.OutlinedRoundedRect(20, 26, 230, 190, 22, FrameWood, 5f);
        p.RoundedRect(44, 50, 182, 142, 10, Palette.Sky.Lighter(0.25f));
        p.Circle(190, 82, 18, Palette.Cream);
        p.Polygon([new Vector2(44, 192), new Vector2(100, 120), new Vector2(150, 170), new Vector2(186, 138), new Vector2(226, 192)], Palette.Mint.Darker(0.7f));
        p.Star(84, 80, 12, Palette.Gold, 0.45f, 2f);
        p.OutlinedCircle(236, 196, 48, Palette.Teal, 5f);
        p.Line(new Vector2(214, 196), new Vector2(230, 214), 14, Color.white);
        p.Line(new Vector2(230, 214), new Vector2(260, 178), 14, Color.white);
        p.Circle(230, 214, 7, Color.white);
    });
}
