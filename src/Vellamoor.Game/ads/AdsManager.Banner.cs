using Vellamoor.Platform;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Ads;

public sealed partial class AdsManager
{
    private const float FirstBannerRetry = 1f;
    private const float LongestBannerRetry = 60f;
    private const string BannerRetryName = "RetryBanner";

    /// <summary>The current banner, or none before the first banner request.</summary>
    public IAdMobBanner? bannerView;

    private float _bannerRetry = FirstBannerRetry;

    public void RequestBanner() => NewBanner(BannerSize.Smart);

    public void RequestMediumRectBanner() => NewBanner(BannerSize.MediumRectangle);

    public void ShowBanner() => bannerView?.LoadAd(GetAdRequest());

    public void HideBanner() => bannerView!.Hide();

    private void NewBanner(BannerSize size)
    {
        // Only the newest banner is kept; the one it replaces goes from the screen.
        bannerView?.Destroy();
        IAdMobBanner banner = Sdk.CreateBanner(BANNER_AD_UNIT_ID, size, AdPosition.Top);
        banner.OnAdLoaded += OnMain(HandleBannerOnAdLoaded);
        banner.OnAdFailedToLoad += OnMain<string>(HandleBannerOnAdFailedToLoad);
        banner.OnAdOpening += OnMain(HandleBannerOnAdOpened);
        bannerView = banner;
        ShowBanner();
    }

    private void HandleBannerOnAdLoaded()
    {
        Log("Google Ads: HandleBannerOnAdLoaded event received.");
        _bannerRetry = FirstBannerRetry;
    }

    private void HandleBannerOnAdFailedToLoad(string message)
    {
        Log("Google Ads: HandleBannerOnAdFailedToLoad event received with message.");

        // A network that is down is asked again after a pause that doubles up to a minute, not in a tight loop.
        float pause = _bannerRetry;
        _bannerRetry = Math.Min(_bannerRetry * 2f, LongestBannerRetry);
        StopSequence(BannerRetryName);
        StartSequence(BannerRetryName, RetryBanner(pause));
    }

    private IEnumerator<Wait> RetryBanner(float pause)
    {
        yield return Wait.Seconds(pause);
        RequestBanner();
    }

    private void HandleBannerOnAdOpened()
    {
        Log("Google Ads: HandleBannerOnAdOpened event received.");
        AdTracking.AdmobBannerAdClicked(World, BANNER_AD_UNIT_ID, "tolv-banner-ad-main");
    }
}
