namespace Vellamoor.Game.Art;

/// <summary>A second-order filter section (direct form I), designed for the sample rate it runs at.</summary>
internal sealed class Biquad
{
    private readonly double _b0;
    private readonly double _b1;
    private readonly double _b2;
    private readonly double _a1;
    private readonly double _a2;
    private double _x1;
    private double _x2;
    private double _y1;
    private double _y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = a1 / a0;
        _a2 = a2 / a0;
    }

    /// <summary>The loudness meter's first stage: about +4 dB above 1.7 kHz, the head's effect on what reaches the ear.</summary>
    public static Biquad KShelf(int rate)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        const double q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20);
        double vb = Math.Pow(vh, 0.4996667741545416);
        return new Biquad(vh + (vb * k / q) + (k * k), 2 * ((k * k) - vh), vh - (vb * k / q) + (k * k),
            1 + (k / q) + (k * k), 2 * ((k * k) - 1), 1 - (k / q) + (k * k));
    }

    /// <summary>The loudness meter's second stage: a low cut near 38 Hz.</summary>
    public static Biquad KLowCut(int rate)
    {
        double k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        const double q = 0.5003270373238773;
        double a0 = 1 + (k / q) + (k * k);
        return new Biquad(a0, -2 * a0, a0, a0, 2 * ((k * k) - 1), 1 - (k / q) + (k * k));
    }

    public static Biquad HighPass(double frequency, int rate) => Pass(frequency, rate, high: true);

    public static Biquad LowPass(double frequency, int rate) => Pass(frequency, rate, high: false);

    public double Next(double x)
    {
        double y = (_b0 * x) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    /// <summary>A Butterworth (Q = 1/√2) high or low pass.</summary>
    private static Biquad Pass(double frequency, int rate, bool high)
    {
        double w = 2 * Math.PI * frequency / rate;
        double alpha = Math.Sin(w) / (2 * Math.Sqrt(0.5));
        double cos = Math.Cos(w);
        double a0 = 1 + alpha;
        double a1 = -2 * cos;
        double a2 = 1 - alpha;
        return high
            ? new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, a0, a1, a2)
            : new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, a0, a1, a2);
    }
}
