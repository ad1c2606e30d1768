/*
 * Checks when three sounds are called for in the cauldron scenes: the falling effect of a bad
 * potion, the witch's laugh and the raven's croak. Each test starts a CauldronGame, lets game time
 * run and then looks through the names of the clips played so far. The laugh also comes with the
 * witch's change over time, so it cannot by itself mark a bad potion; the negative effect can. The
 * raven follows a fixed interval that stops during a pause and is silent with the effects off.
 */
using Vellamoor.Game.Shell;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Scenes;
using Vellamoor.Game.Tests.Cauldron;

namespace Vellamoor.Game.Tests.Extras;

/// <summary>The sounds the cauldron scenes call for besides the brewing itself: the bad potion and the caged raven.</summary>
public sealed class SoundHookTests
{
    [Theory]
    [InlineData("123", 3, true)] // mushroom, eye, horseshoe: one look down
    [InlineData("345", 4, true)] // horseshoe, egg, crown: two looks down
    [InlineData("124", 3, false)] // mushroom, eye, egg: one look up
    public void A_bad_potion_sounds_the_falling_wah_wah_beside_the_laugh_and_a_good_one_does_not(string slots, int state, bool bad)
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        // The state is set after the overlay has gone and before the drops, so the potion is
        // judged from this starting look.
        round.SetState(state);
        round.DropAll(slots);

        // The effect comes only after the brewing time; the extra half second leaves room for its
        // sounds to start.
        round.Game.Run(CauldronGame.BrewToEffect + 0.5);

        IReadOnlyList<string> clips = round.Game.PlayedClips;
        Assert.Equal(bad, clips.Contains("negative-effect"));
        Assert.Equal(bad, clips.Any(c => c.StartsWith("witch-laugh", StringComparison.Ordinal)));
        Assert.Equal(!bad, clips.Contains("positive-effect"));
    }

    [Fact]
    public void The_witch_growing_plainer_as_time_runs_is_the_laugh_alone()
    {
        var round = new CauldronGame();

        round.Game.Run(1.3);

        Assert.Contains(round.Game.PlayedClips, c => c.StartsWith("witch-laugh", StringComparison.Ordinal));
        Assert.DoesNotContain("negative-effect", round.Game.PlayedClips);
    }

    [Theory]
    [InlineData(SceneNames.Witches, 1)]
    [InlineData(SceneNames.WitchesTutorial, 1)]
    [InlineData(SceneNames.Witches, 0)]
    public void The_caged_raven_croaks_now_and_then_in_the_witchs_room_unless_the_effects_are_off(string scene, int soundOn)
    {
        // The switch is static, so it is set through beforeStart to be in force before the scene's
        // first sounds.
        var round = new CauldronGame(scene, beforeStart: () => SoundManager.soundOn = soundOn);

        round.Game.Run(4.5);
        int early = round.Game.PlayedClips.Count(c => c == "raven");
        round.Game.Run(WitchesMotion.CroakEvery * 2);

        Assert.Equal(0, early);
        // Two intervals after the quiet start give exactly two croaks. Multiplying by soundOn
        // turns that into 2 with the effects on and 0 with them off.
        Assert.Equal(soundOn * 2, round.Game.PlayedClips.Count(c => c == "raven"));
    }

    [Fact]
    public void The_raven_keeps_quiet_while_the_round_is_paused_and_croaks_again_after()
    {
        var round = new CauldronGame();
        round.Game.Run(1);
        round.Game.World.SendApplicationPause(true);

        // Two full intervals pass while paused, long enough for two croaks if the raven's timer
        // were still running.
        round.Game.Run(WitchesMotion.CroakEvery * 2);
        Assert.DoesNotContain("raven", round.Game.PlayedClips);

        round.Game.Tap("Canvas/Menus/PopUpPause/AnimationHolder/Body/ButtonResume");
        round.Game.Run(WitchesMotion.CroakEvery + 1);
        Assert.Contains("raven", round.Game.PlayedClips);
    }
}
