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

    /// <summary>
    /// The frames a host runs to let the requests on the wire land: one each moment while any is in flight (at most
    /// the sender's time-out and a little slack), then one more so the game writes what the last answers brought.
    /// Nothing when no request is in flight. A headless clock would otherwise race far ahead of the network.
    /// </summary>
    public IEnumerable<int> Landing(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (InFlight == 0)
        {
            yield break;
        }

        TimeSpan limit = (world.Services.TryGet<IHttpSender>()?.Timeout ?? TimeSpan.FromSeconds(10)) + TimeSpan.FromSeconds(1);
        DateTime until = DateTime.UtcNow + limit;
        int frame = 0;
        while (InFlight > 0 && DateTime.UtcNow < until)
        {
            Thread.Sleep(1);
            yield return frame++;
        }

        yield return frame;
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
