/*
 * Drives the visible and audible side of a potion: particle clouds, the witch's look, the bar and
 * the props in the room. An effect is first prepared by its SetStateOf method, which sets colours
 * and plays a sound, and then shown for 1.5 seconds by its Activate sequence. The cage particle is
 * shared by the good poof and the cage effect, so its emission rates and pending fade must be kept
 * in step. The particles must be bound by Start before any of this runs.
 */
using System.Globalization;
using Vellamoor.Game.Extras;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

public sealed partial class Caldron
{
    public void SetStateOfPoofParticle(bool forward)
    {
        PrepareParticle(particlePoof!, forward, forward ? greenSmoke : redSmoke, forward ? greenText : redText);
        if (!forward)
        {
            return;
        }

        // The cage is coloured before it is activated below.
        ChildParticle(cagePoof!).startColor = yellowText;
        if (!whiteCat)
        {
            CanvasChild("BackgroundHolder/AnimationHolder/Background/cat").SetActive(true);
            cagePoof!.gameObject.SetActive(true);
            SetCageEmission(on: true);
            StartSequence(nameof(FadeCageGlow), FadeCageGlow());
        }
    }

    /// <summary>How long the cage keeps sparkling after a good potion before its glow dies away.</summary>
    public const float CageGlowSeconds = 3f;

    /// <summary>
    /// The cage's own emission rates, null until they are first needed.
    /// </summary>
    private (float Smoke, float Sparkles)? _cageRates;

    // The cage particle object stays active until its next activation, but a sparkle that never ends looks stuck on
    // the prop: it stops emitting after a while and what is in the air fades out.
    private IEnumerator<Wait> FadeCageGlow()
    {
        yield return Wait.Seconds(CageGlowSeconds);
        SetCageEmission(on: false);
    }

    private void SetCageEmission(bool on)
    {
        // The rates are read only once, before the first write below. Reading them again after a
        // fade would record 0, and the cage could never sparkle again.
        _cageRates ??= (cagePoof!.emissionRate, ChildParticle(cagePoof).emissionRate);
        cagePoof!.emissionRate = on ? _cageRates.Value.Smoke : 0f;
        ChildParticle(cagePoof).emissionRate = on ? _cageRates.Value.Sparkles : 0f;
    }

    public void SetStateOfStandParticle(bool forward) =>
        PrepareParticle(standPoof!, forward, forward ? pinkSmoke : blueSmoke, forward ? pinkText : blueText);

    public void SetStateOfBgParticle(bool forward) =>
        PrepareParticle(bgParticle!, forward, forward ? bgHighSmoke : bgLowSmoke, forward ? bgHighText : bgLowText);

    public void SetStateOfCageParticle(bool forward)
    {
        // A fade left over from a good poof would cut this effect short: started 2.5 seconds after
        // the poof, it would stop emitting after 0.5 of its 1.5 seconds. Emission is then turned
        // back on, since an earlier fade may have left it at 0.
        StopSequence(nameof(FadeCageGlow));
        SetCageEmission(on: true);
        PrepareParticle(cagePoof!, forward, forward ? yellowSmoke : purpleSmoke, forward ? yellowText : purpleText);
    }

    /// <summary>
    /// Plays the sound as well as setting the colours, so each call is heard. Without a sound
    /// manager the colours are still set.
    /// </summary>
    private static void PrepareParticle(ParticleSystem particle, bool forward, Color smoke, Color text)
    {
        if (forward)
        {
            SoundManager.Instance?.Play_PositiveEffect();
        }
        else
        {
            SoundManager.Instance?.Play_WitchLaugh();
        }

        particle.startColor = smoke;
        ChildParticle(particle).startColor = text;
    }

    private static ParticleSystem ChildParticle(ParticleSystem particle) => particle.gameObject.GetChild(0).GetComponent<ParticleSystem>()!;

    private IEnumerator<Wait> ActivatePoofParticle() => ShowForAMoment(particlePoof!);

    private IEnumerator<Wait> ActivateStandParticle() => ShowForAMoment(standPoof!);

