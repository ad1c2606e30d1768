using System.Globalization;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

public sealed partial class Caldron
{
    public const string BrewState = "WitchBrewPotion";

    private IEnumerator<Wait> BrewPotion()
    {
        for (int i = 0; i < ingredientsOrder.Length && i < ListOfIngredientsInCladron.Count; i++)
        {
            ingredientsOrder[i] = ListOfIngredientsInCladron[i];
        }

        brewingPotion = true;
        yield return Wait.Seconds(1.5f);
        SoundManager.Instance?.Play_BrewPotion();
        Look(currentStateOfCharacter)!.Find("AnimationHolder")!.GetComponent<Animator>()!.Play(BrewState);
        ListOfIngredientsInCladron.Clear();
        StartSequence(nameof(PotionEffect), PotionEffect());
        for (int i = 0; i < 3; i++)
        {
            CauldronSlot(i).sprite = empty;
        }

        indexOfItemsInCaldron = 0;
    }

    private IEnumerator<Wait> PotionEffect()
    {
        FormRecipeKey();
        yield return Wait.Seconds(6f);
        if (InScene(TutorialScene))
        {
            // The tutorial behaviour on the holder takes its step; a holder without one ignores it.
            MessageDispatch.SendMessage(World.Find("TutorialHolder")!, "ChangeStateOfTutorial", requireReceiver: false);
        }

        if (InScene(WitchesScene))
        {
            while (!gameActive)
            {
                yield return Wait.NextFrame;
            }
        }

        int s = currentStateOfCharacter;
        IEnumerator<Wait>? outcome = Recipes.Lookup(potionEffectNmb) switch
        {
            RecipeEffect.RaiseBy3 => Labelled("Stanje +3 currentStateOfCharacter ", Raise(s, 3)),
            RecipeEffect.RaiseBy2 => Labelled("Stanje +2 currentStateOfCharacter ", Raise(s, 2)),
            RecipeEffect.RaiseBy1 => Labelled("Stanje +1 currentStateOfCharacter ", Raise(s, 1)),
            RecipeEffect.LowerBy1 => Labelled("Stanje -1 currentStateOfCharacter ", LowerBy1(s)),
            RecipeEffect.LowerBy2 => Labelled("Stanje -2 currentStateOfCharacter ", LowerBy2(s)),
            RecipeEffect.BackgroundSwap => Labelled("Promeni pozadinu currentStateOfCharacter ", Once(BackgroundSwap)),
            RecipeEffect.StandOrCage => Labelled("Gavran/goluba i/ili stalak i/ili currentStateOfCharacter ", Once(StandOrCage)),
            _ => null,
        };

        if (outcome is null)
        {
            Log("default default default");
        }
        else
        {
            while (outcome.MoveNext())
            {
                yield return outcome.Current;
            }
        }

        if (InScene(WitchesScene))
        {
            pauseButton!.SetActive(true);
        }

        canAddIngredients = true;
        potionEffectNmb = "";
    }

    /// <summary>Sorts the batch into the recipe key: indices 5, 0, 3 give "035".</summary>
    private void FormRecipeKey()
    {
        Array.Sort(ingredientsOrder);
        potionEffectNmb = "";
        foreach (int index in ingredientsOrder)
        {
            potionEffectNmb += index.ToString(CultureInfo.InvariantCulture);
        }

        Array.Clear(ingredientsOrder);
    }

    private IEnumerator<Wait> Labelled(string label, IEnumerator<Wait> steps)
    {
        Log(label + currentStateOfCharacter.ToString(CultureInfo.InvariantCulture) + " trenutno vreme " + Decimal(counterTime));
        return steps;
    }

    private static IEnumerator<Wait> Once(Action action)
    {
        action();
        yield break;
    }

    private IEnumerator<Wait> Raise(int s, int k)
    {
        int winFrom = k switch { 3 => 3, 2 => 4, _ => 5 };
        if (s < winFrom)
        {
            if (k == 2)
            {
                Log("OVDE 2");
            }

            PoofForward();
            lastCharacter = s;
            currentStateOfCharacter = s + k;
            yield return Wait.Seconds(0.1f);
            DisableCharacter();
            ChangeProgressBar(true, k);
            yield break;
        }

        if (k == 2)
        {
            Log("OVDE 1");
        }

        lastCharacter = s;
        currentStateOfCharacter = 5;
        PoofForward();
        yield return Wait.Seconds(0.2f);
        WinSequence();
        ChangeProgressBar(true, k);
    }

    private IEnumerator<Wait> LowerBy1(int s)
    {
        PoofBackward();
        lastCharacter = s > 1 ? s : 1;
        currentStateOfCharacter = s > 1 ? s - 1 : 1;
        yield return Wait.Seconds(s > 1 ? 0.1f : 0.2f);
        if (s > 1)
        {
            DisableCharacter();
        }

        ChangeProgressBar(false, 1);
    }

    private IEnumerator<Wait> LowerBy2(int s)
    {
        lastCharacter = s;
        if (s > 2)
        {
            currentStateOfCharacter = s - 2;
            PoofBackward();
            yield return Wait.Seconds(0.1f);
            DisableCharacter();
            ChangeProgressBar(false, 2);
            HideCats();
            yield break;
        }

        currentStateOfCharacter = 1;
        PoofBackward();
        DisableCharacter();
        DeactivateParticles();
        ProgressBar!.fillAmount = 0f;
        Menu.ShowPopUpMenu(CanvasChild("Menus/PopUpGameOver"));
        ChangeProgressBar(false, 2);

        // The round is over as at a time-out: a timer left running would open the game-over pop-up again behind it.
        StopTimer();
    }

    private void WinSequence()
    {
        DisableCharacter();
        ChangeGameEnd();
        Menu.LoadSceneForward(2);
        ResetGameState();
        World.Store.SetInt(StoreKeys.TutorialPassed, 1);
        World.Store.Save();
    }

    private void PoofForward()
    {
        SetStateOfPoofParticle(true);
        StartSequence(nameof(ActivatePoofParticle), ActivatePoofParticle());
    }

    private void PoofBackward()
    {
        SetStateOfPoofParticle(false);
        StartSequence(nameof(ActivatePoofParticle), ActivatePoofParticle());
    }

    private static string Decimal(float value) => value.ToString(CultureInfo.InvariantCulture);
}
