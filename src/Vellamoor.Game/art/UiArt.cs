using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art;

/// <summary>Buttons, cards and icons of the menus: round, chunky, thick borders, one highlight.</summary>
public static partial class UiArt
{
    private static readonly Dictionary<(Icon, Color, int), Sprite> Buttons = [];
    private static readonly Lock Gate = new();

    public static readonly Color MutedGrey = Color.Hex("#a59fb3");
    public static readonly Color SlashRed = Color.Hex("#e8425a");

    /// <summary>The pale icon on a grey "off" button.</summary>
    public static readonly Color MutedIcon = Color.Hex("#e9e5f0");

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
                    float r = ButtonBody(p, size, color);
                    float s = r * 0.56f;
                    DrawIcon(p, icon, c, c + (s * 0.1f), s, color.Darker(0.72f), color.Darker(0.72f));
                    if (IsLight(color))
                    {
                        // White on a light button needs a rim to read from across the room.
                        for (int i = 0; i < 8; i++)
                        {
                            float a = i * MathF.PI / 4f;
                            DrawIcon(p, icon, c + (MathF.Cos(a) * s * 0.07f), c + (MathF.Sin(a) * s * 0.07f), s, color.Darker(0.6f), color.Darker(0.6f));
                        }
                    }

                    DrawIcon(p, icon, c, c, s, Color.white, color);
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
        float r = ButtonBody(p, size, MutedGrey);
        float s = r * 0.56f;
        DrawIcon(p, icon, c, c, s, MutedIcon, MutedGrey);
        var from = new Vector2(c - (r * 0.6f), c - (r * 0.6f));
        var to = new Vector2(c + (r * 0.6f), c + (r * 0.6f));
        p.Line(from, to, r * 0.26f, SlashRed.Darker(0.6f));
        p.Circle(from.X, from.Y, r * 0.13f, SlashRed.Darker(0.6f));
        p.Circle(to.X, to.Y, r * 0.13f, SlashRed.Darker(0.6f));
        p.Line(from, to, r * 0.16f, SlashRed);
        p.Circle(from.X, from.Y, r * 0.08f, SlashRed);
        p.Circle(to.X, to.Y, r * 0.08f, SlashRed);
    });

    /// <summary>A pop-up card: cream, rounded, a warm border with a stitched seam and a soft shadow.</summary>
    public static Sprite Card(int width, int height) => new($"card-{width}x{height}", width, height, p =>
    {
        p.RoundedRect(14, 22, width - 24, height - 26, 46, new Color(0.05f, 0f, 0.1f, 0.22f));
        p.RoundedRect(12, 18, width - 24, height - 28, 46, new Color(0.05f, 0f, 0.1f, 0.18f));
        p.RoundedRect(6, 6, width - 20, height - 26, 44, Palette.CardEdge.Darker(0.7f));
        p.RoundedRect(11, 11, width - 30, height - 36, 40, Palette.CardEdge);
        p.RoundedRect(22, 22, width - 52, height - 58, 32, Palette.Card);
        p.RoundedRect(22, height - 96, width - 52, 60, 30, Palette.Card.Darker(0.97f));
        p.RoundedRect(22, 22, width - 52, height - 110, 32, Palette.Card);
        Stitches(p, 36, 36, width - 80, height - 86, Palette.CardEdge.Lighter(0.25f));

        // The sheen sits inside the seam, clear of its stitches.
        p.Highlight(90, 62, 34, 9);
    });

    /// <summary>A rounded banner behind a title.</summary>
    public static Sprite Banner(int width, int height, Color color) => new($"banner-{width}x{height}-{color}", width, height, p =>
    {
        p.OutlinedRoundedRect(8, 8, width - 16, height - 16, (height - 16) / 2f, color, 6f);
        p.RoundedRect(height * 0.4f, 14, width - (height * 0.8f), (height - 16) * 0.22f, (height - 16) * 0.11f, new Color(1f, 1f, 1f, 0.35f));
    });

    private static bool IsLight(Color color) => (0.2126f * color.r) + (0.7152f * color.g) + (0.0722f * color.b) > 0.7f;

    /// <summary>The round body every button shares; returns the radius its icon sits in.</summary>
    private static float ButtonBody(IPainter p, int size, Color color)
    {
        float c = size / 2f;
        float border = MathF.Max(6f, size * 0.05f);
        // Room for the drop shadow below: the whole button stays inside its picture.
        float r = (size / 2f) - border - (size * 0.04f);
        p.Circle(c, c + (size * 0.035f), r + border, new Color(0.05f, 0f, 0.1f, 0.3f));
        p.Circle(c, c, r + border, color.Darker(0.5f));
        p.Circle(c, c, r, color.Darker(0.82f));
        p.Circle(c, c - (r * 0.06f), r * 0.93f, color);
        p.Ring(c, c, r * 0.7f, r * 0.93f, 20f, 160f, color.Darker(0.93f));
        p.Highlight(c - (r * 0.36f), c - (r * 0.68f), r * 0.22f, r * 0.1f);
        return r;
    }

    /// <summary>A seam of short dashes just inside a rounded card.</summary>
    private static void Stitches(IPainter p, float x, float y, float w, float h, Color color)
    {
        const float step = 26f;
        const float radius = 26f;
        for (float t = x + radius; t < x + w - radius; t += step)
        {
            p.RoundedRect(t, y - 2, 13, 4, 2, color);
            p.RoundedRect(t, y + h - 2, 13, 4, 2, color);
        }

        for (float t = y + radius; t < y + h - radius; t += step)
        {
            p.RoundedRect(x - 2, t, 4, 13, 2, color);
            p.RoundedRect(x + w - 2, t, 4, 13, 2, color);
        }
    }
}
