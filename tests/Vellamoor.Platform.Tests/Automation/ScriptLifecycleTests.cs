/*
 * Checks how a played script drives the life of a small world: pause and quit notices, the end of
 * a run, and the game's clock. Tests either use TinyWorld.Run, which returns an exit code and
 * message, or step a ScriptPlayer by hand when they need its Quit and IsOver flags. Effects are
 * read back from the Probe's recorded calls, the store's save count and the world's clock.
 */
using Vellamoor.Platform.Automation;

namespace Vellamoor.Platform.Tests.Automation;

public sealed class ScriptLifecycleTests
{
    [Fact]
    public void PauseAndResumeReachBehavioursAndPausingSavesTheStore()
    {
        var tiny = new TinyWorld();
        // Building the world already runs a frame, so whatever the Probe recorded then is dropped
        // before the exact comparison below.
        tiny.Probe.Calls.Clear();
        int savesBefore = tiny.Store.SaveCount;

        Assert.Equal((0, null), tiny.Run("pause\nresume"));

        Assert.Equal(["Pause True", "Pause False"], tiny.Probe.Calls);
        Assert.Equal(savesBefore + 1, tiny.Store.SaveCount);
    }

    [Fact]
    public void QuitSendsTheNoticeSavesTheStoreAndEndsTheRun()
    {
        var tiny = new TinyWorld();
        tiny.Probe.Calls.Clear();
        int savesBefore = tiny.Store.SaveCount;
        // The loaded scene is Tiny, so assert-scene would fail if it ran. A null message therefore
        // proves that quit cut off the remaining lines.
        var player = new ScriptPlayer(Script.Parse("quit\ncall Probe SetCount 1\nassert-scene Elsewhere"), tiny.World);

        Assert.False(player.TryNextFrame(out _));

        Assert.Equal((0, null), (player.ExitCode, player.FailureMessage));
        Assert.True(player.Quit);
        Assert.Equal(["Quit"], tiny.Probe.Calls);
        Assert.Equal(savesBefore + 1, tiny.Store.SaveCount);
    }

    [Fact]
    public void TheRunEndsWithoutQuitWhenTheScriptRunsOut()
    {
        var tiny = new TinyWorld();
        var player = new ScriptPlayer(Script.Parse("# nothing to do"), tiny.World);

        Assert.False(player.TryNextFrame(out _));
        // Asking again after the end must keep answering false.
        Assert.False(player.TryNextFrame(out _));

        Assert.True(player.IsOver);
        Assert.False(player.Quit);
        Assert.Equal(0, player.ExitCode);
        Assert.DoesNotContain("Quit", tiny.Probe.Calls);
    }

    [Fact]
    public void ClockSetsTheVirtualLocalTimeWhichThenRunsOnWithTheFrames()
    {
        var tiny = new TinyWorld();

        Assert.Equal((0, null), tiny.Run("clock 2030-01-02T03:04:05"));
        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Local), tiny.World.Clock.Now);
        // DateTime equality ignores Kind, so the local kind needs its own check.
        Assert.Equal(DateTimeKind.Local, tiny.World.Clock.Now.Kind);

        Assert.Equal((0, null), tiny.Run("wait 1"));
        // A wait ends on a frame boundary, so up to 20 ms beyond the full second is accepted.
        Assert.InRange(tiny.World.Clock.Now, new DateTime(2030, 1, 2, 3, 4, 6), new DateTime(2030, 1, 2, 3, 4, 6, 20));
    }

    [Fact]
    public void ClockWithAZoneIsTurnedIntoLocalTime()
    {
        var tiny = new TinyWorld();

        Assert.Equal((0, null), tiny.Run("clock 2030-06-01T12:00:00Z"));

        Assert.Equal(new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc).ToLocalTime(), tiny.World.Clock.Now);
    }

    [Fact]
    public void ClockMovesTheWindowsOffsetClock()
    {
        // The lambda below captures this variable, so reassigning it later moves the time that
        // OffsetClock reads.
        DateTime machine = new(2024, 3, 3, 10, 0, 0, DateTimeKind.Local);
        var clock = new OffsetClock(() => machine);
        var tiny = new TinyWorld(clock);

        Assert.Equal((0, null), tiny.Run("clock 2024-12-24T18:00:00"));
        Assert.Equal(new DateTime(2024, 12, 24, 18, 0, 0), clock.Now);

        // The machine's time runs on, and the game's with it.
        machine = machine.AddMinutes(90);
        // The offset stays fixed: 18:00 plus the 90 minutes gives 19:30.
        Assert.Equal(new DateTime(2024, 12, 24, 19, 30, 0), clock.Now);
    }

    [Fact]
    public void ClockOnAClockThatCannotBeSetCannotBeCarriedOut()
    {
        var tiny = new TinyWorld(new SystemClock());

        Assert.Equal((3, "script line 1: the game's clock (SystemClock) cannot be set"), tiny.Run("clock 2030-01-01T00:00:00"));
    }
}
