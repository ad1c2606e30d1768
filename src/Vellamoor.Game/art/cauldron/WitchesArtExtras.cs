using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

/// <summary>The few pictures of the cauldron scenes that the cauldron art catalogue does not have.</summary>
public static class WitchesArtExtras
{
    /// <summary>The gold star at the end of the progress bar: the goal of the round, 110×110.</summary>
    public static readonly Sprite GoalStar = new("witches-goal-star", 110, 110, p =>
    {
        p.RadialGradient(55, 55, 55, Palette.Gold with { a = 0.5f }, Palette.Gold with { a = 0f });
        p.Star(55, 58, 42, Palette.Gold);
        p.Highlight(45, 42, 9, 6);
    });

    /// <summary>The picture on the watch-video button: a video camera on a gold disc, 90×90.</summary>
    public static readonly Sprite VideoBadge = new("witches-video-badge", 90, 90, p =>
    {
        p.OutlinedCircle(45, 45, 38, Palette.Gold);
        UiArt.DrawIcon(p, Icon.VideoCamera, 45, 45, 26, Palette.Ink);
    });

    /// <summary>
    /// The pause pop-up's picture, 300×300: a crescent moon asleep in a nightcap with drifting z's. A picture, not a
    /// round button, so nobody tries to tap it.
    /// </summary>
    public static readonly Sprite PauseSign = new("witches-pause-sign", 300, 300, p =>
    {
        p.RadialGradient(140, 160, 130, Palette.Cream with { a = 0.45f }, Palette.Cream with { a = 0f });
        Menu.CurtainArt.Crescent(p, 140, 165, 96, new System.Numerics.Vector2(46, -30), 86, Palette.Gold.Darker(0.75f));
        Menu.CurtainArt.Crescent(p, 140, 165, 90, new System.Numerics.Vector2(46, -30), 86, Palette.Cream);
        p.Ring(92, 180, 10, 14, 20f, 160f, Palette.MoonInk);
        p.Circle(84, 206, 12, Palette.Pink with { a = 0.45f });

        // The nightcap flops over the moon's tip, with a pompom.
        p.OutlinedPolygon([new(104, 84), new(176, 64), new(224, 128), new(236, 176)], Palette.Teal, 5f);
        p.OutlinedRoundedRect(92, 72, 96, 30, 14, Palette.Card, 4f);
        p.OutlinedCircle(238, 184, 16, Palette.Card, 4f);
        foreach ((float x, float y, float s) in (ReadOnlySpan<(float, float, float)>)[(210, 60, 16), (244, 30, 22)])
        {
            p.OutlinedStroke(new(x - s, y - s), new(x + s, y - s), s * 0.32f, Palette.Ink.Lighter(0.6f), 3f);
            p.OutlinedStroke(new(x + s, y - s), new(x - s, y + s), s * 0.32f, Palette.Ink.Lighter(0.6f), 3f);
            p.OutlinedStroke(new(x - s, y + s), new(x + s, y + s), s * 0.32f, Palette.Ink.Lighter(0.6f), 3f);
        }

        p.Star(236, 250, 16, Palette.Gold, outline: 3f);
        p.Star(52, 86, 12, Palette.Gold, outline: 3f);
    });

    /// <summary>The watch-video button's picture while no video can be offered: a padlock, 90×90.</summary>
    public static readonly Sprite LockedVideo = UiArt.RoundButton(Icon.Padlock, Palette.CardEdge, 90);
}
