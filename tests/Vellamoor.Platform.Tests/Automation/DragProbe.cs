namespace Vellamoor.Platform.Tests.Automation;

/// <summary>Records the drag and drop events it receives, with the object they are about, into a shared list.</summary>
public sealed class DragProbe : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> Events { get; set; } = [];

    public void OnBeginDrag(PointerEventData eventData) => Events.Add($"BeginDrag {name}");

    public void OnDrag(PointerEventData eventData) => Events.Add($"Drag {name}");

    public void OnEndDrag(PointerEventData eventData) => Events.Add($"EndDrag {name}");

    public void OnDrop(PointerEventData eventData) => Events.Add($"Drop {eventData.pointerDrag?.name} on {name}");
}
