namespace Vellamoor.Platform;

/// <summary>The local date and time the game reads (the daily-reward calendar, for instance).</summary>
public interface IClock
{
    DateTime Now { get; }
}

/// <summary>The machine's local clock, for the window.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>
/// A clock that starts at a given local time and moves only with the frames the world runs, so headless runs are
/// repeatable. Scripts may set it.
/// </summary>
public sealed class VirtualClock : IClock
{
    private DateTime _origin;
    private double _originSeconds;
    private double _elapsedSeconds;

    public VirtualClock(DateTime start) => _origin = DateTime.SpecifyKind(start, DateTimeKind.Local);

    public DateTime Now => _origin.AddSeconds(_elapsedSeconds - _originSeconds);

    /// <summary>Moves the clock on by real (unscaled) seconds.</summary>
    public void Advance(double seconds) => _elapsedSeconds += seconds;

    /// <summary>Sets the local time from now on.</summary>
    public void Set(DateTime now)
    {
        _origin = DateTime.SpecifyKind(now, DateTimeKind.Local);
        _originSeconds = _elapsedSeconds;
    }
}

/// <summary>
/// The machine's clock moved by an offset, for the window: a script can set the local time the game reads while real
/// time keeps running from there.
/// </summary>
public sealed class OffsetClock : IClock
{
    private readonly Func<DateTime> _systemNow;
    private TimeSpan _offset;

    public OffsetClock()
        : this(static () => DateTime.Now)
    {
    }

    /// <summary>A clock over another source of local time (tests pass a fixed one).</summary>
    public OffsetClock(Func<DateTime> systemNow) => _systemNow = systemNow;

    public DateTime Now => DateTime.SpecifyKind(_systemNow() + _offset, DateTimeKind.Local);

    /// <summary>How far this clock is from the machine's.</summary>
    public TimeSpan Offset => _offset;

    /// <summary>Sets the local time from now on; it then runs on with the machine's clock.</summary>
    public void Set(DateTime now) => _offset = now - _systemNow();
}
