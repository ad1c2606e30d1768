/*
 * Turns the argument strings into a LaunchOptions and hands it to an IGameRunner, or ends with
 * error text and exit code 1. The constructor ties options to parsers, which convert, or to
 * validators, which only check; both record errors on the parse result instead of throwing. Run
 * looks at those errors first, then at --version, and only then invokes the root action, which
 * builds the options and starts the runner. TryParse does the same parsing and conversion but runs
 * nothing. ToOptions relies on an error-free parse, because a failed parser still returns a value
 * beside its error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vellamoor.Desktop.Cli;

/// <summary>
/// The program's command line: its options, their checks, and the choice between the window and a headless run.
/// Bad values get the parser's own message on standard error and exit code 1.
/// </summary>
internal sealed class GameCommandLine
{
    /// <summary>A millisecond a frame: below that a wait of seconds takes more frames than a run can sensibly make.</summary>
    private const float MinFrameTime = 0.001f;

    /// <summary>
    /// Consulted by ToOptions when --data-dir is absent, to find the default folders; taking a
    /// delegate lets a caller supply variables without changing the process environment.
    /// </summary>
    private readonly Func<string, string?> _environment;

    private readonly Option<bool> _headless = new("--headless") { Description = "Run without a window, on a virtual clock, as fast as possible." };
    private readonly Option<string?> _script = new("--script") { Description = "Play an automation script (see docs/automation.md).", HelpName = "FILE" };
    /// <summary>
    /// Nullable so that an absent seed differs from a seed of 0: Recording.Prepare draws one only
    /// for null, and only when recording.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed") { Description = "Seed the random source.", HelpName = "N" };
    private readonly Option<float> _frameTime = new("--frame-time") { Description = "Seconds per frame on the virtual clock.", HelpName = "S" };
    private readonly Option<DateTime?> _now = new("--now") { Description = "The local date and time the game's clock starts at (ISO 8601).", HelpName = "ISO-DATE-TIME" };
    private readonly Option<string?> _dataDir = new("--data-dir") { Description = "Folder for the saved progress and every file the game writes.", HelpName = "DIR" };
    private readonly Option<int?> _frames = new("--frames") { Description = "Stop after this many frames.", HelpName = "N" };
    private readonly Option<string?> _screenshot = new("--screenshot") { Description = "Write a PNG of the last frame (window only).", HelpName = "FILE" };
    /// <summary>
    /// Held as raw KEY=VALUE text; ParseSettings checks the form and ToSetting does the splitting
    /// later.
    /// </summary>
    private readonly Option<string[]> _set = new("--set") { Description = "Override a game setting (repeatable), e.g. --set Witches:StartingFill=0.9.", HelpName = "KEY=VALUE" };
    private readonly Option<bool> _reportFirstFrame = new("--report-first-frame") { Description = "Print the milliseconds from process start to the first shown frame on standard error." };
    private readonly Option<bool> _reportFrames = new("--report-frames") { Description = "At the end, print the frames' CPU time and allocations, the peak memory and the pictures' memory on standard error." };
    private readonly Option<string?> _scene = new("--scene") { Description = "Open this scene first, e.g. --scene MainScene.", HelpName = "NAME" };
    private readonly Option<bool> _resetAdvertisingId = new("--reset-advertising-id") { Description = "Give this install a new advertising identifier before the game starts." };
    private readonly Option<(int Width, int Height)?> _window = new("--window") { Description = "The window's starting size.", HelpName = "WIDTHxHEIGHT" };
    private readonly Option<string?> _record = new("--record") { Description = "Write what the player does as an automation script that replays to the same end (see docs/automation.md).", HelpName = "FILE" };
    private readonly Option<bool> _version = new("--version") { Description = "Print the game's version and exit." };
    private readonly Option<string?> _exportIcons = new("--export-icons") { Description = "Write the game's icon as PNG files in every packaged size into DIR, then exit (needs a display).", HelpName = "DIR" };

    public GameCommandLine(Func<string, string?> environment)
    {
        _environment = environment;
        // Supplies the frame time when the option is absent; without it ToOptions would read 0 and
        // overwrite the default in LaunchOptions.
        _frameTime.DefaultValueFactory = _ => 1f / 60f;
        _frameTime.CustomParser = ParseFrameTime;
        // int.MinValue as the minimum means no lower bound, so negative seeds pass, while --frames
        // below starts at 1 and refuses 0.
        _seed.CustomParser = r => ParseInt(r, "--seed", int.MinValue);
        _frames.CustomParser = r => ParseInt(r, "--frames", 1);
        _now.CustomParser = ParseNow;
        _set.CustomParser = ParseSettings;
        _window.CustomParser = ParseWindow;
        // These options stay strings, so they need a check but no conversion; ToOptions makes
        // their paths full afterwards.
        _screenshot.Validators.Add(ValidateScreenshot);
        _dataDir.Validators.Add(r => ValidatePath(r, "--data-dir"));
        _script.Validators.Add(r => ValidatePath(r, "--script"));
        _exportIcons.Validators.Add(r => ValidatePath(r, "--export-icons"));
        _record.Validators.Add(r => ValidatePath(r, "--record"));

        Root = new RootCommand("Vellamoor, a cosy witch's-kitchen game for small hands.")
        {
            _headless, _script, _seed, _frameTime, _now, _dataDir, _frames, _screenshot, _set, _reportFirstFrame, _reportFrames, _window, _scene, _exportIcons, _version, _record, _resetAdvertisingId,
        };

        // The parser's own version option reads the entry assembly, which is not the game under a test runner.
        foreach (Option builtIn in Root.Options.OfType<VersionOption>().ToList())
        {
            // ToList above takes a snapshot, since removing from the collection while enumerating
            // it would throw. The removal leaves _version as the one option answering to
            // --version.
            Root.Options.Remove(builtIn);
        }
    }

    public RootCommand Root { get; }

    /// <summary>The game's version, as the packages and the tracking reports carry it.</summary>
    public static string Version =>
        typeof(GameCommandLine).Assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
            is [System.Reflection.AssemblyInformationalVersionAttribute attribute, ..] ? attribute.InformationalVersion : "0.0.0";

    /// <summary>Parses and runs; returns the process exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error, Func<string, string?> environment, IGameRunner runner)
    {
        var commandLine = new GameCommandLine(environment);
        // The lambda runs only inside Invoke at the end of Run, so ToOptions never sees a parse
        // that has errors; the runner's result becomes the exit code.
        commandLine.Root.SetAction(result => runner.Run(commandLine.ToOptions(result), output, error));
        ParseResult parsed = commandLine.Root.Parse(args);
        // Tested before anything else, so "--version --frames 0" prints the --frames error and
        // returns 1 rather than the version.
        if (parsed.Errors.Count > 0)
        {
            // Only the parser's messages, on standard error: standard output carries nothing but the game's log.
            foreach (ParseError parseError in parsed.Errors)
            {
                error.WriteLine(parseError.Message);
            }

            error.WriteLine("Run with --help to see the options.");
            return 1;
        }

        if (parsed.GetValue(commandLine._version))
        {
            output.WriteLine(Version);
            return 0;
        }

        // With the library's handler off, an exception the runner lets out reaches the caller of
        // Run instead of being turned into a message and an exit code.
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
    }

    /// <summary>The checked options, or the parser's messages when something is wrong.</summary>
    public LaunchOptions? TryParse(string[] args, out IReadOnlyList<string> errors)
    {
        ParseResult parsed = Root.Parse(args);
        errors = [.. parsed.Errors.Select(e => e.Message)];
        // Conversion waits for an empty error list: reading the value of an option that failed to
        // parse can throw.
        return errors.Count == 0 ? ToOptions(parsed) : null;
    }

    private LaunchOptions ToOptions(ParseResult r)
    {
        // Kept null when absent, because the two folders then fall back differently. With
        // "--data-dir /tmp/v" both become /tmp/v; without it each asks its own Default. Full paths
        // keep the results independent of later changes to the current directory.
        string? dataDir = r.GetValue(_dataDir);
        return new LaunchOptions
        {
            Headless = r.GetValue(_headless),
            ScriptFile = r.GetValue(_script) is { } script ? Path.GetFullPath(script) : null,
            Seed = r.GetValue(_seed),
            FrameTime = r.GetValue(_frameTime),
            Now = r.GetValue(_now),
            DataDirectory = Path.GetFullPath(dataDir ?? DataDirectory.Default(_environment)),
            PicturesFolder = Path.GetFullPath(dataDir ?? Services.PicturesFolder.Default(_environment)),
            Frames = r.GetValue(_frames),
            ScreenshotFile = r.GetValue(_screenshot) is { } shot ? Path.GetFullPath(shot) : null,
            Overrides = [.. (r.GetValue(_set) ?? []).Select(ToSetting)],
            ReportFirstFrame = r.GetValue(_reportFirstFrame),
            ReportFrames = r.GetValue(_reportFrames),
            WindowSize = r.GetValue(_window),
            FirstScene = r.GetValue(_scene),
            RecordFile = r.GetValue(_record) is { } record ? Path.GetFullPath(record) : null,
            ExportIconsFolder = r.GetValue(_exportIcons) is { } icons ? Path.GetFullPath(icons) : null,
            ResetAdvertisingId = r.GetValue(_resetAdvertisingId),
        };
    }

    /// <summary>
    /// Splits at the first '=', so "A:B=x=y" gives key "A:B" and value "x=y", and "A:B=" gives an
    /// empty value.
    /// </summary>
    private static KeyValuePair<string, string?> ToSetting(string text)
    {
        // The option's parser has already refused a setting that does not parse.
        _ = ValueParsers.TryParseSetting(text, out KeyValuePair<string, string?> setting);
        return setting;
    }

    private static float ParseFrameTime(ArgumentResult r)
    {
        string text = r.Tokens[0].Value;
        // The IsFinite test is needed because "NaN" parses, and NaN compares false with both
        // bounds. Both ends are allowed: 0.001 and 1 pass, as does "1e-2", while "0,016" is
        // refused under any system culture.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            || !float.IsFinite(seconds) || seconds < MinFrameTime || seconds > 1f)
        {
            r.AddError($"--frame-time: '{text}' is not a number of seconds from {MinFrameTime.ToString(CultureInfo.InvariantCulture)} to 1 (for example 0.0166).");
            return 0f;
        }

        return seconds;
    }

    /// <summary>
    /// Accepts digits with an optional leading sign and no spaces. A number too large for an int,
    /// such as 99999999999, fails TryParse and is reported like any other bad text.
    /// </summary>
    private static int? ParseInt(ArgumentResult r, string name, int minimum)
    {
        string text = r.Tokens[0].Value;
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) || value < minimum)
        {
            // Nothing is below int.MinValue, so --seed gets here only when the text does not
            // parse; a new caller with another minimum would get the second message, which names
            // no bound.
            r.AddError(minimum == 1
                ? $"{name}: '{text}' is not a whole number of at least 1."
                : $"{name}: '{text}' is not a whole number.");
            // Looks the same as an absent option, but the error just added keeps it from reaching
            // ToOptions.
            return null;
        }

        return value;
    }

    private static DateTime? ParseNow(ArgumentResult r)
    {
        string text = r.Tokens[0].Value;
        // Text without a zone is taken as local time, and text with "Z" or an offset is converted
        // to it, so the result is local either way.
        if (!ValueParsers.TryParseIsoDateTime(text, out DateTime local))
        {
            r.AddError($"--now: '{text}' is not an ISO date and time (for example 2025-12-24T18:30:00).");
            return null;
        }

        return local;
    }

    private static string[] ParseSettings(ArgumentResult r)
    {
        var settings = new List<string>(r.Tokens.Count);
        foreach (Token token in r.Tokens)
        {
            // Continues after a bad entry so that one run reports them all; order is kept, and the
            // bad text in the list goes unused because of its error.
            if (!ValueParsers.TryParseSetting(token.Value, out _))
            {
                r.AddError($"--set: '{token.Value}' is not KEY=VALUE.");
            }

            settings.Add(token.Value);
        }

        return [.. settings];
    }

    private static (int Width, int Height)? ParseWindow(ArgumentResult r)
    {
        string text = r.Tokens[0].Value;
        // Each side must be from 64 to 16384: "1280x720" gives (1280, 720), while "63x720" and
        // "1280" are refused.
        if (!ValueParsers.TryParseSize(text, out var size))
        {
            r.AddError($"--window: '{text}' is not WIDTHxHEIGHT in pixels (for example 1280x720).");
            return null;
        }

        return size;
    }

    private static void ValidatePath(OptionResult r, string name)
    {
        string? text = r.Tokens.Count > 0 ? r.Tokens[0].Value : null;
        // Checks the text only, not the disk, so a missing script passes here and fails in
        // ScriptLoader. Empty text must be stopped because Path.GetFullPath throws on it.
        if (text is null || text.Length == 0 || text.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
        {
            r.AddError($"{name}: '{text}' is not a usable path.");
        }
    }

    private static void ValidateScreenshot(OptionResult r)
    {
        ValidatePath(r, "--screenshot");
        string? text = r.Tokens.Count > 0 ? r.Tokens[0].Value : null;
        // Runs even when ValidatePath has already complained, so an empty name gets both messages.
        // Case is ignored: "shot.PNG" passes and "shot.jpg" does not.
        if (text is not null && !text.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            r.AddError($"--screenshot: '{text}' must name a .png file.");
        }
    }
}
