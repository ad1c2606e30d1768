/*
 * Checks the sequences that behaviours start: iterators that yield a Wait and are resumed by the
 * world when it is over. Starting one runs its body at once up to the first yield, and later parts
 * run between Update and LateUpdate, or at the end of the frame for Wait.EndOfFrame. The tests
 * place actions around a wait with Once, or count frames with Ticker, and compare the fixture's
 * journal, tick lists or frame numbers. The last group covers how sequences end: by name, by
 * handle, all together, or because their object is deactivated or destroyed.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class SequenceTests
{
    /// <summary>
    /// Does not end by itself, so missing ticks show that something stopped it. The first tick is
    /// added during StartSequence, before a frame has run.
    /// </summary>
    private static IEnumerator<Wait> Ticker(List<string> journal, string tag)
    {
        while (true)
        {
            journal.Add(tag);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The first action runs inside StartSequence and the second only once the wait is over, so the
    /// two mark both ends of it.
    /// </summary>
    private static IEnumerator<Wait> Once(Wait wait, Action before, Action after)
    {
        before();
        yield return wait;
        after();
    }

    /// <summary>
    /// When the scaled step is the full 0.1 s, a 0.25 s wait begun on frame 3 resumes on frame 6,
    /// the first to lie at least 0.25 s later. Waits of 0 and 0.001 s still take until the next
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(0.001f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 2f)]
    public void SecondsWaitResumesInTheFirstPostUpdatePassAtLeastThatManyScaledSecondsLater(float seconds, float timeScale)
    {
        var f = new EngineFixture(frameTime: 0.1f);
        f.World.Time.timeScale = timeScale;
        var timeAtFrame = new Dictionary<long, double>();
        long startFrame = -1, resumeFrame = -1;
        double startTime = 0;
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        p.OnUpdate = () =>
        {
            // Recorded in Update, which comes before sequences resume, so the time of the resume
            // frame is already stored when it is looked up.
            timeAtFrame[f.World.Time.frameCount] = f.World.Time.timeAsDouble;
            // Starting on frame 3 keeps the special delta of the first frame out of the measured
            // wait.
            if (f.World.Time.frameCount == 3)
            {
                startFrame = f.World.Time.frameCount;
                startTime = f.World.Time.timeAsDouble;
                p.StartSequence(Once(Wait.Seconds(seconds), () => { }, () =>
                {
                    resumeFrame = f.World.Time.frameCount;
                    f.Journal.Add("resumed");
                }));
            }
        };

        f.Host.Frames(40);

        Assert.True(resumeFrame > startFrame, "never on the frame it was started");
        // The small tolerance absorbs rounding in the summed frame times.
        Assert.True(timeAtFrame[resumeFrame] >= startTime + seconds - 1e-6);
        // If the sequence resumed on the very next frame, the frame before it is the start frame
        // and there is no earlier chance to test.
        if (resumeFrame - 1 > startFrame)
        {
            Assert.True(timeAtFrame[resumeFrame - 1] < startTime + seconds, "not a frame later than needed");
        }

        // The neighbours in the journal prove the place within the frame: after Update and before
        // LateUpdate.
        int at = f.Journal.IndexOf("resumed");
        Assert.Equal(["p.Update", "resumed", "p.LateUpdate"], f.Journal.GetRange(at - 1, 3));
    }

    /// <summary>
    /// The wait counts scaled time, so 120 frames at scale 0 bring it no closer to its end.
    /// </summary>
    [Fact]
    public void SecondsWaitNeverResumesWhileTimeIsFrozen()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        f.Host.Frame();
        bool resumed = false;
        p.StartSequence(Once(Wait.Seconds(0.1f), () => { }, () => resumed = true));
        f.World.Time.timeScale = 0f;
        f.Host.Frames(120);
        Assert.False(resumed);

        f.World.Time.timeScale = 1f;
        // Slightly more than the 0.1 s wait, because a sequence can resume only when a frame is
        // run.
        f.Host.Run(0.12);
        Assert.True(resumed);
    }

    [Fact]
    public void NextFrameResumesAfterUpdateOfTheFollowingFrame()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        f.Host.Frame();
        // The hook clears itself so that the second Update does not start another sequence.
        // "before" lands inside the first Update because the body runs at once.
        p.OnUpdate = () =>
        {
            p.OnUpdate = null;
            p.StartSequence(Once(Wait.NextFrame, () => f.Journal.Add("before"), () => f.Journal.Add("after")));
        };
        f.Journal.Clear();
        f.Host.Frames(2);
        Assert.Equal(
            ["p.Update", "before", "p.LateUpdate", "p.Update", "after", "p.LateUpdate"],
            f.Take());
    }

    [Fact]
    public void EndOfFrameResumesAfterDrawingInTheSameFrame()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        f.Host.Frame();
        long resumedAt = -1;
        p.OnUpdate = () =>
        {
            p.OnUpdate = null;
            p.StartSequence(Once(Wait.EndOfFrame, () => { }, () => resumedAt = f.World.Time.frameCount));
        };

        // The frame is run in its two halves instead of through the host, so the test can look
        // between them: the sequence is still waiting after Step and resumes in EndFrame under the
        // same frame number.
        f.World.Step(1f / 60f, default);
        long frame = f.World.Time.frameCount;
        Assert.Equal(-1, resumedAt);
        f.World.EndFrame();
        Assert.Equal(frame, resumedAt);
    }

    /// <summary>
    /// The condition is not evaluated when the sequence starts. It fails on the three following
    /// frames, holds on the fourth and resumes the sequence in that same frame. The two frames left
    /// over show that it is not asked again.
    /// </summary>
    [Fact]
    public void UntilIsCheckedOnceAFrameFromTheNextFrameAndResumesWhenItHolds()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        f.Host.Frame();
        var checkedAt = new List<long>();
        bool open = false;
        long resumedAt = -1;
        long startedAt = f.World.Time.frameCount;
        p.StartSequence(Once(
            Wait.Until(() =>
            {
                checkedAt.Add(f.World.Time.frameCount);
                return open;
            }),
            () => { },
            () => resumedAt = f.World.Time.frameCount));

        f.Host.Frames(3);
        open = true;
        f.Host.Frames(3);

        Assert.Equal([startedAt + 1, startedAt + 2, startedAt + 3, startedAt + 4], checkedAt);
        Assert.Equal(startedAt + 4, resumedAt);
    }

    [Fact]
    public void BodyRunsSynchronouslyUpToTheFirstYield()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        var steps = new List<string>();

        IEnumerator<Wait> Body()
        {
            steps.Add("one");
            yield return Wait.NextFrame;
            steps.Add("two");
        }

        // A body that ends without waiting is finished before StartSequence returns, and the
        // caller still gets a handle, not null.
        IEnumerator<Wait> NoYield()
        {
            steps.Add("only");
            yield break;
        }

        Sequence? running = p.StartSequence(Body());
        Assert.Equal(["one"], steps);
        Assert.False(running!.IsFinished);

        Sequence? done = p.StartSequence(NoYield());
        Assert.True(done!.IsFinished);

        f.Host.Frames(2);
        // "only" comes before "two" because the second body ran whole while the first was waiting
        // for a frame.
        Assert.Equal(["one", "only", "two"], steps);
        Assert.True(running.IsFinished);
    }

    /// <summary>
    /// The body is not entered at all: even the part before the first yield is skipped. Callers
    /// must therefore expect a null handle, and the log names the object concerned.
    /// </summary>
    [Fact]
    public void StartingOnAnInactiveObjectLogsAndReturnsNull()
    {
        var f = new EngineFixture();
        GameObject go = f.World.CreateObject("Sleeper");
        Probe p = f.AddProbe(go, "p");
        go.SetActive(false);
        bool ran = false;

        Sequence? s = p.StartSequence(Once(Wait.NextFrame, () => ran = true, () => { }));

        Assert.Null(s);
        Assert.False(ran);
        Assert.Contains(f.Log.Lines, l => l.Contains("Sleeper", StringComparison.Ordinal) && l.Contains("inactive", StringComparison.Ordinal));
    }

    /// <summary>
    /// A name is looked up per behaviour, so stopping "Blink" on b ends both of its instances but
    /// leaves c's sequence of the same name alone.
    /// </summary>
    [Fact]
    public void StopByNameStopsEveryInstanceOfThatNameOnThatBehaviourOnly()
    {
        var f = new EngineFixture();
        Probe b = f.AddProbe(f.World.CreateObject("B"), "b");
        Probe c = f.AddProbe(f.World.CreateObject("C"), "c");
        var ticks = new List<string>();
        b.StartSequence("Blink", Ticker(ticks, "b-blink-1"));
        b.StartSequence("Blink", Ticker(ticks, "b-blink-2"));
        b.StartSequence("Other", Ticker(ticks, "b-other"));
        b.StartSequence(Ticker(ticks, "b-unnamed"));
        c.StartSequence("Blink", Ticker(ticks, "c-blink"));
        Assert.True(b.IsRunning("Blink"));

        b.StopSequence("Blink");
        // Each ticker has already added a tick at its start, including the two now stopped, so
        // those must go before counting.
        ticks.Clear();
        f.Host.Frames(2);

        Assert.False(b.IsRunning("Blink"));
        Assert.True(b.IsRunning("Other"));
        Assert.True(c.IsRunning("Blink"));
        Assert.Equal(["b-other", "b-unnamed", "c-blink"], ticks.Distinct().Order());
        // Three remaining sequences over two frames make six ticks, so none is skipped or resumed
        // twice in a frame.
        Assert.Equal(6, ticks.Count);
    }

    [Fact]
    public void StopInstanceAndStopAllStopOnlyWhatTheyName()
    {
        var f = new EngineFixture();
        Probe b = f.AddProbe(f.World.CreateObject("B"), "b");
        var ticks = new List<string>();
        Sequence first = b.StartSequence(Ticker(ticks, "first"))!;
        b.StartSequence("Named", Ticker(ticks, "named"));
        // An unnamed sequence can be stopped singly only through the handle that StartSequence
        // returned.
        b.StopSequence(first);
        ticks.Clear();
        f.Host.Frame();
        Assert.Equal(["named"], ticks);

        b.StopAllSequences();
        ticks.Clear();
        f.Host.Frames(2);
        Assert.Empty(ticks);
    }

    /// <summary>
    /// A stop called from inside the body does not cut it off: the code runs on to its next yield
    /// and is then not resumed. Work placed after such a call is therefore still done.
    /// </summary>
    [Fact]
    public void AStopTakesEffectAtTheNextYield()
    {
        var f = new EngineFixture();
        Probe p = f.AddProbe(f.World.CreateObject("P"), "p");
        var steps = new List<string>();

        IEnumerator<Wait> SelfStopping()
        {
            steps.Add("start");
            yield return Wait.NextFrame;
            p.StopSequence("Self");
            steps.Add("after stop");
            yield return Wait.NextFrame;
            steps.Add("never");
        }

        p.StartSequence("Self", SelfStopping());
        f.Host.Frames(4);
        Assert.Equal(["start", "after stop"], steps);
        Assert.False(p.IsRunning("Self"));
    }

    /// <summary>
    /// Being inactive kills a sequence even if only a parent was switched off, while a disabled
    /// behaviour keeps its sequences running.
    /// </summary>
    [Theory]
    [InlineData("deactivate object", false)]
    [InlineData("deactivate parent", false)]
    [InlineData("destroy", false)]
    [InlineData("disable behaviour", true)]
    public void DeactivationKillsSequencesForGoodButDisablingDoesNot(string how, bool keepsRunning)
    {
        var f = new EngineFixture();
        GameObject parent = f.World.CreateObject("Parent");
        GameObject go = parent.AddChild("Go");
        Probe p = f.AddProbe(go, "p");
        var ticks = new List<string>();
        p.StartSequence("Tick", Ticker(ticks, "t"));
        f.Host.Frame();

        switch (how)
        {
            case "deactivate object":
                // The object is switched back on after a frame, so the missing ticks show that the
                // sequence ended and was not merely paused.
                go.SetActive(false);
                f.Host.Frame();
                go.SetActive(true);
                break;
            case "deactivate parent":
                parent.SetActive(false);
                f.Host.Frame();
                parent.SetActive(true);
                break;
            case "destroy":
                f.World.Destroy(go);
                f.Host.Frame();
                break;
            default:
                // The behaviour stays disabled for the counted frames, so its three ticks come
                // while it is off.
                p.enabled = false;
                break;
        }

        // Removes ticks from before the change and from the frame run while inactive, leaving one
        // per frame for a live sequence and none for a dead one.
        ticks.Clear();
        f.Host.Frames(3);
        Assert.Equal(keepsRunning ? 3 : 0, ticks.Count);
        Assert.Equal(keepsRunning, p.IsRunning("Tick"));
    }
}
