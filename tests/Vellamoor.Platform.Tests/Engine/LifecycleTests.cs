/*
 * Checks the order in which a world calls a behaviour's hooks through scene loading, activation,
 * enabling and destruction. Probes write each hook to the fixture's shared journal, and Take
 * returns and empties it, so each expected list covers what happened since the last Take or Clear.
 * The exact lists are the contract: a hook that is added, lost or moved makes a test fail.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class LifecycleTests
{
    [Fact]
    public void SceneLoadWakesEveryoneThenAnnouncesThenStartsThenUpdates()
    {
        var f = new EngineFixture();
        // Subscribed before the load so that the event lands in the same journal as the hooks and
        // its place among them can be checked.
        f.World.Scenes.SceneLoaded += name => f.Journal.Add($"SceneLoaded:{name}");
        f.LoadScene("Main", w =>
        {
            GameObject a = w.CreateObject("A");
            f.AddProbe(a, "a1");
            f.AddProbe(a, "a2");
            f.AddProbe(a.AddChild("C"), "c");
        });

        // Awake and OnEnable run as a pair for each behaviour, parent before child. The later
        // passes each go through all three probes before the next pass begins, so a Start can
        // count on every Awake of the scene being done.
        Assert.Equal(
            [
                "a1.Awake", "a1.OnEnable", "a2.Awake", "a2.OnEnable", "c.Awake", "c.OnEnable",
                "SceneLoaded:Main",
                "a1.Pause(False)", "a2.Pause(False)", "c.Pause(False)",
                "a1.Start", "a2.Start", "c.Start",
                "a1.Update", "a2.Update", "c.Update",
                "a1.LateUpdate", "a2.LateUpdate", "c.LateUpdate",
            ],
            f.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ObjectMadeOrActivatedDuringUpdateWakesAtOnceStartsThisFrameAndUpdatesNextFrame(bool activateExisting)
    {
        var f = new EngineFixture();
        GameObject? dormant = null;
        if (activateExisting)
        {
            dormant = f.World.CreateObject("Dormant");
            dormant.SetActive(false);
            f.AddProbe(dormant, "n");
        }

        Probe creator = f.AddProbe(f.World.CreateObject("Creator"), "p");
        f.AddProbe(f.World.CreateObject("Other"), "q");
        f.Host.Frame();
        f.Journal.Clear();

        // The hook clears itself first, so the object is made or activated in a single frame and
        // not again in the next.
        creator.OnUpdate = () =>
        {
            creator.OnUpdate = null;
            if (dormant is not null)
            {
                dormant.SetActive(true);
            }
            else
            {
                f.AddProbe(f.World.CreateObject("New"), "n");
            }
        };
        f.Host.Frame();
        // The new probe wakes inside p's Update, before q gets its turn. It gets Start and
        // LateUpdate in this frame but no Update, which first comes in the next one.
        Assert.Equal(
            ["p.Update", "n.Awake", "n.OnEnable", "q.Update", "n.Start", "p.LateUpdate", "q.LateUpdate", "n.LateUpdate"],
            f.Take());

        f.Host.Frame();
        Assert.Equal(["p.Update", "q.Update", "n.Update", "p.LateUpdate", "q.LateUpdate", "n.LateUpdate"], f.Take());
    }

    [Fact]
    public void DisabledBehaviourWakesButStartsOnlyOnceEnabled()
    {
        var f = new EngineFixture();
        Probe probe = f.AddProbe(f.World.CreateObject("A"), "d", enabled: false);
        f.Host.Frames(3);
        // Being disabled holds back OnEnable, Start and the update passes, but not Awake or the
        // first pause notice.
        Assert.Equal(["d.Awake", "d.Pause(False)"], f.Take());

        probe.enabled = true;
        Assert.Equal(["d.OnEnable"], f.Take());
        f.Host.Frame();
        Assert.Equal(["d.Start", "d.Update", "d.LateUpdate"], f.Take());

        probe.enabled = false;
        f.Host.Frame();
        probe.enabled = true;
        f.Host.Frame();
        // The frame run while disabled adds nothing, and enabling again brings OnEnable without a
        // second Start.
        Assert.Equal(["d.OnDisable", "d.OnEnable", "d.Update", "d.LateUpdate"], f.Take());
    }

    [Fact]
    public void InactiveObjectWakesOnFirstActivationAndOnlyOnce()
    {
        var f = new EngineFixture();
        GameObject parent = f.World.CreateObject("Parent");
        parent.SetActive(false);
        GameObject child = parent.AddChild("Child");
        f.AddProbe(child, "c");
        f.Host.Frames(2);
        // An object under an inactive parent does not even get Awake, unlike a disabled behaviour
        // on an active object.
        Assert.Empty(f.Take());

        parent.SetActive(true);
        // Both hooks run inside SetActive, before any frame; Start waits for the next frame.
        Assert.Equal(["c.Awake", "c.OnEnable"], f.Take());
        f.Host.Frame();
        Assert.Equal(["c.Start", "c.Update", "c.LateUpdate"], f.Take());

        parent.SetActive(false);
        Assert.Equal(["c.OnDisable"], f.Take());
        f.Host.Frame();
        parent.SetActive(true);
        f.Host.Frame();
        // Awake and Start are missing on the second activation, as each runs once in a behaviour's
        // life.
        Assert.Equal(["c.OnEnable", "c.Update", "c.LateUpdate"], f.Take());
    }

    [Theory]
    [InlineData(true, new[] { "x.OnDisable", "x.OnDestroy" })]
    [InlineData(false, new string[0])]
    public void DestroyRunsAfterLateUpdateAndOnDestroyOnlyForWokenObjects(bool everActive, string[] expected)
    {
        var f = new EngineFixture();
        GameObject holder = f.World.CreateObject("Holder");
        holder.SetActive(everActive);
        GameObject target = holder.AddChild("Target");
        f.AddProbe(target, "x");
        Probe killer = f.AddProbe(f.World.CreateObject("Killer"), "k");
        f.Host.Frame();
        f.Journal.Clear();

        killer.OnUpdate = () =>
        {
            killer.OnUpdate = null;
            f.World.Destroy(target);
            // Destroy marks the target but leaves it in the tree for the rest of the pass, so code
            // running later in the same Update can still find it.
            Assert.Same(target, holder.Find("Target"));
        };
        f.Host.Frame();

        string[] journal = f.Take();
        // The filter keeps OnDisable and OnDestroy: the prefix drops hooks such as Awake and
        // Update, and the suffix drops OnEnable. For a target that never woke, nothing remains.
        Assert.Equal(expected, journal.Where(l => l.StartsWith("x.On", StringComparison.Ordinal) && !l.EndsWith("Enable", StringComparison.Ordinal)));
        Assert.True(target.IsDestroyed);
        Assert.Null(holder.Find("Target"));
        if (everActive)
        {
            Assert.True(Array.IndexOf(journal, "x.LateUpdate") < Array.IndexOf(journal, "x.OnDisable"));
        }
    }

    [Fact]
    public void DelayedDestroyWaitsForScaledSeconds()
    {
        var f = new EngineFixture();
        GameObject target = f.World.CreateObject("Target");
        f.AddProbe(target, "x");
        f.Host.Frame();
        f.World.Destroy(target, 0.5f);
        // After 0.45 s the target must live; the further 0.1 s makes 0.55 s and passes the 0.5 s
        // delay.
        f.Host.Run(0.45);
        Assert.False(target.IsDestroyed);
        f.Host.Run(0.1);
        Assert.True(target.IsDestroyed);
        Assert.Contains("x.OnDestroy", f.Journal);
    }
}
