/*
 * Checks which day the daily reward pop-up offers at a start, and what collecting it does to the
 * coins and the stored time. The tests share two stored keys: LevelReward, the last day number
 * reached, and VremeQuit, the last play time as text. Stored fills both, Start runs the main scene
 * at a chosen clock time with that store, and LitDay reads the offered day back from the images.
 * The stored day moves on only when today is the calendar day right after the last play, whatever
 * the hours between.
 */
using System.Globalization;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Extras;

public sealed class DailyRewardTests
{
    private const string PopUp = "Canvas/PopUps/DailyReward";
    private const string Shown = PopUp + "/AnimationHolder";
    private const string Coins = PopUp + "/AnimationHolder/Body/CoinsHolder/AnimationHolder/Text";
    private const string Collect = PopUp + "/AnimationHolder/Body/CollectButton";

    private static GameHarness Start(MemoryStore store, string today)
    {
        // The clock must hold today's time from construction, because the reward is decided while
        // the main scene starts.
        var game = new GameHarness("MainScene", store, now: DateTime.Parse(today, CultureInfo.InvariantCulture));
        game.RunUntilScene("MainScene");
        game.Run(0.7);
        return game;
    }

    private static MemoryStore Stored(int levelReward, string lastPlay)
    {
        var store = new MemoryStore();
        store.SetInt("LevelReward", levelReward);
        store.SetString("VremeQuit", lastPlay);
        return store;
    }

    private static int? LitDay(GameHarness game)
    {
        // Null stands for a pop-up that is not showing, which keeps it apart from a pop-up with no
        // lit day.
        if (!game.IsActive(Shown))
        {
            return null;
        }

        // A day counts as lit when its image is exactly opaque white. Assert.Single makes the
        // helper fail when no day or more than one is lit, so a returned number also proves the
        // others are not lit.
        int[] lit = [.. Enumerable.Range(1, 6).Where(d => game.Behaviour<Image>($"{PopUp}/AnimationHolder/Body/DaysHolder/Day{d}/Image").color.Equals(new Color(1f, 1f, 1f, 1f)))];
        return Assert.Single(lit);
    }

    /// <summary>
    /// Day 3 played on 1 May gives 4 on 2 May but 1 on 3 May, and day 6 wraps round to 1. The month
    /// and year ends show that real dates are compared and not day numbers: 28 February to 1 March
    /// is one day in 2027 but two in the leap year 2028. The null rows have today on or before the
    /// last play date, so nothing shows.
    /// </summary>
    [Theory]
    [InlineData(0, "2026-05-01T20:00:00", "2026-05-02T09:00:00", 1)]
    [InlineData(3, "2026-05-01T20:00:00", "2026-05-02T09:00:00", 4)]
    [InlineData(5, "2026-05-01T20:00:00", "2026-05-02T09:00:00", 6)]
    [InlineData(6, "2026-05-01T20:00:00", "2026-05-02T09:00:00", 1)]
    [InlineData(3, "2026-05-01T20:00:00", "2026-05-03T09:00:00", 1)]
    [InlineData(2, "2026-03-31T20:00:00", "2026-04-01T09:00:00", 3)]
    [InlineData(2, "2026-03-31T20:00:00", "2026-05-01T09:00:00", 1)]
    [InlineData(2, "2026-04-30T20:00:00", "2026-05-01T09:00:00", 3)]
    [InlineData(2, "2026-04-29T20:00:00", "2026-05-01T09:00:00", 1)]
    [InlineData(2, "2026-12-31T23:59:00", "2027-01-01T00:01:00", 3)]
    [InlineData(2, "2026-01-31T20:00:00", "2027-01-01T09:00:00", 1)]
    [InlineData(2, "2027-02-28T20:00:00", "2027-03-01T09:00:00", 3)]
    [InlineData(2, "2028-02-28T20:00:00", "2028-03-01T09:00:00", 1)]
    [InlineData(2, "2028-02-29T20:00:00", "2028-03-01T09:00:00", 3)]
    [InlineData(3, "2026-05-01T08:00:00", "2026-05-01T21:00:00", null)]
    [InlineData(3, "2026-05-10T08:00:00", "2026-05-04T09:00:00", null)]
    [InlineData(3, "2027-01-05T08:00:00", "2026-12-20T09:00:00", null)]
    public void A_start_on_the_calendar_day_after_the_last_play_moves_on_a_day_any_other_later_day_starts_again(
        int storedDay, string lastPlay, string today, int? shownDay)
    {
        MemoryStore store = Stored(storedDay, DailyRewards.WriteLastPlay(DateTime.Parse(lastPlay, CultureInfo.InvariantCulture)));
        string storedTime = store.GetString("VremeQuit");
        GameHarness game = Start(store, today);

        Assert.Equal(shownDay, LitDay(game));
        // A shown day is written to the store at once, before any collecting; when nothing shows,
        // the stored day stays as it was.
        Assert.Equal(shownDay ?? storedDay, store.GetInt("LevelReward"));
        // Showing the pop-up must leave the last play time alone; only collecting or leaving the
        // app writes it.
        Assert.Equal(storedTime, store.GetString("VremeQuit"));
        if (shownDay is { } day)
        {
            Assert.Equal("DailyRewardDay", game.Behaviour<Animator>($"{PopUp}/AnimationHolder/Body/DaysHolder/Day{day}").GetCurrentAnimatorStateInfo(0).name);
        }
    }

