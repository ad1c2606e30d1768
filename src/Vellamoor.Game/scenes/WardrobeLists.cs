using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The dress-up scene's category lists, one child of "CategoryHolder" per category (hair, dress, shirt, pants,
/// headwear, bag, shoes). Each is "AnimationHolder/Image/ScrollView/CategoryHolder" with one card per item; a locked
/// card carries "LockedItem" (its first child holds the padlock picture), which takes the tap.
/// </summary>
public static class WardrobeLists
{
    public static readonly string[] CategoryNames = ["Hairs", "Dresses", "Shirts", "Pants", "HeadWears", "Bags", "Shoes"];

    /// <summary>Items from this index on are locked until a video unlocks them.</summary>
    public const int FirstLockedItem = 4;

    public static readonly Vector2 ListPosition = new(-640f, -100f);
    public static readonly Vector2 ListSize = new(300f, 800f);

    /// <summary>How far left a list waits off screen.</summary>
    public const float OffScreen = -700f;

    private const float CardStep = 235f;
    private const float TopGap = 15f;

    /// <summary>
    /// Builds every list; <paramref name="onItem"/> gives the operations of item i of a category, <paramref name="onLock"/>
    /// those of its lock.
    /// </summary>
    public static Animator[] Build(GameObject holder, Func<ClothingCategory, int, Action> onItem, Func<ClothingCategory, int, Action>? onLock = null)
    {
        var animators = new Animator[CategoryNames.Length];
        foreach (ClothingCategory category in Enum.GetValues<ClothingCategory>())
        {
            int c = (int)category;
            GameObject node = Ui.Node(holder, CategoryNames[c], ListPosition, ListSize);
            GameObject slide = Ui.Stretch(node, "AnimationHolder");
            slide.transform.anchoredPosition = new Vector2(OffScreen, 0f);
            GameObject panel = Ui.Stretch(slide, "Image");
            Ui.ImageOn(panel, DressUpArt.ListPanel);

            GameObject view = Ui.Stretch(panel, "ScrollView");
            view.transform.offsetMin = new Vector2(20f, 20f);
            view.transform.offsetMax = new Vector2(-20f, -20f);
            Ui.ImageOn(view, null, Color.clear);
            view.AddComponent<RectMask>();
            ScrollRect scroll = view.AddComponent<ScrollRect>();

            GameObject content = view.AddChild("CategoryHolder");
            RectTransform rt = content.transform;
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
            rt.pivot = new Vector2(0.5f, 1f);
            rt.anchoredPosition = Vector2.Zero;
            rt.sizeDelta = new Vector2(ListSize.X - 40f, (DressUpArt.ItemCount * CardStep) + TopGap);
            scroll.content = content;
            scroll.vertical = true;

            var marks = new GameObject[DressUpArt.ItemCount];
            for (int i = 0; i < DressUpArt.ItemCount; i++)
            {
                int index = i;
                marks[i] = Item(content, category, i, onItem(category, i), () => ShowWorn(marks, index), onLock?.Invoke(category, i));
            }

            ShowWorn(marks, Worn(category));

            Animator animator = node.AddComponent<Animator>();
            animator.runtimeAnimatorController = ListController();
            animators[c] = animator;
        }

        return animators;
    }

    /// <summary>The card of the item the princess wears shows a gold frame with a check; only one card per list.</summary>
    private static void ShowWorn(GameObject[] marks, int worn)
    {
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i].SetActive(i == worn);
        }
    }

    private static int Worn(ClothingCategory category) => category switch
    {
        ClothingCategory.Hair => GlobalVariables.currentHair,
        ClothingCategory.Dress => GlobalVariables.currentDress,
        ClothingCategory.Shirt => GlobalVariables.currentShirt,
        ClothingCategory.Pants => GlobalVariables.currentPants,
        ClothingCategory.HeadWear => GlobalVariables.currentHeadWear,
        ClothingCategory.Bag => GlobalVariables.currentBag,
        _ => GlobalVariables.currentShoes,
    };

    private static GameObject Item(GameObject content, ClothingCategory category, int index, Action choose, Action wear, Action? unlock)
    {
        Button card = Ui.Button(content, $"Item{index}", DressUpArt.Card(category, index), Vector2.Zero, new Vector2(DressUpArt.CardSize, DressUpArt.CardSize), choose, wear);
        RectTransform rt = card.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.anchoredPosition = new Vector2(0f, -(TopGap + (DressUpArt.CardSize / 2f) + (index * CardStep)));

        if (category == ClothingCategory.Shoes)
        {
            // The pair shows as the very pictures the princess will wear.
            ShoeOnCard(card.gameObject, "ShoeLeft", DressUpArt.LeftShoe[index], FigureLayer.ShoeLeft);
            ShoeOnCard(card.gameObject, "ShoeRight", DressUpArt.RightShoe[index], FigureLayer.ShoeRight);
        }

        if (index >= FirstLockedItem)
        {
            GameObject locked = Ui.Stretch(card.gameObject, "LockedItem");
            Ui.ImageOn(locked, DressUpArt.LockVeil);
            Button lockButton = locked.AddComponent<Button>();
            if (unlock is not null)
            {
                lockButton.onClick.AddListener(unlock);
            }

            Ui.Image(locked, "LockImage", UiArt.RoundButton(Icon.Padlock, Palette.Gold, 120), Vector2.Zero).raycastTarget = false;
        }

        Image mark = Ui.Image(card.gameObject, "Worn", DressUpArt.WornMark, Vector2.Zero, new Vector2(DressUpArt.CardSize, DressUpArt.CardSize));
        mark.raycastTarget = false;
        return mark.gameObject;
    }

    private static void ShoeOnCard(GameObject card, string name, Sprite picture, FigureLayer layer)
    {
        const float scale = 1.1f;
        (float _, float _, float w, float h) = FigureRegions.Of(layer);
        Vector2 pairCentre = (FigureRegions.CentreOffset(FigureLayer.ShoeLeft) + FigureRegions.CentreOffset(FigureLayer.ShoeRight)) / 2f;
        Vector2 at = (FigureRegions.CentreOffset(layer) - pairCentre) * scale;
        Image image = Ui.Image(card, name, picture, at + new Vector2(0f, 16f * scale), new Vector2(w * scale, h * scale));
        image.raycastTarget = false;
    }

    /// <summary>"Hidden" waits off screen; "Arive" slides the list in with a little overshoot; "Depart" sends it away.</summary>
    public static AnimatorController ListController() => new AnimatorController("CategoryList")
        .State("Hidden", new AnimationClip("Hidden", 0.1f).Track("AnimationHolder", AnimatedProperty.PositionX, 0f, OffScreen), isDefault: true)
        .State("Arive", new AnimationClip("Arive", 0.4f).Track("AnimationHolder", AnimatedProperty.PositionX, 0f, OffScreen, 0.3f, 24f, 0.4f, 0f))
        .State("Depart", new AnimationClip("Depart", 0.25f).Track("AnimationHolder", AnimatedProperty.PositionX, 0f, 0f, 0.25f, OffScreen));
}
