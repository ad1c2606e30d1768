namespace Vellamoor.Platform;

/// <summary>The result of an advertising-identifier request: "" as the identifier when ad tracking is limited.</summary>
public sealed record AdvertisingIdResult(string AdvertisingId, bool TrackingEnabled, string Error);

/// <summary>The device's advertising identifier, asked for in the background.</summary>
public interface IAdvertisingIdProvider
{
    /// <summary>Starts the request; the answer arrives later, on the world's main thread.</summary>
    void RequestAdvertisingId(World world, Action<AdvertisingIdResult> onResult);
}