    private IEnumerator<Wait> ActivateBgParticle() => ShowForAMoment(bgParticle!);

    private IEnumerator<Wait> ActivateCageParticle() => ShowForAMoment(cagePoof!);

    private static IEnumerator<Wait> ShowForAMoment(ParticleSystem particle)
    {
        particle.gameObject.SetActive(true);
        yield return Wait.Seconds(1.5f);
        particle.gameObject.SetActive(false);
    }

    public void ChangeCharacter()
    {
        Log("ChangeCharacter " + currentStateOfCharacter.ToString(CultureInfo.InvariantCulture));
        ShowOnlyLook(currentStateOfCharacter);
    }

    /// <summary>
    /// Shows look k and hides every other: a potion and the timer can change her look on the same tick, and each
    /// hides only the look it knew of, so two looks could show at once.
    /// </summary>
    private void ShowOnlyLook(int k)
    {
        // The looks are numbered 1 to 5, so any other k hides them all.
        for (int i = 1; i <= 5; i++)
        {
            Look(i)?.SetActive(i == k);
        }
    }

    /// <summary>
    /// Relies on the caller having set lastCharacter; its initial 99 matches no look, and then
    /// nothing is hidden.
    /// </summary>
    public void DisableCharacter() => Look(lastCharacter)?.SetActive(false);

    /// <summary>Moves the bar and the round time by whole steps, then lets the look follow the bar.</summary>
    public void ChangeProgressBar(bool betterState, int numOfSteps)
    {
        float sign = betterState ? 1f : -1f;
        // One step is about a sixth of the bar and 30 of the default 180 round seconds, so bar and
        // time move together.
        ProgressBar!.fillAmount += sign * unitForProgressBar * numOfSteps;
        counterTime += sign * 30f * numOfSteps;
        Log("New time " + Decimal(counterTime));
        // The look is derived from the bar and replaces whatever the caller had set. The division
        // is cut down to a whole number: a bar at 0.6 gives 3.6 and so look 3, and a full bar
        // gives 5.99 and so look 5. The floor of 1 matters because look 0 would leave no witch
        // visible.
        currentStateOfCharacter = Math.Max(1, (int)(ProgressBar.fillAmount / unitForProgressBar));
        Log("New state OF CHARACHTER bi trebao da bude" + currentStateOfCharacter.ToString(CultureInfo.InvariantCulture));
        ChangeCharacter();
    }

    private void BackgroundSwap()
    {
        GameObject background = CanvasChild("BackgroundHolder/AnimationHolder/Background");
        if (backgroundIndex == 0)
        {
            SetStateOfBgParticle(true);
            StartSequence(nameof(ActivateBgParticle), ActivateBgParticle());
            Background!.sprite = BackGroundImages[1];
            backgroundIndex = 1;
            MouseEyes!.SetActive(false);
            background.Find("cat")!.SetActive(false);
            background.Find("cat_white")!.SetActive(true);
            // From now on a good poof leaves out the plain cat and the cage glow.
            whiteCat = true;
        }
        else
        {
            SetStateOfBgParticle(false);
            StartSequence(nameof(ActivateBgParticle), ActivateBgParticle());
            Background!.sprite = BackGroundImages[0];
            backgroundIndex = 0;
            MouseEyes!.SetActive(true);
            background.Find("cat")!.SetActive(false);
            background.Find("cat_white")!.SetActive(false);
        }
    }

    private void StandOrCage()
    {
        if (World.Random.Range(0, 2) == 0)
        {
            SetStateOfStandParticle(standIndex == 0);
            StartSequence(nameof(ActivateStandParticle), ActivateStandParticle());
            return;
        }

        // onBoxIndex makes the cage effect alternate: from 0 it runs forward and hides the mouse
        // eyes, from 1 it runs backward and shows them again.
        bool forward = onBoxIndex == 0;
        SetStateOfCageParticle(forward);
        MouseEyes!.SetActive(!forward);
        StartSequence(nameof(ActivateCageParticle), ActivateCageParticle());
        onBoxIndex = forward ? 1 : 0;
    }
}
