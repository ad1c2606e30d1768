/*
 * Checks the seeded random generator, the engine's time values and the virtual clock. The random
 * tests draw many values from a fixed seed, so a result is repeatable from run to run. The time
 * tests build an EngineFixture, set a time scale and step whole frames through its host, then read
 * World.Time or the clock. The order matters there, since the first frame has its own fixed delta
 * and only later frames use the configured frame time.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class RandomAndTimeTests
{
    /// <summary>
    /// The larger bound is excluded whichever argument holds it: (10, 4) may give 4 to 9.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(7, 8)]
    [InlineData(10, 4)]
    public void WholeRangeIsHalfOpenAndSwappedBoundsAreReversed(int a, int b)
    {
        var random = new GameRandom(7);
        int low = Math.Min(a, b), high = Math.Max(a, b);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = random.Range(a, b);
            Assert.InRange(v, low, high - 1);
            seen.Add(v);
        }

        // Every whole number in the range must have turned up, so (-5, 5) needs ten distinct
        // values. With 2000 draws, a miss points to a wrong range and not to bad luck.
        Assert.Equal(high - low, seen.Count);
    }

    [Fact]
    public void WholeRangeWithEqualBoundsGivesThatBound()
    {
        var random = new GameRandom(7);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(4, random.Range(4, 4)));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 2.5f)]
    [InlineData(3f, 1f)]
    [InlineData(2f, 2f)]
    public void DecimalRangeStaysWithinBothBounds(float a, float b)
    {
        var random = new GameRandom(11);
        float low = Math.Min(a, b), high = Math.Max(a, b);
        float seenMin = float.MaxValue, seenMax = float.MinValue;
        for (int i = 0; i < 5000; i++)
        {
            float v = random.Range(a, b);
            Assert.InRange(v, low, high);
            seenMin = Math.Min(seenMin, v);
            seenMax = Math.Max(seenMax, v);
        }

        // The draws must nearly fill the range, so a generator stuck in one part of it fails. For
        // equal bounds this reads 0 >= 0 and holds.
        Assert.True(seenMax - seenMin >= (high - low) * 0.99f);
    }

    [Fact]
    public void SameSeedGivesTheSameSequence()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var c = new GameRandom(43);
        int[] first = [.. Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000))];
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => b.Range(0, 1000)));
        Assert.NotEqual(first, Enumerable.Range(0, 50).Select(_ => c.Range(0, 1000)));

        // Generator a has already made 50 draws, so a match shows that Reseed restarts the
        // sequence from its beginning.
        a.Reseed(42);
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000)));
    }

    /// <summary>
    /// The cap is applied before the scale: a 2 s frame at scale 0.5 gives half of
    /// MaximumDeltaTime, whereas 0.05 s at 0.5 is under the cap and gives 0.025.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.05f, 0.05f)]
    [InlineData(0.5f, 0.05f, 0.025f)]
    [InlineData(1f, 2f, EngineTime.MaximumDeltaTime)]
    [InlineData(0.5f, 2f, EngineTime.MaximumDeltaTime * 0.5f)]
    [InlineData(0f, 0.05f, 0f)]
    public void DeltaTimeIsCappedAndScaledAndTheFirstFrameIsTwoHundredths(float timeScale, float frame, float expected)
    {
        var f = new EngineFixture(frameTime: frame);
        f.World.Time.timeScale = timeScale;
        f.Host.Frame();
        Assert.Equal(EngineTime.FirstFrameDelta * timeScale, f.World.Time.deltaTime, 5);
        Assert.Equal(EngineTime.FirstFrameDelta * timeScale, f.World.Time.time, 5);

        // The second frame is the first to use the configured frame time. Its unscaled values
        // ignore both cap and scale.
        f.Host.Frame();
        Assert.Equal(expected, f.World.Time.deltaTime, 5);
        Assert.Equal(frame, f.World.Time.unscaledDeltaTime, 5);
        Assert.Equal(2, f.World.Time.frameCount);
        Assert.Equal(EngineTime.FirstFrameDelta + frame, f.World.Time.unscaledTime, 5);
    }

    [Fact]
    public void UpdateStillRunsWhileTimeIsFrozen()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        f.Host.Frame();
        f.World.Time.timeScale = 0f;
        float time = f.World.Time.time;
        f.Journal.Clear();
        f.Host.Frames(3);
        Assert.Equal(3, f.Journal.Count(l => l == "p.Update"));
        Assert.Equal(time, f.World.Time.time);
        Assert.Equal(0f, f.World.Time.deltaTime);
    }

    /// <summary>
    /// The clock follows unscaled frame time, so it advances although timeScale is 0: 0.02 s for
    /// the first frame and 0.5 s for each of the next two.
    /// </summary>
    [Fact]
    public void VirtualClockMovesWithFramesAndCanBeSet()
    {
        var f = new EngineFixture(frameTime: 0.5f);
        DateTime start = f.Clock.Now;
        f.World.Time.timeScale = 0f;
        f.Host.Frames(3);
        Assert.InRange((f.Clock.Now - start.AddSeconds(0.02 + 0.5 + 0.5)).Duration().TotalMilliseconds, 0, 0.01);

        var later = new DateTime(2030, 1, 2, 8, 30, 0);
        f.Clock.Set(later);
        Assert.Equal(later, f.Clock.Now);
        // DateTime equality ignores Kind, and the value passed to Set has an unspecified one, so
        // the kind needs its own check.
        Assert.Equal(DateTimeKind.Local, f.Clock.Now.Kind);
        f.Host.Frames(2);
        Assert.InRange((f.Clock.Now - later.AddSeconds(1)).Duration().TotalMilliseconds, 0, 0.01);
    }
}
