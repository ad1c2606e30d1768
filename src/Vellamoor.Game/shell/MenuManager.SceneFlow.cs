using Vellamoor.Game.Extras;
using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>
    /// Starts a forward change to a numbered scene through the loading overlay. The path: the number goes to
    /// <see cref="GlobalVariables.sceneToLoad"/>; the overlay plays "Arrival" (<see cref="Scenes.LoadingOverlay.Controller"/>),
    /// whose end event calls <see cref="AnimEvents.LoadScene"/>; that loads the transit scene, whose
    /// <see cref="Loading.Load"/> turns the number into a scene name.
    /// </summary>
    public void LoadSceneForward(int sceneToLoad)
    {
        GlobalVariables.sceneToLoad = sceneToLoad;
        GlobalVariables.loadSceneForward = true;
        PlayOverlay("Arrival");
    }

    /// <summary>Keeps the curtain of the change just started waiting above the screen, so a big moment is seen first.</summary>
    public void HoldCurtain(float seconds)
    {
        Animator curtain = LoadingMenu.Find("AnimationHolder")!.GetComponent<Animator>()!;
        curtain.speed = 0f;
        StartSequence(nameof(HoldCurtain), ReleaseCurtain(curtain, seconds));
    }

    private static IEnumerator<Wait> ReleaseCurtain(Animator curtain, float seconds)
    {
        yield return Wait.Seconds(seconds);
        curtain.speed = 1f;
    }

    /// <summary>
    /// Starts a change back to a numbered scene, along the same path as <see cref="LoadSceneForward"/>; the cauldron
    /// room's animals go away at once.
    /// </summary>
    public void LoadSceneBackward(int sceneToLoad)
    {
        GlobalVariables.sceneToLoad = sceneToLoad;
        GlobalVariables.loadSceneForward = false;
        PlayOverlay("Arrival");
        gameObject.Find("BackgroundHolder/AnimationHolder/Background/cat")?.SetActive(false);
        gameObject.Find("BackgroundHolder/AnimationHolder/Background/cat_white")?.SetActive(false);
    }

    /// <summary>Shows the overlay covering the screen; it stores no scene number.</summary>
    public void StartLoading() => PlayOverlay("Arriving");

    /// <summary>Loads a scene by name at the start of the next frame; a missing or unknown name is logged, not thrown.</summary>
    public void LoadScene(string levelName) => TryLoad(levelName, name => World.Scenes.LoadScene(name));

    /// <summary>Loads a scene by name in the background; a missing or unknown name is logged, not thrown.</summary>
    public void LoadSceneAsync(string levelName) => TryLoad(levelName, name => World.Scenes.LoadSceneAsync(name));

    private void TryLoad(string levelName, Action<string> load)
    {
        if (string.IsNullOrEmpty(levelName))
        {
            Log("Can't load scene: Level name to set");
            return;
        }

        try
        {
            load(levelName);
        }
        catch (ArgumentException e)
        {
            Log("Can't load scene: " + e.Message);
        }
    }

    /// <summary>The play control's click: the click sound and the tracking event.</summary>
    public void PlayButtonClick()
    {
        SoundManager.Instance!.Play_ButtonClick();
        TrackWitchPlayClicked();
    }

    /// <summary>
    /// Sends the "witch_play_clicked" tracking event; the analytics subsystem supplies it. Called by
    /// <see cref="PlayButtonClick"/>.
    /// </summary>
    partial void TrackWitchPlayClicked();
}
