/*
 * Drives the prince scene with taps, direct menu calls and a script, then reads the outcome from
 * tracked calls, log lines, scene objects and static ad state. Tests that must watch or close an
 * ad work through AdsGame and the harness in its Game property; the arrival and script tests boot
 * a GameHarness themselves. Input waits until the scene has run for a while, and one more frame
 * runs before a requested ad is expected on screen. AdsManager.isVideo and the reward records are
 * static, so these tests depend on not running in parallel.
 */
using Vellamoor.Game.Ads;
using Vellamoor.Game.Art.Prince;
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Ads;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using Vellamoor.Platform.Automation;
using static Vellamoor.Game.Tests.Princes.PrinceStage;

namespace Vellamoor.Game.Tests.Princes;

/// <summary>The ads of the prince scene: the background step's interstitial and the video that unlocks a prince.</summary>
public sealed class PrinceAdsTests
{
    /// <summary>
    /// Matches the whole tuple of method, ad unit and label, so tracked calls for other ads or
    /// labels do not raise the count.
    /// </summary>
    private static int BackgroundInterstitials(AdsGame ads) =>
        ads.Tracked().Count(t => t == ("TrackAdmobInterstitialAdClicked", ads.AdMob.INTERSTITIAL_AD_UNIT_ID, "clicked-dress-item"));

    [Fact]
    public void Seven_background_steps_show_one_to_four_zero_one_two_and_ask_for_an_interstitial_on_the_second_and_the_seventh()
    {
        var ads = new AdsGame("PrinceSelection");
        ads.Game.Run(1.5);
        var shown = new List<int>();
        var asked = new List<int>();

        // With five backgrounds the index after step n is n modulo 5, so steps 2 and 7 both land
        // on index 2. Those are the steps at which the running count of requests rises.
        for (int step = 0; step < 7; step++)
        {
            ads.Menu.ChangePrinceBG();
            shown.Add(ads.Menu.currentPrinceBG);
            asked.Add(BackgroundInterstitials(ads));
            Assert.Same(PrinceArt.Backgrounds[ads.Menu.currentPrinceBG], ads.Game.Background());
        }

        Assert.Equal([1, 2, 3, 4, 0, 1, 2], shown);
        Assert.Equal([0, 1, 1, 1, 1, 1, 2], asked);
        ads.Game.Host.Frame();
        Assert.True(ads.AdShowing);
    }

    [Fact]
    public void The_interstitial_of_the_background_button_covers_the_scene_until_it_is_closed()
    {
        var ads = new AdsGame("PrinceSelection");
        ads.Game.Run(1.5);

        // The first tap lands on background 1, which asks for nothing; the second lands on 2 and
        // brings the ad.
        ads.Game.Tap("Canvas/BgButton");
        Assert.False(ads.AdShowing);
        ads.Game.Tap("Canvas/BgButton");
        ads.Game.Host.Frame();
        Assert.True(ads.AdShowing);
        Assert.Same(PrinceArt.Backgrounds[2], ads.Game.Background());

        ads.WatchAndClose(3.2);
        Assert.False(ads.AdShowing);
        // A tap that reaches the button again shows that the closed ad no longer covers the scene:
        // the background moves from 2 to 3.
        ads.Game.Tap("Canvas/BgButton");
        Assert.Same(PrinceArt.Backgrounds[3], ads.Game.Background());
    }

    [Fact]
    public void A_background_step_whose_tracking_fails_still_changes_the_background_and_says_why_in_the_log()
    {
        var ads = new AdsGame("PrinceSelection");
        ads.Game.Run(1.5);
        // Switching the tracking object off makes the tracking call fail. Two steps are needed
        // because the first one does not track an interstitial.
        GameObject tracking = ads.Game.Object("ZephTracking");
        tracking.SetActive(false);

        ads.Menu.ChangePrinceBG();
        ads.Menu.ChangePrinceBG();

        Assert.Same(PrinceArt.Backgrounds[2], ads.Game.Background());
        Assert.Contains(ads.Game.Log.Lines, l => l.StartsWith("TrackAdmobInterstitialAdClicked failed", StringComparison.Ordinal));
        Assert.Equal(0, BackgroundInterstitials(ads));
    }

