using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Vellamoor.Platform;

/// <summary>
/// Runs a world without a window on a fixed virtual frame time, as fast as the machine allows, and offers pointer
/// gestures in canvas pixels. Tests and headless runs use it.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameTime = 1f / 60f;

    private float _frameTime;

    public HeadlessHost(World world, float frameTime = DefaultFrameTime)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameTime);
        World = world;
        FrameTime = frameTime;
    }

    public World World { get; }

    /// <summary>The virtual length of each coming frame; a script may change it between frames.</summary>
    public float FrameTime
    {
        get => _frameTime;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _frameTime = value;
        }
    }

    /// <summary>The pointer the next frame will see.</summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The pointer is the mouse pointer, not a memory address.")]
    public PointerState Pointer { get; set; }

    /// <summary>Runs one frame: the world's step, (no drawing), then the end of the frame.</summary>
    public void Frame()
    {
        World.Step(FrameTime, Pointer);
        World.EndFrame();
        Pointer = Pointer with { Scroll = 0f };
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until at least that many unscaled seconds have passed.</summary>
    public void Run(double seconds)
    {
        double until = World.Time.unscaledTime + seconds - 1e-9;
        do
        {
            Frame();
        }
        while (World.Time.unscaledTime < until);
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the time limit.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 60)
    {
        double until = World.Time.unscaledTime + maxSeconds;
        while (!condition())
        {
            if (World.Time.unscaledTime >= until)
            {
                return false;
            }

            Frame();
        }

        return true;
    }

    /// <summary>Lets the HTTP requests on the wire land before a run ends (see <see cref="WebTraffic.Landing"/>).</summary>
    public void LetRequestsLand()
    {
        foreach (int _ in World.Web.Landing(World))
        {
            Frame();
        }
    }

    public void Press(Vector2 at)
    {
        Pointer = new PointerState(at, true);
        Frame();
    }

    public void Move(Vector2 to)
    {
        Pointer = Pointer with { Position = to };
        Frame();
    }

    public void Release(Vector2 at)
    {
        Pointer = new PointerState(at, false);
        Frame();
    }

    /// <summary>Press and release at the centre of an object's rectangle, without moving.</summary>
    public void Tap(GameObject target)
    {
        Vector2 at = target.transform.WorldCenter;
        Press(at);
        Release(at);
    }

    /// <summary>Press at one object, move in steps past any drag threshold to the other, release there.</summary>
    public void Drag(GameObject from, GameObject to, int steps = 8) => Drag(from.transform.WorldCenter, to.transform.WorldCenter, steps);

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            Move(Vector2.Lerp(from, to, i / (float)steps));
        }

        Release(to);
    }
}
