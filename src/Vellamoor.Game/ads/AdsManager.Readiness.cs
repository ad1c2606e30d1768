/*
 * Turns one question to the AdMob side, whether a reward video is ready, into what the reward
 * buttons of the active scene show. IsVideoRewardAvailable asks once, picks the picture and log
 * text from the answer, and hands both on by code to a method tied to one scene. That method
 * returns without touching anything when another scene is active, though the log line is already
 * written by then. The refill, prince and item paths also leave the answer in isVideo; the
 * extra-ingredient path does not.
 */
using System.Globalization;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// The readiness check of a scene's reward buttons: only the AdMob video is asked about, although either other
    /// network may show the video later. Codes other than 5, 6, 8 and 9 are ignored.
    /// </summary>
    public void IsVideoRewardAvailable(int code)
    {
        bool ready = isVideoAvaiable();
        Sprite? picture = ready ? videoSprite : LockedSprite;
        string state = ready ? "VIDEO IS READY" : "VIDEO IS NOT READY";
        switch (code)
        {
            case 5:
                Log(state + " 5");
                ShowRefillButton(picture, ready);
                break;
            case 6:
                Log(state);
                OfferExtraIngredient(ready);
                break;
            case 8:
                Log(state + " 8");
                ShowPrinceLocks(picture, ready);
                break;
            case 9:
                Log(state + " 9");
                ShowItemLocks(picture, ready);
                break;
        }
    }

    /// <summary>In the cauldron room: the extra-ingredient offer opens while a video is ready, else the round starts.</summary>
    private void OfferExtraIngredient(bool ready)
    {
        if (!InScene(SceneNames.Witches))
        {
            return;
        }

        if (ready)
        {
            GameObject canvas = World.Find("Canvas")!;
            canvas.GetComponent<MenuManager>()!.ShowPopUpMenu(canvas.Find("Menus/PopUpDialog")!);
        }
        else
        {
            World.Find("Caldron")!.GetComponent<Caldron>()!.SetGameToActive();
        }
    }

    private bool InScene(string scene) => World.Scenes.ActiveSceneName == scene;

    private void ShowRefillButton(Sprite? picture, bool ready)
    {
        if (!InScene(SceneNames.Witches))
        {
            return;
        }

        // With nmbOfIngredientToFill at 2 the path is "IngredientsHolder/Ingredient2", so the
        // number must match the name of an object under the canvas.
        string slot = "IngredientsHolder/Ingredient" + GlobalVariables.nmbOfIngredientToFill.ToString(CultureInfo.InvariantCulture);
        // Found by position: the slot's second child, then that one's fourth. Reordering the
        // children in the scene would pick another object.
        GameObject button = World.Find("Canvas")!.Find(slot)!.GetChild(1).GetChild(3);
        button.GetChild(0).GetComponent<Image>()!.sprite = picture;
        // The button appears whether or not a video is ready; only its picture and isVideo differ.
        button.SetActive(true);
        isVideo = ready;
    }

    private void ShowPrinceLocks(Sprite? picture, bool ready)
    {
        if (!InScene(SceneNames.PrinceSelection))
        {
            return;
        }

        GameObject holder = World.Find("PrinceBtnHolder")!;
        foreach (string prince in (string[])["Prince2", "Prince3"])
        {
            GameObject overlay = holder.Find(prince)!.GetChild(0);
            overlay.SetActive(true);
            overlay.GetChild(0).GetComponent<Image>()!.sprite = picture;
        }

        // The prince locks follow the current check, as the refill and clothing buttons do.
        isVideo = ready;
    }

    private void ShowItemLocks(Sprite? picture, bool ready)
    {
        if (!InScene(SceneNames.GamePlay))
        {
            return;
        }

        foreach (GameObject root in World.Roots)
        {
            SetLockPictures(root, picture);
        }

        isVideo = ready;
    }

    /// <summary>
    /// Walks depth first and stops at an inactive object, so a LockedItem under a closed panel
    /// keeps its old picture until a check runs while the panel is open. A match does not end the
    /// walk; its own children are visited too.
    /// </summary>
    private static void SetLockPictures(GameObject go, Sprite? picture)
    {
        if (!go.activeInHierarchy)
        {
            return;
        }

        if (go.name == "LockedItem")
        {
            go.GetChild(0).GetComponent<Image>()!.sprite = picture;
        }

        foreach (GameObject child in go.Children)
        {
            SetLockPictures(child, picture);
        }
    }
}
