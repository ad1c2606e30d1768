/*
 * Writes and reads tracking records through ADO.NET, with the dialect supplying the connections.
 * Each operation opens its own connection through OpenAsync and disposes it at the end, so calls
 * share no connection state. Both kinds of insert go through InsertAsync and both paged reads
 * through PageAsync; the public methods supply only the SQL, the parameters or the row mapping.
 * InitializeAsync has to finish before the other operations, since they expect the tables to
 * exist.
 */
using System.Data;
using System.Data.Common;

namespace Vellamoor.Tracking.Storage;

/// <summary>
/// The store on a SQL database: one schema and one set of parameterised queries for SQLite and PostgreSQL alike.
/// No value a client sends is ever part of a query's text.
/// </summary>
public sealed partial class SqlTrackingStore : ITrackingStore, IAsyncDisposable
{
    private readonly SqlDialect _dialect;
    /// <summary>
    /// A single permit lets one insert run at a time. It is used only when the dialect asks for
    /// serialized writes, and reads never wait for it.
    /// </summary>
    private readonly SemaphoreSlim _writeGate = new(1, 1);
    private readonly TimeProvider _time;

    public SqlTrackingStore(SqlDialect dialect, TimeProvider? time = null)
    {
        _dialect = dialect;
        // Passing another TimeProvider lets a caller control the received_at stamps; null means
        // the system clock.
        _time = time ?? TimeProvider.System;
    }

    public string DatabaseName => _dialect.Name;

    public async Task InitializeAsync(CancellationToken cancellationToken)
    {
        await using DbConnection connection = await OpenAsync(cancellationToken);
        // Database-wide settings come before the first table is made. The schema statements all
        // use IF NOT EXISTS, so running this on an existing database leaves its tables alone.
        await _dialect.InitializeDatabaseAsync(connection, cancellationToken);
        foreach (string statement in Schema(_dialect.IdColumn))
        {
            await using DbCommand command = connection.CreateCommand();
            command.CommandText = statement;
            await command.ExecuteNonQueryAsync(cancellationToken);
        }
    }

    /// <summary>
    /// The names bound here must match the placeholders of InsertEvent; received_at is missing
    /// because InsertAsync adds it to every insert.
    /// </summary>
    public Task<long> AddEventAsync(NewEvent record, CancellationToken cancellationToken) => InsertAsync(InsertEvent, command =>
    {
        Add(command, "app_id", record.AppId);
        Add(command, "event", record.Event);
        Add(command, "ua", record.Ua);
        Add(command, "alias", record.Alias);
        Add(command, "channel", record.Channel);
        Add(command, "params", record.Params);
    }, cancellationToken);

    public Task<long> AddLogAsync(NewLog record, CancellationToken cancellationToken) => InsertAsync(InsertLog, command =>
    {
        Add(command, "app_id", record.AppId);
        Add(command, "log", record.Log);
        Add(command, "details", record.Details);
    }, cancellationToken);

    /// <summary>
    /// The ordinals follow the column order of SelectEvents. Channel, at 6, is the only nullable
    /// column, and GetString would fail on its NULL without the check.
    /// </summary>
    public Task<Page<StoredEvent>> EventsAsync(Filter filter, CancellationToken cancellationToken) =>
        PageAsync(filter, SelectEvents, CountEvents, r => new StoredEvent(
            r.GetInt64(0), FromUnixMs(r.GetInt64(1)), r.GetString(2), r.GetString(3), r.GetString(4), r.GetString(5),
            r.IsDBNull(6) ? null : r.GetString(6), r.GetString(7)), cancellationToken);

    /// <summary>
    /// The ordinals follow SelectLogs, where every column is NOT NULL.
    /// </summary>
    public Task<Page<StoredLog>> LogsAsync(Filter filter, CancellationToken cancellationToken) =>
        PageAsync(filter, SelectLogs, CountLogs, r => new StoredLog(
            r.GetInt64(0), FromUnixMs(r.GetInt64(1)), r.GetString(2), r.GetString(3), r.GetString(4)), cancellationToken);

    public async Task<IReadOnlyList<EventCount>> CountsAsync(CancellationToken cancellationToken)
    {
        await using DbConnection connection = await OpenAsync(cancellationToken);
        await using DbCommand command = connection.CreateCommand();
        command.CommandText = CountPerEvent;
        var counts = new List<EventCount>();
        await using DbDataReader reader = await command.ExecuteReaderAsync(cancellationToken);
        while (await reader.ReadAsync(cancellationToken))
        {
            counts.Add(new EventCount(reader.GetString(0), reader.GetInt64(1)));
        }

        return counts;
    }

