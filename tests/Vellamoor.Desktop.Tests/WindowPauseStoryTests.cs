using System.Diagnostics;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// The back key and focus in the real window, with synthetic X input: every pause notice saves the store, so each
/// pause shows as a new write of the store file.
/// </summary>
public class WindowPauseStoryTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    [XdotoolFact]
    public void Escape_then_a_tap_on_resume_then_focus_loss_pauses_again_and_escape_works_the_pop_up()
    {
        using var folder = new TempFolder();
        string store = folder.File("data/prefs.json");
        using var game = new GameChild("--scene", "Witches", "--window", "960x540", "--data-dir", folder.File("data"));
        string window = Xdotool("search", "--sync", "--name", "^Vellamoor$").Split('\n')[0];
        Thread.Sleep(1500);
        Xdotool("windowfocus", "--sync", window);
        Thread.Sleep(500);

        Xdotool("key", "Escape");
        DateTime first = WaitForSave(store, DateTime.MinValue, "Escape did not pause");

        // The pop-up's resume button: canvas (1130, 710), half size in a 960x540 window.
        Xdotool("mousemove", "--window", window, "565", "355");
        Thread.Sleep(300);
        Xdotool("mousedown", "1");
        Thread.Sleep(200);
        Xdotool("mouseup", "1");
        Thread.Sleep(1500);

        Xdotool("windowfocus", RootWindow());
        DateTime second = WaitForSave(store, first, "losing focus after a tap on resume did not pause");

        // Back in the window, the pause pop-up is open: Escape resumes, and the next Escape pauses again.
        Xdotool("windowfocus", "--sync", window);
        Thread.Sleep(1000);
        Xdotool("key", "Escape");
        Thread.Sleep(1000);
        Xdotool("key", "Escape");
        WaitForSave(store, second, "Escape on the open pop-up did not resume, so the next Escape could not pause");

        game.Signal("TERM");
        (int code, string error) = game.WaitForExit(Limit);
        Assert.True(code == 0, $"exit {code}: {error}");
    }

    /// <summary>Waits for the store file to be written after <paramref name="since"/>; its new write time.</summary>
    private static DateTime WaitForSave(string store, DateTime since, string failure)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Limit)
        {
            if (File.Exists(store) && File.GetLastWriteTimeUtc(store) is var written && written > since)
            {
                return written;
            }

            Thread.Sleep(100);
        }

        throw new Xunit.Sdk.XunitException(failure);
    }

    private static string RootWindow()
    {
        string info = Run("xwininfo", "-root");
        string line = info.Split('\n').First(l => l.Contains("Window id:", StringComparison.Ordinal));
        return line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3];
    }

    private static string Xdotool(params string[] args) => Run("xdotool", args);

    private static string Run(string program, params string[] args)
    {
        (int code, string output, _) = Packages.Run(program, args, null, Limit);
        Assert.True(code == 0, $"{program} {string.Join(' ', args)}: exit {code}");
        return output.Trim();
    }
}
