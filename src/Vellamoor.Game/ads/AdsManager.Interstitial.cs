using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Ads;

public sealed partial class AdsManager
{
    public IAdMobInterstitial? interstitialAdMob;

    /// <summary>The request of the first load, reused for every reload after a close.</summary>
    public AdRequest? requestAdMobInterstitial;

    public void RequestInterstitial()
    {
        IAdMobInterstitial interstitial = Sdk.CreateInterstitial(INTERSTITIAL_AD_UNIT_ID);
        interstitial.OnAdLoaded += OnMain(() => Log("HandleAdLoaded event received"));
        interstitial.OnAdFailedToLoad += OnMain<string>(m => Log("HandleFailedToReceiveAd event received with message: " + m));
        interstitial.OnAdOpening += OnMain(() => Log("HandleAdOpened event received"));
        interstitial.OnAdClosed += OnMain(HandleAdClosed);
        interstitial.OnAdLeavingApplication += OnMain(() => Log("HandleAdLeftApplication event received"));
        interstitialAdMob = interstitial;
        requestAdMobInterstitial = new AdRequest();
        interstitial.LoadAd(requestAdMobInterstitial);
    }

    public void ShowInterstitial()
    {
        ShowAdMob();
        showedAdsInterstitial = true;
    }

    /// <summary>Shows the loaded interstitial; one that is not loaded is asked for again and nothing shows this time.</summary>
    public void ShowAdMob()
    {
        if (interstitialAdMob!.IsLoaded())
        {
            interstitialAdMob.Show();
        }
        else
        {
            interstitialAdMob.LoadAd(GetAdRequest());
        }
    }

    private void HandleAdClosed()
    {
        Log("HandleAdClosed event received");
        interstitialAdMob!.LoadAd(requestAdMobInterstitial!);
    }
}
