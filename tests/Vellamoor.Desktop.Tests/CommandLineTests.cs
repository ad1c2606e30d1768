/*
 * Checks how command-line arguments become LaunchOptions, and how the program refuses bad ones.
 * Most tests parse in-process, through Parse or by calling ValueParsers and DataDirectory
 * directly, with environment lookups supplied by the test. The last two start the real program,
 * because they look at its exit code and its output streams.
 */
using Vellamoor.Desktop.Cli;

namespace Vellamoor.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// For arguments that are expected to be valid: TryParse gives null on failure, and the
    /// assertion then shows the parser's errors joined into one message.
    /// </summary>
    private static LaunchOptions Parse(params string[] args)
    {
        // Only HOME has a value, so the expected paths do not depend on the environment of the
        // machine that runs the tests.
        var commandLine = new GameCommandLine(name => name == "HOME" ? "/home/someone" : null);
        LaunchOptions? options = commandLine.TryParse(args, out IReadOnlyList<string> errors);
        Assert.True(options is not null, string.Join("; ", errors));
        return options!;
    }

    [Fact]
    public void Defaults_are_a_window_at_sixty_frames_a_second_in_the_users_config_folder()
    {
        LaunchOptions o = Parse();
        Assert.False(o.Headless);
        Assert.Equal(1f / 60f, o.FrameTime);
        Assert.Null(o.ScriptFile);
        Assert.Null(o.Seed);
        Assert.Null(o.Now);
        Assert.Null(o.Frames);
        Assert.Null(o.ScreenshotFile);
        Assert.Empty(o.Overrides);
        Assert.Equal("/home/someone/.config/vellamoor", o.DataDirectory);
        Assert.Equal("/home/someone/.config/vellamoor/prefs.json", o.StoreFile);
        Assert.Equal("/home/someone/.config/vellamoor/settings.json", o.UserSettingsFile);
    }

    [Fact]
    public void Every_option_reaches_the_launch()
    {
        // Two values here are easy to misread: "-42" starts with a dash but is the seed's value,
        // and "Links:Store=" sets an empty value, unlike a --set with no equals sign, which is an
        // error.
        LaunchOptions o = Parse(
            "--headless", "--script", "/tmp/a.script", "--seed", "-42", "--frame-time", "0.02", "--now", "2024-05-01T09:30:00",
            "--data-dir", "/tmp/v", "--frames", "300", "--screenshot", "/tmp/shot.png", "--set", "Audio:Music=false",
            "--set", "Links:Store=", "--report-first-frame", "--window", "1000x700", "--scene", "MainScene");

        Assert.True(o.Headless);
        Assert.Equal("/tmp/a.script", o.ScriptFile);
        Assert.Equal(-42, o.Seed);
        Assert.Equal(0.02f, o.FrameTime);
        Assert.Equal(new DateTime(2024, 5, 1, 9, 30, 0, DateTimeKind.Local), o.Now);
        Assert.Equal(DateTimeKind.Local, o.Now!.Value.Kind);
        Assert.Equal("/tmp/v", o.DataDirectory);
        Assert.Equal("/tmp/v/prefs.json", o.StoreFile);
        Assert.Equal(300, o.Frames);
        Assert.Equal("/tmp/shot.png", o.ScreenshotFile);
        // Repeated --set options accumulate in the order given; a later one does not replace an
        // earlier one.
        Assert.Equal([new("Audio:Music", "false"), new("Links:Store", "")], o.Overrides);
        Assert.True(o.ReportFirstFrame);
        Assert.Equal((1000, 700), o.WindowSize);
        Assert.Equal("MainScene", o.FirstScene);
    }

    [Fact]
    public void A_relative_data_folder_is_made_absolute_from_the_working_directory()
    {
        LaunchOptions o = Parse("--data-dir", "saves");
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), o.DataDirectory);
    }

    /// <summary>
    /// XDG_CONFIG_HOME counts only when it is an absolute path. Unset, empty and relative values
    /// all fall back to .config under HOME, so "relative/dir" with /home/u gives
    /// /home/u/.config/vellamoor.
    /// </summary>
    [Theory]
    [InlineData("/xdg", "/home/u", "/xdg/vellamoor")]
    [InlineData("", "/home/u", "/home/u/.config/vellamoor")]
    [InlineData(null, "/home/u", "/home/u/.config/vellamoor")]
    [InlineData("relative/dir", "/home/u", "/home/u/.config/vellamoor")]
    public void The_default_data_folder_follows_the_XDG_rule(string? xdg, string home, string expected)
    {
        string? Env(string name) => name switch { "XDG_CONFIG_HOME" => xdg, "HOME" => home, _ => null };
        Assert.Equal(expected, DataDirectory.Default(Env));
    }

    [Theory]
    [InlineData("2024-05-01T09:30:00", 2024, 5, 1, 9, 30, 0)]
    [InlineData("2024-05-01T09:30", 2024, 5, 1, 9, 30, 0)]
    [InlineData("2024-05-01T09:30:00.250", 2024, 5, 1, 9, 30, 0)]
    [InlineData("2024-12-24", 2024, 12, 24, 0, 0, 0)]
    public void Local_iso_times_are_read_as_local_time(string text, int y, int mo, int d, int h, int mi, int s)
    {
        Assert.True(ValueParsers.TryParseIsoDateTime(text, out DateTime local));
        Assert.Equal(DateTimeKind.Local, local.Kind);
        // Rebuilding the time from its parts drops the fraction, so "09:30:00.250" is compared as
        // 09:30:00 and its 250 milliseconds are not checked.
        Assert.Equal(new DateTime(y, mo, d, h, mi, s), new DateTime(local.Year, local.Month, local.Day, local.Hour, local.Minute, local.Second));
    }

    [Fact]
    public void A_time_with_a_zone_is_converted_to_local_time()
    {
        Assert.True(ValueParsers.TryParseIsoDateTime("2024-05-01T09:30:00Z", out DateTime local));
        Assert.Equal(DateTimeKind.Local, local.Kind);
        // Comparing in UTC makes the test hold in whatever time zone it runs; the local hour
        // itself would differ.
        Assert.Equal(new DateTime(2024, 5, 1, 9, 30, 0, DateTimeKind.Utc), local.ToUniversalTime());
    }

    /// <summary>
    /// Some rows are well-formed but out of range: 1e-45 and 0.0001 are positive yet too short for
    /// a frame time, 99999999999 does not fit in 32 bits, and 10x10 is refused as a window size.
    /// "0,016" shows that a comma is not taken as a decimal point.
    /// </summary>
    [Theory]
    [InlineData("--frame-time", "abc")]
    [InlineData("--frame-time", "0")]
    [InlineData("--frame-time", "-0.5")]
    [InlineData("--frame-time", "NaN")]
    [InlineData("--frame-time", "1e-45")]
    [InlineData("--frame-time", "0.0001")]
    [InlineData("--frame-time", "0,016")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--now", "yesterday")]
    [InlineData("--now", "01/05/2024")]
    [InlineData("--set", "novalue")]
    [InlineData("--set", "=x")]
    [InlineData("--window", "big")]
    [InlineData("--window", "10x10")]
    [InlineData("--screenshot", "shot.jpg")]
    [InlineData("--unknown", "x")]
    public void A_bad_value_exits_with_1_and_the_parsers_message_on_standard_error(string option, string value)
    {
        using var folder = new TempFolder();
        // The bad option comes last, after valid ones, so in the --frames rows a good value has
        // already been given and the later bad one must still be refused.
        RunResult r = GameProcess.Run("--headless", "--frames", "1", "--data-dir", folder.Path, option, value);

        Assert.Equal(1, r.ExitCode);
        Assert.Equal("", r.Output);
        Assert.Contains(option, r.Error, StringComparison.Ordinal);
        // A run that got as far as the game could leave a store file in this folder; its absence
        // shows that the refusal came first.
        Assert.False(File.Exists(folder.File("prefs.json")), "nothing may run after a bad option");
    }

    [Fact]
    public void An_option_without_its_value_is_an_error()
    {
        // --frames is the last argument, so there is nothing left to take as its value.
        RunResult r = GameProcess.Run("--headless", "--frames");
        Assert.Equal(1, r.ExitCode);
        Assert.Equal("", r.Output);
        Assert.NotEqual("", r.Error);
    }
}
