namespace Vellamoor.Platform;

public sealed partial class World
{
    /// <summary>The HTTP transfers of this world that are still on the wire.</summary>
    public WebTraffic Web { get; } = new();

    /// <summary>
    /// Hands work to the main thread from any thread (a service's completion, an SDK callback), through
    /// <see cref="MainThread"/>: it runs at the start of the next frame, never inside the frame that posted it.
    /// </summary>
    public void PostToMainThread(Action action) => MainThread.Post(action);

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
}
