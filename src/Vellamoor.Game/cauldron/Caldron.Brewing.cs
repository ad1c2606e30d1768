/*
 * Runs one brew of the cauldron as two timed sequences. BrewPotion copies the ingredients, plays
 * the witch's animation, empties the cauldron and starts PotionEffect, which turns the copy into a
 * recipe key, waits, and carries out the effect that Recipes finds for it. They share
 * ingredientsOrder, which must be filled before PotionEffect starts, and potionEffectNmb, which
 * holds the key until the outcome is over.
 */
using System.Globalization;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

public sealed partial class Caldron
{
    /// <summary>
    /// Must match the name of a state in the Animator that BrewPotion plays it on.
    /// </summary>
    public const string BrewState = "WitchBrewPotion";

    private IEnumerator<Wait> BrewPotion()
    {
        // The key is built from this copy, so the list can be cleared below. The double limit
        // stops at the shorter of the two.
        for (int i = 0; i < ingredientsOrder.Length && i < ListOfIngredientsInCladron.Count; i++)
        {
            ingredientsOrder[i] = ListOfIngredientsInCladron[i];
        }

        // Stays true until the animation's end event calls AnimEvents.BrewingFinished.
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
        if (InScene(SceneNames.WitchesTutorial))
        {
            // The tutorial behaviour on the holder takes its step; a holder without one ignores it.
            MessageDispatch.SendMessage(World.Find("TutorialHolder")!, "ChangeStateOfTutorial", requireReceiver: false);
        }

        if (InScene(SceneNames.Witches))
        {
            // Holds the outcome back while the game is not active, checking again each frame.
            while (!gameActive)
            {
                yield return Wait.NextFrame;
            }
        }

        // Read after the waits, so the effect applies to the character's state at this moment.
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
            // Passes the outcome's own waits on, so the lines after it run only when it has
            // finished. A key without a known effect changes nothing and is only logged.
            while (outcome.MoveNext())
            {
                yield return outcome.Current;
            }
        }

        if (InScene(SceneNames.Witches))
        {
            pauseButton!.SetActive(true);
        }

        canAddIngredients = true;
        potionEffectNmb = "";
    }

    /// <summary>Sorts the batch into the recipe key: indices 5, 0, 3 give "035".</summary>
    private void FormRecipeKey()
    {
        // Sorting makes the order in which ingredients were added irrelevant to the recipe.
        Array.Sort(ingredientsOrder);
        potionEffectNmb = "";
        foreach (int index in ingredientsOrder)
        {
            potionEffectNmb += index.ToString(CultureInfo.InvariantCulture);
        }

        Array.Clear(ingredientsOrder);
    }

    /// <summary>
    /// Not an iterator itself, so the line is logged at the call, before the caller takes the first
    /// step.
    /// </summary>
    private IEnumerator<Wait> Labelled(string label, IEnumerator<Wait> steps)
    {
        Log(label + currentStateOfCharacter.ToString(CultureInfo.InvariantCulture) + " trenutno vreme " + Decimal(counterTime));
        return steps;
    }

    /// <summary>
    /// Wraps a plain action as a sequence, so that all outcomes run through the same loop; the
    /// action waits for the first MoveNext.
    /// </summary>
    private static IEnumerator<Wait> Once(Action action)
    {
        action();
        yield break;
    }

    private static string Decimal(float value) => value.ToString(CultureInfo.InvariantCulture);
}
