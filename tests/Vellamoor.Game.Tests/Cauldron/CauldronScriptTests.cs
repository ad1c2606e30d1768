using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Game.Tests.Cauldron;

public sealed class CauldronScriptTests
{
    [Theory]
    [InlineData("cauldron-round-timeout.txt")]
    [InlineData("cauldron-pause.txt")]
    public void The_automation_script_runs_to_its_end(string script)
    {
        var game = new GameHarness();

        (int exitCode, string? message) = ScriptRunner.Run(ScriptFiles.Read(script), game.Host, () => game.Log.Lines);

        Assert.True(exitCode == 0, message);
    }
}
