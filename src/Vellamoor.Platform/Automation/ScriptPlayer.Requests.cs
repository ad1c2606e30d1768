namespace Vellamoor.Platform.Automation;

public sealed partial class ScriptPlayer
{
    /// <summary>Frames until no HTTP request is in flight (see <see cref="WebTraffic.Landing"/>).</summary>
    private IEnumerator<PointerState> WaitForRequests()
    {
        foreach (int _ in _world.Web.Landing(_world))
        {
            yield return Held();
        }
    }

    /// <summary>quit lets the requests on the wire land first, as closing the app waits for them.</summary>
    private IEnumerator<PointerState> QuitAfterRequests()
    {
        foreach (int _ in _world.Web.Landing(_world))
        {
            yield return Held();
        }

        HostNotices.Quit(_world);
        Quit = true;
        IsOver = true;
    }
}
