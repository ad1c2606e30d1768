/*
 * Checks which ad network the menu's interstitial and rewarded-video requests reach and what gets
 * tracked for each. A test builds an AdsGame, usually runs it for 1.5 seconds, fixes the coming
 * random draws with NextDraws, then calls a menu method. Results are read from the game log, from
 * the reward records and from Tracked(), which yields (event, unit, source) triples in order.
 * AdsManager.isVideo and the adapters' reward records are reached through their types, so they are
 * shared state; a test that depends on isVideo sets it before the tap.
 */
using Vellamoor.Game.Ads;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Ads;

public sealed class RoutingTests
{
    /// <summary>
    /// The values a draw from Range(0, 3) can give, in the order the router maps them to networks.
    /// </summary>
    private const int AdMob = 0, Unity = 1, IronSource = 2;

    [Fact]
    public void An_interstitial_with_the_no_ad_number_draws_nothing_logs_nothing_and_shows_nothing()
    {
        // The reseed comes after the 1.5 second run, so draws made during start-up don't count.
        // The line count is taken for the same reason: only log lines from the request onwards are
        // searched.
        var ads = new AdsGame();
        ads.Game.Run(1.5);
        ads.World.Random.Reseed(5);
        int before = ads.Game.Log.Lines.Count;

        ads.Menu.ShowInterstitial(7);
        // A fresh generator with the same seed must give the same first number as the world's.
        // They match when the request has used up no draw. The check itself takes a number from
        // the world, and it runs before further frames could take one.
        Assert.Equal(new GameRandom(5).Range(0, 3), ads.World.Random.Range(0, 3));
        ads.Game.Run(1);

        Assert.DoesNotContain(ads.Game.Log.Lines.Skip(before), l => l.Contains("Interstitial", StringComparison.Ordinal));
        Assert.False(ads.AdShowing);
    }

    [Theory]
    [InlineData(AdMob, "Interstitial Ads Loaded [ADMOB]", "TrackAdmobInterstitialAdClicked", AdsManager.INTERSTITIAL_AD_UNIT_ID_ANDROID_TEST)]
    [InlineData(Unity, "Interstitial Ads Loaded [UNITY]", "TrackUnityInterstitialAdClicked", "video")]
    [InlineData(IronSource, "Interstitial Ads Loaded [IRONSOURCE]", "TrackIronSourceInterstitialAdClicked", "DefaultInterstitial")]
    public void An_interstitial_goes_to_the_drawn_network_and_is_tracked_with_its_source(int draw, string line, string tracked, string unit)
    {
        var ads = new AdsGame();
        ads.Game.Run(1.5);
        // The draw has to be fixed before the tap, because the tap is what consumes it.
        ads.NextDraws(draw);

        ads.Menu.ShowInterstitialButton("shelf-menu");
        ads.Game.Host.Frames(3);

        Assert.Contains("MENU BUTTON CLICKED SHOW INTERSTITIAL", ads.Game.Log.Lines);
        Assert.Contains(line, ads.Game.Log.Lines);
        // Comparing the whole list also proves that no second event was fired for the same tap.
        Assert.Equal([(tracked, unit, "shelf-menu")], ads.Tracked());
        Assert.True(ads.AdShowing);
    }

    [Fact]
    public void An_AdMob_interstitial_that_is_not_loaded_shows_nothing_loads_again_and_is_still_tracked()
    {
        // A fill of 0 leaves AdMob with no interstitial to show, although the draw still picks
        // AdMob.
        var ads = new AdsGame("Witches", ("AdNetworks:AdMob:Interstitial:Fill", "0"));
        ads.Game.Run(1.5);
        // Start-up has already asked for interstitials, so the test counts from here and expects
        // exactly one more load.
        int loads = ads.AdMobSdk.Loads.Count(l => l.Kind == Platform.Ads.AdKind.Interstitial);
        ads.NextDraws(AdMob);

        ads.Menu.ShowInterstitial(1);
        ads.Game.Run(1);

        Assert.False(ads.AdShowing);
        Assert.Equal(loads + 1, ads.AdMobSdk.Loads.Count(l => l.Kind == Platform.Ads.AdKind.Interstitial));
        // The flag and the tracked event follow the request, not the display: both are set
        // although AdShowing is false.
        Assert.True(ads.AdMob.showedAdsInterstitial);
        Assert.Equal([("TrackAdmobInterstitialAdClicked", AdsManager.INTERSTITIAL_AD_UNIT_ID_ANDROID_TEST, "unlock-dress-item")], ads.Tracked());
    }

