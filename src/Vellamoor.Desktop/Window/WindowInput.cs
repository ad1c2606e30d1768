using System.Numerics;
using Raylib_cs;
using Vellamoor.Platform;
using Vellamoor.Platform.Automation;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// The mouse as the game's one pointer, the keys the window answers (F11 full screen, Escape as the platform's back
/// button), and the pause notices when the window is minimised or loses focus.
/// </summary>
internal sealed class WindowInput
{
    private bool _releasePending;
    private bool _escapePaused;
    private bool _background;
    private bool _sentPause;
    private bool _everFocused;

    public void PollKeys(World world)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            Game.Shell.FPS_Counter.ToggleVisible();
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            _escapePaused = !_escapePaused;
        }

        // Focus counts only once the window has had it: a window that never got focus (no window manager) is not
        // "in the background".
        bool focused = Raylib.IsWindowFocused();
        _everFocused |= focused;
        _background = Raylib.IsWindowMinimized() || (_everFocused && !focused);

        bool paused = _escapePaused || _background;
        if (paused != _sentPause)
        {
            _sentPause = paused;
            HostNotices.Pause(world, paused);
        }
    }

    /// <summary>
    /// The pointer for this frame in canvas pixels. A press and release inside one frame (a quick tap) is delivered
    /// as down this frame and up the next, so no tap is lost.
    /// </summary>
    public PointerState Pointer(Letterbox box)
    {
        Vector2 position = box.WindowToCanvas(Raylib.GetMousePosition());
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (_releasePending)
        {
            _releasePending = false;
        }
        else if (!down && Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            down = true;
            _releasePending = true;
        }

        return new PointerState(position, down, Raylib.GetMouseWheelMove());
    }
}
