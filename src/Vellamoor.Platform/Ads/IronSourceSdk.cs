namespace Vellamoor.Platform.Ads;

/// <summary>The ad units an IronSource application initialises.</summary>
public enum IronSourceAdUnit
{
    RewardedVideo,
    Interstitial,
    Banner,
}

/// <summary>
/// The IronSource SDK as the game reaches it: initialise, the banner, interstitials, rewarded videos (which it loads by
/// itself once initialised) and the app's pause state. Its events come on the SDK's thread.
/// </summary>
public interface IIronSourceSdk
{
    event Action? BannerAdLoaded;
    event Action<string>? BannerAdLoadFailed;
    event Action? BannerAdClicked;
    event Action? BannerAdScreenPresented;
    event Action? BannerAdScreenDismissed;
    event Action? BannerAdLeftApplication;

    event Action? InterstitialAdReady;
    event Action<string>? InterstitialAdLoadFailed;
    event Action? InterstitialAdShowSucceeded;
    event Action<string>? InterstitialAdShowFailed;
    event Action? InterstitialAdClicked;
    event Action? InterstitialAdOpened;
    event Action? InterstitialAdClosed;

    event Action? RewardedVideoAdOpened;
    event Action? RewardedVideoAdClosed;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoAdStarted;
    event Action? RewardedVideoAdEnded;

    /// <summary>The video ran to its end: the placement it was shown under.</summary>
    event Action<string>? RewardedVideoAdRewarded;

    event Action<string>? RewardedVideoAdShowFailed;

    void Init(string appKey, params IronSourceAdUnit[] adUnits);

    void LoadBanner(BannerSize size, AdPosition position, string placement);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial(string placement);

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo(string placement);

    void OnApplicationPause(bool paused);
}
