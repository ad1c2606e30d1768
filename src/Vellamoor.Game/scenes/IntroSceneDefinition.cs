using Vellamoor.Game.Art;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The first scene: it wakes the surviving managers and its short animation opens the splash.</summary>
public sealed class IntroSceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.Intro;

    public void Build(World world, GameContext context)
    {
        SceneScaffold.EnsureSurvivors(world, context);
        Ui.CameraAndEvents(world);
        GameObject canvas = Ui.CanvasRoot(world, "Canvas");
        Ui.ImageOn(Ui.Stretch(canvas, "Background"), null, Palette.Sky);
        GameObject holder = Ui.Stretch(canvas, "Intro");
        holder.AddComponent<IntroLoading>();
        SceneScaffold.FpsCounter(canvas);

        // The intro shows one frame of night sky and hands over at once, so the splash starts without a wait.
        var clip = new AnimationClip("Intro", 0.1f).Event(0.01f, nameof(IntroLoading.LoadSpashScreen));
        holder.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Intro").State("Intro", clip);
    }
}
