using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>The icons a round button can carry: pictures, never words, so small players need no reading.</summary>
public enum Icon
{
    None,
    Play,
    Gear,
    Home,
    Pause,
    Close,
    Speaker,
    Note,
    ArrowRight,
    ArrowLeft,
    Camera,
    VideoCamera,
    Padlock,
    Check,
    Star,
    Replay,
    Shield,
    Gift,
}

/// <summary>Buttons, cards and icons of the menus: round, chunky, thick borders, one highlight.</summary>
public static class UiArt
{
    private static readonly Dictionary<(Icon, Color, int), Sprite> Buttons = [];
    private static readonly Lock Gate = new();

    /// <summary>A round button of the given diameter with an icon on it.</summary>
    public static Sprite RoundButton(Icon icon, Color color, int size = 170)
    {
        lock (Gate)
        {
            if (!Buttons.TryGetValue((icon, color, size), out Sprite? sprite))
            {
                sprite = new Sprite($"button-{icon}-{color.r:F2}{color.g:F2}{color.b:F2}-{size}", size, size, p =>
                {
                    float c = size / 2f;
                    float r = (size / 2f) - 10f;
                    p.Circle(c, c + 6f, r + 4f, new Color(0f, 0f, 0f, 0.25f));
                    p.OutlinedCircle(c, c, r, color, 7f);
                    p.Circle(c, c + (r * 0.12f), r * 0.86f, color.Darker(0.88f));
                    p.Circle(c, c - (r * 0.04f), r * 0.84f, color);
                    p.Highlight(c - (r * 0.38f), c - (r * 0.45f), r * 0.26f, r * 0.14f);
                    DrawIcon(p, icon, c, c, r * 0.5f, Color.white);
                });
                Buttons[(icon, color, size)] = sprite;
            }

            return sprite;
        }
    }

    /// <summary>The "off" look of a switch: the same icon on a grey button, crossed out in red.</summary>
    public static Sprite MutedButton(Icon icon, int size = 170) => new($"button-muted-{icon}-{size}", size, size, p =>
    {
        float c = size / 2f;
        float r = (size / 2f) - 10f;
        Color grey = Color.Hex("#9a93a8");
        p.Circle(c, c + 6f, r + 4f, new Color(0f, 0f, 0f, 0.25f));
        p.OutlinedCircle(c, c, r, grey, 7f);
        DrawIcon(p, icon, c, c, r * 0.5f, Color.Hex("#e8e4ee"));
        p.Line(new Vector2(c - (r * 0.62f), c - (r * 0.62f)), new Vector2(c + (r * 0.62f), c + (r * 0.62f)), r * 0.2f, Color.Hex("#e0394d"));
    });

    /// <summary>A pop-up card: cream, rounded, a warm border and a soft shadow.</summary>
    public static Sprite Card(int width, int height) => new($"card-{width}x{height}", width, height, p =>
    {
        p.RoundedRect(14, 22, width - 24, height - 26, 46, new Color(0f, 0f, 0f, 0.25f));
        p.RoundedRect(6, 6, width - 20, height - 26, 44, Palette.CardEdge);
        p.RoundedRect(16, 16, width - 40, height - 46, 36, Palette.Card);
        p.RoundedRect(40, 30, width - 88, 22, 11, new Color(1f, 1f, 1f, 0.6f));
    });

    /// <summary>A rounded banner behind a title.</summary>
    public static Sprite Banner(int width, int height, Color color) => new($"banner-{width}x{height}-{color}", width, height, p =>
        p.OutlinedRoundedRect(8, 8, width - 16, height - 16, (height - 16) / 2f, color, 6f));

