namespace Vellamoor.Platform;

/// <summary>
/// Counts the world's requests in the background that have not finished (HTTP transfers, the advertising-identifier
/// request), so a host can let them land before it stops: a headless run races its clock ahead and would otherwise end
/// with requests still on the wire.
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
        while (DateTime.UtcNow < until)
        {
            // A frame after the last request landed delivers its answer, which may start the next request.
            bool busy = InFlight > 0;
            if (busy)
            {
                Thread.Sleep(1);
            }

            yield return frame++;
            if (!busy && InFlight == 0)
            {
                yield break;
            }
        }
    }

    /// <summary>Counts a piece of background work until it ends; its answer should be posted to the main thread within it.</summary>
    public void Track(Task work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (_gate)
        {
            _inFlight.Add(work);
        }

        _ = work.ContinueWith(t =>
        {
            lock (_gate)
            {
                _inFlight.Remove(t);
            }
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    internal Task<HttpResult> Track(Task<HttpResult> transfer)
    {
        Track((Task)transfer);
        return transfer;
    }
}
