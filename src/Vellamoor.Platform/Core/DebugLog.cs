namespace Vellamoor.Platform;

/// <summary>
/// The engine's debug log: every line goes to one sink (standard output in the program, a list in tests). It can be
/// switched off for the rest of a run.
/// </summary>
public sealed class DebugLog
{
    private readonly Action<string> _sink;

    public DebugLog(Action<string> sink) => _sink = sink;

    public bool Enabled { get; set; } = true;

    public void Log(string line)
    {
        if (Enabled)
        {
            _sink(line);
        }
    }

    /// <summary>An engine error (a missing receiver, an inactive object asked to run a sequence).</summary>
    public void Error(string line) => Log(line);

    /// <summary>An exception thrown by game code that the engine caught and went on from: its type and message.</summary>
    public void Error(Exception exception) => Error($"{exception.GetType().Name}: {exception.Message}");
}

/// <summary>A log sink that keeps every line, for tests and the automation harness.</summary>
public sealed class LogRecorder
{
    private readonly List<string> _lines = [];
    private readonly Lock _gate = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                return [.. _lines];
            }
        }
    }

    public void Add(string line)
    {
        lock (_gate)
        {
            _lines.Add(line);
        }
    }

    public bool Contains(string line) => Lines.Contains(line);

    public void Clear()
    {
        lock (_gate)
        {
            _lines.Clear();
        }
    }
}
