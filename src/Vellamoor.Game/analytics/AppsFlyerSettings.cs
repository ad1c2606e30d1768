namespace Vellamoor.Game.Analytics;

/// <summary>The "AppsFlyer" section of the game's settings: the SDK developer key and whether to start the SDK.</summary>
public sealed class AppsFlyerSettings
{
    public string AppsFlyerDevKey { get; set; } = "";

    public bool trackInstalls { get; set; } = true;
}
