/*
 * Plays a stored drag and refill script from the cauldron scene, without BootShelf's chosen
 * stocks.
 */
using Vellamoor.Game.Tests.Harness;

namespace Vellamoor.Game.Tests.Shelf;

public sealed class ShelfScriptTests
{
    [Fact]
    public void The_drag_and_refill_script_runs_to_its_end()
    {
        var game = new GameHarness(firstScene: "Witches");

        game.Play(ScriptFiles.Read("shelf-drag-and-refill.txt"));
    }
}
