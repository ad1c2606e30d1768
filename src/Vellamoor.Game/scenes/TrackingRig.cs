using Vellamoor.Game.Analytics;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The objects of tracking and attribution that survive scene loads, made once with their settings: the tracking
/// client "ZephTracking", the attribution controller "AppsFlyerController" and the SDK's receiver
/// "AppsFlyerTrackerCallbacks".
/// </summary>
public static class TrackingRig
{
    public static void EnsureBuilt(World world, GameContext context)
    {
        if (world.FindObjectOfType<ZephTracking>() is null)
        {
            TrackingSettings tracking = context.Settings<TrackingSettings>("Tracking");
            ZephTracking.productionServiceAddress = tracking.productionServiceAddress.TrimEnd('/');
            ZephTracking.stagingServiceAddress = tracking.stagingServiceAddress.TrimEnd('/');
            world.CreateObject(nameof(ZephTracking)).AddComponent<ZephTracking>().trackInProduction = tracking.trackInProduction;
        }

        if (world.FindObjectOfType<AppsFlyerController>() is null)
        {
            AppsFlyerSettings appsFlyer = context.Settings<AppsFlyerSettings>("AppsFlyer");
            AppsFlyerController controller = world.CreateObject(nameof(AppsFlyerController)).AddComponent<AppsFlyerController>();
            controller.AppsFlyerDevKey = appsFlyer.AppsFlyerDevKey;
            controller.trackInstalls = appsFlyer.trackInstalls;
        }

        if (world.FindObjectOfType<AppsFlyerTrackerCallbacks>() is null)
        {
            world.CreateObject(AppsFlyerTrackerCallbacks.ObjectName).AddComponent<AppsFlyerTrackerCallbacks>();
        }
    }
}
