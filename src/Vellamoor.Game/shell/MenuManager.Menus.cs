using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    private const string MessagePopUp = "PopUps/PopUpMessage";
    private const string MessageHeader = "PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader";
    private const string MessageText = "PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage";

    /// <summary>Closes the current menu at once and opens this one as the scene's current menu.</summary>
    public void ShowMenu(GameObject menu)
    {
        if (currentMenu is not null)
        {
            currentMenu.IsOpen = false;
            currentMenu.gameObject.SetActive(false);
        }

        currentMenu = menu.GetComponent<Menu>();
        menu.SetActive(true);
        currentMenu!.IsOpen = true;
    }

    /// <summary>Closes a menu at once; the current menu stays as it is.</summary>
    public void CloseMenu(GameObject? menu)
    {
        if (menu is null)
        {
            return;
        }

        if (menu.GetComponent<Menu>() is { } panel)
        {
            panel.IsOpen = false;
        }

        menu.SetActive(false);
    }

    /// <summary>Opens a pop-up above whatever is open.</summary>
    public void ShowPopUpMenu(GameObject menu)
    {
        menu.SetActive(true);
        menu.GetComponent<Menu>()!.IsOpen = true;
    }

    /// <summary>Plays the pop-up's closing animation and deactivates it 1.2 seconds later.</summary>
    public void ClosePopUpMenu(GameObject menu) => StartSequence(HidePopUp(menu));

    private static IEnumerator<Wait> HidePopUp(GameObject menu)
    {
        menu.GetComponent<Menu>()!.IsOpen = false;
        yield return Wait.Seconds(1.2f);
        menu.SetActive(false);
    }

    public void ShowPopUpMessage(string messageTitleText, string messageText)
    {
        SetText(MessageHeader, messageTitleText);
        SetText(MessageText, messageText);
        ShowPopUpMenu(gameObject.Find(MessagePopUp)!);
    }

    public void ShowPopUpMessageTitleText(string messageTitleText) => SetText(MessageHeader, messageTitleText);

    public void ShowPopUpMessageCustomMessageText(string messageText)
    {
        SetText(MessageText, messageText);
        ShowPopUpMenu(gameObject.Find(MessagePopUp)!);
    }

    public void ShowPopUpDialog(string dialogTitleText, string dialogMessageText) => ShowPopUpMessage(dialogTitleText, dialogMessageText);

    public void ShowPopUpDialogTitleText(string dialogTitleText) => ShowPopUpMessageTitleText(dialogTitleText);

    public void ShowPopUpDialogCustomMessageText(string dialogMessageText) => ShowPopUpMessageCustomMessageText(dialogMessageText);

    private void SetText(string path, string value) => gameObject.Find(path)!.GetComponent<Text>()!.text = value;

    /// <summary>Writes the message to the log only.</summary>
    public void ShowMessage(string message) => Log(message);

    public void EnableObject(GameObject? target)
    {
        if (target is { activeSelf: false })
        {
            target.SetActive(true);
        }
    }

    public void DisableObject(GameObject? target)
    {
        if (target is { activeSelf: true })
        {
            target.SetActive(false);
        }
    }

    /// <summary>Blocks all input for half a second; the release always hides "Canvas/BlockAll".</summary>
    public void BlockAllForSecond(GameObject blocker)
    {
        blocker.SetActive(true);
        Invoke(nameof(Unblock), 0.5f);
    }

    public void Unblock() => World.Find("Canvas")?.Find("BlockAll")?.SetActive(false);

    /// <summary>Disables a button for one second, so a double tap cannot fire it twice.</summary>
    public void DisableButtonForTime(GameObject button) => StartSequence(ButtonPause(button.GetComponent<Button>()!, 1f));

    private static IEnumerator<Wait> ButtonPause(Button button, float seconds)
    {
        button.enabled = false;
        yield return Wait.Seconds(seconds);
        button.enabled = true;
    }
}
