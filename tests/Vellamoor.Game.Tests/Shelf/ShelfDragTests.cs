/*
 * Exercises dragging ingredients from the shelf to the cauldron with simulated presses, moves and
 * releases. BootShelf sets up a scene with a stock and refill rate per slot, and the tests then
 * compare positions, labels, bars and raycast flags with values noted before the drag. The drag in
 * progress and the batch live in static members of DragHandeler and Caldron, which the tests read
 * directly. Slots are numbered from 1 in paths such as Item(1), while the batch stores indexes
 * from 0.
 */
using System.Numerics;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using static Vellamoor.Game.Cauldron.DragHandeler.fillRatePerSec;
using static Vellamoor.Game.Tests.Shelf.ShelfFixture;

namespace Vellamoor.Game.Tests.Shelf;

/// <summary>
/// Covers the life of a drag: accepted, refused, held at the border, dropped, released elsewhere or
/// cut short by an app pause.
/// </summary>
public sealed class ShelfDragTests
{
    /// <summary>
    /// A release point clear of the cauldron, used where a drag has to end without a drop.
    /// </summary>
    private static readonly Vector2 Away = new(1750f, 500f);

    [Fact]
    public void A_drop_on_the_cauldron_takes_one_unit_dims_the_item_and_puts_it_back_on_the_shelf()
    {
        // Each pair is a slot's stock and refill rate, in slot order: slot 1 holds 3 units, slot 2
        // holds 2.
        GameHarness game = BootShelf("Witches", (3, seconds30), (2, seconds10));
        GameObject item = game.Object(Item(1));
        Vector3 start = item.transform.position;

        Assert.Contains("Awake Name Ingredient1 positon " + RectTransform.FormatPosition(start), game.Log.Lines);
        Assert.Equal("3", Text(game, Label(1)));

        game.Host.Drag(item, game.Object("Caldron"));

        Assert.Equal("2", Text(game, Label(1)));
        // Both values are rounded to three places, so the bar must stand at 0.67 after one of
        // three units is used; an exact two thirds, 0.667, would fail.
        Assert.Equal(0.67f, Fill(game, 1), 3);
        Assert.Equal(0.6f, item.GetComponent<Image>()!.color.a, 3);
        Assert.Equal(start, item.transform.position);
        Assert.True(item.GetComponent<CanvasGroup>()!.blocksRaycasts);
        // Slot 1 goes into the batch as index 0.
        Assert.Equal([0], Caldron.ListOfIngredientsInCladron);
        Assert.Null(DragHandeler.itemBeingDragged);
        Assert.False(DragHandeler.inCaldron);
        Assert.Equal("2", Text(game, Label(2)));
    }

    [Fact]
    public void An_accepted_drag_lets_rays_through_the_item_and_a_release_away_from_the_cauldron_sends_it_back()
    {
        GameHarness game = BootShelf("Witches", (3, seconds30));
        GameObject item = game.Object(Item(1));
        Vector3 start = item.transform.position;

        game.Host.Press(item.transform.WorldCenter);
        game.Host.Move(Away);
        // While the item is held it must not block raycasts, otherwise it would hide the drop
        // target lying under the pointer.
        Assert.False(item.GetComponent<CanvasGroup>()!.blocksRaycasts);
        Assert.Equal(Away, new Vector2(item.transform.position.X, item.transform.position.Y));
        game.Host.Release(Away);

        Assert.Equal(start, item.transform.position);
        Assert.True(item.GetComponent<CanvasGroup>()!.blocksRaycasts);
        Assert.Equal("3", Text(game, Label(1)));
        Assert.Null(DragHandeler.itemBeingDragged);
    }

    /// <summary>
    /// The press point is the origin for the distance: a move of 54 pixels leaves the item at rest,
    /// and 56 starts the drag and brings the item to the pointer.
    /// </summary>
    [Fact]
    public void A_drag_begins_only_past_the_scenes_55_pixel_threshold()
    {
        GameHarness game = BootShelf("Witches", (3, seconds30));
        GameObject item = game.Object(Item(1));
        Vector2 from = item.transform.WorldCenter;
        Vector3 start = item.transform.position;

        Assert.Equal(55, game.Object("EventSystem").GetComponent<EventSystem>()!.pixelDragThreshold);
        game.Host.Press(from);
        game.Host.Move(from + new Vector2(0f, 54f));
        Assert.Equal(start, item.transform.position);
        game.Host.Move(from + new Vector2(0f, 56f));
        Assert.Equal(from.Y + 56f, item.transform.position.Y, 2);
    }

    [Fact]
    public void Above_the_drag_border_the_item_stays_where_it_last_was_and_moves_again_below_it()
    {
        GameHarness game = BootShelf("Witches", (3, seconds30));
        GameObject item = game.Object(Item(1));
        // Starts 20 units under the border, so this first move is accepted and becomes the
        // position the item must keep.
        var below = new Vector2(900f, BorderHeight - 20f);

        game.Host.Press(item.transform.WorldCenter);
        game.Host.Move(below);
        Assert.Equal(below.Y, item.transform.position.Y, 2);

        game.Host.Move(new Vector2(1000f, BorderHeight + 100f));
        // Neither axis follows the pointer above the border: x stays at 900 although the pointer
        // went to 1000.
        Assert.Equal(new Vector3(below, 0f), item.transform.position);

        // The same press is still held, so crossing the border pauses the movement without ending
        // the drag.
        game.Host.Move(below - new Vector2(300f, 200f));
        Assert.Equal(below - new Vector2(300f, 200f), new Vector2(item.transform.position.X, item.transform.position.Y));
    }

