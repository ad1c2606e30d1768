/*
 * Checks the cauldron round's clock: how its ticks drain the time, when they lower the witch's
 * look, and how a round ends by timeout or by a bad brew. Each test builds its own CauldronGame,
 * usually forces a look and a time with SetState, lets simulated seconds pass with Run, and then
 * reads the Caldron's fields, the scene objects and the logged lines. Because a tick reads the
 * time before lowering it, the start times and run lengths are chosen to fit a known number of
 * ticks. Some checks read static Caldron members, which belong to no single round.
 */
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Cauldron;

public sealed class RoundTimerTests
{
    [Fact]
    public void The_round_starts_at_sixty_seconds_with_look_two_and_the_second_tick_drops_the_look_with_a_backward_poof()
    {
        var round = new CauldronGame();
        Caldron c = round.Caldron;

        Assert.True(c.gameActive);
        // The first tick falls within start-up, so 60 has already become 59 and the bar shows
        // 59/180, about 0.3278, compared to four decimals.
        Assert.Equal(59f, c.counterTime);
        Assert.Equal((60f / 180f) - (1f / 180f), c.ProgressBar!.fillAmount, 4);
        Assert.True(round.LookShown(2));
        Assert.True(round.Game.IsActive("FireParticle"));
        Assert.True(round.Game.IsActive("GreenSmokeParticle"));
        Assert.False(round.Game.IsActive("Canvas/Menus/PopUpDialog"));

        // Long enough for one more tick and no further one, which takes the counter from 59 to 58.
        round.Game.Run(1.3);

        Assert.Equal(1, c.currentStateOfCharacter);
        Assert.True(round.LookShown(1));
        Assert.False(round.LookShown(2));
        Assert.Equal(58f, c.counterTime);
        // The logged time is 59 although the counter now reads 58, because the look is chosen
        // before the tick subtracts its second. For look two the change line comes first and the
        // row of twos after it.
        Assert.Equal(["ChangeCharacterByTime currentStateOfCharacter 2 new value of character 1 a vreme je 59", "2222222222222"],
            round.Lines.Where(l => l.StartsWith("ChangeCharacterByTime", StringComparison.Ordinal) || l.StartsWith("2222", StringComparison.Ordinal)));
        Assert.Equal((255, 49, 70), CauldronGame.Bytes(c.particlePoof!.startColor));
        Assert.True(round.Game.IsActive("Canvas/PoofParticle"));
        Assert.Contains(round.Game.PlayedClips, clip => clip.StartsWith("witch-laugh", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first three rows pair a look with its own time and expect its mark in the log. The row
    /// 149 with look 4 has the right time for another look, and 120 with look 4 stops one second
    /// short of 119, so both must leave the look alone.
    /// </summary>
    [Theory]
    [InlineData(149, 5, "5555555")]
    [InlineData(119, 4, "4444444444")]
    [InlineData(89, 3, "3333333333")]
    [InlineData(149, 4, null)]
    [InlineData(120, 4, null)]
    public void The_look_drops_by_one_at_its_own_round_time_only(int time, int state, string? mark)
    {
        var round = new CauldronGame();
        // Starting one second above the tested time makes the second tick the one that reads it.
        // For 149 the ticks read 150 and then 149, and the run of 2.4 seconds ends before a third
        // tick could read 148.
        round.SetState(state, time + 1);

        round.Game.Run(2.4);

        string change = $"ChangeCharacterByTime currentStateOfCharacter {state} new value of character {state - 1} a vreme je {time}";
        if (mark is null)
        {
            Assert.DoesNotContain(round.Lines, l => l.StartsWith("ChangeCharacterByTime", StringComparison.Ordinal));
            Assert.Equal(state, round.Caldron.currentStateOfCharacter);
            return;
        }

        int markAt = round.Lines.ToList().IndexOf(mark);
        // IndexOf gives -1 for a missing mark, and the next check would then compare the log's
        // first line, so the mark has to be found first.
        Assert.True(markAt >= 0);
        Assert.Equal(change, round.Lines[markAt + 1]);
        Assert.Equal(state - 1, round.Caldron.currentStateOfCharacter);
        Assert.True(round.LookShown(state - 1));
        Assert.False(round.LookShown(state));
    }

    /// <summary>
    /// Swapping looks in the middle of a brew also swaps the animator that does the stirring, so
    /// the new look has to take over the progress instead of starting again from zero.
    /// </summary>
    [Fact]
    public void A_look_change_by_time_during_the_brew_carries_the_stirring_on_where_it_was()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(3, 100f);
        round.DropAll("124");
        // Set after the drops, so that the change falls inside the brew: the ticks read 91, 90 and
        // 89 within 3.3 seconds, and look 3 gives way at 89.
        round.Caldron.counterTime = 91f;

        round.Game.Run(3.3);

        Assert.Contains(round.Lines, l => l.StartsWith("ChangeCharacterByTime currentStateOfCharacter 3 new value of character 2", StringComparison.Ordinal));
        Animator look2 = round.Game.Behaviour<Animator>("Canvas/CharacterAnimationHolder/CharacterWitch2/AnimationHolder");
        AnimatorStateInfo now = look2.GetCurrentAnimatorStateInfo(0);
        Assert.True(now.IsName(Caldron.BrewState));
        // The first check makes sure that some progress was there to carry over. The second shows
        // that look 2's animation stands at that progress or beyond it, which a restart from zero
        // would not reach.
        Assert.True(round.Caldron.timePassed > 0.05f);
        Assert.True(now.normalizedTime >= round.Caldron.timePassed);
        Assert.True(Caldron.brewingPotion);

        round.Game.Run(4);
        Assert.False(Caldron.brewingPotion);
    }

    [Fact]
    public void Running_out_of_time_loses_the_round_and_puts_out_the_fire_the_smoke_and_the_cats()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.Drop(1);
        round.SetState(3, 2f);
        // The cat is switched on by hand so that finding it inactive afterwards shows that the
        // loss put it out.
        round.Game.Object("Canvas/BackgroundHolder/AnimationHolder/Background/cat").SetActive(true);

        round.Game.Run(3.2);

        Caldron c = round.Caldron;
        Assert.True(round.Game.IsActive("Canvas/Menus/PopUpGameOver"));
        Assert.Equal(0f, c.ProgressBar!.fillAmount);
        Assert.False(round.Game.IsActive("FireParticle"));
        Assert.False(round.Game.IsActive("GreenSmokeParticle"));
        Assert.False(round.Game.IsActive("Canvas/BackgroundHolder/AnimationHolder/Background/cat"));
        Assert.False(round.Game.IsActive("Canvas/BackgroundHolder/AnimationHolder/Background/cat_white"));
        Assert.Empty(Caldron.ListOfIngredientsInCladron);
        Assert.False(c.gameActive);
        Assert.False(c.IsRunning("TimerDecrease"));
    }

    /// <summary>
    /// Both SetGameToActive and ActivateTimer are called on a round whose timer already runs. Five
    /// seconds must still cost five ticks, from 100 to 95; a second timer beside the first would
    /// bring the counter to about 90.
    /// </summary>
    [Fact]
    public void Starting_the_timer_while_it_runs_does_not_drain_the_round_twice_as_fast()
    {
        var round = new CauldronGame();
        round.SetState(4, 100f);
        round.Caldron.SetGameToActive();
        round.Caldron.ActivateTimer();

        round.Game.Run(5.05);

        Assert.Equal(95f, round.Caldron.counterTime);
    }

    [Fact]
    public void A_loss_by_lower_by_two_ends_the_round_so_the_timer_neither_drains_on_nor_reopens_the_pop_up()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        // Look 2 lowered by two leaves no look to fall back on, so this brew loses the round while
        // plenty of time is still on the clock.
        round.SetState(2, 96f);
        round.DropAll("345");
        round.Game.Run(CauldronGame.BrewToEffect + 0.1);

        string label = round.LastLineStartingWith("Stanje -2 currentStateOfCharacter 2 trenutno vreme ");
        // The time is the last word of the logged line, so the text after the final space is
        // parsed. It is read from the log because the clock kept ticking during the brew, and the
        // penalty of 60 is taken from the value at the effect: 90 would become 30.
        float timeAtEffect = float.Parse(label[(label.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains("New time " + (timeAtEffect - 60f), round.Lines);
        Assert.True(round.Game.IsActive("Canvas/Menus/PopUpGameOver"));
        Assert.False(round.Caldron.gameActive);

        // At most 96 - 60 = 36 seconds can be left, so a timer that was still running would reach
        // zero within these 40 and end the round a second time.
        round.Game.Run(40);

        Assert.Equal(timeAtEffect - 60f, round.Caldron.counterTime);
        Assert.True(round.Game.IsActive("Canvas/Menus/PopUpGameOver"));
        // The bar is emptied by the loss itself, even though the counter stays frozen above zero.
        Assert.True(round.Caldron.ProgressBar!.fillAmount == 0f);
    }
}
