/*
 * Measures the synthesized clips to keep their loudness, peaks and frequency balance in range. The
 * first test checks the meter itself against tones with known readings, and the others rely on it.
 * Short effects are judged by their loudest moment, the looping tune by its loudness over the
 * whole length.
 */
using Vellamoor.Game.Art;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Extras;

/// <summary>The synthesized clips measured offline with a broadcast loudness meter (K-weighted, LUFS).</summary>
public sealed class SoundLevelTests
{
    private const int Rate = Synth.Rate;

    /// <summary>
    /// The music is left out because it has its own target and is measured another way.
    /// </summary>
    public static TheoryData<string> Effects => [.. SoundBank.All.Where(c => c != SoundBank.GameplayMusic).Select(c => c.Name)];

    private static AudioClip Named(string name) => SoundBank.All.Single(c => c.Name == name);

    /// <summary>
    /// A full-scale sine has a mean square of 0.5, and 10 · log10(0.5) is -3.01. An amplitude of
    /// 0.1 lowers that by 20 to -23.01, and 0.5 lowers it by 6.02 to -9.03.
    /// </summary>
    [Theory]
    [InlineData(997, 1.0, -3.01)]
    [InlineData(997, 0.1, -23.01)]
    [InlineData(997, 0.5, -9.03)]
    public void The_meter_reads_a_steady_tone_as_the_loudness_standard_does(double hz, double amplitude, double expected)
    {
        float[] tone = new float[Rate * 3];
        for (int i = 0; i < tone.Length; i++)
        {
            tone[i] = (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / Rate));
        }

        Assert.Equal(expected, Loudness.Integrated(tone, Rate), 1);
        Assert.Equal(expected, Loudness.MomentaryMax(tone, Rate), 1);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_sits_within_two_LU_of_its_target_below_the_peak_ceiling_with_its_body_where_small_speakers_play(string name)
    {
        AudioClip clip = Named(name);
        float[] samples = clip.Samples;

        double loudness = Loudness.MomentaryMax(samples, Rate);
        // The range is lopsided: a clip may fall 2 below its target but rise only 0.5 above it.
        Assert.InRange(loudness, SoundBank.TargetLoudness(clip) - 2, SoundBank.TargetLoudness(clip) + 0.5);
        // The lower bound catches a nearly silent clip, and the small addition to the ceiling
        // allows for float rounding.
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, SoundBank.PeakCeiling + 1e-4f);
        Assert.InRange(Loudness.BandShare(samples, Rate, 20, 300), 0, 0.25);
        // Starting at zero and ending close to it avoids an audible click at either edge of the
        // clip.
        Assert.Equal(0f, samples[0]);
        Assert.InRange(MathF.Abs(samples[^1]), 0f, 0.002f);
    }

    [Fact]
    public void The_brew_bubbles_in_the_range_a_laptop_speaker_plays()
    {
        Assert.InRange(Loudness.BandShare(SoundBank.BrewPotion.Samples, Rate, 300, 3000), 0.5, 1);
    }

    [Fact]
    public void The_tune_sits_a_few_LU_below_the_effects_and_its_loop_point_is_seamless()
    {
        float[] music = SoundBank.GameplayMusic.Samples;
        double effects = SoundBank.All.Where(c => c != SoundBank.GameplayMusic).Average(c => Loudness.MomentaryMax(c.Samples, Rate));

        double tune = Loudness.Integrated(music, Rate);
        Assert.Equal(SoundBank.MusicTarget, tune, 1);
        // The difference is positive when the tune is quieter, so it must lie 3 to 8 below the
        // average effect.
        Assert.InRange(effects - tune, 3, 8);
        Assert.InRange(music.Max(MathF.Abs), 0.05f, SoundBank.PeakCeiling);

        // Across the seam the wave moves no more than it does anywhere else in the tune.
        float largest = 0f;
        for (int i = 1; i < music.Length; i++)
        {
            largest = Math.Max(largest, MathF.Abs(music[i] - music[i - 1]));
        }

        Assert.InRange(MathF.Abs(music[0] - music[^1]), 0f, largest);
    }
}
