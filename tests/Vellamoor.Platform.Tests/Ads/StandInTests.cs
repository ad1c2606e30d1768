using Vellamoor.Platform.Ads;
using Vellamoor.Platform.Tests.Engine;

namespace Vellamoor.Platform.Tests.Ads;

public sealed class StandInTests
{
    /// <summary>
    /// Gives all three ad kinds the same fill and latency, so a test need not care which kind it
    /// loads; by default a load succeeds after one second. A null closeEarly leaves
    /// RewardedCloseAfter unset, and the video then plays to its end.
    /// </summary>
    private static AdNetworkSettings Network(double fill = 1, double latency = 1, double? closeEarly = null) => new()
    {
        Rewarded = new AdFillSettings { Fill = fill, Latency = latency },
        Interstitial = new AdFillSettings { Fill = fill, Latency = latency },
        Banner = new AdFillSettings { Fill = fill, Latency = latency },
        RewardedCloseAfter = closeEarly,
    };

    [Fact]
    public void EventsAreRaisedOffTheMainThreadAndAHandlerThatPostsRunsOnIt()
    {
        var f = new EngineFixture();
        var sdk = new AdMobStandIn(f.World, Network());
        int mainThread = Environment.CurrentManagedThreadId;
        int? raisedOn = null;
        int? handledOn = null;
        sdk.RewardedVideo.OnAdLoaded += () =>
        {
            raisedOn = Environment.CurrentManagedThreadId;
            // The event arrives on another thread, so the handler posts to reach the main one;
            // raisedOn and handledOn keep the two thread ids apart for the assertions.
            f.World.MainThread.Post(() => handledOn = Environment.CurrentManagedThreadId);
        };

        sdk.Initialize("app");
        sdk.RewardedVideo.LoadAd(new AdRequest(), "unit");
        // Runs just past the one second latency, which leaves a few frames for the posted work to
        // be drained.
        f.Host.Run(1.05);

        Assert.NotNull(raisedOn);
        Assert.NotEqual(mainThread, raisedOn);
        Assert.Equal(mainThread, handledOn);
        Assert.True(sdk.RewardedVideo.IsLoaded());
    }

    [Theory]
    [InlineData(1.0, 1.0, true)]
    [InlineData(0.0, 1.0, false)]
    [InlineData(1.0, 3.0, true)]
    public void ALoadAnswersAfterItsLatencyWithItsFill(double fill, double latency, bool fills)
    {
        var f = new EngineFixture();
        var sdk = new AdMobStandIn(f.World, Network(fill, latency));
        IAdMobInterstitial ad = sdk.CreateInterstitial("unit");
        var events = new List<string>();
        ad.OnAdLoaded += () => events.Add("loaded");
        ad.OnAdFailedToLoad += m => events.Add("failed: " + m);
        sdk.Initialize("app");
        ad.LoadAd(new AdRequest());

        // Stops 0.1 s short of the latency and then goes 0.05 s beyond it. With a latency of 3,
        // nothing has come at 2.9 s and the answer is there by 3.05 s.
        f.Host.Run(latency - 0.1);
        Assert.Empty(events);
        f.Host.Run(0.15);
        Assert.Equal([fills ? "loaded" : "failed: No fill"], events);
        Assert.Equal(fills, ad.IsLoaded());
    }

    [Fact]
    public void NothingLoadsBeforeInitialisation()
    {
        var f = new EngineFixture();
        var sdk = new AdMobStandIn(f.World, Network());
        var events = new List<string>();
        sdk.RewardedVideo.OnAdFailedToLoad += m => events.Add(m);
        sdk.RewardedVideo.LoadAd(new AdRequest(), "unit");
        // Two seconds is twice the latency, so the single failure in the list shows that no load
        // follows it later.
        f.Host.Run(2);
        Assert.Equal(["The SDK is not initialised"], events);
        Assert.False(sdk.RewardedVideo.IsLoaded());
    }

