using System.Globalization;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Ads;

/// <summary>
/// The IronSource adapter, on the surviving scene object "IronsourceManager": the banner, interstitials that show
/// when ready, rewarded videos granted as soon as they are shown, and the app's pause state for the SDK.
/// </summary>
[ProcessState]
public sealed partial class IronsourceManager : AdNetworkAdapter<IronsourceManager>
{
    public string IRONSOURCE_BANNER_PLACEMENT_ID = "";
    public string IRONSOURCE_INTERSTITIAL_PLACEMENT_ID = "";
    public string IRONSOURCE_REWARDED_PLACEMENT_ID = "";

    public string APP_KEY = "";

    private World? _world;
    private IIronSourceSdk? _sdk;
    private bool _bannerEvents;
    private bool _interstitialEvents;
    private bool _rewardedEvents;

    // A video shown without being available is granted by its end instead of at its show.
    private bool _grantAtEnd;

    private IIronSourceSdk Sdk => _sdk ??= World.Services.Get<IIronSourceSdk>();

    internal static void ResetProcessState() => ResetAdapterState();

    protected override void Awake()
    {
        base.Awake();
        _world = World;
    }

    protected override void Start()
    {
        APP_KEY = AdsManager.Instance!.IRONSOURCE_APP_KEY_ANDROID;
        Sdk.Init(APP_KEY, IronSourceAdUnit.RewardedVideo, IronSourceAdUnit.Interstitial, IronSourceAdUnit.Banner);
        LoadBannerAd();
        LoadInterAd();
        LoadRewardedAd();
    }

    protected override void OnApplicationPause(bool pauseStatus) => Sdk.OnApplicationPause(pauseStatus);

    public void LoadBannerAd()
    {
        if (!_bannerEvents)
        {
            _bannerEvents = true;
            IIronSourceSdk sdk = Sdk;
            sdk.BannerAdLoaded += () => { };
            sdk.BannerAdLoadFailed += _ => { };
            sdk.BannerAdClicked += OnMain(() => AdTracking.IronSourceBannerAdClicked(World, IRONSOURCE_BANNER_PLACEMENT_ID, "tolv-banner-ad-main"));
            sdk.BannerAdScreenPresented += () => { };
            sdk.BannerAdScreenDismissed += () => { };
            sdk.BannerAdLeftApplication += () => { };
        }

        Sdk.LoadBanner(BannerSize.Smart, AdPosition.Top, IRONSOURCE_BANNER_PLACEMENT_ID);
    }

    public void ShowBannerAd() => Sdk.DisplayBanner();

    public void HideBannerAd() => Sdk.HideBanner();

    public void DistroyBannerAd() => Sdk.DestroyBanner();

    public void LoadInterAd()
    {
        if (!_interstitialEvents)
        {
            _interstitialEvents = true;
            IIronSourceSdk sdk = Sdk;
            sdk.InterstitialAdReady += () => { };
            sdk.InterstitialAdLoadFailed += _ => { };
            sdk.InterstitialAdShowSucceeded += () => { };
            sdk.InterstitialAdShowFailed += _ => { };
            sdk.InterstitialAdClicked += () => { };
            sdk.InterstitialAdOpened += () => { };

            // The next interstitial is asked for once one closes, as the AdMob adapter does.
            sdk.InterstitialAdClosed += OnMain(() =>
            {
                showedAdsInterstitial = false;
                Sdk.LoadInterstitial();
            });
        }

        Sdk.LoadInterstitial();
    }

    public void ShowInterAd()
    {
        StartSequence(nameof(coShowInterAd), coShowInterAd());
        showedAdsInterstitial = true;
    }

    /// <summary>The interstitial as soon as one is ready, or another network's when a fresh draw picks one.</summary>
    public IEnumerator<Wait> coShowInterAd()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Sdk.IsInterstitialReady())
            {
                Sdk.ShowInterstitial(IRONSOURCE_INTERSTITIAL_PLACEMENT_ID);
                yield break;
            }

            switch (NetworkDraw.Draw(World))
            {
                case NetworkDraw.IronSource:
                    Log("IronSource: Show Interstitial Ads.");
                    showedAdsInterstitial = true;
                    yield return Wait.NextFrame;
                    break;
                case NetworkDraw.Unity:
                    Log("Unity: Show Interstitial Ads.");
                    UnityAdManager.Instance!.ShowInterAd();
                    yield break;
                default:
                    Log("Admob: Show Interstitial Ads.");
                    AdsManager.Instance!.ShowInterstitial();
                    yield break;
            }
        }
    }

    /// <summary>The reward dispatcher of this adapter: grants a code with this adapter's context.</summary>
    public void VideoRewarded(string code) => RewardGrant.Grant(World, code, reward);

    private string PendingCode => reward.videoID.ToString(CultureInfo.InvariantCulture);

    private Action OnMain(Action handler) => () => _world!.MainThread.Post(handler);
}
