namespace Vellamoor.Platform;

internal sealed partial class Scheduler
{
    /// <summary>The origin of the sequence being advanced; sequences it starts inherit it.</summary>
    private object? _advancingOrigin;

    /// <summary>
    /// Set while an outside caller (a script's call) runs an operation: the sequences it starts, and theirs, carry
    /// this origin, so a failure in them later is still the operation's failure.
    /// </summary>
    public object? Origin { get; set; }

    /// <summary>The first failure of a sequence that carried an origin, until taken.</summary>
    public (object Origin, Exception Error)? OriginFailure { get; private set; }

    private object? CurrentOrigin => _advancingOrigin ?? Origin;

    public (object Origin, Exception Error)? TakeOriginFailure()
    {
        (object, Exception)? failure = OriginFailure;
        OriginFailure = null;
        return failure;
    }

    private void NoteFailure(Sequence s, Exception e)
    {
        if (s.Origin is { } origin)
        {
            OriginFailure ??= (origin, e);
        }
    }
}