    [Fact]
    public void The_first_start_ever_shows_nothing_stores_day_0_and_notes_the_time_when_the_app_goes_away()
    {
        var store = new MemoryStore();
        // A day is stored but no last play time, so it is the missing time that makes this a first
        // start, and the leftover 4 must be reset to 0.
        store.SetInt("LevelReward", 4);
        GameHarness game = Start(store, "2026-05-01T09:00:00");

        Assert.Null(LitDay(game));
        Assert.Equal(0, store.GetInt("LevelReward"));
        Assert.False(store.HasKey("VremeQuit"));

        game.World.SendApplicationPause(true);
        // Only the date is compared after the pause. The exact time is checked below, once the
        // clock has been set by hand, and there the quit must overwrite what the pause wrote.
        Assert.Equal(new DateTime(2026, 5, 1), DailyRewards.ReadLastPlay(store.GetString("VremeQuit"))!.Value.Date);
        game.Clock.Set(new DateTime(2026, 5, 1, 22, 15, 0));
        game.World.SendApplicationQuit();
        Assert.Equal("2026-05-01T22:15:00.0000000", store.GetString("VremeQuit"));
    }

    [Fact]
    public void Collecting_counts_the_coins_up_in_ten_steps_notes_the_time_and_the_pop_up_leaves_and_a_second_collect_does_nothing()
    {
        MemoryStore store = Stored(1, "2026-05-01T20:00:00.0000000");
        GameHarness game = Start(store, "2026-05-02T09:00:00");
        Assert.Equal(2, LitDay(game));

        var seen = new List<string>();
        game.Tap(Collect);
        // The second tap comes before any frame has run, so it would double the reward if
        // collecting could start twice; the final 200 shows that it did not.
        game.Tap(Collect);
        for (int i = 0; i < 60; i++)
        {
            game.Host.Frame();
            string text = game.Behaviour<Text>(Coins).text;
            // Only changes of the text are noted, because one count step can stay on screen for
            // several frames.
            if (seen.Count == 0 || seen[^1] != text)
            {
                seen.Add(text);
            }
        }

        // The expected texts are 0, 20, 40 and so on up to 200, ten steps of 20. The zero is put
        // in front because the first frame may already show a later step, and Distinct drops it
        // again if it was seen.
        Assert.Equal([.. Enumerable.Range(0, 11).Select(i => (i * 20).ToString(CultureInfo.InvariantCulture))], seen.Prepend("0").Distinct());
        Assert.Equal("2026-05-02", store.GetString("VremeQuit")[..10]);
        game.Run(1);
        Assert.False(game.IsActive(Shown));
        Assert.Equal("200", game.Behaviour<Text>(Coins).text);
    }

    [Fact]
    public void Day_six_is_collected_without_a_count_and_leaves_at_once()
    {
        MemoryStore store = Stored(5, "2026-05-01T20:00:00.0000000");
        GameHarness game = Start(store, "2026-05-02T09:00:00");
        Assert.Equal(6, LitDay(game));

        game.Tap(Collect);
        game.Run(0.6);

        // Day six marks the reward completed without touching the coin text or the stored time,
        // unlike the earlier day collected in the test above.
        Assert.True(game.Behaviour<DailyRewards>("Canvas/PopUps/DailyRewards").rewardCompleted);
        Assert.Equal("0", game.Behaviour<Text>(Coins).text);
        Assert.False(game.IsActive(Shown));
        Assert.Equal("2026-05-01T20:00:00.0000000", store.GetString("VremeQuit"));
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    public void An_unreadable_last_play_time_shows_nothing_and_changes_nothing(string lastPlay)
    {
        MemoryStore store = Stored(3, lastPlay);
        GameHarness game = Start(store, "2026-05-02T09:00:00");

        Assert.Null(LitDay(game));
        // Text that cannot be read as a date is not treated like a missing key: the stored day
        // stays 3 instead of going back to 0, and the bad text is not overwritten.
        Assert.Equal((3, lastPlay), (store.GetInt("LevelReward"), store.GetString("VremeQuit")));
    }

    [Fact]
    public void A_last_play_time_in_the_old_culture_form_is_still_read_with_the_current_culture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // The culture has to be in place before the old text is made and stay until the game
            // has read it, since that form can only be relied on under the culture that wrote it.
            // The finally block puts the former culture back for the code that runs next on this
            // thread.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            string old = new DateTime(2026, 5, 1, 20, 0, 0).ToString(CultureInfo.CurrentCulture);
            Assert.Equal(new DateTime(2026, 5, 1, 20, 0, 0), DailyRewards.ReadLastPlay(old));

            GameHarness game = Start(Stored(2, old), "2026-05-02T09:00:00");
            Assert.Equal(3, LitDay(game));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
