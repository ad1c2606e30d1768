using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

// The outcome sequences of the state-changing potions, with s the state the potion found.
public sealed partial class Caldron
{
    /// <summary>How long the win's celebration shows before the curtain starts to drop.</summary>
    public const float CelebrationSeconds = 2.5f;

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
        BadPotionPoof();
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
            BadPotionPoof();
            yield return Wait.Seconds(0.1f);
            DisableCharacter();
            ChangeProgressBar(false, 2);
            HideCats();
            yield break;
        }

        currentStateOfCharacter = 1;
        BadPotionPoof();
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

        // The celebration is the reward: it is held a while before the curtain drops over it.
        Menu.HoldCurtain(CelebrationSeconds);
        ResetGameState();
        World.Store.SetInt(StoreKeys.TutorialPassed, 1);
        World.Store.Save();
    }

    private void PoofForward()
    {
        SetStateOfPoofParticle(true);
        StartSequence(nameof(ActivatePoofParticle), ActivatePoofParticle());
    }

    /// <summary>A bad potion: the red cloud and the witch's laugh, with the cauldron's falling "wah-wah" over them.</summary>
    private void BadPotionPoof()
    {
        SoundManager.Instance?.Play_NegativeEffect();
        PoofBackward();
    }

    private void PoofBackward()
    {
        SetStateOfPoofParticle(false);
        StartSequence(nameof(ActivatePoofParticle), ActivatePoofParticle());
    }
}
