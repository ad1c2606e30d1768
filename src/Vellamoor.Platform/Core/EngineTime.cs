namespace Vellamoor.Platform;

/// <summary>
/// The frame clock. Scaled time drives waits, delayed calls, animators and particles; unscaled time is the host's real
/// (or virtual) elapsed time.
/// </summary>
public sealed class EngineTime
{
    /// <summary>The longest frame the scaled clock accepts, so a hitch does not skip whole sequences.</summary>
    public const float MaximumDeltaTime = 0.3333f;

    /// <summary>The first frame's duration, before any real frame time is known.</summary>
    public const float FirstFrameDelta = 0.02f;

    private float _timeScale = 1f;

    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started, in double precision so long runs do not drift.</summary>
    public double timeAsDouble { get; private set; }

    public float time => (float)timeAsDouble;
    public double unscaledTime { get; private set; }
    public long frameCount { get; private set; }

    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    internal void Advance(float unscaledDelta)
    {
        frameCount++;
        if (frameCount == 1)
        {
            unscaledDelta = FirstFrameDelta;
        }

        unscaledDeltaTime = Math.Max(0f, unscaledDelta);
        unscaledTime += unscaledDeltaTime;
        deltaTime = Math.Min(unscaledDeltaTime, MaximumDeltaTime) * _timeScale;
        timeAsDouble += deltaTime;
    }
}
