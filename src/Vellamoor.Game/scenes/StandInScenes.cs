using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// Plain scenes that stand in for the dress-up and prince scenes while those are built, so the whole flow
/// runs: each has its "Canvas" with the menu behaviour, the overlay and a way back.
/// </summary>
public abstract class StandInScene : ISceneDefinition
{
    public abstract string Name { get; }

    protected abstract int BackTo { get; }

    protected abstract int? NextTo { get; }

    protected virtual bool OverlayDeparts => true;

    public void Build(World world, GameContext context) => SceneScaffold.Build(world, context, (canvas, menu) =>
    {
        GameObject main = Panels.Menu(canvas, "MainMenu");
        menu.currentMenu = main.GetComponent<Menu>();
        Ui.ImageOn(Ui.Stretch(main, "Background"), null, Palette.WallBottom).raycastTarget = false;
        Ui.Label(main, "SceneName", Name, new Vector2(0f, 200f), new Vector2(1400f, 160f), 96f, Palette.Cream);
        Panels.IconButton(main, "BackButton", Icon.Home, Palette.Teal, new Vector2(-200f, -200f), 180, () => menu.LoadSceneBackward(BackTo));
        if (NextTo is int next)
        {
            Panels.IconButton(main, "NextButton", Icon.ArrowRight, Palette.Pink, new Vector2(200f, -200f), 180, () => menu.LoadSceneForward(next));
        }
    }, OverlayDeparts);
}

public sealed class GamePlayStandIn : StandInScene
{
    public override string Name => "GamePlay";
    protected override int BackTo => 0;
    protected override int? NextTo => 3;

    // The menu behaviour plays the departure here on forward arrivals.
    protected override bool OverlayDeparts => false;
}

public sealed class PrinceSelectionStandIn : StandInScene
{
    public override string Name => "PrinceSelection";
    protected override int BackTo => 2;
    protected override int? NextTo => null;
}
