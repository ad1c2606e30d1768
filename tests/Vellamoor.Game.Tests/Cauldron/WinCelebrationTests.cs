/*
 * Wins a round and then steps the game frame by frame to check that the loading curtain stays off
 * the celebration for nearly its whole length, then drops, and that the GamePlay scene follows.
 */
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;

namespace Vellamoor.Game.Tests.Cauldron;

/// <summary>The win is the reward: its celebration shows a while before the curtain drops and the dress-up loads.</summary>
public sealed class WinCelebrationTests
{
    private const string Curtain = "Canvas/LoadingMenu/AnimationHolder/Curtain";

    [Fact]
    public void The_celebration_stays_uncovered_before_the_curtain_drops_over_it()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(5);
        round.DropAll("124");
        // Stopping at the very frame in which EndObject appears gives the frame count below its
        // starting point.
        Assert.True(round.Game.Host.RunUntil(() => round.Game.IsActive("Canvas/EndObject"), CauldronGame.BrewToEffect + 1));
        Assert.True(round.Game.IsActive("Canvas/EndObject/Sparkles"));

        // At 60 frames a second this ends a tenth of a second, or six frames, before the
        // celebration does, so rounding cannot push the last check into the drop.
        for (int frame = 0; frame < 60 * (Caldron.CelebrationSeconds - 0.1f); frame++)
        {
            round.Game.Host.Frame();
            Assert.True(round.Game.Object(Curtain).transform.anchoredPosition.Y >= 1080f, $"The curtain covers the celebration after {frame} frames.");
        }

        Assert.Equal(SceneNames.Witches, round.Game.Scene);
        round.Game.Run(0.7);
        Assert.True(round.Game.Object(Curtain).transform.anchoredPosition.Y < 1f, "The curtain did not drop after the celebration.");
        round.Game.RunUntilScene("GamePlay");
    }
}
