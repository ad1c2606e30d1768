namespace Vellamoor.Platform.Tests.Device;

public sealed class DeviceServiceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so cases don't see each other's
    /// files, and Dispose removes the folder after each.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vellamoor-device-").FullName;

    private string IdFile => Path.Combine(_folder, InstallAdvertisingId.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Turns the callback request into a plain return value. The answer may come after the request
    /// returns, so frames are run until it does, with a short sleep between them. After 20 seconds
    /// without one the test fails instead of hanging.
    /// </summary>
    private static AdvertisingIdResult Ask(InstallAdvertisingId provider)
    {
        var world = new World(new WorldOptions { LogSink = _ => { } });
        var host = new HeadlessHost(world);
        AdvertisingIdResult? result = null;
        provider.RequestAdvertisingId(world, r => result = r);
        DateTime until = DateTime.UtcNow.AddSeconds(20);
        while (result is null && DateTime.UtcNow < until)
        {
            Thread.Sleep(1);
            host.Frame();
        }

        return result ?? throw new Xunit.Sdk.XunitException("No advertising identifier arrived.");
    }

    [Fact]
    public void The_identifier_is_made_once_per_install_kept_across_starts_and_renewed_by_a_reset()
    {
        AdvertisingIdResult first = Ask(new InstallAdvertisingId(IdFile, limitAdTracking: false));
        // A new provider on the same path stands for the next start of the app, with nothing
        // carried over in memory.
        AdvertisingIdResult again = Ask(new InstallAdvertisingId(IdFile, limitAdTracking: false));
        string reset = InstallAdvertisingId.Reset(IdFile);
        AdvertisingIdResult afterReset = Ask(new InstallAdvertisingId(IdFile, limitAdTracking: false));

        // Format "D" is the plain hyphenated form without braces.
        Assert.True(Guid.TryParseExact(first.AdvertisingId, "D", out _));
        Assert.True(first.TrackingEnabled);
        Assert.Equal(first.AdvertisingId, again.AdvertisingId);
        Assert.NotEqual(first.AdvertisingId, reset);
        Assert.Equal(reset, afterReset.AdvertisingId);
    }

    [Fact]
    public void Limited_ad_tracking_gives_an_empty_identifier_and_keeps_the_stored_one()
    {
        // Reset writes a new identifier and returns it, which gives the file a known content.
        string kept = InstallAdvertisingId.Reset(IdFile);

        AdvertisingIdResult limited = Ask(new InstallAdvertisingId(IdFile, limitAdTracking: true));

        Assert.Equal(("", false), (limited.AdvertisingId, limited.TrackingEnabled));
        // Limiting hides the identifier from the caller but must not erase it.
        Assert.Equal(kept, File.ReadAllText(IdFile).Trim());
    }

    [Fact]
    public void A_damaged_identifier_file_is_replaced_by_a_new_identifier()
    {
        File.WriteAllText(IdFile, "not-an-id");
        AdvertisingIdResult result = Ask(new InstallAdvertisingId(IdFile, limitAdTracking: false));
        Assert.True(Guid.TryParseExact(result.AdvertisingId, "D", out _));
    }

    private sealed class Receiver : Behaviour
    {
        public List<string> Got { get; } = [];

        public void didReceiveConversionData(string data) => Got.Add(data);

        public void onAppOpenAttribution(string data) => Got.Add("open " + data);
    }

    /// <summary>
    /// Imitates one app start and returns what the receiver got. The object's name must equal the
    /// one passed to init, since that is how the receiver is found.
    /// </summary>
    private static List<string> StartOnce(AttributionStandInSettings settings, string? state)
    {
        var world = new World(new WorldOptions { LogSink = _ => { } });
        Receiver receiver = world.CreateObject("AppsFlyerTrackerCallbacks").AddComponent<Receiver>();
        var host = new HeadlessHost(world);
        host.Frame();
        var sdk = new AttributionStandIn(world, settings, state);
        sdk.init("key", "AppsFlyerTrackerCallbacks");
        // The repeated init must not produce another report; the callers expect exactly one entry.
        sdk.init("key", "AppsFlyerTrackerCallbacks");
        host.Frames(3);
        return receiver.Got;
    }

    [Fact]
    public void The_attribution_stand_in_reports_an_organic_first_launch_once_per_install_and_what_its_settings_say()
    {
        string state = Path.Combine(_folder, "attribution-state");

        // The first start leaves its mark at the state path, so the second reports firstLaunch
        // false.
        List<string> first = StartOnce(new AttributionStandInSettings(), state);
        List<string> second = StartOnce(new AttributionStandInSettings(), state);
        // With a null state path nothing is remembered. The "open " prefix in the result shows
        // that the callback named in the settings was the one called.
        List<string> custom = StartOnce(new AttributionStandInSettings { callback = "onAppOpenAttribution", data = "{\"link\":1}" }, null);

        Assert.Equal([AttributionStandIn.OrganicInstall(firstLaunch: true)], first);
        Assert.Equal([AttributionStandIn.OrganicInstall(firstLaunch: false)], second);
        Assert.Contains("\"af_status\":\"Organic\"", first[0], StringComparison.Ordinal);
        Assert.Equal(["open {\"link\":1}"], custom);
    }

    /// <summary>
    /// Everything from the plus sign on is dropped, while a pre-release suffix such as -beta.1
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("1.4.2+9f1c2ab", "1.4.2")]
    [InlineData("2.0.0-beta.1", "2.0.0-beta.1")]
    public void The_version_name_is_the_informational_version_without_build_metadata(string informational, string expected)
    {
        Assert.Equal(expected, SystemDeviceInfo.VersionNameOf(informational));
        Assert.False(new SystemDeviceInfo(typeof(DeviceServiceTests).Assembly).IsAndroid);
    }
}
