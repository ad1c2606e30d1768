using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

/// <summary>
/// The cauldron round, on the scene object "Caldron" of "Witches" and "WitchesTutorial": it takes the dropped
/// ingredients, brews every batch of three, applies the recipe's effect to the witch and her room, and runs the round
/// timer that drains the progress bar. Its operations are split by concern over several files.
/// </summary>
[ProcessState]
public sealed partial class Caldron : Behaviour, IDropHandler
{
    /// <summary>Indices of the ingredients dropped since the last brew began, in drop order.</summary>
    public static List<int> ListOfIngredientsInCladron = [];

    /// <summary>Whether the shelf may start a drag; false from the third drop until the potion's effect is applied.</summary>
    public static bool canAddIngredients = true;

    /// <summary>True from the start of brewing until the witch's brewing animation reports its end.</summary>
    public static bool brewingPotion;

    // ---- the batch ------------------------------------------------------------------------------------------
    public int indexOfItemsInCaldron;
    public int[] ingredientsOrder = new int[3];
    public string potionEffectNmb = "";

    /// <summary>Holds the three cauldron slot images as the children of its first child (a scene setting).</summary>
    public GameObject? IngredientsInCladron;

    /// <summary>The picture of an empty cauldron slot (a scene setting).</summary>
    public Sprite? empty;

    // ---- the witch and the bar --------------------------------------------------------------------------------
    public int currentStateOfCharacter = 2;
    public int lastCharacter = 99;
    public Image? ProgressBar;
    public float unitForProgressBar = 0.1667f;
    public float counterTime = 60f;
    public float fullTime = 180f;
    public float timeUnit;
    public float timePassed;

    // ---- the room ---------------------------------------------------------------------------------------------
    public List<Sprite> BackGroundImages = [];
    public Image? Background;
    public int backgroundIndex;
    public bool whiteCat;
    public int onBoxIndex;
    public int standIndex;
    public GameObject? MouseEyes;

    // ---- the round --------------------------------------------------------------------------------------------
    public bool gameActive;
    public GameObject? currentObject;
    public GameObject? pauseButton;
    public GameObject? FireParticle;
    public GameObject? GreenSmokeParticle;
    public Animator? CharacterAnimator;
    public GameObject? Character;

    // ---- the four effect particles, bound when the round starts ---------------------------------------------------
    public ParticleSystem? particlePoof;
    public ParticleSystem? standPoof;
    public ParticleSystem? bgParticle;
    public ParticleSystem? cagePoof;

    internal static void ResetProcessState()
    {
        ListOfIngredientsInCladron = [];
        canAddIngredients = true;
        brewingPotion = false;
    }

    private GameObject Canvas => World.FindForScript("Canvas")!;

    private MenuManager Menu => Canvas.GetComponent<MenuManager>()!;

    private GameObject CanvasChild(string path) => Canvas.Find(path)!;

    private bool InScene(string scene) => World.Scenes.ActiveSceneName == scene;
}
