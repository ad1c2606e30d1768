/*
 * Plays a whole script from the game's default first scene, through the dressing and on to the
 * prince scene, and then compares each chosen layer with the picture expected from the script.
 */
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.DressUp;

public sealed class DressUpScriptTests
{
    [Fact]
    public void The_dressing_script_reaches_the_prince_scene_with_the_princess_in_the_chosen_clothes()
    {
        var game = new GameHarness();

        game.Play(ScriptFiles.Read("dressup-dress-and-walk-on.txt"));

        Sprite? Picture(string layer) => game.Behaviour<Image>($"Canvas/Princess/Figure/{layer}").sprite;
        // Front and back hair share one index, as the two shoes do below, so a single choice has
        // to reach both layers.
        Assert.Same(DressUpArt.FrontHair[3], Picture("FrontHair"));
        Assert.Same(DressUpArt.BackHair[3], Picture("BackHair"));
        Assert.Same(DressUpArt.Pants[2], Picture("Pants"));
        Assert.Same(DressUpArt.Shirt[1], Picture("Shirt"));
        Assert.Same(DressUpArt.HeadWear[2], Picture("HeadWear"));
        Assert.Same(DressUpArt.LeftShoe[1], Picture("ShoeLeft"));
        Assert.Same(DressUpArt.RightShoe[1], Picture("ShoeRight"));
        Assert.Same(DressUpArt.Bag[2], Picture("Bag"));
    }
}
