using Vellamoor.Platform;
using static Vellamoor.Game.Art.Synth;

namespace Vellamoor.Game.Art;

/// <summary>Every sound of the game, synthesized on first use: soft blips, bloops, arpeggios, cackles and the tune.</summary>
public static class SoundBank
{
    /// <summary>The tune's integrated loudness, a few LU below the effects' targets (−22 to −18).</summary>
    public const double MusicTarget = -25;

    /// <summary>No single clip peaks above this, so the mix keeps its headroom.</summary>
    public const float PeakCeiling = 0.6f;

    // Declared before the clips: each clip records its target here as it is made.
    private static readonly Dictionary<AudioClip, double> Targets = [];

    public static AudioClip ButtonClick { get; } = Clip("button-click", 0.09f, -22, b =>
        Note(b, 0f, 0.09f, 880f, 660f, Wave.Sine, 0.6f, decay: 0.03f));

    public static AudioClip CategorySelection { get; } = Clip("category-selection", 0.35f, -21, b =>
    {
        Note(b, 0f, 0.35f, Semitone(3), Semitone(3), Wave.Triangle, 0.6f, attack: 0.002f, decay: 0.09f);
        Note(b, 0f, 0.35f, Semitone(15), Semitone(15), Wave.Sine, 0.2f, attack: 0.002f, decay: 0.05f);
    });

    public static AudioClip ChangeCloath { get; } = Clip("change-cloath", 0.5f, -20, b =>
    {
        float[] steps = [7, 11, 14, 19, 23];
        for (int i = 0; i < steps.Length; i++)
        {
            Note(b, i * 0.06f, 0.25f, Semitone(steps[i]), Semitone(steps[i]), Wave.Sine, 0.45f, decay: 0.07f);
        }
    });

    public static AudioClip[] DropIn { get; } =
    [
        Bloop("drop-in-1", 620f, 180f, 11),
        Bloop("drop-in-2", 540f, 150f, 23),
        Bloop("drop-in-3", 700f, 210f, 37),
    ];

    /// <summary>
    /// Bubbles that rise in pitch as they close, over a soft simmer: their body sits between 300 Hz and 3 kHz, where small
    /// speakers still play, with only a quiet rumble below.
    /// </summary>
    public static AudioClip BrewPotion { get; } = Clip("brew-potion", 2.2f, -22, b =>
    {
        var random = new Random(5);
        for (int i = 0; i < 34; i++)
        {
            float at = (float)random.NextDouble() * 2.0f;
            float f = 320f + ((float)random.NextDouble() * 380f);
            float length = 0.05f + ((float)random.NextDouble() * 0.05f);
            Note(b, at, length, f, f * 1.7f, Wave.Sine, 0.3f, attack: 0.004f, decay: 0.03f);
            Note(b, at, length, f * 2f, f * 3.2f, Wave.Sine, 0.08f, attack: 0.004f, decay: 0.015f);
        }

        Note(b, 0f, 2.2f, 0f, 0f, Wave.Noise, 0.05f, attack: 0.3f, seed: 17);
        LowPass(b, 0.3f);
        Note(b, 0f, 2.2f, 70f, 62f, Wave.Triangle, 0.08f, attack: 0.3f);
    });

    public static AudioClip PositiveEffect { get; } = Clip("positive-effect", 1.0f, -18, b =>
    {
        float[] steps = [3, 7, 10, 15];
        for (int i = 0; i < steps.Length; i++)
        {
            Note(b, i * 0.09f, 0.4f, Semitone(steps[i]), Semitone(steps[i]), Wave.Triangle, 0.5f, decay: 0.15f);
        }

        Note(b, 0.36f, 0.6f, Semitone(27), Semitone(27), Wave.Sine, 0.3f, decay: 0.25f);
        Note(b, 0.36f, 0.6f, Semitone(34), Semitone(34), Wave.Sine, 0.15f, decay: 0.2f);
    });

    /// <summary>A muted-horn "wah-wah": each falling note's buzz is softened so its body sits in the mid range.</summary>
    public static AudioClip NegativeEffect { get; } = Clip("negative-effect", 0.9f, -19, b =>
    {
        WahNote(b, 0f, 0.4f, Semitone(0), Semitone(-1), 6f, 0.02f);
        WahNote(b, 0.42f, 0.48f, Semitone(-4), Semitone(-6), 5f, 0.03f);
        LowPass(b, 0.25f);
    });

