using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

/// <summary>
/// Runs every timed sequence and delayed call of the world, in start order. A sequence resumes in the post-update pass
/// of a later frame (or after drawing, for end-of-frame waits); delayed calls are sequences that survive deactivation.
/// </summary>
internal sealed partial class Scheduler
{
    // Frame times are floats summed in double precision; a wait that is due "exactly now" must not slip a frame.
    private const double TimeTolerance = 1e-5;

    private readonly World _world;
    private readonly List<Sequence> _running = [];
    private readonly List<Sequence> _endOfFrame = [];
    private readonly List<Sequence> _endOfFrameBatch = [];
    private bool _needsCompaction;

    public Scheduler(World world) => _world = world;

    public int Count => _running.Count;

    public Sequence? Start(Behaviour owner, IEnumerator<Wait> routine, string? name)
    {
        if (!owner.gameObject.activeInHierarchy)
        {
            _world.Log.Error($"Coroutine couldn't be started because the the game object '{owner.name}' is inactive!");
            return null;
        }

        var sequence = new Sequence(owner, routine, name, isDelayedCall: false) { Origin = CurrentOrigin };
        _running.Add(sequence);
        Advance(sequence);
        return sequence;
    }

    public void Invoke(Behaviour owner, string methodName, float seconds)
    {
        var sequence = new Sequence(owner, DelayedCall(owner, methodName, seconds), methodName, isDelayedCall: true) { Origin = CurrentOrigin };
        _running.Add(sequence);
        Advance(sequence);
    }

    private IEnumerator<Wait> DelayedCall(Behaviour owner, string methodName, float seconds)
    {
        yield return Wait.Seconds(Math.Max(0f, seconds));
        if (!owner.Destroyed)
        {
            MessageDispatch.CallOn(_world, owner, methodName, null, requireReceiver: true);
        }
    }

    public void Stop(Sequence? sequence)
    {
        if (sequence is { IsFinished: false })
        {
            Finish(sequence);
        }
    }

    public void StopByName(Behaviour owner, string name, bool delayedCall = false)
    {
        foreach (Sequence s in _running)
        {
            if (!s.IsFinished && s.Owner == owner && s.IsDelayedCall == delayedCall && s.Name == name)
            {
                Finish(s);
            }
        }
    }

    public void StopAll(Behaviour owner, bool delayedCallsToo, bool sequencesToo = true)
    {
        foreach (Sequence s in _running)
        {
            if (!s.IsFinished && s.Owner == owner && (s.IsDelayedCall ? delayedCallsToo : sequencesToo))
            {
                Finish(s);
            }
        }
    }

    public bool IsRunning(Behaviour owner, string name, bool delayedCall)
    {
        foreach (Sequence s in _running)
        {
            if (!s.IsFinished && s.Owner == owner && s.IsDelayedCall == delayedCall && s.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The post-update pass: resumes every sequence whose wait is over.</summary>
    public void ResumeDue()
    {
        long frame = _world.Time.frameCount;
        double now = _world.Time.timeAsDouble;

        // Sequences started during this pass wait for a later frame, so a fixed count is enough.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            Sequence s = _running[i];
            if (s.IsFinished || s.YieldFrame >= frame || s.Current.Kind == WaitKind.EndOfFrame)
            {
                continue;
            }

            bool due = s.Current.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.Seconds => now >= s.ResumeAt - TimeTolerance,
                WaitKind.Until => SafeCheck(s),
                _ => false,
            };

            if (due)
            {
                Advance(s);
            }
        }

        Compact();
    }

    /// <summary>After the frame was drawn: resumes the end-of-frame waits of this frame.</summary>
    public void ResumeEndOfFrame()
    {
        if (_endOfFrame.Count == 0)
        {
            return;
        }

        _endOfFrameBatch.AddRange(_endOfFrame);
        _endOfFrame.Clear();
        foreach (Sequence s in _endOfFrameBatch)
        {
            if (!s.IsFinished)
            {
                // A sequence that waits for the end of a frame again from here resumes at the next frame's end.
                Advance(s);
            }
        }

        _endOfFrameBatch.Clear();
        Compact();
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Game code may throw anything here; the engine logs it and goes on with the frame, as its hooks promise.")]
    private bool SafeCheck(Sequence s)
    {
        try
        {
            return s.Current.Condition!();
        }
        catch (Exception e)
        {
            _world.Log.Error(e);
            NoteFailure(s, e);
            Finish(s);
            return false;
        }
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Game code may throw anything here; the engine logs it and goes on with the frame, as its hooks promise.")]
    private void Advance(Sequence s)
    {
        bool more;
        object? outer = _advancingOrigin;
        _advancingOrigin = s.Origin;
        try
        {
            more = s.Routine.MoveNext();
        }
        catch (Exception e)
        {
            // An exception ends that sequence only, as the engine reports it and goes on with the frame.
            _world.Log.Error(e);
            NoteFailure(s, e);
            more = false;
        }
        finally
        {
            _advancingOrigin = outer;
        }

        if (!more || s.IsFinished)
        {
            Finish(s);
            return;
        }

        s.Current = s.Routine.Current;
        s.YieldFrame = _world.Time.frameCount;
        if (s.Current.Kind == WaitKind.Seconds)
        {
            s.ResumeAt = _world.Time.timeAsDouble + s.Current.Duration;
        }
        else if (s.Current.Kind == WaitKind.EndOfFrame)
        {
            _endOfFrame.Add(s);
        }
    }

    private void Finish(Sequence s)
    {
        if (!s.IsFinished)
        {
            s.IsFinished = true;
            _needsCompaction = true;
        }
    }

    private void Compact()
    {
        if (_needsCompaction)
        {
            _running.RemoveAll(static s => s.IsFinished);
            _needsCompaction = false;
        }
    }
}
