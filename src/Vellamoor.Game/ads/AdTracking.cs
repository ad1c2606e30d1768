using Vellamoor.Game.Analytics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

/// <summary>
/// The tracking events of the ad routes, fired on the tracking client found among the live scene objects. A failing
/// call (no client, a record that cannot be built) is caught and written as a log line; the route goes on.
/// </summary>
internal static class AdTracking
{
    public static void AdmobInterstitialAdClicked(World world, string unit, string source) =>
        Fire(world, nameof(ZephTracking.TrackAdmobInterstitialAdClicked), c => c.TrackAdmobInterstitialAdClicked(unit, source));

    public static void UnityInterstitialAdClicked(World world, string placement, string source) =>
        Fire(world, nameof(ZephTracking.TrackUnityInterstitialAdClicked), c => c.TrackUnityInterstitialAdClicked(placement, source));

    public static void IronSourceInterstitialAdClicked(World world, string placement, string source) =>
        Fire(world, nameof(ZephTracking.TrackIronSourceInterstitialAdClicked), c => c.TrackIronSourceInterstitialAdClicked(placement, source));

    public static void AdmobRewardedVideoAdClicked(World world, string unit, string source) =>
        Fire(world, nameof(ZephTracking.TrackAdmobRewardedVideoAdClicked), c => c.TrackAdmobRewardedVideoAdClicked(unit, source));

    public static void UnityRewardedVideoAdClicked(World world, string placement, string source) =>
        Fire(world, nameof(ZephTracking.TrackUnityRewardedVideoAdClicked), c => c.TrackUnityRewardedVideoAdClicked(placement, source));

    public static void IronSourceRewaredVideoAdClicked(World world, string placement, string source) =>
        Fire(world, nameof(ZephTracking.TrackIronSourceRewaredVideoAdClicked), c => c.TrackIronSourceRewaredVideoAdClicked(placement, source));

    /// <summary>The AdMob banner's click ignores a failing call without a log line.</summary>
    public static void AdmobBannerAdClicked(World world, string unit, string tag)
    {
        try
        {
            world.FindObjectOfType<ZephTracking>()!.TrackAdmobBannerAdClicked(unit, tag);
        }
        catch (Exception)
        {
            // A banner tap never fails for want of tracking.
        }
    }

    public static void IronSourceBannerAdClicked(World world, string placement, string tag) =>
        Fire(world, nameof(ZephTracking.TrackIronSourceBannerAdClicked), c => c.TrackIronSourceBannerAdClicked(placement, tag));

    private static void Fire(World world, string operation, Action<ZephTracking> track)
    {
        try
        {
            track(world.FindObjectOfType<ZephTracking>() ?? throw new InvalidOperationException("no tracking client"));
        }
        catch (Exception e)
        {
            world.Log.Log(operation + " failed: " + e.Message);
        }
    }
}
