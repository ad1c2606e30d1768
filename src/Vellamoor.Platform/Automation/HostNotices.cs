namespace Vellamoor.Platform.Automation;

/// <summary>
/// The app notices a host sends on the player's behalf (the window losing focus, the back key, a script's pause, the
/// end of the run). They go through here so that a recording of the play sees exactly these and not the notices the
/// game sends itself, which a replay makes again on its own.
/// </summary>
public static class HostNotices
{
    public static void Pause(World world, bool paused)
    {
        ArgumentNullException.ThrowIfNull(world);
        PlayRecorder.Of(world)?.Note(paused ? "pause" : "resume");
        world.SendApplicationPause(paused);
    }

    /// <summary>The quit notice; a recording first writes its closing checks of the state the play ended in.</summary>
    public static void Quit(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        PlayRecorder.Of(world)?.Finish();
        world.SendApplicationQuit();
    }
}
