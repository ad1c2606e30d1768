/*
 * Checks how slot 1 of the shelf wins back stock after its item was dropped in the cauldron. The
 * tests boot a scene through BootShelf with a chosen stock and refill duration, drag the item onto
 * "Caldron", let simulated time run, and read the bar, the stock label and the picture. The refill
 * moves in one-second ticks that add one over the duration to the bar, so many waits end half a
 * second away from a tick. The bar drops to the share of stock left, and a stock level returns
 * once the bar passes that level's threshold.
 */
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using static Vellamoor.Game.Cauldron.DragHandeler.fillRatePerSec;
using static Vellamoor.Game.Tests.Shelf.ShelfDragTests;
using static Vellamoor.Game.Tests.Shelf.ShelfFixture;

namespace Vellamoor.Game.Tests.Shelf;

public sealed class ShelfRefillTests
{
    [Fact]
    public void With_stock_three_and_thirty_seconds_one_drop_refills_on_the_tenth_tick()
    {
        GameHarness game = BootShelf("Witches", (3, seconds30));
        GameObject item = game.Object(Item(1));
        game.Host.Drag(item, game.Object("Caldron"));
        Assert.Equal(0.67f, Fill(game, 1), 3);

        // Nine ticks of 1/30 lift the bar from 0.667 to 0.967, which is not yet enough for the
        // third item. The picture stays at alpha 0.6 although two items are left.
        game.Run(9.5);
        Assert.Equal(0.97f, Fill(game, 1), 3);
        Assert.Equal("2", Text(game, Label(1)));
        Assert.Equal(0.6f, item.GetComponent<Image>()!.color.a, 3);

        // The tenth tick fills the bar, which also restores the picture's colour and ends the
        // RefillItem routine.
        game.Run(1.0);
        Assert.Equal(1f, Fill(game, 1));
        Assert.Equal("3", Text(game, Label(1)));
        Assert.Equal(Color.white, item.GetComponent<Image>()!.color);
        Assert.False(item.GetComponent<DragHandeler>()!.IsRunning("RefillItem"));
    }

    [Fact]
    public void An_emptied_item_shows_an_empty_bar_and_the_locked_video_button_and_refuses_drags_until_a_third_is_back()
    {
        GameHarness game = BootShelf("Witches", [NoAdMobVideo], (3, seconds30));
        GameObject item = game.Object(Item(1));
        // Three drops use up the whole stock. ResetGameState leaves the cauldron's ingredient list
        // empty, so the later check on that list can only be upset by the refused drag.
        for (int i = 0; i < 3; i++)
        {
            game.Host.Drag(item, game.Object("Caldron"));
            game.Behaviour<Caldron>("Caldron").ResetGameState();
        }

        Assert.Equal(0f, Fill(game, 1));
        Assert.Equal("0", Text(game, Label(1)));
        Assert.True(game.IsActive(WatchVideo(1)));
        Assert.Same(WitchesArtExtras.LockedVideo, game.Object(WatchVideo(1) + "/Picture").GetComponent<Image>()!.sprite);
        Assert.Equal(1, GlobalVariables.nmbOfIngredientToFill);
        Assert.Contains("VIDEO IS NOT READY 5", game.Log.Lines);

        // Nine ticks leave the bar at 0.30: still refused.
        game.Run(9.5);
        game.Host.Drag(item, game.Object("Caldron"));
        Assert.Equal("0", Text(game, Label(1)));
        Assert.Empty(Caldron.ListOfIngredientsInCladron);

        // The tenth tick brings the bar to 10/30, about 0.333, and the first item returns: the
        // video button goes away and a drag is accepted again.
        game.Run(1.0);
        Assert.Equal("1", Text(game, Label(1)));
        Assert.False(game.IsActive(WatchVideo(1)));
        game.Host.Drag(item, game.Object("Caldron"));
        Assert.Equal("0", Text(game, Label(1)));
    }

    /// <summary>
    /// The tick adds 0.02 before the stock is judged. With a stock of 1, 0.975 is too little and
    /// 0.985 is enough; with 4, 0.985 is too little and 0.995 is enough; with 5, even 0.985 plus
    /// 0.02 does not bring the last item back on that tick.
    /// </summary>
    [Theory]
    [InlineData(1, 0.955f, 0)]
    [InlineData(1, 0.965f, 1)]
    [InlineData(3, 0.965f, 3)]
    [InlineData(4, 0.965f, 3)]
    [InlineData(4, 0.975f, 4)]
    [InlineData(5, 0.985f, 4)]
    public void The_top_stock_level_needs_the_bar_above_its_threshold(int maxStock, float barBeforeTick, int expectedStock)
    {
        // After one drop the bar is set just below a tick that gains 0.02 (50 s refill).
        GameHarness game = BootShelf("Witches", (maxStock, seconds50));
        game.Host.Drag(game.Object(Item(1)), game.Object("Caldron"));
        // The bar is overwritten only after the drop, because the drop itself sets the bar and
        // starts the refill.
        game.Object(Bar(1)).GetComponent<Image>()!.fillAmount = barBeforeTick;

        game.Run(1.0);

        Assert.Equal(expectedStock.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(game, Label(1)));
    }

