/*
 * Plays automation scripts, read by name through ScriptFiles, each in a fresh GameHarness, with no
 * assertion besides the Play call.
 */
using Vellamoor.Game.Tests.Harness;

namespace Vellamoor.Game.Tests.Shell;

public sealed class ShellScriptTests
{
    [Theory]
    [InlineData("boot-fresh-install.txt")]
    [InlineData("scene-flow-round-trip.txt")]
    public void The_automation_script_runs_to_its_end(string script)
    {
        var game = new GameHarness();

        game.Play(ScriptFiles.Read(script));
    }
}
