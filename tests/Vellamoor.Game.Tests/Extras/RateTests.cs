/*
 * Checks the rating pop-up from a star tap, through the parental gate, to the store page.
 * RateShown opens the pop-up directly, TapStar brings up the gate, and the fixture's answer
 * decides whether the rating goes through. The outcome is read in three places: the launcher's
 * opened addresses, the alreadyRated key in the store and the lit stars. Rating and declining both
 * set that key, which keeps the pop-up from coming back.
 */
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Extras;

public sealed class RateTests
{
    private const string PopUp = "Canvas/PopUps/PopUpRate";
    private const string Stars = PopUp + "/AnimationHolder/Body/ContentHolder/StarsHolder";
    private const string StoreUrl = "https://store.example/vellamoor";

    private static (GateFixture Gate, MemoryStore Store) RateShown()
    {
        var store = new MemoryStore();
        var gate = new GateFixture(store, [new("Rate:rateUrlAndroid", StoreUrl)]);
        MenuManager menu = gate.Game.Behaviour<MenuManager>("Canvas");
        // Asking the menu for the pop-up skips the start count that would otherwise bring it up,
        // so the tests need not prepare that count.
        menu.ShowPopUpMenu(menu.ratePopUp!);
        gate.Game.Run(0.6);
        return (gate, store);
    }

    private static void TapStar(GateFixture gate, int n)
    {
        gate.Game.Tap($"{Stars}/StarBG{n}");
        gate.Game.Run(0.5);
    }

    /// <summary>
    /// A star is lit when its inner image is enabled; the array holds stars 1 to 5 in order.
    /// </summary>
    private static bool[] Lit(GateFixture gate) =>
        [.. Enumerable.Range(1, 5).Select(n => gate.Game.Behaviour<Image>($"{Stars}/StarBG{n}/Star{n}").enabled)];

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_star_answered_at_the_gate_lights_the_stars_up_to_it_opens_the_store_page_and_closes_for_good(int stars)
    {
        (GateFixture gate, MemoryStore store) = RateShown();
        TapStar(gate, stars);
        Assert.True(gate.GateOpen);
        // The star tap alone opens nothing; the store page waits for the gate's answer.
        Assert.Empty(gate.Launcher.Opened);

        gate.Answer(right: true);

        // For 3 stars this expects true, true, true, false, false.
        Assert.Equal([.. Enumerable.Range(1, 5).Select(n => n <= stars)], Lit(gate));
        Assert.Equal([new Uri(StoreUrl)], gate.Launcher.Opened);
        Assert.Equal(1, store.GetInt("alreadyRated"));
        // The static field must follow the stored key, because it outlives the scene and is what
        // running code can read without the store.
        Assert.Equal(1, Rate.alreadyRated);
        gate.Game.Run(2);
        Assert.False(gate.Game.IsActive(PopUp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wrong_answer_or_a_closed_gate_leaves_the_game_unrated_and_the_pop_up_open(bool closeGate)
    {
        (GateFixture gate, MemoryStore store) = RateShown();
        TapStar(gate, 4);
        if (closeGate)
        {
            gate.Game.Tap(GateFixture.Body + "/CloseButton");
        }
        else
        {
            gate.Answer(right: false);
        }

        gate.Game.Run(1.5);
        Assert.Empty(gate.Launcher.Opened);
        Assert.False(store.HasKey("alreadyRated"));
        Assert.DoesNotContain(true, Lit(gate));
        Assert.True(gate.Game.IsActive(PopUp));
        // The two ways differ only here: the close button shuts the gate, while a wrong answer
        // leaves it open for another try.
        Assert.Equal(!closeGate, gate.GateOpen);
    }

    [Fact]
    public void A_second_star_tap_while_the_stars_light_does_nothing()
    {
        (GateFixture gate, _) = RateShown();
        TapStar(gate, 2);
        gate.Answer(right: true);

        // The method is called directly with 5 while the two stars are still lighting. Had it been
        // accepted, more stars would light or a second address would open.
        gate.Game.Behaviour<Rate>(PopUp).RateClicked(5);
        gate.Game.Run(0.3);

        Assert.Equal([true, true, false, false, false], Lit(gate));
        Assert.Single(gate.Launcher.Opened);
    }

    [Fact]
    public void Declining_closes_the_pop_up_opens_nothing_and_it_never_comes_again()
    {
        (GateFixture gate, MemoryStore store) = RateShown();
        gate.Game.Tap(PopUp + "/AnimationHolder/Body/NoThanksButton");
        gate.Game.Run(1.5);

        Assert.Equal(1, store.GetInt("alreadyRated"));
        Assert.False(gate.Game.IsActive(PopUp));
        Assert.Empty(gate.Launcher.Opened);

        // However many starts follow, the trigger stays quiet.
        store.SetInt("appStartedNumber", 60);
        MenuManager menu = gate.Game.Behaviour<MenuManager>("Canvas");
        // Going to another scene and back loads the main scene again, which gives the pop-up a
        // fresh chance to appear.
        menu.LoadSceneForward(1);
        gate.Game.RunUntilScene("WitchesTutorial");
        gate.Game.Behaviour<MenuManager>("Canvas").LoadSceneBackward(0);
        gate.Game.RunUntilScene("MainScene");
        gate.Game.Run(0.5);
        Assert.False(gate.Game.IsActive(PopUp));
        // The count is still the 60 set above, so coming back to the menu did not add a start.
        Assert.Equal(60, store.GetInt("appStartedNumber"));
    }
}
