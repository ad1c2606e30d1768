/*
 * Replays automation scripts through GameHarness. There are no assertions here, so a script fails
 * its case only when reading or playing it throws.
 */
using Vellamoor.Game.Tests.Harness;

namespace Vellamoor.Game.Tests.Cauldron;

public sealed class CauldronScriptTests
{
    [Theory]
    [InlineData("cauldron-round-timeout.txt")]
    [InlineData("cauldron-pause.txt")]
    [InlineData("cauldron-pause-over-offer.txt")]
    [InlineData("cauldron-extra-ingredient-video.txt")]
    public void The_automation_script_runs_to_its_end(string script)
    {
        var game = new GameHarness();

        game.Play(ScriptFiles.Read(script));
    }
}
