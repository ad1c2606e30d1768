using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

public sealed partial class World
{
    private readonly List<Behaviour> _evaluated = [];
    private readonly List<Action<CapturedImage>> _captureRequests = [];
    private readonly List<Action> _frameStartHooks = [];
    private bool _sentInitialPause;

    /// <summary>
    /// Runs the hook at the start of every frame, after time has advanced and before the queued work of other threads
    /// is drained (the ad stand-ins deliver their due events here).
    /// </summary>
    public void OnFrameStart(Action hook) => _frameStartHooks.Add(hook);

    /// <summary>
    /// One frame, in the engine's order: advance time, the frame-start hooks and the work handed in from other threads, run a queued scene load, start new behaviours, dispatch pointer
    /// input, per-frame hooks, resume sequences and delayed calls, evaluate animators and particles, late hooks, then the
    /// destroy pass. The host draws after this and then calls <see cref="EndFrame"/>.
    /// </summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The pointer is the mouse pointer, not a memory address.")]
    public void Step(float unscaledDelta, in PointerState pointer)
    {
        Time.Advance(unscaledDelta);
        if (Clock is VirtualClock virtualClock)
        {
            virtualClock.Advance(Time.unscaledDeltaTime);
        }

        foreach (Action hook in _frameStartHooks)
        {
            hook();
        }

        MainThread.Drain();
        Scenes.RunQueuedLoad();
        if (!_sentInitialPause)
        {
            // The engine tells every behaviour once, after the first wake-ups, that the app is not paused.
            _sentInitialPause = true;
            SendApplicationPause(false, saveStore: false);
        }

        RunPendingStarts();
        Input.Process(pointer);
        RunHooks(update: true);
        RunPendingStarts();
        Scheduler.ResumeDue();
        RunPendingStarts();
        Evaluate(Time.deltaTime);
        RunHooks(update: false);
        RunDueDestroys();
        CompactLive();
    }

    /// <summary>After the host has drawn the frame: end-of-frame waits and screen captures.</summary>
    public void EndFrame()
    {
        Scheduler.ResumeEndOfFrame();
        if (_captureRequests.Count > 0)
        {
            CapturedImage image = Services.TryGet<IScreenCapture>()?.Capture()
                ?? CapturedImage.Blank((int)CanvasSize.X, (int)CanvasSize.Y);
            Action<CapturedImage>[] requests = [.. _captureRequests];
            _captureRequests.Clear();
            foreach (Action<CapturedImage> request in requests)
            {
                request(image);
            }
        }
    }

    /// <summary>Asks for a picture of the screen as drawn at the end of this frame.</summary>
    public void RequestScreenCapture(Action<CapturedImage> onCaptured) => _captureRequests.Add(onCaptured);

    /// <summary>The app pause notice (true: to the background), to every behaviour on an active object; pausing saves the store.</summary>
    public void SendApplicationPause(bool paused) => SendApplicationPause(paused, saveStore: paused);

    private void SendApplicationPause(bool paused, bool saveStore)
    {
        foreach (Behaviour b in SnapshotActive())
        {
            Guard(b, paused ? "OnApplicationPause(true)" : "OnApplicationPause(false)", () => b.OnApplicationPause(paused));
        }

        if (saveStore)
        {
            Store.Save();
        }
    }

    /// <summary>The quit notice to every behaviour on an active object; then the store is saved.</summary>
    public void SendApplicationQuit()
    {
        foreach (Behaviour b in SnapshotActive())
        {
            Guard(b, "OnApplicationQuit", b.OnApplicationQuit);
        }

        Store.Save();
    }

    private List<Behaviour> SnapshotActive()
    {
        var list = new List<Behaviour>(_live.Count);
        foreach (Behaviour b in _live)
        {
            if (!b.Destroyed && b.gameObject.activeInHierarchy)
            {
                list.Add(b);
            }
        }

        return list;
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Game code may throw anything here; the engine logs it and goes on with the frame, as its hooks promise.")]
    private void RunHooks(bool update)
    {
        // Behaviours woken during this pass get their first per-frame hook next frame.
        int count = _live.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = _live[i];
            if (!(update ? b.HasUpdate : b.HasLateUpdate) || !b.Started || !b.isActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (update)
                {
                    b.Update();
                }
                else
                {
                    b.LateUpdate();
                }
            }
            catch (Exception e)
            {
                Log.Error(e);
            }
        }
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Game code may throw anything here; the engine logs it and goes on with the frame, as its hooks promise.")]
    private void Evaluate(float deltaTime)
    {
        int count = _evaluated.Count;
        bool anyDestroyed = false;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = _evaluated[i];
            if (b.Destroyed)
            {
                anyDestroyed = true;
                continue;
            }

            if (b.isActiveAndEnabled)
            {
                try
                {
                    ((IEvaluated)b).Evaluate(deltaTime);
                }
                catch (Exception e)
                {
                    Log.Error(e);
                }
            }
        }

        if (anyDestroyed)
        {
            _evaluated.RemoveAll(static b => b.Destroyed);
        }
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Game code may throw anything here; the engine logs it and goes on with the frame, as its hooks promise.")]
    private void Guard(Behaviour b, string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"{b.GetType().Name}.{what}: {e.GetType().Name}: {e.Message}");
        }
    }
}

/// <summary>Engine components that the world evaluates every frame after the sequences (animators, particles).</summary>
internal interface IEvaluated
{
    void Evaluate(float deltaTime);
}
