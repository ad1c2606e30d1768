using Vellamoor.Game.Ads;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>A rewarded video from a freshly drawn network, with this scene's ad source; the prince locks use it.</summary>
    private void watchRandomRewardedAds(int ID)
    {
        if (ID == 8)
        {
            ad_refill_ingredient = "clicked-prince";
        }

        switch (NetworkDraw.Draw(World))
        {
            case NetworkDraw.AdMob:
                managerShowAdmobRewarded(ad_refill_ingredient, ID);
                break;
            case NetworkDraw.Unity:
                managerShowUnityRewarded(ad_refill_ingredient, ID);
                break;
            default:
                managerShowIronSourceRewarded(ad_refill_ingredient, ID);
                break;
        }
    }

    private void managerShowAdmobRewarded(string source, int ID)
    {
        Log("Rewarded Ads Loaded [ADMOB]");
        AdsManager ads = AdsManager.Instance!;
        ads.ShowVideoReward(ID);
        if (ads.showedAdsRewarded)
        {
            Log("Admob: Show Rewarded Ads.");
            AdTracking.AdmobRewardedVideoAdClicked(World, ads.REWARDED_AD_UNIT_ID, source);
        }
    }

    private void managerShowUnityRewarded(string source, int ID)
    {
        Log("Rewarded Ads Loaded [UNITY]");
        UnityAdManager unity = UnityAdManager.Instance!;
        unity.ShowRewardedAd(ID);
        if (unity.showedAdsRewarded)
        {
            Log("Unity: Show Rewarded Ads.");
            AdTracking.UnityRewardedVideoAdClicked(World, unity.rewardedPlacement, source);
        }
    }

    private void managerShowIronSourceRewarded(string source, int ID)
    {
        Log("Rewarded Ads Loaded [IRONSOURCE]");
        IronsourceManager ironSource = IronsourceManager.Instance!;
        ironSource.ShowRewardedAd(ID);
        if (ironSource.showedAdsRewarded)
        {
            Log("IronSource: Show Rewarded Ads.");
            AdTracking.IronSourceRewaredVideoAdClicked(World, ironSource.IRONSOURCE_REWARDED_PLACEMENT_ID, source);
        }
    }
}
