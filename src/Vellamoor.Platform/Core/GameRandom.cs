namespace Vellamoor.Platform;

/// <summary>The engine's random source: whole numbers in a half-open range, decimals in a closed one. Seedable.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int? seed = null) => _random = seed is int s ? new Random(s) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A whole number in [min, max); min when they are equal; [max, min) when they are swapped.</summary>
    public int Range(int min, int max)
    {
        if (min == max)
        {
            return min;
        }

        return min < max ? _random.Next(min, max) : _random.Next(max, min);
    }

    /// <summary>A decimal in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        if (min > max)
        {
            (min, max) = (max, min);
        }

        // NextDouble never returns 1, so scale by the next float above 1 to make max reachable, then clamp.
        float v = min + ((max - min) * (float)(_random.NextDouble() * 1.0000001));
        return Math.Clamp(v, min, max);
    }

    /// <summary>A decimal in [0, 1].</summary>
    public float value => Range(0f, 1f);
}
