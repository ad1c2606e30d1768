namespace Vellamoor.Platform.Ads;

/// <summary>How one kind of ad of a stand-in network loads: the chance that a load fills, and how long it takes.</summary>
public sealed class AdFillSettings
{
    /// <summary>The chance, 0 to 1, that a load fills; 1 always, 0 never.</summary>
    public double Fill { get; set; } = 1;

    /// <summary>Seconds on the game's clock from a load request to its answer.</summary>
    public double Latency { get; set; } = 1;
}

/// <summary>How a stand-in network behaves, per kind of ad, and how long its full-screen ads run.</summary>
public sealed class AdNetworkSettings
{
    public AdFillSettings Banner { get; set; } = new();
    public AdFillSettings Interstitial { get; set; } = new();
    public AdFillSettings Rewarded { get; set; } = new();

    /// <summary>Seconds before an interstitial may be closed.</summary>
    public double InterstitialCloseAfter { get; set; } = 3;

    /// <summary>Seconds a rewarded video plays; its reward comes at the end.</summary>
    public double VideoLength { get; set; } = 5;

    /// <summary>
    /// Seconds before a rewarded video may be closed; unset, only at its end. Some networks let the player skip early,
    /// and a video closed before its end gives no reward.
    /// </summary>
    public double? RewardedCloseAfter { get; set; }

    public AdFillSettings For(AdKind kind) => kind switch
    {
        AdKind.Banner => Banner,
        AdKind.Interstitial => Interstitial,
        _ => Rewarded,
    };
}

/// <summary>The settings of the three stand-in networks.</summary>
public sealed class AdStandInSettings
{
    public AdNetworkSettings AdMob { get; set; } = new();
    public AdNetworkSettings IronSource { get; set; } = new();
    public AdNetworkSettings UnityAds { get; set; } = new();
}
