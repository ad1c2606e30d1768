/*
 * Plays the example script from the docs folder against the tutorial scene, so the documented play
 * must keep working.
 */
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Game.Tests.Shelf;

public sealed class TutorialScriptTests
{
    [Fact]
    public void The_documented_tutorial_play_runs_to_its_end()
    {
        var game = new GameHarness(firstScene: "WitchesTutorial");

        (int exitCode, string? message) = ScriptRunner.Run(File.ReadAllText(DocsExample("tutorial-play.txt")), game.Host, () => game.Log.Lines);

        Assert.True(exitCode == 0, message);
    }

    /// <summary>
    /// Climbs from the test binaries' folder towards the root until docs/examples holds the file,
    /// so it does not depend on how deep the build output lies.
    /// </summary>
    private static string DocsExample(string name)
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "docs", "examples", name);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException($"No example script {name} under docs/examples.");
    }
}
