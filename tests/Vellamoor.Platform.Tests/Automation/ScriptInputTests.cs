/*
 * Checks how script commands become pointer states and frames. A ScriptPlayer is driven in a fixed
 * cycle: TryNextFrame gives the pointer for one frame, the caller puts it in Host.Pointer and runs
 * Host.Frame, and this repeats until TryNextFrame returns false. TinyWorld.Run is used where only
 * the outcome counts. Script coordinates start at the top left, whereas pointer states count y
 * upwards, so on the 1080 high screen y becomes 1080 minus y.
 */
using System.Numerics;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Platform.Tests.Automation;

public sealed class ScriptInputTests
{
    /// <summary>
    /// The raw rows press at 360 240, which is y 840 in pointer space and the centre of Play. The
    /// small move in the last row does not cost the click.
    /// </summary>
    [Theory]
    [InlineData("tap Play")]
    [InlineData("tap Canvas/Play")]
    [InlineData("press 360 240\nrelease 360 240")]
    [InlineData("press 360 240\nmove 370 250\nrelease 370 250")]
    public void TapsAndRawInputClickTheButton(string script)
    {
        var tiny = new TinyWorld();

        (int code, string? message) = tiny.Run(script + "\nassert-text Status clicked");

        Assert.Null(message);
        Assert.Equal(0, code);
        Assert.Equal("clicked", tiny.Status);
    }

    /// <summary>
    /// The second row uses the button's pointer-space y as a script coordinate. It lands at 1080 -
    /// 840 = 240, so the row would click if y were not turned over.
    /// </summary>
    [Theory]
    [InlineData("press 2000 20\nrelease 2000 20")]
    [InlineData("press 360 840\nrelease 360 840")]
    public void RawInputElsewhereDoesNotClick(string script)
    {
        var tiny = new TinyWorld();

        Assert.Equal((0, null), tiny.Run(script));
        Assert.Equal("ready", tiny.Status);
    }

    [Fact]
    public void ATapIsAPressFrameThenAReleaseFrameAtTheCentre()
    {
        var tiny = new TinyWorld();
        var player = new ScriptPlayer(Script.Parse("tap Play"), tiny.World);
        var centre = new Vector2(360f, 840f);

        Assert.True(player.TryNextFrame(out PointerState press));
        tiny.Host.Pointer = press;
        tiny.Host.Frame();
        Assert.True(player.TryNextFrame(out PointerState release));
        tiny.Host.Pointer = release;
        tiny.Host.Frame();

        Assert.Equal(new PointerState(centre, true), press);
        Assert.Equal(new PointerState(centre, false), release);
        // The tap is used up after its two frames, so the third request ends the script with exit
        // code 0.
        Assert.False(player.TryNextFrame(out _));
        Assert.True(player.IsOver);
        Assert.Equal(0, player.ExitCode);
    }

    [Fact]
    public void RawInputCountsFromTheTopLeftAndMoveKeepsThePress()
    {
        var tiny = new TinyWorld();
        var player = new ScriptPlayer(Script.Parse("press 100 200\nmove 150.5 250\nrelease 160 260\nmove 0 0"), tiny.World);

        var seen = new List<PointerState>();
        while (player.TryNextFrame(out PointerState pointer))
        {
            seen.Add(pointer);
            tiny.Host.Pointer = pointer;
            tiny.Host.Frame();
        }

        // y is turned over in each state: 200 gives 880, 250 gives 830, 260 gives 820 and 0 gives
        // 1080. A move repeats the current button state, so the second state is pressed and the
        // last one, after the release, is not.
        Assert.Equal(
            [
                new PointerState(new Vector2(100f, 880f), true),
                new PointerState(new Vector2(150.5f, 830f), true),
                new PointerState(new Vector2(160f, 820f), false),
                new PointerState(new Vector2(0f, 1080f), false),
            ],
            seen);
    }

    /// <summary>
    /// At 60 frames a second, 0.5 s is 30 frames, and 0.01 s is rounded up to one whole frame. In
    /// the last row the two waits take 15 frames each and "frames 2" adds two, while the assertion
    /// adds none: 32 in all.
    /// </summary>
    [Theory]
    [InlineData("wait 0.5", 30)]
    [InlineData("wait 0", 0)]
    [InlineData("wait 0.01", 1)]
    [InlineData("wait-scene Tiny 5", 0)]
    [InlineData("frames 3", 3)]
    [InlineData("frames 0", 0)]
    [InlineData("tap Play", 2)]
    [InlineData("press 1 1\nmove 2 2\nrelease 2 2", 3)]
    [InlineData("call Canvas/Probe SetCount 1\nassert-scene Tiny\npause\nresume\nclock 2030-01-01T00:00:00", 0)]
    [InlineData("wait 0.25\nframes 2\nassert-active Play\nwait 0.25", 32)]
    public void CommandsTakeTheirFramesAndImmediateOnesTakeNone(string script, int frames)
    {
        var tiny = new TinyWorld();
        long before = tiny.World.Time.frameCount;

        Assert.Equal((0, null), tiny.Run(script));

        Assert.Equal(frames, tiny.World.Time.frameCount - before);
    }

