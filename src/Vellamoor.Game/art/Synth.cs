namespace Vellamoor.Game.Art;

/// <summary>
/// Building blocks for the game's synthesized sounds: oscillators, envelopes, pitch sweeps and noise, mixed into
/// mono float buffers at <see cref="Rate"/> samples a second.
/// </summary>
public static class Synth
{
    public const int Rate = 44100;

    public enum Wave
    {
        Sine,
        Triangle,
        Square,
        Noise,
    }

    public static float[] Buffer(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>
    /// Adds one note: a wave whose frequency glides from f0 to f1, shaped by attack and an exponential decay, starting at
    /// a time in the buffer. Samples past the end wrap to the start when <paramref name="wrap"/> is set (loops).
    /// </summary>
    public static void Note(float[] buffer, float start, float duration, float f0, float f1, Wave wave, float volume,
        float attack = 0.005f, float decay = 0f, bool wrap = false, int seed = 1, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        int first = (int)(start * Rate);
        int count = (int)(duration * Rate);
        double phase = 0;
        uint noise = (uint)(seed * 2654435761u) | 1u;
        float release = Math.Min(0.03f, duration * 0.3f);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate;
            float progress = i / (float)count;
            float f = f0 + ((f1 - f0) * progress);
            if (vibratoHz > 0f)
            {
                f *= 1f + (vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * t));
            }

            phase += f / Rate;
            float s = wave switch
            {
                Wave.Sine => MathF.Sin((float)(2 * Math.PI * phase)),
                Wave.Triangle => (4f * MathF.Abs((float)(phase - Math.Floor(phase + 0.5)))) - 1f,
                Wave.Square => (phase - Math.Floor(phase)) < 0.5 ? 0.6f : -0.6f,
                _ => NextNoise(ref noise),
            };
            float env = Math.Min(1f, t / Math.Max(attack, 1e-4f));
            if (decay > 0f)
            {
                env *= MathF.Exp(-t / decay);
            }

            env *= Math.Min(1f, (duration - t) / release);
            int index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap)
                {
                    break;
                }

                index %= buffer.Length;
            }

            buffer[index] += s * env * volume;
        }
    }

    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return ((state & 0xFFFF) / 32768f) - 1f;
    }

    /// <summary>A gentle one-pole low-pass, to take the edge off noise and squares.</summary>
    public static void LowPass(float[] buffer, float amount)
    {
        float y = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            y += (buffer[i] - y) * amount;
            buffer[i] = y;
        }
    }

    /// <summary>Frequency of a note given in semitones from A4 (440 Hz).</summary>
    public static float Semitone(float fromA4) => 440f * MathF.Pow(2f, fromA4 / 12f);
}
