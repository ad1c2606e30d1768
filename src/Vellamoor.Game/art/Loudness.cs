namespace Vellamoor.Game.Art;

/// <summary>
/// Loudness of mono PCM as a broadcast loudness meter reads it: K-weighted (a high-frequency shelf and a low cut, the
/// way ears weigh a sound), in LUFS. Short effects are judged by their loudest 400 ms, the looping tune over its whole
/// length with the usual gating; that is what lets dense and sparse sounds sit at the same perceived level.
/// </summary>
public static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const double Offset = -0.691;

    /// <summary>The loudest 400 ms window (100 ms steps), the whole clip when it is shorter: "momentary max".</summary>
    public static double MomentaryMax(ReadOnlySpan<float> samples, int rate)
    {
        double[] squares = WeightedSquares(samples, rate);
        int block = (int)(BlockSeconds * rate);
        int hop = block / 4;
        double best = double.NegativeInfinity;
        double sum = 0;
        for (int i = 0; i < squares.Length; i++)
        {
            sum += squares[i];
            if (i >= block)
            {
                sum -= squares[i - block];
            }

            if (((i + 1) % hop == 0 && i + 1 >= block) || i == squares.Length - 1)
            {
                best = Math.Max(best, Lufs(sum / block));
            }
        }

        return best;
    }

    /// <summary>Integrated loudness: 400 ms blocks overlapping by 75 %, the absolute gate at −70 and the relative one at −10 LU.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int rate)
    {
        double[] squares = WeightedSquares(samples, rate);
        int block = (int)(BlockSeconds * rate);
        int hop = block / 4;
        var blocks = new List<double>();
        for (int start = 0; start + block <= squares.Length; start += hop)
        {
            double sum = 0;
            for (int i = start; i < start + block; i++)
            {
                sum += squares[i];
            }

            if (Lufs(sum / block) > -70)
            {
                blocks.Add(sum / block);
            }
        }

        if (blocks.Count == 0)
        {
            return double.NegativeInfinity;
        }

        double gate = Lufs(blocks.Average()) - 10;
        double[] kept = [.. blocks.Where(b => Lufs(b) > gate)];
        return Lufs(kept.Average());
    }

    /// <summary>The share of the signal's energy between two frequencies (fourth-order band edges), 0..1.</summary>
    public static double BandShare(ReadOnlySpan<float> samples, int rate, double low, double high)
    {
        Biquad[] stages = [Biquad.HighPass(low, rate), Biquad.HighPass(low, rate), Biquad.LowPass(high, rate), Biquad.LowPass(high, rate)];
        double inside = 0;
        double total = 0;
        foreach (float s in samples)
        {
            double band = s;
            foreach (Biquad stage in stages)
            {
                band = stage.Next(band);
            }

            inside += band * band;
            total += (double)s * s;
        }

        return total <= 0 ? 0 : Math.Min(1, inside / total);
    }

    /// <summary>Scales a clip to a loudness target, unless that would push its peak past the given ceiling.</summary>
    public static float[] Match(float[] samples, int rate, double targetLufs, float peakCeiling)
    {
        double loudness = MomentaryMax(samples, rate);
        float peak = 1e-9f;
        foreach (float s in samples)
        {
            peak = Math.Max(peak, MathF.Abs(s));
        }

        if (double.IsNegativeInfinity(loudness))
        {
            return samples;
        }

        float gain = (float)Math.Min(Math.Pow(10, (targetLufs - loudness) / 20), peakCeiling / peak);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }

    private static double Lufs(double meanSquare) => meanSquare <= 0 ? double.NegativeInfinity : Offset + (10 * Math.Log10(meanSquare));

    private static double[] WeightedSquares(ReadOnlySpan<float> samples, int rate)
    {
        var shelf = Biquad.KShelf(rate);
        var lowCut = Biquad.KLowCut(rate);
        double[] squares = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double y = lowCut.Next(shelf.Next(samples[i]));
            squares[i] = y * y;
        }

        return squares;
    }
}
