using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Game.Tests.Ads;

public sealed class AdScriptTests
{
    [Fact]
    public void The_watch_video_example_refills_the_emptied_crown_after_the_video()
    {
        // The example's options: the main menu first and the seed whose draw picks AdMob, which rewards at the video's end.
        var game = new GameHarness(firstScene: "MainScene", seed: 2);

        (int exitCode, string? message) = ScriptRunner.Run(ScriptFiles.ReadExample("watch-video-refill.txt"), game.Host, () => game.Log.Lines);

        Assert.True(exitCode == 0, message);
        string[] lines = [.. game.Log.Lines];
        Assert.True(Array.IndexOf(lines, "Dobio si nagradu za ingredient 5") < Array.IndexOf(lines, "HandleRewardBasedVideoRewarded event received for 1 coins"));
    }
}
