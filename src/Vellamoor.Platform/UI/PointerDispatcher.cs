/*
 * Process compares each pointer state with the previous one, finds the object under the pointer
 * with a ray, and calls the handlers that the press, move, release or wheel calls for. The ray
 * searches the tree from the topmost root down and yields one object; the handler for an event is
 * then looked up from that object through its parents. One PointerEventData is reused for every
 * event, so what a press stores decides what later moves and the release do. Process therefore
 * needs states in frame order.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Vellamoor.Platform;

/// <summary>
/// Turns the host's one pointer into UI events, in the engine's order: press (down, then the drag candidate is chosen),
/// begin drag once the pointer has moved past the scene's threshold (then a drag in the same frame), drags on later
/// moves, and on release: up, click, drop, end drag — the drop always before the drag's end.
/// </summary>
public sealed class PointerDispatcher
{
    private readonly World _world;
    private readonly PointerEventData _data = new();
    private readonly List<GameObject> _drawRoots = [];
    private bool _wasDown;
    private EventSystem? _eventSystem;
    /// <summary>
    /// Starts at -1 so that the first comparison with a hierarchy version of 0 or more triggers a
    /// lookup.
    /// </summary>
    private int _eventSystemVersion = -1;
    private Vector2 _lastPosition;

    internal PointerDispatcher(World world) => _world = world;

    /// <summary>The pointer as the last frame saw it, for hosts and scripts.</summary>
    public Vector2 Position => _lastPosition;

    public bool IsDragging => _data.dragging;

    internal void Process(in PointerState pointer)
    {
        Vector2 pos = pointer.Position;
        bool pressed = pointer.IsDown && !_wasDown;
        bool released = !pointer.IsDown && _wasDown;
        bool moved = pos != _lastPosition;
        // Taken before _lastPosition is overwritten. These fields are updated ahead of the early
        // returns, so a skipped frame cannot leave a stale delta or repeat a press later.
        _data.delta = pos - _lastPosition;
        _data.position = pos;
        _data.scrollDelta = pointer.Scroll;
        _lastPosition = pos;
        _wasDown = pointer.IsDown;

        // A resting or hovering pointer raises no event, so most frames need neither the event system nor a ray.
        if (!pressed && !released && pointer.Scroll == 0f && !(pointer.IsDown && moved))
        {
            return;
        }

        EventSystem? eventSystem = CurrentEventSystem();
        if (eventSystem is null || !eventSystem.isActiveAndEnabled)
        {
            return;
        }

        // Cast once, before any handler runs, so click, drop and scroll in this frame all start
        // from the same object even if a handler changes the tree.
        GameObject? hit = Raycast(pos);
        _data.pointerCurrentRaycast = hit;

        if (pressed)
        {
            _data.pressPosition = pos;
            _data.eligibleForClick = true;
            _data.dragging = false;
            // The travel that led up to the press is not part of a drag.
            _data.delta = Vector2.Zero;
            GameObject? press = ExecuteHierarchy<IPointerDownHandler>(hit, static (h, d) => h.OnPointerDown(d));
            // An object with only a click handler takes no down event but must still be
            // remembered, or the release could not click it.
            _data.pointerPress = press ?? GetEventHandler<IPointerClickHandler>(hit);
            // Looked up separately from the press: on a button inside a scroll view, the button is
            // the press object and the view the drag object.
            _data.pointerDrag = GetEventHandler<IDragHandler>(hit);
        }

        if (pointer.IsDown && !pressed && moved && _data.pointerDrag is { IsDestroyed: false } dragObject)
        {
            int threshold = eventSystem.pixelDragThreshold;
            // Compares squares, which avoids a root. With a threshold of 10, a move of (6, 8)
            // gives 100 >= 100 and begins the drag.
            if (!_data.dragging && (pos - _data.pressPosition).LengthSquared() >= threshold * threshold)
            {
                Execute<IBeginDragHandler>(dragObject, static (h, d) => h.OnBeginDrag(d));
                _data.dragging = true;
                // A drag taken by another object ends the press early, with an up and no click.
                // When one object handles both, it stays eligible and is still clicked if released
                // over itself.
                if (_data.pointerPress != dragObject)
                {
                    Execute<IPointerUpHandler>(_data.pointerPress, static (h, d) => h.OnPointerUp(d));
                    _data.eligibleForClick = false;
                    _data.pointerPress = null;
                }
            }

            if (_data.dragging)
            {
                // The delta covers this frame only. Pressed at x 0 and moved to 6, then 12, with a
                // threshold of 10, the first drag reports 6, not 12.
                Execute<IDragHandler>(dragObject, static (h, d) => h.OnDrag(d));
            }
        }

        if (released)
        {
            Execute<IPointerUpHandler>(_data.pointerPress, static (h, d) => h.OnPointerUp(d));
            GameObject? clickHandler = GetEventHandler<IPointerClickHandler>(hit);
            // The release must resolve to the pressed object, though the ray may hit a different
            // child of it.
            if (_data.pointerPress is not null && _data.pointerPress == clickHandler && _data.eligibleForClick)
            {
                Execute<IPointerClickHandler>(_data.pointerPress, static (h, d) => h.OnPointerClick(d));
            }

            if (_data.dragging)
            {
                ExecuteHierarchy<IDropHandler>(hit, static (h, d) => h.OnDrop(d));
                // Goes to the object that began the drag, wherever the pointer is now.
                Execute<IEndDragHandler>(_data.pointerDrag, static (h, d) => h.OnEndDrag(d));
            }

            _data.pointerPress = null;
            _data.pointerDrag = null;
            _data.dragging = false;
            _data.eligibleForClick = false;
        }

        if (pointer.Scroll != 0f)
        {
            ExecuteHierarchy<IScrollHandler>(hit, static (h, d) => h.OnScroll(d));
        }
    }

    /// <summary>
    /// A failed lookup is cached too, so null is returned until the hierarchy version changes.
    /// </summary>
    private EventSystem? CurrentEventSystem()
    {
        // The scene's event system is looked up again only after the object tree changed.
        if (_eventSystemVersion != _world.HierarchyVersion)
        {
            _eventSystem = _world.FindObjectOfType<EventSystem>();
            _eventSystemVersion = _world.HierarchyVersion;
        }

        return _eventSystem;
    }

    /// <summary>The topmost object whose graphic takes a ray at that point, or null.</summary>
    public GameObject? Raycast(Vector2 point)
    {
        _world.GetRootsInDrawOrder(_drawRoots);
        // Walks backwards because the root drawn last lies on top.
        for (int i = _drawRoots.Count - 1; i >= 0; i--)
        {
            GameObject? hit = RaycastNode(_drawRoots[i], point, groupBlocks: true);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Depth-first search in reverse draw order; groupBlocks carries the verdict of the canvas
    /// groups above down to this object.
    /// </summary>
    private static GameObject? RaycastNode(GameObject go, Vector2 point, bool groupBlocks)
    {
        if (!go.activeSelf || go.IsDestroyed)
        {
            return null;
        }

        CanvasGroup? group = go.GetComponent<CanvasGroup>();
        if (group is { enabled: true })
        {
            // A group that lets rays through also silences blocking groups below it, unless one of
            // those ignores its parents: false && true stays false, while ignoring gives true.
            groupBlocks = group.ignoreParentGroups ? group.blocksRaycasts : groupBlocks && group.blocksRaycasts;
        }

        // Outside the mask the whole subtree is skipped. Without one, children are tested even
        // where they stick out of their parent.
        if (go.GetComponent<RectMask>() is { enabled: true } && !go.transform.ContainsWorldPoint(point))
        {
            return null;
        }

        // Children draw over their parent, so they are hit first, last child first.
        var children = go.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            GameObject? hit = RaycastNode(children[i], point, groupBlocks);
            if (hit is not null)
            {
                return hit;
            }
        }

        if (groupBlocks && TakesRays(go) && go.transform.ContainsWorldPoint(point))
        {
            return go;
        }

        return null;
    }

    private static bool TakesRays(GameObject go)
    {
        var behaviours = go.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Graphic { enabled: true, raycastTarget: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Starts with the object itself, then climbs; a null start, when the ray hit nothing, gives
    /// null.
    /// </summary>
    private static GameObject? GetEventHandler<T>(GameObject? start) where T : class
    {
        for (GameObject? go = start; go is not null; go = go.parent)
        {
            if (HasHandler<T>(go))
            {
                return go;
            }
        }

        return null;
    }

    private static bool HasHandler<T>(GameObject go) where T : class
    {
        var behaviours = go.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            // Disabled handlers are passed over, so the event can reach a parent instead.
            if (behaviours[i] is T && behaviours[i].isActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Only the nearest object with a handler is called; it is returned even if its handler threw.
    /// </summary>
    private GameObject? ExecuteHierarchy<T>(GameObject? start, Action<T, PointerEventData> call) where T : class
    {
        GameObject? target = GetEventHandler<T>(start);
        Execute(target, call);
        return target;
    }

    /// <summary>
    /// Calls every enabled handler of that type on the one object. A null or destroyed target is
    /// ignored, so callers pass press and drag objects unchecked.
    /// </summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Game code may throw anything here; the engine logs it and goes on with the frame, as its hooks promise.")]
    private void Execute<T>(GameObject? target, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        var behaviours = target.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is T handler && behaviours[i].isActiveAndEnabled)
            {
                try
                {
                    call(handler, _data);
                }
                catch (Exception e)
                {
                    // Logging here lets the sequence finish: if a drop handler throws, the drag's
                    // end still follows and the press state is cleared.
                    _world.Log.Error(e);
                }
            }
        }
    }
}
