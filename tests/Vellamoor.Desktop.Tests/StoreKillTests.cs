using System.Text;
using System.Text.Json;

namespace Vellamoor.Desktop.Tests;

/// <summary>The real game killed outright (kill -9) while it saves, again and again: the store is always whole.</summary>
public class StoreKillTests
{
    private const int Rounds = 8;
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    [Fact]
    public void Killing_the_game_while_it_saves_leaves_the_old_or_the_new_store_every_time()
    {
        using var folder = new TempFolder();
        string store = folder.File("data/prefs.json");

        // Every pause notice saves the store; the script pauses as often as it can until it is killed.
        var lines = new StringBuilder();
        for (int i = 0; i < 5000; i++)
        {
            lines.Append("pause\nresume\nframes 1\n");
        }

        string script = folder.Write("saves.script", lines.ToString());
        var random = new Random(20261224);
        int starts = 0;
        for (int round = 0; round < Rounds; round++)
        {
            using (var game = new GameChild("--headless", "--scene", "MainScene", "--script", script, "--data-dir", folder.File("data")))
            {
                // From start-up to saving at full pace: some kills land before the first save, most during saves.
                Thread.Sleep(random.Next(200, 1500));
                game.Signal("KILL");
                game.WaitForExit(Limit);
            }

            if (!File.Exists(store))
            {
                // Killed before its first save: only possible while nothing was ever saved.
                Assert.Equal(0, starts);
                continue;
            }

            int stored = StartCount(store);
            Assert.InRange(stored, starts, starts + 1);
            starts = stored;
        }

        // A normal run afterwards reads the last whole file, tidies any half-written one and sets nothing aside.
        RunResult last = GameProcess.Run("--headless", "--frames", "30", "--data-dir", folder.File("data"));
        Assert.Equal(0, last.ExitCode);
        Assert.DoesNotContain(last.OutputLines, l => l.StartsWith("Saved settings could not be read", StringComparison.Ordinal));
        Assert.False(File.Exists(store + ".tmp"));
        Assert.Empty(Directory.GetFiles(folder.File("data"), "prefs.json.corrupt-*"));
    }

    private static int StartCount(string store)
    {
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(store));
        return doc.RootElement.TryGetProperty("appStartedNumber", out JsonElement count) ? count.GetInt32() : 0;
    }
}
