/*
 * Taps dress cards and checks the two signs that answer a change: the Worn mark on the card and
 * the burst of particles over the princess. Both tests let the scene settle, open the dress list
 * and wait for it before tapping.
 */
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.DressUp;

/// <summary>Each change of clothes shows: twinkles over the princess, and the worn item's card marked.</summary>
public sealed class WardrobeFeedbackTests
{
    [Fact]
    public void The_card_of_the_worn_item_alone_is_marked_and_the_mark_follows_a_change()
    {
        var game = new GameHarness(SceneNames.GamePlay);
        game.Run(2);
        game.Tap($"{DressUpPaths.Buttons}/DressButton");
        game.Run(0.6);
        Assert.True(game.IsActive(DressUpPaths.Item("Dresses", 0) + "/Worn"));

        game.Tap(DressUpPaths.Item("Dresses", 2));
        // Gathers the marked indices among all six cards, so the comparison with [2] also shows
        // that card 0 has lost its mark.
        int[] marked = [.. Enumerable.Range(0, 6).Where(i => game.IsActive(DressUpPaths.Item("Dresses", i) + "/Worn"))];
        Assert.Equal([2], marked);
    }

    [Fact]
    public void Choosing_an_item_bursts_twinkles_over_the_princess_that_die_away()
    {
        var game = new GameHarness(SceneNames.GamePlay);
        game.Run(2);
        ParticleSystem sparkle = game.Behaviour<ParticleSystem>("Canvas/ChangeSparkle");
        // An empty start ties the particles counted later to the tap.
        Assert.Equal(0, sparkle.particleCount);

        game.Tap($"{DressUpPaths.Buttons}/DressButton");
        game.Run(0.6);
        game.Tap(DressUpPaths.Item("Dresses", 2));
        Assert.True(sparkle.particleCount > 0, "No twinkles on a change.");

        game.Run(1.5);
        Assert.Equal(0, sparkle.particleCount);
    }
}
