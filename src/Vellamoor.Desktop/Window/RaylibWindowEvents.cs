using System.Numerics;
using Raylib_cs;

namespace Vellamoor.Desktop.Window;

/// <summary>The window's events from raylib: its key queue (not the key state, which misses a quick tap) and focus.</summary>
internal sealed class RaylibWindowEvents : IWindowEvents
{
    private readonly List<KeyboardKey> _keys = [];

    public bool Focused => Raylib.IsWindowFocused();

    public bool Minimized => Raylib.IsWindowMinimized();

    public Vector2 MousePosition => Raylib.GetMousePosition();

    public bool MouseDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    public bool MousePressed => Raylib.IsMouseButtonPressed(MouseButton.Left);

    public float WheelMove => Raylib.GetMouseWheelMove();

    public IReadOnlyList<KeyboardKey> PressedKeys()
    {
        _keys.Clear();
        for (KeyboardKey key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            _keys.Add(key);
        }

        return _keys;
    }
}
