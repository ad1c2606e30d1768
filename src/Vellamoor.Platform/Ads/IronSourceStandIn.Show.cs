namespace Vellamoor.Platform.Ads;

public sealed partial class IronSourceStandIn
{
    public event Action? BannerAdLoaded;
    public event Action<string>? BannerAdLoadFailed;
    public event Action? BannerAdClicked;
    public event Action? BannerAdScreenPresented;
    public event Action? BannerAdScreenDismissed;
    public event Action? BannerAdLeftApplication;

    public event Action? InterstitialAdReady;
    public event Action<string>? InterstitialAdLoadFailed;
    public event Action? InterstitialAdShowSucceeded;
    public event Action<string>? InterstitialAdShowFailed;
    public event Action? InterstitialAdClicked;
    public event Action? InterstitialAdOpened;
    public event Action? InterstitialAdClosed;

    public event Action? RewardedVideoAdOpened;
    public event Action? RewardedVideoAdClosed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoAdStarted;
    public event Action? RewardedVideoAdEnded;
    public event Action<string>? RewardedVideoAdRewarded;
    public event Action<string>? RewardedVideoAdShowFailed;

    public void ShowInterstitial(string placement)
    {
        // The failure is queued, so the caller has control back before its handler runs.
        if (!_interstitialReady)
        {
            Soon(() => Raise(() => InterstitialAdShowFailed?.Invoke("No interstitial is ready")));
            return;
        }

        // Cleared now because the ad itself opens later, from a timer; a second call in between
        // fails instead of queuing the same ad twice.
        _interstitialReady = false;
        ShowFullScreen(AdKind.Interstitial,
            () => Raise(() =>
            {
                InterstitialAdOpened?.Invoke();
                InterstitialAdShowSucceeded?.Invoke();
            }),
            () => { },
            _ => Raise(() => InterstitialAdClosed?.Invoke()));
    }

    public void ShowRewardedVideo(string placement)
    {
        if (!_videoAvailable)
        {
            Soon(() => Raise(() => RewardedVideoAdShowFailed?.Invoke("No rewarded video is available")));
            return;
        }

        SetVideoAvailable(false);
        ShowFullScreen(AdKind.Rewarded,
            () => Raise(() =>
            {
                RewardedVideoAdOpened?.Invoke();
                RewardedVideoAdStarted?.Invoke();
            }),
            () => Raise(() =>
            {
                // Reached only when the video plays to its end. If RewardedCloseAfter allows an
                // earlier close, both events are skipped and the closed event comes alone.
                RewardedVideoAdEnded?.Invoke();
                RewardedVideoAdRewarded?.Invoke(placement);
            }),
            _ =>
            {
                Raise(() => RewardedVideoAdClosed?.Invoke());
                // Raise waits for its handlers, so the reload begins after they have heard of the
                // close. With a latency of 1 second and a certain fill, a video is available again
                // about a second later.
                LoadVideo();
            });
    }

    // Like the real SDK, it keeps trying in the background; a failed load tries again a while later.
    private void LoadVideo() => Load(AdKind.Rewarded, () => SetVideoAvailable(true), _ => After(Math.Max(1, Settings.Rewarded.Latency), LoadVideo));

    private void SetVideoAvailable(bool available)
    {
        // Set before the event, so a handler that asks IsRewardedVideoAvailable gets the value it
        // was just told.
        _videoAvailable = available;
        Raise(() => RewardedVideoAvailabilityChanged?.Invoke(available));
    }

    // The stand-in's banner opens no screen of its own and leads nowhere outside the game.
    internal void RaiseBannerScreenEvents() => Raise(() =>
    {
        BannerAdScreenPresented?.Invoke();
        BannerAdScreenDismissed?.Invoke();
        BannerAdLeftApplication?.Invoke();
        InterstitialAdClicked?.Invoke();
    });
}
