using Vellamoor.Tracking.Storage;

namespace Vellamoor.Tracking.Tests;

/// <summary>One PostgreSQL cluster for the whole test run, and fresh stores of either kind on demand.</summary>
public sealed class StoreFixture : IDisposable
{
    private readonly Lazy<PostgresCluster> _cluster = new(() => PostgresCluster.Start());
    private readonly string _folder = Directory.CreateTempSubdirectory("vellamoor-tracking-").FullName;

    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";

    public static TheoryData<string> Kinds => [Sqlite, Postgres];

    /// <summary>The service's settings for an empty store of that kind.</summary>
    public string[] StoreArgs(string kind) => kind == Postgres
        ? ["--ConnectionStrings:Postgres=" + _cluster.Value.NewSchema()]
        : ["--Storage:SqliteFile=" + Path.Combine(_folder, Guid.NewGuid().ToString("N") + ".db")];

    public async Task<SqlTrackingStore> NewStoreAsync(string kind)
    {
        SqlDialect dialect = kind == Postgres
            ? new PostgresDialect(_cluster.Value.NewSchema())
            : new SqliteDialect(Path.Combine(_folder, Guid.NewGuid().ToString("N") + ".db"));
        var store = new SqlTrackingStore(dialect);
        await store.InitializeAsync(CancellationToken.None);
        return store;
    }

    /// <summary>A running service on 127.0.0.1 with a port the system picked, over an empty store of that kind.</summary>
    public Task<TrackingService> StartServiceAsync(string kind) =>
        TrackingService.StartAsync(["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning", .. StoreArgs(kind)]);

    public void Dispose()
    {
        if (_cluster.IsValueCreated)
        {
            _cluster.Value.Dispose();
        }

        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

[CollectionDefinition(Name)]
public sealed class StoreDatabases : ICollectionFixture<StoreFixture>
{
    public const string Name = "stores";
}
