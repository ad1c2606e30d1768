/*
 * Runs the round's countdown as a sequence that ActivateTimer starts and StopTimer ends. The bar
 * and counterTime are separate records of the same time: each tick lowers both, and potions shift
 * both through ChangeProgressBar. When a look is lost during brewing, timePassed carries the
 * animation's position from the old look to the new one.
 */
using System.Globalization;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

public sealed partial class Caldron
{
    /// <summary>The round timer: one tick a second drains the bar, and at fixed round times the witch loses a look.</summary>
    private IEnumerator<Wait> TimerDecrease()
    {
        while (true)
        {
            // Tested before each tick, so a round that reaches 0 ends on the following pass.
            if (!gameActive || counterTime <= 0f)
            {
                DeactivateParticles();
                gameActive = false;
                ResetGameState();
                ProgressBar!.fillAmount = 0f;
                Menu.ShowPopUpMenu(CanvasChild("Menus/PopUpGameOver"));
                HideCats();
                yield break;
            }

            // With the default fullTime of 180, timeUnit is 0.5556 and a tick takes 0.005556, so a
            // full bar lasts 180 ticks.
            ProgressBar!.fillAmount -= timeUnit * 0.01f;

            // The round time is always a whole number, so the exact comparisons hold.
            int k = counterTime switch
            {
                149f when currentStateOfCharacter == 5 => 5,
                119f when currentStateOfCharacter == 4 => 4,
                89f when currentStateOfCharacter == 3 => 3,
                59f when currentStateOfCharacter == 2 => 2,
                _ => 0,
            };
            // A threshold counts only while the witch still has its look. A round starting at 60
            // with look 2 drops to look 1 on its second tick, at 59; with look 3 at that time, k
            // stays 0.
            if (k > 0)
            {
                switch (k)
                {
                    case 5:
                        Log("5555555");
                        break;
                    case 4:
                        Log("4444444444");
                        break;
                    case 3:
                        Log("3333333333");
                        break;
                }

                PoofBackward();
                yield return Wait.Seconds(0.2f);
                // The old look goes first, because its animation position must be read before the
                // new look can resume from it.
                DisableCharacterByTime(k);
                ChangeCharacterByTime(k - 1);
                if (k == 2)
                {
                    Log("2222222222222");
                }
            }

            // Time is counted in ticks: one with a look change lasts 1.2 seconds but still costs
            // 1.
            counterTime -= 1f;
            yield return Wait.Seconds(1f);
        }
    }

    private void DisableCharacterByTime(int k)
    {
        lastCharacter = k;
        GameObject look = Look(k)!;
        if (brewingPotion)
        {
            timePassed = LookAnimator(look).GetCurrentAnimatorStateInfo(0).normalizedTime;
        }

        look.SetActive(false);
    }

    private void ChangeCharacterByTime(int k)
    {
        Log("ChangeCharacterByTime currentStateOfCharacter " + currentStateOfCharacter.ToString(CultureInfo.InvariantCulture)
            + " new value of character " + k.ToString(CultureInfo.InvariantCulture) + " a vreme je " + Decimal(counterTime));
        GameObject look = Look(k)!;
        // The new look is made active before its animator is told to play.
        ShowOnlyLook(k);
        if (brewingPotion)
        {
            // The brewing goes on in the new look where it was in the old one.
            LookAnimator(look).Play(BrewState, 0, timePassed);
        }

        // The next threshold compares against this value: after the drop at 149 it is 4, as the
        // one at 119 requires.
        currentStateOfCharacter = k;
    }

    private static Animator LookAnimator(GameObject look) => look.GetChild(0).GetComponent<Animator>()!;
}
