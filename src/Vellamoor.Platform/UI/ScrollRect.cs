using System.Numerics;

namespace Vellamoor.Platform;

/// <summary>
/// Scrolls its content child by dragging or the mouse wheel, kept inside the viewport (its own rectangle). A press on
/// an item inside starts a click; once the drag begins the click is cancelled, as with any drag.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public GameObject? content;
    public bool horizontal;
    public bool vertical = true;

    /// <summary>Canvas pixels moved per wheel notch.</summary>
    public float scrollSensitivity = 60f;

    public void OnBeginDrag(PointerEventData eventData)
    {
    }

    public void OnDrag(PointerEventData eventData) => MoveBy(eventData.delta);

    public void OnEndDrag(PointerEventData eventData)
    {
    }

    public void OnScroll(PointerEventData eventData) =>
        MoveBy(vertical ? new Vector2(0f, -eventData.scrollDelta * scrollSensitivity) : new Vector2(eventData.scrollDelta * scrollSensitivity, 0f));

    private void MoveBy(Vector2 delta)
    {
        if (content is null)
        {
            return;
        }

        RectTransform c = content.transform;
        Vector2 p = c.anchoredPosition;
        if (horizontal)
        {
            p.X += delta.X;
        }

        if (vertical)
        {
            p.Y += delta.Y;
        }

        c.anchoredPosition = p;
        Clamp();
    }

    /// <summary>Keeps the content's edges from leaving the viewport's (content smaller than the view stays put).</summary>
    public void Clamp()
    {
        if (content is null)
        {
            return;
        }

        RectTransform c = content.transform;
        Vector2 view = transform.rect.size;
        Vector2 size = c.rect.size;
        Vector2 p = c.anchoredPosition;
        float slackY = Math.Max(0f, size.Y - view.Y);
        float slackX = Math.Max(0f, size.X - view.X);
        p.Y = Math.Clamp(p.Y, 0f, slackY);
        p.X = Math.Clamp(p.X, -slackX, 0f);
        c.anchoredPosition = p;
    }
}
