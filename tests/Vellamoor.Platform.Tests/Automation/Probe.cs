/*
 * Gives the automation tests a behaviour whose operations scripts can call by name. The recording
 * operations append their name and converted arguments to Calls in call order, and the pause and
 * quit callbacks write to the same list, so a test can read back what arrived. The Boom operations
 * throw instead, either directly or from a sequence.
 */
namespace Vellamoor.Platform.Tests.Automation;

public enum Mood
{
    Calm,
    Happy,
}

/// <summary>A behaviour whose operations record how scripts called them.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Calls { get; } = [];

    public void SetCount(int value) => Calls.Add($"SetCount {value}");

    /// <summary>
    /// The invariant culture keeps 2.5 written with a point on machines whose locale uses a comma.
    /// </summary>
    public void SetSpeed(float value) => Calls.Add($"SetSpeed {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");

    public void SetFlag(bool value) => Calls.Add($"SetFlag {value}");

    public void SetName(string value) => Calls.Add($"SetName {value}");

    public void Target(GameObject go) => Calls.Add($"Target {go.Path}");

    public void Choose(Mood mood) => Calls.Add($"Choose {mood}");

    public void Combine(int count, string label) => Calls.Add($"Combine {count} {label}");

    /// <summary>
    /// The parameter type is part of the entry, because the value alone would not show which
    /// overload was chosen.
    /// </summary>
    public void Overloaded(int value) => Calls.Add($"Overloaded(int) {value}");

    public void Overloaded(string value) => Calls.Add($"Overloaded(string) {value}");

    public void Boom() => throw new InvalidOperationException("kaput");

    /// <summary>Starts a sequence that throws at once, inside the call.</summary>
    public void BoomNow() => StartSequence(Failing(0f));

    /// <summary>Starts a sequence that throws half a second later.</summary>
    public void BoomLater() => StartSequence(Failing(0.5f));

    /// <summary>
    /// With zero seconds no wait is yielded and the first step throws; a positive value suspends
    /// once, so the exception comes in a later frame, after the starting call has returned.
    /// </summary>
    private static IEnumerator<Wait> Failing(float seconds)
    {
        if (seconds > 0f)
        {
            yield return Wait.Seconds(seconds);
        }

        throw new InvalidOperationException("kaput in a sequence");
    }

    protected internal override void OnApplicationPause(bool pauseStatus) => Calls.Add($"Pause {pauseStatus}");

    protected internal override void OnApplicationQuit() => Calls.Add("Quit");
}
