using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>
/// The rate pop-up's behaviour, on "PopUps/PopUpRate": a star tap lights the chosen stars, opens the store page and
/// closes the pop-up; rating or declining ends the asking for good. The menu's rate trigger fills its two counters.
/// </summary>
[ProcessState]
public sealed partial class Rate : Behaviour
{
    private const string StarsPath = "PopUpRate/AnimationHolder/Body/ContentHolder/StarsHolder/StarBG";

    public static int alreadyRated;
    public static int appStartedNumber;

    /// <summary>The store page to open (a scene setting); <see cref="rateURL"/> takes it at start.</summary>
    public string rateUrlAndroid = "";
    public string rateURL = "";

    /// <summary>Set by the first star tap of this pop-up.</summary>
    public bool rateClicked;

    internal static void ResetProcessState()
    {
        alreadyRated = 0;
        appStartedNumber = 0;
    }

    protected override void Start() => rateURL = rateUrlAndroid;

    /// <summary>A star tap, with the star's number 1 to 5; only the first tap of a pop-up counts.</summary>
    public void RateClicked(int number)
    {
        if (rateClicked)
        {
            return;
        }

        StoreRated();
        rateClicked = true;
        StartSequence(Stars(number));
    }

    /// <summary>The decline button: never ask again.</summary>
    public void NoThanks()
    {
        StoreRated();
        HideRateMenu(Find("PopUpRate")!);
    }

    public void ShowRateMenu() => GetComponent<Animator>()!.Play("Open");

    public void HideRateMenu(GameObject menu) => Find("Canvas")!.GetComponent<MenuManager>()!.ClosePopUpMenu(menu);

    private IEnumerator<Wait> Stars(int number)
    {
        if (number is >= 1 and <= 5)
        {
            for (int i = 1; i <= number; i++)
            {
                Find($"{StarsPath}{i}/Star{i}")!.GetComponent<Image>()!.enabled = true;
            }

            LinkOpener.Open(World, rateURL);
            yield return Wait.Seconds(0.5f);
            HideRateMenu(Find("PopUpRate")!);
            if (number >= 4)
            {
                yield return Wait.Seconds(0.5f);
            }
        }

        yield return Wait.NextFrame;
        StoreRated();
    }

    private void StoreRated()
    {
        alreadyRated = 1;
        World.Store.SetInt(StoreKeys.AlreadyRated, 1);
        World.Store.Save();
    }
}
