/*
 * Assembles the dress-up scene and wires its controls to the wardrobe logic and the menu manager.
 * SceneScaffold.Build supplies the canvas and menu; the callback then makes the figure, the
 * DressUpLogic that changes it, the item lists, the category buttons and the camera, in that order
 * because each step's handlers capture objects made before it. A tap on an item runs the action
 * from ItemChoice, wrapped by WithSparkle, while a tap on a lock runs the one from UnlockChoice.
 * Item choices go two ways: to the logic for the figure's look and to the menu for the record.
 */
using System.Globalization;
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.Boot;
using Vellamoor.Game.DressUp;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The dress-up scene "GamePlay": the dressing room, the princess in the middle, the row of seven category buttons,
/// the shown category's list on the left, home (top left) and next (bottom right). The wardrobe panel
/// <see cref="DressUpLogic"/> sits on "Canvas/MainMenu", the scene's current menu.
/// </summary>
public sealed class GamePlaySceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.GamePlay;

    /// <summary>
    /// Shared by the figure and the sparkle, so moving the princess moves the burst with her.
    /// </summary>
    private static readonly Vector2 PrincessPosition = new(165f, -90f);
    private const float PrincessScale = 0.86f;

    public void Build(World world, GameContext context) => SceneScaffold.Build(world, context, (canvas, menu) =>
    {
        Ui.ImageOn(Ui.Stretch(canvas, "Background"), DressUpArt.Room).raycastTarget = false;
        (_, CharacterStruct character) = PrincessFigure.Build(canvas, "Princess", PrincessPosition, PrincessScale, changeAnimations: true);
        ParticleSystem sparkle = ChangeSparkle(canvas);

        // A return visit keeps the dress-or-separates choice; the figure starts the way it was left.
        bool dress = GlobalVariables.DressActive;
        // The dress and the pair of shirt and pants exclude each other: one flag turns the dress
        // on and both separates off, or the reverse.
        character.dress.enabled = dress;
        character.pants.enabled = !dress;
        character.shirt.enabled = !dress;

        GameObject main = Panels.Menu(canvas, "MainMenu");
        menu.currentMenu = main.GetComponent<Menu>();
        // Character is set before the behaviour is added, but the animator and button fields are
        // filled only further down, so DressUpLogic must not use those while it is being added.
        var logic = main.AddBehaviour(new DressUpLogic { Character = character });
        GameObject holder = Ui.Stretch(main, "AnimationHolder");

        // The two callbacks are called with a category and an item index and return the tap action
        // for that item or its lock. The returned array is read below by the enum's numeric value,
        // so WardrobeLists must keep it in enum order or a button would open another category's
        // list.
        Animator[] lists = WardrobeLists.Build(Ui.Stretch(holder, "CategoryHolder"), (category, i) => WithSparkle(ItemChoice(logic, menu, category, i), sparkle),
            (category, i) => UnlockChoice(menu, category, i));
        logic.categoryHairAnimator = lists[(int)ClothingCategory.Hair];
        logic.categoryDressAnimator = lists[(int)ClothingCategory.Dress];
        logic.categoryShirtAnimator = lists[(int)ClothingCategory.Shirt];
        logic.categoryPantsAnimator = lists[(int)ClothingCategory.Pants];
        logic.categoryHeadWearAnimator = lists[(int)ClothingCategory.HeadWear];
        logic.categoryBagAnimator = lists[(int)ClothingCategory.Bag];
        logic.categoryShoesAnimator = lists[(int)ClothingCategory.Shoes];

        // The row and home stay below the banner across the top of the screen, which would take their taps.
        GameObject row = Ui.Node(holder, "CategoryButtons", new Vector2(165f, 375f), new Vector2(1160f, 170f));
        // Returns the ring's image, not the icon's, because the ring is what DressUpLogic gets as
        // the category's button and what carries deselectColor.
        Image CategoryButton(ClothingCategory category, string name, Action show)
        {
            // The category with value 3 sits in the middle; value 0 lands at -495 and value 6 at
            // 495. Buttons 160 wide at steps of 165 leave gaps of 5 and fit the row's 1160.
            float x = ((int)category - 3) * 165f;
            Button button = Ui.Button(row, name, DressUpArt.CategoryRing, new Vector2(x, 0f), new Vector2(160f, 160f), show, menu.PlayCategorySelection);
            Ui.Image(button.gameObject, "Icon", DressUpArt.CategoryIcon(category), Vector2.Zero, new Vector2(160f, 160f)).raycastTarget = false;
            Image image = button.gameObject.GetComponent<Image>()!;
            image.color = logic.deselectColor;
            return image;
        }

        logic.categoryHairButton = CategoryButton(ClothingCategory.Hair, "HairButton", logic.ShowHairs);
        logic.categoryDressButton = CategoryButton(ClothingCategory.Dress, "DressButton", logic.ShowDresses);
        logic.categoryShirtButton = CategoryButton(ClothingCategory.Shirt, "ShirtButton", logic.ShowShirts);
        logic.categoryPantsButton = CategoryButton(ClothingCategory.Pants, "PantsButton", logic.ShowPants);
        logic.categoryHeadWearButton = CategoryButton(ClothingCategory.HeadWear, "HeadWearButton", logic.ShowHeadWears);
        logic.categoryBagButton = CategoryButton(ClothingCategory.Bag, "BagButton", logic.ShowBags);
        logic.categoryShoesButton = CategoryButton(ClothingCategory.Shoes, "ShoesButton", logic.ShowShoes);

        Panels.IconButton(holder, "HomeButton", Icon.Home, Palette.Teal, new Vector2(-790f, 385f), 150, () => menu.LoadSceneBackward(0));
        Panels.IconButton(holder, "NextButton", Icon.ArrowRight, Palette.Pink, new Vector2(790f, -400f), 170, () => menu.LoadSceneForward(3));
        // The camera button goes on the holder with the other controls, while its pop-ups go under
        // the canvas. At -190 and 150 high it ends at -265, which leaves 50 above the next
        // button's top edge at -315.
        CameraRig.Build(canvas, holder, menu, new Vector2(790f, -190f));
    });

    /// <summary>What tapping the lock of item i does: record which item it is, then ask for the video that unlocks it.</summary>
    private static Action UnlockChoice(MenuManager menu, ClothingCategory category, int i) => () =>
    {
        // The key is the category's number, "#" and the item index, so item 4 of category 2 gives
        // "2#4". It is recorded before the video is requested, so the choice is already known
        // whenever the video ends.
        menu.UnlockItemClicked(string.Create(CultureInfo.InvariantCulture, $"{(int)category}#{i}"));
        menu.WatchVideoUnlockItem(9);
    };

    /// <summary>A burst of gold twinkles over the princess, spent on each change of clothes.</summary>
    private static ParticleSystem ChangeSparkle(GameObject canvas)
    {
        ParticleSystem sparkle = Ui.Node(canvas, "ChangeSparkle", PrincessPosition + new Vector2(0f, 40f), new Vector2(10f, 10f)).AddComponent<ParticleSystem>();
        sparkle.mainTexture = Art.Cauldron.CauldronArt.Sparkle;
        sparkle.startColor = Palette.Gold;
        // No steady stream: twinkles appear only when WithSparkle calls Emit.
        sparkle.emissionRate = 0f;
        sparkle.startSpeed = 240f;
        sparkle.startLifetime = 0.7f;
        sparkle.startSize = 46f;
        sparkle.spread = 180f;
        sparkle.emitArea = new Vector2(170f, 300f);
        return sparkle;
    }

    private static Action WithSparkle(Action choose, ParticleSystem sparkle) => () =>
    {
        // The clothes change first, so a choice that throws leaves no burst behind.
        choose();
        sparkle.Emit(18);
    };

    /// <summary>What tapping item i of a category does: dress the princess, record the index, play the sparkle.</summary>
    private static Action ItemChoice(DressUpLogic logic, MenuManager menu, ClothingCategory category, int i) => category switch
    {
        ClothingCategory.Hair => () =>
        {
            // Front and back hair share one index, so both art lists must keep the same order and
            // length. As in the other cases, the art is looked up at the tap, not while the scene
            // is built.
            logic.ChangeFrontHair(DressUpArt.FrontHair[i]);
            logic.ChangeBackHair(DressUpArt.BackHair[i]);
            menu.ChangeCurrentHair(i);
            menu.PlayChangeCloath();
        },
        ClothingCategory.Dress => () =>
        {
            logic.ChangeDress(DressUpArt.Dress[i]);
            menu.ChangeCurrentDress(i);
            // Choosing a dress sets the flag to true; choosing a shirt or pants sets it to false.
            // Hair, head wear, bags and shoes leave it alone.
            menu.ChangeActiveDress(true);
            menu.PlayChangeCloath();
        },
        ClothingCategory.Shirt => () =>
        {
            logic.ChangeShirt(DressUpArt.Shirt[i]);
            menu.ChangeCurrentShirt(i);
            menu.ChangeActiveDress(false);
            menu.PlayChangeCloath();
        },
        ClothingCategory.Pants => () =>
        {
            logic.ChangePants(DressUpArt.Pants[i]);
            menu.ChangeCurrentPants(i);
            menu.ChangeActiveDress(false);
            menu.PlayChangeCloath();
        },
        ClothingCategory.HeadWear => () =>
        {
            logic.ChangeHeadWear(DressUpArt.HeadWear[i]);
            menu.ChangeCurrentHeadWear(i);
            menu.PlayChangeCloath();
        },
        ClothingCategory.Bag => () =>
        {
            logic.ChangeBag(DressUpArt.Bag[i]);
            menu.ChangeCurrentBag(i);
            menu.PlayChangeCloath();
        },
        _ => () =>
        {
            // The default case serves the shoes and would also catch a category added later, so a
            // new one needs its own case. Left and right shoes share one index, like the two hair
            // parts.
            logic.ChangeLeftShoe(DressUpArt.LeftShoe[i]);
            logic.ChangeRightShoe(DressUpArt.RightShoe[i]);
            menu.ChangeCurrentShoes(i);
            menu.PlayChangeCloath();
        },
    };
}
