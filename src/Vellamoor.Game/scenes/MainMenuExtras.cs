/*
 * Builds the main menu's pop-ups below "PopUps" and puts the parents' gate between a tap and the
 * step that leaves the game. Build makes the pop-ups first and wires the gate afterwards: a
 * guarded tap calls the gate's Show with a callback, and Open runs the guarded step when the
 * answer is right. The parents' corner is gated at its entrance, so the controls inside it act
 * directly, while a star in the rate pop-up asks for a sum at every tap. Store and game addresses
 * come from the configuration and are handed to the Rate and MoreApps components, whose methods
 * the buttons call.
 */
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Extras;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The main menu's extras: the rate pop-up "PopUps/PopUpRate", the daily-reward pop-up, the parents' corner
/// "PopUps/ParentsCorner" with the privacy policy and the promoted games, and the parents' gate in front of them all.
/// Every way out of the game (the store page, the promoted games, the privacy policy) waits behind the gate.
/// </summary>
public static class MainMenuExtras
{
    /// <summary>Builds the pop-ups below "PopUps"; returns the rate pop-up, which the menu finds and hides at start.</summary>
    public static GameObject Build(GameObject popUps, GameObject main, MenuManager menu, GameContext context)
    {
        GameObject rate = RatePopUp(popUps, menu, context, out Rate rateBehaviour);
        DailyRewardPopUp.Build(popUps);
        GameObject corner = ParentsCorner(popUps, menu, context);
        // Built last so that it is the top sibling: a star is tapped while the rate pop-up is
        // still open, and the sum has to appear over that card.
        ParentalGateControl gate = ParentalGatePopUp.Build(popUps);

        // The corner is not opened by the tap itself; the inner lambda runs only once the gate
        // reports its answer, and the corner opens if that is true.
        Panels.IconButton(main, "ParentsButton", Icon.Shield, Color.Hex("#8a7bd1"), new Vector2(-800f, -400f), 140,
            () => gate.Show(right => Open(right, () => menu.ShowPopUpMenu(corner))));
        for (int n = 1; n <= 5; n++)
        {
            // A for loop shares one n among its closures, so without this copy a later tap on any
            // star would pass 6, the value n has when the loop ends.
            int stars = n;
            // The path must match the names given in Panels.DimmedCard ("AnimationHolder", "Body")
            // and in RatePopUp; after a rename on one side Find has no match and building the menu
            // fails here.
            rate.Find($"AnimationHolder/Body/ContentHolder/StarsHolder/StarBG{n}")!.GetComponent<Button>()!.onClick
                .AddListener(() => gate.Show(right => Open(right, () => rateBehaviour.RateClicked(stars))));
        }

        return rate;
    }

    /// <summary>What a gate answer does for a guarded control: only the right one goes on.</summary>
    private static void Open(bool right, Action onward)
    {
        // On false nothing happens here; the shake and the sad notes belong to ParentalGatePopUp.
        if (right)
        {
            onward();
        }
    }

    /// <summary>
    /// The stars get just their click sound here, because the gate does not exist yet; Build adds
    /// the rating step, for which it needs the Rate component handed out through the last
    /// parameter.
    /// </summary>
    private static GameObject RatePopUp(GameObject popUps, MenuManager menu, GameContext context, out Rate rate)
    {
        GameObject popUp = Panels.PopUp(popUps, "PopUpRate", new Vector2(1100f, 600f), out GameObject body);
        rate = popUp.AddComponent<Rate>();
        // A missing configuration key becomes an empty string, so the field is never set to null
        // here.
        rate.rateUrlAndroid = context.Configuration["Rate:rateUrlAndroid"] ?? "";
        GameObject content = Ui.Node(body, "ContentHolder", new Vector2(0f, 70f), new Vector2(900f, 200f));
        GameObject stars = Ui.Node(content, "StarsHolder", Vector2.Zero, new Vector2(900f, 180f));
        for (int n = 1; n <= 5; n++)
        {
            // Centres run from -340 to 340 in steps of 170, which leaves 10 units between sockets
            // 160 wide; star 2, for example, sits at -340 + 170 = -170.
            Button star = Ui.Button(stars, $"StarBG{n}", ExtrasArt.StarSocket, new Vector2(-340f + ((n - 1) * 170f), 0f), new Vector2(160f, 160f),
                () => SoundManager.Instance?.Play_ButtonClick());
            Image lit = Ui.Image(star.gameObject, $"Star{n}", ExtrasArt.LitStar, Vector2.Zero, new Vector2(160f, 160f));
            // The lit star covers its whole socket, so it must let taps through to the button
            // beneath; it starts disabled, which shows the socket as empty.
            lit.raycastTarget = false;
            lit.enabled = false;
        }

        Panels.IconButton(body, "CloseButton", Icon.Close, Palette.Pink, new Vector2(110f, -170f), 140, () => menu.ClosePopUpMenu(popUp));
        Button never = Ui.Button(body, "NoThanksButton", UiArt.MutedButton(Icon.Star, 140), new Vector2(-110f, -170f), new Vector2(140f, 140f),
            () => SoundManager.Instance?.Play_ButtonClick());
        Rate behaviour = rate;
        never.onClick.AddListener(behaviour.NoThanks);
        // Undoes the SetActive(false) in Panels.PopUp: this pop-up starts active and relies on the
        // menu to hide it, so the caller must register the returned object.
        popUp.SetActive(true);
        return popUp;
    }

