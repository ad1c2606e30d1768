using Vellamoor.Game.Analytics;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Analytics;

/// <summary>The game booted into the main menu with a chosen device, its staging address pointing at a test server.</summary>
public sealed class TrackingGame : IDisposable
{
    private readonly HttpClientSender _sender;

    public TrackingGame(StubHttpServer? server = null, FakeDevice? device = null, MemoryStore? store = null,
        IEnumerable<KeyValuePair<string, string?>>? settings = null, double timeoutSeconds = 5, string? staging = null,
        AttributionStandInSettings? attribution = null)
    {
        Server = server ?? new StubHttpServer();
        Device = device ?? new FakeDevice();
        Store = store ?? new MemoryStore();
        _sender = new HttpClientSender(TimeSpan.FromSeconds(timeoutSeconds));
        var all = new List<KeyValuePair<string, string?>>
        {
            new("Tracking:stagingServiceAddress", staging ?? Server.Address),
            new("AppsFlyer:AppsFlyerDevKey", "vellamoor-test-key"),
        };

        // The ad networks answer long after any request here, so their log lines never come between a request and its answer.
        foreach (string network in (string[])["AdMob", "IronSource", "UnityAds"])
        {
            foreach (string kind in (string[])["Banner", "Interstitial", "Rewarded"])
            {
                all.Add(new($"AdNetworks:{network}:{kind}:Latency", "600"));
            }
        }

        all.AddRange(settings ?? []);
        Game = new GameHarness("MainScene", Store, settings: all, services: w =>
        {
            Device.Register(w);
            w.Services.Set<IHttpSender>(_sender);
            Attribution = new AttributionStandIn(w, attribution ?? new AttributionStandInSettings(), stateFile: null);
            w.Services.Set<IAttributionSdk>(Attribution);
        });
    }

    public GameHarness Game { get; }
    public StubHttpServer Server { get; }
    public FakeDevice Device { get; }
    public MemoryStore Store { get; }
    public AttributionStandIn Attribution { get; private set; } = null!;

    /// <summary>A store as a second run finds it: the advertising identifier of the first run is kept.</summary>
    public static MemoryStore SecondRun(string gaid = "38400000-8cf0-11bd-b23e-10b96e40000d")
    {
        var store = new MemoryStore();
        store.SetString("tolv_gaid", gaid);
        store.SetString("tolv_start_version", "1.0.0");
        return store;
    }

    /// <summary>The log posts the server received, each as its form fields in order.</summary>
    public IReadOnlyList<IReadOnlyList<KeyValuePair<string, string>>> LogPosts =>
        [.. Server.Requests.Where(r => r.Path == "/track/log").Select(r => StubRequest.Decode(r.Body))];

    public ZephTracking Client => ZephTracking.instance ?? throw new Xunit.Sdk.XunitException("No tracking client.");

    /// <summary>Runs until the server holds that many requests and none is in flight.</summary>
    public IReadOnlyList<StubRequest> RunUntilReceived(int count)
    {
        Game.RunUntilLanded(() => Server.Requests.Count >= count);
        return Server.Requests;
    }

    /// <summary>The JSON the client logged after a prefix (the record it joined into the address).</summary>
    public string LoggedJson(string prefix) => Game.Log.Lines.Last(l => l.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..];

    public void Dispose()
    {
        Server.Dispose();
        _sender.Dispose();
    }
}
