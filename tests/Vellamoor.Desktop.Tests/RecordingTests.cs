using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// A play recorded with --record replays headless to the very same end: the same log, the same store, and the
/// recording's own closing checks hold.
/// </summary>
public partial class RecordingTests
{
    [Fact]
    public void A_recorded_scripted_play_replays_to_the_same_log_and_store()
    {
        using var folder = new TempFolder();
        (RunResult recorded, string recording) = RecordFirstPlay(folder);
        Assert.True(recorded.ExitCode == 0, recorded.Error);

        string text = File.ReadAllText(recording);
        Assert.Contains("\npause\n", text, StringComparison.Ordinal);
        Assert.Contains("\nresume\n", text, StringComparison.Ordinal);
        Assert.Contains("\ncall Canvas LoadSceneForward 2\n", text, StringComparison.Ordinal);
        Assert.Contains("\nassert-scene GamePlay\n", text, StringComparison.Ordinal);
        Assert.Contains("\nassert-store-int MusicOn 0\n", text, StringComparison.Ordinal);
        Assert.EndsWith("\nquit\n", text, StringComparison.Ordinal);

        // The same install replays it: its advertising identifier goes along, as the store holds it.
        SameInstall(folder.File("recorded"), folder.File("replayed"));
        RunResult replayed = Replay(recording, folder.File("replayed"));
        Assert.True(replayed.ExitCode == 0, replayed.Error);
        Assert.Equal(Sorted(recorded.OutputLines), Sorted(replayed.OutputLines));
        Assert.True(
            JsonNode.DeepEquals(StoreOf(folder.File("recorded")), StoreOf(folder.File("replayed"))),
            "the replay's store differs from the recorded run's");
    }

    [Fact]
    public void A_replay_whose_closing_check_does_not_hold_fails_as_an_assertion()
    {
        using var folder = new TempFolder();
        (RunResult recorded, string recording) = RecordFirstPlay(folder);
        Assert.Equal(0, recorded.ExitCode);

        // A recording whose closing check no longer matches what the play leads to is caught by the replay itself.
        string edited = File.ReadAllText(recording).Replace("assert-store-int MusicOn 0", "assert-store-int MusicOn 1", StringComparison.Ordinal);
        File.WriteAllText(recording, edited);
        RunResult replayed = Replay(recording, folder.File("replayed"));
        Assert.Equal(4, replayed.ExitCode);
        Assert.Contains("MusicOn", replayed.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_recording_cut_short_by_a_kill_is_a_valid_script_up_to_its_last_flush()
    {
        using var folder = new TempFolder();
        string script = folder.Write("long.txt", "wait-scene MainScene 20\ntap Canvas/MainMenu/SettingsButton\nwait 1\nwait 360000\n");
        string recording = folder.File("play.txt");
        using (var game = new GameChild("--headless", "--script", script, "--record", recording, "--data-dir", folder.File("data")))
        {
            // The tap is written within a second of real time; then the process dies without any chance to finish.
            DateTime until = DateTime.UtcNow.AddMinutes(1);
            while (!(File.Exists(recording) && File.ReadAllText(recording).Contains("release", StringComparison.Ordinal)) && DateTime.UtcNow < until && !game.HasExited)
            {
                Thread.Sleep(50);
            }

            Assert.False(game.HasExited, "the long play ended by itself");
            game.Signal("KILL");
            game.WaitForExit(TimeSpan.FromMinutes(1));
        }

        string text = File.ReadAllText(recording);
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain("quit", text, StringComparison.Ordinal);
        Script parsed = Script.Parse(text);
        Assert.Contains(parsed.Commands, c => c.Name == "press");

        // What was kept replays on its own.
        RunResult replayed = Replay(recording, folder.File("replayed"));
        Assert.True(replayed.ExitCode == 0, replayed.Error);
    }

    [Theory]
    [InlineData("frame-time 0", "frame-time")]
    [InlineData("frame-time 1.5", "frame-time")]
    [InlineData("scroll 1 2", "scroll takes 3 arguments")]
    [InlineData("scroll 1 2 x", "scroll")]
    public void The_commands_a_recording_writes_are_checked_like_any_other(string line, string message)
    {
        ScriptException e = Assert.Throws<ScriptException>(() => Script.Parse("frames 1\n" + line));
        Assert.Equal(2, e.ExitCode);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Arguments_come_back_from_a_script_line_exactly_as_they_went_in()
    {
        string[] arguments = ["plain", "two words", "", "quote \" inside", "back\\slash", "#hash"];
        string line = "call Canvas Op " + string.Join(' ', arguments.Select(ScriptCommand.Quote));
        Assert.Equal(["Canvas", "Op", .. arguments], Script.Parse(line).Commands.Single().Arguments);
    }

    /// <summary>Plays the first-play script headless with --record into play.txt, from the data folder "recorded".</summary>
    private static (RunResult Recorded, string Recording) RecordFirstPlay(TempFolder folder)
    {
        string recording = folder.File("play.txt");
        RunResult recorded = GameProcess.Run(
            "--headless", "--script", ScriptFiles.PathOf("tests/scripts/record-first-play.txt"), "--record", recording,
            "--data-dir", folder.File("recorded"));
        return (recorded, recording);
    }

    /// <summary>Replays a recording headless with the options its own second line names.</summary>
    internal static RunResult Replay(string recording, string dataDir) =>
        GameProcess.Run(["--headless", "--script", recording, .. ReplayOptions(File.ReadAllText(recording)), "--data-dir", dataDir]);

    /// <summary>
    /// The log lines in an order of their own: the advertising identifier and the tracking requests answer from
    /// threads of their own, so their lines may fall a frame earlier or later in another run.
    /// </summary>
    internal static string[] Sorted(IEnumerable<string> lines) => [.. lines.Order(StringComparer.Ordinal)];

    /// <summary>Gives the second data folder the first one's install identity, as a replay on the same machine has.</summary>
    internal static void SameInstall(string from, string to)
    {
        Directory.CreateDirectory(to);
        string id = Path.Combine(from, "advertising-id");
        if (File.Exists(id))
        {
            File.Copy(id, Path.Combine(to, "advertising-id"));
        }
    }

    /// <summary>What the recording's options line says a replay needs (the seed, the first scene, settings).</summary>
    internal static string[] ReplayOptions(string recording) =>
        OptionsLine().Match(recording) is { Success: true } m ? m.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) : [];

    internal static JsonNode? StoreOf(string dataDir) => JsonNode.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));

    [GeneratedRegex("^# options: (.*)$", RegexOptions.Multiline)]
    private static partial Regex OptionsLine();
}
