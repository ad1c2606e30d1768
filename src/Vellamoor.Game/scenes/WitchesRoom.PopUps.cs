using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

public static partial class WitchesRoom
{
    private static readonly Vector2 CardSize = new(960f, 620f);

    /// <summary>
    /// "Menus/PopUpPause", "Menus/PopUpGameOver" and the extra-ingredient offer "Menus/PopUpDialog". Every button
    /// closes its own pop-up.
    /// </summary>
    private static void PopUps(GameObject canvas, MenuManager menu, Caldron caldron, bool tutorial)
    {
        GameObject menus = Ui.Stretch(canvas, "Menus");

        GameObject gameOver = Panels.PopUp(menus, "PopUpGameOver", CardSize, out GameObject gameOverBody);
        Picture(gameOverBody, CauldronArt.Witch(1), new Vector2(260f, 350f));
        Panels.IconButton(gameOverBody, "ButtonTryAgain", Icon.Replay, Palette.Teal, new Vector2(170f, -170f), 190,
            () => menu.ClosePopUpMenu(gameOver), caldron.ResetGameState, () => menu.LoadSceneBackward(1));
        Panels.IconButton(gameOverBody, "ButtonHome", Icon.Home, Palette.Pink, new Vector2(-170f, -170f), 170,
            () => menu.ClosePopUpMenu(gameOver), caldron.ResetGameState, () => menu.LoadSceneBackward(0));

        GameObject dialog = Panels.PopUp(menus, "PopUpDialog", CardSize, out GameObject dialogBody);
        Picture(dialogBody, CauldronArt.Ingredient(4), new Vector2(220f, 220f));
        Panels.IconButton(dialogBody, "ButtonPlay", Icon.Play, Palette.Teal, new Vector2(-170f, -170f), 170,
            () => menu.ClosePopUpMenu(dialog), caldron.SetGameToActive);

        // The video asks for the extra unit; the round starts once the offer has closed (and the ad is over).
        Panels.IconButton(dialogBody, "ButtonVideo", Icon.VideoCamera, Palette.Gold, new Vector2(170f, -170f), 190,
            () => menu.WatchVideoReward(6), () => menu.ClosePopUpMenu(dialog), () => caldron.InvokeSetGameToActive(1f));

        // Built last so it lies over the offer and the game-over card: the app can pause while either is open, and
        // the resume control must then be the one on top.
        GameObject pause = Panels.PopUp(menus, "PopUpPause", CardSize, out GameObject pauseBody);
        pause.AddComponent<DimOnce>();
        Picture(pauseBody, WitchesArtExtras.PauseSign);
        Panels.IconButton(pauseBody, "ButtonResume", Icon.Play, Palette.Teal, new Vector2(170f, -170f), 190,
            Resume(menu, pause, dialog, caldron, tutorial));
        Panels.IconButton(pauseBody, "ButtonHome", Icon.Home, Palette.Pink, new Vector2(-170f, -170f), 170,
            () => menu.ClosePopUpMenu(pause), caldron.ResetGameState, () => menu.LoadSceneBackward(0));
    }

    private static Action[] Resume(MenuManager menu, GameObject pause, GameObject offer, Caldron caldron, bool tutorial)
    {
        Action close = () => menu.ClosePopUpMenu(pause);

        // A pause taken while the extra-ingredient offer is still up resumes to the offer: the round has not begun,
        // and its answer starts it.
        bool OfferOpen() => offer.activeInHierarchy && offer.GetComponent<Menu>()!.IsOpen;
        Action particles = () =>
        {
            if (!OfferOpen())
            {
                caldron.InvokeActivateParticles(0.4f);
            }
        };
        Action timer = () =>
        {
            if (!OfferOpen())
            {
                caldron.ActivateTimer();
            }
        };

        // The tutorial's round has no timer, so resuming it must not start one.
        return tutorial
            ? [close, caldron.UnpauseCharacterAnimations, particles]
            : [close, timer, caldron.UnpauseCharacterAnimations, particles];
    }

    private static void Picture(GameObject body, Sprite sprite, Vector2? size = null) =>
        Ui.Image(body, "Picture", sprite, new Vector2(0f, 100f), size).raycastTarget = false;
}
