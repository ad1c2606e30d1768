using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Cauldron;

/// <summary>
/// A stand-in for the shelf's own drag in these tests: a handle that, when dragged, records the chosen shelf item as
/// an accepted drag does, and clears the record once the cauldron has taken it.
/// </summary>
internal sealed class ShelfPicker : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameObject? item;

    public void OnBeginDrag(PointerEventData eventData) => DragHandeler.itemBeingDragged = item;

    public void OnDrag(PointerEventData eventData)
    {
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (DragHandeler.inCaldron)
        {
            DragHandeler.itemBeingDragged = null;
        }

        DragHandeler.inCaldron = false;
    }
}
