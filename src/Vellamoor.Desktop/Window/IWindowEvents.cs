using System.Numerics;
using Raylib_cs;

namespace Vellamoor.Desktop.Window;

/// <summary>What the window reports each frame: the keys pressed since the last frame, in order, the mouse and its state.</summary>
internal interface IWindowEvents
{
    /// <summary>Every key pressed since the last call, even one pressed and released within the same frame.</summary>
    IReadOnlyList<KeyboardKey> PressedKeys();

    bool Focused { get; }

    bool Minimized { get; }

    /// <summary>The mouse in window pixels.</summary>
    Vector2 MousePosition { get; }

    /// <summary>The left button is held now.</summary>
    bool MouseDown { get; }

    /// <summary>The left button went down since the last frame (it may be up again already).</summary>
    bool MousePressed { get; }

    float WheelMove { get; }
}
