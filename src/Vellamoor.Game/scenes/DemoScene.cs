/*
 * Builds a single canvas with a bobbing star, a looping progress bar and a button that counts
 * taps. Build does it all in one pass: painter callbacks draw the sprites, animator clips carry
 * the motion, and the only thing a tap changes is a local counter held by the button's handler,
 * together with the label that shows it.
 */
using System.Globalization;
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game;

/// <summary>A small scene made only of engine features, shown until the game's own scenes exist.</summary>
public sealed class DemoScene : ISceneDefinition
{
    public const string SceneName = "Demo";

    public string Name => SceneName;

    public void Build(World world, GameContext context)
    {
        Scenes.SceneScaffold.EnsureSurvivors(world);
        Scenes.Ui.CameraAndEvents(world);
        GameObject canvas = Scenes.Ui.CanvasRoot(world, "Canvas");

        var sky = new Sprite("demo-sky", 64, 64, p => p.VerticalGradient(0, 0, p.Width, p.Height, Color.Hex("#2b1055"), Color.Hex("#7b3f9e")));
        Image background = Scenes.Ui.ImageOn(Scenes.Ui.Stretch(canvas, "Background"), sky);
        background.raycastTarget = false;

        var star = new Sprite("demo-star", 220, 220, p =>
        {
            // The glow's radius of 110 just reaches the edges of the 220-wide sprite and its alpha
            // falls to zero there, so no square outline shows around the star.
            p.RadialGradient(110, 110, 110, new Color(1f, 0.9f, 0.4f, 0.6f), new Color(1f, 0.9f, 0.4f, 0f));
            p.Star(110, 115, 80, Color.Hex("#ffd23f"));
            p.Highlight(90, 85, 14, 9);
        });
        Image starImage = Scenes.Ui.Image(canvas, "Star", star, new Vector2(0f, 150f));
        starImage.raycastTarget = false;
        // The first and last keys are equal, at height 150 and rotation -8, so the loop closes
        // without a jump. Height 150 is also where the star is placed above; move both together.
        var bob = new AnimationClip("Bob", 2f, loop: true)
            .Track("", AnimatedProperty.PositionY, 0f, 150f, 1f, 190f, 2f, 150f)
            .Track("", AnimatedProperty.Rotation, 0f, -8f, 1f, 8f, 2f, -8f);
        starImage.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Star").State("Bob", bob);

        var barBack = new Sprite("demo-bar-back", 600, 60, p => p.OutlinedRoundedRect(5, 5, 590, 50, 25, Color.Hex("#3a2050")));
        var barFill = new Sprite("demo-bar-fill", 600, 60, p => p.RoundedRect(5, 5, 590, 50, 25, Color.Hex("#5ee6a8")));
        Scenes.Ui.Image(canvas, "BarBack", barBack, new Vector2(0f, -120f));
        Image fill = Scenes.Ui.Image(canvas, "BarFill", barFill, new Vector2(0f, -120f));
        // The clip below animates FillAmount, which needs the Filled type. The bar grows for 3.5
        // s, stays full until 4 s, then starts again from empty.
        fill.type = ImageType.Filled;
        var fillClip = new AnimationClip("Fill", 4f, loop: true).Track("", AnimatedProperty.FillAmount, 0f, 0f, 3.5f, 1f, 4f, 1f);
        fill.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Bar").State("Fill", fillClip);

        Text title = Scenes.Ui.Label(canvas, "Title", "Vellamoor", new Vector2(0f, 400f), new Vector2(1200f, 140f), 110f, Color.Hex("#ffe9a8"));
        Text counter = Scenes.Ui.Label(canvas, "Counter", "Taps: 0", new Vector2(0f, -260f), new Vector2(800f, 90f), 60f);

        var buttonArt = new Sprite("demo-button", 180, 180, p =>
        {
            p.OutlinedCircle(90, 90, 80, Color.Hex("#ff7eb6"));
            p.Polygon([new Vector2(70, 55), new Vector2(70, 125), new Vector2(130, 90)], Color.white);
            p.Highlight(65, 55, 18, 11);
        });
        // The handler captures this local, so the count lives as long as the button and each Build
        // starts again from 0.
        int taps = 0;
        Scenes.Ui.Button(canvas, "TapButton", buttonArt, new Vector2(0f, -400f), null, () =>
        {
            taps++;
            counter.text = string.Create(CultureInfo.InvariantCulture, $"Taps: {taps}");
        });
        _ = title;
    }
}
