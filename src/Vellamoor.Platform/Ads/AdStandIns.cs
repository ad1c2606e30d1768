namespace Vellamoor.Platform.Ads;

/// <summary>Puts the three stand-in networks into a world's services, where the game's ad adapters find them.</summary>
public static class AdStandIns
{
    /// <summary>Installs whichever of the three SDKs the world does not have yet.</summary>
    public static void Install(World world, AdStandInSettings settings, IReadOnlyDictionary<string, AdKind> unityPlacements)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(settings);
        if (world.Services.TryGet<IAdMobSdk>() is null)
        {
            world.Services.Set<IAdMobSdk>(new AdMobStandIn(world, settings.AdMob));
        }

        if (world.Services.TryGet<IIronSourceSdk>() is null)
        {
            world.Services.Set<IIronSourceSdk>(new IronSourceStandIn(world, settings.IronSource));
        }

        if (world.Services.TryGet<IUnityAdsSdk>() is null)
        {
            world.Services.Set<IUnityAdsSdk>(new UnityAdsStandIn(world, settings.UnityAds, unityPlacements));
        }
    }
}
