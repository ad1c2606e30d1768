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

    /// <summary>The pause pop-up's picture: two big pause bars on a sleepy moon, 300×300.</summary>
    public static readonly Sprite PauseSign = new("witches-pause-sign", 300, 300, p =>
    {
        p.RadialGradient(150, 150, 150, Palette.Cream with { a = 0.6f }, Palette.Cream with { a = 0f });
        p.OutlinedCircle(150, 150, 105, Palette.Sky);
        p.Star(85, 80, 22, Palette.Gold, outline: 3f);
        p.Star(225, 215, 16, Palette.Gold, outline: 3f);
        UiArt.DrawIcon(p, Icon.Pause, 150, 150, 70, Palette.Cream);
    });

    /// <summary>The watch-video button's picture while no video can be offered: a padlock, 90×90.</summary>
    public static readonly Sprite LockedVideo = UiArt.RoundButton(Icon.Padlock, Palette.CardEdge, 90);
}
