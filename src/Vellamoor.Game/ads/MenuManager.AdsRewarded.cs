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

        NetworkDraw.Route(World,
            () => managerShowAdmobRewarded(ad_refill_ingredient, ID),
            () => managerShowUnityRewarded(ad_refill_ingredient, ID),
            () => managerShowIronSourceRewarded(ad_refill_ingredient, ID));
    }

    // The AdMob route goes through the adapter's router, which draws a network again.
    private void managerShowAdmobRewarded(string source, int ID) =>
        AdRoutes.AdmobRewarded(World, "Rewarded Ads Loaded [ADMOB]", ads => ads.ShowVideoReward(ID), source);

    private void managerShowUnityRewarded(string source, int ID) => AdRoutes.UnityRewarded(World, ID, source);

    private void managerShowIronSourceRewarded(string source, int ID) => AdRoutes.IronSourceRewarded(World, ID, source);
}
