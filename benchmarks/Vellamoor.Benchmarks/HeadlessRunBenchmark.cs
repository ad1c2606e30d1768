using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vellamoor.Platform;

namespace Vellamoor.Benchmarks;

/// <summary>Ten simulated minutes of the reference scene at 1/60 s a frame, from a freshly built scene.</summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class HeadlessRunBenchmark
{
    public const int Frames = 36_000;

    private HeadlessHost _host = null!;

    [IterationSetup]
    public void Setup() => _host = BenchScene.Create();

    [Benchmark]
    public void TenMinutes() => _host.Frames(Frames);
}
