/*
 * Puts a damaged or odd settings.json or prefs.json into a temporary data folder, runs the real
 * game headless on it, and checks the exit code, the output lines and what became of the file.
 * StartWith does the shared work: Place makes the file, its bytes are remembered where they can be
 * read, and RunWithin runs the game with a time limit. A bad settings file must stay as it was,
 * while a bad store file is either copied aside and replaced or left alone. AssertUnchanged then
 * judges "left alone" by the kind of file.
 */
using System.Diagnostics;
using System.Text;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// Hand-edited, damaged or odd files in the data folder, through the real command line: the game always starts, says
/// once what it did with the file, and never destroys what the player had.
/// </summary>
public class BadDataFileTests
{
    /// <summary>How a bad file is put in place.</summary>
    public enum Kind
    {
        /// <summary>
        /// The one kind that uses the case's text; the others ignore it.
        /// </summary>
        Bytes,
        Folder,
        /// <summary>
        /// Opening a FIFO for reading blocks until something opens it for writing, so a careless
        /// read would hang the game.
        /// </summary>
        Fifo,
        /// <summary>
        /// Reading /dev/zero never reaches an end, so a reader without a limit would go on until
        /// memory runs out.
        /// </summary>
        LinkToDevZero,
        LinkToItself,
        Huge,
    }

    /// <summary>
    /// The brackets balance, so this is well-formed JSON and its depth of 10,000 arrays is the only
    /// thing a reader can object to.
    /// </summary>
    private static readonly string Deep = new string('[', 10_000) + new string(']', 10_000);

    /// <summary>
    /// Not every text here is broken JSON: "[1, 2, 3]" and "null" parse, but neither is an object
    /// that could hold sections. The first value is a label that StartWith puts in its failure
    /// message.
    /// </summary>
    public static TheoryData<string, Kind, string> SettingsCases => new()
    {
        { "empty", Kind.Bytes, "" },
        { "truncated", Kind.Bytes, "{\"AdMob\": {\"privacyPolicyLink\": \"https://ex" },
        { "garbage", Kind.Bytes, "\u0013\u0037 not json at all" },
        { "array", Kind.Bytes, "[1, 2, 3]" },
        { "null", Kind.Bytes, "null" },
        { "duplicate keys", Kind.Bytes, "{\"AdMob\": {\"privacyPolicyLink\": \"https://a.example\", \"privacyPolicyLink\": \"https://b.example\"}}" },
        { "ten thousand levels", Kind.Bytes, Deep },
        { "NUL bytes", Kind.Bytes, "{\"AdMob\":\0\0\0}" },
        { "a folder", Kind.Folder, "" },
        { "a FIFO", Kind.Fifo, "" },
        { "a link to /dev/zero", Kind.LinkToDevZero, "" },
        { "far too big", Kind.Huge, "" },
    };

    [Theory]
    [MemberData(nameof(SettingsCases))]
    public void A_bad_user_settings_file_starts_the_game_on_the_defaults_with_one_line_and_is_left_alone(string what, Kind kind, string text)
    {
        using var folder = new TempFolder();
        string file = folder.File("settings.json");
        (RunResult r, byte[]? before) = StartWith(file, what, kind, text);

        // Single fails on no match as well as on two, so the file must be reported, and reported
        // once.
        string line = Assert.Single(r.OutputLines, l => l.Contains("settings.json", StringComparison.Ordinal));
        Assert.StartsWith("Settings file settings.json could not be read (", line, StringComparison.Ordinal);
        Assert.EndsWith("); using the defaults for it", line, StringComparison.Ordinal);
        AssertUnchanged(file, kind, before);
    }

    /// <summary>
    /// The last value says whether a copy is expected: true for the rows with ordinary small files,
    /// false for the folder, the FIFO, the links and the oversized file.
    /// </summary>
    public static TheoryData<string, Kind, string, bool> StoreCases => new()
    {
        { "garbage", Kind.Bytes, "{\"appStartedNumber\": 3, \"Name\": \"Ad", true },
        { "NUL bytes", Kind.Bytes, "\0\0\0\0", true },
        { "a folder", Kind.Folder, "", false },
        { "a FIFO", Kind.Fifo, "", false },
        { "a link to /dev/zero", Kind.LinkToDevZero, "", false },
        { "a link to itself", Kind.LinkToItself, "", false },
        { "far too big", Kind.Huge, "", false },
    };

    [Theory]
    [MemberData(nameof(StoreCases))]
    public void A_bad_store_file_is_copied_aside_or_left_untouched_and_the_game_starts(string what, Kind kind, string text, bool copied)
    {
        using var folder = new TempFolder();
        string file = folder.File("prefs.json");
        (RunResult r, byte[]? before) = StartWith(file, what, kind, text);

        string line = Assert.Single(r.OutputLines, l => l.StartsWith("Saved settings", StringComparison.Ordinal));
        // A store that exists but cannot be read must not be reported as a missing one.
        Assert.DoesNotContain(r.OutputLines, l => l.StartsWith("No saved settings yet", StringComparison.Ordinal));
        string[] copies = Directory.GetFiles(folder.Path, "prefs.json.corrupt-*");
        if (copied)
        {
            // The bad file is set aside byte for byte, the line names the copy, and the store starts afresh.
            Assert.Equal(Encoding.UTF8.GetBytes(text), File.ReadAllBytes(Assert.Single(copies)));
            Assert.Contains(Path.GetFileName(copies[0]), line, StringComparison.Ordinal);
            // The copy took the bad content, so a prefs.json found here beside it shows that the
            // store is in use again under its usual name.
            Assert.True(File.Exists(file));
        }
        else
        {
            // Nothing could be set aside: the line says so, no copy is claimed, and the file is never written over.
            Assert.Empty(copies);
            Assert.DoesNotContain("kept as", line, StringComparison.Ordinal);
            Assert.Contains("left as it is", line, StringComparison.Ordinal);
            AssertUnchanged(file, kind, before);
        }
    }

