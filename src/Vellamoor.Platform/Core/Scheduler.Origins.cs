namespace Vellamoor.Platform;

internal sealed partial class Scheduler
{
    /// <summary>The origin of the sequence being advanced; sequences it starts inherit it.</summary>
    private object? _advancingOrigin;

    /// <summary>The first failure of a sequence that carried an origin, until taken.</summary>
    private (object Origin, Exception Error)? _originFailure;

    /// <summary>
    /// Set while an outside caller (a script's call) runs an operation: the sequences it starts, and theirs, carry
    /// this origin, so a failure in them later is still the operation's failure.
    /// </summary>
    public object? Origin { get; set; }

    private object? CurrentOrigin => _advancingOrigin ?? Origin;

    public (object Origin, Exception Error)? TakeOriginFailure()
    {
        (object, Exception)? failure = _originFailure;
        _originFailure = null;
        return failure;
    }

    private void NoteFailure(Sequence s, Exception e)
    {
        if (s.Origin is { } origin)
        {
            _originFailure ??= (origin, e);
        }
    }
}