    /// <summary>
    /// Returns the corner inactive, as Panels.PopUp leaves it, until the gated button in Build
    /// shows it.
    /// </summary>
    private static GameObject ParentsCorner(GameObject popUps, MenuManager menu, GameContext context)
    {
        GameObject popUp = Panels.PopUp(popUps, "ParentsCorner", new Vector2(1500f, 860f), out GameObject body);
        Ui.Label(body, "Title", "For grown-ups", new Vector2(0f, 320f), new Vector2(1200f, 100f), 64f, Palette.Ink).outlineColor = Color.clear;

        MoreApps apps = popUp.AddComponent<MoreApps>();
        apps.promotedTitle1Url = context.Configuration["MoreApps:promotedTitle1Url"] ?? "";
        apps.promotedTitle2Url = context.Configuration["MoreApps:promotedTitle2Url"] ?? "";
        apps.promotedTitle3Url = context.Configuration["MoreApps:promotedTitle3Url"] ?? "";
        apps.promotedTitle4Url = context.Configuration["MoreApps:promotedTitle4Url"] ?? "";
        apps.promotedTitle5Url = context.Configuration["MoreApps:promotedTitle5Url"] ?? "";
        // The order matters: tile n runs open[n - 1], so this list must follow the numbering of
        // the tiles and have an entry for each of the five.
        Action[] open = [apps.OpenPromotedTitle1, apps.OpenPromotedTitle2, apps.OpenPromotedTitle3, apps.OpenPromotedTitle4, apps.OpenPromotedTitle5];

        GameObject games = Ui.Node(body, "MoreApps", new Vector2(0f, 110f), new Vector2(1300f, 240f));
        Ui.Label(body, "MoreAppsLabel", "More games", new Vector2(0f, 250f), new Vector2(800f, 70f), 44f, Palette.Ink).outlineColor = Color.clear;
        for (int n = 1; n <= 5; n++)
        {
            // The array is read while the loop runs, not at the tap, so n needs no copy as it does
            // in Build. Centres go from -500 to 500 in steps of 250.
            Ui.Button(games, $"PromotedTitle{n}", ExtrasArt.GameTile(n), new Vector2(-500f + ((n - 1) * 250f), 0f), new Vector2(220f, 220f),
                () => SoundManager.Instance?.Play_ButtonClick(), open[n - 1]);
        }

        Panels.IconButton(body, "PrivacyPolicyButton", Icon.Shield, Color.Hex("#8a7bd1"), new Vector2(-380f, -150f), 150, menu.OpenPrivacyPolicyLink);
        Ui.Label(body, "PrivacyPolicyLabel", "Privacy policy", new Vector2(-380f, -260f), new Vector2(400f, 60f), 38f, Palette.Ink).outlineColor = Color.clear;
        LimitAdTrackingSwitch(body, new Vector2(0f, -150f));
        Panels.IconButton(body, "CloseButton", Icon.Check, Palette.Teal, new Vector2(420f, -150f), 150, () => menu.ClosePopUpMenu(popUp));
        return popUp;
    }

    /// <summary>
    /// "LimitAdTrackingSwitch": an on/off switch with its word on the track, "On" teal with the knob right, "Off" grey
    /// with the knob left, so its state reads at a glance; the question sits below it.
    /// </summary>
    private static void LimitAdTrackingSwitch(GameObject body, Vector2 position)
    {
        // The button has no picture of its own: its image is made transparent and stays as the tap
        // area, while the two state nodes below it draw the switch.
        Button button = Ui.Button(body, "LimitAdTrackingSwitch", null, position, new Vector2(ExtrasArt.SwitchWidth, 150f), () => SoundManager.Instance?.Play_ButtonClick());
        button.GetComponent<Image>()!.color = Color.clear;
        SwitchState(button.gameObject, "On", ExtrasArt.SwitchOn, "ON", -ExtrasArt.SwitchWordOffset, Color.white);
        SwitchState(button.gameObject, "Off", ExtrasArt.SwitchOff, "OFF", ExtrasArt.SwitchWordOffset, Palette.Ink);
        Ui.Label(button.gameObject, "Label", "Limit ad tracking", new Vector2(0f, -110f), new Vector2(420f, 60f), 38f, Palette.Ink).outlineColor = Color.clear;
        AdTrackingSwitch toggle = button.gameObject.AddComponent<AdTrackingSwitch>();
        button.onClick.AddListener(toggle.Toggle);
    }

    private static void SwitchState(GameObject button, string name, Sprite track, string word, float wordX, Color wordColor)
    {
        GameObject state = Ui.Node(button, name, Vector2.Zero, new Vector2(ExtrasArt.SwitchWidth, ExtrasArt.SwitchHeight));
        // The track lies over the button, so it must not take the tap meant for the toggle.
        Ui.ImageOn(state, track).raycastTarget = false;
        Ui.Label(state, "Word", word, new Vector2(wordX, 2f), new Vector2(110f, 60f), 36f, wordColor).outlineColor = Color.clear;
    }
}
