using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Game.Art.Prince;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.DressUp;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The prince scene "PrinceSelection": the princess, dressed as she left the wardrobe, beside the chosen prince in
/// front of one of five backgrounds ("Panel/Bg/BgImage", the princes under "Panel/Bg/Prince"); the round prince
/// buttons under "PrinceBtnHolder", where "Prince2" and "Prince3" carry their lock overlays as first child; a
/// background button, a hearts button ("HeartsParticles"), home and back to the wardrobe, and the camera
/// ("CameraButton", top right).
/// </summary>
public sealed class PrinceSelectionSceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.PrinceSelection;

    /// <summary>The princes whose buttons are locked until a video is watched, for this visit only.</summary>
    private static readonly int[] LockedPrinces = [2, 3];

    /// <summary>The lock's badge, big enough to read as the portrait's one message.</summary>
    private const float LockBadgeSize = 96f;

    private static readonly Vector2 PrincessPosition = new(-150f, -90f);
    private const float PrincessScale = 0.86f;

    // A touch taller than the short-legged princess (his legs are longer, so he is drawn a little smaller), with their
    // feet on the same line: hers are 418 figure pixels below her centre
    // (the floor shadow at 868 of 900), his at his picture's feet line.
    private const float PrinceScale = 0.82f;
    private const float PrincessFeet = 418f;
    private const float PrinceFeet = PrinceArt.FeetY - (PrinceArt.FigureHeight / 2f);
    private static readonly Vector2 PrincePosition = new(270f, PrincessPosition.Y - (PrincessFeet * PrincessScale) + (PrinceFeet * PrinceScale));

    public void Build(World world, GameContext context) => SceneScaffold.Build(world, context, (canvas, menu) =>
    {
        menu.PrinceBG = [.. PrinceArt.Backgrounds];
        GameObject bg = Ui.Stretch(Ui.Stretch(canvas, "Panel"), "Bg");
        Ui.ImageOn(Ui.Stretch(bg, "BgImage"), menu.PrinceBG[0]).raycastTarget = false;
        Princes(bg);

        (GameObject princess, CharacterStruct character) = PrincessFigure.Build(canvas, "Princess", PrincessPosition, PrincessScale, changeAnimations: false);
        PrincessFigure.AddSetUp(princess, character);

        HeartsParticles(canvas);
        PrinceButtons(canvas, menu);

        Panels.IconButton(canvas, "BackButton", Icon.ArrowLeft, Palette.Pink, new Vector2(-790f, 375f), 150, () => menu.LoadSceneBackward(2));
        Panels.IconButton(canvas, "HomeButton", Icon.Home, Palette.Teal, new Vector2(-610f, 375f), 150, () => menu.LoadSceneBackward(0));
        PictureButton(canvas, "BgButton", PrinceArt.BackgroundIcon, Palette.Teal, new Vector2(790f, -215f), menu.ChangePrinceBG);
        PictureButton(canvas, "HeartsButton", PrinceArt.HeartsIcon, Palette.Pink, new Vector2(790f, -400f), menu.ParticlesPrinceOn);
        CameraRig.Build(canvas, canvas, menu, new Vector2(790f, 375f));
    }, overlayDeparts: true);

    /// <summary>One child of "Prince" per prince, the first one shown; each pops in from his feet when he is chosen.</summary>
    private static void Princes(GameObject bg)
    {
        GameObject princes = Ui.Node(bg, "Prince", PrincePosition, new Vector2(FigureRegions.Width, PrinceArt.FigureHeight));
        princes.transform.localScale = new Vector3(PrinceScale, PrinceScale, 1f);
        for (int i = 0; i < PrinceArt.PrinceCount; i++)
        {
            GameObject prince = Ui.Stretch(princes, PrinceArt.Names[i]);
            prince.transform.pivot = new Vector2(0.5f, 0.04f);
            prince.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("PrinceArrive")
                .State("Arrive", new AnimationClip("Arrive", 0.45f)
                    .Track("", AnimatedProperty.ScaleX, 0f, 0.7f, 0.22f, 1.08f, 0.34f, 0.97f, 0.45f, 1f)
                    .Track("", AnimatedProperty.ScaleY, 0f, 0.5f, 0.22f, 1.1f, 0.34f, 0.96f, 0.45f, 1f), isDefault: true);
            GameObject figure = Ui.Stretch(prince, "Figure");
            figure.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("PrinceIdle")
                .State("Idle", new AnimationClip("Idle", 2.9f, loop: true).Track("", AnimatedProperty.PositionY, 0f, 0f, 1.45f, 7f, 2.9f, 0f));
            Ui.ImageOn(figure, PrinceArt.Princes[i]).raycastTarget = false;
            prince.SetActive(i == 0);
        }
    }

    /// <summary>Hearts that rise from between the two and spread above their heads; the texture is picked for each burst.</summary>
    private static void HeartsParticles(GameObject canvas)
    {
        GameObject go = Ui.Node(canvas, "HeartsParticles", new Vector2(60f, -40f), new Vector2(240f, 320f));
        go.AddComponent<ImageHolderForParticles>().ImagesForParticle = [.. PrinceArt.Hearts];
        ParticleSystem hearts = go.AddComponent<ParticleSystem>();
        hearts.playOnAwake = false;
        hearts.mainTexture = PrinceArt.Hearts[0];
        hearts.emissionRate = 8f;
        hearts.startSpeed = 170f;
        hearts.startLifetime = 3.4f;
        hearts.startSize = 84f;
        hearts.endSizeFactor = 0.7f;
        hearts.direction = 90f;
        hearts.spread = 28f;
        hearts.gravity = -20f;
        hearts.rotationSpread = 18f;
        hearts.emitArea = new Vector2(90f, 160f);
    }

    /// <summary>The row of round portraits; a locked prince's lock overlay takes the tap until it is hidden.</summary>
    private static void PrinceButtons(GameObject canvas, MenuManager menu)
    {
        GameObject holder = Ui.Node(canvas, "PrinceBtnHolder", new Vector2(-690f, -115f), new Vector2(240f, 800f));
        Ui.ImageOn(holder, PrinceArt.ChooserPanel).raycastTarget = false;
        Image glow = Ui.Image(holder, "ChosenGlow", PrinceArt.ChosenGlow, new Vector2(0f, 270f));
        glow.raycastTarget = false;
        glow.gameObject.AddComponent<ChosenPrinceMarker>();
        glow.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Glow")
            .State("Pulse", new AnimationClip("Pulse", 1.6f, loop: true).Track("", AnimatedProperty.Scale, 0f, 0.94f, 0.8f, 1.04f, 1.6f, 0.94f));
        for (int i = 0; i < PrinceArt.PrinceCount; i++)
        {
            int number = i;
            var at = new Vector2(0f, 270f - (i * 180f));
            Button button = Ui.Button(holder, $"Prince{i}", PrinceArt.Portraits[i], at, new Vector2(PrinceArt.PortraitSize, PrinceArt.PortraitSize),
                () => SoundManager.Instance?.Play_ButtonClick(), () => menu.ChangePrince(number));
            if (LockedPrinces.Contains(i))
            {
                LockOverlay(button.gameObject, () => menu.ClickedPrince(number));
            }
        }
    }

    /// <summary>
    /// The veil with one badge in its middle, its first child: a padlock until the ads say a video is ready, then the
    /// video sign. A tap asks for the video.
    /// </summary>
    private static void LockOverlay(GameObject prince, Action clicked)
    {
        GameObject overlay = Ui.Stretch(prince, "Lock");
        Ui.ImageOn(overlay, PrinceArt.LockVeil);
        Button tap = overlay.AddComponent<Button>();
        tap.onClick.AddListener(() => SoundManager.Instance?.Play_ButtonClick());
        tap.onClick.AddListener(clicked);
        Ui.Image(overlay, "LockImage", WitchesArtExtras.LockedVideo, Vector2.Zero, new Vector2(LockBadgeSize, LockBadgeSize)).raycastTarget = false;
    }

    /// <summary>A round button whose picture is drawn on top of a plain button body.</summary>
    private static void PictureButton(GameObject canvas, string name, Sprite picture, Color color, Vector2 at, Action onClick)
    {
        Button button = Panels.IconButton(canvas, name, Icon.None, color, at, 170, onClick);
        Ui.Image(button.gameObject, "Picture", picture, new Vector2(0f, 4f), new Vector2(110f, 110f)).raycastTarget = false;
    }
}
