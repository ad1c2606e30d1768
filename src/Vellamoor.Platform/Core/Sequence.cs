namespace Vellamoor.Platform;

/// <summary>
/// One running timed sequence (or delayed call) of a behaviour. The world's scheduler resumes it; a stop takes effect
/// at its next yield.
/// </summary>
public sealed class Sequence
{
    internal Sequence(Behaviour owner, IEnumerator<Wait> routine, string? name, bool isDelayedCall)
    {
        Owner = owner;
        Routine = routine;
        Name = name;
        IsDelayedCall = isDelayedCall;
    }

    public Behaviour Owner { get; }

    /// <summary>The name it was started by, or null when it was started from an enumerator.</summary>
    public string? Name { get; }

    /// <summary>Delayed calls survive deactivation of their object; plain sequences die with it.</summary>
    public bool IsDelayedCall { get; }

    public bool IsFinished { get; internal set; }

    internal IEnumerator<Wait> Routine { get; }

    /// <summary>Who started it, when someone asked to hear of its failure (see <see cref="Scheduler.Origin"/>).</summary>
    internal object? Origin { get; init; }
    internal Wait Current;
    internal double ResumeAt;
    internal long YieldFrame;
}
