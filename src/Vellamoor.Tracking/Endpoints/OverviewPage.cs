/*
 * Builds an HTML summary of the tracking store on each request. The route handler reads the counts
 * and the newest events and log posts, then passes them to Render, which needs no store or request
 * and returns the whole document as a string. Render turns each record into an array of cell
 * texts, and Table writes those arrays as rows. Table does the encoding, so stored text has to
 * pass through it to reach the page.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using Vellamoor.Tracking.Storage;

namespace Vellamoor.Tracking.Endpoints;

/// <summary>
/// The page "/": counts per event and the latest events and log posts, refreshed by the browser every few seconds.
/// Every stored text is HTML-encoded, and the page allows no script at all.
/// </summary>
internal static class OverviewPage
{
    public const int Latest = 50;
    public const int RefreshSeconds = 5;

    public static void Map(WebApplication app) => app.MapGet("/", async (HttpResponse response, ITrackingStore store, CancellationToken ct) =>
    {
        // These are three separate reads, so a record that arrives between them can show in one
        // table and not yet in another.
        IReadOnlyList<EventCount> counts = await store.CountsAsync(ct);
        Page<StoredEvent> events = await store.EventsAsync(new Filter(PageSize: Latest), ct);
        Page<StoredLog> logs = await store.LogsAsync(new Filter(PageSize: Latest), ct);
        // The policy blocks every kind of content except inline styles, which the style block in
        // the page head needs.
        response.Headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'";
        return Results.Content(Render(counts, events, logs), "text/html; charset=utf-8");
    });

    public static string Render(IReadOnlyList<EventCount> counts, Page<StoredEvent> events, Page<StoredLog> logs)
    {
        var html = new StringBuilder();
        // With two dollar signs, only double braces insert a value, so the single braces of the
        // CSS stay literal text.
        html.Append(CultureInfo.InvariantCulture, $$"""
            <!DOCTYPE html>
            <html lang="en"><head><meta charset="utf-8"><meta http-equiv="refresh" content="{{RefreshSeconds}}">
            <title>Vellamoor tracking</title>
            <style>
            body { font: 15px/1.4 system-ui, sans-serif; margin: 24px; color: #2d2440; background: #fbf7ff; }
            h1 { color: #6a3fb5; margin: 0 0 4px; } h2 { color: #6a3fb5; margin-top: 28px; }
            table { border-collapse: collapse; width: 100%; background: #fff; }
            th, td { border: 1px solid #e3d8f5; padding: 4px 8px; text-align: left; vertical-align: top; }
            th { background: #efe6fb; } td.json { font-family: ui-monospace, monospace; font-size: 12px; word-break: break-all; }
            .muted { color: #7a7090; } table.counts { width: auto; min-width: 360px; }
            </style></head><body>
            <h1>Vellamoor tracking</h1>
            <p class="muted">{{events.Total}} events and {{logs.Total}} log posts received. This page refreshes every {{RefreshSeconds}} seconds.</p>
            <h2>Events by name</h2>
            """);
        // A jsonColumn of -1 matches no cell index, so no cell of this table gets the json class.
        Table(html, ["event", "received"], counts.Select(c => new[] { c.Event, c.Count.ToString(CultureInfo.InvariantCulture) }), jsonColumn: -1, "counts");
        html.Append("<h2>Latest events</h2>");
        // Cells are matched to headings by position alone. Column 6, counted from zero, is params;
        // adding a column before it means changing headings, cells and this index together.
        Table(html, ["#", "received at (UTC)", "event", "app", "alias", "channel", "params"],
            events.Items.Select(e => new[] { Id(e.Id), Time(e.ReceivedAt), e.Event, e.AppId, e.Alias, e.Channel ?? "", e.Params }), jsonColumn: 6);
        html.Append("<h2>Latest log posts</h2>");
        // Details is the fifth heading, hence index 4.
        Table(html, ["#", "received at (UTC)", "app", "log", "details"],
            logs.Items.Select(l => new[] { Id(l.Id), Time(l.ReceivedAt), l.AppId, l.Log, l.Details }), jsonColumn: 4);
        html.Append("</body></html>\n");
        return html.ToString();
    }

    /// <summary>
    /// Writes one table, encoding headings and cells. The class name goes into the attribute as it
    /// is, so callers pass a fixed word and never stored text.
    /// </summary>
    private static void Table(StringBuilder html, string[] headings, IEnumerable<string[]> rows, int jsonColumn, string? cssClass = null)
    {
        html.Append(cssClass is null ? "<table>" : $"<table class=\"{cssClass}\">").Append("<thead><tr>");
        foreach (string heading in headings)
        {
            html.Append("<th>").Append(HtmlEncoder.Default.Encode(heading)).Append("</th>");
        }

        html.Append("</tr></thead><tbody>");
        // The rows are a lazy sequence, so they are counted while being written instead of being
        // enumerated a second time.
        int count = 0;
        foreach (string[] row in rows)
        {
            count++;
            html.Append("<tr>");
            for (int i = 0; i < row.Length; i++)
            {
                html.Append(i == jsonColumn ? "<td class=\"json\">" : "<td>").Append(HtmlEncoder.Default.Encode(row[i])).Append("</td>");
            }

            html.Append("</tr>");
        }

        if (count == 0)
        {
            // The single cell spans all the headings, so an empty table keeps its full width.
            html.Append(CultureInfo.InvariantCulture, $"<tr><td class=\"muted\" colspan=\"{headings.Length}\">Nothing yet.</td></tr>");
        }

        html.Append("</tbody></table>\n");
    }

    private static string Id(long id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps ":" and the calendar the same on any host; 14:05 at +02:00 shows
    /// as 12:05:00.
    /// </summary>
    private static string Time(DateTimeOffset at) => at.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
