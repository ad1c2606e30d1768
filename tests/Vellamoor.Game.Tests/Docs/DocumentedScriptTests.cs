/*
 * Runs the guide's example script against a fresh game and expects exit code 0, showing the
 * runner's own message when it stops early.
 */
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Game.Tests.Docs;

public sealed class DocumentedScriptTests
{
    [Fact]
    public void The_example_in_the_automation_guide_runs_to_its_end()
    {
        var game = new GameHarness();

        (int exitCode, string? message) = ScriptRunner.Run(ScriptFiles.ReadExample("first-minute.txt"), game.Host, () => game.Log.Lines);

        Assert.True(exitCode == 0, message);
    }
}
