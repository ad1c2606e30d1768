using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Extras;

public static partial class ExtrasArt
{
    public const int SwitchWidth = 240;
    public const int SwitchHeight = 120;

    /// <summary>Where the word on a switch's track sits, from the switch's centre: opposite the knob.</summary>
    public const float SwitchWordOffset = 50f;

    /// <summary>An on/off switch as a parent knows it from a phone: grey with the knob left, or teal with it right.</summary>
    public static readonly Sprite SwitchOff = Switch("switch-off", UiArt.MutedGrey, on: false);

    /// <summary>The same switch turned on.</summary>
    public static readonly Sprite SwitchOn = Switch("switch-on", Palette.Teal, on: true);

    private static Sprite Switch(string name, Color track, bool on) => new(name, SwitchWidth, SwitchHeight, p =>
    {
        const float h = SwitchHeight - 16f;
        const float r = h / 2f;
        p.RoundedRect(4f, 10f, SwitchWidth - 8f, h, r, new Color(0.05f, 0f, 0.1f, 0.3f));
        p.RoundedRect(4f, 4f, SwitchWidth - 8f, h, r, track.Darker(0.5f));
        p.RoundedRect(10f, 10f, SwitchWidth - 20f, h - 12f, r - 6f, track.Darker(0.82f));
        p.RoundedRect(12f, 14f, SwitchWidth - 24f, h - 18f, r - 8f, track);

        float knobX = on ? SwitchWidth - 4f - r : 4f + r;
        const float knobY = 4f + r;
        p.Circle(knobX, knobY + 4f, r - 4f, new Color(0.05f, 0f, 0.1f, 0.3f));
        p.Circle(knobX, knobY, r - 4f, track.Darker(0.5f));
        p.Circle(knobX, knobY, r - 10f, Color.white);
        p.Highlight(knobX - (r * 0.3f), knobY - (r * 0.4f), r * 0.2f, r * 0.1f);
    });
}
