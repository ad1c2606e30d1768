using System.Globalization;
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The scene file shared by "Witches" and "WitchesTutorial": the witch's room, her five looks, the cauldron over its
/// fire, the progress bar, the shelf of seven ingredients, the effect particles, the pause button and the pop-ups.
/// </summary>
public static partial class WitchesRoom
{
    /// <summary>Where the witch stands and where the cauldron sits (canvas pixels from the centre, y up).</summary>
    public static readonly Vector2 WitchAt = new(-600f, 40f);
    public static readonly Vector2 CauldronAt = new(-60f, -30f);

    public static void Build(World world, GameContext context, bool tutorial)
    {
        WitchesSettings settings = context.Settings<WitchesSettings>("Witches");
        SceneScaffold.Build(world, context, (canvas, menu) => Content(canvas, menu, settings, tutorial), overlayDeparts: true);
    }

    private static void Content(GameObject canvas, MenuManager menu, WitchesSettings settings, bool tutorial)
    {
        Room(canvas);
        ProgressBar(canvas, settings.StartingFill);
        Animator characterAnimator = Witch(canvas);
        var caldron = new Caldron
        {
            empty = CauldronArt.EmptySlot,
            BackGroundImages = [CauldronArt.Room(0), CauldronArt.Room(1)],
            CharacterAnimator = characterAnimator,
        };
        CauldronAndFire(canvas, caldron);
        EffectParticles(canvas, caldron);
        Shelf(canvas, menu, settings.Stocks, settings.Refills);
        if (tutorial)
        {
            TutorialHolder(canvas);
        }

        PauseButton(canvas, menu, caldron);
        EndObject(canvas);
        PopUps(canvas, menu, caldron, tutorial);
    }

    private static void Room(GameObject canvas)
    {
        GameObject holder = Ui.Stretch(canvas, "BackgroundHolder");
        GameObject animationHolder = Ui.Stretch(holder, "AnimationHolder");
        GameObject background = Ui.Stretch(animationHolder, "Background");
        Ui.ImageOn(background, CauldronArt.Room(0)).raycastTarget = false;

        Decoration(background, "Stand", CauldronArt.Stand, StandAt);
        GameObject cage = Decoration(background, "Cage", CauldronArt.Cage, CageAt).gameObject;
        cage.AddComponent<Animator>().runtimeAnimatorController = WitchesMotion.Perch();
        cage.AddComponent<AnimEvents>();
        Decoration(background, "Box", CauldronArt.Box, BoxAt);
        Decoration(background, "MouseLid", CauldronArt.MouseLid, BoxAt + new Vector2(0f, 105f));
        Decoration(background, "cat", CauldronArt.Cat, CatAt).gameObject.SetActive(false);
        Decoration(background, "cat_white", CauldronArt.CatWhite, CatAt).gameObject.SetActive(false);
    }

    private static readonly Vector2 StandAt = new(500f, -110f);
    private static readonly Vector2 CageAt = new(780f, 110f);
    private static readonly Vector2 BoxAt = new(270f, -230f);
    private static readonly Vector2 CatAt = new(790f, -165f);

    private static Image Decoration(GameObject parent, string name, Sprite sprite, Vector2 at)
    {
        Image image = Ui.Image(parent, name, sprite, at);
        image.raycastTarget = false;
        return image;
    }

    private static void ProgressBar(GameObject canvas, float startingFill)
    {
        GameObject holder = Ui.Node(canvas, "ProgressBarHolder", new Vector2(0f, 400f), new Vector2(900f, 70f));
        Ui.Image(holder, "ProgressBack", CauldronArt.ProgressBack, Vector2.Zero).raycastTarget = false;
        Image fill = Ui.Image(holder, "ProgressBarLoading", CauldronArt.ProgressFill, Vector2.Zero);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = startingFill;
        fill.raycastTarget = false;
        Ui.Image(holder, "GoalStar", WitchesArtExtras.GoalStar, new Vector2(480f, 0f)).raycastTarget = false;
    }

    /// <summary>The five looks below "CharacterAnimationHolder"; each look's "AnimationHolder" bobs and brews.</summary>
    private static Animator Witch(GameObject canvas)
    {
        GameObject holder = Ui.Node(canvas, "CharacterAnimationHolder", WitchAt, new Vector2(520f, 700f));
        for (int k = 1; k <= 5; k++)
        {
            GameObject look = Ui.Stretch(holder, "CharacterWitch" + k.ToString(CultureInfo.InvariantCulture));
            GameObject animationHolder = Ui.Stretch(look, "AnimationHolder");
            Ui.ImageOn(animationHolder, CauldronArt.Witch(k)).raycastTarget = false;
            animationHolder.AddComponent<Animator>().runtimeAnimatorController = WitchesMotion.Look();
            animationHolder.AddComponent<AnimEvents>();
            look.SetActive(false);
        }

        Animator breathing = holder.AddComponent<Animator>();
        breathing.runtimeAnimatorController = WitchesMotion.Breathing();
        return breathing;
    }

    private static void PauseButton(GameObject canvas, MenuManager menu, Caldron caldron)
    {
        // The pause button pauses the round exactly as the app going to the background does. It sits below the top
        // banner, which would take its taps.
        Panels.IconButton(canvas, "PauseBtn", Icon.Pause, Palette.Teal, new Vector2(820f, 385f), 150,
            () => menu.ShowPopUpMenu(canvas.Find("Menus/PopUpPause")!),
            caldron.DeactivateParticles,
            caldron.StopTimer,
            caldron.PauseCharacterAnimations);
    }

    private static void EndObject(GameObject canvas)
    {
        // An opaque night sky: the celebration stands alone, with nothing of the round showing through.
        GameObject end = Ui.Stretch(canvas, "EndObject");
        Ui.ImageOn(end, null, Palette.Sky);
        // Big: the win is the moment of the round, so its picture fills most of the screen.
        Image celebration = Ui.Image(end, "Celebration", CauldronArt.EndScreen, new Vector2(0f, 20f), new Vector2(1350f, 900f));
        celebration.raycastTarget = false;
        celebration.gameObject.AddComponent<Animator>().runtimeAnimatorController = WitchesMotion.PopIn();
        ParticleSystem burst = Ui.Node(end, "Sparkles", new Vector2(0f, 60f), new Vector2(10f, 10f)).AddComponent<ParticleSystem>();
        Configure(burst, CauldronArt.Sparkle, Palette.Gold, rate: 45f, speed: 320f, lifetime: 1.3f, size: 56f, spread: 180f, area: new Vector2(560f, 340f));
        end.SetActive(false);
    }
}
