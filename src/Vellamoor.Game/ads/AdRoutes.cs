using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

/// <summary>
/// The show routes of the menu and of the AdMob adapter's router. Every route is the same four steps: its first log
/// line, the adapter's show call, and, when the adapter's shown flag is set after it, its shown line and its click event.
/// </summary>
internal static class AdRoutes
{
    /// <summary>
    /// The AdMob rewarded route, on <paramref name="adapter"/> (the live adapter when none is given);
    /// <paramref name="show"/> is the router (which draws again) or the direct show.
    /// </summary>
    public static void AdmobRewarded(World world, string? loadedLine, Action<AdsManager> show, string source, AdsManager? adapter = null) =>
        Run(world, loadedLine, () => adapter ?? AdsManager.Instance, show, a => a.showedAdsRewarded,
            "Admob: Show Rewarded Ads.", a => AdTracking.AdmobRewardedVideoAdClicked(world, a.REWARDED_AD_UNIT_ID, source));

    public static void UnityRewarded(World world, int id, string source) =>
        Run(world, "Rewarded Ads Loaded [UNITY]", () => UnityAdManager.Instance, u => u.ShowRewardedAd(id), u => u.showedAdsRewarded,
            "Unity: Show Rewarded Ads.", u => AdTracking.UnityRewardedVideoAdClicked(world, u.rewardedPlacement, source));

    public static void IronSourceRewarded(World world, int id, string source) =>
        Run(world, "Rewarded Ads Loaded [IRONSOURCE]", () => IronsourceManager.Instance, i => i.ShowRewardedAd(id), i => i.showedAdsRewarded,
            "IronSource: Show Rewarded Ads.", i => AdTracking.IronSourceRewaredVideoAdClicked(world, i.IRONSOURCE_REWARDED_PLACEMENT_ID, source));

    public static void AdmobInterstitial(World world, string source) =>
        Run(world, "Interstitial Ads Loaded [ADMOB]", () => AdsManager.Instance, a => a.ShowInterstitial(), a => a.showedAdsInterstitial,
            null, a => AdTracking.AdmobInterstitialAdClicked(world, a.INTERSTITIAL_AD_UNIT_ID, source));

    public static void UnityInterstitial(World world, string source) =>
        Run(world, "Interstitial Ads Loaded [UNITY]", () => UnityAdManager.Instance, u => u.ShowInterAd(), u => u.showedAdsInterstitial,
            null, u => AdTracking.UnityInterstitialAdClicked(world, u.interPlacement, source));

    public static void IronSourceInterstitial(World world, string source) =>
        Run(world, "Interstitial Ads Loaded [IRONSOURCE]", () => IronsourceManager.Instance, i => i.ShowInterAd(), i => i.showedAdsInterstitial,
            null, i => AdTracking.IronSourceInterstitialAdClicked(world, i.IRONSOURCE_INTERSTITIAL_PLACEMENT_ID, source));

    // The adapter is looked up after the first line, so a missing adapter still leaves the line in the log.
    private static void Run<T>(World world, string? loadedLine, Func<T?> adapter, Action<T> show, Func<T, bool> shown,
        string? shownLine, Action<T> track) where T : Behaviour
    {
        if (loadedLine is not null)
        {
            world.Log.Log(loadedLine);
        }

        T network = adapter()!;
        show(network);
        if (!shown(network))
        {
            return;
        }

        if (shownLine is not null)
        {
            world.Log.Log(shownLine);
        }

        track(network);
    }
}
