/*
 * Lays out the splash scene from the shared Ui builders, adding objects from back to front. Build
 * calls the scaffold's single steps instead of SceneScaffold.Build, so this scene gets no menu
 * manager, message pop-up or loading overlay. Title is static so that another scene can place the
 * same animated ribbon.
 */
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Menu;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The splash: the valley, the title and a golden progress bar "ProgressBar/ProgressSprite".</summary>
public sealed class SplashSceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.Splash;

    public void Build(World world, GameContext context)
    {
        // Creates the lasting managers that are still missing before the scene's own objects
        // exist.
        SceneScaffold.EnsureSurvivors(world, context);
        Ui.CameraAndEvents(world);
        GameObject canvas = Ui.CanvasRoot(world, "Canvas");
        Ui.ImageOn(Ui.Stretch(canvas, "Background"), MenuArt.Valley).raycastTarget = false;
        Ui.Image(canvas, "Moon", MenuArt.Moon, new Vector2(-720f, 340f)).raycastTarget = false;
        Title(canvas, new Vector2(0f, 250f));

        GameObject bar = Ui.Image(canvas, "ProgressBar", MenuArt.BarBack, new Vector2(0f, -425f)).gameObject;
        Image fill = Ui.ImageOn(Ui.Stretch(bar, "ProgressSprite"), MenuArt.BarFill);
        // A filled image shows only the fraction given by fillAmount, so the bar starts out empty
        // at 0.
        fill.type = ImageType.Filled;
        fill.fillAmount = 0f;

        canvas.AddComponent<SplashScene>();
        SceneScaffold.FpsCounter(canvas);
    }

    /// <summary>The game's title on its ribbon, used by the splash and the main menu.</summary>
    public static GameObject Title(GameObject parent, Vector2 position)
    {
        GameObject title = Ui.Image(parent, "Title", MenuArt.TitleRibbon, position).gameObject;
        Text text = Ui.Label(title, "TitleText", "Vellamoor", new Vector2(0f, 8f), new Vector2(640f, 140f), 104f, Palette.Cream);
        text.outlineColor = Palette.Pink.Darker(0.5f);
        text.outlineWidth = 6f;
        // The swing runs from -1.5 to 1.5 at 1.5 s and back by 3 s; equal end values keep the loop
        // smooth.
        var bob = new AnimationClip("Bob", 3f, loop: true).Track("", AnimatedProperty.Rotation, 0f, -1.5f, 1.5f, 1.5f, 3f, -1.5f);
        title.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Title").State("Bob", bob);
        return title;
    }
}
