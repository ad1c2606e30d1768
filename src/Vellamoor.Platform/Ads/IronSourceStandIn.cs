namespace Vellamoor.Platform.Ads;

/// <summary>
/// The desktop's IronSource: the banner loads hidden and shows when displayed, interstitials load on request, rewarded
/// videos load by themselves after initialisation and again after each show.
/// </summary>
public sealed partial class IronSourceStandIn : StandInNetwork, IIronSourceSdk
{
    private BannerView? _banner;
    private bool _bannerLoaded;
    private bool _bannerShown;
    private bool _interstitialReady;
    private bool _videoAvailable;

    public IronSourceStandIn(World world, AdNetworkSettings settings)
        : base(world, "IronSource", settings)
    {
    }

    /// <summary>The application key given at initialisation.</summary>
    public string? AppKey { get; private set; }

    /// <summary>The ad units initialised, in the order given.</summary>
    public IReadOnlyList<IronSourceAdUnit> AdUnits { get; private set; } = [];

    /// <summary>The app's pause state as last passed on (true: in the background).</summary>
    public bool AppPaused { get; private set; }

    /// <summary>Whether the banner is on screen.</summary>
    public bool BannerVisible => _banner?.Visible ?? false;

    public void Init(string appKey, params IronSourceAdUnit[] adUnits)
    {
        AppKey = appKey;
        AdUnits = [.. adUnits];
        Initialized = true;
        if (adUnits.Contains(IronSourceAdUnit.RewardedVideo))
        {
            LoadVideo();
        }
    }

    public void LoadBanner(BannerSize size, AdPosition position, string placement)
    {
        _banner?.Destroy();
        _bannerLoaded = false;
        BannerView view = _banner = new BannerView(World, "IronSourceBanner", DisplayName, size,
            () => Soon(() => Raise(() => BannerAdClicked?.Invoke())));
        Load(AdKind.Banner, () =>
        {
            if (view != _banner)
            {
                return;
            }

            _bannerLoaded = true;
            view.Visible = _bannerShown;
            Raise(() => BannerAdLoaded?.Invoke());
        }, message => Raise(() => BannerAdLoadFailed?.Invoke(message)));
    }

    public void DisplayBanner()
    {
        _bannerShown = true;
        if (_banner is not null)
        {
            _banner.Visible = _bannerLoaded;
        }
    }

    public void HideBanner()
    {
        _bannerShown = false;
        if (_banner is not null)
        {
            _banner.Visible = false;
        }
    }

    public void DestroyBanner()
    {
        _banner?.Destroy();
        _banner = null;
        _bannerLoaded = false;
    }

    public void LoadInterstitial() => Load(AdKind.Interstitial, () =>
    {
        _interstitialReady = true;
        Raise(() => InterstitialAdReady?.Invoke());
    }, message => Raise(() => InterstitialAdLoadFailed?.Invoke(message)));

    public bool IsInterstitialReady() => _interstitialReady;

    public bool IsRewardedVideoAvailable() => _videoAvailable;

    public void OnApplicationPause(bool paused) => AppPaused = paused;
}
