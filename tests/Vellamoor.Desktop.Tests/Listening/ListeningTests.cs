using System.Globalization;
using Xunit.Abstractions;

namespace Vellamoor.Desktop.Tests.Listening;

/// <summary>
/// The game played in its window while a virtual sound card records what comes out of it: the music at the menu, a
/// busy tutorial stretch of drops, brews and potions over the music, the music switched off, then the effects off.
/// </summary>
public sealed class ListeningTests(ITestOutputHelper log)
{
    private const string Settings = "Canvas/PopUps/SettingsMenu/AnimationHolder/Body";

    private static readonly string Script = string.Join('\n',
        "frames 1",
        "wait 8",
        "assert-scene MainScene",
        "wait 5",
        "tap Canvas/MainMenu/PlayButton",
        "wait 4",
        "assert-scene WitchesTutorial",
        Potion("5", "6", "7"),
        "wait 8",
        Potion("1", "2", "3"),
        "wait 8",
        "tap Canvas/PauseBtn",
        "wait 1",
        "tap Canvas/Menus/PopUpPause/AnimationHolder/Body/ButtonHome",
        "wait 4",
        "assert-scene MainScene",
        "tap Canvas/MainMenu/SettingsButton",
        "wait 1",
        $"tap {Settings}/MusicButton",
        "assert-store-int MusicOn 0",
        "wait 4",
        $"tap {Settings}/SoundButton",
        "assert-store-int SoundOn 0",
        $"tap {Settings}/CloseButton",
        "wait 1.5",
        "tap Canvas/MainMenu/PlayButton",
        "wait 4",
        "assert-scene WitchesTutorial",
        Potion("5", "6", "7"),
        "assert-text Canvas/IngredientsHolder/Ingredient7/InfoHolder/NumberHolder/NumberText 1",
        "wait 9",
        "quit");

    /// <summary>After the music is switched off, this much of the end of the run must be digital silence.</summary>
    private const double SilentTail = 15;

    private static string Potion(params string[] slots) =>
        string.Join('\n', slots.Select(s => $"drag Canvas/IngredientsHolder/Ingredient{s}/Ingredient Caldron"));

    [ListeningFact]
    public void A_played_session_is_heard_with_headroom_without_clicks_and_silent_where_the_switches_say()
    {
        using PulseSink sink = PulseSink.Open();
        using var folder = new TempFolder();
        string script = folder.Write("listen.txt", Script);
        short[] samples;
        (int Code, string Output, string Error) run;
        using (MonitorRecording recording = sink.Record())
        {
            // The server hands out its first block late; the game starts once the recording has settled.
            Thread.Sleep(1500);
            // A loaded test machine can keep the game from the processor for a few milliseconds; a deeper buffer at the
            // virtual card rides that out (a player's desktop picks its own).
            var environment = new Dictionary<string, string>(sink.ClientEnvironment) { ["PULSE_LATENCY_MSEC"] = "150" };
            run = WindowGame.Run(environment, TimeSpan.FromMinutes(4),
                "--script", script, "--window", "960x540", "--seed", "7", "--data-dir", folder.File("data"));
            Thread.Sleep(500);
            samples = recording.Stop();
        }

        Assert.True(run.Code == 0, $"exit {run.Code}: {run.Error}");
        Assert.DoesNotContain("playing silently", run.Output, StringComparison.Ordinal);
        var heard = new Heard(samples, PulseSink.Rate);
        int first = heard.FirstSound();
        int last = heard.LastSound();
        Assert.True(first >= 0, "nothing at all reached the virtual sound card");

        // The menu's music, alone and unbroken for its first seconds.
        int musicFrom = first + heard.Index(0.5);
        int musicTo = musicFrom + heard.Index(4);
        double music = heard.Integrated(musicFrom, musicTo);
        Assert.InRange(heard.LongestSilence(musicFrom, musicTo), 0, 0.05);
        Assert.InRange(music, -40, -20);

        // The busy stretch over the music: the effects stand out, nothing reaches full scale.
        double loudest = heard.MomentaryMax(musicTo, last);
        double peak = heard.Peak();
        Assert.InRange(loudest - music, 2, 15);
        Assert.True(peak < 32767 / Heard.FullScale, $"a sample reached full scale ({peak:F4})");

        // The music switched off fades instead of stopping dead, and from then on every switch keeps the card silent.
        Assert.InRange(heard.Seconds(heard.Length - last), SilentTail, 60);
        double tail = heard.Peak(last - heard.Index(0.005), last + 1);
        double beforeTail = heard.Peak(last - heard.Index(0.3), last - heard.Index(0.2));
        Assert.InRange(tail, 0, 0.003);
        Assert.InRange(tail, 0, beforeTail / 4);

        // No step between two samples anywhere, at a stop, a retrigger or a voice ending, beyond what the sounds make.
        (double step, int at) = heard.MaxStep(first, last + 2);
        Assert.True(step <= 0.12, string.Create(CultureInfo.InvariantCulture,
            $"a step of {step:F4} at {heard.Seconds(at):F3} s; gaps inside the sound: {string.Join(", ", heard.Gaps(first, last))}"));

        log.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"recorded {heard.Seconds(heard.Length):F1} s, sound from {heard.Seconds(first):F2} s to {heard.Seconds(last):F2} s; " +
            $"peak {20 * Math.Log10(peak):F1} dBFS ({peak:F3}); music alone {music:F1} LUFS; loudest 400 ms {loudest:F1} LUFS; " +
            $"largest step {step:F4} at {heard.Seconds(at):F2} s; last 5 ms of the music's fade {tail:F4}"));
    }
}
