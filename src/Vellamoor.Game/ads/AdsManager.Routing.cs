namespace Vellamoor.Game.Ads;

public sealed partial class AdsManager
{
    /// <summary>A rewarded video for a reward code: the code is kept as this adapter's pending one, then a network is drawn.</summary>
    public void ShowVideoReward(int ID)
    {
        reward.videoID = ID;
        watchRandomRewardedAds(ID);
    }

    private void watchRandomRewardedAds(int ID) =>
        NetworkDraw.Route(World,
            () => AdRoutes.AdmobRewarded(World, null, ads => ads.AdMobShowVideo(), ad_refill_ingredient, this),
            () => showUnityRewarded(ID),
            () => showIronsourceRewarded(ID));

    private void showUnityRewarded(int ID) => AdRoutes.UnityRewarded(World, ID, ad_refill_ingredient);

    private void showIronsourceRewarded(int ID) => AdRoutes.IronSourceRewarded(World, ID, ad_refill_ingredient);
}
