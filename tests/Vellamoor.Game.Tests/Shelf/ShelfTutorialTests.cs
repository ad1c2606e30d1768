/*
 * Walks the tutorial scene step by step and checks which shelf items may be dragged at each state.
 * BootShelf sets the stocks and refill durations, and the Tutorial behaviour on "TutorialHolder"
 * holds the state that drops and elapsed time move on. AssertDraggable compares all seven slots at
 * once, Drop makes a drag that must be accepted, and DropAway makes one that misses the cauldron.
 */
using System.Numerics;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using static Vellamoor.Game.Cauldron.DragHandeler.fillRatePerSec;
using static Vellamoor.Game.Tests.Shelf.ShelfFixture;

namespace Vellamoor.Game.Tests.Shelf;

public sealed class ShelfTutorialTests
{
    // Slots 1..7: Pecurka, Oko, Potkovica, Jaje, Kruna, Pero, Cipelica.
    private const int Pecurka = 1, Oko = 2, Potkovica = 3, Kruna = 5, Pero = 6, Cipelica = 7;

    [Fact]
    public void The_tutorial_leads_through_two_potions_one_ingredient_at_a_time_and_then_frees_all_seven()
    {
        GameHarness game = BootShelf("WitchesTutorial",
            (3, seconds30), (3, seconds30), (4, seconds30), (2, seconds30), (1, seconds40), (3, seconds30), (2, seconds30));
        Tutorial tutorial = game.Behaviour<Tutorial>("TutorialHolder");

        AssertDraggable(game, Kruna);
        // A drag that ends away from the cauldron must not advance the tutorial, so the state is
        // still 0 afterwards.
        DropAway(game, Kruna);
        Assert.Equal(0, tutorial.stateOfTutorial);

        Drop(game, Kruna);
        AssertDraggable(game, Pero);
        Drop(game, Pero);
        AssertDraggable(game, Cipelica);
        Drop(game, Cipelica);
        // With the third ingredient in, no item may be dragged while the potion brews.
        AssertDraggable(game);
        Assert.Equal(3, tutorial.tutAnimator!.GetInteger("TutorialState"));

        // Six seconds into the brew the mushroom is offered; it can be taken once the effect is applied.
        game.Run(7.6);
        AssertDraggable(game, Pecurka);
        Drop(game, Pecurka);
        AssertDraggable(game, Oko);
        Drop(game, Oko);
        AssertDraggable(game, Potkovica);
        Drop(game, Potkovica);
        // The same slot stays draggable after its drop, since it also supplies the last step; its
        // stock of 4 covers both drops. The state must go from 7 to 8 before that second drop is
        // made.
        AssertDraggable(game, Potkovica);
        Assert.Equal(7, tutorial.stateOfTutorial);

        game.Run(7.6);
        Assert.Equal(8, tutorial.stateOfTutorial);
        Drop(game, Potkovica);
        AssertDraggable(game, 1, 2, 3, 4, 5, 6, 7);
        Assert.Equal(9, tutorial.tutAnimator.GetInteger("TutorialState"));
    }

    [Fact]
    public void A_delayed_step_from_the_scene_runs_once_its_delay_is_over()
    {
        GameHarness game = BootShelf("WitchesTutorial",
            (3, seconds30), (3, seconds30), (4, seconds30), (2, seconds30), (1, seconds40), (3, seconds30), (2, seconds30));
        Tutorial tutorial = game.Behaviour<Tutorial>("TutorialHolder");

        tutorial.InvokeChangeState(2f);
        // The readings at 1.5 and 2.5 seconds lie on either side of the two-second delay.
        game.Run(1.5);
        AssertDraggable(game, Kruna);

        game.Run(1.0);
        AssertDraggable(game, Pero);
        Assert.Equal(1, tutorial.tutAnimator!.GetInteger("TutorialState"));
    }

    [Fact]
    public void Tutorial_end_stores_that_the_tutorial_was_passed()
    {
        GameHarness game = BootShelf("WitchesTutorial",
            (3, seconds30), (3, seconds30), (4, seconds30), (2, seconds30), (1, seconds40), (3, seconds30), (2, seconds30));
        // The key must be absent first, or the check below would not prove that TutorialEnd wrote
        // it.
        Assert.False(game.Store.HasKey("TutorialPassed"));

        game.Behaviour<Tutorial>("TutorialHolder").TutorialEnd();

        Assert.Equal(1, game.Store.GetInt("TutorialPassed"));
    }

    private static void AssertDraggable(GameHarness game, params int[] slots)
    {
        for (int n = 1; n <= 7; n++)
        {
            // The message prints the opposite of the expected value, which is the actual one,
            // because it appears only when the two differ.
            Assert.True(game.Behaviour<DragHandeler>(Item(n)).enabled == slots.Contains(n), $"slot {n} draggable: {!slots.Contains(n)}");
        }
    }

    /// <summary>
    /// Reads the stock label before and after the drag. A refused drag leaves the label as it was
    /// and fails here, not at some later step.
    /// </summary>
    private static void Drop(GameHarness game, int slot)
    {
        string before = game.Object(Label(slot)).GetComponent<Text>()!.text;
        game.Host.Drag(game.Object(Item(slot)), game.Object("Caldron"));
        Assert.NotEqual(before, game.Object(Label(slot)).GetComponent<Text>()!.text);
    }

    private static void DropAway(GameHarness game, int slot) =>
        game.Host.Drag(game.Object(Item(slot)).transform.WorldCenter, new Vector2(1750f, 500f));
}
