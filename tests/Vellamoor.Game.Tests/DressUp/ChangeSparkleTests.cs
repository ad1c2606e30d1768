using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.DressUp;

/// <summary>Each change of clothes is a small moment: a burst of twinkles over the princess that dies away.</summary>
public sealed class ChangeSparkleTests
{
    [Fact]
    public void Choosing_an_item_bursts_twinkles_over_the_princess_that_die_away()
    {
        var game = new GameHarness(SceneNames.GamePlay);
        game.Run(2);
        ParticleSystem sparkle = game.Behaviour<ParticleSystem>("Canvas/ChangeSparkle");
        Assert.Equal(0, sparkle.particleCount);

        game.Tap($"{DressUpPaths.Buttons}/DressButton");
        game.Run(0.6);
        game.Tap(DressUpPaths.Item("Dresses", 2));
        Assert.True(sparkle.particleCount > 0, "No twinkles on a change.");

        game.Run(1.5);
        Assert.Equal(0, sparkle.particleCount);
    }
}