    /// <summary>
    /// Code 9 runs with both draws, to show that the source text stays the same whichever network
    /// is picked.
    /// </summary>
    [Theory]
    [InlineData(5, AdMob)]
    [InlineData(6, AdMob)]
    [InlineData(8, AdMob)]
    [InlineData(9, AdMob)]
    [InlineData(9, Unity)]
    public void Every_video_through_the_AdMob_router_is_tracked_as_an_ingredient_refill(int code, int draw)
    {
        var ads = new AdsGame();
        ads.Game.Run(1.5);
        ads.NextDraws(draw);

        ads.Menu.WatchVideoReward(code);
        ads.Game.Host.Frames(2);

        Assert.Equal(code, AdsManager.reward.videoID);
        (string Event, string Unit, string Source) tracked = Assert.Single(ads.Tracked());
        Assert.Equal("ingredient-refill", tracked.Source);
        // Only the unit tells the networks apart here: draw 0 expects AdMob's rewarded test unit,
        // draw 1 expects Unity's "rewardedVideo".
        Assert.Equal(draw == AdMob ? AdsManager.REWARDED_AD_UNIT_ID_ANDROID_TEST : "rewardedVideo", tracked.Unit);
    }

    [Fact]
    public void A_refill_tap_without_a_video_still_records_the_ingredient_in_all_three_adapters()
    {
        var ads = new AdsGame();
        // With isVideo off, the tap stores ingredient 3 in each adapter's own reward record but
        // leaves videoID at 0 and tracks nothing.
        AdsManager.isVideo = false;

        ads.Menu.RefillIngredient(3);

        Assert.Equal(3, AdsManager.reward.ingredientToFill);
        Assert.Equal(3, IronsourceManager.reward.ingredientToFill);
        Assert.Equal(3, UnityAdManager.reward.ingredientToFill);
        Assert.Equal(0, AdsManager.reward.videoID);
        Assert.Empty(ads.Tracked());
    }

    /// <summary>
    /// The parameter stands for a rewarded AdMob video shown before this request, which decides
    /// whether an AdMob event is tracked as well.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prince_request_drawing_AdMob_then_Unity_asks_Unity_and_tracks_it(bool earlierAdMobVideo)
    {
        var ads = new AdsGame();
        ads.Game.Run(1.5);
        ads.AdMob.showedAdsRewarded = earlierAdMobVideo;
        AdsManager.isVideo = true;
        // Two draws are queued because this request draws twice: the first picks AdMob, the second
        // picks Unity.
        ads.NextDraws(AdMob, Unity);

        ads.Menu.ClickedPrince(3);

        Assert.Equal(3, UnityAdManager.reward.princeNmbClicked);
        Assert.Equal(8, UnityAdManager.reward.videoID);
        Assert.Equal(8, AdsManager.reward.videoID);
        string[] lines = [.. ads.Game.Log.Lines];
        Assert.True(Array.IndexOf(lines, "Rewarded Ads Loaded [ADMOB]") < Array.IndexOf(lines, "Rewarded Ads Loaded [UNITY]"));
        List<(string, string, string)> expected = [("TrackUnityRewaredVideoAdClicked", "rewardedVideo", "ingredient-refill")];
        // With the flag already set, AdMob's event follows Unity's. Their sources differ,
        // "ingredient-refill" and then "clicked-prince", so both the order and the texts matter in
        // this list.
        if (earlierAdMobVideo)
        {
            expected.Add(("TrackAdmobRewardedVideoAdClicked", AdsManager.REWARDED_AD_UNIT_ID_ANDROID_TEST, "clicked-prince"));
        }

        Assert.Equal(expected, ads.Tracked());
        Assert.Equal("clicked-prince", ads.Menu.ad_refill_ingredient);
    }

    [Fact]
    public void A_prince_tap_without_a_video_only_records_the_prince()
    {
        var ads = new AdsGame();
        AdsManager.isVideo = false;
        ads.Menu.ClickedPrince(3);
        Assert.Equal(3, AdsManager.reward.princeNmbClicked);
        Assert.Equal(0, AdsManager.reward.videoID);
        // Without a video the source label keeps its "ingredient-refill" value; in the test above
        // it ends as "clicked-prince".
        Assert.Equal("ingredient-refill", ads.Menu.ad_refill_ingredient);
    }
}
