using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Extras;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The parents' gate "PopUps/ParentalGate": a sum ("Task") and four answer buttons ("Answer1" to "Answer4") whose
/// labels are what they pass to <see cref="ParentalGateControl.CheckAnswer"/>; "CloseButton" closes it unanswered.
/// It pops in every time it is shown.
/// </summary>
public static class ParentalGatePopUp
{
    /// <summary>The line before the sum: the gate speaks to grown-ups, so it may use words.</summary>
    public const string QuestionPrefix = "Grown-ups: ";

    public static ParentalGateControl Build(GameObject popUps)
    {
        GameObject gate = Ui.Stretch(popUps, "ParentalGate");
        ParentalGateControl control = gate.AddComponent<ParentalGateControl>();
        control.textFalseAnswer = QuestionPrefix;
        GameObject body = Panels.DimmedCard(gate, new Vector2(1100f, 720f), Palette.Dim with { a = 0.75f });

        Ui.Image(body, "Padlock", UiArt.RoundButton(Icon.Padlock, Palette.Teal, 140), new Vector2(0f, 250f)).raycastTarget = false;
        control.task = Ui.Label(body, "Task", "", new Vector2(0f, 100f), new Vector2(1000f, 130f), 84f, Palette.Ink);
        control.task.outlineColor = Color.clear;

        Color[] colors = [Palette.Pink, Palette.Gold, Palette.Teal, Color.Hex("#8a7bd1")];
        for (int i = 0; i < 4; i++)
        {
            Button answer = Ui.Button(body, $"Answer{i + 1}", UiArt.RoundButton(Icon.None, colors[i], 170), new Vector2(-300f + (i * 200f), -110f), new Vector2(170f, 170f));
            Text label = Ui.Label(answer.gameObject, "Text", "", Vector2.Zero, new Vector2(150f, 150f), 86f, Color.white);
            label.outlineColor = colors[i].Darker(0.5f);
            control.answers.Add(label);
            answer.onClick.AddListener(() => SoundManager.Instance?.Play_ButtonClick());
            answer.onClick.AddListener(() => Answer(control, label.text));
        }

        Panels.IconButton(body, "CloseButton", Icon.Close, Palette.Pink, new Vector2(0f, -262f), 120, control.Close);

        var popIn = new AnimationClip("PopIn", 0.4f)
            .Track("AnimationHolder", AnimatedProperty.Scale, 0f, 0.2f, 0.22f, 1.1f, 0.32f, 0.96f, 0.4f, 1f)
            .Track("Dim", AnimatedProperty.GraphicAlpha, 0f, 0f, 0.25f, 0.75f);
        var shake = new AnimationClip("Shake", 0.4f)
            .Track("AnimationHolder", AnimatedProperty.PositionX, 0f, 0f, 0.08f, -28f, 0.16f, 24f, 0.24f, -16f, 0.32f, 8f, 0.4f, 0f);
        gate.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("ParentalGate")
            .State("PopIn", popIn, isDefault: true)
            .State("Shake", shake);
        gate.SetActive(false);
        return control;
    }

    /// <summary>A wrong answer shakes the card with the sad two notes while the new sum appears.</summary>
    private static void Answer(ParentalGateControl control, string text)
    {
        control.CheckAnswer(text);
        if (control.gameObject.activeSelf)
        {
            SoundManager.Instance?.Play_NegativeEffect();
            control.GetComponent<Animator>()!.Play("Shake", 0, 0f);
        }
    }
}
