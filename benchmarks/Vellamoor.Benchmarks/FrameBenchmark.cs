using BenchmarkDotNet.Attributes;
using Vellamoor.Platform;

namespace Vellamoor.Benchmarks;

/// <summary>One steady-state engine frame of the reference scene: time and bytes allocated.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = BenchScene.Create();

        // Past the first frames' wake-ups, list growth and particle pools filling up.
        _host.Frames(600);
    }

    [Benchmark]
    public void Frame() => _host.Frame();
}
