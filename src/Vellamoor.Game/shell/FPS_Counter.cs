using System.Globalization;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// The frame-rate read-out on a text object of every scene: the average over half-second periods, red below 15, yellow
/// below 25, green above. It is hidden until the F3 key shows it; the choice holds across scenes for the run.
/// </summary>
[ProcessState]
public sealed class FPS_Counter : Behaviour
{
    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;
    public Text? FPS_Text;

    /// <summary>Whether the read-out is shown; F3 toggles it.</summary>
    public static bool Visible { get; private set; }

    internal static void ResetProcessState() => Visible = false;

    public static void ToggleVisible() => Visible = !Visible;

    protected override void Start()
    {
        timeleft = updateInterval;
        FPS_Text = GetComponent<Text>();
    }

    protected override void Update()
    {
        if (FPS_Text is not null)
        {
            FPS_Text.enabled = Visible;
        }

        float frame = Time.deltaTime;
        timeleft -= frame;
        if (frame > 0f)
        {
            // A frozen clock has no frame rate to add.
            accum += Time.timeScale / frame;
        }

        frames++;
        if (timeleft <= 0f)
        {
            Show(frames == 0 ? 0f : accum / frames);
            accum = 0f;
            frames = 0;
            timeleft = updateInterval;
        }
    }

    private void Show(float fps)
    {
        if (FPS_Text is null)
        {
            return;
        }

        FPS_Text.text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", fps);
        FPS_Text.color = ColorFor(fps);
    }

    /// <summary>Red below 15 frames a second, yellow below 25, green from 25.</summary>
    public static Color ColorFor(float fps) => fps < 15f ? Color.red : fps < 25f ? Color.yellow : Color.green;
}
