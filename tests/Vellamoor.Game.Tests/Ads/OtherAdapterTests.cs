/*
 * Covers the IronSource and Unity adapters, and how a request or a banner ends up with one network
 * or another. IronSource grants as soon as it has a video and otherwise hands the code to a drawn
 * network, while Unity keeps requests waiting until its placement is ready. The tests set fill and
 * latency per network, fix the random draw where it matters, and step game time to just before and
 * just after the expected moment.
 */
using Vellamoor.Game.Ads;
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Tests.Ads;

public sealed class OtherAdapterTests
{
    /// <summary>
    /// These are the numbers the random network draw yields, so they can be passed straight to
    /// NextDraws.
    /// </summary>
    private const int AdMob = 0, Unity = 1, IronSource = 2;

    [Fact]
    public void IronSource_grants_an_available_video_at_once_and_only_once()
    {
        var ads = new AdsGame();
        ads.Game.Run(1.5);
        Assert.True(ads.IronSourceSdk.IsRewardedVideoAvailable());
        DragHandeler five = ads.Game.Behaviour<DragHandeler>(AdsGame.ItemPath(5));

        ads.IronSource.ShowRewardedAd(6);
        // No frame has run since the request, so the unit is added on the call itself and not at
        // the video's end. The same count after closing shows that the end adds no second one.
        Assert.Equal(2, five.numberOfItem);

        ads.Game.Host.Frames(2);
        Assert.True(ads.IronSource.showedAdsRewarded);
        ads.WatchAndClose(5.1);
        Assert.False(ads.IronSource.showedAdsRewarded);
        Assert.Equal(2, five.numberOfItem);
        Assert.Equal("2", ads.Label(5));
    }

    [Theory]
    [InlineData(Unity, "Unity: Show Rewarded Ads.")]
    [InlineData(AdMob, "Admob: Show Rewarded Ads.")]
    public void IronSource_without_a_video_passes_the_code_on_to_the_drawn_network(int draw, string line)
    {
        var ads = new AdsGame("Witches", ("AdNetworks:IronSource:Rewarded:Fill", "0"));
        ads.Game.Run(1.5);
        ads.NextDraws(draw, AdMob);

        ads.IronSource.ShowRewardedAd(9);

        Assert.Contains(line, ads.Game.Log.Lines);
        // Each adapter has its own static reward context, so the code has to be looked up in that
        // of the network that was drawn.
        Assert.Equal(9, draw == Unity ? UnityAdManager.reward.videoID : AdsManager.reward.videoID);
    }

    [Fact]
    public void IronSource_hears_the_app_going_to_the_background_and_back()
    {
        var ads = new AdsGame();
        ads.World.SendApplicationPause(true);
        Assert.True(ads.IronSourceSdk.AppPaused);
        ads.World.SendApplicationPause(false);
        Assert.False(ads.IronSourceSdk.AppPaused);
        Assert.Equal("a3b6f1d5", ads.IronSourceSdk.AppKey);
        Assert.Equal([IronSourceAdUnit.RewardedVideo, IronSourceAdUnit.Interstitial, IronSourceAdUnit.Banner], ads.IronSourceSdk.AdUnits);
    }

