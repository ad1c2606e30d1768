using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// Process-wide values shared by every scene: the pending scene change, the princess's chosen clothes, the ingredient
/// waiting for a refill offer and the count of menu wake-ups in this run. They start afresh with each process and are
/// never saved. The behaviour sits on an object that survives scene loads.
/// </summary>
[ProcessState]
public sealed class GlobalVariables : Behaviour
{
    public static bool loadSceneForward = true;
    public static int sceneToLoad;
    public static int currentHair;
    public static int currentHeadWear;
    public static int currentShirt;
    public static int currentPants;
    public static int currentDress;
    public static int currentBag;
    public static int currentShoes;
    public static bool DressActive = true;
    public static int nmbOfIngredientToFill;
    public static int numberOfStart;

    internal static void ResetProcessState()
    {
        loadSceneForward = true;
        sceneToLoad = 0;
        currentHair = 0;
        currentHeadWear = 0;
        currentShirt = 0;
        currentPants = 0;
        currentDress = 0;
        currentBag = 0;
        currentShoes = 0;
        DressActive = true;
        nmbOfIngredientToFill = 0;
        numberOfStart = 0;
    }

    protected override void Awake()
    {
        World.DontDestroyOnLoad(gameObject);

        // The game takes one touch at a time.
        World.MultiTouchEnabled = false;
    }

    /// <summary>Switches the debug log off for the rest of the run; the message is not used.</summary>
    public void DisableLog(string msg) => World.Log.Enabled = false;
}
