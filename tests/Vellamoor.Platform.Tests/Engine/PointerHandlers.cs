/*
 * Test behaviours that record each pointer callback as one line in a journal list handed in by the
 * test. Because several probes can share one list, its order shows which object received which
 * event and when.
 */
namespace Vellamoor.Platform.Tests.Engine;

/// <summary>Writes "tag.Down/Up/Click" to a journal.</summary>
internal sealed class ClickProbe(string tag, List<string> journal) : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEventData eventData) => journal.Add($"{tag}.Down");
    public void OnPointerUp(PointerEventData eventData) => journal.Add($"{tag}.Up");
    public void OnPointerClick(PointerEventData eventData) => journal.Add($"{tag}.Click");
}

/// <summary>A draggable item; it can stop blocking rays while dragged, as the game's draggables do.</summary>
internal sealed class DragProbe(string tag, List<string> journal, bool passRaysWhileDragged) : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEventData eventData)
    {
        journal.Add($"{tag}.BeginDrag");
        // Rays must pass through the dragged item for objects beneath it to be hit, so an existing
        // group is reused or one is added.
        if (passRaysWhileDragged)
        {
            (GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>()).blocksRaycasts = false;
        }
    }

    public void OnDrag(PointerEventData eventData) => journal.Add($"{tag}.Drag");

    public void OnEndDrag(PointerEventData eventData)
    {
        journal.Add($"{tag}.EndDrag");
        // Blocking is restored on whatever group is present, including one this probe did not add.
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.blocksRaycasts = true;
        }
    }
}

/// <summary>Writes "tag.Drop:dragged object" to a journal.</summary>
internal sealed class DropProbe(string tag, List<string> journal) : Behaviour, IDropHandler
{
    public void OnDrop(PointerEventData eventData) => journal.Add($"{tag}.Drop:{eventData.pointerDrag?.name}");
}
