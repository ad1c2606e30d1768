using Raylib_cs;

namespace Vellamoor.Desktop.Window;

/// <summary>What the window reports each frame: the keys pressed since the last frame, in order, and its state.</summary>
internal interface IWindowEvents
{
    /// <summary>Every key pressed since the last call, even one pressed and released within the same frame.</summary>
    IReadOnlyList<KeyboardKey> PressedKeys();

    bool Focused { get; }

    bool Minimized { get; }
}
