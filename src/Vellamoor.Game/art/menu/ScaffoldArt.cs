using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Menu;

/// <summary>The pictures of what every menu scene carries: the loading overlay's curtain and spinner, the message box.</summary>
public static class ScaffoldArt
{
    public static readonly Sprite Curtain = new("loading-curtain", 960, 540, CurtainArt.DrawCurtain);

    public static readonly Sprite Spinner = new("loading-spinner", 200, 200, CurtainArt.DrawSpinner);

    /// <summary>The cream box behind the message pop-up's text, 840×240.</summary>
    public static readonly Sprite MessageBox = new("message-box", 840, 240, p =>
        p.OutlinedRoundedRect(6, 6, 828, 228, 36, new Color(0.95f, 0.88f, 0.76f, 1f), 4f));
}
