using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

/// <summary>
/// Hands work from other threads (SDK callbacks, finished transfers) to the thread that runs the frames. Anything may
/// post at any time; the world drains the queue at the start of every frame, before anything else of the game runs.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _pending = new();
    private readonly DebugLog _log;
    private int _mainThreadId = Environment.CurrentManagedThreadId;

    internal MainThreadDispatcher(DebugLog log) => _log = log;

    /// <summary>True on the thread that runs the frames (before the first frame: the thread that made the world).</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Queues the work for the start of the next frame (the current one, if its drain has not run yet).</summary>
    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _pending.Enqueue(work);
    }

    /// <summary>Runs everything queued so far; work posted while draining waits for the next frame.</summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Work handed in may throw anything; the engine logs it and goes on with the frame.")]
    internal void Drain()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        int count = _pending.Count;
        for (int i = 0; i < count && _pending.TryDequeue(out Action? work); i++)
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                _log.Error(e);
            }
        }
    }
}
