using System.Globalization;
using Vellamoor.Game.Art;

namespace Vellamoor.Desktop.Tests.Listening;

/// <summary>What the virtual sound card played, as 16-bit mono samples, with the measures the listening test uses.</summary>
internal sealed class Heard(short[] samples, int rate)
{
    public const double FullScale = 32768;

    public int Length => samples.Length;
    public int Rate => rate;

    public double Seconds(int index) => index / (double)rate;

    public int Index(double seconds) => Math.Clamp((int)(seconds * rate), 0, samples.Length);

    /// <summary>The largest magnitude in [from, to) as a fraction of full scale.</summary>
    public double Peak(int from = 0, int to = int.MaxValue)
    {
        int max = 0;
        for (int i = from; i < Math.Min(to, samples.Length); i++)
        {
            max = Math.Max(max, Math.Abs((int)samples[i]));
        }

        return max / FullScale;
    }

    /// <summary>The largest difference between two neighbouring samples in [from, to), as a fraction of full scale, and where.</summary>
    public (double Step, int At) MaxStep(int from = 1, int to = int.MaxValue)
    {
        int max = 0;
        int at = -1;
        for (int i = Math.Max(1, from); i < Math.Min(to, samples.Length); i++)
        {
            int step = Math.Abs(samples[i] - samples[i - 1]);
            if (step > max)
            {
                max = step;
                at = i;
            }
        }

        return (max / FullScale, at);
    }

    public int FirstSound() => Array.FindIndex(samples, s => s != 0);

    public int LastSound() => Array.FindLastIndex(samples, s => s != 0);

    /// <summary>The longest run of exact zeros inside [from, to), in seconds.</summary>
    public double LongestSilence(int from, int to)
    {
        int longest = 0;
        int run = 0;
        for (int i = from; i < Math.Min(to, samples.Length); i++)
        {
            run = samples[i] == 0 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest / (double)rate;
    }

    /// <summary>
    /// Runs of exact zeros (8 samples to 50 ms) between two loud samples: sound that went missing on its way to the card,
    /// as "time s (length ms)".
    /// </summary>
    public IEnumerable<string> Gaps(int from, int to)
    {
        int run = 0;
        for (int i = from; i < Math.Min(to, samples.Length); i++)
        {
            if (samples[i] == 0)
            {
                run++;
                continue;
            }

            if (run >= 8 && run < rate / 20 && Math.Abs((int)samples[i]) > 300 && Math.Abs((int)samples[i - run - 1]) > 300)
            {
                yield return string.Create(CultureInfo.InvariantCulture, $"{Seconds(i - run):F3} s ({run * 1000.0 / rate:F1} ms)");
            }

            run = 0;
        }
    }

    public double MomentaryMax(int from, int to) => Loudness.MomentaryMax(Floats(from, to), rate);

    public double Integrated(int from, int to) => Loudness.Integrated(Floats(from, to), rate);

    private float[] Floats(int from, int to)
    {
        to = Math.Min(to, samples.Length);
        float[] floats = new float[Math.Max(0, to - from)];
        for (int i = 0; i < floats.Length; i++)
        {
            floats[i] = (float)(samples[from + i] / FullScale);
        }

        return floats;
    }
}
