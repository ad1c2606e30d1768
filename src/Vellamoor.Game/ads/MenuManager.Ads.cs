using Vellamoor.Game.Ads;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>The ad source of the interstitial of <see cref="ShowInterstitial"/>.</summary>
    public string ad_dress_item = "unlock-dress-item";

    /// <summary>The ad source of this scene's rewarded videos; a prince video makes it "clicked-prince" for the scene.</summary>
    public string ad_refill_ingredient = "ingredient-refill";

    /// <summary>An interstitial from a freshly drawn network; 7 means no ad.</summary>
    public void ShowInterstitial(int ID)
    {
        if (ID == 7)
        {
            return;
        }

        ShowRandomInterstitial(ad_dress_item);
    }

    public void ShowInterstitialButton(string sectionSource)
    {
        Log("MENU BUTTON CLICKED SHOW INTERSTITIAL");
        ShowRandomInterstitial(sectionSource);
    }

    /// <summary>A rewarded video for a reward code, through the AdMob adapter's router.</summary>
    public void WatchVideoReward(int ID) => AdsManager.Instance!.ShowVideoReward(ID);

    /// <summary>The watch-video button of an empty ingredient (slot number 1 to 7).</summary>
    public void RefillIngredient(int numbOfIngredient)
    {
        foreach (RewardContext context in RewardContext.All)
        {
            context.ingredientToFill = numbOfIngredient;
        }

        if (!AdsManager.isVideo)
        {
            return;
        }

        AdRoutes.AdmobRewarded(World, null, ads => ads.ShowVideoReward(5), "ingredient-refill");
    }

    partial void CheckVideoReward(int code) => AdsManager.Instance?.IsVideoRewardAvailable(code);

    private void ShowRandomInterstitial(string source) =>
        NetworkDraw.Route(World,
            () => managerShowAdmobInterstitial(source),
            () => managerShowUnityInterstitial(source),
            () => managerShowIronSourceInterstitial(source));

    private void managerShowAdmobInterstitial(string source) => AdRoutes.AdmobInterstitial(World, source);

    private void managerShowUnityInterstitial(string source) => AdRoutes.UnityInterstitial(World, source);

    private void managerShowIronSourceInterstitial(string source) => AdRoutes.IronSourceInterstitial(World, source);
}
