/*
 * Follows one clothing lock from tap to unlock and back: the test enters the dressing room with a
 * video loaded, scrolls to a locked hair, taps it, watches the video, then leaves and returns to
 * find the lock in place again.
 */
using Vellamoor.Game.Ads;
using Vellamoor.Game.Shell;

namespace Vellamoor.Game.Tests.Ads;

public sealed class LockedItemTests
{
    private const string Hairs = "Canvas/MainMenu/AnimationHolder/CategoryHolder/Hairs/AnimationHolder/Image/ScrollView/CategoryHolder";

    [Fact]
    public void A_tap_on_a_clothing_lock_plays_a_video_that_unlocks_the_item_for_this_visit_only()
    {
        var ads = new AdsGame(SceneNames.MainScene);
        ads.Game.Run(1.5);
        ads.Menu.LoadSceneForward(2);
        ads.Game.RunUntilScene(SceneNames.GamePlay);
        ads.Game.Run(1.5);
        Assert.True(AdsManager.isVideo);
        ads.Game.Tap("Canvas/MainMenu/AnimationHolder/CategoryButtons/HairButton");
        ads.Game.Run(1);

        // The locked hairs are further down the list: the wheel scrolls them into view.
        var list = ads.Game.Object("Canvas/MainMenu/AnimationHolder/CategoryHolder/Hairs/AnimationHolder/Image/ScrollView").transform.WorldCenter;
        for (int i = 0; i < 8; i++)
        {
            ads.Game.Host.Pointer = new Platform.PointerState(list, false, -1f);
            ads.Game.Host.Frame();
        }

        // Reseeded right before the tap, so that nothing else can use up the draw that picks
        // AdMob.
        ads.NextDraws(0);
        ads.Game.Tap(Hairs + "/Item4/LockedItem");
        // The key joins category and item number, here Hairs as 0 and Item4 as 4. Both adapters
        // checked here hold it, and a grant reads only its own adapter's context.
        Assert.Equal("0#4", AdsManager.reward.itemNmbClicked);
        Assert.Equal("0#4", UnityAdManager.reward.itemNmbClicked);
        ads.Game.Host.Frames(2);
        Assert.True(ads.AdShowing);
        ads.WatchAndClose(5.1);

        Assert.Contains("VIDEO Reward 9 0#4", ads.Game.Log.Lines);
        Assert.False(ads.Game.IsActive(Hairs + "/Item4/LockedItem"));
        Assert.True(ads.Game.IsActive(Hairs + "/Item5/LockedItem"));

        ads.Menu.LoadSceneBackward(0);
        ads.Game.RunUntilScene(SceneNames.MainScene);
        ads.Menu.LoadSceneForward(2);
        ads.Game.RunUntilScene(SceneNames.GamePlay);
        ads.Game.Host.Frames(2);
        // Reads the lock's own flag, which does not depend on the hair list being open after the
        // return.
        Assert.True(ads.Game.Object(Hairs + "/Item4/LockedItem").activeSelf);
    }
}
