/*
 * Calls VideoRewarded directly on the adapters, without playing an ad, to check what each reward
 * code grants: 5 refills a slot, 6 adds an extra ingredient, 8 unlocks a prince and 9 a clothing
 * item. What to refill or unlock comes from the adapter's static reward context, which the tests
 * fill in before the grant. Afterwards they check the scene, the log and what is left in the
 * context.
 */
using Vellamoor.Game.Ads;
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Ads;

public sealed class RewardGrantTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(99, false)]
    [InlineData(3, true)]
    public void A_refill_grant_refills_only_a_real_slot_and_always_consumes_its_context(int context, bool refills)
    {
        var ads = new AdsGame();
        // The slot has to be empty first, so that a refill shows as a change from 0 to 4 and the
        // watch-video button is there to disappear.
        ads.Empty(3);
        Assert.Equal("0", ads.Label(3));
        AdsManager.reward.ingredientToFill = context;

        ads.AdMob.VideoRewarded("5");

        Assert.Equal(refills ? "4" : "0", ads.Label(3));
        Assert.Equal(!refills, ads.Game.IsActive(AdsGame.WatchVideoPath(3)));
        // 99 is the value left when no refill is pending; it is written even if the context named
        // no slot, as with 0.
        Assert.Equal(99, AdsManager.reward.ingredientToFill);
        Assert.Contains("Dobio si nagradu za ingredient " + context, ads.Game.Log.Lines);
    }

    [Fact]
    public void The_extra_ingredient_adds_a_unit_each_time_and_the_label_shows_the_new_stock()
    {
        var ads = new AdsGame();
        DragHandeler five = ads.Game.Behaviour<DragHandeler>(AdsGame.ItemPath(5));
        Assert.Equal(1, five.numberOfItem);

        ads.AdMob.VideoRewarded("6");
        Assert.Equal(2, five.numberOfItem);
        Assert.Equal("2", ads.Label(5));

        ads.AdMob.VideoRewarded("6");
        Assert.Equal(3, five.numberOfItem);
        Assert.Equal("3", ads.Label(5));
    }

    [Fact]
    public void The_extra_ingredient_outside_the_cauldron_game_only_writes_its_log_line()
    {
        var ads = new AdsGame("WitchesTutorial");
        ads.AdMob.VideoRewarded("6");
        Assert.Equal(1, ads.Game.Behaviour<DragHandeler>(AdsGame.ItemPath(5)).numberOfItem);
        Assert.Contains("Dobio si nagradu davaj ingredient", ads.Game.Log.Lines);
    }

    [Theory]
    [InlineData(3, "Prince3", 0)]
    [InlineData(2, "Prince2", 0)]
    [InlineData(1, null, 1)]
    public void A_prince_grant_lifts_the_lock_of_the_tapped_prince(int tapped, string? unlocked, int contextAfter)
    {
        var ads = new AdsGame("PrinceSelection");
        IronsourceManager.reward.princeNmbClicked = tapped;
        ads.IronSource.VideoRewarded("8");

        foreach (string prince in (string[])["Prince2", "Prince3"])
        {
            Assert.Equal(prince != unlocked, ads.Game.IsActive($"Canvas/PrinceBtnHolder/{prince}/Lock"));
        }

        // A prince's context is reset to 0 only when a lock was lifted. Prince 1 has none to lift,
        // so its number stays, unlike the refill and clothing contexts, which are used up either
        // way.
        Assert.Equal(contextAfter, IronsourceManager.reward.princeNmbClicked);
    }

    /// <summary>
    /// The context is category#item, so 6#4 means the fourth item of Shoes. The last three rows
    /// must unlock nothing: 7 matches no category, 03 is not accepted for 3, and x is not an item
    /// number.
    /// </summary>
    [Theory]
    [InlineData("6#4", "Canvas/MainMenu/AnimationHolder/CategoryHolder/Shoes/AnimationHolder/Image/ScrollView/CategoryHolder/Item4/LockedItem")]
    [InlineData("3#5", "Canvas/MainMenu/AnimationHolder/CategoryHolder/Pants/AnimationHolder/Image/ScrollView/CategoryHolder/Item5/LockedItem")]
    [InlineData("7#4", null)]
    [InlineData("03#4", null)]
    [InlineData("3#x", null)]
    public void A_clothing_grant_lifts_the_lock_of_the_recorded_item_only(string context, string? unlocked)
    {
        var ads = new AdsGame("GamePlay");
        UnityAdManager.reward.itemNmbClicked = context;
        int locksBefore = ads.World.Roots.Sum(CountActiveLocks);

        ads.Unity.VideoRewarded("9");

        Assert.Contains("VIDEO Reward 9 " + context, ads.Game.Log.Lines);
        Assert.Equal("0#0", UnityAdManager.reward.itemNmbClicked);
        int locksLeft = ads.World.Roots.Sum(CountActiveLocks);
        // Counting locks across the whole scene also catches a grant that lifts a wrong or an
        // additional lock.
        Assert.Equal(unlocked is null ? locksBefore : locksBefore - 1, locksLeft);
        if (unlocked is not null)
        {
            Assert.False(ads.Game.IsActive(unlocked));
        }
    }

    [Fact]
    public void A_grant_reads_only_the_context_of_the_adapter_that_grants()
    {
        var ads = new AdsGame();
        ads.Empty(2);
        AdsManager.reward.ingredientToFill = 2;
        UnityAdManager.reward.ingredientToFill = 0;

        ads.Unity.VideoRewarded("5");
        // Slot 2 is pending only in AdMob's context, so Unity's grant must neither refill it nor
        // use up that entry.
        Assert.Equal("0", ads.Label(2));
        Assert.Equal(2, AdsManager.reward.ingredientToFill);
    }

    /// <summary>
    /// Counts LockedItem objects down the tree and skips everything below an inactive object, so
    /// only locks that are active in the hierarchy add to the sum.
    /// </summary>
    private static int CountActiveLocks(GameObject go) =>
        !go.activeInHierarchy ? 0 : (go.name == "LockedItem" ? 1 : 0) + go.Children.Sum(CountActiveLocks);
}
