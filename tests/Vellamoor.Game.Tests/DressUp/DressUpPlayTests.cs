/*
 * Plays the dress-up scene through its real controls, with taps and drags, and checks both the
 * pictures on the princess and the choices recorded in GlobalVariables. Choose carries out one
 * complete selection, and Picture reads what a layer shows. The recorded values are what the
 * prince scene dresses its own figure from, so the long test follows them across the scene change.
 * Other tests cover locked cards, a return visit in separates, and the way home.
 */
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using static Vellamoor.Game.Tests.DressUp.DressUpPaths;

namespace Vellamoor.Game.Tests.DressUp;

/// <summary>A player dresses the princess with taps and walks on to the prince scene.</summary>
public sealed class DressUpPlayTests
{
    /// <summary>
    /// Opens a category, gives its list half a second to slide in, and taps the card. The list must
    /// have arrived before the tap, and the closing frame lets the animator enter the state that a
    /// caller may check next.
    /// </summary>
    private static void Choose(GameHarness game, string button, string category, int item)
    {
        game.Tap($"{Buttons}/{button}");
        game.Run(0.5);
        if (item >= 3)
        {
            // The lower cards are below the view until the list is pushed up.
            game.Host.Drag(game.Object(Item(category, 2)), game.Object(Item(category, 0)), steps: 12);
        }

        game.Tap(Item(category, item));
        game.Host.Frame();
    }

    /// <summary>
    /// Reads the layer's sprite whether or not its image is drawn, so visibility has to be checked
    /// separately.
    /// </summary>
    private static Sprite? Picture(GameHarness game, string layer) => game.Behaviour<Image>(Piece(layer)).sprite;

    [Fact]
    public void Tapped_items_dress_the_princess_at_once_and_the_prince_scene_shows_the_same_clothes()
    {
        var game = new GameHarness(firstScene: "GamePlay");
        game.Run(0.6);

        Choose(game, "HairButton", "Hairs", 3);
        Choose(game, "PantsButton", "Pants", 2);
        // Checked before the next choice, since that runs more than half a second of game time and
        // the pop may be over by then.
        Assert.Equal("ChangeItem", game.Behaviour<Animator>(Piece("Pants")).GetCurrentAnimatorStateInfo(0).name);
        Choose(game, "ShoesButton", "Shoes", 1);
        Choose(game, "HeadWearButton", "HeadWears", 2);
        Choose(game, "BagButton", "Bags", 3);

        Assert.Same(DressUpArt.FrontHair[3], Picture(game, "FrontHair"));
        Assert.Same(DressUpArt.BackHair[3], Picture(game, "BackHair"));
        Assert.Same(DressUpArt.Pants[2], Picture(game, "Pants"));
        // No shirt was chosen: putting pants on over the dress takes the dress off and brings back
        // the shirt last worn, here the one at index 0.
        Assert.Same(DressUpArt.Shirt[0], Picture(game, "Shirt"));
        Assert.False(game.Behaviour<Image>(Piece("Dress")).enabled);
        Assert.Same(DressUpArt.LeftShoe[1], Picture(game, "ShoeLeft"));
        Assert.Same(DressUpArt.RightShoe[1], Picture(game, "ShoeRight"));
        Assert.Same(DressUpArt.HeadWear[2], Picture(game, "HeadWear"));
        Assert.Same(DressUpArt.Bag[3], Picture(game, "Bag"));
        // Five choices give five sounds, although hair and shoes each change two layers, so the
        // sound belongs to the choice and not to the layer.
        Assert.Equal(5, game.PlayedClips.Count(c => c == "change-cloath"));
        Assert.Equal((3, 2, 1, 2, 3, false), (GlobalVariables.currentHair, GlobalVariables.currentPants, GlobalVariables.currentShoes,
            GlobalVariables.currentHeadWear, GlobalVariables.currentBag, GlobalVariables.DressActive));

        game.Tap("Canvas/MainMenu/AnimationHolder/NextButton");
        game.RunUntilScene("Loading");
        game.RunUntilScene("PrinceSelection");
        game.Host.Frame();

        Assert.Same(DressUpArt.FrontHair[3], Picture(game, "FrontHair"));
        Assert.Same(DressUpArt.Pants[2], Picture(game, "Pants"));
        Assert.Same(DressUpArt.Shirt[0], Picture(game, "Shirt"));
        // The prince scene deactivates the dress object, while the dress-up scene only disables
        // its image, hence the different check from the one above.
        Assert.False(game.IsActive(Piece("Dress")));
        Assert.Same(DressUpArt.RightShoe[1], Picture(game, "ShoeRight"));
        Assert.Same(DressUpArt.HeadWear[2], Picture(game, "HeadWear"));
        Assert.Same(DressUpArt.Bag[3], Picture(game, "Bag"));
    }

