/*
 * Plays the game against a real tracking service and compares what the service stored with what
 * the client logged. xUnit makes a new instance of the class for each test, so each has its own
 * folder, database and service. InitializeAsync starts the service before the test and
 * DisposeAsync stops it afterwards. The tests pass _service.Address to the game, run frames until
 * the log shows the answers, and only then query the store.
 */
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using Vellamoor.Platform.Automation;
using Vellamoor.Tracking;
using Vellamoor.Tracking.Storage;

namespace Vellamoor.Game.Tests.Analytics;

/// <summary>The game against the real tracking service on 127.0.0.1, over an SQLite file of the test's own.</summary>
public sealed class ServiceRoundTripTests : IAsyncLifetime
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vellamoor-service-").FullName;
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body; it isn't usable in a
    /// constructor.
    /// </summary>
    private TrackingService _service = null!;

    /// <summary>
    /// Port 0 lets the system pick a free port, so tests don't collide; the real one is read from
    /// Address.
    /// </summary>
    public async Task InitializeAsync() => _service = await TrackingService.StartAsync(
        ["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning", "--Storage:SqliteFile=" + Path.Combine(_folder, "tracking.db")]);

    public async Task DisposeAsync()
    {
        // The order matters: the service must stop using the database, then the pooled SQLite
        // connections must let go of the file, before the folder can be deleted.
        await _service.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    private Task<Page<StoredEvent>> Events() => _service.Store.EventsAsync(new Filter(), CancellationToken.None);

    [Fact]
    public async Task The_service_stores_exactly_the_json_the_client_joined_in_and_the_channel_of_revenue_events_only()
    {
        // The texts hold quotes, "&", "+", "=", "%", Chinese characters and an emoji, each of
        // which a wrong encoding step would damage.
        var device = new FakeDevice { DeviceModel = "Zoë's \"Fast\" PC & Co + 1 = 100% 魔女 🧙", OperatingSystem = "Android OS 9 / API-28 (x & y)" };
        using var t = new TrackingGame(device: device, store: TrackingGame.SecondRun(), staging: _service.Address);
        // Waiting for the service's answer to app_opened means that event is already stored before
        // the ad event is sent.
        t.Game.RunUntilLanded(() => t.Game.Log.Lines.Any(l => l.StartsWith("response({\"ok\":true", StringComparison.Ordinal)));
        t.Client.TrackIronSourceRewaredVideoAdClicked("placement & 1+1", "ingredient-refill");
        // The second "response(" line belongs to the ad event, so both rows exist when the store
        // is read.
        t.Game.RunUntilLanded(() => t.Game.Log.Lines.Count(l => l.StartsWith("response(", StringComparison.Ordinal)) == 2);

        Page<StoredEvent> stored = await Events();
        StoredEvent opened = stored.Items.Single(e => e.Event == "app_opened");
        StoredEvent ad = stored.Items.Single(e => e.Event == "ad_clicked");
        // Whole strings are compared, so even a change in member order or escaping on the way
        // would fail.
        Assert.Equal(t.LoggedJson("TrackAppOpened: "), opened.Params);
        Assert.Equal(t.LoggedJson("TrackIronSourceRewaredVideoAdClicked: "), ad.Params);
        Assert.Equal(device.DeviceModel, TrackingClientTests.Member(opened.Params, "device_brand"));
        // The version is cut out of the system text: "Android OS 9 / API-28 (x & y)" gives "9".
        Assert.Equal(("9", "placement & 1+1"), (TrackingClientTests.Member(opened.Params, "os_version"), TrackingClientTests.Member(ad.Params, "ad_unit_id")));
        // app_opened is sent without a channel and is stored with null, not with an empty text.
        Assert.Equal((null, "iron_source_rewarded_video"), (opened.Channel, ad.Channel));
        Assert.Equal(("85", "mobile", device.AdvertisingId), (ad.AppId, ad.Ua, ad.Alias));
        string adAddress = t.Game.Log.Lines.Single(l => l.Contains("event=ad_clicked", StringComparison.Ordinal));
        // The channel sits between callback and params in the address, so its place is checked on
        // the logged line.
        Assert.True(adAddress.IndexOf("&callback=response&chnm=", StringComparison.Ordinal) < adAddress.IndexOf("&params=", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_attribution_log_posts_arrive_with_their_three_fields()
    {
        using var t = new TrackingGame(store: TrackingGame.SecondRun(), staging: _service.Address,
            attribution: new AttributionStandInSettings { data = "{\"media_source\":\"googleadwords_int\",\"af_status\":\"Non-organic\"}" });
        // That line is written once for each successful post, so two of them mean both logs have
        // been accepted.
        t.Game.RunUntilLanded(() => t.Game.Log.Lines.Count(l => l.StartsWith("user traits identified: ", StringComparison.Ordinal)) == 2);

        Page<StoredLog> logs = await _service.Store.LogsAsync(new Filter(), CancellationToken.None);

        Assert.Equal(2, logs.Total);
        Assert.All(logs.Items, l => Assert.Equal(("85", "{\"start_version\":\"1.0.0\"}"), (l.AppId, l.Details)));
        // The posts may arrive in either order, so the test looks for the entry anywhere in the
        // list.
        Assert.Contains(logs.Items, l => l.Log == "recorded media source: googleadwords_int");
        Assert.Contains(t.Game.Log.Lines, l => l.StartsWith("{\"ok\":true,\"id\":", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_tracking_example_plays_from_boot_into_a_round_and_the_service_stores_its_events()
    {
        var device = new FakeDevice();
        using var sender = new HttpClientSender(TimeSpan.FromSeconds(10));
        var settings = new Dictionary<string, string?> { ["Tracking:stagingServiceAddress"] = _service.Address };
        var game = new GameHarness(settings: settings, services: w =>
        {
            // Replaces the device and the HTTP sender in the world, so the requests really travel
            // to the service.
            device.Register(w);
            w.Services.Set<IHttpSender>(sender);
        });

        (int code, string? message) = ScriptRunner.Run(ScriptFiles.ReadExample("tracking-round.txt"), game.Host, () => game.Log.Lines);

        // The script's own message becomes the failure text, which tells where the example
        // stopped.
        Assert.True(code == 0, message);
        Page<StoredEvent> events = await Events();
        // The play click is expected ahead of app_opened, so the order in which the store returns
        // rows is part of this check.
        Assert.Equal(["witch_play_clicked", "app_opened"], events.Items.Select(e => e.Event));
        Assert.All(events.Items, e => Assert.Equal((device.AdvertisingId, "85"), (e.Alias, e.AppId)));
        Assert.Equal("WitchesTutorial", game.Scene);
    }
}
