/*
 * Starts a headless child game on a temporary data folder, waits for its first log line, sends a
 * signal and then reads the exit code and error text. The endings differ: code 5 with a message
 * when a script was cut short, code 0 with no error text when there was none.
 */
namespace Vellamoor.Desktop.Tests;

/// <summary>Stopping the real game with a signal: the store is saved and a script that did not finish says so.</summary>
public class SignalTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_script_stopped_by_a_signal_ends_with_its_own_code_and_names_its_line(string signal)
    {
        using var folder = new TempFolder();
        string script = folder.Write("long.script", "# runs far longer than the test\nframes 2000000000\n");
        using var game = new GameChild("--headless", "--scene", "MainScene", "--script", script, "--data-dir", folder.File("data"));
        Assert.True(game.WaitForFirstLine(Limit), "the game never logged a line");

        game.Signal(signal);
        (int code, string error) = game.WaitForExit(Limit);

        Assert.Equal(5, code);
        Assert.Equal("script interrupted at line 2", error.Trim());
        Assert.True(File.Exists(folder.File("data/prefs.json")), "the store was not saved");
    }

    [Fact]
    public void A_run_without_a_script_stopped_by_a_signal_is_a_normal_end()
    {
        using var folder = new TempFolder();
        using var game = new GameChild("--headless", "--data-dir", folder.Path);
        Assert.True(game.WaitForFirstLine(Limit), "the game never logged a line");

        game.Signal("TERM");
        (int code, string error) = game.WaitForExit(Limit);

        Assert.Equal((0, ""), (code, error));
        Assert.True(File.Exists(folder.File("prefs.json")));
    }
}
