/*
 * Checks how the game reacts to a rewarded video being loaded or not: on an emptied ingredient, at
 * the start of a round and on the clothing locks. The AdMob rewarded fill setting decides whether
 * a video ever arrives, and 1.5 s of game time lets it load. The adapter's check writes a log line
 * and, in the scene its code belongs to, sets the static isVideo flag and the button picture.
 */
using Vellamoor.Game.Ads;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Ads;

public sealed class ReadinessTests
{
    [Fact]
    public void An_emptied_ingredient_without_a_video_shows_the_locked_button_and_its_tap_asks_for_nothing()
    {
        var ads = new AdsGame("Witches", ("AdNetworks:AdMob:Rewarded:Fill", "0"));
        ads.Game.Run(1.5);
        ads.Empty(5);

        Assert.Contains("VIDEO IS NOT READY 5", ads.Game.Log.Lines);
        Assert.True(ads.Game.IsActive(AdsGame.WatchVideoPath(5)));
        Assert.Same(WitchesArtExtras.LockedVideo, ads.Game.Object(AdsGame.WatchVideoPath(5) + "/Picture").GetComponent<Image>()!.sprite);
        Assert.False(AdsManager.isVideo);

        ads.Game.Tap(AdsGame.WatchVideoPath(5));
        ads.Game.Run(1);
        Assert.Equal(5, AdsManager.reward.ingredientToFill);
        // The tap leaves no request line from any network in the log, so nothing is passed on to
        // another network either.
        Assert.DoesNotContain(ads.Game.Log.Lines, l => l.Contains("Rewarded Ads", StringComparison.Ordinal));
        Assert.False(ads.AdShowing);
    }

    [Fact]
    public void An_emptied_ingredient_with_a_video_shows_the_video_button()
    {
        var ads = new AdsGame();
        ads.Game.Run(1.5);
        ads.Empty(5);

        Assert.Contains("VIDEO IS READY 5", ads.Game.Log.Lines);
        Assert.Same(WitchesArtExtras.VideoBadge, ads.Game.Object(AdsGame.WatchVideoPath(5) + "/Picture").GetComponent<Image>()!.sprite);
        Assert.True(AdsManager.isVideo);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_round_start_offers_the_extra_ingredient_only_with_a_video_ready(bool videoLoaded)
    {
        // The first round loads before the video; the second starts with the video loaded (or never loaded).
        var ads = new AdsGame("Witches", ("AdNetworks:AdMob:Rewarded:Fill", videoLoaded ? "1" : "0"));
        ads.Game.Run(1.5);
        // Starts a second round, because the scene checks for a video as it starts and the first
        // start came too early to find one.
        ads.Menu.LoadSceneBackward(1);
        ads.Game.Run(2);
        Assert.Equal("Witches", ads.Game.Scene);

        Assert.Contains(videoLoaded ? "VIDEO IS READY" : "VIDEO IS NOT READY", ads.Game.Log.Lines);
        Assert.Equal(videoLoaded, ads.Game.IsActive("Canvas/Menus/PopUpDialog"));
        // While the offer is open the round is held back; without a video there is no offer and
        // play begins directly.
        Assert.Equal(!videoLoaded, ads.Game.Behaviour<Vellamoor.Game.Cauldron.Caldron>("Caldron").gameActive);
    }

    [Theory]
    [InlineData("GamePlay", 9, "VIDEO IS READY 9")]
    [InlineData("Witches", 9, "VIDEO IS READY 9")]
    [InlineData("GamePlay", 4, null)]
    public void A_check_outside_its_scene_only_writes_its_log_line_and_other_codes_are_ignored(string scene, int code, string? line)
    {
        var ads = new AdsGame(scene);
        ads.Game.Run(1.5);
        // The flag is static and may have been set by an earlier check, so it is cleared to make
        // sure a true value below comes from this call.
        AdsManager.isVideo = false;
        int before = ads.Game.Log.Lines.Count;

        ads.AdMob.IsVideoRewardAvailable(code);

        string[] written = [.. ads.Game.Log.Lines.Skip(before)];
        // Compares all lines written by the call, so an ignored code must write nothing and a
        // known one exactly its single line.
        Assert.Equal(line is null ? [] : [line], written);
        // Code 9 sets the flag in GamePlay but not in Witches, where only its log line appears.
        Assert.Equal(scene == "GamePlay" && line is not null, AdsManager.isVideo);
    }

    [Fact]
    public void The_clothing_locks_of_the_dressing_room_show_the_video_picture_when_a_video_is_ready()
    {
        var ads = new AdsGame(SceneNames.MainScene);
        ads.Game.Run(1.5);
        ads.Menu.LoadSceneForward(2);
        ads.Game.RunUntilScene(SceneNames.GamePlay);
        ads.Game.Host.Frames(2);

        Assert.Contains("VIDEO IS READY 9", ads.Game.Log.Lines);
        GameObject lockImage = ads.Game.Object("Canvas/MainMenu/AnimationHolder/CategoryHolder/Hairs/AnimationHolder/Image/ScrollView/CategoryHolder/Item4/LockedItem/LockImage");
        // The check made on entering the scene has already swapped the picture, without any tap on
        // the lock.
        Assert.Same(WitchesArtExtras.VideoBadge, lockImage.GetComponent<Image>()!.sprite);
        Assert.True(AdsManager.isVideo);
    }
}
