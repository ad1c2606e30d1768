using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Extras;

public static partial class ExtrasArt
{
    /// <summary>An unlit star of the rate pop-up: a soft socket with a pale star waiting to be filled.</summary>
    public static Sprite StarSocket { get; } = new("star-socket", 160, 160, p =>
    {
        p.Circle(80, 86, 70, new Color(0.05f, 0f, 0.1f, 0.18f));
        p.OutlinedCircle(80, 80, 68, Palette.Card.Darker(0.92f), 5f);
        p.Star(80, 84, 52, UiArt.MutedGrey.Lighter(0.4f), 0.48f, 5f);
    });

    /// <summary>A lit star, laid over its socket.</summary>
    public static Sprite LitStar { get; } = new("star-lit", 160, 160, p =>
    {
        p.Star(80, 84, 60, Palette.Gold, 0.48f, 6f);
        p.Highlight(64, 62, 12, 6);
    });
}
