/*
 * Exercises the Animator through whole frames of a headless world: switching states, normalized
 * time, clip events, parameters with transitions, resets and animated properties. Setup puts an
 * Animator and a Probe on one object, so clip events reach the Probe, whose Calls counts the
 * pings. Expected times rest on one rule: the first frame advances a clip by only 0.02 s and later
 * ones by 0.1 s, so after n frames the clip time is 0.02 + (n - 1) * 0.1.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class AnimatorTests
{
    /// <summary>
    /// Seconds per frame. Many frame counts and expected values below are worked out from 0.1, so
    /// changing it means recalculating them.
    /// </summary>
    private const float Frame = 0.1f;

    /// <summary>
    /// The controller is assigned last and no frame has run on return, so a test can still act
    /// before the first evaluation.
    /// </summary>
    private static (EngineFixture F, Animator Animator, Probe Probe) Setup(AnimatorController controller)
    {
        var f = new EngineFixture(frameTime: Frame);
        GameObject go = f.World.CreateObject("Actor");
        Probe probe = f.AddProbe(go, "p");
        Animator animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (f, animator, probe);
    }

    /// <summary>
    /// Playing time divided by clip length. It is not wrapped at 1, so 2.5 means two and a half
    /// passes.
    /// </summary>
    private static float Normalized(Animator a) => a.GetCurrentAnimatorStateInfo(0).normalizedTime;

    /// <summary>
    /// The lengths differ on purpose for the checks: one frame moves A by 0.1 but B by only 0.05 in
    /// normalized time.
    /// </summary>
    private static AnimatorController TwoStates(bool loop = true) => new AnimatorController("Two")
        .State("A", new AnimationClip("A", 1f, loop), isDefault: true)
        .State("B", new AnimationClip("B", 2f, loop));

    [Fact]
    public void PlaySwitchesAtTheNextEvaluation()
    {
        (EngineFixture f, Animator animator, _) = Setup(TwoStates());
        f.Host.Frames(3);
        animator.Play("B");
        // Play only files a request; until the next frame the animator still reports the old
        // state.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("A"));
        f.Host.Frame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("B"));
        // The evaluation that switches to B also advances it by a full frame: 0.1 s of 2 s is
        // 0.05.
        Assert.Equal(Frame / 2f, Normalized(animator), 3);
    }

    [Fact]
    public void PlayWithoutATimeKeepsAPlayingStateAndWithOneRestartsAtThatFraction()
    {
        (EngineFixture f, Animator animator, _) = Setup(TwoStates());
        f.Host.Frames(6);
        float before = Normalized(animator);
        // A is already playing and no time is given, so it continues and gains one ordinary frame.
        animator.Play("A");
        f.Host.Frame();
        Assert.Equal(before + Frame, Normalized(animator), 3);

        // An explicit time restarts even the current state. The frame's step is added on top,
        // giving 0.35.
        animator.Play("A", 0, 0.25f);
        f.Host.Frame();
        Assert.Equal(0.25f + Frame, Normalized(animator), 3);

        animator.Play("B", 0, 0.5f);
        animator.Play("A", 0, 0f);
        f.Host.Frame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("B"), "a second Play in the same frame is ignored");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NormalizedTimeIsStateTimeOverLengthAndGrowsPastOne(bool loop)
    {
        (EngineFixture f, Animator animator, _) = Setup(TwoStates(loop));
        f.Host.Frames(26);
        // 26 frames give 0.02 + 2.5 = 2.52 passes of the 1 s clip, whether or not it loops.
        Assert.Equal(0.02f + (25 * Frame), Normalized(animator), 2);
        Assert.True(Normalized(animator) > 2f);
    }

    [Fact]
    public void SpeedZeroFreezesTimeAndEvents()
    {
        var clip = new AnimationClip("A", 1f, loop: true).Event(0.5f, "Ping");
        (EngineFixture f, Animator animator, Probe probe) = Setup(new AnimatorController("C").State("A", clip));
        f.Host.Frame();
        // Set after one frame, at 0.02 s, so the event at 0.5 s still lies ahead.
        animator.speed = 0f;
        float frozen = Normalized(animator);
        // Three seconds' worth of frames, which would cross the event several times if time were
        // running.
        f.Host.Frames(30);
        Assert.Equal(frozen, Normalized(animator));
        Assert.Equal(0, probe.Calls);

        animator.speed = 1f;
        // Resumes from 0.02 s and reaches 0.62 s, crossing 0.5 once.
        f.Host.Frames(6);
        Assert.Equal(1, probe.Calls);
    }

    /// <summary>
    /// 33 frames reach 3.22 s. A looping event at 0.5 is crossed at 0.5, 1.5 and 2.5, so 3 times;
    /// at 0 it also fires on entry, so at 0, 1, 2 and 3; at 1 it fires at 1, 2 and 3. Without
    /// looping the clip is passed once, so it fires once.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 3)]
    [InlineData(true, 0f, 4)]
    [InlineData(true, 1f, 3)]
    [InlineData(false, 0.5f, 1)]
    [InlineData(false, 0f, 1)]
    public void EventsFireOncePerCrossingIncludingEveryLoopAndOnEntry(bool loop, float at, int expected)
    {
        var clip = new AnimationClip("A", 1f, loop).Event(at, "Ping");
        (EngineFixture f, _, Probe probe) = Setup(new AnimatorController("C").State("A", clip));
        f.Host.Frames(33);
        Assert.Equal(expected, probe.Calls);
        Assert.Empty(f.Log.Lines);
    }

    [Fact]
    public void EventThatDeactivatesItsOwnObjectStopsEvaluationSafely()
    {
        // Both events sit at 0.5 s and fire in the order they were added, so Hide must also keep
        // the later Ping from being called.
        var clip = new AnimationClip("A", 1f, loop: true)
            .Track("", AnimatedProperty.PositionX, 0f, 0f, 1f, 100f)
            .Event(0.5f, "Hide")
            .Event(0.5f, "Ping");
        (EngineFixture f, Animator animator, Probe probe) = Setup(new AnimatorController("C").State("A", clip));
        f.Host.Frames(10);

        GameObject go = animator.gameObject;
        Assert.False(go.activeSelf);
        Assert.Equal(0, probe.Calls);
        // X is 100 times the clip time. The last pose before the event is at 0.42 s, so X is 42;
        // the frame that crosses it would have set 52.
        Assert.True(go.transform.anchoredPosition.X < 50f, "the pose is not applied after the object went away");
        Assert.Empty(f.Log.Lines);

        go.SetActive(true);
        // Switching the object back on resets the time at once, before another frame runs.
        Assert.Equal(0f, Normalized(animator));
    }

    [Fact]
    public void ParametersDriveTransitionsAndTriggersAreConsumed()
    {
        // A null source state lets Jump be entered from any state. Jump's way back has no
        // condition, only exit time 1, so it leaves once its clip has been played through.
        var controller = new AnimatorController("Hero")
            .State("Idle", new AnimationClip("Idle", 1f, loop: true), isDefault: true)
            .State("Walk", new AnimationClip("Walk", 1f, loop: true))
            .State("Climb", new AnimationClip("Climb", 1f, loop: true))
            .State("Jump", new AnimationClip("Jump", 0.5f))
            .Parameter("moving", ParameterKind.Bool)
            .Parameter("level", ParameterKind.Int)
            .Parameter("jump", ParameterKind.Trigger)
            .Transition("Idle", "Walk", null, new AnimatorCondition("moving", ConditionMode.If))
            .Transition("Walk", "Idle", null, new AnimatorCondition("moving", ConditionMode.IfNot))
            .Transition("Idle", "Climb", null, new AnimatorCondition("level", ConditionMode.Greater, 1f))
            .Transition(null, "Jump", null, new AnimatorCondition("jump", ConditionMode.If))
            .Transition("Jump", "Idle", 1f);
        (EngineFixture f, Animator animator, _) = Setup(controller);
        // Runs one frame before reading the state, so each call below is also a step in time and
        // the order of the checks matters.
        string State()
        {
            f.Host.Frame();
            return animator.GetCurrentAnimatorStateInfo(0).name;
        }

        Assert.Equal("Idle", State());
        animator.SetBool("moving", true);
        Assert.Equal("Walk", State());
        animator.SetBool("moving", false);
        Assert.Equal("Idle", State());
        animator.SetInteger("level", 1);
        // Greater is strict: 1 is not greater than 1, so Idle stays until the level is 2.
        Assert.Equal("Idle", State());
        animator.SetInteger("level", 2);
        Assert.Equal("Climb", State());

        // The level must drop first, or the condition for Climb would still hold when Jump returns
        // to Idle.
        animator.SetInteger("level", 0);
        animator.SetTrigger("jump");
        Assert.Equal("Jump", State());
        // Taking the transition clears the trigger, unlike a Bool, which keeps its value.
        Assert.False(animator.GetBool("jump"));

        // Set while nothing can take it, the trigger waits for the next transition that uses it.
        animator.SetTrigger("jump");
        Assert.Equal("Jump", State());
        // Jump is not re-entered from itself, so the trigger remains set.
        Assert.True(animator.GetBool("jump"));

        // Jump leaves for Idle at its end (0.5 s), then the waiting trigger fires Jump again.
        f.Host.Frames(5);
        Assert.Equal("Jump", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.False(animator.GetBool("jump"));
    }

    [Fact]
    public void ExitTimeTransitionWaitsUntilTheSourceHasPlayedThatFar()
    {
        var controller = new AnimatorController("C")
            .State("Intro", new AnimationClip("Intro", 1f), isDefault: true)
            .State("Loop", new AnimationClip("Loop", 1f, loop: true))
            .Transition("Intro", "Loop", 0.75f);
        (EngineFixture f, Animator animator, _) = Setup(controller);
        // 8 frames reach 0.72, just short of the exit time 0.75. Two more would reach 0.92, so the
        // transition has been taken by then.
        f.Host.Frames(8);
        Assert.Equal("Intro", animator.GetCurrentAnimatorStateInfo(0).name);
        f.Host.Frames(2);
        Assert.Equal("Loop", animator.GetCurrentAnimatorStateInfo(0).name);
    }

    [Fact]
    public void DeactivationResetsToTheDefaultStateAndParameters()
    {
        // The third argument is the default value that the parameter must return to.
        var controller = TwoStates().Parameter("count", ParameterKind.Int, 3);
        (EngineFixture f, Animator animator, _) = Setup(controller);
        f.Host.Frames(4);
        animator.Play("B");
        animator.SetInteger("count", 9);
        f.Host.Frames(4);
        Assert.Equal("B", animator.GetCurrentAnimatorStateInfo(0).name);

        // Off and on again with no frame between, so the reset comes from the deactivation itself
        // and not from an evaluation.
        animator.gameObject.SetActive(false);
        animator.gameObject.SetActive(true);
        Assert.Equal(3, animator.GetInteger("count"));
        f.Host.Frame();
        Assert.Equal("A", animator.GetCurrentAnimatorStateInfo(0).name);
        // A starts again from zero and gets a full 0.1 s step here, not the 0.02 s of the very
        // first frame.
        Assert.Equal(Frame, Normalized(animator), 3);
    }

    [Fact]
    public void DisabledAnimatorDoesNotAdvance()
    {
        (EngineFixture f, Animator animator, _) = Setup(TwoStates());
        f.Host.Frames(3);
        // Unlike deactivating the object, disabling the component keeps its state and time.
        float at = Normalized(animator);
        animator.enabled = false;
        f.Host.Frames(5);
        Assert.Equal(at, Normalized(animator));
    }

    [Fact]
    public void PlayBeforeTheFirstEvaluationSkipsTheDefaultStatesEntryEvents()
    {
        // A has an event at time 0, which would ping on entry. Play comes before the first frame,
        // so B replaces the default state and A is not entered.
        var controller = new AnimatorController("C")
            .State("A", new AnimationClip("A", 1f).Event(0f, "Ping"), isDefault: true)
            .State("B", new AnimationClip("B", 1f));
        (EngineFixture f, Animator animator, Probe probe) = Setup(controller);
        animator.Play("B");
        f.Host.Frames(3);
        Assert.Equal("B", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.Equal(0, probe.Calls);
    }

    [Fact]
    public void TracksApplyPositionScaleAlphaFillAndActive()
    {
        // After the property come pairs of time and value, interpolated in between. Badge stays at
        // 0 until 0.5 s and is 1 from 0.51 s, a nearly instant switch.
        var clip = new AnimationClip("Show", 1f)
            .Track("", AnimatedProperty.PositionX, 0f, 0f, 1f, 200f)
            .Track("", AnimatedProperty.Scale, 0f, 1f, 1f, 3f)
            .Track("Bar", AnimatedProperty.FillAmount, 0f, 0f, 1f, 2f)
            .Track("Bar", AnimatedProperty.GraphicAlpha, 0f, 1f, 1f, 0f)
            .Track("Panel", AnimatedProperty.GroupAlpha, 0f, 0f, 1f, 1f)
            .Track("Badge", AnimatedProperty.Active, 0f, 0f, 0.5f, 0f, 0.51f, 1f);
        var f = new EngineFixture(frameTime: Frame);
        GameObject go = f.World.CreateObject("Actor");
        Image bar = go.AddChild("Bar").AddComponent<Image>();
        CanvasGroup panel = go.AddChild("Panel").AddComponent<CanvasGroup>();
        GameObject badge = go.AddChild("Badge");
        go.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("C").State("Show", clip);

        f.Host.Frames(3); // clip time 0.22
        // At 0.22 of the way, X is 0.22 * 200 = 44, scale 1 + 0.22 * 2 = 1.44, fill 0.22 * 2 =
        // 0.44 and the bar's alpha 1 - 0.22 = 0.78.
        Assert.Equal(44f, go.transform.anchoredPosition.X, 2);
        Assert.Equal(1.44f, go.transform.localScale.X, 3);
        Assert.Equal(1.44f, go.transform.localScale.Y, 3);
        Assert.Equal(0.44f, bar.fillAmount, 3);
        Assert.Equal(0.78f, bar.color.a, 3);
        Assert.Equal(0.22f, panel.alpha, 3);
        Assert.False(badge.activeSelf);

        // Ten more frames bring the time to 1.22 s on a 1 s clip.
        f.Host.Frames(10); // past the end: the last pose holds, the fill is clamped
        Assert.Equal(200f, go.transform.anchoredPosition.X, 2);
        Assert.Equal(1f, bar.fillAmount);
        Assert.True(badge.activeSelf);
    }
}
