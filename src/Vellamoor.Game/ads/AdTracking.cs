using System.Reflection;
using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

/// <summary>
/// The tracking events of the ad routes, fired on the tracking client found among the live scene objects. A run
/// without the client, or a failing call, only writes a log line; the route goes on.
/// </summary>
internal static class AdTracking
{
    /// <summary>The tracking client's class, looked up by name until it is part of this build.</summary>
    private const string ClientTypeName = "ZephTracking";

    public static void AdmobInterstitialAdClicked(World world, string unit, string source) => Fire(world, "TrackAdmobInterstitialAdClicked", unit, source);

    public static void UnityInterstitialAdClicked(World world, string placement, string source) => Fire(world, "TrackUnityInterstitialAdClicked", placement, source);

    public static void IronSourceInterstitialAdClicked(World world, string placement, string source) => Fire(world, "TrackIronSourceInterstitialAdClicked", placement, source);

    public static void AdmobRewardedVideoAdClicked(World world, string unit, string source) => Fire(world, "TrackAdmobRewardedVideoAdClicked", unit, source);

    public static void UnityRewardedVideoAdClicked(World world, string placement, string source) => Fire(world, "TrackUnityRewardedVideoAdClicked", placement, source);

    public static void IronSourceRewaredVideoAdClicked(World world, string placement, string source) => Fire(world, "TrackIronSourceRewaredVideoAdClicked", placement, source);

    /// <summary>The AdMob banner's click ignores a failing call without a log line.</summary>
    public static void AdmobBannerAdClicked(World world, string unit, string tag) => Fire(world, "TrackAdmobBannerAdClicked", unit, tag, quiet: true);

    public static void IronSourceBannerAdClicked(World world, string placement, string tag) => Fire(world, "TrackIronSourceBannerAdClicked", placement, tag);

    private static void Fire(World world, string operation, string unit, string source, bool quiet = false)
    {
        try
        {
            Behaviour client = world.FindObjectsOfType<Behaviour>().FirstOrDefault(b => b.GetType().Name == ClientTypeName)
                ?? throw new InvalidOperationException("no tracking client");
            MethodInfo method = client.GetType().GetMethod(operation, [typeof(string), typeof(string)])
                ?? throw new InvalidOperationException("the tracking client has no " + operation);
            method.Invoke(client, [unit, source]);
        }
        catch (Exception) when (quiet)
        {
        }
        catch (Exception e) when (!quiet)
        {
            world.Log.Log(operation + " failed: " + (e is TargetInvocationException { InnerException: Exception inner } ? inner.Message : e.Message));
        }
    }
}
