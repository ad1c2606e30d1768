using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Vellamoor.Tracking.Storage;

/// <summary>An embedded SQLite file in write-ahead-log mode, so readers never wait for the writer.</summary>
public sealed class SqliteDialect : SqlDialect
{
    private readonly string _connectionString;

    public SqliteDialect(string file)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(folder))
        {
            // SQLite creates a missing database file but not a missing folder, so opening would
            // fail without this.
            Directory.CreateDirectory(folder);
        }

        _connectionString = new SqliteConnectionStringBuilder { DataSource = file, Pooling = true, DefaultTimeout = 30 }.ToString();
    }

    public override string Name => "SQLite";

    /// <summary>
    /// In SQLite this exact type makes the column an alias of the rowid, so an insert that omits it
    /// gets a number.
    /// </summary>
    public override string IdColumn => "INTEGER PRIMARY KEY";

    public override bool SerializeWrites => true;

    public override DbConnection CreateConnection() => new SqliteConnection(_connectionString);

    public override async Task PrepareAsync(DbConnection connection, CancellationToken cancellationToken)
    {
        await using DbCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA synchronous=NORMAL; PRAGMA busy_timeout=10000;";
        await command.ExecuteNonQueryAsync(cancellationToken);
    }

    public override async Task InitializeDatabaseAsync(DbConnection connection, CancellationToken cancellationToken)
    {
        await using DbCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode=WAL;";
        await command.ExecuteNonQueryAsync(cancellationToken);
    }
}
