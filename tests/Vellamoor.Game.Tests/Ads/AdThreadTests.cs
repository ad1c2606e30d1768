/*
 * Checks which thread ad events are raised on by collecting the thread ids seen by SDK event
 * handlers and comparing them with the thread that runs the frames. Its test plays two videos, an
 * interstitial and a banner tap in turn, closing each full-screen ad before asking for the next,
 * and then looks for the visible results and for log lines written off the main thread.
 */
using Vellamoor.Game.Ads;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Tests.Ads;

public sealed class AdThreadTests
{
    [Fact]
    public void Events_raised_on_the_SDK_thread_reach_the_adapters_and_the_grant_on_the_main_thread_only()
    {
        var ads = new AdsGame();
        int frameThread = Environment.CurrentManagedThreadId;
        var raisedOn = new HashSet<int>();
        ads.AdMobSdk.RewardedVideo.OnAdRewarded += (_, _) => raisedOn.Add(Environment.CurrentManagedThreadId);
        ads.AdMobSdk.RewardedVideo.OnAdClosed += () => raisedOn.Add(Environment.CurrentManagedThreadId);
        ads.IronSourceSdk.RewardedVideoAdOpened += () => raisedOn.Add(Environment.CurrentManagedThreadId);
        ads.Game.Run(1.5);

        // An AdMob video watched to its end, an IronSource video, an interstitial and a banner with its tap.
        ads.ShowAdMobRefillVideo(4);
        ads.WatchAndClose(5.1);
        ads.IronSource.ShowRewardedAd(6);
        ads.Game.Host.Frames(2);
        ads.WatchAndClose(5.1);
        ads.AdMob.ShowInterstitial();
        ads.Game.Host.Frames(2);
        ads.WatchAndClose(3.1);
        ads.AdMob.RequestBanner();
        ads.Game.Run(1.1);
        ads.Game.Host.Tap(ads.World.Roots.Last(r => r.name.StartsWith("AdMobBanner", StringComparison.Ordinal)).Find("Banner")!);
        ads.Game.Host.Frames(2);

        Assert.Equal("2", ads.Label(4));
        Assert.Contains("HandleRewardBasedVideoRewarded event received for 1 coins", ads.Game.Log.Lines);
        Assert.Contains("HandleAdClosed event received", ads.Game.Log.Lines);
        Assert.Contains("Google Ads: HandleBannerOnAdOpened event received.", ads.Game.Log.Lines);
        // Without this check the next one would also pass on an empty set, that is, if none of the
        // handlers had run.
        Assert.NotEmpty(raisedOn);
        Assert.DoesNotContain(frameThread, raisedOn);
        Assert.Empty(ads.Game.OffMainThreadLog.Lines);
    }
}
