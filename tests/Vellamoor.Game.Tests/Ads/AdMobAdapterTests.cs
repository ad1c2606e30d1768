using Vellamoor.Game.Ads;
using Vellamoor.Platform;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Tests.Ads;

public sealed class AdMobAdapterTests
{
    private static readonly string[] Devices =
    [
        "00112233445566778899AABBCCDDEEFF", "FFEEDDCCBBAA99887766554433221100", "0123456789ABCDEF0123456789ABCDEF",
        "FEDCBA9876543210FEDCBA9876543210", "A1B2C3D4E5F60718293A4B5C6D7E8F90", "0F1E2D3C4B5A69788796A5B4C3D2E1F0",
    ];

    /// <summary>
    /// Turns the list into indexed configuration keys, so the first device becomes
    /// AdMob:testDevices:0 and the sixth AdMob:testDevices:5. The devices are configured in both
    /// modes, which lets the test show that the flag alone decides whether they are used.
    /// </summary>
    private static (string, string)[] WithDevices(bool testAds) =>
        [("AdMob:testAds", testAds ? "true" : "false"), .. Devices.Select((d, i) => ($"AdMob:testDevices:{i}", d))];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Test_mode_uses_the_published_test_units_and_puts_the_test_devices_on_banner_requests_only(bool testAds)
    {
        var ads = new AdsGame("Witches", WithDevices(testAds));
        AdsManager admob = ads.AdMob;
        Assert.Equal(testAds ? "ca-app-pub-3940256099942544/6300978111" : admob.BANNER_AD_UNIT_ID_ANDROID, admob.BANNER_AD_UNIT_ID);
        Assert.Equal(testAds ? "ca-app-pub-3940256099942544/1033173712" : admob.INTERSTITIAL_AD_UNIT_ID_ANDROID, admob.INTERSTITIAL_AD_UNIT_ID);
        Assert.Equal(testAds ? "ca-app-pub-3940256099942544/5224354917" : admob.REWARDED_AD_UNIT_ID_ANDROID, admob.REWARDED_AD_UNIT_ID);

        admob.RequestBanner();
        var loads = ads.AdMobSdk.Loads;
        Assert.All(loads.Where(l => l.Kind != AdKind.Banner), l => Assert.Empty(l.Request.TestDevices));
        // Takes the latest banner load, because the scene may already have asked for one at its
        // start. With test ads off the configured devices must be left out, so the expected list
        // is empty.
        Assert.Equal(testAds ? Devices : [], loads.Last(l => l.Kind == AdKind.Banner).Request.TestDevices);
        Assert.Equal(admob.BANNER_AD_UNIT_ID, loads[^1].UnitId);
        // The Unity SDK follows the same AdMob:testAds setting, although the key carries the other
        // network's name.
        Assert.Equal(testAds, ads.UnitySdk.TestMode);
    }

    [Fact]
    public void A_banner_that_fails_is_asked_for_again_as_a_smart_banner_after_a_pause_that_doubles()
    {
        var ads = new AdsGame("Witches", ("AdNetworks:AdMob:Banner:Fill", "0"));
        int Banners() => ads.AdMobSdk.Loads.Count(l => l.Kind == AdKind.Banner);
        // The scene's own start may have loaded a banner already, so the counts below are taken
        // relative to this one.
        int before = Banners();
        ads.AdMob.RequestMediumRectBanner();

        // Loads at 0 s, then after each one-second failure a pause of 1, 2 and 4 s: at 2, 5 and 10 s.
        ads.Game.Run(1.9);
        Assert.Equal(1, Banners() - before);
        ads.Game.Run(0.2);
        Assert.Equal(2, Banners() - before);
        // Brings the total to 10.1 s, just past the fourth load: the third came at 5 s, and a
        // fifth would need another failure and a longer pause.
        ads.Game.Run(8.0);
        Assert.Equal(4, Banners() - before);
        Assert.Contains("Google Ads: HandleBannerOnAdFailedToLoad event received with message.", ads.Game.Log.Lines);

        // Only the newest banner is kept, and it is a smart banner across the width.
        GameObject smart = Assert.Single(ads.World.Roots, r => r.name.StartsWith("AdMobBanner", StringComparison.Ordinal));
        Assert.Equal(0f, smart.Find("Banner")!.transform.anchorMin.X);
    }

