/*
 * Builds the main menu by handing SceneScaffold.Build a callback that fills the canvas it receives
 * and connects the controls to the menu manager. The "MainMenu" panel comes first and "PopUps"
 * second, so the pop-ups lie over the menu, and both must exist before MainMenuExtras adds to
 * them. Taps then go through the manager: play loads a scene forward, and the settings button
 * shows the pop-up whose switches call SoundSettings.
 */
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Menu;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The main menu: the valley at night, the title, a big play control, the settings with the two sound switches, and
/// the extras: the parents' corner behind its gate, the daily reward and the rate pop-up "PopUps/PopUpRate".
/// </summary>
public sealed class MainSceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.MainScene;

    public void Build(World world, GameContext context) => SceneScaffold.Build(world, context, (canvas, menu) =>
    {
        GameObject main = Panels.Menu(canvas, "MainMenu");
        // Panels.Menu has already added this component. Its animator rests in "Closed" at group
        // alpha 0, so the panel stays invisible until "IsOpen" is set.
        menu.currentMenu = main.GetComponent<Menu>();
        // Added first so that everything else is drawn over it; like the moon and the twinkles it
        // ignores raycasts, as it is mere decoration.
        Ui.ImageOn(Ui.Stretch(main, "Background"), MenuArt.Valley).raycastTarget = false;
        Ui.Image(main, "Moon", MenuArt.Moon, new Vector2(-720f, 340f)).raycastTarget = false;
        Twinkles(main);
        // The splash scene's own title code is reused, so a change to it shows in both scenes.
        SplashSceneDefinition.Title(main, new Vector2(0f, 280f));

        GameObject popUps = Ui.Stretch(canvas, "PopUps");
        GameObject settings = SettingsPopUp(popUps, menu);

        // The play control's own operation plays the click, so it is not an icon button (which would click twice).
        Button play = Ui.Button(main, "PlayButton", UiArt.RoundButton(Icon.Play, Palette.Pink, 300), new Vector2(0f, -110f),
            new Vector2(300f, 300f), menu.PlayButtonClick, () => menu.LoadSceneForward(1));
        // The scale goes from 1 to 1.08 at 0.8 seconds and back to 1 at 1.6, so the loop restarts
        // without a jump; the empty path animates the button itself.
        var pulse = new AnimationClip("Pulse", 1.6f, loop: true).Track("", AnimatedProperty.Scale, 0f, 1f, 0.8f, 1.08f, 1.6f, 1f);
        play.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Play").State("Pulse", pulse);

        Panels.IconButton(main, "SettingsButton", Icon.Gear, Palette.Teal, new Vector2(790f, 390f), 160, () => menu.ShowPopUpMenu(settings));
        GameObject rate = MainMenuExtras.Build(popUps, main, menu, context);
        // The rate pop-up is returned active, unlike the settings, so it would stay on screen at
        // start if it were not listed here.
        menu.disabledObjects.Add(rate);
    });

    private static void Twinkles(GameObject parent)
    {
        // One star is made per place, named by its index, so adding a position is enough to add a
        // star.
        Vector2[] places = [new(-420f, 470f), new(-150f, 480f), new(330f, 470f), new(560f, 470f), new(-880f, 160f), new(900f, 240f)];
        for (int i = 0; i < places.Length; i++)
        {
            Image star = Ui.Image(parent, $"Twinkle{i}", MenuArt.Twinkle, places[i]);
            star.raycastTarget = false;
            float offset = i * 0.37f;
            var clip = new AnimationClip("Twinkle", 2.2f, loop: true)
                .Track("", AnimatedProperty.GraphicAlpha, 0f, 0.2f, 0.4f + offset, 1f, 1.4f + offset, 0.3f, 2.2f, 0.2f)
                .Track("", AnimatedProperty.Scale, 0f, 0.7f, 0.4f + offset, 1.1f, 2.2f, 0.7f);
            star.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Twinkle").State("Twinkle", clip);
        }
    }

    private static GameObject SettingsPopUp(GameObject popUps, MenuManager menu)
    {
        // Comes back inactive from Panels.PopUp, and the settings button shows it later.
        GameObject popUp = Panels.PopUp(popUps, "SettingsMenu", new Vector2(900f, 560f), out GameObject body);
        SoundSettings settings = popUp.AddComponent<SoundSettings>();
        // The toggle is bound to the SoundSettings just added to this pop-up, and it is the
        // button's only action: no click sound is added here.
        Switch(body, "SoundButton", "SoundOn", "SoundOff", Icon.Speaker, new Vector2(-180f, 70f), settings.SoundOnOff);
        Switch(body, "MusicButton", "MusicOn", "MusicOff", Icon.Note, new Vector2(180f, 70f), settings.MusicOnOff);
        Panels.IconButton(body, "CloseButton", Icon.Check, Palette.Teal, new Vector2(0f, -150f), 150, () => menu.ClosePopUpMenu(popUp));
        return popUp;
    }

    /// <summary>A switch: one control, with an "on" and an "off" image of which exactly one is shown.</summary>
    private static void Switch(GameObject body, string name, string onName, string offName, Icon icon, Vector2 position, Action toggle)
    {
        Button button = Ui.Button(body, name, null, position, new Vector2(220f, 220f), toggle);
        // The transparent image keeps the button's tap area; the two pictures stretched over it
        // are what the player sees, and both let taps through.
        button.GetComponent<Image>()!.color = Color.clear;
        Ui.ImageOn(Ui.Stretch(button.gameObject, onName), UiArt.RoundButton(icon, Palette.Teal, 220)).raycastTarget = false;
        Image off = Ui.ImageOn(Ui.Stretch(button.gameObject, offName), UiArt.MutedButton(icon, 220));
        off.raycastTarget = false;
        // The switch is built in its "on" state. Only the image is disabled, so the "off" object
        // itself stays active.
        off.enabled = false;
    }
}
