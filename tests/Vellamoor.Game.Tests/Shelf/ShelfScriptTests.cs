using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Game.Tests.Shelf;

public sealed class ShelfScriptTests
{
    [Fact]
    public void The_drag_and_refill_script_runs_to_its_end()
    {
        var game = new GameHarness(firstScene: "Witches");

        (int exitCode, string? message) = ScriptRunner.Run(ScriptFiles.Read("shelf-drag-and-refill.txt"), game.Host, () => game.Log.Lines);

        Assert.True(exitCode == 0, message);
    }
}
