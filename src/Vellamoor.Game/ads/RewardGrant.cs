/*
 * Turns a reward code into its change in the scene: 5 refills an ingredient, 6 adds an extra unit,
 * 8 removes a prince's lock and 9 an item's lock. The adapters' VideoRewarded methods call Grant
 * with their own RewardContext, which the reward buttons filled in before asking for the video.
 * Scene objects are looked up by name and path at each grant, so renaming or reordering them
 * breaks the lookup. Codes 5, 8 and 9 overwrite their context value once used, while code 6 uses
 * none.
 */
using System.Globalization;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

/// <summary>
/// The reward dispatcher: grants a reward code with one adapter's context and consumes it. Runs on the main thread,
/// since every grant touches scene objects. A grant that finds none of its objects does nothing.
/// </summary>
internal static class RewardGrant
{
    /// <summary>The context value of a refill already granted.</summary>
    public const int Granted = 99;

    /// <summary>
    /// Only these exact strings pass, which keeps the category to one digit for the character
    /// arithmetic in LockOf; "06" or "7" is refused.
    /// </summary>
    private static readonly string[] Categories = ["0", "1", "2", "3", "4", "5", "6"];

    /// <summary>
    /// Codes are compared as exact text, and one without a case does nothing.
    /// </summary>
    public static void Grant(World world, string code, RewardContext context)
    {
        switch (code)
        {
            case "5":
                RefillIngredient(world, context);
                break;
            case "6":
                ExtraIngredient(world);
                break;
            case "8":
                UnlockPrince(world, context);
                break;
            case "9":
                UnlockItem(world, context);
                break;
        }
    }

    private static void RefillIngredient(World world, RewardContext context)
    {
        world.Log.Log("Dobio si nagradu za ingredient " + context.ingredientToFill.ToString(CultureInfo.InvariantCulture));
        // Slot 3 leads to "IngredientsHolder/Ingredient3". The initial 0 and the consumed 99 both
        // skip the lookup.
        if (context.ingredientToFill >= 1 && context.ingredientToFill != Granted)
        {
            string slot = "IngredientsHolder/Ingredient" + context.ingredientToFill.ToString(CultureInfo.InvariantCulture);
            GameObject? item = world.Find("Canvas")?.Find(slot);
            if (item is { childCount: > 0 })
            {
                item.GetChild(0).GetComponent<DragHandeler>()?.RefillImageAfterVideo();
            }
        }

        // Consumed even when no slot was found, so the next refill needs a new button press to set
        // the slot.
        context.ingredientToFill = Granted;
    }

    private static void ExtraIngredient(World world)
    {
        world.Log.Log("Dobio si nagradu davaj ingredient");
        if (world.Scenes.ActiveSceneName != SceneNames.Witches)
        {
            return;
        }

        GameObject? canvas = world.Find("Canvas");
        DragHandeler? item = canvas?.Find("IngredientsHolder/Ingredient5/Ingredient")?.GetComponent<DragHandeler>();
        Text? label = canvas?.Find("IngredientsHolder/Ingredient5/InfoHolder/NumberHolder/NumberText")?.GetComponent<Text>();
        // Both objects are required before the stock changes, so the count and its label cannot
        // drift apart.
        if (item is null || label is null)
        {
            return;
        }

        item.numberOfItem++;

        // The label shows the new stock: a second extra unit reads 3, not 2 again.
        label.text = item.numberOfItem.ToString(CultureInfo.InvariantCulture);
    }

    private static void UnlockPrince(World world, RewardContext context)
    {
        string? name = context.princeNmbClicked switch
        {
            3 => "Prince3",
            2 => "Prince2",
            _ => null,
        };
        // Returning here leaves princeNmbClicked as it was, so the choice is consumed only when a
        // lock is really hidden.
        if (name is null || world.Find(name) is not { childCount: > 0 } prince)
        {
            return;
        }

        prince.GetChild(0).SetActive(false);
        context.princeNmbClicked = 0;
    }

    private static void UnlockItem(World world, RewardContext context)
    {
        // Outside this scene the pending item is kept; inside it, the item is consumed even if its
        // lock is not found.
        if (world.Scenes.ActiveSceneName != SceneNames.GamePlay)
        {
            return;
        }

        world.Log.Log("VIDEO Reward 9 " + context.itemNmbClicked);
        LockOf(world, context.itemNmbClicked)?.SetActive(false);
        context.itemNmbClicked = "0#0";
    }

    /// <summary>The lock of "category#item": the item's first child in categories 0 to 5, its "LockedItem" in 6.</summary>
    private static GameObject? LockOf(World world, string? itemNmbClicked)
    {
        string[] parts = (itemNmbClicked ?? "").Split('#');
        // "2#4" gives category 2, item 4. A null value becomes "", which splits into one part and
        // is refused. NumberStyles.None rejects signs and spaces, so the index is never negative
        // and only its upper bound needs checking below.
        if (parts.Length < 2 || !Categories.Contains(parts[0])
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int index))
        {
            return null;
        }

        int category = parts[0][0] - '0';
        GameObject? categories = world.Find("Canvas")?.Find("MainMenu/AnimationHolder/CategoryHolder");
        if (categories is null || category >= categories.childCount)
        {
            return null;
        }

        GameObject? items = categories.GetChild(category).Find("AnimationHolder/Image/ScrollView/CategoryHolder");
        if (items is null || index >= items.childCount)
        {
            return null;
        }

        GameObject item = items.GetChild(index);
        // Category 6 looks its lock up by name, so child order matters only in the other
        // categories, where the lock must stay first.
        return category == 6 ? item.Find("LockedItem") : item.childCount > 0 ? item.GetChild(0) : null;
    }
}
