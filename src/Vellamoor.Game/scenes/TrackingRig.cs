using Vellamoor.Game.Analytics;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The tracking client's object, which survives scene loads; made with the tracking settings when missing.</summary>
public static class TrackingRig
{
    public static void EnsureBuilt(World world, GameContext context)
    {
        if (world.FindObjectOfType<ZephTracking>() is not null)
        {
            return;
        }

        TrackingSettings settings = context.Settings<TrackingSettings>("Tracking");
        ZephTracking.productionServiceAddress = settings.productionServiceAddress.TrimEnd('/');
        ZephTracking.stagingServiceAddress = settings.stagingServiceAddress.TrimEnd('/');
        world.CreateObject(nameof(ZephTracking)).AddComponent<ZephTracking>().trackInProduction = settings.trackInProduction;
    }
}
