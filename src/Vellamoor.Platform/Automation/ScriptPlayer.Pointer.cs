using System.Numerics;

namespace Vellamoor.Platform.Automation;

public sealed partial class ScriptPlayer
{
    /// <summary>A drag moves over at least this many frames, so handlers see a real drag and not a jump.</summary>
    private const int MinimumDragSteps = 8;

    /// <summary>The longest move of one drag frame, in canvas pixels, so long drags pass over what lies between.</summary>
    private const float LongestDragStep = 60f;

    private IEnumerator<PointerState> WaitFrames(double seconds)
    {
        // The same small allowance as the headless host, so 0.5 s at 60 frames a second is 30 frames, not 31.
        double until = _world.Time.unscaledTime + seconds - 1e-9;
        while (_world.Time.unscaledTime < until)
        {
            yield return Held();
        }
    }

    /// <summary>Runs frames until the scene is the active one; an assertion failure when it has not come in time.</summary>
    private IEnumerator<PointerState> WaitForScene(ScriptCommand command, string scene, double seconds)
    {
        double until = _world.Time.unscaledTime + seconds - 1e-9;
        while (_world.Scenes.ActiveSceneName != scene)
        {
            if (_world.Time.unscaledTime >= until)
            {
                throw new ScriptException(command.Line, ScriptException.AssertionFailed,
                    $"expected scene \"{scene}\" within {seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} s, got \"{_world.Scenes.ActiveSceneName}\"");
            }

            yield return Held();
        }
    }

    private IEnumerator<PointerState> CountFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Held();
        }
    }

    private PointerState Held() => _pointer with { Scroll = 0f };

    private IEnumerator<PointerState> Tap(ScriptCommand command)
    {
        Vector2 at = ActiveCentre(command, command.Arguments[0], "tap");
        return PressAndRelease(at);
    }

    private static IEnumerator<PointerState> PressAndRelease(Vector2 at)
    {
        yield return new PointerState(at, true);
        yield return new PointerState(at, false);
    }

    private IEnumerator<PointerState> Drag(ScriptCommand command)
    {
        Vector2 from = ActiveCentre(command, command.Arguments[0], "drag");
        Vector2 to = Resolve(command, command.Arguments[1]).transform.WorldCenter;
        return DragFrames(from, to, DragThreshold());
    }

    private static IEnumerator<PointerState> DragFrames(Vector2 from, Vector2 to, int threshold)
    {
        yield return new PointerState(from, true);
        if (Vector2.Distance(from, to) <= threshold)
        {
            // A target this close would never start a drag: go out past the threshold and come back.
            Vector2 outward = from + new Vector2(threshold + 2f, 0f);
            for (int i = 1; i <= MinimumDragSteps / 2; i++)
            {
                yield return new PointerState(Vector2.Lerp(from, outward, i / (float)(MinimumDragSteps / 2)), true);
            }

            from = outward;
        }

        int steps = Math.Max(MinimumDragSteps, (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestDragStep));
        for (int i = 1; i <= steps; i++)
        {
            yield return new PointerState(Vector2.Lerp(from, to, i / (float)steps), true);
        }

        yield return new PointerState(to, false);
    }

    private int DragThreshold() => _world.FindObjectOfType<EventSystem>()?.pixelDragThreshold ?? 10;

    private Vector2 ActiveCentre(ScriptCommand command, string path, string verb)
    {
        GameObject target = Resolve(command, path);
        if (!target.activeInHierarchy)
        {
            throw CannotRun(command, $"cannot {verb} {path}: it is inactive");
        }

        return target.transform.WorldCenter;
    }

    private IEnumerator<PointerState> RawPointer(ScriptCommand command)
    {
        _ = ScriptValues.TryParseDecimal(command.Arguments[0], out double x);
        _ = ScriptValues.TryParseDecimal(command.Arguments[1], out double y);

        Vector2 at = FromScript(x, y);
        bool down = command.Name switch
        {
            "press" => true,
            "release" => false,
            _ => _pointer.IsDown,
        };
        return OneFrame(new PointerState(at, down));
    }

    private IEnumerator<PointerState> Scroll(ScriptCommand command)
    {
        // The parser has checked the three numbers already.
        _ = ScriptValues.TryParseDecimal(command.Arguments[0], out double x);
        _ = ScriptValues.TryParseDecimal(command.Arguments[1], out double y);
        _ = ScriptValues.TryParseDecimal(command.Arguments[2], out double amount);
        return OneFrame(new PointerState(FromScript(x, y), _pointer.IsDown, (float)amount));
    }

    /// <summary>
    /// Scripts count from the top left, y down; the engine from the bottom left, y up. The flip is done in double
    /// precision so a recorded position comes back as the very same float.
    /// </summary>
    private Vector2 FromScript(double x, double y) => new((float)x, (float)(_world.CanvasSize.Y - y));

    private static IEnumerator<PointerState> OneFrame(PointerState state)
    {
        yield return state;
    }
}
