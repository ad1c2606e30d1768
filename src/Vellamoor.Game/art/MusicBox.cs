using static Vellamoor.Game.Art.Synth;

namespace Vellamoor.Game.Art;

/// <summary>The gameplay tune: friendly-spooky, in A minor with a bright turn, 16 bars at 120 beats a minute.</summary>
internal static class MusicBox
{
    private const float Beat = 0.5f;

    // Semitones from A4 per half beat (NaN is a rest); four bars a line.
    private static readonly float[] Melody =
    [
        0, 3, 7, 3, 12, 10, 7, float.NaN, 5, 7, 8, 7, 5, 3, 2, float.NaN,
        0, 3, 7, 10, 12, 15, 14, 12, 10, 8, 7, 5, 7, float.NaN, float.NaN, float.NaN,
        3, 7, 10, 7, 15, 14, 12, float.NaN, 10, 12, 14, 12, 10, 7, 5, float.NaN,
        8, 7, 5, 3, 2, 3, 5, 7, 3, 2, 0, -2, 0, float.NaN, float.NaN, float.NaN,
    ];

    // One root a bar, semitones from A2.
    private static readonly float[] Bass = [0, -4, 5, 7, 0, 3, 5, 7, 3, -2, 5, 0, 8, 7, 5, 0];

    public static void Compose(float[] buffer)
    {
        for (int i = 0; i < Melody.Length; i++)
        {
            float step = Melody[i];
            for (int repeat = 0; repeat < 2 && !float.IsNaN(step); repeat++)
            {
                // The melody plays twice a pass: once plain, once an octave up and softer.
                float start = (repeat * Melody.Length * Beat * 0.5f) + (i * Beat * 0.5f);
                float f = Semitone(step + (repeat * 12));
                Note(buffer, start, 0.7f, f, f, Wave.Sine, repeat == 0 ? 0.35f : 0.22f, attack: 0.003f, decay: 0.22f, wrap: true);
                Note(buffer, start, 0.3f, f * 4f, f * 4f, Wave.Sine, 0.05f, attack: 0.002f, decay: 0.05f, wrap: true);
            }
        }

        for (int bar = 0; bar < Bass.Length; bar++)
        {
            float f = 110f * MathF.Pow(2f, Bass[bar] / 12f);
            float start = bar * 4 * Beat;
            Note(buffer, start, 1.6f, f, f, Wave.Triangle, 0.28f, attack: 0.02f, decay: 0.8f, wrap: true);
            Note(buffer, start + (2 * Beat), 0.9f, f * 1.5f, f * 1.5f, Wave.Triangle, 0.16f, attack: 0.02f, decay: 0.4f, wrap: true);
        }
    }
}