    /// <summary>
    /// Fill is set to 1 or 0 through the in-memory configuration, and the scene is reached from the
    /// main menu instead of being booted directly, so the locks reflect what the menu scene hands
    /// over.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void Arriving_from_the_main_menu_the_locks_show_whether_a_video_is_ready(string fill, bool ready)
    {
        var game = new GameHarness(settings: [new("AdNetworks:AdMob:Rewarded:Fill", fill)]);
        game.RunUntilScene("MainScene");
        game.Run(1.5);
        game.Behaviour<MenuManager>("Canvas").LoadSceneForward(3);
        game.RunUntilScene("PrinceSelection");
        game.Host.Frame();

        AdsManager ads = game.Behaviour<AdsManager>("AdsManager");
        // This compares whole log lines, so the text has to match exactly, number included.
        Assert.Contains(ready ? "VIDEO IS READY 8" : "VIDEO IS NOT READY 8", game.Log.Lines);
        foreach (int prince in (int[])[2, 3])
        {
            Assert.True(game.IsActive($"{Buttons}/Prince{prince}/Lock"));
            // Assert.Same compares references: the lock must carry the manager's own sprite
            // object, not one that looks alike.
            Assert.Same(ready ? ads.videoSprite : ads.LockedSprite, game.Behaviour<Image>($"{Buttons}/Prince{prince}/Lock/LockImage").sprite);
        }

        Assert.Equal(ready, AdsManager.isVideo);
    }

    /// <summary>
    /// With no video to play, the tap still stores the prince's number with all three ad managers,
    /// while videoID stays 0 and the lock stays in place.
    /// </summary>
    [Fact]
    public void Tapping_the_lock_of_prince_three_without_a_video_records_only_the_prince()
    {
        var ads = new AdsGame("PrinceSelection", ("AdNetworks:AdMob:Rewarded:Fill", "0"));
        ads.Game.Run(1.5);
        Assert.False(AdsManager.isVideo);
        // Lines written during boot may mention rewarded ads too, so the later check skips
        // everything logged before the tap.
        int linesBefore = ads.Game.Log.Lines.Count;

        ads.Game.Tap($"{Buttons}/Prince3/Lock");
        ads.Game.Run(1);

        Assert.Equal((3, 3, 3), (AdsManager.reward.princeNmbClicked, IronsourceManager.reward.princeNmbClicked, UnityAdManager.reward.princeNmbClicked));
        Assert.Equal((0, 0, 0), (AdsManager.reward.videoID, IronsourceManager.reward.videoID, UnityAdManager.reward.videoID));
        Assert.Equal("ingredient-refill", ads.Menu.ad_refill_ingredient);
        Assert.DoesNotContain(ads.Game.Log.Lines.Skip(linesBefore), l => l.Contains("Rewarded Ads", StringComparison.Ordinal));
        Assert.False(ads.AdShowing);
        Assert.True(ads.Game.IsActive($"{Buttons}/Prince3/Lock"));
        Assert.Equal([0], ads.Game.ShownPrinces());
    }

    /// <summary>The seeds pick each network once: AdMob twice over, AdMob then Unity Ads, Unity Ads, IronSource.</summary>
    [Theory]
    [InlineData(5, "Admob: Show Rewarded Ads.")]
    [InlineData(1, "Rewarded Ads Loaded [ADMOB]", "Unity: Show Rewarded Ads.")]
    [InlineData(2, "Unity: Show Rewarded Ads.")]
    [InlineData(3, "Rewarded Ads Loaded [IRONSOURCE]")]
    public void The_documented_video_unlock_of_prince_three_runs_and_the_lock_is_back_on_the_next_visit(int seed, params string[] route)
    {
        // The seed decides which network serves the video; the expected log lines of that route
        // follow it in the test data.
        var game = new GameHarness(seed: seed);

        (int exitCode, string? message) = ScriptRunner.Run(ScriptFiles.ReadExample("prince-unlock.txt"), game.Host, () => game.Log.Lines);

        Assert.True(exitCode == 0, message);
        // Each route line must appear somewhere in the log; their order is not checked.
        Assert.All(route, line => Assert.Contains(line, game.Log.Lines));
    }
}