    [Fact]
    public void Unity_waits_for_its_placement_and_every_waiting_request_grants_the_latest_code()
    {
        var ads = new AdsGame("Witches", ("AdNetworks:UnityAds:Rewarded:Latency", "5"));
        ads.Empty(2);
        UnityAdManager.reward.ingredientToFill = 2;
        UnityAdManager.reward.itemNmbClicked = "1#4";

        ads.Unity.ShowRewardedAd(9);
        // Overwrites the shared video code 9 with 5 while the first request is still waiting. Both
        // requests read the code only when they grant, so both refill and neither unlocks
        // clothing.
        ads.Unity.ShowRewardedAd(5);
        ads.Game.Run(2.5);
        Assert.Equal("0", ads.Label(2));
        Assert.False(ads.AdShowing);

        ads.Game.Run(2.5);
        // Label and overlay are checked at the same moment: Unity's grant is already made while
        // its video is still on screen.
        Assert.Equal("3", ads.Label(2));
        Assert.True(ads.AdShowing);
        int Grants() => ads.Game.Log.Lines.Count(l => l.StartsWith("Dobio si nagradu za ingredient", StringComparison.Ordinal));
        Assert.Equal(1, Grants());

        // The other waiting request shows the next video once the placement is ready again, and grants 5 as well.
        ads.WatchAndClose(5.1);
        // After closing, the placement needs its 5 s latency again, and the extra half second lets
        // the waiting request notice it.
        ads.Game.Run(5.5);
        Assert.Equal(2, Grants());
        Assert.DoesNotContain(ads.Game.Log.Lines, l => l.StartsWith("VIDEO Reward 9", StringComparison.Ordinal));
    }

    [Fact]
    public void The_Unity_banner_is_tested_every_half_second_and_shows_at_the_top_centre_once_ready()
    {
        var ads = new AdsGame("Witches", ("AdNetworks:UnityAds:Banner:Latency", "2"));
        ads.Unity.ShowBannerAd();
        ads.Game.Run(1.9);
        Assert.False(ads.UnitySdk.BannerVisible);
        Assert.DoesNotContain("UNITY BANNER IS SHOWN", ads.Game.Log.Lines);

        // Reaches 2.5 s in total: the banner is ready at 2 s, and the added time covers one whole
        // half-second interval between tests.
        ads.Game.Run(0.6);
        Assert.True(ads.UnitySdk.BannerVisible);
        Assert.Equal(UnityBannerPosition.TopCenter, ads.UnitySdk.BannerPosition);
        Assert.Contains("UNITY BANNER IS SHOWN", ads.Game.Log.Lines);

        ads.Unity.HideBannerAd();
        Assert.False(ads.UnitySdk.BannerVisible);
        Assert.Contains("UNITY BANNER IS HIDDEN", ads.Game.Log.Lines);
    }

    [Theory]
    [InlineData(AdMob, "Banner Ads Loaded [ADMOB]")]
    [InlineData(IronSource, "Banner Ads Loaded [IRONSOURCE]")]
    public void The_banner_network_is_drawn_once_at_start(int draw, string line)
    {
        // The draw comes at the first frame, after whatever else the scene drew: find a seed whose start draws it.
        Harness.GameHarness game = Enumerable.Range(0, 60)
            .Select(seed =>
            {
                // Boots a whole game for each seed and runs only its first frame. The sequence is
                // lazy, so the search stops at the first game whose log has the line, and First
                // throws if none of the 60 seeds gives it.
                var g = new Harness.GameHarness(firstScene: "Witches", seed: seed);
                g.Host.Frame();
                return g;
            })
            .First(g => g.Log.Lines.Contains(line));
        game.Run(1.2);

        Assert.Contains(line, game.Log.Lines);
        bool adMobBanner = game.World.Roots.Any(r => r.name.StartsWith("AdMobBanner", StringComparison.Ordinal) && r.activeInHierarchy);
        // The banner objects are checked for both networks, so a start that showed two banners or
        // none would fail here.
        Assert.Equal(draw == AdMob, adMobBanner);
        Assert.Equal(draw != AdMob, ((IronSourceStandIn)game.World.Services.Get<IIronSourceSdk>()).BannerVisible);

        // A tap on the IronSource banner is its click, tracked with the banner placement.
        if (draw != AdMob)
        {
            game.Tap("IronSourceBanner/Banner");
            game.Host.Frames(2);
            Assert.Contains(game.Log.Lines, l => l.StartsWith("TrackIronSourceBannerAdClicked: ", StringComparison.Ordinal)
                && l.Contains("\"ad_unit_id\":\"DefaultBanner\"", StringComparison.Ordinal)
                && l.Contains("\"ad_section_source\":\"tolv-banner-ad-main\"", StringComparison.Ordinal));
        }
    }
}
