using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The transit scene: the loading curtain stays down while it waits one second, then the target loads.</summary>
public sealed class LoadingSceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.Loading;

    public void Build(World world, GameContext context)
    {
        SceneScaffold.EnsureSurvivors(world, context);
        Ui.CameraAndEvents(world);
        GameObject canvas = Ui.CanvasRoot(world, "Canvas");
        LoadingOverlay.Build(canvas, startDeparting: false).SetActive(true);
        canvas.AddChild("Loading").AddComponent<Loading>();
        SceneScaffold.FpsCounter(canvas);
    }
}
