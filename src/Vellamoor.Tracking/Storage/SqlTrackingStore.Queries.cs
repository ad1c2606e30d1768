/*
 * Holds the SQL text that the rest of the store executes. Placeholders are filled by name and
 * result columns are read by position, so a change to a parameter or a column order here needs the
 * matching change in the binding or reading code. The list and count queries share one filter
 * text, which keeps a page and its total in agreement about what matches.
 */
namespace Vellamoor.Tracking.Storage;

public sealed partial class SqlTrackingStore
{
    // Times are Unix milliseconds in a BIGINT, so both databases store and sort them the same way.
    private static string[] Schema(string idColumn) =>
    [
        $"""
        CREATE TABLE IF NOT EXISTS tracking_events (
            id {idColumn},
            received_at BIGINT NOT NULL,
            app_id TEXT NOT NULL,
            event TEXT NOT NULL,
            ua TEXT NOT NULL,
            alias TEXT NOT NULL,
            channel TEXT NULL,
            params TEXT NOT NULL)
        """,
        "CREATE INDEX IF NOT EXISTS tracking_events_by_event ON tracking_events (event, id)",
        "CREATE INDEX IF NOT EXISTS tracking_events_by_alias ON tracking_events (alias, id)",
        "CREATE INDEX IF NOT EXISTS tracking_events_by_app ON tracking_events (app_id, id)",
        $"""
        CREATE TABLE IF NOT EXISTS tracking_logs (
            id {idColumn},
            received_at BIGINT NOT NULL,
            app_id TEXT NOT NULL,
            log TEXT NOT NULL,
            details TEXT NOT NULL)
        """,
        "CREATE INDEX IF NOT EXISTS tracking_logs_by_app ON tracking_logs (app_id, id)",
    ];

    /// <summary>
    /// RETURNING makes the insert yield the new row's id as its single value, which InsertAsync
    /// reads as a scalar.
    /// </summary>
    private const string InsertEvent = """
        INSERT INTO tracking_events (received_at, app_id, event, ua, alias, channel, params)
        VALUES (@received_at, @app_id, @event, @ua, @alias, @channel, @params)
        RETURNING id
        """;

    private const string InsertLog = """
        INSERT INTO tracking_logs (received_at, app_id, log, details)
        VALUES (@received_at, @app_id, @log, @details)
        RETURNING id
        """;

    private const string EventFilter = """
        WHERE (@f_event IS NULL OR event = @f_event)
          AND (@f_app_id IS NULL OR app_id = @f_app_id)
          AND (@f_alias IS NULL OR alias = @f_alias)
        """;

    private const string LogFilter = """
        WHERE (@f_app_id IS NULL OR app_id = @f_app_id)
        """;

    /// <summary>
    /// Sorting by the unique id gives a fixed newest-first order, without which LIMIT and OFFSET
    /// could repeat or skip rows between pages.
    /// </summary>
    private const string SelectEvents = "SELECT id, received_at, app_id, event, ua, alias, channel, params FROM tracking_events "
        + EventFilter + " ORDER BY id DESC LIMIT @limit OFFSET @offset";

    private const string CountEvents = "SELECT COUNT(*) FROM tracking_events " + EventFilter;

    private const string SelectLogs = "SELECT id, received_at, app_id, log, details FROM tracking_logs "
        + LogFilter + " ORDER BY id DESC LIMIT @limit OFFSET @offset";

    private const string CountLogs = "SELECT COUNT(*) FROM tracking_logs " + LogFilter;

    /// <summary>
    /// Events with equal counts are ordered by name, so the list does not shuffle between reads.
    /// </summary>
    private const string CountPerEvent = "SELECT event, COUNT(*) AS received FROM tracking_events GROUP BY event ORDER BY received DESC, event";
}
