using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.Boot;
using Vellamoor.Game.DressUp;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The prince scene "PrinceSelection" for now: the princess dressed as she was chosen in the dress-up scene, a way
/// back to the dress-up scene and one home. The princes and backgrounds come later.
/// </summary>
public sealed class PrinceSelectionSceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.PrinceSelection;

    public void Build(World world, GameContext context) => SceneScaffold.Build(world, context, (canvas, menu) =>
    {
        Ui.ImageOn(Ui.Stretch(canvas, "Background"), DressUpArt.Garden).raycastTarget = false;
        (GameObject princess, CharacterStruct character) = PrincessFigure.Build(canvas, "Princess", new Vector2(0f, -90f), 0.86f, changeAnimations: false);
        PrincessFigure.AddSetUp(princess, character);

        Panels.IconButton(canvas, "BackButton", Icon.ArrowLeft, Palette.Pink, new Vector2(-790f, 420f), 150, () => menu.LoadSceneBackward(2));
        Panels.IconButton(canvas, "HomeButton", Icon.Home, Palette.Teal, new Vector2(-610f, 420f), 150, () => menu.LoadSceneBackward(0));
    }, overlayDeparts: true);
}
