/*
 * Assembles a layered figure out of separate images that share one coordinate system, so that
 * single pieces can be swapped later. Build creates the node tree and returns the root along with
 * references to the changeable images. A caller that wants the recorded outfit passes both results
 * to AddSetUp, which pairs each image with its list of sprites. ChangeItemController supplies the
 * pop states that Build attaches when asked to.
 */
using System.Numerics;
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.DressUp;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// Builds a princess figure for a scene: a root with a gently bobbing "Figure" holding one image per layer, each at its
/// layer's region, first item of every piece on. The dress-up scene's figure also gets the "ChangeItem" pop on its
/// pieces; other scenes dress theirs with <see cref="CharacterSetUp"/>.
/// </summary>
public static class PrincessFigure
{
    public static (GameObject Root, CharacterStruct Character) Build(GameObject parent, string name, Vector2 position, float scale, bool changeAnimations)
    {
        // The root takes the full region size and carries the only scale, so every layer below it
        // can be placed in unscaled region pixels.
        GameObject root = Ui.Node(parent, name, position, new Vector2(FigureRegions.Width, FigureRegions.Height));
        root.transform.localScale = new Vector3(scale, scale, 1f);
        GameObject figure = Ui.Stretch(root, "Figure");
        // The empty track path animates "Figure" itself, which leaves the root at the caller's
        // position. Keys are time and value pairs: height 0 at 0 s, 8 at 1.3 s and 0 again at 2.6
        // s, so the loop closes without a jump.
        figure.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("PrincessIdle")
            .State("Idle", new AnimationClip("Idle", 2.6f, loop: true).Track("", AnimatedProperty.PositionY, 0f, 0f, 1.3f, 8f, 2.6f, 0f));

        Image Layer(FigureLayer layer, Sprite picture, bool pops)
        {
            (float _, float _, float w, float h) = FigureRegions.Of(layer);
            Image image = Ui.Image(figure, layer.ToString(), picture, FigureRegions.CentreOffset(layer), new Vector2(w, h));
            image.raycastTarget = false;
            // Both flags must be true: pops is chosen per layer, changeAnimations for the whole
            // figure. Hair, body and head therefore get no pop even in a figure that animates
            // changes.
            if (pops && changeAnimations)
            {
                image.gameObject.AddComponent<Animator>().runtimeAnimatorController = ChangeItemController();
            }

            return image;
        }

        // Later siblings draw over earlier ones, so this sequence of calls is the stacking order:
        // back hair lies behind the body, front hair and headwear on top.
        Image backHair = Layer(FigureLayer.BackHair, DressUpArt.BackHair[0], false);
        Layer(FigureLayer.Body, DressUpArt.Body, false);
        Layer(FigureLayer.Head, DressUpArt.Head, false);
        Image shoeLeft = Layer(FigureLayer.ShoeLeft, DressUpArt.LeftShoe[0], true);
        Image shoeRight = Layer(FigureLayer.ShoeRight, DressUpArt.RightShoe[0], true);
        Image pants = Layer(FigureLayer.Pants, DressUpArt.Pants[0], true);
        Image shirt = Layer(FigureLayer.Shirt, DressUpArt.Shirt[0], true);
        Image dress = Layer(FigureLayer.Dress, DressUpArt.Dress[0], true);
        Image bag = Layer(FigureLayer.Bag, DressUpArt.Bag[0], true);
        Image frontHair = Layer(FigureLayer.FrontHair, DressUpArt.FrontHair[0], false);
        Image headWear = Layer(FigureLayer.HeadWear, DressUpArt.HeadWear[0], true);
        // The arguments are positional and all of type Image, so a swapped pair would still
        // compile and dress the wrong layer. Body and head are left out because no item replaces
        // them.
        return (root, new CharacterStruct(dress, pants, shirt, headWear, bag, frontHair, backHair, shoeLeft, shoeRight));
    }

    /// <summary>Dresses the figure from the recorded choice whenever it wakes.</summary>
    public static CharacterSetUp AddSetUp(GameObject root, CharacterStruct character)
    {
        var setUp = new CharacterSetUp
        {
            HeadWear = [.. DressUpArt.HeadWear],
            BackHear = [.. DressUpArt.BackHair],
            FrontHear = [.. DressUpArt.FrontHair],
            Shirt = [.. DressUpArt.Shirt],
            Pants = [.. DressUpArt.Pants],
            Dress = [.. DressUpArt.Dress],
            Bag = [.. DressUpArt.Bag],
            LeftShoe = [.. DressUpArt.LeftShoe],
            RightShoe = [.. DressUpArt.RightShoe],
            HeadWearTarget = character.headWear,
            BackHearTarget = character.backHair,
            FrontHearTarget = character.frontHair,
            ShirtTarget = character.shirt,
            PantsTarget = character.pants,
            DressTarget = character.dress,
            BagTarget = character.bag,
            LeftShoeTarget = character.shoeLeft,
            RightShoeTarget = character.shoeRight,
        };
        // Attached last, once lists and targets are filled, because the behaviour needs them on
        // waking.
        return root.AddBehaviour(setUp);
    }

    /// <summary>A quick squash and pop, ending at rest; "Idle" holds the piece still.</summary>
    public static AnimatorController ChangeItemController() => new AnimatorController("Piece")
        .State("Idle", new AnimationClip("Idle", 0.1f).Track("", AnimatedProperty.Scale, 0f, 1f), isDefault: true)
        .State("ChangeItem", new AnimationClip("ChangeItem", 0.4f)
            .Track("", AnimatedProperty.ScaleX, 0f, 1f, 0.08f, 1.16f, 0.18f, 0.92f, 0.28f, 1.05f, 0.4f, 1f)
            .Track("", AnimatedProperty.ScaleY, 0f, 1f, 0.08f, 0.86f, 0.18f, 1.1f, 0.28f, 0.97f, 0.4f, 1f));
}