    [Fact]
    public void A_missing_store_file_is_the_only_case_that_says_no_saved_settings_yet()
    {
        using var folder = new TempFolder();
        RunResult r = RunWithin(folder.Path);

        Assert.Contains("No saved settings yet (prefs.json); starting afresh", r.OutputLines);
        // This folder has no settings.json either, and its absence must not be reported as a
        // failed read.
        Assert.DoesNotContain(r.OutputLines, l => l.Contains("settings.json could not", StringComparison.Ordinal));
    }

    /// <summary>Puts the bad file in place and starts the game, which must start and say nothing on standard error.</summary>
    private static (RunResult Run, byte[]? Before) StartWith(string file, string what, Kind kind, string text)
    {
        Place(file, kind, text);
        // Only regular files are read back. Reading the FIFO or /dev/zero would hang the test
        // itself, and the folder or the self-link would throw; for those kinds AssertUnchanged
        // does not use the bytes.
        byte[]? before = kind is Kind.Bytes or Kind.Huge ? File.ReadAllBytes(file) : null;

        RunResult r = RunWithin(Path.GetDirectoryName(file)!);

        Assert.True(r.ExitCode == 0, $"{what}: exit {r.ExitCode}: {r.Error}");
        Assert.Equal("", r.Error);
        return (r, before);
    }

    /// <summary>A headless run of some frames, with a bound on the wait so a file that blocks fails the test.</summary>
    private static RunResult RunWithin(string dataDir)
    {
        // GameProcess.Run does not return until the run is over, so it goes on another thread,
        // where Wait can give up after a minute and return false.
        Task<RunResult> run = Task.Run(() => GameProcess.Run("--headless", "--frames", "20", "--data-dir", dataDir));
        Assert.True(run.Wait(TimeSpan.FromMinutes(1)), "the game blocked on a file in its data folder");
        return run.Result;
    }

    private static void Place(string file, Kind kind, string text)
    {
        switch (kind)
        {
            case Kind.Bytes:
                // GetBytes adds no byte order mark, so the file holds exactly the case's text, and
                // an empty text gives a file of zero bytes.
                File.WriteAllBytes(file, Encoding.UTF8.GetBytes(text));
                break;
            case Kind.Folder:
                Directory.CreateDirectory(file);
                break;
            case Kind.Fifo:
                // The mkfifo program does this, so it must be on the PATH. Waiting for its exit
                // ensures that the FIFO exists before the game starts.
                using (Process mkfifo = Process.Start("mkfifo", [file]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case Kind.LinkToDevZero:
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case Kind.LinkToItself:
                // The link's target is its own path, so following it never arrives at a file and
                // opening it fails.
                File.CreateSymbolicLink(file, file);
                break;
            case Kind.Huge:
                using (FileStream stream = File.Create(file))
                {
                    // Valid JSON, only far bigger than any real file of the game.
                    stream.Write("{\"a\": \""u8);
                    // With the 7 bytes before the filler and the 2 after it, the file comes to
                    // 16,777,216 + 9 = 16,777,225 bytes.
                    byte[] filler = new byte[16 * 1024 * 1024];
                    Array.Fill(filler, (byte)'x');
                    stream.Write(filler);
                    stream.Write("\"}"u8);
                }

                break;
        }
    }

    /// <summary>
    /// Asks stat for the type in words, which for a named pipe is "fifo", without opening the file
    /// and so without blocking on it. Trim drops the line end.
    /// </summary>
    private static string FileType(string file) =>
        Packages.Run("stat", ["-c", "%F", file], null, TimeSpan.FromMinutes(1)).Output.Trim();

    private static void AssertUnchanged(string file, Kind kind, byte[]? before)
    {
        switch (kind)
        {
            case Kind.Folder:
                Assert.True(Directory.Exists(file));
                break;
            case Kind.Fifo:
                Assert.Equal("fifo", FileType(file));
                break;
            case Kind.LinkToDevZero:
                // LinkTarget reads the link itself and does not follow it, so a link replaced by a
                // regular file gives null and fails here.
                Assert.Equal("/dev/zero", new FileInfo(file).LinkTarget);
                break;
            case Kind.LinkToItself:
                Assert.Equal(file, new FileInfo(file).LinkTarget);
                break;
            default:
                // Bytes and Huge come here, the two kinds for which StartWith kept the earlier
                // content.
                Assert.Equal(before, File.ReadAllBytes(file));
                break;
        }
    }
}
