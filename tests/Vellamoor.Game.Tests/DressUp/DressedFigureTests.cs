/*
 * Opens the prince scene directly and checks how its princess turns the indices and the
 * DressActive flag in GlobalVariables into pictures and visible layers. Each test passes
 * PrinceScene an action that records a choice, and the figure dresses from it in the first frames.
 * The cases cover separates, the dress, indices without a picture, and a choice changed too late
 * to matter.
 */
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.DressUp;

/// <summary>The princess of the prince scene, dressed from the recorded choice when she wakes.</summary>
public sealed class DressedFigureTests
{
    private const string Figure = "Canvas/Princess/Figure";

    /// <summary>
    /// The order is essential: the game is built first, the choice is recorded next, and only then
    /// do frames run, because the figure reads the choice once as it wakes. A value recorded after
    /// the two frames would have no effect.
    /// </summary>
    private static GameHarness PrinceScene(Action record)
    {
        var game = new GameHarness(firstScene: "PrinceSelection");
        record();
        game.Host.Frames(2);
        return game;
    }

    private static Sprite? Picture(GameHarness game, string layer) => game.Behaviour<Image>($"{Figure}/{layer}").sprite;

    [Fact]
    public void Separates_with_pants_two_show_those_pants_and_the_recorded_shirt_and_hide_the_dress()
    {
        var game = PrinceScene(() =>
        {
            GlobalVariables.DressActive = false;
            GlobalVariables.currentPants = 2;
            GlobalVariables.currentShirt = 4;
            GlobalVariables.currentDress = 3;
        });

        Assert.True(game.IsActive($"{Figure}/Pants"));
        Assert.True(game.IsActive($"{Figure}/Shirt"));
        Assert.False(game.IsActive($"{Figure}/Dress"));
        Assert.Same(DressUpArt.Pants[2], Picture(game, "Pants"));
        Assert.Same(DressUpArt.Shirt[4], Picture(game, "Shirt"));
        // The hidden dress still receives its recorded picture, so the flag decides only which
        // layers are active and not which ones are dressed.
        Assert.Same(DressUpArt.Dress[3], Picture(game, "Dress"));
    }

    [Fact]
    public void The_dress_hides_pants_and_shirt_and_one_index_serves_both_hair_layers_and_both_shoes()
    {
        var game = PrinceScene(() =>
        {
            // DressActive is not set here, so the test counts on its being true when the game
            // starts. Hair index 4 must reach both hair layers, and shoe index 3 both shoes.
            GlobalVariables.currentDress = 5;
            GlobalVariables.currentHair = 4;
            GlobalVariables.currentShoes = 3;
            GlobalVariables.currentHeadWear = 1;
            GlobalVariables.currentBag = 2;
        });

        Assert.True(game.IsActive($"{Figure}/Dress"));
        Assert.False(game.IsActive($"{Figure}/Pants"));
        Assert.False(game.IsActive($"{Figure}/Shirt"));
        Assert.Same(DressUpArt.Dress[5], Picture(game, "Dress"));
        Assert.Same(DressUpArt.FrontHair[4], Picture(game, "FrontHair"));
        Assert.Same(DressUpArt.BackHair[4], Picture(game, "BackHair"));
        Assert.Same(DressUpArt.LeftShoe[3], Picture(game, "ShoeLeft"));
        Assert.Same(DressUpArt.RightShoe[3], Picture(game, "ShoeRight"));
        Assert.Same(DressUpArt.HeadWear[1], Picture(game, "HeadWear"));
        Assert.Same(DressUpArt.Bag[2], Picture(game, "Bag"));
    }

    /// <summary>
    /// The valid indices run from 0 to ItemCount - 1, so the rows try the value just below the
    /// range, the first one past its end, and one far beyond it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(DressUpArt.ItemCount)]
    [InlineData(99)]
    public void An_index_outside_the_pictures_leaves_that_piece_as_the_scene_drew_it(int index)
    {
        var game = PrinceScene(() =>
        {
            GlobalVariables.currentBag = index;
            // A valid hair index beside the bad bag index shows that one unusable value does not
            // stop the other layers from being dressed.
            GlobalVariables.currentHair = 2;
        });

        Assert.Same(DressUpArt.Bag[0], Picture(game, "Bag"));
        Assert.Same(DressUpArt.FrontHair[2], Picture(game, "FrontHair"));
    }

    [Fact]
    public void A_figure_already_dressed_keeps_its_clothes_when_the_choice_changes_later()
    {
        var game = PrinceScene(() => GlobalVariables.currentHeadWear = 2);

        // The figure has already woken with index 2, so recording 5 now must leave its picture
        // alone, even after half a second of frames.
        GlobalVariables.currentHeadWear = 5;
        game.Run(0.5);

        Assert.Same(DressUpArt.HeadWear[2], Picture(game, "HeadWear"));
    }
}
