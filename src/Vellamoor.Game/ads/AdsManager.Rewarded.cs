/*
 * Loads, shows and grants AdMob's rewarded video through the SDK's one shared object.
 * InitializeAds assigns that object before RequestRewardedVideo subscribes to its events and
 * starts the first load. A later reward event grants the code ShowVideoReward left in
 * reward.videoID, and the close event loads the next video. Handlers run through OnMain because a
 * grant touches scene objects.
 */
using System.Globalization;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Ads;

public sealed partial class AdsManager
{
    /// <summary>The SDK's single shared rewarded-video object.</summary>
    public IAdMobRewardedVideo? rewardBasedAdMobVideo;

    /// <summary>The request of the first load, reused for every reload after a close.</summary>
    public AdRequest? AdMobVideoRequest;

    /// <summary>
    /// Call once per shared object: each call subscribes another full set of handlers, so a second
    /// would grant code 6 twice for one video.
    /// </summary>
    public void RequestRewardedVideo()
    {
        IAdMobRewardedVideo video = rewardBasedAdMobVideo!;
        video.OnAdLoaded += OnMain(() => Log("HandleRewardBasedVideoLoaded event received"));
        video.OnAdFailedToLoad += OnMain<string>(m => Log("HandleRewardBasedVideoFailedToLoad event received with message: " + m));
        video.OnAdOpening += OnMain(() => Log("HandleRewardBasedVideoOpened event received"));
        video.OnAdStarted += OnMain(() => Log("HandleRewardBasedVideoStarted event received"));
        video.OnAdRewarded += OnMain<string, double>(HandleRewardBasedVideoRewarded);
        video.OnAdClosed += OnMain(HandleRewardBasedVideoClosed);
        video.OnAdLeavingApplication += OnMain(() => Log("HandleRewardBasedVideoLeftApplication event received"));
        AdMobVideoRequest = new AdRequest();
        video.LoadAd(AdMobVideoRequest, REWARDED_AD_UNIT_ID);
    }

    /// <summary>Whether the shared rewarded video is loaded.</summary>
    public bool isVideoAvaiable() => rewardBasedAdMobVideo?.IsLoaded() ?? false;

    /// <summary>Asks the SDK to show the rewarded video, loaded or not.</summary>
    public void AdMobShowVideo()
    {
        rewardBasedAdMobVideo!.Show();
        showedAdsRewarded = true;
    }

    private void HandleRewardBasedVideoRewarded(string type, double amount)
    {
        // The SDK's type and amount are only logged; the grant depends on the pending code alone,
        // so videoID 5 grants "5".
        VideoRewarded(reward.videoID.ToString(CultureInfo.InvariantCulture));
        Log("HandleRewardBasedVideoRewarded event received for " + amount.ToString(CultureInfo.InvariantCulture) + " " + type);
    }

    private void HandleRewardBasedVideoClosed()
    {
        Log("HandleRewardBasedVideoClosed event received");
        rewardBasedAdMobVideo!.LoadAd(AdMobVideoRequest!, REWARDED_AD_UNIT_ID);
    }
}
