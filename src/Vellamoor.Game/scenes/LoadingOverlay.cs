using System.Numerics;
using Vellamoor.Game.Art.Menu;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The loading overlay "LoadingMenu": a starry curtain that drops over the screen ("Arrival", which loads the transit
/// scene at its end), stays ("Arriving") and lifts away ("Departing", which hides the overlay at its end).
/// </summary>
public static class LoadingOverlay
{
    public const float SlideSeconds = 0.6f;

    /// <summary>
    /// The overlay's states. "Arrival" ends with the event <see cref="AnimEvents.LoadScene"/> (the second hop of a
    /// scene change begun by <see cref="MenuManager.LoadSceneForward"/>); "Departing" ends with
    /// <see cref="AnimEvents.LoadingTurnOffObject"/>.
    /// </summary>
    public static AnimatorController Controller(bool startDeparting)
    {
        float h = 1080f;
        var arrival = new AnimationClip("Arrival", SlideSeconds)
            .Track("Curtain", AnimatedProperty.PositionY, 0f, h, SlideSeconds * 0.8f, -20f, SlideSeconds, 0f)
            .Event(SlideSeconds, nameof(AnimEvents.LoadScene));
        var arriving = new AnimationClip("Arriving", 1.2f, loop: true)
            .Track("Curtain", AnimatedProperty.PositionY, 0f, 0f)
            .Track("Curtain/Spinner", AnimatedProperty.Rotation, 0f, 0f, 1.2f, -360f);
        var departing = new AnimationClip("Departing", SlideSeconds)
            .Track("Curtain", AnimatedProperty.PositionY, 0f, 0f, SlideSeconds * 0.25f, -30f, SlideSeconds, h)
            .Event(SlideSeconds, nameof(AnimEvents.LoadingTurnOffObject));
        return new AnimatorController("LoadingMenu")
            .State("Arriving", arriving, isDefault: !startDeparting)
            .State("Arrival", arrival)
            .State("Departing", departing, isDefault: startDeparting);
    }

    /// <summary>Adds the overlay below the canvas; shown and departing at once, or hidden until a scene change.</summary>
    public static GameObject Build(GameObject canvas, bool startDeparting)
    {
        GameObject overlay = Ui.Stretch(canvas, "LoadingMenu");
        GameObject holder = Ui.Stretch(overlay, "AnimationHolder");
        GameObject curtain = Ui.Stretch(holder, "Curtain");
        Ui.ImageOn(curtain, ScaffoldArt.Curtain);
        Ui.Image(curtain, "Spinner", ScaffoldArt.Spinner, new Vector2(0f, -40f)).raycastTarget = false;
        holder.AddComponent<Animator>().runtimeAnimatorController = Controller(startDeparting);
        holder.AddComponent<AnimEvents>();
        overlay.SetActive(startDeparting);
        return overlay;
    }
}