    /// <summary>
    /// Each text both names the case in the test output and selects its setup in the test body.
    /// </summary>
    public static TheoryData<string> RefusalReasons => ["no stock", "in the batch", "brewing"];

    [Theory]
    [MemberData(nameof(RefusalReasons))]
    public void A_refused_drag_leaves_the_item_and_every_stock_untouched_even_when_released_over_the_cauldron(string reason)
    {
        GameHarness game = BootShelf("Witches", (reason == "no stock" ? 0 : 3, seconds30), (2, seconds10), (3, seconds30), (2, seconds10));
        GameObject caldron = game.Object("Caldron");
        if (reason == "in the batch")
        {
            game.Host.Drag(game.Object(Item(1)), caldron);
        }
        else if (reason == "brewing")
        {
            // Three other items fill the batch and start the brew. Item 1 is not among them and
            // still has stock, so neither of the other two reasons can explain its refusal.
            game.Host.Drag(game.Object(Item(3)), caldron);
            game.Host.Drag(game.Object(Item(4)), caldron);
            game.Host.Drag(game.Object(Item(6)), caldron);
        }

        // Read after the setup, because in the batch case item 1 has already given up one unit.
        string stockBefore = Text(game, Label(1));
        // The batch is a live static list, so it is copied; keeping the reference would compare
        // the list with itself at the end.
        List<int> batchBefore = [.. Caldron.ListOfIngredientsInCladron];

        // Item 2's drag ends away from the cauldron first; its drop must not be taken for item 1's later.
        game.Host.Drag(game.Object(Item(2)).transform.WorldCenter, Away);
        GameObject item = game.Object(Item(1));
        Vector3 start = item.transform.position;
        Vector2 cauldron = game.Object("Caldron").transform.WorldCenter;

        game.Host.Press(item.transform.WorldCenter);
        game.Host.Move(cauldron);
        Assert.Equal(start, item.transform.position);
        // A refused drag must not register itself, because a drop handler takes its item from this
        // field.
        Assert.Null(DragHandeler.itemBeingDragged);
        game.Host.Release(cauldron);

        Assert.Equal(start, item.transform.position);
        Assert.Equal(stockBefore, Text(game, Label(1)));
        Assert.Equal("2", Text(game, Label(2)));
        Assert.Equal(1f, Fill(game, 2));
        Assert.Equal(batchBefore, Caldron.ListOfIngredientsInCladron);
    }

    /// <summary>
    /// Refilling item 1 and dragging item 2 overlap in time here; the end of the first must not
    /// disturb the state the second relies on.
    /// </summary>
    [Fact]
    public void A_refill_that_ends_during_a_drag_does_not_make_the_cauldron_ignore_that_drop()
    {
        GameHarness game = BootShelf("Witches", (3, seconds10), (2, seconds10));
        game.Host.Drag(game.Object(Item(1)), game.Object("Caldron"));
        // Ends the round by hand, so item 1's index 0 is gone and the final batch can hold item
        // 2's index 1 alone.
        game.Behaviour<Caldron>("Caldron").ResetGameState();

        // Item 1's bar is full on its fourth tick, while item 2 is being dragged.
        game.Run(3.5);
        GameObject second = game.Object(Item(2));
        game.Host.Press(second.transform.WorldCenter);
        game.Host.Move(Away);
        // The 3.5 s before the press stop short of the fourth tick and this second passes it with
        // item 2 still held; the label back at 3 confirms the refill finished.
        game.Run(1.0);
        Assert.Equal("3", Text(game, Label(1)));
        game.Host.Move(game.Object("Caldron").transform.WorldCenter);
        game.Host.Release(game.Object("Caldron").transform.WorldCenter);

        Assert.Equal("1", Text(game, Label(2)));
        Assert.Equal([1], Caldron.ListOfIngredientsInCladron);
    }

    /// <summary>
    /// The pause arrives with the pointer over the cauldron and the button still down, the moment
    /// at which a leftover drag would count as a drop.
    /// </summary>
    [Fact]
    public void The_app_pause_puts_every_enabled_item_back_and_ends_the_drag_in_progress()
    {
        GameHarness game = BootShelf("Witches", (3, seconds30), (2, seconds10));
        GameObject item = game.Object(Item(1));
        Vector3 start = item.transform.position;
        Vector2 cauldron = game.Object("Caldron").transform.WorldCenter;

        game.Host.Press(item.transform.WorldCenter);
        game.Host.Move(cauldron);
        game.World.SendApplicationPause(true);

        Assert.Equal(start, item.transform.position);
        Assert.True(item.GetComponent<CanvasGroup>()!.blocksRaycasts);
        Assert.Null(DragHandeler.itemBeingDragged);

        // The drag the pause ended is no longer a drop: the cauldron takes nothing.
        game.World.SendApplicationPause(false);
        // The press was never released, so the pointer moves on and lets go over the cauldron as a
        // player returning to the app might.
        game.Host.Move(cauldron + new Vector2(10f, 0f));
        game.Host.Release(cauldron);
        Assert.Equal(start, item.transform.position);
        Assert.Equal("3", Text(game, Label(1)));
        Assert.Empty(Caldron.ListOfIngredientsInCladron);
    }

    /// <summary>
    /// A missing object fails with the harness's message naming the path and the scene; a missing
    /// Text component ends in a null reference instead.
    /// </summary>
    internal static string Text(GameHarness game, string path) => game.Object(path).GetComponent<Text>()!.text;

    /// <summary>
    /// Takes the slot number counted from 1 and returns the bar's fill, where 1 is a full bar.
    /// </summary>
    internal static float Fill(GameHarness game, int slot) => game.Object(Bar(slot)).GetComponent<Image>()!.fillAmount;
}
