/*
 * Drops known batches on a witch put at a chosen state and checks the log, the look, the bar and
 * the end screens. States run from 1 to 5: a raise past 5 wins, and a drop below 1 loses, except
 * that a lowering by one at state 1 changes nothing. SetState must come before the drops, as the
 * potion works on the state it finds when it lands.
 */
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;

namespace Vellamoor.Game.Tests.Cauldron;

/// <summary>The state arithmetic of the potions, played in the tutorial scene, where no round timer moves the time.</summary>
public sealed class PotionOutcomeTests
{
    /// <summary>
    /// These are shelf slots and not recipe keys. Each digit is one above its ingredient index, so
    /// "567" brews the key "456" and "126" brews "015".
    /// </summary>
    private const string Raise3 = "567";
    private const string Raise2 = "126";
    private const string Raise1 = "124";
    private const string Lower1 = "123";
    private const string Lower2 = "345";

    /// <summary>
    /// The rows sit on both sides of each limit. Three steps from state 2 reach 5 and only raise,
    /// while from 3 they would reach 6 and win; two steps down from 3 reach 1, while from 2 they
    /// would reach 0 and lose.
    /// </summary>
    [Theory]
    [InlineData(Raise3, 2, "Stanje +3 currentStateOfCharacter ", 3, "raised")]
    [InlineData(Raise3, 3, "Stanje +3 currentStateOfCharacter ", 3, "won")]
    [InlineData(Raise2, 3, "Stanje +2 currentStateOfCharacter ", 2, "raised")]
    [InlineData(Raise2, 4, "Stanje +2 currentStateOfCharacter ", 2, "won")]
    [InlineData(Raise1, 4, "Stanje +1 currentStateOfCharacter ", 1, "raised")]
    [InlineData(Raise1, 5, "Stanje +1 currentStateOfCharacter ", 1, "won")]
    [InlineData(Lower1, 2, "Stanje -1 currentStateOfCharacter ", -1, "lowered")]
    [InlineData(Lower1, 1, "Stanje -1 currentStateOfCharacter ", -1, "unchanged")]
    [InlineData(Lower2, 3, "Stanje -2 currentStateOfCharacter ", -2, "lowered")]
    [InlineData(Lower2, 2, "Stanje -2 currentStateOfCharacter ", -2, "lost")]
    [InlineData(Lower2, 1, "Stanje -2 currentStateOfCharacter ", -2, "lost")]
    public void A_potion_raises_lowers_wins_or_loses_by_the_state_it_finds(string slots, int state, string label, int steps, string outcome)
    {
        var round = new CauldronGame(SceneNames.WitchesTutorial);
        round.WaitForOverlay();
        round.SetState(state);

        round.DropAll(slots);
        round.Game.Run(CauldronGame.BrewToEffect + 0.5);

        Caldron c = round.Caldron;
        Assert.Contains(label + state + " trenutno vreme 100", round.Lines);
        // Each step is worth 30 on the round time, so from 100 a raise by three logs 190 and a
        // lowering by two logs 40. The line is logged for wins and losses too.
        Assert.Contains("New time " + (100 + (30 * steps)), round.Lines);
        Assert.Equal(outcome == "won", round.Game.IsActive("Canvas/EndObject"));
        Assert.Equal(outcome == "lost", round.Game.IsActive("Canvas/Menus/PopUpGameOver"));
        Assert.Equal(outcome == "won", round.Game.Store.HasKey(StoreKeys.TutorialPassed));
        switch (outcome)
        {
            case "raised":
            case "lowered":
                Assert.Equal(state + steps, c.currentStateOfCharacter);
                Assert.True(round.LookShown(state + steps));
                Assert.False(round.LookShown(state));
                break;
            case "unchanged":
                Assert.Equal(1, c.currentStateOfCharacter);
                Assert.True(round.LookShown(1));
                // The look is applied again even though the state stays at 1.
                Assert.Contains("ChangeCharacter 1", round.Lines);
                break;
            case "lost":
                Assert.Equal(1, c.currentStateOfCharacter);
                Assert.Equal(0f, c.ProgressBar!.fillAmount);
                Assert.False(c.gameActive);
                Assert.False(round.Game.IsActive("FireParticle"));
                break;
        }

        // Whatever happened, the shelf unlocks once the effect is over.
        Assert.True(Caldron.canAddIngredients);
        Assert.Equal("", c.potionEffectNmb);
    }

    /// <summary>
    /// From state 2 the raise ends at 4 and logs "OVDE 2"; from state 4 it would reach 6, so it
    /// wins and logs "OVDE 1".
    /// </summary>
    [Theory]
    [InlineData(Raise2, "OVDE 2", 2)]
    [InlineData(Raise2, "OVDE 1", 4)]
    public void Raise_by_two_marks_a_raise_and_a_win_apart(string slots, string line, int state)
    {
        var round = new CauldronGame(SceneNames.WitchesTutorial);
        round.WaitForOverlay();
        round.SetState(state);

        round.DropAll(slots);
        round.Game.Run(CauldronGame.BrewToEffect + 0.5);

        Assert.Contains(line, round.Lines);
    }

    [Fact]
    public void Raise_by_three_from_state_two_hides_look_two_after_a_tenth_and_lets_the_bar_choose_the_look()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(2);
        // Replaces the fill chosen by SetState, so bar and state disagree. From 0.3, three steps
        // of 0.1667 give about 0.8, which holds four whole steps, so the look becomes 4 and not 2
        // + 3 = 5.
        round.Caldron.ProgressBar!.fillAmount = 0.3f;
        round.DropAll("756");
        // Stops on the frame that logs the effect, so time and fill are read before the delayed
        // change to the bar.
        round.Game.Host.RunUntil(() => round.Lines.Any(l => l.StartsWith("Stanje +3", StringComparison.Ordinal)), 10);
        float timeAtEffect = round.Caldron.counterTime;
        float fillAtEffect = round.Caldron.ProgressBar.fillAmount;

        Assert.True(round.LookShown(2));
        Assert.Equal((75, 244, 61), CauldronGame.Bytes(round.Caldron.particlePoof!.startColor));
        round.Game.Run(0.12);

        Assert.False(round.LookShown(2));
        Assert.Equal(fillAtEffect + (3 * 0.1667f), round.Caldron.ProgressBar.fillAmount, 3);
        Assert.Equal(timeAtEffect + 90f, round.Caldron.counterTime);
        Assert.Equal(4, round.Caldron.currentStateOfCharacter);
        Assert.True(round.LookShown(4));
        Assert.Contains("positive-effect", round.Game.PlayedClips);
    }
}
