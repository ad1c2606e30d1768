/*
 * Checks how a window placement is clamped to the monitors present, written to a file and read
 * back, and that a second start of the game uses it. The clamping and file tests call
 * WindowPlacement directly; the last two run the game as a separate process. One of those also
 * compares the printed version with the build's own number.
 */
using Vellamoor.Desktop.Cli;
using Vellamoor.Desktop.Window;

namespace Vellamoor.Desktop.Tests;

/// <summary>The window comes back as the player left it, but never off the monitors there are now.</summary>
public class WindowPlacementTests
{
    private static readonly WindowPlacement.Monitor Left = new(0, 0, 1920, 1080);
    private static readonly WindowPlacement.Monitor Right = new(1920, 0, 2560, 1440);

    /// <summary>
    /// Each case holds the kept placement, the monitors present and the result. An unplugged
    /// monitor centres the window: (1920 - 1600) / 2 = 160 and (1080 - 900) / 2 = 90. A window
    /// hanging over the right edge moves only as far as needed: 1920 - 800 = 1120, while its y
    /// stays 600 because 600 + 450 still fits in 1080.
    /// </summary>
    private static readonly Dictionary<string, (WindowPlacement Kept, WindowPlacement.Monitor[] Monitors, WindowPlacement Expected)> Cases = new()
    {
        ["on its monitor, kept"] = (new(100, 80, 1280, 720, false), [Left], new(100, 80, 1280, 720, false)),
        ["on the second monitor, kept"] = (new(2200, 100, 1600, 900, true), [Left, Right], new(2200, 100, 1600, 900, true)),
        ["second monitor unplugged: centred on the first"] = (new(2200, 100, 1600, 900, false), [Left], new(160, 90, 1600, 900, false)),
        ["bigger than its monitor: shrunk to it"] = (new(0, 0, 3000, 2000, false), [Left], new(0, 0, 1920, 1080, false)),
        ["hanging over the edge: pulled back in"] = (new(1500, 600, 800, 450, false), [Left], new(1120, 600, 800, 450, false)),
        ["above the screen: brought down"] = (new(200, -100, 800, 450, false), [Left], new(200, 0, 800, 450, false)),
        ["no monitors reported: left alone"] = (new(10, 10, 800, 450, false), [], new(10, 10, 800, 450, false)),
    };

    /// <summary>
    /// Only the names go to the theory, which looks the rest up in Cases; a case added there is run
    /// without further changes.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_kept_placement_is_clamped_to_the_monitors_of_today(string why)
    {
        (WindowPlacement kept, WindowPlacement.Monitor[] monitors, WindowPlacement expected) = Cases[why];
        Assert.Equal(expected, kept.ClampTo(monitors));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("""{"X":0,"Y":0,"Width":10,"Height":10,"FullScreen":false}""")]
    public void A_missing_broken_or_tiny_placement_file_means_no_placement(string text)
    {
        using var folder = new TempFolder();
        string file = folder.Write(WindowPlacement.FileName, text);
        // All four texts must give null rather than throw: an empty file, malformed JSON, an array
        // instead of an object, and a well-formed placement of only 10 by 10.
        Assert.Null(WindowPlacement.Load(file));
        Assert.Null(WindowPlacement.Load(folder.File("absent.json")));
    }

    [Fact]
    public void A_saved_placement_reads_back_the_same_and_leaves_no_temporary_file()
    {
        using var folder = new TempFolder();
        string file = folder.File("sub/" + WindowPlacement.FileName);
        // The negative x, as for a monitor left of the main one, must survive the round trip: Load
        // returns what was saved, and fitting it to monitors is left to ClampTo.
        var placement = new WindowPlacement(-1280, 40, 1280, 720, true);

        Assert.True(placement.Save(file));
        Assert.Equal(placement, WindowPlacement.Load(file));
        // The placement must be the only file in its folder once Save has returned.
        Assert.Equal([file], Directory.GetFiles(Path.GetDirectoryName(file)!));
    }

    [Fact]
    public void The_version_printed_is_the_one_number_the_build_carries()
    {
        RunResult run = GameProcess.Run("--version");
        string props = File.ReadAllText(Path.Combine(Packages.FindRepoRoot(), "Directory.Build.props"));
        // The number is read from the build properties as text, so raising the version there needs
        // no change here.
        string version = System.Text.RegularExpressions.Regex.Match(props, "<Version>([^<]+)</Version>").Groups[1].Value;

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(version, run.Output.Trim());
        Assert.Equal(version, GameCommandLine.Version);
        Assert.Empty(run.Error);
    }

    [DisplayFact]
    public void The_next_start_opens_the_window_at_the_size_it_was_left_at()
    {
        using var folder = new TempFolder();
        string data = folder.File("data");
        string shot = folder.File("second.png");

        (int code, _, string error) = Packages.Run(
            "dotnet", [GameDll, "--frames", "5", "--window", "800x450", "--data-dir", data], null, TimeSpan.FromMinutes(2));
        Assert.True(code == 0, error);
        WindowPlacement? kept = WindowPlacement.Load(Path.Combine(data, WindowPlacement.FileName));
        // If no placement was loaded, the left side is compared with three nulls and the test
        // fails here instead of throwing.
        Assert.Equal((800, 450, false), (kept?.Width, kept?.Height, kept?.FullScreen));

        (code, _, error) = Packages.Run(
            "dotnet", [GameDll, "--frames", "5", "--screenshot", shot, "--data-dir", data], null, TimeSpan.FromMinutes(2));
        Assert.True(code == 0, error);
        // The second run is given no window size, only the same data folder, so a picture of 800
        // by 450 shows that the size came from the kept placement.
        PngImage png = PngImage.Read(shot);
        Assert.Equal((800, 450), (png.Width, png.Height));
    }

    private static string GameDll => Path.Combine(AppContext.BaseDirectory, "Vellamoor.dll");
}