    [Theory]
    [InlineData(false, new[] { "opening", "started", "rewarded coins 1", "closed" })]
    [InlineData(true, new[] { "opening", "started", "closed" })]
    public void AShownVideoPausesTheAppRewardsOnlyAtItsEndAndResumesWhenClosed(bool closeEarly, string[] expected)
    {
        var f = new EngineFixture();
        GameObject watcher = f.World.CreateObject("Watcher");
        f.AddProbe(watcher, "game");
        // The tap on the Close button further down is delivered through the event system.
        f.AddEventSystem();
        var sdk = new AdMobStandIn(f.World, Network(closeEarly: closeEarly ? 1 : null));
        var events = new List<string>();
        IAdMobRewardedVideo video = sdk.RewardedVideo;
        video.OnAdOpening += () => events.Add("opening");
        video.OnAdStarted += () => events.Add("started");
        video.OnAdRewarded += (type, amount) => events.Add($"rewarded {type} {amount}");
        video.OnAdClosed += () => events.Add("closed");
        sdk.Initialize("app");
        video.LoadAd(new AdRequest(), "unit");
        f.Host.Run(1.1);
        // Drops what was recorded while loading, so the pause entry checked below comes from
        // showing the video.
        f.Take();

        video.Show();
        f.Host.Frame();
        GameObject overlay = f.World.FindForScript("AdOverlay")!;
        Assert.True(overlay.activeInHierarchy);
        Assert.Contains("game.Pause(True)", f.Take());
        Assert.Equal(0f, f.World.Time.timeScale);
        // The overlay opens without its Close button, so the player cannot leave before the video
        // allows it.
        Assert.False(f.World.FindForScript("AdOverlay/Close")!.activeInHierarchy);

        // The button is due after 1 s when closing early and after 5 s otherwise, and each run
        // goes 0.1 s beyond that. Only the full run puts a reward between "started" and "closed".
        f.Host.Run(closeEarly ? 1.1 : 5.1);
        GameObject close = f.World.FindForScript("AdOverlay/Close")!;
        Assert.True(close.activeInHierarchy);
        f.Host.Tap(close);
        f.Host.Frame();

        Assert.False(overlay.activeInHierarchy);
        Assert.Contains("game.Pause(False)", f.Take());
        Assert.Equal(1f, f.World.Time.timeScale);
        Assert.Equal(expected, events);
        // Showing uses the loaded video up, so another one needs a new LoadAd.
        Assert.False(video.IsLoaded());
    }

    [Fact]
    public void AnIronSourceVideoIsAvailableAfterInitialisationAndItsPauseStateIsKept()
    {
        var f = new EngineFixture();
        var sdk = new IronSourceStandIn(f.World, Network(latency: 2));
        var availability = new List<bool>();
        sdk.RewardedVideoAvailabilityChanged += availability.Add;
        sdk.Init("key", IronSourceAdUnit.RewardedVideo, IronSourceAdUnit.Interstitial, IronSourceAdUnit.Banner);
        // With a latency of 2 s the video is still missing at 1 s and present at 2.1 s, and the
        // change is announced once, as true.
        f.Host.Run(1);
        Assert.False(sdk.IsRewardedVideoAvailable());
        f.Host.Run(1.1);
        Assert.True(sdk.IsRewardedVideoAvailable());
        Assert.Equal([true], availability);

        sdk.OnApplicationPause(true);
        Assert.True(sdk.AppPaused);
        sdk.OnApplicationPause(false);
        Assert.False(sdk.AppPaused);
    }

    [Fact]
    public void AUnityPlacementBecomesReadyAfterInitialisationAndABannerShowsOnlyWhenReady()
    {
        var f = new EngineFixture();
        var sdk = new UnityAdsStandIn(f.World, Network(), new Dictionary<string, AdKind> { ["video"] = AdKind.Rewarded, ["banner"] = AdKind.Banner });
        // Asking before initialisation shows nothing, so the test asks again once the placements
        // are ready.
        sdk.ShowBanner("banner");
        Assert.False(sdk.BannerVisible);
        sdk.Initialize("game", testMode: true);
        Assert.False(sdk.IsReady("video"));
        f.Host.Run(1.05);
        Assert.True(sdk.IsReady("video"));
        // Only placements named in the dictionary can become ready; "unknown" is not among them
        // and stays unready after the same wait.
        Assert.False(sdk.IsReady("unknown"));
        sdk.ShowBanner("banner");
        Assert.True(sdk.BannerVisible);
        sdk.HideBanner();
        Assert.False(sdk.BannerVisible);
    }
}
