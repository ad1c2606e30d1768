/*
 * Plays an automation script against a fresh game and passes when the runner ends with exit code
 * 0; otherwise the runner's message becomes the failure text.
 */
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Game.Tests.Extras;

public sealed class ExtrasScriptTests
{
    [Theory]
    [InlineData("daily-reward-days.txt")]
    public void The_automation_script_runs_to_its_end(string script)
    {
        var game = new GameHarness();

        (int exitCode, string? message) = ScriptRunner.Run(ScriptFiles.Read(script), game.Host, () => game.Log.Lines);

        Assert.True(exitCode == 0, message);
    }
}