    public static void DrawIcon(IPainter p, Icon icon, float cx, float cy, float s, Color ink)
    {
        switch (icon)
        {
            case Icon.Play:
                p.Polygon([new Vector2(cx - (s * 0.55f), cy - (s * 0.8f)), new Vector2(cx + (s * 0.85f), cy), new Vector2(cx - (s * 0.55f), cy + (s * 0.8f))], ink);
                break;
            case Icon.Pause:
                p.RoundedRect(cx - (s * 0.6f), cy - (s * 0.75f), s * 0.4f, s * 1.5f, s * 0.12f, ink);
                p.RoundedRect(cx + (s * 0.2f), cy - (s * 0.75f), s * 0.4f, s * 1.5f, s * 0.12f, ink);
                break;
            case Icon.Close:
                p.Line(new Vector2(cx - (s * 0.6f), cy - (s * 0.6f)), new Vector2(cx + (s * 0.6f), cy + (s * 0.6f)), s * 0.32f, ink);
                p.Line(new Vector2(cx + (s * 0.6f), cy - (s * 0.6f)), new Vector2(cx - (s * 0.6f), cy + (s * 0.6f)), s * 0.32f, ink);
                break;
            case Icon.Home:
                p.Polygon([new Vector2(cx, cy - (s * 0.9f)), new Vector2(cx + (s * 0.9f), cy - (s * 0.05f)), new Vector2(cx - (s * 0.9f), cy - (s * 0.05f))], ink);
                p.Rect(cx - (s * 0.6f), cy - (s * 0.1f), s * 1.2f, s * 0.9f, ink);
                break;
            case Icon.Gear:
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4f;
                    p.Line(new Vector2(cx, cy), new Vector2(cx + (MathF.Cos(a) * s * 0.95f), cy + (MathF.Sin(a) * s * 0.95f)), s * 0.36f, ink);
                }

                p.Circle(cx, cy, s * 0.7f, ink);
                p.Circle(cx, cy, s * 0.28f, Palette.Ink with { a = 0.55f });
                break;
            case Icon.Speaker:
                p.Rect(cx - (s * 0.8f), cy - (s * 0.3f), s * 0.4f, s * 0.6f, ink);
                p.Polygon([new Vector2(cx - (s * 0.45f), cy - (s * 0.3f)), new Vector2(cx + (s * 0.1f), cy - (s * 0.8f)), new Vector2(cx + (s * 0.1f), cy + (s * 0.8f)), new Vector2(cx - (s * 0.45f), cy + (s * 0.3f))], ink);
                p.Ring(cx + (s * 0.1f), cy, s * 0.45f, s * 0.62f, -45f, 45f, ink);
                p.Ring(cx + (s * 0.1f), cy, s * 0.8f, s * 0.97f, -45f, 45f, ink);
                break;
            case Icon.Note:
                p.Ellipse(cx - (s * 0.35f), cy + (s * 0.5f), s * 0.36f, s * 0.28f, ink);
                p.Rect(cx - (s * 0.06f), cy - (s * 0.85f), s * 0.16f, s * 1.35f, ink);
                p.Polygon([new Vector2(cx - (s * 0.06f), cy - (s * 0.85f)), new Vector2(cx + (s * 0.65f), cy - (s * 0.55f)), new Vector2(cx + (s * 0.65f), cy - (s * 0.25f)), new Vector2(cx + (s * 0.1f), cy - (s * 0.5f))], ink);
                break;
            case Icon.ArrowRight:
            case Icon.ArrowLeft:
                float d = icon == Icon.ArrowRight ? 1f : -1f;
                p.Rect(cx - (s * 0.75f), cy - (s * 0.22f), s * 1.0f, s * 0.44f, ink);
                p.Polygon([new Vector2(cx + (d * s * 0.05f), cy - (s * 0.7f)), new Vector2(cx + (d * s * 0.85f), cy), new Vector2(cx + (d * s * 0.05f), cy + (s * 0.7f))], ink);
                if (d < 0)
                {
                    p.Rect(cx - (s * 0.25f), cy - (s * 0.22f), s * 1.0f, s * 0.44f, ink);
                }

                break;
            case Icon.Camera:
                p.RoundedRect(cx - (s * 0.9f), cy - (s * 0.5f), s * 1.8f, s * 1.2f, s * 0.2f, ink);
                p.Rect(cx - (s * 0.35f), cy - (s * 0.75f), s * 0.7f, s * 0.3f, ink);
                p.Circle(cx, cy + (s * 0.1f), s * 0.42f, Palette.Ink);
                p.Circle(cx, cy + (s * 0.1f), s * 0.26f, ink);
                break;
            case Icon.VideoCamera:
                p.RoundedRect(cx - (s * 0.9f), cy - (s * 0.5f), s * 1.2f, s * 1.0f, s * 0.2f, ink);
                p.Polygon([new Vector2(cx + (s * 0.35f), cy - (s * 0.1f)), new Vector2(cx + (s * 0.95f), cy - (s * 0.5f)), new Vector2(cx + (s * 0.95f), cy + (s * 0.5f)), new Vector2(cx + (s * 0.35f), cy + (s * 0.1f))], ink);
                break;
            case Icon.Padlock:
                p.Ring(cx, cy - (s * 0.25f), s * 0.38f, s * 0.6f, 180f, 360f, ink);
                p.Rect(cx - (s * 0.6f), cy - (s * 0.27f), s * 0.22f, s * 0.2f, ink);
                p.Rect(cx + (s * 0.38f), cy - (s * 0.27f), s * 0.22f, s * 0.2f, ink);
                p.RoundedRect(cx - (s * 0.8f), cy - (s * 0.1f), s * 1.6f, s * 1.05f, s * 0.2f, ink);
                p.Circle(cx, cy + (s * 0.38f), s * 0.16f, Palette.Ink);
                break;
            case Icon.Check:
                p.Line(new Vector2(cx - (s * 0.7f), cy), new Vector2(cx - (s * 0.15f), cy + (s * 0.55f)), s * 0.34f, ink);
                p.Line(new Vector2(cx - (s * 0.15f), cy + (s * 0.55f)), new Vector2(cx + (s * 0.75f), cy - (s * 0.55f)), s * 0.34f, ink);
                break;
            case Icon.Star:
                p.Polygon(Paint.StarPoints(cx, cy, s * 0.95f, s * 0.42f), ink);
                break;
            case Icon.Replay:
                p.Ring(cx, cy, s * 0.5f, s * 0.78f, 40f, 330f, ink);
                p.Polygon([new Vector2(cx + (s * 0.3f), cy - (s * 0.95f)), new Vector2(cx + (s * 0.95f), cy - (s * 0.45f)), new Vector2(cx + (s * 0.25f), cy - (s * 0.15f))], ink);
                break;
            case Icon.Shield:
                p.Polygon([new Vector2(cx - (s * 0.75f), cy - (s * 0.75f)), new Vector2(cx + (s * 0.75f), cy - (s * 0.75f)), new Vector2(cx + (s * 0.7f), cy + (s * 0.1f)), new Vector2(cx, cy + (s * 0.9f)), new Vector2(cx - (s * 0.7f), cy + (s * 0.1f))], ink);
                break;
            case Icon.Gift:
                p.Rect(cx - (s * 0.8f), cy - (s * 0.2f), s * 1.6f, s * 1.0f, ink);
                p.Rect(cx - (s * 0.9f), cy - (s * 0.5f), s * 1.8f, s * 0.35f, ink);
                p.Rect(cx - (s * 0.12f), cy - (s * 0.5f), s * 0.24f, s * 1.3f, Palette.Pink);
                p.Circle(cx - (s * 0.3f), cy - (s * 0.7f), s * 0.25f, ink);
                p.Circle(cx + (s * 0.3f), cy - (s * 0.7f), s * 0.25f, ink);
                break;
        }
    }
}
