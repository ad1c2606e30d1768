using System.Globalization;
using Vellamoor.Desktop.Audio;
using Vellamoor.Game.Art;
using Vellamoor.Platform;
using Xunit.Abstractions;

namespace Vellamoor.Desktop.Tests;

/// <summary>The real clips through the real mix, offline: a busy tutorial stretch laid over the tune at many offsets.</summary>
public sealed class MixHeadroomTests(ITestOutputHelper log)
{
    private const int Rate = Synth.Rate;

    /// <summary>Three drops, the brew, then a bad potion's laugh and wah-wah; and the same stretch ending in a good one.</summary>
    private static (double At, AudioClip Clip)[] Stretch(int variant, bool good) =>
    [
        (0.0, SoundBank.DropIn[variant % 3]),
        (0.35, SoundBank.DropIn[(variant + 1) % 3]),
        (0.7, SoundBank.DropIn[(variant + 2) % 3]),
        (2.2, SoundBank.BrewPotion),
        (2.4, SoundBank.DropIn[variant % 3]),
        (3.2, SoundBank.ButtonClick),
        .. good
            ? new[] { (3.3, SoundBank.PositiveEffect) }
            : [(3.3, SoundBank.WitchLaugh[variant % 3]), (3.3, SoundBank.NegativeEffect)],
        (3.4, SoundBank.Raven),
    ];

    [Fact]
    public void A_busy_stretch_over_the_tune_at_any_offset_stays_linear_almost_always_and_never_passes_the_ceiling()
    {
        const int offsets = 48;
        int frames = (int)(4.6 * Rate);
        float[] music = SoundBank.GameplayMusic.Samples;
        double worstRaw = 0;
        double worst = 0;
        int bent = 0;
        for (int n = 0; n < offsets; n++)
        {
            var mixer = new SoundMixer(Rate);
            float[] tune = music[(n * (music.Length - frames) / offsets)..];
            var events = new List<(int, Action)> { (0, () => mixer.Play("music", tune, 1f, loop: false)) };
            foreach ((double at, AudioClip clip) in Stretch(n, good: n % 2 == 0))
            {
                var owner = new object();
                events.Add((Place(at), () => mixer.Play(owner, clip.Samples, 1f, loop: false)));
            }

            float[] output = MixerRun.Render(mixer, frames, events, block: 256);
            double peak = output.Max(MathF.Abs);
            worst = Math.Max(worst, peak);
            worstRaw = Math.Max(worstRaw, RawPeak(tune, Stretch(n, n % 2 == 0), frames) * SoundMixer.MasterGain);
            bent += peak > SoundMixer.Knee ? 1 : 0;
        }

        log.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{offsets} offsets: worst sum before the soft clip {worstRaw:F3}, after it {worst:F3}; offsets reaching the knee: {bent}"));
        Assert.True(worst <= SoundMixer.Ceiling);
        Assert.InRange(bent, 0, offsets / 10);
    }

    /// <summary>The plain sum of every clip at its place, without the mix's soft clip: what would reach the device otherwise.</summary>
    private static double RawPeak(float[] tune, (double At, AudioClip Clip)[] stretch, int frames)
    {
        float[] sum = tune[..frames];
        foreach ((double at, AudioClip clip) in stretch)
        {
            int start = Place(at);
            float[] samples = clip.Samples;
            for (int i = 0; i < samples.Length && start + i < frames; i++)
            {
                sum[start + i] += samples[i];
            }
        }

        return sum.Max(MathF.Abs);
    }

    /// <summary>Where a sound starts: the mix takes starts at the beginning of its next 256-frame block.</summary>
    private static int Place(double at) => ((int)(at * Rate) + 255) / 256 * 256;
}
