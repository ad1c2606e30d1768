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
    /// <summary>How many read-outs are kept for reuse: a steady game shows only a handful of different ones.</summary>
    private const int RecentTexts = 16;

    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;
    public Text? FPS_Text;

    private readonly char[] _buffer = new char[32];
    private readonly string?[] _recent = new string?[RecentTexts];
    private int _nextRecent;
    private float _fps;
    private bool _textStale = true;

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
        bool shown = Visible;
        if (FPS_Text is not null)
        {
            FPS_Text.enabled = shown;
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
            _fps = frames == 0 ? 0f : accum / frames;
            _textStale = true;
            if (FPS_Text is not null)
            {
                FPS_Text.color = ColorFor(_fps);
            }

            accum = 0f;
            frames = 0;
            timeleft = updateInterval;
        }

        // Nobody reads a hidden read-out, so its text is only written while shown.
        if (shown && _textStale && FPS_Text is not null)
        {
            FPS_Text.text = Format(_fps);
            _textStale = false;
        }
    }

    /// <summary>
    /// The read-out as text, written into a reused buffer; a text shown before is handed out again, so a steady
    /// frame rate allocates nothing.
    /// </summary>
    private string Format(float fps)
    {
        Span<char> text = _buffer;
        if (!fps.TryFormat(text, out int length, "F2", CultureInfo.InvariantCulture) || length + 4 > text.Length)
        {
            return "--- FPS";
        }

        " FPS".AsSpan().CopyTo(text[length..]);
        text = text[..(length + 4)];
        foreach (string? recent in _recent)
        {
            if (recent is not null && text.SequenceEqual(recent))
            {
                return recent;
            }
        }

        string made = new(text);
        _recent[_nextRecent] = made;
        _nextRecent = (_nextRecent + 1) % RecentTexts;
        return made;
    }

    /// <summary>Red below 15 frames a second, yellow below 25, green from 25.</summary>
    public static Color ColorFor(float fps) => fps < 15f ? Color.red : fps < 25f ? Color.yellow : Color.green;
}
