using System.Numerics;
using Vellamoor.Game.Art;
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

    public static readonly Sprite Curtain = new("loading-curtain", 960, 540, p =>
    {
        p.VerticalGradient(0, 0, 960, 540, Palette.Sky, Palette.WallBottom);
        var random = new Random(7);
        for (int i = 0; i < 70; i++)
        {
            float x = (float)random.NextDouble() * 960f;
            float y = (float)random.NextDouble() * 540f;
            float r = 1.5f + ((float)random.NextDouble() * 2.5f);
            p.Circle(x, y, r, new Color(1f, 0.95f, 0.8f, 0.5f + ((float)random.NextDouble() * 0.5f)));
        }

        p.RadialGradient(760, 120, 110, new Color(1f, 0.95f, 0.7f, 0.45f), new Color(1f, 0.95f, 0.7f, 0f));
        p.Circle(760, 120, 56, Palette.Cream);
        p.Circle(785, 105, 50, Color.Lerp(Palette.Sky, Palette.WallBottom, 105f / 540f));
        p.Star(200, 110, 22, Palette.Gold, outline: 3f);
        p.Star(520, 70, 14, Palette.Gold, outline: 2f);
    });

    public static readonly Sprite Spinner = new("loading-spinner", 200, 200, p =>
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            float r = 10f + (i * 2.2f);
            p.Circle(100 + (MathF.Cos(a) * 70f), 100 + (MathF.Sin(a) * 70f), r, Palette.Gold with { a = 0.35f + (i * 0.08f) });
        }
    });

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
        Ui.ImageOn(curtain, Curtain);
        Ui.Image(curtain, "Spinner", Spinner, new Vector2(0f, -40f)).raycastTarget = false;
        holder.AddComponent<Animator>().runtimeAnimatorController = Controller(startDeparting);
        holder.AddComponent<AnimEvents>();
        overlay.SetActive(startDeparting);
        return overlay;
    }
}
