/*
 * Plays the Witches scene without a real window: ScriptedWindow supplies keys, clicks and focus,
 * WindowInput reads them, and HeadlessHost steps the world. Tests set the window's state and then
 * call Run, which carries it into the game frame by frame. Pausing is judged by the pause pop-up,
 * the round's counterTime and the number of saves in the memory store.
 */
using System.Numerics;
using Microsoft.Extensions.Configuration;
using Raylib_cs;
using Vellamoor.Desktop.Window;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// The window's back key and focus through its input layer, on the real cauldron round: what the window reports each
/// frame is scripted, everything else is the game.
/// </summary>
public class WindowPauseTests
{
    private sealed class ScriptedWindow : IWindowEvents
    {
        private readonly List<KeyboardKey> _queued = [];

        public bool Focused { get; set; } = true;

        public bool Minimized { get; set; }

        public Vector2 MousePosition { get; set; }

        public bool MouseDown => false;

        public bool MousePressed { get; private set; }

        public float WheelMove => 0f;

        /// <summary>A press and release between two frames: only the key queue sees it.</summary>
        public void Tap(KeyboardKey key) => _queued.Add(key);

        /// <summary>A click at a window position, pressed and released between two frames.</summary>
        public void Click(Vector2 at)
        {
            MousePosition = at;
            MousePressed = true;
        }

        /// <summary>
        /// Ends a click after one frame. Without this, the press would be reported again on every
        /// later frame.
        /// </summary>
        public void EndFrame() => MousePressed = false;

        /// <summary>
        /// Hands over the queued keys and empties the queue, so one Tap is seen by one poll only.
        /// The copy is made first because clearing would empty the list being returned.
        /// </summary>
        public IReadOnlyList<KeyboardKey> PressedKeys()
        {
            KeyboardKey[] keys = [.. _queued];
            _queued.Clear();
            return keys;
        }
    }

    private readonly ScriptedWindow _window = new();
    private readonly WindowInput _input;
    private readonly MemoryStore _store = new();
    private readonly World _world;
    private readonly HeadlessHost _host;

    public WindowPauseTests()
    {
        _input = new WindowInput(_window);
        var options = new WorldOptions { Store = _store, LogSink = _ => { }, Seed = 7 };
        var launch = new GameLaunch(new ConfigurationBuilder().Build(), options, Path.GetTempPath()) { FirstScene = "Witches" };
        _world = GameBoot.Create(launch);
        _host = new HeadlessHost(_world);
    }

    private Caldron Round => _world.FindObjectOfType<Caldron>()!;

    /// <summary>
    /// False also when the pop-up or its Menu component is not found, so a true result proves that
    /// both exist.
    /// </summary>
    private bool PopUpOpen => _world.Find("Canvas/Menus/PopUpPause")?.GetComponent<Menu>() is { IsOpen: true };

    /// <summary>Frames as the window runs them (a window the canvas's size): input first, then the world's step.</summary>
    private void Run(double seconds)
    {
        Letterbox box = Letterbox.Fit(_world.CanvasSize, (int)_world.CanvasSize.X, (int)_world.CanvasSize.Y);
        double until = _world.Time.unscaledTime + seconds;
        while (_world.Time.unscaledTime < until)
        {
            // Keys and pointer must be read before EndFrame clears the press, and the host must
            // have the pointer before it steps the world; otherwise a click would be lost.
            _input.PollKeys(_world);
            _host.Pointer = _input.Pointer(box);
            _window.EndFrame();
            _host.Frame();
        }
    }

    private void AssertPausedAndHeld()
    {
        // A tenth of a second lets the pending key or focus change reach the game. The counter
        // must then stay exactly equal over three more seconds.
        Run(0.1);
        Assert.True(PopUpOpen);
        float left = Round.counterTime;
        Run(3);
        Assert.Equal(left, Round.counterTime);
    }

    private void ResumeByTap()
    {
        Vector2 centre = _world.Find("Canvas/Menus/PopUpPause/AnimationHolder/Body/ButtonResume")!.transform.WorldCenter;
        Letterbox box = Letterbox.Fit(_world.CanvasSize, (int)_world.CanvasSize.X, (int)_world.CanvasSize.Y);
        // The button's canvas position is turned into a window position with the same letterbox
        // that Run uses to read the pointer, so the click lands on the button.
        _window.Click(box.CanvasToWindow(centre));
        Run(2);
        Assert.False(PopUpOpen);
    }

    private void AssertDraining()
    {
        float left = Round.counterTime;
        Run(3);
        Assert.True(Round.counterTime < left, "the round should run again");
    }

    [Fact]
    public void Escape_pauses_resume_by_tap_then_focus_loss_and_minimising_still_pause()
    {
        Run(2);
        Round.SetGameToActive();
        AssertDraining();

        // Saves made while starting up are left out by counting from here.
        int saves = _store.SaveCount;
        _window.Tap(KeyboardKey.Escape);
        AssertPausedAndHeld();
        Assert.Equal(saves + 1, _store.SaveCount);

        ResumeByTap();
        AssertDraining();

        // The child leaves: the round must hold and the progress be saved.
        _window.Focused = false;
        AssertPausedAndHeld();
        // Two saves in all since the baseline: one for each pause so far, and none for the resume
        // between them.
        Assert.Equal(saves + 2, _store.SaveCount);
        // Focus returns before the tap, so the later pause can only come from minimising, during
        // which Focused stays true.
        _window.Focused = true;
        ResumeByTap();

        _window.Minimized = true;
        AssertPausedAndHeld();
        _window.Minimized = false;
        ResumeByTap();
        AssertDraining();
    }

    [Fact]
    public void Escape_on_the_open_pause_pop_up_works_its_resume_control_and_the_next_escape_pauses_again()
    {
        Run(2);
        Round.SetGameToActive();

        _window.Tap(KeyboardKey.Escape);
        AssertPausedAndHeld();

        // The same key now has to close the pop-up, so the check is that it is gone and the
        // counter falls again.
        _window.Tap(KeyboardKey.Escape);
        Run(2);
        Assert.False(PopUpOpen);
        AssertDraining();

        _window.Tap(KeyboardKey.Escape);
        AssertPausedAndHeld();
    }
}
