/*
 * Drives a booted game through GameHarness to check when the rate pop-up appears and how long it
 * takes to close. Each test fills a MemoryStore before the harness is built, because the boot
 * reads the counters from it, and then starts through BootAndTestShown, which hands back a game
 * standing in MainScene. One test leaves the menu and returns to it; the other opens the pop-up
 * directly and closes it with a tap.
 */
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Shell;

public sealed class RateTriggerTests
{
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(5, 1, false)]
    public void The_rate_pop_up_comes_on_the_first_return_to_the_menu_during_the_sixth_start_unless_rated(int storedStarts, int rated, bool shown)
    {
        var store = new MemoryStore();
        store.SetInt("appStartedNumber", storedStarts);
        // A zero leaves the key out of the store, so those rows cover a player with no entry at
        // all.
        if (rated != 0)
        {
            store.SetInt("alreadyRated", rated);
        }

        var game = BootAndTestShown(store, expectShownAtFirstMenu: false);
        game.Behaviour<MenuManager>("Canvas").LoadSceneForward(1);
        game.RunUntilScene("WitchesTutorial");
        game.Behaviour<MenuManager>("Canvas").LoadSceneBackward(0);
        game.RunUntilScene("MainScene");
        game.Run(0.5);

        Assert.Equal(shown, game.IsActive("Canvas/PopUps/PopUpRate"));
        // The count has gone up by one since the boot, so 4 ends as 5, while showing the pop-up
        // sets it back: 5 ends as 0, not 6.
        Assert.Equal(shown ? 0 : storedStarts + 1, store.GetInt("appStartedNumber"));
        if (shown)
        {
            Assert.True(game.Behaviour<Menu>("Canvas/PopUps/PopUpRate").IsOpen);
            Assert.True(store.SaveCount > 0);
        }
    }

    [Fact]
    public void The_rate_pop_up_is_found_before_it_is_hidden_and_closes_after_its_animation()
    {
        var store = new MemoryStore();
        store.SetInt("appStartedNumber", 9);
        var game = BootAndTestShown(store, expectShownAtFirstMenu: false);
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");
        Assert.NotNull(menu.ratePopUp);

        menu.ShowPopUpMenu(menu.ratePopUp!);
        game.Run(0.5);
        game.Tap("Canvas/PopUps/PopUpRate/AnimationHolder/Body/CloseButton");
        // The pop-up is still active 1.1 s after the tap and gone by 1.3 s, which brackets the end
        // of its animation.
        game.Run(1.1);
        Assert.True(game.IsActive("Canvas/PopUps/PopUpRate"));
        game.Run(0.2);
        Assert.False(game.IsActive("Canvas/PopUps/PopUpRate"));
    }

    private static GameHarness BootAndTestShown(MemoryStore store, bool expectShownAtFirstMenu)
    {
        var game = new GameHarness(store: store);
        game.RunUntilScene("MainScene");
        game.Run(0.5);
        Assert.Equal(expectShownAtFirstMenu, game.IsActive("Canvas/PopUps/PopUpRate"));
        return game;
    }
}
