/*
 * Checks that two stacked pop-ups darken the room only once. The game goes from the main scene to
 * the witches' room, where the extra ingredient offer opens, and is then paused over it; closing
 * the offer and pausing again shows the pause pop-up using its own dim.
 */
using Vellamoor.Game.Tests.Ads;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Cauldron;

public sealed class PauseDimTests
{
    private const string PauseDim = "Canvas/Menus/PopUpPause/Dim";
    private const string OfferDim = "Canvas/Menus/PopUpDialog/Dim";

    [Fact]
    public void A_pause_over_the_extra_ingredient_offer_dims_the_room_once_and_its_own_dim_comes_back_on_its_own()
    {
        var ads = new AdsGame("MainScene");
        ads.Game.Run(2);
        ads.Menu.LoadSceneBackward(1);
        ads.Game.RunUntilScene("Witches");
        ads.Game.Run(1);
        Assert.True(ads.Game.IsActive("Canvas/Menus/PopUpDialog"));

        ads.World.SendApplicationPause(true);
        ads.Game.Run(0.5);

        Assert.True(ads.Game.IsActive("Canvas/Menus/PopUpPause"));
        // Comparing both dims as a pair makes a failure show which of them was drawn.
        Assert.Equal((true, false), (Drawn(ads.Game, OfferDim), Drawn(ads.Game, PauseDim)));

        ads.Game.Tap("Canvas/Menus/PopUpPause/AnimationHolder/Body/ButtonResume");
        ads.Game.Run(1.5);
        Assert.Equal((true, true), (ads.Game.IsActive("Canvas/Menus/PopUpDialog"), Drawn(ads.Game, OfferDim)));
        ads.Game.Tap("Canvas/Menus/PopUpDialog/AnimationHolder/Body/ButtonPlay");
        ads.Game.Run(1.5);
        Assert.False(ads.Game.IsActive("Canvas/Menus/PopUpDialog"));

        ads.World.SendApplicationPause(true);
        ads.Game.Run(0.5);
        Assert.True(Drawn(ads.Game, PauseDim));
    }

    /// <summary>
    /// Reads whether the image is enabled, since a dim can be switched off while its pop-up stays
    /// active.
    /// </summary>
    private static bool Drawn(GameHarness game, string path) => game.Behaviour<Image>(path).enabled;
}
