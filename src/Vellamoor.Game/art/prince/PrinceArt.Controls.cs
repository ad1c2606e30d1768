using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

public static partial class PrinceArt
{
    public const int HeartSize = 96;

    /// <summary>The hearts of the heart burst: pink, red, gold and lilac, each with its own little shine.</summary>
    public static readonly IReadOnlyList<Sprite> Hearts =
    [
        MakeHeart("prince-heart-pink", Palette.Pink, sparkle: false),
        MakeHeart("prince-heart-red", Color.Hex("#ef3b5a"), sparkle: false),
        MakeHeart("prince-heart-gold", Palette.Gold, sparkle: true),
        MakeHeart("prince-heart-lilac", Color.Hex("#b48cff"), sparkle: true),
    ];

    private static Sprite MakeHeart(string name, Color fill, bool sparkle) => new(name, HeartSize, HeartSize, p =>
    {
        const float c = HeartSize / 2f;
        HeartShape(p, c, c - 6f, 78f, fill.Darker(0.6f));
        HeartShape(p, c, c - 6f, 64f, fill);
        p.Highlight(c - 16f, c - 20f, 9f, 6f);
        if (sparkle)
        {
            p.Polygon(Paint.StarPoints(c + 18f, c - 18f, 9f, 3f, 4), Color.white with { a = 0.9f });
        }
    });

    /// <summary>A plump heart whose width is about <paramref name="size"/>, centred on its widest line.</summary>
    private static void HeartShape(IPainter p, float cx, float cy, float size, Color fill)
    {
        float r = size * 0.27f;
        p.Circle(cx - r, cy - (r * 0.2f), r, fill);
        p.Circle(cx + r, cy - (r * 0.2f), r, fill);
        p.Polygon([new(cx - (r * 1.95f), cy + (r * 0.1f)), new(cx - (r * 1.4f), cy - (r * 0.6f)), new(cx, cy), new(cx + (r * 1.4f), cy - (r * 0.6f)), new(cx + (r * 1.95f), cy + (r * 0.1f)), new(cx, cy + (size * 0.62f))], fill);
    }

    /// <summary>The picture on the background button: a little framed landscape with a turning arrow.</summary>
    public static readonly Sprite BackgroundIcon = new("prince-bg-icon", 110, 110, p =>
    {
        p.RoundedRect(10f, 18f, 90f, 70f, 12f, Color.Hex("#3b6bd6").Darker(0.6f));
        p.RoundedRect(15f, 23f, 80f, 60f, 9f, Color.Hex("#9fd8ff"));
        p.Circle(76f, 40f, 9f, Palette.Gold);
        p.Polygon([new(15f, 83f), new(42f, 46f), new(66f, 83f)], Color.Hex("#3fa96a"));
        p.Polygon([new(46f, 83f), new(70f, 56f), new(95f, 83f)], Color.Hex("#2f8a55"));
        p.Ring(55f, 58f, 40f, 50f, 200f, 320f, Color.white);
        p.Triangle(new(86f, 12f), new(104f, 30f), new(80f, 34f), Color.white);
    });

    /// <summary>The picture on the hearts button.</summary>
    public static readonly Sprite HeartsIcon = new("prince-hearts-icon", 110, 110, p =>
    {
        HeartShape(p, 48f, 52f, 72f, Color.white);
        HeartShape(p, 80f, 30f, 32f, Color.white);
        HeartShape(p, 48f, 52f, 56f, Color.Hex("#ef3b5a"));
        HeartShape(p, 80f, 30f, 22f, Color.Hex("#ef3b5a"));
        p.Highlight(36f, 42f, 7f, 5f);
    });

    /// <summary>
    /// The veil over a locked prince's portrait: he shows through it, dimmed. It carries no sign of its own, so the one
    /// badge on top (a padlock, or the video sign once a video is ready) is the only message.
    /// </summary>
    public static readonly Sprite LockVeil = new("prince-lock-veil", PortraitSize, PortraitSize, p =>
        p.Circle(PortraitSize / 2f, PortraitSize / 2f, 69f, new Color(0.16f, 0.06f, 0.28f, 0.5f)));

    /// <summary>The soft plate the row of princes sits on.</summary>
    public static readonly Sprite ChooserPanel = new("prince-chooser", 240, 800, p =>
    {
        p.RoundedRect(10f, 16f, 224f, 780f, 60f, new Color(0f, 0f, 0f, 0.25f));
        p.RoundedRect(4f, 4f, 226f, 782f, 60f, Palette.CardEdge);
        p.RoundedRect(14f, 14f, 206f, 762f, 52f, Color.Hex("#fde7f3"));
        p.RoundedRect(40f, 26f, 154f, 14f, 7f, new Color(1f, 1f, 1f, 0.6f));
        for (int k = 0; k < 3; k++)
        {
            HeartShape(p, 117f, 222f + (k * 180f), 22f, Palette.Pink with { a = 0.5f });
        }
    });

    /// <summary>The glow behind the chosen prince's portrait.</summary>
    public static readonly Sprite ChosenGlow = new("prince-chosen-glow", 220, 220, p =>
    {
        p.RadialGradient(110f, 110f, 108f, Palette.Gold with { a = 0.9f }, Palette.Gold with { a = 0f });
        p.Ring(110f, 110f, 86f, 99f, 0f, 360f, Palette.Pink.Darker(0.8f));
        p.Ring(110f, 110f, 88f, 97f, 0f, 360f, Palette.Pink);
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(30f, 40f), (190f, 60f), (176f, 186f)])
        {
            p.Twinkle(x, y, 16f, Palette.Gold.Darker(0.8f));
            p.Twinkle(x, y, 12f, Color.white);
        }
    });
}
