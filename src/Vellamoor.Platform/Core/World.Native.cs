using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

public sealed partial class World
{
    private readonly ConcurrentQueue<Action> _mainThreadQueue = new();
    private int _dueThisFrame;

    /// <summary>The HTTP transfers of this world that are still on the wire.</summary>
    public WebTraffic Web { get; } = new();

    /// <summary>
    /// Hands work to the main thread from any thread (a service's completion, an SDK callback). It runs at the start of
    /// the per-frame hooks of the next frame that begins after the call, never inside the frame that posted it.
    /// </summary>
    public void PostToMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _mainThreadQueue.Enqueue(action);
    }

    /// <summary>
    /// A native plug-in's call of a receiver object by name: the first active object with exactly that name gets the
    /// call on every behaviour that takes one text; with no such object the call is logged and dropped.
    /// </summary>
    public void SendNativeMessage(string objectName, string method, string argument) => PostToMainThread(() =>
    {
        GameObject? receiver = FindNamedActive(objectName);
        if (receiver is null)
        {
            Log.Error($"SendMessage: object {objectName} not found!");
            return;
        }

        MessageDispatch.SendMessage(receiver, method, argument);
    });

    // A receiver is named by one object name, never a path.
    private GameObject? FindNamedActive(string objectName) => objectName.Contains('/', StringComparison.Ordinal) ? null : Find(objectName);

    private void NoteMainThreadWork() => _dueThisFrame = _mainThreadQueue.Count;

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Game code may throw anything here; the engine logs it and goes on with the frame, as its hooks promise.")]
    private void RunMainThreadWork()
    {
        for (int due = _dueThisFrame; due > 0 && _mainThreadQueue.TryDequeue(out Action? action); due--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error(e);
            }
        }

        _dueThisFrame = 0;
    }
}
