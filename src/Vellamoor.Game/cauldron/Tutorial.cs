using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

/// <summary>
/// The guided first play, on "TutorialHolder" in "WitchesTutorial": it lets one ingredient at a time be dragged,
/// steps on after every drop and six seconds into every brew, and tells the tutorial animation where it is.
/// </summary>
public sealed class Tutorial : Behaviour
{
    public int stateOfTutorial;
    public Animator? tutAnimator;
    public GameObject? Pecurka;
    public GameObject? Oko;
    public GameObject? Potkovica;
    public GameObject? Jaje;
    public GameObject? Kruna;
    public GameObject? Pero;
    public GameObject? Cipelica;

    protected override void Start()
    {
        SetDraggable(false, Pecurka, Oko, Potkovica, Jaje, Pero, Cipelica);
    }

    /// <summary>One tutorial step.</summary>
    public void ChangeStateOfTutorial()
    {
        int s = stateOfTutorial;
        stateOfTutorial = s + 1;
        switch (s)
        {
            case 0:
                SetDraggable(false, Kruna);
                SetDraggable(true, Pero);
                break;
            case 1:
                SetDraggable(false, Pero);
                SetDraggable(true, Cipelica);
                break;
            case 2:
                SetDraggable(false, Cipelica);
                break;
            case 3:
                SetDraggable(true, Pecurka);
                break;
            case 4:
                SetDraggable(false, Pecurka);
                SetDraggable(true, Oko);
                break;
            case 5:
                SetDraggable(false, Oko);
                SetDraggable(true, Potkovica);
                break;
            case 7:
                World.Find("Caldron")!.GetComponent<Caldron>()!.DeactivateParticles();
                break;
            case 8:
                SetDraggable(true, Pecurka, Oko, Potkovica, Jaje, Kruna, Pero, Cipelica);
                break;
        }

        tutAnimator?.SetInteger("TutorialState", s + 1);
    }

    /// <summary>One tutorial step after a delay, for the scene's controls and animation events.</summary>
    public void InvokeChangeState(float seconds) => Invoke(nameof(ChangeStateOfTutorial), seconds);

    /// <summary>Marks the tutorial as passed for good.</summary>
    public void TutorialEnd()
    {
        World.Store.SetInt(StoreKeys.TutorialPassed, 1);
        World.Store.Save();
    }

    private static void SetDraggable(bool draggable, params GameObject?[] slots)
    {
        foreach (GameObject? slot in slots)
        {
            slot!.Find("Ingredient")!.GetComponent<DragHandeler>()!.enabled = draggable;
        }
    }
}
