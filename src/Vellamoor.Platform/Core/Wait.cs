namespace Vellamoor.Platform;

/// <summary>What a timed sequence waits for at a yield.</summary>
public enum WaitKind
{
    NextFrame,
    Seconds,
    EndOfFrame,
    Until,
}

/// <summary>
/// The value a timed sequence yields. Every wait resumes on a later frame than the one it was yielded in, except
/// <see cref="EndOfFrame"/>, which resumes after the current frame has been drawn.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds, Func<bool>? condition)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
    }

    public WaitKind Kind { get; }

    /// <summary>Scaled seconds, for <see cref="WaitKind.Seconds"/>.</summary>
    public float Duration { get; }

    /// <summary>Checked once a frame after the per-frame hooks, for <see cref="WaitKind.Until"/>.</summary>
    public Func<bool>? Condition { get; }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0f, null);
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds, null);
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0f, condition ?? throw new ArgumentNullException(nameof(condition)));
}
