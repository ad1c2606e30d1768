/*
 * Runs the BenchmarkDotNet classes of this assembly, or a quicker hand-made measurement when the
 * first argument is "measure". That measurement uses two separate hosts: a warmed one for bytes
 * per frame, and a fresh one for the timed long run, whose counters are then summed to show that
 * the scene was active.
 */
using System.Diagnostics;
using BenchmarkDotNet.Running;
using Vellamoor.Platform;

namespace Vellamoor.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "measure")
        {
            Measure();
            return 0;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }

    private static int CountObjects(World world)
    {
        // Counts the object itself plus all its descendants, by recursion.
        static int Count(GameObject go) => 1 + go.Children.Sum(Count);
        return world.Roots.Sum(Count);
    }

    /// <summary>A quick look without BenchmarkDotNet: bytes per steady frame and the ten-minute headless run.</summary>
    private static void Measure()
    {
        HeadlessHost host = BenchScene.Create();
        host.Frames(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(6000);
        // Whole-number division drops the fraction, so fewer than 6000 bytes over the whole
        // stretch shows as 0. The counter covers the current thread only.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 6000;

        HeadlessHost run = BenchScene.Create();
        var watch = Stopwatch.StartNew();
        run.Frames(HeadlessRunBenchmark.Frames);
        watch.Stop();
        // The totals are gathered after the watch has stopped, so the searches are not timed.
        World w = run.World;
        int blinks = w.FindObjectsOfType<Blinker>().Sum(b => b.Blinks);
        int bobs = w.FindObjectsOfType<BobCounter>().Sum(b => b.Bobs);
        int particles = w.FindObjectsOfType<ParticleSystem>().Sum(p => p.particleCount);
        Console.WriteLine($"scene: {CountObjects(w)} objects, {w.Scheduler.Count} running sequences, {bobs} animation events, {blinks} blinks, {particles} live particles");
        Console.WriteLine($"steady frame: {perFrame} bytes allocated");
        Console.WriteLine($"10 simulated minutes ({HeadlessRunBenchmark.Frames} frames): {watch.Elapsed.TotalMilliseconds:F0} ms, {watch.Elapsed.TotalMilliseconds * 1000 / HeadlessRunBenchmark.Frames:F2} µs/frame");
    }
}
