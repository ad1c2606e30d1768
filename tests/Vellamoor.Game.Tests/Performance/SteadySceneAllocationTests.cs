using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;

namespace Vellamoor.Game.Tests.Performance;

/// <summary>
/// Each real scene, once settled, runs frame after frame without a managed byte allocated: a frame that allocates
/// feeds the garbage collector, whose pauses show as stutter on the slow machines children play on.
/// </summary>
public sealed class SteadySceneAllocationTests
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 300;

    [Theory]
    [InlineData(SceneNames.MainScene, false)]
    [InlineData(SceneNames.MainScene, true)]
    [InlineData(SceneNames.Witches, false)]
    [InlineData(SceneNames.Witches, true)]
    [InlineData(SceneNames.WitchesTutorial, false)]
    [InlineData(SceneNames.GamePlay, false)]
    [InlineData(SceneNames.GamePlay, true)]
    [InlineData(SceneNames.PrinceSelection, false)]
    [InlineData(SceneNames.PrinceSelection, true)]
    public void A_settled_scene_allocates_nothing_frame_after_frame(string scene, bool counterShown)
    {
        var game = new GameHarness(firstScene: scene);
        game.RunUntilScene(scene);
        if (counterShown)
        {
            FPS_Counter.ToggleVisible();
        }

        // The first frames build the scene, start its music and run its entrance animations, and every method's first
        // call is compiled; the counter refreshes twice a second, so the measured frames include several refreshes.
        game.Host.Frames(WarmUpFrames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Frames(MeasuredFrames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(scene, game.Scene);
        Assert.Equal(counterShown, FPS_Counter.Visible);
        Assert.True(allocated == 0, $"{allocated} bytes over {MeasuredFrames} frames of {scene}");
    }
}
