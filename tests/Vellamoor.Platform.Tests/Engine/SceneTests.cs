/*
 * Checks how scenes replace one another and what outlives the change. Scene builders are
 * registered by name; a load request only queues the change, which a later host frame applies by
 * tearing down the old objects and running the new builder. Probes write their lifecycle calls to
 * the fixture's journal, and the tests compare its order. Objects marked with DontDestroyOnLoad
 * stay alive along with their children and sequences, and background loads report through an
 * AsyncOperation.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class SceneTests
{
    /// <summary>
    /// Adds its first tick inside StartSequence and then one per frame, so a test must clear the
    /// list before counting frames.
    /// </summary>
    private static IEnumerator<Wait> Ticker(List<string> ticks, string tag)
    {
        while (true)
        {
            ticks.Add(tag);
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void LoadSceneAppliesAtTheStartOfTheNextFrame()
    {
        var f = new EngineFixture();
        f.World.Scenes.Register("Second", w => f.AddProbe(w.CreateObject("New"), "new"));
        f.LoadScene("First", w => f.AddProbe(w.CreateObject("Old"), "old"));
        Probe old = (Probe)f.World.Find("Old")!.Behaviours[0];
        string? sceneDuringLateFrame = null;
        // The request comes from inside Update to show that the rest of that frame, LateUpdate
        // included, still belongs to the old scene.
        old.OnUpdate = () =>
        {
            // Unhooking first makes sure the load is requested just once.
            old.OnUpdate = null;
            f.World.Scenes.LoadScene("Second");
            f.Journal.Add($"asked:{f.World.Scenes.ActiveSceneName}");
        };
        // Drops the lines from the first scene's own start, so the comparison covers only the
        // frame that asks for the load.
        f.Journal.Clear();
        f.Host.Frame();
        sceneDuringLateFrame = f.World.Scenes.ActiveSceneName;
        Assert.Equal(["old.Update", "asked:First", "old.LateUpdate"], f.Take());
        Assert.Equal("First", sceneDuringLateFrame);

        // Old objects are disabled and destroyed before new ones wake, and the new scene then gets
        // its full first frame within this same call.
        f.Host.Frame();
        Assert.Equal(
            ["old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable", "new.Start", "new.Update", "new.LateUpdate"],
            f.Take());
        Assert.Equal("Second", f.World.Scenes.ActiveSceneName);
        Assert.Null(f.World.Find("Old"));
        Assert.Equal("Second", f.World.Find("New")!.scene);
    }

    [Fact]
    public void SurvivorsKeepTheirChildrenAndSequencesWhileOthersAreTornDown()
    {
        var f = new EngineFixture();
        var ticks = new List<string>();
        f.World.Scenes.Register("Next", w => w.CreateObject("Fresh"));
        f.LoadScene("Start", w =>
        {
            GameObject keeper = w.CreateObject("Keeper");
            f.AddProbe(keeper.AddChild("KeeperChild"), "kc");
            w.DontDestroyOnLoad(keeper);
            f.AddProbe(w.CreateObject("Doomed"), "d");
        });
        var keeperProbe = (Probe)f.World.Find("KeeperChild")!.Behaviours[0];
        var doomedProbe = (Probe)f.World.Find("Doomed")!.Behaviours[0];
        keeperProbe.StartSequence("Tick", Ticker(ticks, "keeper"));
        doomedProbe.StartSequence("Tick", Ticker(ticks, "doomed"));

        // The load is still pending when the lists are cleared, so the teardown falls inside the
        // three counted frames.
        f.World.Scenes.LoadScene("Next");
        f.Journal.Clear();
        ticks.Clear();
        f.Host.Frames(3);

        Assert.Equal("DontDestroyOnLoad", f.World.Find("Keeper")!.scene);
        Assert.NotNull(f.World.Find("Keeper/KeeperChild"));
        Assert.Null(f.World.Find("Doomed"));
        // Three ticks in three frames mean the survivor missed none during the change. The doomed
        // sequence adds none, as its owner is gone before sequences resume.
        Assert.Equal(["keeper", "keeper", "keeper"], ticks);
        Assert.Equal(["d.OnDisable", "d.OnDestroy"], f.Journal.Where(l => l.StartsWith("d.", StringComparison.Ordinal)));
        // The survivor's child is not switched off and on again, and it keeps updating on the
        // frame of the change too.
        Assert.DoesNotContain("kc.OnDisable", f.Journal);
        Assert.Equal(3, f.Journal.Count(l => l == "kc.Update"));
    }

    [Fact]
    public void ObjectsAddedToASurvivorByTheNextSceneWakeWithThatScene()
    {
        var f = new EngineFixture();
        GameObject keeper = f.World.CreateObject("Keeper");
        f.World.DontDestroyOnLoad(keeper);
        // The builder attaches to an object that is already awake, yet the new child still gets
        // the full start order in the scene's first frame.
        f.LoadScene("Next", w => f.AddProbe(keeper.AddChild("Slot"), "slot"));
        Assert.Equal(["slot.Awake", "slot.OnEnable", "slot.Pause(False)", "slot.Start", "slot.Update", "slot.LateUpdate"], f.Take());
    }

    /// <summary>
    /// Only a root can be kept. The call on a child writes one log line, and the child then goes
    /// down with its scene.
    /// </summary>
    [Fact]
    public void DontDestroyOnLoadOnAChildLogsAndIsIgnored()
    {
        var f = new EngineFixture();
        f.World.Scenes.Register("Next", w => w.CreateObject("Fresh"));
        f.LoadScene("Start", w => w.CreateObject("Root").AddChild("Child"));
        GameObject child = f.World.Find("Child")!;

        f.World.DontDestroyOnLoad(child);
        Assert.Single(f.Log.Lines, l => l.Contains("DontDestroyOnLoad", StringComparison.Ordinal));

        f.World.Scenes.LoadScene("Next");
        f.Host.Frame();
        Assert.True(child.IsDestroyed);
    }

    /// <summary>
    /// The error must surface at the caller and not on a later frame. The frame run afterwards
    /// shows that the failed call left nothing queued.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnknownSceneNamesThrowAtTheCall(bool background)
    {
        var f = new EngineFixture();
        Assert.Throws<ArgumentException>(() =>
        {
            if (background)
            {
                f.World.Scenes.LoadSceneAsync("Nowhere");
            }
            else
            {
                f.World.Scenes.LoadScene("Nowhere");
            }
        });
        f.Host.Frame();
        Assert.Equal("", f.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void BackgroundLoadCompletesAfterAFewFramesWithRisingProgress()
    {
        var f = new EngineFixture();
        f.World.Scenes.Register("Far", w => w.CreateObject("There"));
        f.LoadScene("Near", w => w.CreateObject("Here"));

        AsyncOperation op = f.World.Scenes.LoadSceneAsync("Far");
        var progress = new List<float>();
        int frames = 0;
        // The limit of 30 frames turns a load that does not finish into a failed assertion instead
        // of an endless loop.
        while (!op.isDone && frames < 30)
        {
            // While the operation is unfinished, the old scene has to remain the active one.
            Assert.Equal("Near", f.World.Scenes.ActiveSceneName);
            f.Host.Frame();
            frames++;
            progress.Add(op.progress);
        }

        Assert.True(op.isDone);
        Assert.InRange(frames, 2, 10);
        Assert.Equal(1f, op.progress);
        // Equality with its own sorted copy means progress did not fall at any step; equal
        // neighbours are allowed.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal("Far", f.World.Scenes.ActiveSceneName);
        Assert.NotNull(f.World.Find("There"));
        Assert.Null(f.World.Find("Here"));
    }

    [Fact]
    public void BackgroundLoadHoldsWhileActivationIsNotAllowed()
    {
        var f = new EngineFixture();
        f.World.Scenes.Register("Far", w => w.CreateObject("There"));
        f.LoadScene("Near", w => w.CreateObject("Here"));
        AsyncOperation op = f.World.Scenes.LoadSceneAsync("Far");
        op.allowSceneActivation = false;
        // Twenty frames is twice the most an unhindered load may take in the test above, so only
        // the flag can be holding it back. Progress waits at 0.9 until then.
        f.Host.Frames(20);
        Assert.False(op.isDone);
        Assert.Equal(0.9f, op.progress, 3);
        Assert.Equal("Near", f.World.Scenes.ActiveSceneName);

        op.allowSceneActivation = true;
        f.Host.Frame();
        Assert.True(op.isDone);
        Assert.Equal("Far", f.World.Scenes.ActiveSceneName);
    }
}
