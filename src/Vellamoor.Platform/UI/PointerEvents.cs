using System.Numerics;

namespace Vellamoor.Platform;

/// <summary>The host's pointer for one frame, in canvas pixels (origin bottom left, y up).</summary>
public readonly record struct PointerState(Vector2 Position, bool IsDown, float Scroll = 0f)
{
    public static PointerState Idle(Vector2 position) => new(position, false);
}

/// <summary>What a pointer event tells its handlers.</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 pressPosition;
    public Vector2 delta;
    public float scrollDelta;

    /// <summary>The object being dragged, if any.</summary>
    public GameObject? pointerDrag;

    /// <summary>The object that took the press.</summary>
    public GameObject? pointerPress;

    /// <summary>The topmost object under the pointer at its last press, release, scroll or move while held.</summary>
    public GameObject? pointerCurrentRaycast;

    public bool dragging;
    public bool eligibleForClick;
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

public interface IDropHandler
{
    void OnDrop(PointerEventData eventData);
}

public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}

/// <summary>The scene's input event system; it carries the drag threshold the pointer must move before a drag begins.</summary>
public sealed class EventSystem : Behaviour
{
    /// <summary>Pixels the pointer must move from the press before a drag begins.</summary>
    public int pixelDragThreshold = 10;
}
