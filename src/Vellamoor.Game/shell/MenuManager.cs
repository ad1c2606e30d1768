using Vellamoor.Game.Extras;
using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// The menu behaviour of every scene, on the scene object "Canvas": scene changes, menus and pop-ups, and the small
/// operations the scene's controls bind to. Its operations are split by concern over several files.
/// </summary>
public sealed partial class MenuManager : Behaviour
{
    /// <summary>The menu opened when the scene starts (a scene setting).</summary>
    public Menu? currentMenu;

    /// <summary>Objects deactivated when the scene starts, in list order (a scene setting).</summary>
    public List<GameObject> disabledObjects = [];

    /// <summary>The rate pop-up, found when the main menu starts.</summary>
    public GameObject? ratePopUp;

    private static readonly string[] ScenesWithoutStartMenu = [SceneNames.MapScene, SceneNames.Witches, SceneNames.WitchesTutorial, SceneNames.PrinceSelection];

    protected override void Awake()
    {
        GlobalVariables.numberOfStart++;
        World.Find("EventSystem")!.GetComponent<EventSystem>()!.pixelDragThreshold = 55;

        switch (World.Scenes.ActiveSceneName)
        {
            case SceneNames.MainScene:
                SoundManager.Instance!.Play_GameplayMusic();
                if (!GlobalVariables.loadSceneForward)
                {
                    PlayOverlay("Departing");
                }

                break;
            case SceneNames.GamePlay:
                CheckVideoReward(9);
                if (GlobalVariables.loadSceneForward)
                {
                    PlayOverlay("Departing");
                }

                ChangeCurrentBag(0);
                ChangeCurrentPants(0);
                ChangeCurrentShirt(0);
                ChangeCurrentHair(0);
                ChangeCurrentHeadWear(0);
                ChangeCurrentDress(0);
                ChangeCurrentShoes(0);
                break;
            case SceneNames.PrinceSelection:
                CheckVideoReward(8);
                break;
        }
    }

    protected override void Start()
    {
        string scene = World.Scenes.ActiveSceneName;
        if (scene == SceneNames.MainScene)
        {
            ratePopUp = gameObject.Find("PopUps/PopUpRate");
        }

        foreach (GameObject go in disabledObjects)
        {
            go.SetActive(false);
        }

        if (!ScenesWithoutStartMenu.Contains(scene))
        {
            ShowMenu(currentMenu!.gameObject);
        }

        if (scene == SceneNames.MainScene && GlobalVariables.numberOfStart >= 2)
        {
            RateTrigger();
        }
    }

    private void RateTrigger()
    {
        Rate.alreadyRated = World.Store.GetInt(StoreKeys.AlreadyRated);
        if (Rate.alreadyRated != 0)
        {
            return;
        }

        Rate.appStartedNumber = World.Store.GetInt(StoreKeys.AppStartedNumber);
        if (Rate.appStartedNumber >= 6)
        {
            World.Store.SetInt(StoreKeys.AppStartedNumber, 0);
            World.Store.Save();
            ShowPopUpMenu(ratePopUp!);
        }
    }

    /// <summary>
    /// The readiness check of a rewarded video for a reward code; the ads subsystem supplies it. Called from
    /// <see cref="Awake"/> in "GamePlay" (code 9) and "PrinceSelection" (code 8).
    /// </summary>
    partial void CheckVideoReward(int code);

    private GameObject LoadingMenu => gameObject.Find("LoadingMenu")!;

    private void PlayOverlay(string state)
    {
        GameObject overlay = LoadingMenu;
        overlay.SetActive(true);
        overlay.Find("AnimationHolder")!.GetComponent<Animator>()!.Play(state);
    }
}
