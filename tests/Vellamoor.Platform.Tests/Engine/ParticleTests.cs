/*
 * Checks a particle system's emission, lifetime, rotation, colour and response to time scale and
 * activation. Effect attaches a configured system to a new object, and no test calls Play before
 * the first run, so emission starts by itself. The tests then advance 0.05 s frames and read
 * particleCount or the live Particles.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class ParticleTests
{
    /// <summary>
    /// The cap of 10,000 is far above what the tests emit, at most around 100 at once, so counts
    /// depend on rate and lifetime alone.
    /// </summary>
    private static (EngineFixture F, ParticleSystem Ps) Effect(float rate, float lifetime)
    {
        var f = new EngineFixture(frameTime: 0.05f);
        var ps = new ParticleSystem { emissionRate = rate, startLifetime = lifetime, maxParticles = 10_000 };
        f.World.CreateObject("Sparks").AddBehaviour(ps);
        return (f, ps);
    }

    [Theory]
    [InlineData(10f, 2.0)]
    [InlineData(30f, 1.0)]
    [InlineData(100f, 0.5)]
    public void EmissionRateGivesAboutRateTimesSecondsParticles(float rate, double seconds)
    {
        (EngineFixture f, ParticleSystem ps) = Effect(rate, lifetime: 100f);
        f.Host.Run(seconds);
        double elapsed = f.World.Time.timeAsDouble;
        // The count is checked against the world's own elapsed time, not the requested seconds,
        // since the host moves in whole frames. At rate 10 and 2 s it must lie between 18.5 and
        // 21.5, which leaves room for a fraction of a particle carried over.
        Assert.InRange(ps.particleCount, (rate * elapsed) - 1.5, (rate * elapsed) + 1.5);
    }

    [Fact]
    public void StopLetsLiveParticlesFinishTheirLifetime()
    {
        (EngineFixture f, ParticleSystem ps) = Effect(50f, lifetime: 1f);
        f.Host.Run(0.5);
        int alive = ps.particleCount;
        Assert.True(alive > 10);
        ps.Stop();
        Assert.False(ps.isPlaying);
        f.Host.Frame();
        Assert.InRange(ps.particleCount, 1, alive);
        // Slightly more than the 1 s lifetime, so even the particle emitted last before Stop has
        // expired.
        f.Host.Run(1.05);
        Assert.Equal(0, ps.particleCount);

        ps.Play();
        f.Host.Run(0.2);
        Assert.True(ps.particleCount > 0);
    }

    [Theory]
    [InlineData(18f, -18f, 18f)]
    [InlineData(180f, 0f, 360f)]
    public void NewParticlesAreTurnedWithinTheRotationSpread(float spread, float min, float max)
    {
        (EngineFixture f, ParticleSystem ps) = Effect(200f, lifetime: 100f);
        ps.rotationSpread = spread;
        f.Host.Run(0.5);

        Assert.True(ps.particleCount > 50);
        foreach (Particle p in ps.Particles)
        {
            Assert.InRange(p.rotation, min, max);
        }

        // A system that ignored the spread and left rotation at 0 would pass the range check; this
        // asks for at least one particle beyond half the spread, such as more than 9 for a spread
        // of 18.
        Assert.Contains(ps.Particles.ToArray(), p => Math.Abs(p.rotation) > spread / 2f);
    }

    [Fact]
    public void StartColorAffectsOnlyNewParticles()
    {
        (EngineFixture f, ParticleSystem ps) = Effect(20f, lifetime: 100f);
        ps.startColor = Color.red;
        f.Host.Run(0.5);
        int reds = ps.particleCount;
        ps.startColor = Color.green;
        f.Host.Run(0.5);

        ReadOnlySpan<Particle> live = ps.Particles;
        int stillRed = 0, green = 0;
        foreach (Particle p in live)
        {
            stillRed += p.color == Color.red ? 1 : 0;
            green += p.color == Color.green ? 1 : 0;
        }

        // The number of reds is unchanged after the switch to green. The long lifetime matters
        // here, as an expired red particle would lower the count.
        Assert.Equal(reds, stillRed);
        Assert.True(green > 0);
        Assert.Equal(live.Length, stillRed + green);
    }

    [Fact]
    public void DeactivationClearsAndReactivationPlaysAgain()
    {
        (EngineFixture f, ParticleSystem ps) = Effect(40f, lifetime: 5f);
        f.Host.Run(0.5);
        Assert.True(ps.particleCount > 0);
        ps.gameObject.SetActive(false);
        // Checked before another frame runs: deactivation clears the particles at once, where Stop
        // lets them live out their time.
        Assert.Equal(0, ps.particleCount);
        f.Host.Run(0.5);
        Assert.Equal(0, ps.particleCount);

        ps.gameObject.SetActive(true);
        f.Host.Run(0.5);
        Assert.True(ps.particleCount > 0);
    }

    [Fact]
    public void TimeScaleScalesEmission()
    {
        (EngineFixture f, ParticleSystem ps) = Effect(40f, lifetime: 100f);
        f.World.Time.timeScale = 0f;
        // At scale 1 this second would give about 40 particles; at scale 0 none may appear.
        f.Host.Run(1.0);
        Assert.Equal(0, ps.particleCount);
    }
}