    [Fact]
    public void A_loaded_medium_rectangle_sits_at_the_top_centre_and_a_tap_on_it_is_tracked()
    {
        var ads = new AdsGame("Witches", ("Banner:type", "1"));
        ads.AdMob.RequestMediumRectBanner();
        ads.Game.Run(1.1);
        Assert.Contains("Google Ads: HandleBannerOnAdLoaded event received.", ads.Game.Log.Lines);

        GameObject banner = ads.World.Roots.Last(r => r.name.StartsWith("AdMobBanner", StringComparison.Ordinal) && r.activeSelf).Find("Banner")!;
        Assert.Equal(new System.Numerics.Vector2(300f, 250f), banner.transform.sizeDelta);
        ads.Game.Host.Tap(banner);
        ads.Game.Host.Frames(2);
        Assert.Contains("Google Ads: HandleBannerOnAdOpened event received.", ads.Game.Log.Lines);
        Assert.Contains(("TrackAdmobBannerAdClicked", ads.AdMob.BANNER_AD_UNIT_ID, "tolv-banner-ad-main"), ads.Tracked());
    }

    [Fact]
    public void A_watched_video_grants_its_code_before_the_reward_log_line_and_is_loaded_again_after_closing()
    {
        var ads = new AdsGame();
        ads.Game.Run(1.5);
        ads.ShowAdMobRefillVideo(4);
        Assert.True(ads.AdShowing);
        ads.WatchAndClose(5.1);

        string[] lines = [.. ads.Game.Log.Lines];
        int grant = Array.IndexOf(lines, "Dobio si nagradu za ingredient 4");
        int reward = Array.IndexOf(lines, "HandleRewardBasedVideoRewarded event received for 1 coins");
        // IndexOf gives -1 for a missing line, so this one range check fails when either line is
        // absent as well as when the grant comes second.
        Assert.InRange(grant, 0, reward - 1);
        Assert.Equal("2", ads.Label(4));
        Assert.Contains("HandleRewardBasedVideoClosed event received", lines);
        Assert.False(ads.AdShowing);
        ads.Game.Run(1.1);
        Assert.True(ads.AdMob.isVideoAvaiable());
    }

    [Fact]
    public void A_video_closed_before_its_end_grants_nothing_and_is_loaded_again()
    {
        var ads = new AdsGame("Witches", ("AdNetworks:AdMob:RewardedCloseAfter", "1"));
        ads.Game.Run(1.5);
        int loads = ads.AdMobSdk.Loads.Count(l => l.Kind == AdKind.Rewarded);

        ads.ShowAdMobRefillVideo(4);
        ads.WatchAndClose(1.5);

        Assert.DoesNotContain(ads.Game.Log.Lines, l => l.StartsWith("HandleRewardBasedVideoRewarded", StringComparison.Ordinal));
        Assert.Equal("0", ads.Label(4));
        // A grant would have reset the slot number, so still finding 4 here shows that the refill
        // is left pending after the early close.
        Assert.Equal(4, AdsManager.reward.ingredientToFill);
        Assert.Contains("HandleRewardBasedVideoClosed event received", ads.Game.Log.Lines);
        Assert.Equal(loads + 1, ads.AdMobSdk.Loads.Count(l => l.Kind == AdKind.Rewarded));
    }

    [Fact]
    public void A_shown_ad_pauses_the_round_and_the_privacy_link_comes_from_the_adapter_in_every_scene()
    {
        var ads = new AdsGame("Witches", ("AdMob:privacyPolicyLink", "https://example.org/privacy"));
        ads.Game.Run(1.5);
        var opened = new RecordingLinkLauncher();
        // Replaces the launcher service before the menu uses it, so the address is recorded for
        // the check below.
        ads.World.Services.Set<ILinkLauncher>(opened);
        ads.Menu.OpenPrivacyPolicyLink();
        Assert.Equal("https://example.org/privacy", Assert.Single(opened.Opened).AbsoluteUri);

        ads.AdMob.AdMobShowVideo();
        ads.Game.Host.Frames(2);
        Assert.True(ads.Game.IsActive("Canvas/Menus/PopUpPause"));
        Assert.False(ads.Game.Behaviour<Vellamoor.Game.Cauldron.Caldron>("Caldron").gameActive);
        Assert.True(ads.IronSourceSdk.AppPaused);
        ads.WatchAndClose(5.1);
        Assert.False(ads.IronSourceSdk.AppPaused);
    }
}
