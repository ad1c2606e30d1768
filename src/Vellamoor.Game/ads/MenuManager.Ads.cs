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

        AdsManager ads = AdsManager.Instance!;
        ads.ShowVideoReward(5);
        if (ads.showedAdsRewarded)
        {
            Log("Admob: Show Rewarded Ads.");
            AdTracking.AdmobRewardedVideoAdClicked(World, ads.REWARDED_AD_UNIT_ID, "ingredient-refill");
        }
    }

    partial void CheckVideoReward(int code) => AdsManager.Instance?.IsVideoRewardAvailable(code);

    private void ShowRandomInterstitial(string source)
    {
        switch (NetworkDraw.Draw(World))
        {
            case NetworkDraw.AdMob:
                managerShowAdmobInterstitial(source);
                break;
            case NetworkDraw.Unity:
                managerShowUnityInterstitial(source);
                break;
            default:
                managerShowIronSourceInterstitial(source);
                break;
        }
    }

    private void managerShowAdmobInterstitial(string source)
    {
        Log("Interstitial Ads Loaded [ADMOB]");
        AdsManager ads = AdsManager.Instance!;
        ads.ShowInterstitial();
        if (ads.showedAdsInterstitial)
        {
            AdTracking.AdmobInterstitialAdClicked(World, ads.INTERSTITIAL_AD_UNIT_ID, source);
        }
    }

    private void managerShowUnityInterstitial(string source)
    {
        Log("Interstitial Ads Loaded [UNITY]");
        UnityAdManager unity = UnityAdManager.Instance!;
        unity.ShowInterAd();
        if (unity.showedAdsInterstitial)
        {
            AdTracking.UnityInterstitialAdClicked(World, unity.interPlacement, source);
        }
    }

    private void managerShowIronSourceInterstitial(string source)
    {
        Log("Interstitial Ads Loaded [IRONSOURCE]");
        IronsourceManager ironSource = IronsourceManager.Instance!;
        ironSource.ShowInterAd();
        if (ironSource.showedAdsInterstitial)
        {
            AdTracking.IronSourceInterstitialAdClicked(World, ironSource.IRONSOURCE_INTERSTITIAL_PLACEMENT_ID, source);
        }
    }
}