    /// <summary>
    /// Runs one insert and returns the new row's id. The bind callback adds the parameters
    /// particular to the table.
    /// </summary>
    private async Task<long> InsertAsync(string sql, Action<DbCommand> bind, CancellationToken cancellationToken)
    {
        bool gated = _dialect.SerializeWrites;
        if (gated)
        {
            // The wait stands outside the try: if it is cancelled no permit was taken, and a
            // release in the finally would let two writers in.
            await _writeGate.WaitAsync(cancellationToken);
        }

        try
        {
            await using DbConnection connection = await OpenAsync(cancellationToken);
            await using DbCommand command = connection.CreateCommand();
            command.CommandText = sql;
            // The time is taken after the gate is passed, so a write that had to queue is stamped
            // when its turn comes, not when it was called.
            Add(command, "received_at", _time.GetUtcNow().ToUnixTimeMilliseconds());
            bind(command);
            // The scalar arrives as an object whose integer type depends on the provider, so it is
            // converted rather than cast.
            return Convert.ToInt64(await command.ExecuteScalarAsync(cancellationToken), System.Globalization.CultureInfo.InvariantCulture);
        }
        finally
        {
            if (gated)
            {
                _writeGate.Release();
            }
        }
    }

    /// <summary>
    /// Reads one page of rows and then the number of rows that match the filter. A page past the
    /// end gives no items but still the full total.
    /// </summary>
    private async Task<Page<T>> PageAsync<T>(Filter filter, string select, string count, Func<DbDataReader, T> read, CancellationToken cancellationToken)
    {
        await using DbConnection connection = await OpenAsync(cancellationToken);
        var items = new List<T>();
        // This block disposes the reader and its command before the count runs, because a
        // connection may not allow a second command while a reader is open.
        await using (DbCommand command = connection.CreateCommand())
        {
            command.CommandText = select;
            BindFilter(command, filter);
            Add(command, "limit", (long)filter.PageSize);
            Add(command, "offset", (long)filter.Offset);
            await using DbDataReader reader = await command.ExecuteReaderAsync(cancellationToken);
            while (await reader.ReadAsync(cancellationToken))
            {
                items.Add(read(reader));
            }
        }

        // The count is a statement of its own without a transaction, so it can include a row added
        // after the page was read.
        await using DbCommand total = connection.CreateCommand();
        total.CommandText = count;
        BindFilter(total, filter);
        long matching = Convert.ToInt64(await total.ExecuteScalarAsync(cancellationToken), System.Globalization.CultureInfo.InvariantCulture);
        return new Page<T>(items, filter.Page, filter.PageSize, matching);
    }

    // Log posts have no event name or alias, so their queries take the app id alone.
    private static void BindFilter(DbCommand command, Filter filter)
    {
        Add(command, "f_app_id", filter.AppId);
        // The choice is made from the command's text, so CommandText must be set before this
        // method is called.
        if (command.CommandText.Contains("@f_event", StringComparison.Ordinal))
        {
            Add(command, "f_event", filter.Event);
            Add(command, "f_alias", filter.Alias);
        }
    }

    /// <summary>
    /// Returns an open, prepared connection that the caller must dispose.
    /// </summary>
    private async Task<DbConnection> OpenAsync(CancellationToken cancellationToken)
    {
        DbConnection connection = _dialect.CreateConnection();
        try
        {
            await connection.OpenAsync(cancellationToken);
            await _dialect.PrepareAsync(connection, cancellationToken);
            return connection;
        }
        catch
        {
            // When opening or preparing fails the caller never receives the connection, so it is
            // disposed here before the error goes on.
            await connection.DisposeAsync();
            throw;
        }
    }

    private static void Add(DbCommand command, string name, string? value)
    {
        DbParameter p = command.CreateParameter();
        p.ParameterName = name;
        p.DbType = DbType.String;
        // ADO.NET represents an SQL NULL as DBNull; a plain null would count as a value not set.
        p.Value = (object?)value ?? DBNull.Value;
        command.Parameters.Add(p);
    }

    private static void Add(DbCommand command, string name, long value)
    {
        DbParameter p = command.CreateParameter();
        p.ParameterName = name;
        p.DbType = DbType.Int64;
        p.Value = value;
        command.Parameters.Add(p);
    }

    private static DateTimeOffset FromUnixMs(long ms) => DateTimeOffset.FromUnixTimeMilliseconds(ms);

    /// <summary>
    /// The store owns the dialect it was given and disposes it when it supports that. Call this
    /// only after the last operation has ended, since a running insert still has to release the
    /// gate.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        _writeGate.Dispose();
        if (_dialect is IAsyncDisposable disposable)
        {
            await disposable.DisposeAsync();
        }
    }
}
