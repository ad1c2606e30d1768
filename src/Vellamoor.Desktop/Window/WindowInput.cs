using System.Numerics;
using Raylib_cs;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// The mouse as the game's one pointer, the keys the window answers (F11 full screen, F3 the frame counter, Escape as
/// the platform's back button), and the pause notices when the window is minimised or loses focus.
/// Escape sends the pause notice whenever the game is not paused; while the pause pop-up is open it taps the pop-up's
/// resume control instead, as a desktop player expects. Going to the background always pauses. The game counts as
/// paused while the pause pop-up is open or the window is in the background; once neither holds (the player resumed,
/// by Escape or by tapping resume), the resume notice follows, so the next pause is sent again.
/// </summary>
internal sealed class WindowInput
{
    private const string PausePopUp = "Canvas/Menus/PopUpPause";
    private const string ResumeControl = PausePopUp + "/AnimationHolder/Body/ButtonResume";

    private readonly IWindowEvents _events;
    private bool _releasePending;
    private bool _background;
    private bool _paused;
    private bool _everFocused;

    /// <summary>A tap the back key asked for, in canvas pixels: pressed in the coming frame, released in the next.</summary>
    private Vector2? _backTap;
    private bool _backTapDown;

    public WindowInput(IWindowEvents events) => _events = events;

    public void PollKeys(World world)
    {
        bool backPaused = false;
        foreach (KeyboardKey key in _events.PressedKeys())
        {
            switch (key)
            {
                case KeyboardKey.F11:
                    Raylib.ToggleBorderlessWindowed();
                    break;
                case KeyboardKey.F3:
                    FPS_Counter.ToggleVisible();
                    break;
                case KeyboardKey.Escape:
                    backPaused |= Back(world);
                    break;
            }
        }

        // Focus counts only once the window has had it: a window that never got focus (no window manager) is not
        // "in the background".
        bool focused = _events.Focused;
        _everFocused |= focused;
        bool background = _events.Minimized || (_everFocused && !focused);
        if (background && !_background && !_paused)
        {
            Pause(world);
        }

        _background = background;
        if (_paused && !backPaused && !background && !PausePopUpOpen(world))
        {
            _paused = false;
            HostNotices.Pause(world, false);
        }
    }

    /// <summary>The back key: taps the open pause pop-up's resume control, or pauses. True when it paused.</summary>
    private bool Back(World world)
    {
        if (PausePopUpOpen(world))
        {
            // Through the pointer, as the player's own tap would go: the button's checks apply and a recording sees it.
            if (_backTap is null && world.Find(ResumeControl) is { } resume)
            {
                _backTap = resume.transform.WorldCenter;
            }

            return false;
        }

        if (_paused)
        {
            return false;
        }

        Pause(world);
        return true;
    }

    private void Pause(World world)
    {
        _paused = true;
        HostNotices.Pause(world, true);
    }

    private static bool PausePopUpOpen(World world) => world.Find(PausePopUp)?.GetComponent<Menu>() is { IsOpen: true };

    /// <summary>
    /// The pointer for this frame in canvas pixels. A press and release inside one frame (a quick tap) is delivered
    /// as down this frame and up the next, so no tap is lost.
    /// </summary>
    public PointerState Pointer(Letterbox box)
    {
        if (_backTap is { } at)
        {
            if (_backTapDown)
            {
                _backTap = null;
            }

            _backTapDown = !_backTapDown;
            return new PointerState(at, _backTapDown, 0f);
        }

        Vector2 position = box.WindowToCanvas(_events.MousePosition);
        bool down = _events.MouseDown;
        if (_releasePending)
        {
            _releasePending = false;
        }
        else if (!down && _events.MousePressed)
        {
            down = true;
            _releasePending = true;
        }

        return new PointerState(position, down, _events.WheelMove);
    }
}
