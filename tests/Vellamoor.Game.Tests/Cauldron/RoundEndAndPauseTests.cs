/*
 * Covers the ways out of a round and the ways to halt it: winning, running out of time, pausing,
 * and leaving from a pop-up. Leaving sets the static GlobalVariables and passes through the
 * loading overlay or scene, so the tests check those values right after the tap or the win and
 * then run until the target scene. In the pause tests, gameActive and counterTime show whether the
 * round timer runs. The tutorial scene never starts that timer, and resuming must not start it
 * either.
 */
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Cauldron;

public sealed class RoundEndAndPauseTests
{
    private const string ResumeButton = "Canvas/Menus/PopUpPause/AnimationHolder/Body/ButtonResume";

    [Fact]
    public void A_raise_past_the_top_look_shows_the_end_screen_stores_the_tutorial_as_passed_and_goes_on_to_the_dress_up()
    {
        // The test keeps its own store so that it can read the saved value and the save count
        // after the win.
        var store = new MemoryStore();
        var round = new CauldronGame(store: store);
        round.WaitForOverlay();
        // State 5 is the top look, so the raise by one from slots 1, 2 and 4 is enough to win.
        round.SetState(5);

        round.DropAll("124");
        round.Game.Run(CauldronGame.BrewToEffect + 0.3);

        Assert.True(round.Game.IsActive("Canvas/EndObject"));
        Assert.False(round.Game.IsActive("Canvas/BackgroundHolder"));
        Assert.False(round.Game.IsActive("Canvas/CharacterAnimationHolder"));
        Assert.False(round.Game.IsActive("Canvas/IngredientsHolder"));
        Assert.True(round.Game.IsActive("Canvas/PauseBtn"));
        Assert.Equal(1, store.GetInt(StoreKeys.TutorialPassed));
        Assert.True(store.SaveCount > 0);
        // Scene number 2 leads to GamePlay, the dress-up awaited at the end.
        Assert.Equal(2, GlobalVariables.sceneToLoad);
        Assert.True(GlobalVariables.loadSceneForward);
        Assert.True(round.Game.IsActive("Canvas/LoadingMenu"));

        round.Game.RunUntilScene("GamePlay");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pausing_by_the_app_or_the_pause_button_stops_the_round_and_resuming_goes_on(bool byButton)
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(4);
        if (byButton)
        {
            round.Game.Tap("Canvas/PauseBtn");
        }
        else
        {
            round.Game.World.SendApplicationPause(true);
        }

        Caldron c = round.Caldron;
        Assert.True(round.Game.IsActive("Canvas/Menus/PopUpPause"));
        Assert.False(c.gameActive);
        Assert.False(round.Game.IsActive("FireParticle"));
        Assert.Equal(0f, round.Game.Behaviour<Animator>("Canvas/CharacterAnimationHolder").speed);
        float pausedAt = c.counterTime;
        // Three seconds pass with the pop-up open, and the round time must be exactly what it was
        // at the pause.
        round.Game.Run(3);
        Assert.Equal(pausedAt, c.counterTime);

        round.Game.Tap(ResumeButton);
        round.Game.Run(0.5);

        Assert.True(c.gameActive);
        Assert.True(round.Game.IsActive("FireParticle"));
        Assert.Equal(1f, round.Game.Behaviour<Animator>("Canvas/CharacterAnimationHolder").speed);
        // Two seconds after the tap the pop-up has closed and the round time has dropped below the
        // paused value, so the timer really runs again.
        round.Game.Run(1.5);
        Assert.False(round.Game.IsActive("Canvas/Menus/PopUpPause"));
        Assert.True(c.counterTime < pausedAt);
    }

    [Fact]
    public void Pausing_during_the_brew_holds_the_potion_back_until_the_round_is_resumed()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(2);
        round.DropAll("124");
        // Three seconds in, the brewing is over and about 4.5 s of the wait remain.
        round.Game.Run(3);

        round.Game.World.SendApplicationPause(true);
        round.Game.Run(10);
        Assert.DoesNotContain(round.Lines, l => l.StartsWith("Stanje", StringComparison.Ordinal));
        Assert.False(Caldron.canAddIngredients);

        round.Game.Tap(ResumeButton);
        // The effect lands within 0.3 s of resuming, not after another 4.5 s. The wait therefore
        // ran out during the ten paused seconds, and only the effect was held back.
        round.Game.Run(0.3);

        Assert.StartsWith("Stanje +1 currentStateOfCharacter 2", round.LastLineStartingWith("Stanje"));
        Assert.True(Caldron.canAddIngredients);
    }

    [Theory]
    [InlineData("ButtonTryAgain", "Witches")]
    [InlineData("ButtonHome", "MainScene")]
    public void The_game_over_pop_up_tries_again_or_goes_home_with_the_batch_emptied(string button, string scene)
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.Drop(1);
        // With a round time of 1, the 2.5 s that follow are enough for the time to run out and end
        // the game.
        round.SetState(2, 1f);
        round.Game.Run(2.5);
        Assert.True(round.Game.IsActive("Canvas/Menus/PopUpGameOver"));
        // An index added after the pop-up has opened means the list cannot be empty before the
        // tap, so the button itself has to clear it.
        Caldron.ListOfIngredientsInCladron.Add(3);

        round.Game.Tap($"Canvas/Menus/PopUpGameOver/AnimationHolder/Body/{button}");

        Assert.Empty(Caldron.ListOfIngredientsInCladron);
        Assert.False(GlobalVariables.loadSceneForward);
        round.Game.RunUntilScene("Loading");
        round.Game.RunUntilScene(scene);
    }

    [Fact]
    public void The_pause_pop_up_goes_home()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.Game.Tap("Canvas/PauseBtn");
        round.Game.Run(0.5);

        round.Game.Tap("Canvas/Menus/PopUpPause/AnimationHolder/Body/ButtonHome");

        // Scene number 0 leads to MainScene.
        Assert.Equal(0, GlobalVariables.sceneToLoad);
        round.Game.RunUntilScene("MainScene");
    }

    [Fact]
    public void The_tutorial_round_runs_no_timer_keeps_its_pause_button_while_brewing_and_resumes_without_a_timer()
    {
        var round = new CauldronGame(SceneNames.WitchesTutorial);
        round.WaitForOverlay();
        Caldron c = round.Caldron;
        Assert.True(round.Game.IsActive("FireParticle"));
        Assert.True(round.Game.IsActive("Canvas/TutorialHolder"));

        round.DropAll("125");
        round.Game.Run(2);
        // Two seconds after the third drop the potion is still waiting. In the timed round the
        // pause button is hidden at this point.
        Assert.True(round.Game.IsActive("Canvas/PauseBtn"));
        Assert.False(c.gameActive);
        Assert.Equal(60f, c.counterTime);

        round.Game.World.SendApplicationPause(true);
        round.Game.Run(0.5);
        round.Game.Tap(ResumeButton);
        // Together with the time before it, this passes the 7.5 s the potion needs, so the effect
        // must be in the log although the game was paused during the wait.
        round.Game.Run(8);

        Assert.False(c.gameActive);
        Assert.Equal(60f, c.counterTime);
        Assert.Contains("Promeni pozadinu currentStateOfCharacter 2 trenutno vreme 60", round.Lines);
    }
}
