using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform.Automation;

/// <summary>
/// Plays a script against a world, one frame at a time: the host asks for the pointer of the coming frame, runs the
/// frame, and asks again. Commands that need no frame (assertions, calls, pause, clock) run between frames.
/// </summary>
public sealed partial class ScriptPlayer
{
    private readonly Script _script;
    private readonly World _world;
    private readonly Func<IReadOnlyList<string>>? _logLines;
    private readonly int _logStart;
    private int _next;
    private IEnumerator<PointerState>? _frames;
    private PointerState _pointer;

    public ScriptPlayer(Script script, World world)
        : this(script, world, logLines: null)
    {
    }

    /// <summary>A player that can also check log lines (assert-log) written after it was made.</summary>
    public ScriptPlayer(Script script, World world, LogRecorder log)
        : this(script, world, () => log.Lines)
    {
    }

    /// <summary>A player that can also check log lines (assert-log) written after it was made.</summary>
    public ScriptPlayer(Script script, World world, Func<IReadOnlyList<string>>? logLines)
    {
        ArgumentNullException.ThrowIfNull(script);
        ArgumentNullException.ThrowIfNull(world);
        _script = script;
        _world = world;
        _logLines = logLines;
        _logStart = logLines?.Invoke().Count ?? 0;
        _pointer = PointerState.Idle(world.Input.Position);
    }

    /// <summary>0 when the script ran to its end or quit; 3 or 4 when a command failed; 5 when interrupted. Final once the run is over.</summary>
    public int ExitCode { get; private set; }

    /// <summary>"script line N: ..." when a command failed.</summary>
    public string? FailureMessage { get; private set; }

    /// <summary>True once the script ended, quit or failed.</summary>
    public bool IsOver { get; private set; }

    /// <summary>True when the script's last command was quit: the host should close.</summary>
    public bool Quit { get; private set; }

    /// <summary>
    /// The frame time a <c>frame-time</c> command asked for, which a headless host uses from the coming frame on; null
    /// until one does. The window's frames keep their real length.
    /// </summary>
    public float? FrameTime { get; private set; }

    /// <summary>
    /// Runs every command that needs no frame, then gives the pointer for the coming frame. False when the run is over
    /// (see <see cref="ExitCode"/>); the host then runs no more frames for the script.
    /// </summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The pointer is the mouse pointer, not a memory address.")]
    public bool TryNextFrame(out PointerState pointer)
    {
        while (!IsOver)
        {
            try
            {
                ThrowIfACallFailed();
            }
            catch (ScriptException e)
            {
                Fail(e);
                break;
            }

            if (_frames is not null)
            {
                if (NextFrameOfCommand())
                {
                    pointer = _pointer;
                    return true;
                }

                _frames.Dispose();
                _frames = null;
                continue;
            }

            if (_next >= _script.Commands.Count)
            {
                IsOver = true;
                break;
            }

            ScriptCommand command = _script.Commands[_next++];
            try
            {
                _frames = Run(command);
            }
            catch (ScriptException e)
            {
                Fail(e);
            }
        }

        pointer = _pointer with { Scroll = 0f };
        return false;
    }

    /// <summary>Advances the running command by one frame; false when it is done or failed on the way.</summary>
    private bool NextFrameOfCommand()
    {
        try
        {
            if (_frames!.MoveNext())
            {
                _pointer = _frames.Current;
                return true;
            }
        }
        catch (ScriptException e)
        {
            Fail(e);
        }

        return false;
    }

    private void Fail(ScriptException e)
    {
        ExitCode = e.ExitCode;
        FailureMessage = e.Message;
        IsOver = true;
    }

    /// <summary>
    /// Carries out one command; a command that takes frames returns them, one pointer each. Its arguments were checked
    /// when the script was parsed, so their conversions here always succeed.
    /// </summary>
    private IEnumerator<PointerState>? Run(ScriptCommand command)
    {
        IReadOnlyList<string> a = command.Arguments;
        switch (command.Name)
        {
            case "wait":
                _ = ScriptValues.TryParseSeconds(a[0], out double seconds);
                return WaitFrames(seconds);
            case "wait-scene":
                _ = ScriptValues.TryParseSeconds(a[1], out double most);
                return WaitForScene(command, a[0], most);
            case "frames":
                _ = ScriptValues.TryParseCount(a[0], out int count);
                return CountFrames(count);
            case "tap":
                return Tap(command);
            case "drag":
                return Drag(command);
            case "press":
            case "move":
            case "release":
                return RawPointer(command);
            case "scroll":
                return Scroll(command);
            case "frame-time":
                _ = ScriptValues.TryParseFrameTime(a[0], out double frameTime);
                FrameTime = (float)frameTime;
                return null;
            case "pause":
                HostNotices.Pause(_world, true);
                return null;
            case "resume":
                HostNotices.Pause(_world, false);
                return null;
            case "quit":
                return QuitAfterRequests();
            case "wait-requests":
                return WaitForRequests();
            case "clock":
                SetClock(command);
                PlayRecorder.Of(_world)?.Note(command.Text);
                return null;
            case "call":
                // Noted first: what the operation does may itself be recorded (a pause it sends, say).
                PlayRecorder.Of(_world)?.Note(command.Text);
                Call(command);
                return null;
            default:
                Assert(command);
                return null;
        }
    }

    private void SetClock(ScriptCommand command)
    {
        _ = ScriptValues.TryParseDateTime(command.Arguments[0], out DateTime now);
        switch (_world.Clock)
        {
            case VirtualClock virtualClock:
                virtualClock.Set(now);
                break;
            case OffsetClock offsetClock:
                offsetClock.Set(now);
                break;
            default:
                throw CannotRun(command, $"the game's clock ({_world.Clock.GetType().Name}) cannot be set");
        }
    }

    /// <summary>The object at a script path, or a failure naming the path.</summary>
    private GameObject Resolve(ScriptCommand command, string path) =>
        _world.FindForScript(path) ?? throw CannotRun(command, $"no object at {path}");

    private static ScriptException CannotRun(ScriptCommand command, string problem) =>
        new(command.Line, ScriptException.CannotRun, problem);
}
