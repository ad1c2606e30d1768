using System.Diagnostics;
using System.Globalization;
using Vellamoor.Desktop.Rendering;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// Figures of a window run for the benchmarks: over the frames after a warm-up, the process's CPU time and the managed
/// bytes the game's thread allocated per frame; then the peak memory and what the pictures hold.
/// </summary>
internal sealed class FrameReport
{
    /// <summary>Frames left out at the start: the scene is built, its pictures drawn and its code compiled.</summary>
    public const int WarmUpFrames = 120;

    private long _frames;
    private TimeSpan _cpu;
    private long _bytes;
    private long _ticks;
    private long _shapes;
    private long _glyphs;
    private double _area;

    /// <summary>Call after every frame.</summary>
    public void Frame()
    {
        _frames++;
        if (_frames == WarmUpFrames)
        {
            using var process = Process.GetCurrentProcess();
            _cpu = process.TotalProcessorTime;
            _ticks = Stopwatch.GetTimestamp();
            _shapes = Batch.Shapes;
            _glyphs = Batch.Glyphs;
            _area = Batch.Area;
            _bytes = GC.GetAllocatedBytesForCurrentThread();
        }
    }

    public void Write(TextWriter error, SceneRenderer renderer)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _bytes;
        using var process = Process.GetCurrentProcess();
        long measured = _frames - WarmUpFrames;
        (int sprites, long texels) = renderer.SpriteMemory;
        string sprite = string.Create(CultureInfo.InvariantCulture, $"sprites {sprites} ({texels * 4 / 1048576.0:F1} MiB)");
        string peak = string.Create(CultureInfo.InvariantCulture, $"peak memory {process.PeakWorkingSet64 / 1048576.0:F0} MiB");
        if (measured <= 0)
        {
            error.WriteLine($"frames {_frames} (too few to measure past the warm-up of {WarmUpFrames}); {peak}; {sprite}");
            return;
        }

        double cpu = (process.TotalProcessorTime - _cpu).TotalMilliseconds / measured;
        double wall = Stopwatch.GetElapsedTime(_ticks).TotalMilliseconds / measured;
        error.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"frames {WarmUpFrames + 1}-{_frames}: cpu {cpu:F2} ms, wall {wall:F2} ms, {bytes / (double)measured:F1} managed bytes a frame, {(Batch.Shapes - _shapes) / measured} shapes over {(Batch.Area - _area) / measured / 1e6:F2} Mpx, {(Batch.Glyphs - _glyphs) / measured} glyphs; {peak}; {sprite}"));
    }
}
