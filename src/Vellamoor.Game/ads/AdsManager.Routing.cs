namespace Vellamoor.Game.Ads;

public sealed partial class AdsManager
{
    /// <summary>A rewarded video for a reward code: the code is kept as this adapter's pending one, then a network is drawn.</summary>
    public void ShowVideoReward(int ID)
    {
        reward.videoID = ID;
        watchRandomRewardedAds(ID);
    }

    private void watchRandomRewardedAds(int ID)
    {
        switch (NetworkDraw.Draw(World))
        {
            case NetworkDraw.AdMob:
                AdMobShowVideo();
                if (showedAdsRewarded)
                {
                    Log("Admob: Show Rewarded Ads.");
                    AdTracking.AdmobRewardedVideoAdClicked(World, REWARDED_AD_UNIT_ID, ad_refill_ingredient);
                }

                break;
            case NetworkDraw.Unity:
                showUnityRewarded(ID);
                break;
            default:
                showIronsourceRewarded(ID);
                break;
        }
    }

    private void showUnityRewarded(int ID)
    {
        Log("Rewarded Ads Loaded [UNITY]");
        UnityAdManager unity = UnityAdManager.Instance!;
        unity.ShowRewardedAd(ID);
        if (unity.showedAdsRewarded)
        {
            Log("Unity: Show Rewarded Ads.");
            AdTracking.UnityRewardedVideoAdClicked(World, unity.rewardedPlacement, ad_refill_ingredient);
        }
    }

    private void showIronsourceRewarded(int ID)
    {
        Log("Rewarded Ads Loaded [IRONSOURCE]");
        IronsourceManager ironSource = IronsourceManager.Instance!;
        ironSource.ShowRewardedAd(ID);
        if (ironSource.showedAdsRewarded)
        {
            Log("IronSource: Show Rewarded Ads.");
            AdTracking.IronSourceRewaredVideoAdClicked(World, ironSource.IRONSOURCE_REWARDED_PLACEMENT_ID, ad_refill_ingredient);
        }
    }
}