    /// <summary>
    /// The string lists tick:stock pairs on both sides of each change. With a stock of 4 and two
    /// drops the bar starts at 0.5: tick 3 gives 0.70 and stock 2, tick 4 gives 0.77 and stock 3,
    /// tick 7 gives 0.97 and still 3, and tick 8 fills it for stock 4.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "7:0 8:1 14:1 15:2")]
    [InlineData(3, 2, "4:1 5:2 9:2 10:3")]
    [InlineData(4, 2, "3:2 4:3 7:3 8:4")]
    [InlineData(4, 3, "3:1 4:2 7:2 8:3 11:3 12:4")]
    public void Each_stock_level_comes_back_on_the_tick_that_lifts_the_bar_past_its_threshold(int maxStock, int drops, string stockAfterTick)
    {
        // A 15 s refill gains a fifteenth of the bar per tick, never landing on a threshold.
        GameHarness game = BootShelf("Witches", (maxStock, seconds15));
        GameObject item = game.Object(Item(1));
        for (int i = 0; i < drops; i++)
        {
            game.Host.Drag(item, game.Object("Caldron"));
            game.Behaviour<Caldron>("Caldron").ResetGameState();
        }

        Dictionary<int, string> expected = stockAfterTick.Split(' ').Select(pair => pair.Split(':')).ToDictionary(p => int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), p => p[1]);
        // This half second places the readings below midway between ticks, so small timing
        // differences cannot move a reading across one.
        game.Run(0.5);
        for (int tick = 1; tick <= expected.Keys.Max(); tick++)
        {
            game.Run(1.0);
            if (expected.TryGetValue(tick, out string? stock))
            {
                Assert.True(stock == Text(game, Label(1)), $"after tick {tick} the stock reads {Text(game, Label(1))}, not {stock}");
            }
        }

        Assert.Equal(Color.white, item.GetComponent<Image>()!.color);
    }

    /// <summary>
    /// After 2.5 seconds two ticks of 0.1 have run. The video gives the stock back but leaves the
    /// bar at 0.2, and the eight ticks that follow fill it without adding a second item.
    /// </summary>
    [Fact]
    public void A_video_refill_fills_the_stock_at_once_and_the_bar_keeps_filling_by_itself()
    {
        GameHarness game = BootShelf("Witches", (1, seconds10));
        GameObject item = game.Object(Item(1));
        game.Host.Drag(item, game.Object("Caldron"));
        game.Behaviour<Caldron>("Caldron").ResetGameState();
        game.Run(2.5);

        item.GetComponent<DragHandeler>()!.RefillImageAfterVideo();

        Assert.Equal("1", Text(game, Label(1)));
        Assert.False(game.IsActive(WatchVideo(1)));
        Assert.Equal(Color.white, item.GetComponent<Image>()!.color);
        Assert.Equal(0.2f, Fill(game, 1), 3);
        game.Run(8.0);
        Assert.Equal(1f, Fill(game, 1));
        Assert.Equal("1", Text(game, Label(1)));
    }

    [Theory]
    [InlineData(seconds10, 10f)]
    [InlineData(seconds15, 15f)]
    [InlineData(seconds20, 20f)]
    [InlineData(seconds30, 30f)]
    [InlineData(seconds35, 35f)]
    [InlineData(seconds40, 40f)]
    [InlineData(seconds50, 50f)]
    public void Each_refill_rate_fills_an_empty_bar_in_its_duration(DragHandeler.fillRatePerSec rate, float seconds)
    {
        GameHarness game = BootShelf("Witches", (1, rate));
        game.Host.Drag(game.Object(Item(1)), game.Object("Caldron"));
        Assert.Equal(0f, Fill(game, 1));

        // Half a second before the end one tick is still due: at 10 seconds, nine ticks leave the
        // bar at 0.9 and the stock at 0.
        game.Run(seconds - 0.5);
        Assert.True(Fill(game, 1) < 1f);
        Assert.Equal("0", Text(game, Label(1)));
        game.Run(1.0);
        Assert.Equal(1f, Fill(game, 1));
        Assert.Equal("1", Text(game, Label(1)));
    }
}
