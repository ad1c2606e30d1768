namespace Vellamoor.Platform;

/// <summary>
/// Keeps count of the world's requests in the background (HTTP transfers, the advertising-identifier request): those
/// still on the wire, and those whose answer the game has not yet taken on the main thread. A host uses it to let them
/// land before it stops, since a headless run races its clock ahead and would otherwise end with requests in flight.
/// </summary>
public sealed class WebTraffic
{
    // Answers that may go untaken (a sequence stopped while it waited) hold a run's end no longer than this.
    private const int MostFramesForAnswers = 3;

    private readonly Lock _gate = new();
    private readonly List<Task> _inFlight = [];
    private int _untaken;

    /// <summary>Requests still on the wire.</summary>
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

    /// <summary>Requests whose answer the game has not taken yet, on the wire or landed.</summary>
    public int Untaken => Volatile.Read(ref _untaken);

    /// <summary>
    /// The frames a host runs to let the requests land: one each moment while any is on the wire (at most the sender's
    /// time-out and a little slack), and then as long as answers wait to be taken (a frame delivers them, and may
    /// start the next request). Nothing when nothing is pending.
    /// </summary>
    public IEnumerable<int> Landing(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        DateTime until = DateTime.UtcNow + LandingLimit(world);
        int frame = 0;
        int framesForAnswers = 0;
        while (DateTime.UtcNow < until)
        {
            if (InFlight > 0)
            {
                Thread.Sleep(1);
                framesForAnswers = 0;
            }
            else if (Untaken == 0 || framesForAnswers++ >= MostFramesForAnswers)
            {
                yield break;
            }

            yield return frame++;
        }
    }

    /// <summary>The longest a host waits for requests to land: the sender's time-out and a little slack.</summary>
    public static TimeSpan LandingLimit(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return (world.Services.TryGet<IHttpSender>()?.Timeout ?? TimeSpan.FromSeconds(10)) + TimeSpan.FromSeconds(1);
    }

    /// <summary>
    /// Counts a piece of background work until it ends, and its answer until the returned handle says the game took
    /// it. The work should hand its answer to the main thread before it ends.
    /// </summary>
    public Answer Track(Task work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (_gate)
        {
            _inFlight.Add(work);
        }

        Interlocked.Increment(ref _untaken);
        _ = work.ContinueWith(t =>
        {
            lock (_gate)
            {
                _inFlight.Remove(t);
            }
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return new Answer(this);
    }

    /// <summary>
    /// Blocks, without running a frame, until nothing is on the wire or the time is up; true when nothing is left. A
    /// headless run waits so after every frame, so each answer arrives in the frame after its request and a run
    /// replays to the same log.
    /// </summary>
    public bool WaitForIdle(TimeSpan limit)
    {
        Task[] pending;
        lock (_gate)
        {
            pending = [.. _inFlight];
        }

        return pending.Length == 0 || Task.WaitAll(pending, limit);
    }

    /// <summary>One tracked request's answer; <see cref="Take"/> once the game has it (again is harmless).</summary>
    public sealed class Answer
    {
        private readonly WebTraffic _traffic;
        private int _taken;

        internal Answer(WebTraffic traffic) => _traffic = traffic;

        public void Take()
        {
            if (Interlocked.Exchange(ref _taken, 1) == 0)
            {
                Interlocked.Decrement(ref _traffic._untaken);
            }
        }
    }
}
