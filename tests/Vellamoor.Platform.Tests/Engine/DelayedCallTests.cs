/*
 * Checks calls that a behaviour schedules by method name with Invoke: when they fire, what cancels
 * them and what they outlive. Each test schedules Probe's private Ping or Hide, or a name it
 * lacks, runs frames on the virtual clock, and reads the result from the probe's call count, the
 * journal or the log. Delays count in scaled world time, so timeScale decides how many frames a
 * call waits.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class DelayedCallTests
{
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]
    [InlineData(-2f, 1f)]
    public void FiresAfterScaledSecondsInThePostUpdatePassAndNonPositiveDelaysNextFrame(float delay, float timeScale)
    {
        var f = new EngineFixture(frameTime: 0.05f);
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        // This frame takes the probe through Start first, so the frames measured below hold the
        // regular hooks alone.
        f.Host.Frame();
        f.World.Time.timeScale = timeScale;
        long startFrame = f.World.Time.frameCount;
        double startTime = f.World.Time.timeAsDouble;
        var timeAtFrame = new Dictionary<long, double>();
        // Update notes the time of each frame, which lets the checks below compare the firing
        // frame and the one before it with the due time.
        p.OnUpdate = () => timeAtFrame[f.World.Time.frameCount] = f.World.Time.timeAsDouble;

        p.Invoke("Ping", delay);
        Assert.True(p.IsInvoking("Ping"));
        f.Journal.Clear();
        long firedAt = -1;
        // The limit keeps a call that never fires from hanging the test. With 0.05 s frames a 0.5
        // s delay needs about 10 frames at scale 1 and about 20 at scale 0.5, well under 100.
        while (p.Calls == 0 && f.World.Time.frameCount < startFrame + 100)
        {
            f.Host.Frame();
            if (p.Calls > 0)
            {
                firedAt = f.World.Time.frameCount;
            }
        }

        // A delay of -2 is treated as 0, so the call is due at once and fires in the next frame.
        double due = startTime + Math.Max(0f, delay);
        Assert.True(firedAt > startFrame);
        Assert.True(timeAtFrame[firedAt] >= due - 1e-6);
        // Proves the call was not late: either it came in the very next frame, or the frame before
        // it had not yet reached the due time.
        Assert.True(firedAt == startFrame + 1 || timeAtFrame[firedAt - 1] < due);
        int at = f.Journal.IndexOf("p.Ping");
        // Taking the entry before Ping and the one after it pins the delayed call between the
        // Update and LateUpdate passes.
        Assert.Equal(["p.Update", "p.Ping", "p.LateUpdate"], f.Journal.GetRange(at - 1, 3));
        Assert.False(p.IsInvoking("Ping"));
        f.Host.Frames(30);
        Assert.Equal(1, p.Calls);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    public void SurvivesDisableAndDeactivation(string how)
    {
        var f = new EngineFixture();
        GameObject go = f.World.CreateObject("P");
        Probe p = f.AddProbe(go, "p");
        p.Invoke("Ping", 0.2f);
        if (how == "disable")
        {
            p.enabled = false;
        }
        else
        {
            go.SetActive(false);
        }

        // Run goes past the 0.2 s delay; neither a disabled behaviour nor an inactive object holds
        // the call back.
        f.Host.Run(0.3);
        Assert.Equal(1, p.Calls);
    }

    [Fact]
    public void NeverFiresWhileTimeIsFrozen()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        f.Host.Frame();
        p.Invoke("Ping", 0.1f);
        f.World.Time.timeScale = 0f;
        // Sixty frames are a full second of host time, ten times the delay, yet scaled time stands
        // still and the call stays pending until the scale is restored.
        f.Host.Frames(60);
        Assert.Equal(0, p.Calls);
        f.World.Time.timeScale = 1f;
        f.Host.Run(0.15);
        Assert.Equal(1, p.Calls);
    }

    [Fact]
    public void CancelByNameLeavesOtherNamesAndCancelAllCancelsEverything()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        var ticks = new List<string>();

        IEnumerator<Wait> Named()
        {
            while (true)
            {
                ticks.Add("seq");
                yield return Wait.NextFrame;
            }
        }

        // The sequence shares the name Ping with a delayed call, to show that the two are kept
        // apart: CancelInvoke removes the call and leaves the sequence running.
        p.StartSequence("Ping", Named());
        p.Invoke("Ping", 0.1f);
        p.Invoke("Hide", 0.1f);

        p.CancelInvoke("Ping");
        Assert.False(p.IsInvoking("Ping"));
        Assert.True(p.IsInvoking("Hide"));
        Assert.True(p.IsRunning("Ping"));

        p.CancelInvoke();
        Assert.False(p.IsInvoking("Hide"));
        f.Host.Run(0.3);
        Assert.Equal(0, p.Calls);
        // Hide does not raise Calls, so the object still being active is the evidence that Hide
        // did not run.
        Assert.True(p.gameObject.activeSelf);
        Assert.NotEmpty(ticks);
    }

    [Fact]
    public void DestroyCancelsPendingCalls()
    {
        var f = new EngineFixture();
        GameObject go = f.World.CreateObject("P");
        Probe p = f.AddProbe(go, "p");
        p.Invoke("Ping", 0.2f);
        f.World.Destroy(go);
        f.Host.Run(0.5);
        Assert.Equal(0, p.Calls);
    }

    [Fact]
    public void MissingOperationLogsAnErrorLine()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        // The name is looked up without throwing to the caller; the failure surfaces as one log
        // line that contains the name.
        p.Invoke("NoSuchOperation", 0f);
        f.Host.Frames(2);
        Assert.Single(f.Log.Lines, l => l.Contains("NoSuchOperation", StringComparison.Ordinal));
    }
}
