/*
 * Calls the change operations of DressUpLogic without going through cards or taps, and checks the
 * sprite, the visibility and the animation of the princess's layers. The constructor starts the
 * dress-up scene and fetches the logic that the tests act on. Some tests call the methods
 * directly, while the data-driven ones send them by name as messages with a Sprite as the
 * argument. The dress excludes pants and shirt, and hidden layers keep their pictures so that they
 * can come back.
 */
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.DressUp;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using static Vellamoor.Game.Tests.DressUp.DressUpPaths;

namespace Vellamoor.Game.Tests.DressUp;

/// <summary>The change operations of the wardrobe panel on the princess of the dress-up scene.</summary>
public sealed class PieceChangeTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so none of them inherits
    /// clothes from another.
    /// </summary>
    private readonly GameHarness _game = new(firstScene: "GamePlay");
    private readonly DressUpLogic _logic;

    public PieceChangeTests()
    {
        _game.Run(0.6);
        _logic = _game.Behaviour<DressUpLogic>("Canvas/MainMenu");
    }

    /// <summary>
    /// This method hides the imported static Piece of the same name, which is why the path helper
    /// is called through its class name.
    /// </summary>
    private Image Piece(string layer) => _game.Behaviour<Image>(DressUpPaths.Piece(layer));

    private string State(string layer) => _game.Behaviour<Animator>(DressUpPaths.Piece(layer)).GetCurrentAnimatorStateInfo(0).name;

    [Fact]
    public void Pants_over_a_dress_bring_back_the_shirt_last_worn_and_a_following_shirt_only_changes_the_shirt()
    {
        _logic.ChangeShirt(DressUpArt.Shirt[3]);
        _logic.ChangeDress(DressUpArt.Dress[1]);
        Assert.True(Piece("Dress").enabled);
        Assert.False(Piece("Shirt").enabled);

        // Pants alone would leave her without a top, so this one call must hide the dress and show
        // both pants and shirt, with the shirt still at index 3 from before the dress.
        _logic.ChangePants(DressUpArt.Pants[2]);

        Assert.False(Piece("Dress").enabled);
        Assert.True(Piece("Pants").enabled);
        Assert.True(Piece("Shirt").enabled);
        Assert.Same(DressUpArt.Pants[2], Piece("Pants").sprite);
        Assert.Same(DressUpArt.Shirt[3], Piece("Shirt").sprite);
        // The dress is only hidden: its picture stays at index 1.
        Assert.Same(DressUpArt.Dress[1], Piece("Dress").sprite);

        _logic.ChangeShirt(DressUpArt.Shirt[5]);

        Assert.Same(DressUpArt.Shirt[5], Piece("Shirt").sprite);
        Assert.Same(DressUpArt.Pants[2], Piece("Pants").sprite);
        Assert.False(Piece("Dress").enabled);
        Assert.True(Piece("Pants").enabled);
    }

    [Fact]
    public void A_dress_over_the_dress_changes_its_picture_and_pops_it_and_nothing_else()
    {
        // The pictures of the hidden separates are noted beforehand, so that the test can show
        // that changing the dress does not touch them.
        Sprite pants = Piece("Pants").sprite!;
        Sprite shirt = Piece("Shirt").sprite!;

        _logic.ChangeDress(DressUpArt.Dress[4]);
        // The new sprite is there at once, but the animator needs a frame to enter ChangeItem.
        _game.Host.Frame();

        Assert.Same(DressUpArt.Dress[4], Piece("Dress").sprite);
        Assert.Equal("ChangeItem", State("Dress"));
        Assert.True(Piece("Dress").enabled);
        Assert.False(Piece("Pants").enabled);
        Assert.False(Piece("Shirt").enabled);
        Assert.Same(pants, Piece("Pants").sprite);
        Assert.Same(shirt, Piece("Shirt").sprite);
        Assert.Equal("Idle", State("Pants"));
    }

    /// <summary>
    /// Pairs each operation with the layer that it must change. Using nameof keeps the message
    /// names in step with the methods if they are renamed.
    /// </summary>
    public static TheoryData<string, string> PoppingPieces => new()
    {
        { nameof(DressUpLogic.ChangeHeadWear), "HeadWear" },
        { nameof(DressUpLogic.ChangeBag), "Bag" },
        { nameof(DressUpLogic.ChangeLeftShoe), "ShoeLeft" },
        { nameof(DressUpLogic.ChangeRightShoe), "ShoeRight" },
        { nameof(DressUpLogic.ChangePants), "Pants" },
        { nameof(DressUpLogic.ChangeShirt), "Shirt" },
    };

    [Theory]
    [MemberData(nameof(PoppingPieces))]
    public void A_piece_takes_its_new_picture_with_the_change_pop(string operation, string layer)
    {
        // A sprite made for this test cannot already be on the princess, so finding the same
        // instance on the layer proves that the message arrived.
        var picture = new Sprite("test-piece", 10, 10);

        MessageDispatch.SendMessage(_logic.gameObject, operation, picture);
        _game.Host.Frame();

        Assert.Same(picture, Piece(layer).sprite);
        Assert.Equal("ChangeItem", State(layer));
    }

    [Theory]
    [InlineData(nameof(DressUpLogic.ChangeFrontHair), "FrontHair")]
    [InlineData(nameof(DressUpLogic.ChangeBackHair), "BackHair")]
    public void Hair_changes_without_any_animation(string operation, string layer)
    {
        var picture = new Sprite("test-hair", 10, 10);

        // No frame runs before the checks, so the picture has to change within the call itself.
        MessageDispatch.SendMessage(_logic.gameObject, operation, picture);

        Assert.Same(picture, Piece(layer).sprite);
        // The hair layers carry no Animator, which is why they have a test of their own and do not
        // appear among the popping pieces.
        Assert.Null(_game.Object(DressUpPaths.Piece(layer)).GetComponent<Animator>());
    }
}