    /// <summary>
    /// Each row names the category's button, its list and one layer to watch. Card 4 is locked in
    /// all three categories.
    /// </summary>
    [Theory]
    [InlineData("DressButton", "Dresses", "Dress")]
    [InlineData("ShoesButton", "Shoes", "ShoeLeft")]
    [InlineData("HairButton", "Hairs", "FrontHair")]
    public void A_locked_item_takes_the_tap_and_changes_nothing(string button, string category, string layer)
    {
        var game = new GameHarness(firstScene: "GamePlay");
        game.Run(0.6);
        Sprite? before = Picture(game, layer);
        game.Tap($"{Buttons}/{button}");
        game.Run(0.5);
        GameObject items = game.Object($"{List(category)}/AnimationHolder/Image/ScrollView/CategoryHolder");
        // Card 4 starts below the view, so the list is dragged up by the distance between cards 2
        // and 0 before anything is tapped.
        game.Host.Drag(game.Object(Item(category, 2)), game.Object(Item(category, 0)), steps: 12);
        game.Host.Frame();
        GameObject veil = game.Object($"{Item(category, 4)}/LockedItem");
        // Makes sure that the lock is the topmost thing at its centre. Otherwise the tap could
        // miss the card altogether, and nothing changing would prove nothing.
        Assert.Same(veil, game.World.Input.Raycast(veil.transform.WorldCenter));

        game.Tap($"{Item(category, 4)}/LockedItem");
        game.Host.Frame();

        Assert.True(items.GetChild(4).Find("LockedItem")!.activeSelf);
        Assert.Same(before, Picture(game, layer));
        Assert.DoesNotContain("change-cloath", game.PlayedClips);
        // An accepted tap on card 4 would record index 4 and make the sum 4 instead of 0.
        Assert.Equal(0, GlobalVariables.currentDress + GlobalVariables.currentShoes + GlobalVariables.currentHair);
    }

    [Fact]
    public void A_return_visit_starts_in_the_separates_she_left_in_so_the_prince_scene_agrees()
    {
        var game = new GameHarness(firstScene: "GamePlay");
        // Set after the game is built but before its first frames run, so that the scene finds the
        // flag while it starts up.
        GlobalVariables.DressActive = false;
        game.Run(0.6);

        Assert.False(game.Behaviour<Image>(Piece("Dress")).enabled);
        Assert.True(game.Behaviour<Image>(Piece("Pants")).enabled);
        Assert.True(game.Behaviour<Image>(Piece("Shirt")).enabled);

        // A dress tapped now brings the dress back and records it.
        game.Tap(Item("Dresses", 1));
        game.Host.Frame();
        Assert.True(game.Behaviour<Image>(Piece("Dress")).enabled);
        Assert.False(game.Behaviour<Image>(Piece("Pants")).enabled);
        Assert.True(GlobalVariables.DressActive);
    }

    [Fact]
    public void Home_goes_back_to_the_main_menu()
    {
        var game = new GameHarness(firstScene: "GamePlay");
        game.Run(0.6);

        game.Tap("Canvas/MainMenu/AnimationHolder/HomeButton");
        game.RunUntilScene("Loading");
        game.RunUntilScene("MainScene");

        Assert.False(GlobalVariables.loadSceneForward);
    }
}
