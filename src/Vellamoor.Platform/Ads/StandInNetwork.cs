using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform.Ads;

/// <summary>
/// What the three stand-in networks share: loads that answer after their latency with their fill chance, timers on the
/// game's clock (the virtual one when headless), events raised on the SDK thread, and the full-screen ad overlay.
/// Draws use the world's seeded random source, so a seeded run repeats exactly.
/// </summary>
public abstract class StandInNetwork
{
    private readonly List<(double Due, Action Work)> _timers = [];

    protected StandInNetwork(World world, string displayName, AdNetworkSettings settings)
    {
        World = world;
        DisplayName = displayName;
        Settings = settings;
        world.OnFrameStart(Tick);
    }

    /// <summary>The network's name as its ads show it.</summary>
    public string DisplayName { get; }

    public bool Initialized { get; protected set; }

    protected World World { get; }

    protected AdNetworkSettings Settings { get; }

    /// <summary>Runs the work on the main thread at the start of the first frame at least that many seconds from now.</summary>
    protected void After(double seconds, Action work) => _timers.Add((World.Time.unscaledTime + Math.Max(0, seconds), work));

    /// <summary>Runs the work at the start of the next frame, as an SDK answers a call a moment later.</summary>
    protected void Soon(Action work) => After(0, work);

    /// <summary>Raises an event on the SDK thread and waits for its handlers; a handler's failure becomes a log line.</summary>
    protected void Raise(Action raise)
    {
        try
        {
            SdkCallbackThread.Raise(raise);
        }
        catch (InvalidOperationException e)
        {
            World.Log.Error(DisplayName + ": " + e.Message);
        }
    }

    /// <summary>
    /// A load of one kind of ad: the fill is drawn now, and the answer comes after the latency. Nothing loads before
    /// the SDK is initialised.
    /// </summary>
    protected void Load(AdKind kind, Action filled, Action<string> failed)
    {
        if (!Initialized)
        {
            Soon(() => failed("The SDK is not initialised"));
            return;
        }

        AdFillSettings fill = Settings.For(kind);
        bool fills = fill.Fill >= 1 || (fill.Fill > 0 && World.Random.value < fill.Fill);
        After(fill.Latency, fills ? filled : () => failed("No fill"));
    }

    /// <summary>Shows a full-screen ad in the overlay; <paramref name="closed"/> says whether it ran to its end.</summary>
    protected void ShowFullScreen(AdKind kind, Action opened, Action completed, Action<bool> closed)
    {
        double closeAfter = kind == AdKind.Rewarded ? Settings.RewardedCloseAfter ?? Settings.VideoLength : Settings.InterstitialCloseAfter;
        double length = kind == AdKind.Rewarded ? Settings.VideoLength : Settings.InterstitialCloseAfter;
        var ad = new FullScreenAd(DisplayName, kind, length, closeAfter, completed, ranToEnd => Soon(() => closed(ranToEnd)));
        Soon(() =>
        {
            AdOverlay.Of(World).Open(ad);
            opened();
        });
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A stand-in step may throw anything; it is logged and the frame goes on, as an SDK never stops the game.")]
    private void Tick()
    {
        double now = World.Time.unscaledTime + 1e-9;
        while (true)
        {
            int due = FirstDue(now);
            if (due < 0)
            {
                return;
            }

            Action work = _timers[due].Work;
            _timers.RemoveAt(due);
            try
            {
                work();
            }
            catch (Exception e)
            {
                World.Log.Error($"{DisplayName}: {e.GetType().Name}: {e.Message}");
            }
        }
    }

    /// <summary>A plain loop: a lambda over the time would allocate on every frame.</summary>
    private int FirstDue(double now)
    {
        for (int i = 0; i < _timers.Count; i++)
        {
            if (_timers[i].Due <= now)
            {
                return i;
            }
        }

        return -1;
    }
}

/// <summary>One full-screen ad as the overlay plays it.</summary>
public sealed record FullScreenAd(string Network, AdKind Kind, double Length, double CloseAfter, Action Completed, Action<bool> Closed);
