/*
 * Covers the potions that change the room instead of the witch, and how the bar picks her look.
 * Background swaps turn the room over and back, a stand-or-cage potion picks one of two effects at
 * random, and ChangeProgressBar turns the fill into a state. The tests that brew drop a batch and
 * read the particles soon after the effect, since the cage effect goes away again within seconds.
 * The random cases run over several seeds, each with a fresh game.
 */
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Cauldron;

/// <summary>The room potions and the bar's derived look, in the tutorial scene where no timer moves the bar.</summary>
public sealed class RoomEffectTests
{
    private const string Background = "Canvas/BackgroundHolder/AnimationHolder/Background";

    [Fact]
    public void Two_background_swaps_bring_the_room_back_but_the_white_cat_stays_remembered()
    {
        var round = new CauldronGame(SceneNames.WitchesTutorial);
        round.WaitForOverlay();
        Caldron c = round.Caldron;

        // Slots 1, 2 and 5 brew "014", a background swap. With no SetState before it, the log
        // shows the starting values, state 2 and time 60.
        round.DropAll("125");
        round.Game.Run(CauldronGame.BrewToEffect + 0.1);

        Assert.Contains("Promeni pozadinu currentStateOfCharacter 2 trenutno vreme 60", round.Lines);
        Assert.Same(CauldronArt.Room(1), round.Game.Behaviour<Image>(Background).sprite);
        Assert.True(round.Game.IsActive(Background + "/cat_white"));
        Assert.False(round.Game.IsActive(Background + "/cat"));
        Assert.False(round.Game.IsActive(Background + "/MouseLid"));
        Assert.True(round.Game.IsActive("Canvas/BackgroundParticle"));
        Assert.Equal((8, 216, 164), CauldronGame.Bytes(c.bgParticle!.startColor));
        Assert.Equal((248, 214, 0), CauldronGame.Bytes(round.Game.Behaviour<ParticleSystem>("Canvas/BackgroundParticle/Sparkles").startColor));

        // A different batch, "023", with the same effect: the swap depends on the room showing and
        // not on the key.
        round.DropAll("134");
        round.Game.Run(CauldronGame.BrewToEffect + 0.1);

        Assert.Same(CauldronArt.Room(0), round.Game.Behaviour<Image>(Background).sprite);
        Assert.True(round.Game.IsActive(Background + "/MouseLid"));
        Assert.False(round.Game.IsActive(Background + "/cat_white"));
        Assert.Equal((249, 216, 28), CauldronGame.Bytes(c.bgParticle.startColor));
        // The flag outlives the white cat itself, which the second swap has just hidden.
        Assert.True(c.whiteCat);

        // A positive poof no longer brings the cat back.
        round.DropAll("124");
        round.Game.Run(CauldronGame.BrewToEffect + 0.3);
        Assert.StartsWith("Stanje +1 ", round.LastLineStartingWith("Stanje"));
        Assert.False(round.Game.IsActive(Background + "/cat"));
    }

    [Fact]
    public void A_positive_poof_in_the_first_room_brings_the_cat_and_the_cage_sparkle()
    {
        var round = new CauldronGame(SceneNames.WitchesTutorial);
        round.WaitForOverlay();

        // Slots 1, 2 and 4 brew "013", a raise by one, so the cat and the cage sparkle come along
        // with an ordinary positive potion.
        round.DropAll("124");
        round.Game.Run(CauldronGame.BrewToEffect + 0.05);

        Assert.True(round.Game.IsActive(Background + "/cat"));
        Assert.True(round.Game.IsActive("Canvas/CageParticle"));
        Assert.Equal((248, 214, 0), CauldronGame.Bytes(round.Game.Behaviour<ParticleSystem>("Canvas/CageParticle/Sparkles").startColor));
    }

