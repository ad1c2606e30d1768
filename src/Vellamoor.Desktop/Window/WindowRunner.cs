using System.Diagnostics;
using Raylib_cs;
using Vellamoor.Desktop.Audio;
using Vellamoor.Desktop.Cli;
using Vellamoor.Desktop.Hosting;
using Vellamoor.Desktop.Rendering;
using Vellamoor.Platform;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// The game in a real window: one frame is poll input, step the world, draw the scene graph into the canvas, end the
/// world's frame, present. Time is real; the clock is the machine's (moved when asked).
/// </summary>
internal sealed partial class WindowRunner
{
    private const string Title = "Vellamoor";

    /// <summary>Longest frame step; after a stall the game slows down rather than jumping ahead.</summary>
    private const float MaxFrameTime = 0.1f;

    /// <summary>A recorded frame lasts at least this long, as a script's frame time must be more than nothing.</summary>
    private const float MinRecordedFrameTime = 0.0001f;

    private readonly LaunchOptions _options;
    private readonly DateTime _clockStart;
    private readonly TextWriter _error;
    private readonly WindowInput _input = new(new RaylibWindowEvents());
    private readonly WindowKeeper _keeper;

    private WindowRunner(LaunchOptions options, TextWriter error)
    {
        _options = Recording.Prepare(options);
        _clockStart = Recording.ClockStart(_options);
        _error = error;
        _keeper = new WindowKeeper(Path.Combine(_options.DataDirectory, WindowPlacement.FileName));
    }

    public static int Run(LaunchOptions options, Script? script, TextWriter output, TextWriter error, StopSignal stop) =>
        new WindowRunner(options, error).Loop(script, output, stop);

    private int Loop(Script? script, TextWriter output, StopSignal stop)
    {
        // fontconfig answers, and the settings code is compiled, while the window and GL come up.
        Task<string?> fontFile = Task.Run(FontLocator.Find);
        _ = WarmUp(_options);
        OpenWindow();
        LogRecorder? recorder = script is null ? null : new LogRecorder();
        Action<string> log = GameSession.LogTo(output, recorder);
        AlsaErrors.Silence();
        IAudioOutput audio = RaylibAudioOutput.Create(log);
        IClock clock = MakeClock();

        World? world = null;
        GameFont? font = null;
        SceneRenderer? renderer = null;
        try
        {
            world = GameSession.Create(_options, clock, audio, log);
            font = GameFont.Load(fontFile.Result, _error);
            renderer = new SceneRenderer(world.CanvasSize, font, _error);
            world.Services.Set<IScreenCapture>(new WindowScreenCapture(renderer));
            world.Services.Set<ILinkLauncher>(new Services.DesktopLinkLauncher());
            using PlayRecorder? recording = Recording.Start(_options, world, _clockStart);
            ScriptPlayer? player = script is null ? null : ScriptLoader.Start(script, world, recorder!);
            RunFrames(world, renderer, player, recording, stop);
            int code = HeadlessRunner.Finish(world, player, _error, stop);
            return WriteScreenshot(renderer) ? code : ExitCodes.StartupError;
        }
        finally
        {
            renderer?.Dispose();
            font?.Dispose();
            (audio as IDisposable)?.Dispose();
            _keeper.Save();
            Raylib.CloseWindow();
        }
    }

    private void OpenWindow()
    {
        // raylib's own messages would mix with the game's log on standard output.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        (int width, int height) = _options.WindowSize ?? (1280, 720);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        Raylib.SetTargetFPS(60);

        // A size asked for on the command line wins; else the window opens as the player left it.
        if (_options.WindowSize is null && !_keeper.Restore())
        {
            FitToMonitor();
        }
    }

    /// <summary>A first window as big as comfortably fits: 16:9, at most 80% of the monitor.</summary>
    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor);
        int mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0)
        {
            return;
        }

        int width = Math.Min((int)(mw * 0.8f), (int)(mh * 0.8f * 16f / 9f));
        int height = width * 9 / 16;
        if (width >= WindowPlacement.MinWidth && (width != Raylib.GetScreenWidth() || height != Raylib.GetScreenHeight()))
        {
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowPosition((mw - width) / 2, (mh - height) / 2);
        }
    }

    /// <summary>
    /// The machine's clock, moved when asked; while recording, a clock that runs with the frames instead, so a replay
    /// on the recorded frame times reads the very same times.
    /// </summary>
    private IClock MakeClock()
    {
        if (_options.RecordFile is not null)
        {
            return new VirtualClock(_clockStart);
        }

        var clock = new OffsetClock();
        if (_options.Now is { } now)
        {
            clock.Set(now);
        }

        return clock;
    }

    private void RunFrames(World world, SceneRenderer renderer, ScriptPlayer? player, PlayRecorder? recording, StopSignal stop)
    {
        long frames = 0;
        bool reported = !_options.ReportFirstFrame;
        FrameReport? report = _options.ReportFrames ? new FrameReport() : null;
        while (!stop.Requested && !Raylib.WindowShouldClose())
        {
            Letterbox box = Letterbox.Fit(world.CanvasSize, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            _input.PollKeys(world);
            PointerState pointer = _input.Pointer(box);
            if (player is not null && !player.TryNextFrame(out pointer))
            {
                break;
            }

            float dt = Math.Clamp(Raylib.GetFrameTime(), recording is null ? 0f : MinRecordedFrameTime, MaxFrameTime);
            recording?.Frame(dt, pointer);
            world.Step(dt, pointer);
            renderer.Render(world);
            Raylib.BeginDrawing();
            renderer.Present(box);
            world.EndFrame();
            Raylib.EndDrawing();
            if (!reported)
            {
                reported = true;
                ReportFirstFrame();
            }

            if (frames == 0)
            {
                // The icon waits until the first frame is up: no one sees it before, and it takes a picture to draw.
                AppIcon.SetOnWindow(_error);
            }

            _keeper.Track();
            report?.Frame();
            frames++;
            if (_options.Frames is { } limit && frames >= limit)
            {
                break;
            }
        }

        report?.Write(_error, renderer);
    }

    private void ReportFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        double ms = (DateTime.Now - process.StartTime).TotalMilliseconds;
        _error.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"first frame after {ms:F0} ms"));
    }

    /// <summary>Shows the last frame once more and saves exactly what the window shows.</summary>
    private bool WriteScreenshot(SceneRenderer renderer)
    {
        if (_options.ScreenshotFile is not { } file)
        {
            return true;
        }

        Letterbox box = Letterbox.Fit(renderer.CanvasSize, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.BeginDrawing();
        renderer.Present(box);
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image shot = Raylib.LoadImageFromScreen();
        bool written = Raylib.ExportImage(shot, file);
        Raylib.UnloadImage(shot);
        Raylib.EndDrawing();
        if (!written)
        {
            _error.WriteLine($"The screenshot could not be written to {file}.");
        }

        return written;
    }
}
