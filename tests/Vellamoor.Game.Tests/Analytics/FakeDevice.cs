/*
 * Answers the game's device questions from settable properties and hands out the advertising
 * identifier through the world's main-thread queue, so callers must cope with a late answer.
 */
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Analytics;

/// <summary>A device whose answers a test chooses, and an advertising identifier delivered a frame later.</summary>
public sealed class FakeDevice : IDeviceInfo, IAdvertisingIdProvider
{
    public string VersionName { get; set; } = "1.2.0";
    public string DeviceModel { get; set; } = "Test Desk 3000";
    public string OperatingSystem { get; set; } = "Debian GNU/Linux 13 (trixie)";
    public bool IsAndroid { get; set; }
    public string AdvertisingId { get; set; } = "38400000-8cf0-11bd-b23e-10b96e40000d";
    public int Requests { get; private set; }

    public void RequestAdvertisingId(World world, Action<AdvertisingIdResult> onResult)
    {
        Requests++;
        // The identifier is read now, so changing the property later doesn't alter an answer
        // already queued. An empty one is reported with false.
        string id = AdvertisingId;
        world.PostToMainThread(() => onResult(new AdvertisingIdResult(id, id.Length > 0, "")));
    }

    public void Register(World world)
    {
        world.Services.Set<IDeviceInfo>(this);
        world.Services.Set<IAdvertisingIdProvider>(this);
    }
}
