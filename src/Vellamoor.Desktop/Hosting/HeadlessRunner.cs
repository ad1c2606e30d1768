using Vellamoor.Desktop.Cli;
using Vellamoor.Platform;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Desktop.Hosting;

/// <summary>A run without a window: the virtual clock, fixed frame time, as fast as the machine allows.</summary>
internal static class HeadlessRunner
{
    public static int Run(LaunchOptions options, Script? script, TextWriter output, TextWriter error, StopSignal stop)
    {
        options = Recording.Prepare(options);
        LogRecorder? recorder = script is null ? null : new LogRecorder();
        DateTime clockStart = Recording.ClockStart(options);
        var clock = new VirtualClock(clockStart);
        World world = GameSession.Create(options, clock, new SilentAudioOutput(), GameSession.LogTo(output, recorder));
        using PlayRecorder? recording = Recording.Start(options, world, clockStart);
        ScriptPlayer? player = script is null ? null : ScriptLoader.Start(script, world, recorder!);
        var host = new HeadlessHost(world, options.FrameTime);

        long frames = 0;
        while (!stop.Requested && (options.Frames is null || frames < options.Frames))
        {
            if (player is not null)
            {
                if (!player.TryNextFrame(out PointerState pointer))
                {
                    break;
                }

                host.Pointer = pointer;
                host.FrameTime = player.FrameTime ?? host.FrameTime;
            }

            recording?.Frame(host.FrameTime, host.Pointer);
            host.Frame();

            // Lockstep with the network: the virtual clock waits for the requests of this frame, so their answers
            // come in the next frame whatever the machine's speed, and a recorded run replays to the same log.
            world.Web.WaitForIdle(WebTraffic.LandingLimit(world));
            frames++;
        }

        // The last frame's answers have landed but are not taken yet: a frame more lets the game log them before the
        // run ends. A stop asked for from outside ends the run at once instead.
        if (player is not { Quit: true } && !stop.Requested)
        {
            host.LetRequestsLand();
        }

        return Finish(world, player, error, stop);
    }

    /// <summary>
    /// Ends a run the way closing the app does (the quit notice, which saves the store, unless the script already
    /// quit) and reports the script's outcome; a script cut short by a signal counts as interrupted.
    /// </summary>
    public static int Finish(World world, ScriptPlayer? player, TextWriter error, StopSignal stop)
    {
        if (stop.Requested)
        {
            // A stop from outside is not the script's success: it ends with its own code, naming the line.
            player?.Interrupt();
        }

        if (player is not { Quit: true })
        {
            HostNotices.Quit(world);
        }

        if (player?.FailureMessage is { } failure)
        {
            error.WriteLine(failure);
        }

        return player?.ExitCode ?? ExitCodes.Ok;
    }
}
