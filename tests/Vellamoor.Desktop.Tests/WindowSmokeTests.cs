namespace Vellamoor.Desktop.Tests;

/// <summary>The built game in a real window, as a separate process so no GL ever runs inside the test runner.</summary>
public class WindowSmokeTests
{
    private const int Width = 1000;
    private const int Height = 700;

    [DisplayFact]
    public void Three_hundred_frames_in_a_window_leave_a_letterboxed_colourful_screenshot()
    {
        using var folder = new TempFolder();
        string shot = folder.File("last-frame.png");
        (int code, string output, string error) = RunGame(
            "--frames", "300", "--screenshot", shot, "--window", $"{Width}x{Height}", "--data-dir", folder.File("data"));

        Assert.True(code == 0, $"exit {code}: {error}");
        PngImage png = PngImage.Read(shot);
        Assert.Equal((Width, Height), (png.Width, png.Height));
        int colours = png.Pixels.Distinct().Count();
        Assert.True(colours > 50, $"only {colours} distinct colours");

        // 16:9 in a 10:7 window: black bars above and below, the scene in between.
        Assert.Equal(0x000000FFu, png.At(Width / 2, 10));
        Assert.Equal(0x000000FFu, png.At(Width / 2, Height - 10));
        Assert.NotEqual(0x000000FFu, png.At(Width / 2, Height / 2));

        // The game's log is the only thing on standard output, and quitting saved the store.
        Assert.DoesNotContain(output.Split('\n'), line => line.Contains("INFO:", StringComparison.Ordinal));

        // Without a sound card the sound library's own complaints stay quiet; the game's one log line says it.
        Assert.Equal("", error);
        Assert.True(output.Split('\n').Count(l => l.StartsWith("Audio device unavailable", StringComparison.Ordinal)) <= 1);
        Assert.True(File.Exists(folder.File("data/prefs.json")));
    }

    internal static (int Code, string Output, string Error) RunGame(params string[] args)
    {
        using var game = new GameChild(args);
        (int code, string error) = game.WaitForExit(TimeSpan.FromMinutes(2));
        return (code, string.Join('\n', game.Output), error);
    }
}
