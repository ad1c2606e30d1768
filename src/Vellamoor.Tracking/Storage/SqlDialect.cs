using System.Data.Common;

namespace Vellamoor.Tracking.Storage;

/// <summary>
/// What differs between the two databases the store runs on: how connections are made and prepared, and how a table
/// numbers its rows. Everything else (the schema, every query) is shared.
/// </summary>
public abstract class SqlDialect
{
    /// <summary>The column definition of a table's row number.</summary>
    public abstract string IdColumn { get; }

    /// <summary>A short name for logs and figures ("SQLite", "PostgreSQL").</summary>
    public abstract string Name { get; }

    /// <summary>Whether writes go one at a time (a database with a single writer, where waiting beats retrying).</summary>
    public virtual bool SerializeWrites => false;

    public abstract DbConnection CreateConnection();

    /// <summary>Per-connection settings, run on every connection the store opens.</summary>
    public virtual Task PrepareAsync(DbConnection connection, CancellationToken cancellationToken) => Task.CompletedTask;

    /// <summary>Database-wide settings, run once before the schema is made.</summary>
    public virtual Task InitializeDatabaseAsync(DbConnection connection, CancellationToken cancellationToken) => Task.CompletedTask;
}
