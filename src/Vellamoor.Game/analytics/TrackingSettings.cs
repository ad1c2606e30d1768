namespace Vellamoor.Game.Analytics;

/// <summary>The "Tracking" section of the game's settings: where events go and whether to the production service.</summary>
public sealed class TrackingSettings
{
    /// <summary>Scheme and host of the production service; empty by default, so nothing leaves the machine unasked.</summary>
    public string productionServiceAddress { get; set; } = "";

    /// <summary>Scheme and host of the staging service: the local tracking service unless set.</summary>
    public string stagingServiceAddress { get; set; } = ZephTracking.DefaultStagingServiceAddress;

    public bool trackInProduction { get; set; }
}
