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
        string text = code.ToString(CultureInfo.InvariantCulture);
        if (isVideoAvaiable())
        {
            VideoReady(text);
        }
        else
        {
            VideoNotReady(text);
        }
    }

    private void VideoReady(string code)
    {
        switch (code)
        {
            case "5":
                Log("VIDEO IS READY 5");
                ShowRefillButton(videoSprite, ready: true);
                break;
            case "6":
                Log("VIDEO IS READY");
                if (InScene(SceneNames.Witches))
                {
                    GameObject canvas = World.Find("Canvas")!;
                    canvas.GetComponent<MenuManager>()!.ShowPopUpMenu(canvas.Find("Menus/PopUpDialog")!);
                }

                break;
            case "8":
                Log("VIDEO IS READY 8");
                ShowPrinceLocks(videoSprite, ready: true);
                break;
            case "9":
                Log("VIDEO IS READY 9");
                ShowItemLocks(videoSprite, ready: true);
                break;
        }
    }

    private void VideoNotReady(string code)
    {
        switch (code)
        {
            case "5":
                Log("VIDEO IS NOT READY 5");
                ShowRefillButton(LockedSprite, ready: false);
                break;
            case "6":
                Log("VIDEO IS NOT READY");
                if (InScene(SceneNames.Witches))
                {
                    World.Find("Caldron")!.GetComponent<Caldron>()!.SetGameToActive();
                }

                break;
            case "8":
                Log("VIDEO IS NOT READY 8");
                ShowPrinceLocks(LockedSprite, ready: false);
                break;
            case "9":
                Log("VIDEO IS NOT READY 9");
                ShowItemLocks(LockedSprite, ready: false);
                break;
        }
    }

    private bool InScene(string scene) => World.Scenes.ActiveSceneName == scene;

    private void ShowRefillButton(Sprite? picture, bool ready)
    {
        if (!InScene(SceneNames.Witches))
        {
            return;
        }

        string slot = "IngredientsHolder/Ingredient" + GlobalVariables.nmbOfIngredientToFill.ToString(CultureInfo.InvariantCulture);
        GameObject button = World.Find("Canvas")!.Find(slot)!.GetChild(1).GetChild(3);
        button.GetChild(0).GetComponent<Image>()!.sprite = picture;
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
