using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vellamoor.Platform.Automation;

/// <summary>
/// Writes what the player does as an automation script, as the play goes: the clock at the start, each frame's length,
/// every press, move, release and wheel turn at the frame it happened, the pause notices, and at the end the scene and
/// the store's values as assertions, then quit. Replayed headless with the same seed, the script lands on the same
/// state and checks itself.
/// </summary>
/// <remarks>
/// Lines reach the file whole, at most a second after they were made and at the end, so a run that is killed leaves a
/// valid script of everything up to its last flush.
/// </remarks>
public sealed class PlayRecorder : IDisposable
{
    private static readonly TimeSpan FlushEvery = TimeSpan.FromSeconds(1);

    private readonly World _world;
    private readonly FileStream _file;
    private readonly HashSet<string> _installKeys;
    private readonly StringBuilder _pending = new();
    private long _lastFlush = Stopwatch.GetTimestamp();
    private PointerState _pointer;
    private float _frameTime = -1f;
    private int _heldFrames;
    private bool _finished;

    /// <param name="file">The script to write (replaced if it exists).</param>
    /// <param name="world">The world being played; the recorder registers itself in its services.</param>
    /// <param name="replayOptions">The program options a replay needs besides the script, such as "--seed 7".</param>
    /// <param name="clockStart">The local time the game's clock starts at, to whole milliseconds.</param>
    /// <param name="installKeys">
    /// Store keys whose values belong to this install rather than to the play (an advertising identifier): a replay on
    /// another machine has its own, so the closing checks leave them out.
    /// </param>
    public PlayRecorder(string file, World world, string replayOptions, DateTime clockStart, IEnumerable<string>? installKeys = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        _world = world;
        _installKeys = new HashSet<string>(installKeys ?? [], StringComparer.Ordinal);
        _file = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.Read);
        _pointer = PointerState.Idle(world.Input.Position);
        world.Services.Set(this);

        string version = typeof(PlayRecorder).Assembly.GetName().Version?.ToString(3) ?? "";
        Line($"# A play of Vellamoor {version}, recorded {DateTime.Now.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)}.");
        Line($"# Replay it with: Vellamoor --headless --script FILE {replayOptions}");
        Line($"# options: {replayOptions}");
        Line("clock " + clockStart.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture));
        Flush();
    }

    /// <summary>The recorder of a world's run, if it is being recorded.</summary>
    public static PlayRecorder? Of(World world) => world?.Services.TryGet<PlayRecorder>();

    /// <summary>A clock start that a script can write exactly: the time cut to whole milliseconds.</summary>
    public static DateTime ToMilliseconds(DateTime time) => new(time.Ticks - (time.Ticks % TimeSpan.TicksPerMillisecond), time.Kind);

    /// <summary>Called by the host just before each frame runs, with that frame's length and pointer.</summary>
    public void Frame(float frameTime, in PointerState input)
    {
        if (_finished)
        {
            return;
        }

        if (frameTime != _frameTime)
        {
            FlushHeldFrames();
            _frameTime = frameTime;
            Line("frame-time " + Number(frameTime));
        }

        string? command = PointerCommand(input);
        _pointer = input with { Scroll = 0f };
        if (command is null)
        {
            _heldFrames++;
        }
        else
        {
            FlushHeldFrames();
            Line(command);
        }

        if (Stopwatch.GetElapsedTime(_lastFlush) >= FlushEvery)
        {
            Flush();
        }
    }

    /// <summary>A command that runs between frames (pause, resume, a call, a clock change), written where it ran.</summary>
    public void Note(string commandLine)
    {
        if (_finished)
        {
            return;
        }

        FlushHeldFrames();
        Line(commandLine);
    }

    /// <summary>
    /// Ends the recording before the quit notice: the scene and every value of the store as assertions, then quit.
    /// Later calls do nothing.
    /// </summary>
    public void Finish()
    {
        if (_finished)
        {
            return;
        }

        FlushHeldFrames();
        Line("assert-scene " + ScriptCommand.Quote(_world.Scenes.ActiveSceneName));
        if (_world.Store is MemoryStore store)
        {
            foreach ((string key, object value) in store.Snapshot().OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (_installKeys.Contains(key))
                {
                    Line($"# {key} is this install's own and not checked");
                    continue;
                }

                Line(value switch
                {
                    int number => $"assert-store-int {ScriptCommand.Quote(key)} {number.ToString(CultureInfo.InvariantCulture)}",
                    _ => $"assert-store-text {ScriptCommand.Quote(key)} {ScriptCommand.Quote(value.ToString() ?? "")}",
                });
            }
        }

        Line("quit");
        _finished = true;
        Flush();
    }

    public void Dispose()
    {
        if (!_finished)
        {
            Finish();
        }

        _file.Dispose();
    }

    /// <summary>The one-frame command that turns the last pointer into this one; null when nothing changed.</summary>
    private string? PointerCommand(in PointerState now)
    {
        if (now.Scroll != 0f && now.IsDown == _pointer.IsDown)
        {
            // A wheel turn keeps the button as it was; one that falls on the very frame of a press is rare enough to
            // be taken as the press alone.
            return $"scroll {At(now)} {Number(now.Scroll)}";
        }

        if (now.IsDown != _pointer.IsDown)
        {
            return (now.IsDown ? "press " : "release ") + At(now);
        }

        // Most frames change nothing: no text is made for them.
        return now.Position != _pointer.Position ? "move " + At(now) : null;
    }

    /// <summary>The pointer's place in script coordinates: from the top left, y down.</summary>
    private string At(in PointerState now) => Number(now.Position.X) + " " + Number(_world.CanvasSize.Y - (double)now.Position.Y);

    private void FlushHeldFrames()
    {
        if (_heldFrames > 0)
        {
            Line("frames " + _heldFrames.ToString(CultureInfo.InvariantCulture));
            _heldFrames = 0;
        }
    }

    private void Line(string text) => _pending.Append(text).Append('\n');

    private void Flush()
    {
        if (_pending.Length > 0)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(_pending.ToString());
            _pending.Clear();
            _file.Write(bytes);
        }

        _file.Flush(flushToDisk: false);
        _lastFlush = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// A number the script language reads back to the very same value: plain digits (never an exponent), and enough
    /// of them to come back as the same float.
    /// </summary>
    private static string Number(double value) =>
        ((decimal)value).ToString(CultureInfo.InvariantCulture);
}