    public static AudioClip[] WitchLaugh { get; } =
    [
        Cackle("witch-laugh-1", 4, 520f, 41),
        Cackle("witch-laugh-2", 3, 470f, 43),
        Cackle("witch-laugh-3", 5, 560f, 47),
    ];

    public static AudioClip Raven { get; } = Clip("raven", 0.45f, -21, b =>
    {
        Note(b, 0f, 0.4f, 420f, 300f, Wave.Square, 0.35f, attack: 0.01f, vibratoHz: 35f, vibratoDepth: 0.08f);
        Note(b, 0f, 0.4f, 0f, 0f, Wave.Noise, 0.12f, attack: 0.01f, decay: 0.15f, seed: 3);
        LowPass(b, 0.2f);
    });

    public static AudioClip PhotoShutter { get; } = Clip("photo-shutter", 0.16f, -21, b =>
    {
        Note(b, 0f, 0.05f, 0f, 0f, Wave.Noise, 0.7f, attack: 0.001f, decay: 0.012f, seed: 9);
        Note(b, 0.07f, 0.06f, 0f, 0f, Wave.Noise, 0.5f, attack: 0.001f, decay: 0.015f, seed: 13);
    });

    /// <summary>The gameplay tune: a music-box melody over a soft bass, 32 seconds, seamless at the loop point.</summary>
    public static AudioClip GameplayMusic { get; } = Clip("gameplay-music", 32f, MusicTarget, MusicBox.Compose);

    private static AudioClip Bloop(string name, float from, float to, int seed) => Clip(name, 0.35f, -20, b =>
    {
        Note(b, 0f, 0.25f, from, to, Wave.Sine, 0.6f, attack: 0.004f, decay: 0.1f);
        Note(b, 0.05f, 0.2f, 0f, 0f, Wave.Noise, 0.12f, attack: 0.002f, decay: 0.05f, seed: seed);
        LowPass(b, 0.45f);
    });

    private static AudioClip Cackle(string name, int pulses, float pitch, int seed) => Clip(name, (pulses * 0.16f) + 0.2f, -19, b =>
    {
        for (int i = 0; i < pulses; i++)
        {
            float f = pitch * (1f - (i * 0.04f));
            Note(b, i * 0.16f, 0.12f, f * 1.1f, f, Wave.Triangle, 0.5f, attack: 0.01f, vibratoHz: 28f, vibratoDepth: 0.06f);
            Note(b, i * 0.16f, 0.05f, 0f, 0f, Wave.Noise, 0.08f, attack: 0.003f, decay: 0.02f, seed: seed + i);
        }

        LowPass(b, 0.5f);
    });

    private static void WahNote(float[] b, float start, float length, float from, float to, float vibratoHz, float vibratoDepth)
    {
        Note(b, start, length, from, to, Wave.Triangle, 0.5f, attack: 0.02f, vibratoHz: vibratoHz, vibratoDepth: vibratoDepth);
        Note(b, start, length, from, to, Wave.Square, 0.3f, attack: 0.03f, decay: length * 0.6f, vibratoHz: vibratoHz, vibratoDepth: vibratoDepth);
    }

    /// <summary>The loudness a clip is levelled to: LUFS, the loudest 400 ms of an effect, the whole loop of the tune.</summary>
    public static double TargetLoudness(AudioClip clip) => Targets[clip];

    /// <summary>Every clip of the bank.</summary>
    public static IEnumerable<AudioClip> All => Targets.Keys;

    private static AudioClip Clip(string name, float seconds, double target, Action<float[]> compose)
    {
        var clip = new AudioClip(name, seconds, Rate, () =>
        {
            float[] buffer = Buffer(seconds);
            compose(buffer);
            return Level(buffer, target, music: name == "gameplay-music");
        });
        Targets.Add(clip, target);
        return clip;
    }

    /// <summary>
    /// Effects are levelled by how loud they sound, not by their peaks, so a dense cackle and a thin blip match; the tune
    /// sits a few LU below them. A sparse clip whose peak would pass the ceiling stays a little under its target.
    /// </summary>
    private static float[] Level(float[] buffer, double target, bool music)
    {
        if (!music)
        {
            return Loudness.Match(buffer, Rate, target, PeakCeiling);
        }

        double gain = Math.Pow(10, (target - Loudness.Integrated(buffer, Rate)) / 20);
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= (float)gain;
        }

        return buffer;
    }
}
