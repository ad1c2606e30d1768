using Vellamoor.Game.Analytics;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Analytics;

/// <summary>The game booted into the main menu with a chosen device, its staging address pointing at a test server.</summary>
public sealed class TrackingGame : IDisposable
{
    private readonly HttpClientSender _sender;

    public TrackingGame(StubHttpServer? server = null, FakeDevice? device = null, MemoryStore? store = null,
        IEnumerable<KeyValuePair<string, string?>>? settings = null, double timeoutSeconds = 5, string? staging = null)
    {
        Server = server ?? new StubHttpServer();
        Device = device ?? new FakeDevice();
        Store = store ?? new MemoryStore();
        _sender = new HttpClientSender(TimeSpan.FromSeconds(timeoutSeconds));
        var all = new List<KeyValuePair<string, string?>> { new("Tracking:stagingServiceAddress", staging ?? Server.Address) };
        all.AddRange(settings ?? []);
        Game = new GameHarness("MainScene", Store, settings: all, services: w =>
        {
            Device.Register(w);
            w.Services.Set<IHttpSender>(_sender);
        });
    }

    public GameHarness Game { get; }
    public StubHttpServer Server { get; }
    public FakeDevice Device { get; }
    public MemoryStore Store { get; }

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
