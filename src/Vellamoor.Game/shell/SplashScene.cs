using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>The splash: counts the app start, fills its progress bar step by step, then opens the main menu.</summary>
public sealed class SplashScene : Behaviour
{
    public string sceneToLoad = "";
    public Image? progressBar;
    public float myProgress;
    public int appStartedNumber;

    protected override void Start()
    {
        sceneToLoad = SceneNames.MainScene;
        progressBar = World.Find("ProgressBar/ProgressSprite")!.GetComponent<Image>();
        // The count stops at its largest value: a wrap to a negative count would upset the rate trigger.
        int stored = World.Store.GetInt(StoreKeys.AppStartedNumber);
        appStartedNumber = World.Store.HasKey(StoreKeys.AppStartedNumber) ? (stored == int.MaxValue ? stored : stored + 1) : 1;
        World.Store.SetInt(StoreKeys.AppStartedNumber, appStartedNumber);
        StartSequence(nameof(FillProgress), FillProgress());
    }

    private IEnumerator<Wait> FillProgress()
    {
        while (true)
        {
            if (myProgress >= 5.0f)
            {
                World.Scenes.LoadScene(sceneToLoad);
                yield break;
            }

            myProgress += 0.05f;
            progressBar!.fillAmount = myProgress;
            yield return Wait.Seconds(0.025f);
        }
    }
}
