using System.Globalization;
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

public static partial class WitchesRoom
{
    /// <summary>The centre of slot 1 on the shelf and the step between slots.</summary>
    private const float FirstSlotX = -660f;
    private const float SlotStep = 220f;

    /// <summary>
    /// The shelf "IngredientsHolder" with slots "Ingredient1" to "Ingredient7"; slot N holds the ingredient of index
    /// N − 1. Each slot: the item "Ingredient" (with its overlay), then "InfoHolder" with the stock bar's back, the stock
    /// bar, "NumberHolder/NumberText" and the watch-video button, in that order.
    /// </summary>
    private static void Shelf(GameObject canvas, MenuManager menu, int[] stocks, DragHandeler.fillRatePerSec[] refills)
    {
        // The item moves only while the pointer is below this height.
        Ui.Node(canvas, "DragBorder", new Vector2(0f, 380f), new Vector2(1920f, 4f));

        GameObject shelf = Ui.Node(canvas, "IngredientsHolder", new Vector2(0f, -440f), new Vector2(1560f, 200f));
        Ui.ImageOn(shelf, CauldronArt.Shelf).raycastTarget = false;
        for (int n = 1; n <= 7; n++)
        {
            Slot(shelf, menu, n, stocks[n - 1], refills[n - 1]);
        }
    }

    private static void Slot(GameObject shelf, MenuManager menu, int n, int stock, DragHandeler.fillRatePerSec refill)
    {
        GameObject slot = Ui.Node(shelf, "Ingredient" + n.ToString(CultureInfo.InvariantCulture),
            new Vector2(FirstSlotX + ((n - 1) * SlotStep), 40f), new Vector2(200f, 260f));

        Sprite picture = CauldronArt.Ingredient(n - 1);
        Image item = Ui.Image(slot, "Ingredient", picture, new Vector2(0f, 40f), new Vector2(150f, 150f));
        item.gameObject.AddComponent<CanvasGroup>();
        item.gameObject.AddComponent<Animator>().runtimeAnimatorController = WitchesMotion.ShelfItem();
        item.gameObject.AddBehaviour(new DragHandeler
        {
            indexOfItem = n - 1,
            numberOfItem = stock,
            maxItemState = stock,
            percentOfItemsNumber = stock == 0 ? 0f : 100 / stock,
            timeToFill = refill,
        });
        Image overlay = Ui.Image(item.gameObject, "Overlay", picture, Vector2.Zero, new Vector2(150f, 150f));
        overlay.type = ImageType.Filled;
        overlay.fillMethod = FillMethod.Vertical;
        overlay.raycastTarget = false;

        GameObject info = Ui.Node(slot, "InfoHolder", new Vector2(0f, -80f), new Vector2(200f, 100f));
        Ui.Image(info, "StockBarBack", CauldronArt.StockBarBack, new Vector2(0f, -20f)).raycastTarget = false;
        Image bar = Ui.Image(info, "StockBar", CauldronArt.StockBarFill, new Vector2(0f, -20f));
        bar.type = ImageType.Filled;
        bar.raycastTarget = false;

        Image badge = Ui.Image(info, "NumberHolder", CauldronArt.NumberBadge, new Vector2(70f, 170f));
        badge.raycastTarget = false;
        Text number = Ui.Label(badge.gameObject, "NumberText", stock.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(70f, 70f), 50f);
        number.outlineWidth = 5f;

        // The watch-video button covers an empty ingredient; the readiness check gives it its picture.
        Button watch = Ui.Button(info, "WatchVideo", UiArt.RoundButton(Icon.None, Palette.Pink, 140), new Vector2(0f, 120f), new Vector2(140f, 140f),
            () => menu.RefillIngredient(n));
        Ui.Image(watch.gameObject, "Picture", WitchesArtExtras.VideoBadge, Vector2.Zero, new Vector2(90f, 90f)).raycastTarget = false;
        watch.gameObject.SetActive(false);
    }
}
