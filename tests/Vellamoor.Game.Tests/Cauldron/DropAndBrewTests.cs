/*
 * Follows a batch from the pointer drop to the moment the shelf opens again. Drop puts an
 * ingredient in the cauldron, the third one starts the brew, and the effect lands BrewToEffect
 * seconds later, so the tests step the clock to just before or just after that moment. Shelf slots
 * count from 1 while ingredient indices count from 0, so slot 7 drops index 6. The batch and the
 * canAddIngredients and brewingPotion flags are static on Caldron, not held by one round.
 */
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Cauldron;

public sealed class DropAndBrewTests
{
    [Fact]
    public void A_drop_takes_one_unit_shows_the_ingredient_in_the_first_slot_and_dims_the_shelf_item()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();

        round.Drop(1);

        DragHandeler item = round.ShelfItem(1);
        Assert.Equal(2, item.numberOfItem);
        Assert.Equal("2", round.Game.Behaviour<Text>("Canvas/IngredientsHolder/Ingredient1/InfoHolder/NumberHolder/NumberText").text);
        // The bar shows 0.67 itself and not two thirds: at three decimals 2/3 would round to 0.667
        // and fail.
        Assert.Equal(0.67f, round.Game.Behaviour<Image>("Canvas/IngredientsHolder/Ingredient1/InfoHolder/StockBar").fillAmount, 3);
        Assert.Equal(0.6f, round.Item(1).GetComponent<Image>()!.color.a, 3);
        Assert.Same(CauldronArt.Ingredient(0), round.Game.Behaviour<Image>("Canvas/Caldron/IngredientsInCladron/Slots/Slot1").sprite);
        Assert.Same(CauldronArt.EmptySlot, round.Game.Behaviour<Image>("Canvas/Caldron/IngredientsInCladron/Slots/Slot2").sprite);
        Assert.Equal([0], Caldron.ListOfIngredientsInCladron);
        Assert.Contains(round.Game.PlayedClips, clip => clip.StartsWith("drop-in", StringComparison.Ordinal));
        Assert.Equal("DropIn", round.Item(1).GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).name);
        Assert.True(Caldron.canAddIngredients);
    }

    [Fact]
    public void A_drop_with_no_shelf_item_recorded_is_ignored()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();

        // OnDrop is called directly because Drop would first record a shelf item as dragged.
        round.Caldron.OnDrop(new PointerEventData());

        Assert.Empty(Caldron.ListOfIngredientsInCladron);
        Assert.False(DragHandeler.inCaldron);
        Assert.DoesNotContain(round.Game.PlayedClips, clip => clip.StartsWith("drop-in", StringComparison.Ordinal));
    }

    [Fact]
    public void Indices_dropped_as_six_four_five_brew_the_key_456_and_raise_by_three()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(2);

        round.DropAll("756");
        // The key is read 7.2 s after the last drop, while the potion still waits, because it is
        // cleared once the effect is over. Slots 7, 5 and 6 hold indices 6, 4 and 5, which sort to
        // "456".
        round.Game.Run(CauldronGame.BrewToEffect - 0.3);
        Assert.Equal("456", round.Caldron.potionEffectNmb);

        round.Game.Run(0.6);
        Assert.StartsWith("Stanje +3 currentStateOfCharacter 2 trenutno vreme ", round.LastLineStartingWith("Stanje"));
    }

    [Fact]
    public void The_third_drop_brews_hides_the_pause_button_and_locks_the_shelf_until_the_effect_is_applied()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(2);

        round.DropAll("12");
        Assert.True(round.Game.IsActive("Canvas/PauseBtn"));
        round.Drop(3);

        Assert.False(round.Game.IsActive("Canvas/PauseBtn"));
        Assert.False(Caldron.canAddIngredients);
        Assert.True(Caldron.brewingPotion);
        // 1.6 s is just past the 1.5 s of brewing: the batch and its slots are already empty, but
        // the effect is still about six seconds away.
        round.Game.Run(1.6);
        Assert.Contains("brew-potion", round.Game.PlayedClips);
        Assert.Empty(Caldron.ListOfIngredientsInCladron);
        Assert.All(new[] { 1, 2, 3 }, n =>
            Assert.Same(CauldronArt.EmptySlot, round.Game.Behaviour<Image>($"Canvas/Caldron/IngredientsInCladron/Slots/Slot{n}").sprite));
        Assert.Equal(Caldron.BrewState, round.Game.Behaviour<Animator>("Canvas/CharacterAnimationHolder/CharacterWitch2/AnimationHolder")
            .GetCurrentAnimatorStateInfo(0).name);

        // This brings the total to 7.3 s, the last look at the locked shelf; the 0.4 s after it
        // crosses 7.5 s.
        round.Game.Run(CauldronGame.BrewToEffect - 1.6 - 0.2);
        Assert.False(Caldron.canAddIngredients);
        Assert.False(round.Game.IsActive("Canvas/PauseBtn"));

        round.Game.Run(0.4);
        Assert.True(Caldron.canAddIngredients);
        Assert.True(round.Game.IsActive("Canvas/PauseBtn"));
        Assert.Equal(0, round.Caldron.indexOfItemsInCaldron);
    }

    [Fact]
    public void A_batch_the_book_does_not_know_logs_default_and_still_unlocks_the_shelf()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(3);
        // Giving slot 2 the index of slot 1 makes the batch 0, 0, 2. Its key "002" repeats an
        // ingredient, and the book holds no such key.
        round.ShelfItem(2).indexOfItem = 0;

        round.DropAll("123");
        round.Game.Run(CauldronGame.BrewToEffect + 0.1);

        Assert.Contains("default default default", round.Lines);
        Assert.DoesNotContain(round.Lines, l => l.StartsWith("Stanje", StringComparison.Ordinal));
        Assert.Equal(3, round.Caldron.currentStateOfCharacter);
        Assert.True(Caldron.canAddIngredients);
        Assert.True(round.Game.IsActive("Canvas/PauseBtn"));
    }

    [Fact]
    public void A_batch_left_from_an_earlier_visit_is_emptied_when_the_round_starts()
    {
        // The callback runs after the game is built but before its first frame, so the leftovers
        // are in the list when the scene starts.
        var round = new CauldronGame(beforeStart: () => Caldron.ListOfIngredientsInCladron.AddRange([4, 5]));
        Assert.Empty(Caldron.ListOfIngredientsInCladron);
        round.WaitForOverlay();
        round.SetState(2);

        round.DropAll("124");
        round.Game.Run(CauldronGame.BrewToEffect + 0.3);

        // The leftover would have brewed 4, 5 and 0 ("045", a lowering); this round's own batch is "013".
        Assert.StartsWith("Stanje +1 ", round.LastLineStartingWith("Stanje"));
    }
}
