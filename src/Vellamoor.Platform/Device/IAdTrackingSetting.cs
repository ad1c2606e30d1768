namespace Vellamoor.Platform;

/// <summary>
/// The grown-ups' choice to limit ad tracking, kept where the platform reads it when the game starts: the game then
/// gets no advertising identifier and sends no events.
/// </summary>
public interface IAdTrackingSetting
{
    /// <summary>Whether ad tracking is limited (the choice as last kept).</summary>
    bool Limited { get; }

    /// <summary>Keeps the choice for the next start; false when it could not be kept.</summary>
    bool SetLimited(bool limited);
}
