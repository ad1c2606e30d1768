/*
 * Checks which identity and device values the tracking client puts into its requests, and where
 * those requests go. Each test that boots a TrackingGame steers it through a fake device, a
 * prepared store or settings, then reads the result from the stub server's requests or the game's
 * log. The boot itself sends app_opened, so it is the first request and events fired by a test
 * come after it. Tests that expect silence run the game a little longer before looking at the
 * server.
 */
using Vellamoor.Game.Analytics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Analytics;

public sealed class TrackingIdentityTests
{
    private const string Blocked = "No GAID detected. Tracking is blocked.";

    [Fact]
    public void With_an_empty_identifier_nothing_leaves_and_every_event_says_tracking_is_blocked()
    {
        using var t = new TrackingGame(device: new FakeDevice { AdvertisingId = "" });
        t.Game.RunUntilLanded(() => t.Game.Log.Contains(Blocked));
        // HasKey shows that the empty identifier was written to the store as a value.
        Assert.True(t.Store.HasKey("tolv_gaid"));
        Assert.Equal("", t.Store.GetString("tolv_gaid"));
        Assert.Contains(t.Game.Log.Lines, l => l.StartsWith("TrackAppOpened: ", StringComparison.Ordinal));

        t.Game.Log.Clear();
        t.Client.TrackWitchPlayClicked();
        Assert.Equal([Blocked], t.Game.Log.Lines);

        t.Game.Log.Clear();
        t.Client.TrackAdmobBannerAdClicked("unit", "tolv-banner-ad-main");
        // This event logs its record before the block is reported, so the prefix is on the first
        // line and the blocked text on the last; the play click above logs the blocked text alone.
        Assert.StartsWith("TrackAdmobBannerAdClicked: ", t.Game.Log.Lines[0], StringComparison.Ordinal);
        Assert.Equal(Blocked, t.Game.Log.Lines[^1]);

        // One more second gives a wrongly sent request time to arrive before the server is found
        // empty.
        t.Game.Run(1);
        Assert.Empty(t.Server.Requests);
    }

    [Fact]
    public void The_start_version_outlives_an_update_while_the_app_version_follows_it()
    {
        // The store already holds start version 1.0.0 while the device reports 1.1.0, so the
        // record must carry both and the stored value must stay as it was.
        var store = new MemoryStore();
        store.SetString("tolv_start_version", "1.0.0");
        store.SetString("tolv_media_source", "Organic");
        using var t = new TrackingGame(device: new FakeDevice { VersionName = "1.1.0" }, store: store);

        string json = t.RunUntilReceived(1)[0].QueryValue("params");

        Assert.Equal(("1.0.0", "1.1.0", "Organic"),
            (TrackingClientTests.Member(json, "start_version"), TrackingClientTests.Member(json, "app_version"), TrackingClientTests.Member(json, "media_source")));
        Assert.Equal("1.0.0", t.Store.GetString("tolv_start_version"));
    }

    /// <summary>
    /// The slash in "GNU/Linux" has no space before it and that text comes back whole, while " /
    /// API-28" is cut off. A blank piece before the first slash is passed over, so " /Android OS
    /// 12" gives "12".
    /// </summary>
    [Theory]
    [InlineData("Android OS 9 / API-28 (PPR1/180610.011)", "9")]
    [InlineData("Android OS 8.1.0 / API-27 (OPM1/123)", "8.1.0")]
    [InlineData("Debian GNU/Linux 13 (trixie)", "Debian GNU/Linux 13 (trixie)")]
    [InlineData(" /Android OS 12", "12")]
    [InlineData("", "")]
    public void The_os_version_is_the_first_piece_of_the_description(string description, string expected)
    {
        Assert.Equal(expected, ZephTracking.OsVersionOf(description));
    }

    [Fact]
    public void The_device_values_fill_the_record_and_there_is_no_operator_off_android()
    {
        var device = new FakeDevice { OperatingSystem = "Android OS 8.1.0 / API-27 (OPM1/123)", DeviceModel = "Pixel Desk" };
        using var t = new TrackingGame(device: device);
        string json = t.RunUntilReceived(1)[0].QueryValue("params");
        Assert.Equal(("8.1.0", "Pixel Desk", ""),
            (TrackingClientTests.Member(json, "os_version"), TrackingClientTests.Member(json, "device_brand"), TrackingClientTests.Member(json, "operator")));
    }

    [Fact]
    public void A_second_client_destroys_itself_and_the_first_keeps_sending()
    {
        using var t = new TrackingGame();
        t.RunUntilReceived(1);
        ZephTracking first = t.Client;

        GameObject second = t.Game.World.CreateObject("ZephTracking");
        second.AddComponent<ZephTracking>();
        t.Game.Host.Frames(2);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, ZephTracking.instance);
        Assert.Single(t.Game.World.Roots, r => r.GetComponent<ZephTracking>() is not null);
        first.TrackWitchPlayClicked();
        // Index 0 is the request from the boot, so the click is the second one.
        Assert.Equal("witch_play_clicked", t.RunUntilReceived(2)[1].QueryValue("event"));
        Assert.Equal(1, t.Device.Requests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Requests_go_to_staging_or_to_production_with_the_same_query(bool inProduction)
    {
        using var production = new StubHttpServer();
        // Both addresses point at live servers in both cases, so the flag alone decides which one
        // is called.
        using var t = new TrackingGame(settings: [new("Tracking:productionServiceAddress", production.Address), new("Tracking:trackInProduction", inProduction ? "true" : "false")]);
        StubHttpServer target = inProduction ? production : t.Server;
        StubHttpServer other = inProduction ? t.Server : production;

        t.Game.RunUntilLanded(() => target.Requests.Count == 1);
        // The extra half second lets a stray request reach the other server before it is checked.
        t.Game.Run(0.5);

        Assert.Empty(other.Requests);
        Assert.Equal("app_opened", target.Requests[0].QueryValue("event"));
    }

    [Fact]
    public void Production_without_an_address_sends_nothing_anywhere_and_says_why()
    {
        // TrackingGame still sets a staging address, so an empty server also proves that the
        // client does not fall back to staging.
        using var t = new TrackingGame(settings: [new("Tracking:trackInProduction", "true")]);
        // The logged address starts at its path because no host stands before it.
        t.Game.RunUntilLanded(() => t.Game.Log.Lines.Any(l => l.StartsWith("/t/e?aid=85&event=app_opened", StringComparison.Ordinal)));
        t.Game.Run(0.5);

        Assert.Empty(t.Server.Requests);
        Assert.Contains("Cannot resolve destination host", t.Game.Log.Lines);
    }
}
