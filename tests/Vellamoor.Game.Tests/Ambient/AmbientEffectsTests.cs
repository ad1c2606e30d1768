/*
 * Runs the fire and light effects in a headless world and checks the values they write to their
 * particle system or light. Scene builds a one-object scene, runs its first frame and hands back
 * the host with the component to watch. The tests then advance frame by frame, because flares and
 * flickers show only as changes between frames.
 */
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Ambient;

public sealed class AmbientEffectsTests
{
    [Fact]
    public void A_fire_dies_down_after_its_threshold_and_flares_on_the_first_frame_below_forty_two_percent()
    {
        (HeadlessHost host, ParticleSystem fire) = Scene(go =>
        {
            ParticleSystem ps = go.AddComponent<ParticleSystem>();
            ps.emissionRate = 100f;
            ps.startSpeed = 50f;
            ps.startLifetime = 2f;
            ps.startSize = 30f;
            // The effect is added after the scene values are set, so it finds 100, 50, 2 and 30
            // when it starts.
            go.AddComponent<fire_wiggle>();
            return ps;
        });
        fire_wiggle wiggle = fire.GetComponent<fire_wiggle>()!;

        // Before the threshold (at least 3 s) the fire only settles, so it stays at the scene's rate.
        host.Run(2.9);
        Assert.Equal(100f, fire.emissionRate, 3);

        float lowest = float.MaxValue;
        bool flared = false;
        // The 600-frame limit makes the test fail at the check below rather than hang if no flare
        // comes.
        for (int i = 0; i < 600 && !flared; i++)
        {
            // The rate only falls between flares, so a rise from one frame to the next marks the
            // flare.
            float before = fire.emissionRate;
            host.Frame();
            if (fire.emissionRate > before)
            {
                flared = true;
                Assert.True(lowest >= 42f, "it flares on the first frame below 42, never later");
                // A flare sets values relative to the scene's: rate 100 x 1.1 = 110, speed 50 x
                // 0.7 = 35, size 30 x 1.1 = 33 and lifetime 2 x 1.1 = 2.2. The timer goes back to
                // 0.
                Assert.Equal(110f, fire.emissionRate, 3);
                Assert.Equal(35f, fire.startSpeed, 3);
                Assert.Equal(33f, fire.startSize, 3);
                Assert.Equal(2.2f, fire.startLifetime, 3);
                Assert.Equal(0f, wiggle.t);
            }
            else
            {
                lowest = Math.Min(lowest, fire.emissionRate);
            }
        }

        Assert.True(flared);

        // Right after a flare it settles back towards the scene's values.
        host.Frames(120);
        // The rate comes down from 110 and the speed climbs from 35, so each range lies on the
        // side it approaches from.
        Assert.InRange(fire.emissionRate, 100f, 101f);
        Assert.InRange(fire.startSpeed, 49f, 50f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_light_flickers_within_a_fifth_of_its_scene_intensity(float sceneIntensity)
    {
        (HeadlessHost host, Light light) = Scene(go =>
        {
            Light l = go.AddComponent<Light>();
            l.intensity = sceneIntensity;
            go.AddComponent<flickering>();
            return l;
        });

        var seen = new List<float>();
        for (int i = 0; i < 300; i++)
        {
            host.Frame();
            seen.Add(light.intensity);
        }

        // For 1.5 the band is 1.2 to 1.8; for 0 it shrinks to rounding error, so a dark light must
        // stay dark.
        Assert.All(seen, v => Assert.InRange(v, sceneIntensity * 0.8f - 1e-5f, sceneIntensity * 1.2f + 1e-5f));
        if (sceneIntensity > 0f)
        {
            // For 1.5 the values must spread over more than 0.15, which a constant light would
            // fail.
            Assert.True(seen.Max() - seen.Min() > sceneIntensity * 0.1f, "the light visibly flickers");
        }
    }

    /// <summary>
    /// The scene's loader assigns the result of build, so it is read only after the scene is loaded
    /// and one frame has run. Log output is discarded.
    /// </summary>
    private static (HeadlessHost, T) Scene<T>(Func<GameObject, T> build)
    {
        var world = new World(new WorldOptions { LogSink = _ => { } });
        T? made = default;
        world.Scenes.Register("Ambient", w => made = build(w.CreateObject("Effect")));
        world.Scenes.LoadScene("Ambient");
        var host = new HeadlessHost(world);
        host.Frame();
        return (host, made!);
    }
}
