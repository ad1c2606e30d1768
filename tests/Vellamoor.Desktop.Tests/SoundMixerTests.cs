/*
 * Renders short mixes through MixerRun, with Play, Stop and SetGain calls placed at chosen frame
 * positions, and checks the samples that come out. Expected levels are the input samples times
 * SoundMixer.MasterGain, so the checks follow that constant if it changes. The owner object passed
 * to Play is the key by which later calls reach the same sound. Each test builds its own mixer, so
 * no voices carry over between tests.
 */
using Vellamoor.Desktop.Audio;

namespace Vellamoor.Desktop.Tests;

/// <summary>The game's own mix, offline: what the audio thread would hand the device, block by block.</summary>
public class SoundMixerTests
{
    private const int Rate = 44100;

    /// <summary>A smooth tone whose own largest step between two samples is about 0.031.</summary>
    private static readonly float[] Tone = Sine(440f, 0.5f, 1f);

    private static float[] Sine(float hz, float amplitude, float seconds)
    {
        float[] samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * MathF.Sin(2f * MathF.PI * hz * i / Rate);
        }

        return samples;
    }

    /// <summary>
    /// The mixer's output carries the master gain, so the raw tone's step is scaled by it before
    /// the two can be compared.
    /// </summary>
    private static float NaturalStep(float[] samples) => MaxStep(samples, 0f) * SoundMixer.MasterGain;

    /// <summary>
    /// The first sample is compared with the one before the span, so a jump at the very start
    /// counts too; pass 0 when silence came before. The span must hold at least one sample.
    /// </summary>
    private static float MaxStep(ReadOnlySpan<float> samples, float before)
    {
        float max = MathF.Abs(samples[0] - before);
        for (int i = 1; i < samples.Length; i++)
        {
            max = Math.Max(max, MathF.Abs(samples[i] - samples[i - 1]));
        }

        return max;
    }

    private static float[] Render(SoundMixer mixer, int frames, params (int At, Action Act)[] events) =>
        MixerRun.Render(mixer, frames, events);

    public static TheoryData<string> Interruptions => ["retrigger", "stop", "mute", "loop restart", "loop stop"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Interrupting_a_sound_at_its_loudest_moment_makes_no_step_bigger_than_the_sound_itself_makes(string how)
    {
        var mixer = new SoundMixer(Rate);
        var owner = new object();
        // Only the two names starting with "loop" play looped. "loop stop" falls to the last arm
        // below and fades over 0.3 s, against 0.005 s for "stop".
        bool loop = how.StartsWith("loop", StringComparison.Ordinal);
        // 512 * 11 frames in, a 440 Hz tone is near its crest (phase 0.2 of a cycle from the top).
        Action interrupt = how switch
        {
            "retrigger" or "loop restart" => () => mixer.Play(owner, Tone, 1f, loop),
            "mute" => () => mixer.SetGain(owner, 0f),
            "stop" => () => mixer.Stop(owner, 0.005f),
            _ => () => mixer.Stop(owner, 0.3f),
        };

        // The interruption comes at frame 5632, which is 56.19 cycles into the tone (5632 * 440 /
        // 44100). The sine is then about 0.93, so cutting there without a fade would leave a large
        // jump.
        float[] output = Render(mixer, Rate / 2, (0, () => mixer.Play(owner, Tone, 1f, loop)), (512 * 11, interrupt));

        Assert.True(MathF.Abs(output[(512 * 11) - 1]) > 0.25f, "the interruption is meant to fall where the tone is loud");
        // Two voices of the tone may add up to twice its own step; a cut would step by about 0.3.
        Assert.InRange(MaxStep(output, 0f), 0f, NaturalStep(Tone) * 2.1f);
    }

    [Fact]
    public void A_retriggered_effect_plays_on_a_second_voice_while_the_first_goes_on()
    {
        var mixer = new SoundMixer(Rate);
        var owner = new object();
        float[] click = new float[2000];
        Array.Fill(click, 0.1f);

        // The first click covers frames 0 to 1999 and the second 1024 to 3023. The frames checked
        // below therefore hear one voice (500), both (1500), only the second (2500) and none
        // (3500).
        float[] output = Render(mixer, 4096, (0, () => mixer.Play(owner, click, 1f, loop: false)), (1024, () => mixer.Play(owner, click, 1f, loop: false)));

        // After its short fade-in the second voice adds to the first, which is not cut.
        Assert.Equal(0.1f * SoundMixer.MasterGain, output[500], 4);
        Assert.Equal(0.2f * SoundMixer.MasterGain, output[1500], 4);
        Assert.Equal(0.1f * SoundMixer.MasterGain, output[2500], 4);
        Assert.Equal(0f, output[3500]);
    }

    [Fact]
    public void A_sound_started_many_times_keeps_two_voices_and_fades_out_the_older_ones()
    {
        var mixer = new SoundMixer(Rate);
        var owner = new object();
        float[] held = new float[Rate];
        Array.Fill(held, 0.1f);
        // The starts fall at frames 0, 1024 and so on to 5120, and the sound lasts 44100 frames,
        // so none of the six ends by itself before the check at frame 7167. A level of 0.2 there
        // means just two voices of 0.1 are left.
        var plays = Enumerable.Range(0, 6).Select(i => (i * 1024, (Action)(() => mixer.Play(owner, held, 1f, loop: false)))).ToArray();

        float[] output = Render(mixer, 7 * 1024, plays);

        Assert.Equal(0.2f * SoundMixer.MasterGain, output[(7 * 1024) - 1], 4);
        Assert.True(mixer.IsPlaying(owner));
        mixer.Stop(owner, 0.005f);
        // No frames are rendered after Stop, so a sound must count as not playing as soon as its
        // fade is ordered, not when the fade is over.
        Assert.False(mixer.IsPlaying(owner));
    }

    [Fact]
    public void Twenty_loud_effects_at_once_over_the_tune_stay_under_full_scale_and_a_quiet_sound_passes_unchanged()
    {
        var mixer = new SoundMixer(Rate);
        var events = new List<(int, Action)>();
        // Twenty tones from 300 to 1003 Hz at 0.6 each could add up to 12 before the master gain,
        // far beyond full scale. The lower bound of 0.8 below proves the mix really was loud.
        for (int i = 0; i < 20; i++)
        {
            float[] loud = Sine(300f + (i * 37f), 0.6f, 0.5f);
            var owner = new object();
            events.Add((0, () => mixer.Play(owner, loud, 1f, loop: false)));
        }

        float[] output = Render(mixer, Rate / 2, [.. events]);
        Assert.InRange(output.Max(MathF.Abs), 0.8f, SoundMixer.Ceiling);

        var quiet = new SoundMixer(Rate);
        float[] soft = Sine(500f, 0.3f, 0.2f);
        float[] heard = Render(quiet, soft.Length, (0, () => quiet.Play(new object(), soft, 1f, loop: false)));
        Assert.Equal(soft[1000] * SoundMixer.MasterGain, heard[1000], 5);
    }

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(0.59f)]
    [InlineData(0.61f)]
    [InlineData(3f)]
    [InlineData(-40f)]
    public void The_soft_clip_is_continuous_at_the_knee_and_never_passes_the_ceiling(float x)
    {
        float y = SoundMixer.SoftClip(x);

        Assert.True(MathF.Abs(y) <= SoundMixer.Ceiling);
        Assert.Equal(MathF.Sign(x), MathF.Sign(y));
        // Moving the input by 0.001 may move the output by at most 0.00101, so the curve neither
        // jumps nor rises noticeably faster than its input.
        Assert.InRange(MathF.Abs(y - SoundMixer.SoftClip(x + 1e-3f)), 0f, 1.01e-3f);
    }

    [Fact]
    public void Nothing_playing_and_everything_ended_are_exact_digital_silence()
    {
        var mixer = new SoundMixer(Rate);
        var owner = new object();

        float[] output = Render(mixer, Rate, (1024, () => mixer.Play(owner, Tone, 1f, loop: true)), (Rate / 4, () => mixer.Stop(owner, 0.3f)));

        Assert.All(output[..1024], s => Assert.Equal(0f, s));
        Assert.True(output[(Rate / 4) - 1] != 0f);
        // The stop comes at frame 11025 and its fade lasts 13230 frames; with 512 frames of slack,
        // every sample from 24767 on must be exactly zero.
        Assert.All(output[((Rate / 4) + (int)(0.3f * Rate) + 512)..], s => Assert.Equal(0f, s));
        Assert.False(mixer.IsPlaying(owner));
    }
}
