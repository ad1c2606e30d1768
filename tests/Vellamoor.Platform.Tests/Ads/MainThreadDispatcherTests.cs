/*
 * Checks when work posted to the world's MainThread runs: at the start of the next host frame and
 * on the thread that runs it, whichever thread posted it. Work posted during a drain waits one
 * more frame, and an exception goes to the log instead of out of Frame.
 */
using Vellamoor.Platform.Tests.Engine;

namespace Vellamoor.Platform.Tests.Ads;

public sealed class MainThreadDispatcherTests
{
    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheFrameThreadAtTheStartOfTheNextFrame()
    {
        var f = new EngineFixture();
        GameObject go = f.World.CreateObject("Probe");
        Probe probe = f.AddProbe(go, "p");
        f.Host.Frame();
        // Empties the journal, so the last comparison sees only the frame that runs the posted
        // work.
        f.Take();

        int frameThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        bool sawMainThread = false;
        Thread poster = new(() => f.World.MainThread.Post(() =>
        {
            ranOn = Environment.CurrentManagedThreadId;
            sawMainThread = f.World.MainThread.IsMainThread;
            f.Journal.Add("posted");
        }));
        poster.Start();
        // Once the thread has ended the post has surely happened, so a null ranOn means queued,
        // not late.
        poster.Join();

        Assert.Null(ranOn);
        f.Host.Frame();

        Assert.Equal(frameThread, ranOn);
        Assert.True(sawMainThread);
        Assert.Equal(["posted", "p.Update", "p.LateUpdate"], f.Take());
    }

    [Fact]
    public void WorkPostedWhileDrainingWaitsForTheNextFrameAndAFailureIsLogged()
    {
        var f = new EngineFixture();
        var ran = new List<string>();
        f.World.MainThread.Post(() =>
        {
            ran.Add("first");
            f.World.MainThread.Post(() => ran.Add("second"));
            // Thrown after the nested post, so the second frame also shows that a failure does not
            // lose queued work.
            throw new InvalidOperationException("boom");
        });

        f.Host.Frame();
        Assert.Equal(["first"], ran);
        Assert.Contains("InvalidOperationException: boom", f.Log.Lines);

        f.Host.Frame();
        Assert.Equal(["first", "second"], ran);
    }
}
