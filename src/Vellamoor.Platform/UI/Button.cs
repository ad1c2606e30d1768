namespace Vellamoor.Platform;

/// <summary>The operations a control calls when it is clicked.</summary>
public sealed class ButtonClickedEvent
{
    private readonly List<Action> _listeners = [];

    public int Count => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        // A listener may change the list (a pop-up rebinding itself), so call a copy.
        foreach (Action listener in _listeners.ToArray())
        {
            listener();
        }
    }
}

/// <summary>
/// A clickable control. It fires on release over the object that was pressed; while not interactable it still takes
/// the click (nothing behind it gets it) but calls nothing.
/// </summary>
public sealed class Button : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public bool interactable = true;
    public ButtonClickedEvent onClick { get; } = new();

    /// <summary>True while the pointer holds it down; the host shows the press.</summary>
    public bool IsPressed { get; private set; }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            onClick.Invoke();
        }
    }

    public void OnPointerDown(PointerEventData eventData) => IsPressed = IsInteractable();

    public void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    protected internal override void OnDisable() => IsPressed = false;

    /// <summary>Interactable, and no canvas group above says otherwise.</summary>
    public bool IsInteractable()
    {
        if (!interactable)
        {
            return false;
        }

        for (GameObject? go = gameObject; go is not null; go = go.parent)
        {
            CanvasGroup? group = go.GetComponent<CanvasGroup>();
            if (group is { enabled: true })
            {
                if (!group.interactable)
                {
                    return false;
                }

                if (group.ignoreParentGroups)
                {
                    break;
                }
            }
        }

        return true;
    }
}
