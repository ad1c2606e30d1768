using System.Numerics;
using Raylib_cs;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// Remembers the window's size, position and full-screen choice between starts: restored when the window opens, clamped
/// to the monitors there are now, and saved when it closes.
/// </summary>
internal sealed class WindowKeeper
{
    private readonly string _file;
    private WindowPlacement? _windowed;
    private bool _fullScreen;

    public WindowKeeper(string file) => _file = file;

    /// <summary>Applies the kept placement to the open window; false when there was none.</summary>
    public bool Restore()
    {
        if (WindowPlacement.Load(_file) is not { } kept)
        {
            return false;
        }

        WindowPlacement placement = kept.ClampTo(Monitors());
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        _windowed = placement with { FullScreen = false };
        if (placement.FullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return true;
    }

    /// <summary>Notes the window's state once a frame; the windowed size is kept while full screen hides it.</summary>
    public void Track()
    {
        _fullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();
        if (_fullScreen || Raylib.IsWindowMinimized())
        {
            return;
        }

        Vector2 position = Raylib.GetWindowPosition();
        int x = (int)position.X;
        int y = (int)position.Y;
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        if (_windowed is not { } last || last.X != x || last.Y != y || last.Width != width || last.Height != height)
        {
            _windowed = new WindowPlacement(x, y, width, height, false);
        }
    }

    /// <summary>Keeps what was last seen; a window that never showed a frame keeps nothing.</summary>
    public void Save()
    {
        if (_windowed is { } windowed)
        {
            _ = (windowed with { FullScreen = _fullScreen }).Save(_file);
        }
    }

    private static List<WindowPlacement.Monitor> Monitors()
    {
        var monitors = new List<WindowPlacement.Monitor>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            Vector2 at = Raylib.GetMonitorPosition(i);
            int width = Raylib.GetMonitorWidth(i);
            int height = Raylib.GetMonitorHeight(i);
            if (width > 0 && height > 0)
            {
                monitors.Add(new WindowPlacement.Monitor((int)at.X, (int)at.Y, width, height));
            }
        }

        return monitors;
    }
}
