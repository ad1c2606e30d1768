/*
 * Serves stored events, log posts and event counts as JSON. The two paged routes first run
 * ParseFilter on the query: a returned text becomes a 400 reply, and null means the filter is
 * ready for the store. Both accept the same parameters, though the log query uses only app_id and
 * paging. The counts route takes no filter.
 */
using System.Globalization;
using Vellamoor.Tracking.Storage;

namespace Vellamoor.Tracking.Endpoints;

/// <summary>
/// Reading what arrived, as JSON, newest first: GET "/api/events" (filters event, app_id, alias), "/api/logs"
/// (filter app_id), both paged with page and page_size, and "/api/counts" per event name.
/// </summary>
internal static class ReadingEndpoints
{
    public static void Map(WebApplication app)
    {
        app.MapGet("/api/events", async (HttpRequest request, ITrackingStore store, CancellationToken ct) =>
            ParseFilter(request.Query, out Filter filter) is { } problem
                ? Replies.BadRequest(problem)
                : Results.Json(await store.EventsAsync(filter, ct), Replies.Json));

        app.MapGet("/api/logs", async (HttpRequest request, ITrackingStore store, CancellationToken ct) =>
            ParseFilter(request.Query, out Filter filter) is { } problem
                ? Replies.BadRequest(problem)
                : Results.Json(await store.LogsAsync(filter, ct), Replies.Json));

        app.MapGet("/api/counts", async (ITrackingStore store, CancellationToken ct) => Results.Json(await store.CountsAsync(ct), Replies.Json));
    }

    /// <summary>The filter of a reading request, or why it cannot be one.</summary>
    public static string? ParseFilter(IQueryCollection query, out Filter filter)
    {
        // The out value must be set before the early returns; callers use it only when the result
        // is null.
        filter = new Filter();
        // The upper bound keeps page times page_size within an int, even at the largest page size.
        if (!TryNumber(query["page"], 1, int.MaxValue / Filter.MaxPageSize, 1, out int page))
        {
            return "page must be a whole number from 1";
        }

        if (!TryNumber(query["page_size"], 1, Filter.MaxPageSize, 50, out int pageSize))
        {
            return $"page_size must be a whole number from 1 to {Filter.MaxPageSize}";
        }

        filter = new Filter(Text(query["event"]), Text(query["app_id"]), Text(query["alias"]), page, pageSize);
        return null;
    }

    /// <summary>
    /// An empty value such as "?alias=" means no filter, and of a repeated parameter only the first
    /// value counts.
    /// </summary>
    private static string? Text(Microsoft.Extensions.Primitives.StringValues values) =>
        values.Count > 0 && !string.IsNullOrEmpty(values[0]) ? values[0] : null;

    private static bool TryNumber(Microsoft.Extensions.Primitives.StringValues values, int min, int max, int fallback, out int number)
    {
        number = fallback;
        if (values.Count == 0)
        {
            return true;
        }

        // NumberStyles.None accepts digits alone, so "+5", "-1" and " 5" are refused, as is a
        // number too large for an int.
        return int.TryParse(values[0], NumberStyles.None, CultureInfo.InvariantCulture, out number) && number >= min && number <= max;
    }
}
