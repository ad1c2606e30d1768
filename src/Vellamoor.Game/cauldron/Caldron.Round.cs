using System.Globalization;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

public sealed partial class Caldron
{
    private const string TimerName = "TimerDecrease";

    protected override void Start()
    {
        canAddIngredients = true;

        // A batch left unfinished on an earlier visit would let this round's third drop brew more than three.
        ListOfIngredientsInCladron.Clear();

        pauseButton = CanvasChild("PauseBtn");
        particlePoof = CanvasChild("PoofParticle").GetComponent<ParticleSystem>();
        standPoof = CanvasChild("StandParticle").GetComponent<ParticleSystem>();
        cagePoof = CanvasChild("CageParticle").GetComponent<ParticleSystem>();
        bgParticle = CanvasChild("BackgroundParticle").GetComponent<ParticleSystem>();
        timeUnit = 100f / fullTime;
        ProgressBar = World.Find("ProgressBarLoading")!.GetComponent<Image>();
        Character = World.Find("CharacterAnimationHolder");
        Look(currentStateOfCharacter)?.SetActive(true);
        Background = World.Find("BackgroundHolder/AnimationHolder/Background")!.GetComponent<Image>();
        MouseEyes = CanvasChild("BackgroundHolder/AnimationHolder/Background/MouseLid");

        if (InScene(SceneNames.Witches))
        {
            // Opens the extra-ingredient offer when a video is ready, else starts the round at once.
            CheckExtraIngredientVideo();
        }
        else
        {
            ActivateParticles();
        }
    }

    /// <summary>
    /// The readiness check of the extra-ingredient video (reward code 6), asked by <see cref="Start"/> in "Witches"; the
    /// ads subsystem fills it (<see cref="Ads.AdsManager.IsVideoRewardAvailable"/>).
    /// </summary>
    partial void CheckExtraIngredientVideo();

    /// <summary>Takes an ingredient released over the cauldron; the engine calls this before the drag ends.</summary>
    public void OnDrop(PointerEventData eventData)
    {
        // A record of an item from a scene that is gone counts as no item.
        if (DragHandeler.itemBeingDragged is not { IsDestroyed: false } item)
        {
            return;
        }

        try
        {
            SoundManager.Instance!.Play_DropIn();
        }
        catch (Exception)
        {
            // A missing sound never stops a drop.
        }

        DragHandeler.inCaldron = true;
        currentObject = item;
        DragHandeler shelfItem = item.GetComponent<DragHandeler>()!;
        shelfItem.numberOfItem--;
        shelfItem.ChangeVisualStateOfItemNumber();
        item.parent!.GetChild(1).GetChild(2).GetChild(0).GetComponent<Text>()!.text =
            shelfItem.numberOfItem.ToString(CultureInfo.InvariantCulture);
        item.GetComponent<Animator>()!.Play("DropIn");
        Image itemImage = item.GetComponent<Image>()!;
        CauldronSlot(indexOfItemsInCaldron).sprite = itemImage.sprite;
        ListOfIngredientsInCladron.Add(shelfItem.indexOfItem);
        TintBrew();
        itemImage.color = new Color(1f, 1f, 1f, 0.6f);

        if (indexOfItemsInCaldron >= 2)
        {
            canAddIngredients = false;
            if (InScene(SceneNames.Witches))
            {
                pauseButton!.SetActive(false);
            }

            StartSequence(nameof(BrewPotion), BrewPotion());
        }
        else
        {
            indexOfItemsInCaldron++;
        }
    }

    /// <summary>The brew takes on the colours of what is in the pot; an empty pot glows green.</summary>
    private void TintBrew()
    {
        if (gameObject.Find("BrewSurface")?.GetComponent<Image>() is { } brew)
        {
            brew.color = CauldronArt.BrewColor(ListOfIngredientsInCladron);
        }
    }

    private Image CauldronSlot(int index) => IngredientsInCladron!.GetChild(0).GetChild(index).GetComponent<Image>()!;

    /// <summary>The look k ("CharacterWitch" + k below the character holder), or null for "no look".</summary>
    private GameObject? Look(int k) => Character!.Find("CharacterWitch" + k.ToString(CultureInfo.InvariantCulture));

    public void SetGameToActive()
    {
        ActivateTimer();
        ActivateParticles();
    }

    public void InvokeSetGameToActive(float seconds) => Invoke(nameof(SetGameToActive), seconds);

    /// <summary>Runs the round timer; a timer that already runs goes on alone, so the round never drains twice as fast.</summary>
    public void ActivateTimer()
    {
        gameActive = true;
        if (!IsRunning(TimerName))
        {
            StartSequence(TimerName, TimerDecrease());
        }
    }

    public void StopTimer()
    {
        gameActive = false;
        StopSequence(TimerName);
    }

    public void ActivateParticles()
    {
        FireParticle!.SetActive(true);
        GreenSmokeParticle!.SetActive(true);
    }

    public void InvokeActivateParticles(float time) => Invoke(nameof(ActivateParticles), time);

    public void DeactivateParticles()
    {
        FireParticle!.SetActive(false);
        GreenSmokeParticle!.SetActive(false);
    }

    public void PauseCharacterAnimations() => CharacterAnimator!.speed = 0f;

    public void UnpauseCharacterAnimations() => CharacterAnimator!.speed = 1f;

    public void ResetGameState()
    {
        ListOfIngredientsInCladron.Clear();
        HideCats();
    }

    public void ChangeGameEnd()
    {
        pauseButton!.SetActive(false);
        CanvasChild("EndObject").SetActive(true);
        CanvasChild("BackgroundHolder").SetActive(false);
        CanvasChild("CharacterAnimationHolder").SetActive(false);
        CanvasChild("IngredientsHolder").SetActive(false);
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            Menu.ShowPopUpMenu(CanvasChild("Menus/PopUpPause"));
            DeactivateParticles();
            StopTimer();
            PauseCharacterAnimations();

            // A start still pending (the extra-ingredient video's) would run the round behind the pause pop-up;
            // its resume control starts the round instead.
            CancelInvoke(nameof(SetGameToActive));
        }
    }

    private void HideCats()
    {
        CanvasChild("BackgroundHolder/AnimationHolder/Background/cat").SetActive(false);
        CanvasChild("BackgroundHolder/AnimationHolder/Background/cat_white").SetActive(false);
    }
}
