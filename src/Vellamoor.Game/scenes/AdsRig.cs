using Vellamoor.Game.Ads;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The ad adapters' objects, made by the first scene and kept from then on: "AdsManager", "IronsourceManager",
/// "UnityAdManager" and "BannerAdsAdmob", in that order, so that the AdMob adapter starts before the others read its
/// keys and before the banner uses its units. The desktop's stand-in networks come with them unless the host brought
/// SDKs of its own.
/// </summary>
public static class AdsRig
{
    public static void EnsureBuilt(World world, GameContext context)
    {
        if (world.FindObjectOfType<AdsManager>() is not null)
        {
            return;
        }

        AdMobSettings admob = context.Settings<AdMobSettings>("AdMob");
        IronSourceSettings ironSource = context.Settings<IronSourceSettings>("IronSource");
        UnityAdsSettings unity = context.Settings<UnityAdsSettings>("UnityAds");
        InstallStandIns(world, context, unity);

        world.CreateObject("AdsManager").AddBehaviour(new AdsManager
        {
            privacyPolicyLink = admob.privacyPolicyLink,
            APP_KEY_ANDROID = admob.APP_KEY_ANDROID,
            BANNER_AD_UNIT_ID_ANDROID = admob.BANNER_AD_UNIT_ID_ANDROID,
            INTERSTITIAL_AD_UNIT_ID_ANDROID = admob.INTERSTITIAL_AD_UNIT_ID_ANDROID,
            REWARDED_AD_UNIT_ID_ANDROID = admob.REWARDED_AD_UNIT_ID_ANDROID,
            testAds = admob.testAds,
            IRONSOURCE_APP_KEY_ANDROID = admob.IRONSOURCE_APP_KEY_ANDROID,
            UNITY_GAME_ID_ANDROID = admob.UNITY_GAME_ID_ANDROID,
            testDevices = [.. admob.testDevices],
            videoSprite = WitchesArtExtras.VideoBadge,
            LockedSprite = WitchesArtExtras.LockedVideo,
        });
        world.CreateObject("IronsourceManager").AddBehaviour(new IronsourceManager
        {
            IRONSOURCE_BANNER_PLACEMENT_ID = ironSource.IRONSOURCE_BANNER_PLACEMENT_ID,
            IRONSOURCE_INTERSTITIAL_PLACEMENT_ID = ironSource.IRONSOURCE_INTERSTITIAL_PLACEMENT_ID,
            IRONSOURCE_REWARDED_PLACEMENT_ID = ironSource.IRONSOURCE_REWARDED_PLACEMENT_ID,
        });
        world.CreateObject("UnityAdManager").AddBehaviour(new UnityAdManager
        {
            bannedPlacement = unity.bannedPlacement,
            interPlacement = unity.interPlacement,
            rewardedPlacement = unity.rewardedPlacement,
        });
        world.CreateObject("BannerAdsAdmob").AddBehaviour(new BannerAdsAdmob { type = context.Settings<BannerSettings>("Banner").type });
    }

    private static void InstallStandIns(World world, GameContext context, UnityAdsSettings unity)
    {
        // The stand-in Unity Ads learns which kind of ad each of the game's placements serves.
        var placements = new Dictionary<string, AdKind>();
        placements.TryAdd(unity.bannedPlacement, AdKind.Banner);
        placements.TryAdd(unity.interPlacement, AdKind.Interstitial);
        placements.TryAdd(unity.rewardedPlacement, AdKind.Rewarded);
        AdStandIns.Install(world, context.Settings<AdStandInSettings>("AdNetworks"), placements);
    }
}
