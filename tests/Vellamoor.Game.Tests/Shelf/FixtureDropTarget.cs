using System.Globalization;
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Shelf;

/// <summary>
/// Takes drops as the round's cauldron does: the stock falls, the item dims, its index joins the batch, and the third
/// drop brews.
/// </summary>
public sealed class FixtureDropTarget : Behaviour, IDropHandler
{
    public void OnDrop(PointerEventData eventData)
    {
        if (DragHandeler.itemBeingDragged is not { IsDestroyed: false } item)
        {
            return;
        }

        DragHandeler.inCaldron = true;
        DragHandeler handler = item.GetComponent<DragHandeler>()!;
        handler.numberOfItem--;
        handler.ChangeVisualStateOfItemNumber();
        item.parent!.Find("InfoHolder/NumberHolder/NumberText")!.GetComponent<Text>()!.text =
            handler.numberOfItem.ToString(CultureInfo.InvariantCulture);
        item.GetComponent<Animator>()!.Play("DropIn");
        Caldron.ListOfIngredientsInCladron.Add(handler.indexOfItem);
        item.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.6f);
        if (Caldron.ListOfIngredientsInCladron.Count >= 3)
        {
            Caldron.canAddIngredients = false;
            StartSequence("BrewPotion", Brew());
        }
    }

    // The round's brew in short: the batch empties at 1.5 s, and 6 s later the effect is applied.
    private IEnumerator<Wait> Brew()
    {
        yield return Wait.Seconds(1.5f);
        Caldron.ListOfIngredientsInCladron.Clear();
        yield return Wait.Seconds(6f);
        if (World.Scenes.ActiveSceneName == "WitchesTutorial")
        {
            World.Find("TutorialHolder")!.GetComponent<Tutorial>()!.ChangeStateOfTutorial();
        }

        Caldron.canAddIngredients = true;
    }
}
