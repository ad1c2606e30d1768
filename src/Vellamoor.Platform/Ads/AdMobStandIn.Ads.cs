using System.Globalization;

namespace Vellamoor.Platform.Ads;

public sealed partial class AdMobStandIn
{
    private sealed class Banner : IAdMobBanner
    {
        private readonly AdMobStandIn _sdk;
        private readonly string _unitId;
        private readonly BannerView _view;
        private bool _loaded;
        /// <summary>
        /// Kept apart from _loaded so that Hide and Show also count before the load answers: a
        /// banner hidden while loading stays hidden when it fills, until Show is called.
        /// </summary>
        private bool _hidden;
        private bool _destroyed;

        public Banner(AdMobStandIn sdk, string unitId, BannerSize size, int number)
        {
            _sdk = sdk;
            _unitId = unitId;
            // The number keeps scene object names distinct, as in AdMobBanner1 and AdMobBanner2. A
            // tap is queued through Soon, so the handlers do not run inside the button's click.
            _view = new BannerView(sdk.World, "AdMobBanner" + number.ToString(CultureInfo.InvariantCulture), sdk.DisplayName, size,
                () => sdk.Soon(() => sdk.Raise(() => OnAdOpening?.Invoke())));
        }

        public event Action? OnAdLoaded;
        public event Action<string>? OnAdFailedToLoad;
        public event Action? OnAdOpening;

        public void LoadAd(AdRequest request)
        {
            _sdk.Record(AdKind.Banner, _unitId, request);
            _sdk.Load(AdKind.Banner, () =>
            {
                // The load's timer cannot be cancelled, so a fill may arrive after Destroy; it is
                // dropped here without an event.
                if (_destroyed)
                {
                    return;
                }

                _loaded = true;
                _view.Visible = !_hidden;
                _sdk.Raise(() => OnAdLoaded?.Invoke());
            }, message => _sdk.Raise(() => OnAdFailedToLoad?.Invoke(message)));
        }

        public void Hide()
        {
            _hidden = true;
            _view.Visible = false;
        }

        public void Show()
        {
            _hidden = false;
            _view.Visible = _loaded && !_destroyed;
        }

        public void Destroy()
        {
            _destroyed = true;
            _view.Destroy();
        }
    }

    /// <summary>Whether a full-screen ad is loaded, and its loads: each show uses up the loaded ad.</summary>
    private sealed class LoadedAd(AdMobStandIn sdk, AdKind kind)
    {
        private bool _loaded;

        public bool IsLoaded => _loaded;

        /// <summary>
        /// The handlers come as functions that fetch them, because passing the event itself would
        /// fix its subscribers at the time of the call. This way a handler added while the load is
        /// pending is still heard.
        /// </summary>
        public void Load(string unitId, AdRequest request, Func<Action?> loaded, Func<Action<string>?> failed)
        {
            sdk.Record(kind, unitId, request);
            sdk.Load(kind, () =>
            {
                _loaded = true;
                sdk.Raise(() => loaded()?.Invoke());
            }, message => sdk.Raise(() => failed()?.Invoke(message)));
        }

        /// <summary>True, and no longer loaded, when there is an ad to show.</summary>
        public bool TakeForShow()
        {
            bool had = _loaded;
            // Cleared before the ad opens, so a second Show without a new fill finds nothing to
            // play.
            _loaded = false;
            return had;
        }
    }

    private sealed class Interstitial(AdMobStandIn sdk, string unitId) : IAdMobInterstitial
    {
        private readonly LoadedAd _ad = new(sdk, AdKind.Interstitial);

        public event Action? OnAdLoaded;
        public event Action<string>? OnAdFailedToLoad;
        public event Action? OnAdOpening;
        public event Action? OnAdClosed;
        public event Action? OnAdLeavingApplication;

        public void LoadAd(AdRequest request) => _ad.Load(unitId, request, () => OnAdLoaded, () => OnAdFailedToLoad);

        public bool IsLoaded() => _ad.IsLoaded;

        public void Show()
        {
            if (!_ad.TakeForShow())
            {
                return;
            }

            // The completed callback is empty because the overlay's player calls it for rewarded
            // videos only.
            sdk.ShowFullScreen(AdKind.Interstitial, () => sdk.Raise(() => OnAdOpening?.Invoke()), () => { },
                _ => sdk.Raise(() => OnAdClosed?.Invoke()));
        }

        // A stand-in ad has nothing to click through to, so it never leaves the application.
        internal void LeaveApplication() => sdk.Raise(() => OnAdLeavingApplication?.Invoke());
    }

    private sealed class Rewarded(AdMobStandIn sdk) : IAdMobRewardedVideo
    {
        private readonly LoadedAd _ad = new(sdk, AdKind.Rewarded);

        public event Action? OnAdLoaded;
        public event Action<string>? OnAdFailedToLoad;
        public event Action? OnAdOpening;
        public event Action? OnAdStarted;
        public event Action<string, double>? OnAdRewarded;
        public event Action? OnAdClosed;
        public event Action? OnAdLeavingApplication;

        public void LoadAd(AdRequest request, string unitId) => _ad.Load(unitId, request, () => OnAdLoaded, () => OnAdFailedToLoad);

        public bool IsLoaded() => _ad.IsLoaded;

        public void Show()
        {
            if (!_ad.TakeForShow())
            {
                return;
            }

            // The reward comes when playback reaches VideoLength, not on closing. With
            // RewardedCloseAfter at 2 and VideoLength at 5, closing after 3 seconds raises
            // OnAdClosed and no OnAdRewarded.
            sdk.ShowFullScreen(AdKind.Rewarded,
                () => sdk.Raise(() =>
                {
                    OnAdOpening?.Invoke();
                    OnAdStarted?.Invoke();
                }),
                () => sdk.Raise(() => OnAdRewarded?.Invoke("coins", 1)),
                _ => sdk.Raise(() => OnAdClosed?.Invoke()));
        }

        internal void LeaveApplication() => sdk.Raise(() => OnAdLeavingApplication?.Invoke());
    }
}