    [Fact]
    public void WaitSceneRunsFramesUntilTheSceneComesAndNoLonger()
    {
        var tiny = new TinyWorld();
        tiny.World.Scenes.Register("Later", w => w.CreateObject("Fresh"));
        tiny.World.Scenes.LoadSceneAsync("Later");
        long before = tiny.World.Time.frameCount;

        Assert.Equal((0, null), tiny.Run("wait-scene Later 5\nassert-active Fresh"));

        // The load takes BackgroundLoadFrames and one more frame; a longer count would mean that
        // the wait went on after the scene had come.
        Assert.Equal(SceneManager.BackgroundLoadFrames + 1, tiny.World.Time.frameCount - before);
    }

    [Fact]
    public void WaitSceneFailsAsAnAssertionWhenTheSceneDoesNotComeInTime()
    {
        var tiny = new TinyWorld();
        long before = tiny.World.Time.frameCount;

        (int exitCode, string? message) = tiny.Run("frames 1\nwait-scene Elsewhere 0.5\nframes 100");

        Assert.Equal(4, exitCode);
        Assert.Equal("script line 2: expected scene \"Elsewhere\" within 0.5 s, got \"Tiny\"", message);
        // One frame from the first command and 30 from the 0.5 s limit make 31, so "frames 100"
        // was not reached.
        Assert.Equal(31, tiny.World.Time.frameCount - before);
    }

    [Fact]
    public void WaitRunsAtLeastThatMuchUnscaledTimeEvenWhenTheGameIsSlowed()
    {
        var tiny = new TinyWorld();
        // Scaled time stands still at zero, so the wait can end only if it is measured in unscaled
        // time.
        tiny.World.Time.timeScale = 0f;
        double before = tiny.World.Time.unscaledTime;

        Assert.Equal((0, null), tiny.Run("wait 1.5"));

        double waited = tiny.World.Time.unscaledTime - before;
        // The tolerance below allows for rounding in the summed frame times; above, the wait may
        // overshoot by one frame at most.
        Assert.InRange(waited, 1.5 - 1e-6, 1.5 + tiny.Host.FrameTime);
    }

    [Fact]
    public void DragDeliversTheDropBeforeTheEndOfTheDrag()
    {
        var tiny = new TinyWorld();

        Assert.Equal((0, null), tiny.Run("drag Canvas/Item Slot"));

        List<string> events = tiny.DragEvents;
        Assert.Equal("BeginDrag Item", events[0]);
        Assert.Equal(["Drop Item on Slot", "EndDrag Item"], events[^2..]);
        Assert.All(events[1..^2], e => Assert.Equal("Drag Item", e));
        // Begin, drop and end are the three events that are not drags, so the rest must hold at
        // least 8 drag frames; a drag that jumped straight to its target would fail here.
        Assert.True(events.Count - 3 >= 8, $"only {events.Count - 3} drag frames");
    }

    [Fact]
    public void DragOntoItselfStillPassesTheThreshold()
    {
        var tiny = new TinyWorld();

        Assert.Equal((0, null), tiny.Run("drag Item Item"));

        // Start and target are the same point, so a BeginDrag can only come if the pointer moves
        // away far enough on its way.
        Assert.Equal("BeginDrag Item", tiny.DragEvents[0]);
        Assert.Equal(["Drop Item on Item", "EndDrag Item"], tiny.DragEvents[^2..]);
    }

    [Theory]
    [InlineData("tap Nowhere", "script line 1: no object at Nowhere")]
    [InlineData("tap Canvas/Panel/Secret", "script line 1: cannot tap Canvas/Panel/Secret: it is inactive")]
    [InlineData("frames 1\ndrag Item Canvas/Nowhere", "script line 2: no object at Canvas/Nowhere")]
    [InlineData("drag Secret Slot", "script line 1: no object at Secret")]
    public void PointerCommandsOnObjectsThatCannotBeReachedFail(string script, string expected)
    {
        var tiny = new TinyWorld();

        Assert.Equal((3, expected), tiny.Run(script));
        // In the second row Item exists and only the target is missing, so the empty list shows
        // that the failure comes before any drag event is sent.
        Assert.Empty(tiny.DragEvents);
    }
}
