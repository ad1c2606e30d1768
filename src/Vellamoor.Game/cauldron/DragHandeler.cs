using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

/// <summary>
/// A shelf item, on the object "Ingredient" of each shelf slot: its ingredient, its stock and the stock bar that shows
/// it. The cauldron reads and lowers the stock when it takes a drop.
/// </summary>
[ProcessState]
public sealed partial class DragHandeler : Behaviour
{
    /// <summary>The shelf item recorded as being dragged, or none; it outlives scene changes.</summary>
    public static GameObject? itemBeingDragged;

    /// <summary>Set by the cauldron when it has taken the drop of the current drag.</summary>
    public static bool inCaldron;

    /// <summary>The ingredient's index, 0 to 6: its slot number − 1 (a scene setting).</summary>
    public int indexOfItem;

    /// <summary>The stock: units that can still be dragged (the starting stock is a scene setting).</summary>
    public int numberOfItem;

    /// <summary>The maximum stock, the starting stock.</summary>
    public int maxItemState;

    /// <summary>Percent of the stock bar that one unit stands for: 100 div the maximum stock.</summary>
    public float percentOfItemsNumber;

    internal static void ResetProcessState()
    {
        itemBeingDragged = null;
        inCaldron = false;
    }

    /// <summary>Sets the stock bar (the second child of the slot's "InfoHolder") to the stock left.</summary>
    public void ChangeVisualStateOfItemNumber()
    {
        Image stockBar = gameObject.parent!.GetChild(1).GetChild(1).GetComponent<Image>()!;
        stockBar.fillAmount = 1f - (percentOfItemsNumber * (maxItemState - numberOfItem) / 100f);
    }
}