    [Fact]
    public void A_stand_or_cage_potion_plays_one_of_the_two_with_even_chances_and_the_cage_lifts_the_lid()
    {
        var seen = new HashSet<string>();
        // A seed settles the choice for its game, so the test needs several. It asks only that
        // both effects turn up within eight seeds and does not measure how often.
        for (int seed = 1; seed <= 8; seed++)
        {
            var round = new CauldronGame(SceneNames.WitchesTutorial, seed: seed);
            round.WaitForOverlay();
            Caldron c = round.Caldron;

            round.DropAll("145");
            round.Game.Run(CauldronGame.BrewToEffect + 0.05);

            Assert.Contains("Gavran/goluba i/ili stalak i/ili currentStateOfCharacter 2 trenutno vreme 60", round.Lines);
            bool stand = round.Game.IsActive("Canvas/StandParticle");
            bool cage = round.Game.IsActive("Canvas/CageParticle");
            // The exclusive or fails both when neither effect plays and when the two play
            // together.
            Assert.True(stand ^ cage);
            if (stand)
            {
                Assert.Equal((214, 61, 231), CauldronGame.Bytes(c.standPoof!.startColor));
                Assert.Equal((135, 0, 156), CauldronGame.Bytes(round.Game.Behaviour<ParticleSystem>("Canvas/StandParticle/Sparkles").startColor));
                Assert.Equal(0, c.onBoxIndex);
            }
            else
            {
                Assert.Equal((214, 61, 231), CauldronGame.Bytes(c.cagePoof!.startColor));
                // An index of 1 means the box is open, which is why the mouse lid is gone; the
                // stand leaves it at 0.
                Assert.Equal(1, c.onBoxIndex);
                Assert.False(round.Game.IsActive(Background + "/MouseLid"));
            }

            seen.Add(stand ? "stand" : "cage");
        }

        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void A_second_cage_closes_the_box_again_in_the_backward_colours()
    {
        int cageTwice = 0;
        // The cage must be picked twice in a row, so more seeds are tried than for a single pick.
        for (int seed = 1; seed <= 16; seed++)
        {
            var round = new CauldronGame(SceneNames.WitchesTutorial, seed: seed);
            round.WaitForOverlay();
            Caldron c = round.Caldron;

            round.DropAll("145");
            // Two seconds let the first cage effect finish. Otherwise its particle could still be
            // active after the second potion and pass for a second cage.
            round.Game.Run(CauldronGame.BrewToEffect + 2);
            if (c.onBoxIndex == 0)
            {
                continue;
            }

            round.DropAll("145");
            round.Game.Run(CauldronGame.BrewToEffect + 0.05);
            if (!round.Game.IsActive("Canvas/CageParticle"))
            {
                // The stand played this time; the box stays open.
                Assert.Equal(1, c.onBoxIndex);
                continue;
            }

            cageTwice++;
            Assert.Equal(0, c.onBoxIndex);
            Assert.True(round.Game.IsActive(Background + "/MouseLid"));
            Assert.Equal((143, 0, 202), CauldronGame.Bytes(c.cagePoof!.startColor));
            Assert.Equal((251, 116, 214), CauldronGame.Bytes(round.Game.Behaviour<ParticleSystem>("Canvas/CageParticle/Sparkles").startColor));
            Assert.Contains(round.Game.PlayedClips, clip => clip.StartsWith("witch-laugh", StringComparison.Ordinal));

            round.Game.Run(1.6);
            Assert.False(round.Game.IsActive("Canvas/CageParticle"));
        }

        // Without this check the test would pass even if each seed left the loop early.
        Assert.True(cageTwice > 0);
    }

    /// <summary>
    /// The state is the number of whole steps in the fill, but at least 1. A full bar gives 1 /
    /// 0.1667 = 5.9988 and so 5, 0.5 gives 2.9994 and so 2, and 0.1666 falls just short of one step
    /// and is lifted from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 5)]
    [InlineData(0.1666f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0f, 1)]
    public void The_look_follows_the_bar_in_whole_steps_of_0_1667(float fill, int state)
    {
        var round = new CauldronGame(SceneNames.WitchesTutorial);
        round.Caldron.ProgressBar!.fillAmount = fill;

        // A change of 0 leaves the fill alone and only derives the look from it. The call needs no
        // pointer, so the overlay is not waited for.
        round.Caldron.ChangeProgressBar(true, 0);

        Assert.Equal(state, round.Caldron.currentStateOfCharacter);
        Assert.Equal(["New time 60", "New state OF CHARACHTER bi trebao da bude" + state, "ChangeCharacter " + state], round.Lines.TakeLast(3));
        Assert.True(round.LookShown(state));
    }
}
