using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Vellamoor.Tracking.Endpoints;
using Vellamoor.Tracking.Storage;

namespace Vellamoor.Tracking;

/// <summary>
/// The game's tracking service: events and log posts in, a store behind them, reading endpoints and a page out.
/// It listens on 127.0.0.1:5080 unless "urls" says otherwise, and keeps an SQLite file unless a PostgreSQL
/// connection string ("ConnectionStrings:Postgres") is configured.
/// </summary>
public sealed class TrackingService : IAsyncDisposable
{
    public const string DefaultUrl = "http://127.0.0.1:5080";

    private readonly WebApplication _app;

    private TrackingService(WebApplication app, SqlTrackingStore store)
    {
        _app = app;
        Store = store;
    }

    public SqlTrackingStore Store { get; }

    /// <summary>The address the service listens on (scheme, host and port), once started.</summary>
    public string Address => _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>Builds the service, makes the schema and starts listening; for the program, tests and benchmarks.</summary>
    public static async Task<TrackingService> StartAsync(string[] args, CancellationToken cancellationToken = default)
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(args);
        if (string.IsNullOrEmpty(builder.Configuration["urls"]))
        {
            builder.WebHost.UseUrls(DefaultUrl);
        }

        SqlTrackingStore store = new(Dialect(builder.Configuration));
        builder.Services.AddSingleton<ITrackingStore>(store);
        WebApplication app = builder.Build();
        app.Use(async (context, next) =>
        {
            context.Response.Headers.XContentTypeOptions = "nosniff";
            await next(context);
        });
        IngestEndpoints.Map(app);
        ReadingEndpoints.Map(app);
        OverviewPage.Map(app);

        await store.InitializeAsync(cancellationToken);
        await app.StartAsync(cancellationToken);
        return new TrackingService(app, store);
    }

    /// <summary>Runs until the host is asked to stop (Ctrl+C).</summary>
    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    /// <summary>PostgreSQL when a connection string is configured, else the SQLite file ("Storage:SqliteFile").</summary>
    internal static SqlDialect Dialect(IConfiguration configuration)
    {
        string? postgres = configuration.GetConnectionString("Postgres");
        if (!string.IsNullOrWhiteSpace(postgres))
        {
            return new PostgresDialect(postgres);
        }

        string file = configuration["Storage:SqliteFile"] is { Length: > 0 } configured
            ? configured
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "vellamoor-tracking", "tracking.db");
        return new SqliteDialect(file);
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        await Store.DisposeAsync();
    }
}
