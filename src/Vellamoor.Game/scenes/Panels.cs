using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// Menus and pop-ups as the scenes build them: a panel with a <see cref="Menu"/> and an animator driven by "IsOpen".
/// Pop-ups dim the screen and pop their card in with a little overshoot; menus fade.
/// </summary>
public static class Panels
{
    public static AnimatorController PopUpController() => new AnimatorController("PopUp")
        .Parameter("IsOpen", ParameterKind.Bool)
        .State("Closed", new AnimationClip("Closed", 0.1f)
            .Track("AnimationHolder", AnimatedProperty.Scale, 0f, 0f)
            .Track("Dim", AnimatedProperty.GraphicAlpha, 0f, 0f), isDefault: true)
        .State("Open", new AnimationClip("Open", 0.4f)
            .Track("AnimationHolder", AnimatedProperty.Scale, 0f, 0.2f, 0.22f, 1.1f, 0.32f, 0.96f, 0.4f, 1f)
            .Track("Dim", AnimatedProperty.GraphicAlpha, 0f, 0f, 0.25f, Palette.Dim.a))
        .State("Close", new AnimationClip("Close", 0.3f)
            .Track("AnimationHolder", AnimatedProperty.Scale, 0f, 1f, 0.1f, 1.06f, 0.3f, 0f)
            .Track("Dim", AnimatedProperty.GraphicAlpha, 0f, Palette.Dim.a, 0.3f, 0f))
        .Transition("Closed", "Open", null, new AnimatorCondition("IsOpen", ConditionMode.If))
        .Transition("Close", "Open", null, new AnimatorCondition("IsOpen", ConditionMode.If))
        .Transition("Open", "Close", null, new AnimatorCondition("IsOpen", ConditionMode.IfNot));

    public static AnimatorController MenuController() => new AnimatorController("Menu")
        .Parameter("IsOpen", ParameterKind.Bool)
        .State("Closed", new AnimationClip("Closed", 0.1f).Track("", AnimatedProperty.GroupAlpha, 0f, 0f), isDefault: true)
        .State("Open", new AnimationClip("Open", 0.35f).Track("", AnimatedProperty.GroupAlpha, 0f, 0f, 0.35f, 1f))
        .State("Close", new AnimationClip("Close", 0.25f).Track("", AnimatedProperty.GroupAlpha, 0f, 1f, 0.25f, 0f))
        .Transition("Closed", "Open", null, new AnimatorCondition("IsOpen", ConditionMode.If))
        .Transition("Close", "Open", null, new AnimatorCondition("IsOpen", ConditionMode.If))
        .Transition("Open", "Close", null, new AnimatorCondition("IsOpen", ConditionMode.IfNot));

    /// <summary>A full-screen menu panel, stretched over its parent.</summary>
    public static GameObject Menu(GameObject parent, string name)
    {
        GameObject panel = Ui.Stretch(parent, name);
        panel.AddComponent<CanvasGroup>();
        panel.AddComponent<Animator>().runtimeAnimatorController = MenuController();
        panel.AddComponent<Menu>();
        return panel;
    }

    /// <summary>
    /// A pop-up: "Dim" over the screen, then "AnimationHolder" with the card "Body" of the given size. Built inactive.
    /// </summary>
    public static GameObject PopUp(GameObject parent, string name, Vector2 cardSize, out GameObject body)
    {
        GameObject panel = Ui.Stretch(parent, name);
        body = DimmedCard(panel, cardSize, Palette.Dim);
        panel.AddComponent<Animator>().runtimeAnimatorController = PopUpController();
        panel.AddComponent<Menu>();
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A pop-up's parts on <paramref name="panel"/>: "Dim" in <paramref name="dim"/>, then "AnimationHolder" with the
    /// card "Body", which it returns.
    /// </summary>
    public static GameObject DimmedCard(GameObject panel, Vector2 cardSize, Color dim)
    {
        Ui.ImageOn(Ui.Stretch(panel, "Dim"), null, dim);
        GameObject holder = Ui.Node(panel, "AnimationHolder", Vector2.Zero, cardSize);
        GameObject body = Ui.Stretch(holder, "Body");
        Ui.ImageOn(body, UiArt.Card((int)cardSize.X, (int)cardSize.Y));
        return body;
    }

    /// <summary>A round icon button; its click plays the button sound first, then the given operations.</summary>
    public static Button IconButton(GameObject parent, string name, Icon icon, Color color, Vector2 position, int size = 170, params Action[] onClick)
    {
        var actions = new Action[onClick.Length + 1];
        actions[0] = () => Extras.SoundManager.Instance?.Play_ButtonClick();
        onClick.CopyTo(actions, 1);
        return Ui.Button(parent, name, UiArt.RoundButton(icon, color, size), position, new Vector2(size, size), actions);
    }
}
