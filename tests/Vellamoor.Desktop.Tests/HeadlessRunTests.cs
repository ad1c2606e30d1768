/*
 * Pins down what the headless program promises its caller: the exit code, what goes to standard
 * output and standard error, and when the store file is written. The tests run the game in-process
 * through GameProcess.Run with a temporary data folder and read prefs.json back where the stored
 * state matters. Exit code 0 is a normal end, 1 a start-up error, 2 a malformed script, 3 a step
 * that cannot be carried out and 4 a failed assertion.
 */
using System.Text.Json;

namespace Vellamoor.Desktop.Tests;

public class HeadlessRunTests
{
    /// <summary>
    /// Parses the file anew on each call, so it sees what the latest run wrote; a missing key
    /// throws and fails the test.
    /// </summary>
    private static int StoredInt(string storeFile, string key)
    {
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(storeFile));
        return doc.RootElement.GetProperty(key).GetInt32();
    }

    [Fact]
    public void A_run_of_some_frames_saves_the_store_in_the_data_folder_at_quit()
    {
        using var folder = new TempFolder();
        string store = folder.File("prefs.json");

        RunResult first = GameProcess.Run("--headless", "--frames", "30", "--data-dir", folder.Path);
        Assert.Equal(0, first.ExitCode);
        Assert.Equal("", first.Error);
        Assert.True(File.Exists(store));
        // The first count is taken as found rather than compared with a fixed number; what matters
        // is that the second run adds exactly one to it.
        int launches = StoredInt(store, "appStartedNumber");

        // The second run reads the same file back, so the count goes on from it.
        RunResult second = GameProcess.Run("--headless", "--frames", "30", "--data-dir", folder.Path);
        Assert.Equal(0, second.ExitCode);
        Assert.Equal(launches + 1, StoredInt(store, "appStartedNumber"));
    }

    [Fact]
    public void Game_log_lines_go_to_standard_output_and_nothing_else_does()
    {
        using var folder = new TempFolder();
        RunResult r = GameProcess.Run("--headless", "--frames", "5", "--data-dir", folder.Path);

        Assert.Equal(0, r.ExitCode);
        // This line depends on the data folder being new: a prefs.json left by an earlier run
        // would mean there are saved settings to read.
        Assert.Contains("No saved settings yet (prefs.json); starting afresh", r.OutputLines);
        Assert.Equal("", r.Error);
    }

    public static TheoryData<string, int, string> Scripts => new()
    {
        { "frames 2\ntap Canvas/MainMenu/SettingsButton\nwait 0.5\nassert-active Canvas/PopUps/SettingsMenu\nassert-scene MainScene", 0, "" },
        { "frames 2\nquit\nframes 1000000", 0, "" },
        { "frames 2\nwobble 3", 2, "script line 2:" },
        { "frames x", 2, "script line 1:" },
        { "frames 1\ntap Nowhere", 3, "script line 2:" },
        { "frames 1\n\n# a comment\nassert-scene Elsewhere", 4, "script line 4: expected" },
        { "frames 1\nassert-text Canvas/PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader \"Hello\"", 4, "script line 2: expected" },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_script_decides_the_exit_code_and_a_failure_is_reported_on_standard_error(string script, int exitCode, string message)
    {
        using var folder = new TempFolder();
        string file = folder.Write("run.script", script);
        RunResult r = GameProcess.Run("--headless", "--scene", "MainScene", "--script", file, "--data-dir", folder.File("data"));

        Assert.Equal(exitCode, r.ExitCode);
        // An empty message means standard error must be empty. It needs its own branch because
        // every string starts with the empty string, so StartsWith would accept any error text.
        if (message.Length == 0)
        {
            Assert.Equal("", r.Error);
        }
        else
        {
            Assert.StartsWith(message, r.Error, StringComparison.Ordinal);
        }

        // A malformed script runs nothing: not even the store is made.
        Assert.Equal(exitCode != 2, File.Exists(folder.File("data/prefs.json")));
    }

    [Fact]
    public void Frames_end_a_script_that_would_run_longer()
    {
        using var folder = new TempFolder();
        // Reaching the second line would fail with exit code 4, as no scene called Nowhere is
        // loaded. Exit code 0 therefore shows that the limit of 10 frames ended the run during the
        // wait, without counting the unfinished script as a failure.
        string file = folder.Write("long.script", "wait 100000\nassert-scene Nowhere");
        RunResult r = GameProcess.Run("--headless", "--scene", "MainScene", "--script", file, "--frames", "10", "--data-dir", folder.Path);

        Assert.Equal(0, r.ExitCode);
        Assert.Equal("", r.Error);
    }

    [Fact]
    public void A_missing_script_file_is_a_start_up_error()
    {
        using var folder = new TempFolder();
        RunResult r = GameProcess.Run("--headless", "--script", folder.File("absent.script"), "--data-dir", folder.Path);

        Assert.Equal(1, r.ExitCode);
        Assert.Contains("absent.script", r.Error, StringComparison.Ordinal);
        Assert.Equal("", r.Output);
    }

    [Fact]
    public void An_unknown_first_scene_is_a_start_up_error()
    {
        using var folder = new TempFolder();
        RunResult r = GameProcess.Run("--headless", "--frames", "1", "--scene", "Atlantis", "--data-dir", folder.Path);

        Assert.Equal(1, r.ExitCode);
        Assert.Contains("Atlantis", r.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_a_start_up_error()
    {
        using var folder = new TempFolder();
        // An ordinary file takes the path where the data folder should be, so the game cannot
        // create or use a folder there.
        string notAFolder = folder.Write("file", "x");
        RunResult r = GameProcess.Run("--headless", "--frames", "1", "--data-dir", notAFolder);

        Assert.Equal(1, r.ExitCode);
        Assert.Contains(notAFolder, r.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_display_the_window_refuses_to_start_instead_of_crashing()
    {
        // The game runs inside the test process, so the real DISPLAY variable is cleared and then
        // put back in the finally block, even when an assertion throws; later window tests need it
        // to find their display.
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", null);
        try
        {
            using var folder = new TempFolder();
            RunResult r = GameProcess.Run("--frames", "1", "--data-dir", folder.Path);

            Assert.Equal(1, r.ExitCode);
            // The error has to mention --headless, so a user without a display learns which option
            // still works.
            Assert.Contains("--headless", r.Error, StringComparison.Ordinal);
            Assert.Equal("", r.Output);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
        }
    }
}
