namespace Vellamoor.Platform.Ads;

/// <summary>An AdMob ad request: in test mode it names the devices that get test ads.</summary>
public sealed class AdRequest
{
    private readonly List<string> _testDevices = [];

    public IReadOnlyList<string> TestDevices => _testDevices;

    public AdRequest AddTestDevice(string deviceId)
    {
        _testDevices.Add(deviceId);
        return this;
    }
}

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition
{
    Top,
}

/// <summary>The AdMob SDK as the game reaches it: initialise, banners, one interstitial per unit, the shared rewarded video.</summary>
public interface IAdMobSdk
{
    void Initialize(string appId);

    IAdMobBanner CreateBanner(string unitId, BannerSize size, AdPosition position);

    IAdMobInterstitial CreateInterstitial(string unitId);

    /// <summary>The SDK's single shared rewarded-video object.</summary>
    IAdMobRewardedVideo RewardedVideo { get; }
}

/// <summary>An AdMob banner; it shows once loaded. Its events come on the SDK's thread.</summary>
public interface IAdMobBanner
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;

    /// <summary>The player tapped the banner.</summary>
    event Action? OnAdOpening;

    void LoadAd(AdRequest request);

    void Hide();

    void Show();

    void Destroy();
}

/// <summary>An AdMob interstitial. Its events come on the SDK's thread.</summary>
public interface IAdMobInterstitial
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdOpening;
    event Action? OnAdClosed;
    event Action? OnAdLeavingApplication;

    void LoadAd(AdRequest request);

    bool IsLoaded();

    void Show();
}

/// <summary>The AdMob rewarded video. Its events come on the SDK's thread.</summary>
public interface IAdMobRewardedVideo
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdOpening;
    event Action? OnAdStarted;

    /// <summary>The video ran to its end: the reward's type and amount.</summary>
    event Action<string, double>? OnAdRewarded;

    event Action? OnAdClosed;
    event Action? OnAdLeavingApplication;

    void LoadAd(AdRequest request, string unitId);

    bool IsLoaded();

    void Show();
}
