using System.Globalization;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// A play in the real window, driven by synthetic mouse input on the virtual screen, recorded and then replayed
/// headless to the same end.
/// </summary>
public class RecordingWindowTests
{
    private const int Width = 960;
    private const int Height = 540;

    [XdotoolFact]
    public void A_play_recorded_in_the_window_replays_headless_to_the_same_end()
    {
        using var folder = new TempFolder();
        string recording = folder.File("play.txt");
        using var game = new GameChild("--scene", "MainScene", "--window", $"{Width}x{Height}", "--record", recording, "--data-dir", folder.File("window"));
        int code;
        string error;
        try
        {
            string window = Xdotool("search", "--sync", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
            (int left, int top) = WindowOrigin(window);
            Thread.Sleep(1500);

            // The window shows the 1920x1080 canvas at half size.
            Click(left, top, 1750, 150);   // the settings button
            Thread.Sleep(1200);
            Click(left, top, 1140, 470);   // the music switch
            Thread.Sleep(400);
            Click(left, top, 960, 690);    // close the settings
            Thread.Sleep(1500);
        }
        finally
        {
            // A polite stop, as the desktop asks a program to close: the run ends and the recording is finished.
            game.Signal("TERM");
            (code, error) = game.WaitForExit(TimeSpan.FromMinutes(1));
        }

        Assert.True(code == 0, $"exit {code}: {error}");
        string text = File.ReadAllText(recording);
        Assert.Contains("\npress ", text, StringComparison.Ordinal);
        Assert.Contains("\nassert-store-int MusicOn 0\n", text, StringComparison.Ordinal);
        Assert.Contains("\nframe-time ", text, StringComparison.Ordinal);

        RecordingTests.SameInstall(folder.File("window"), folder.File("replayed"));
        RunResult replayed = RecordingTests.Replay(recording, folder.File("replayed"));
        Assert.True(replayed.ExitCode == 0, replayed.Error);

        // The same log but for the window's word on its sound device, which a headless run has no need of.
        Assert.Equal(
            RecordingTests.Sorted(game.Output.Select(line => line.Trim()).Where(line => line.Length > 0).Where(NotAboutTheDevice)),
            RecordingTests.Sorted(replayed.OutputLines.Where(NotAboutTheDevice)));
    }

    private static bool NotAboutTheDevice(string line) => !line.StartsWith("Audio device", StringComparison.Ordinal);

    /// <summary>A click as a hand makes it: the button held for a few frames, not pressed and let go in one.</summary>
    private static void Click(int left, int top, int canvasX, int canvasY)
    {
        string x = (left + (canvasX * Width / 1920)).ToString(CultureInfo.InvariantCulture);
        string y = (top + (canvasY * Height / 1080)).ToString(CultureInfo.InvariantCulture);
        Xdotool("mousemove", x, y);
        Thread.Sleep(150);
        Xdotool("mousedown", "1");
        Thread.Sleep(120);
        Xdotool("mouseup", "1");
    }

    private static (int Left, int Top) WindowOrigin(string window)
    {
        // "X=480", "Y=270" among the shell-style lines.
        string[] lines = Xdotool("getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.TrimEntries);
        int Value(string key) => int.Parse(lines.First(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..], CultureInfo.InvariantCulture);
        return (Value("X"), Value("Y"));
    }

    private static string Xdotool(params string[] args)
    {
        (int code, string output, string error) = Packages.Run("xdotool", args, null, TimeSpan.FromSeconds(30));
        Assert.True(code == 0, $"xdotool {string.Join(' ', args)}: {error}");
        return output;
    }
}
