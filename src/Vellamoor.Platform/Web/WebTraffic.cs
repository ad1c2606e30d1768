namespace Vellamoor.Platform;

/// <summary>
/// Counts the world's HTTP transfers that have not finished, so a host can let them land before it stops (a headless
/// run races its clock ahead and would otherwise end with requests still on the wire).
/// </summary>
public sealed class WebTraffic
{
    private readonly Lock _gate = new();
    private readonly List<Task> _inFlight = [];

    public int InFlight
    {
        get
        {
            lock (_gate)
            {
                return _inFlight.Count;
            }
        }
    }

    internal Task<HttpResult> Track(Task<HttpResult> transfer)
    {
        lock (_gate)
        {
            _inFlight.Add(transfer);
        }

        _ = transfer.ContinueWith(t =>
        {
            lock (_gate)
            {
                _inFlight.Remove(t);
            }
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return transfer;
    }

    /// <summary>Blocks until nothing is in flight or the time is up; true when nothing is left.</summary>
    public bool WaitForIdle(TimeSpan limit)
    {
        Task[] pending;
        lock (_gate)
        {
            pending = [.. _inFlight];
        }

        return pending.Length == 0 || Task.WaitAll(pending, limit);
    }
}
