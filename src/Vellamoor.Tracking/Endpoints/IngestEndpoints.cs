/*
 * Checks incoming events and log posts and hands the valid ones to the tracking store. Both
 * handlers run the same path: Field examines each value, the first problem found becomes a 400
 * reply, and only then is a record built and added. The store's new id goes back to the client in
 * the reply. A log post has extra steps in front, because its body must be limited in size,
 * decoded and parsed before its fields can be checked.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;
using Vellamoor.Tracking.Storage;

namespace Vellamoor.Tracking.Endpoints;

/// <summary>
/// Where the game's requests arrive: events as GET "/t/e" with their query, log posts as a form POSTed to
/// "/track/log". A request that is not well formed gets 400 with the reason and nothing is stored.
/// </summary>
internal static class IngestEndpoints
{
    /// <summary>
    /// The limit counts raw body bytes, before any URL-decoding, and a body of exactly 65,536 bytes
    /// still passes.
    /// </summary>
    public const int MaxBodyBytes = 64 * 1024;

    public static void Map(WebApplication app)
    {
        app.MapGet("/t/e", ReceiveEvent);
        app.MapPost("/track/log", ReceiveLog);
    }

    private static async Task<IResult> ReceiveEvent(HttpRequest request, ITrackingStore store, CancellationToken cancellationToken)
    {
        IQueryCollection query = request.Query;
        // Building the array runs all the Field calls, which assigns each out variable. The first
        // non-null entry is reported, so with both aid and params missing the client reads
        // "missing aid".
        string?[] problems =
        [
            Field(query["aid"], "aid", required: true, out string aid),
            Field(query["event"], "event", required: true, out string eventName),
            Field(query["ua"], "ua", required: false, out string ua),
            Field(query["alias"], "alias", required: false, out string alias),
            Field(query["callback"], "callback", required: false, out string callback),
            Field(query["chnm"], "chnm", required: false, out string channel),
            Field(query["params"], "params", required: true, out string parameters),
        ];
        if (problems.FirstOrDefault(p => p is not null) is { } problem)
        {
            return Replies.BadRequest(problem);
        }

        // The name is written as script in front of the JSON reply, so anything beyond a plain
        // name is refused before the event is stored.
        if (callback.Length > 0 && !Replies.IsPlainName(callback))
        {
            return Replies.BadRequest("callback must be a plain name");
        }

        // The parse is only a check; the text itself is stored as it was received.
        if (!IsJsonObject(parameters))
        {
            return Replies.BadRequest("params is not a JSON object");
        }

        // An absent chnm is stored as null and a present but empty one as "", a difference Field
        // alone would lose because it gives "" for both.
        var record = new NewEvent(aid, eventName, ua, alias, query.ContainsKey("chnm") ? channel : null, parameters);
        long id = await store.AddEventAsync(record, cancellationToken);
        return Replies.Stored(id, callback.Length > 0 ? callback : null);
    }

    private static async Task<IResult> ReceiveLog(HttpRequest request, ITrackingStore store, CancellationToken cancellationToken)
    {
        // ContentLength is null when the client declares no length, and the comparison is then
        // false. ReadLimitedAsync enforces the limit for that case.
        if (request.ContentLength > MaxBodyBytes)
        {
            return Replies.BadRequest("body over 64 KiB");
        }

        if (!(request.ContentType ?? "").StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
        {
            return Replies.BadRequest("body must be a URL-encoded form");
        }

        string? body = await ReadLimitedAsync(request.Body, cancellationToken);
        if (body is null)
        {
            return Replies.BadRequest("body over 64 KiB");
        }

        Dictionary<string, StringValues> form;
        try
        {
            // FormReader has its own limits, such as the number of keys, and throws
            // InvalidDataException when one is passed.
            form = new FormReader(body).ReadForm();
        }
        catch (InvalidDataException e)
        {
            return Replies.BadRequest("form cannot be read: " + e.Message);
        }

        string?[] problems =
        [
            Field(Get(form, "log"), "log", required: true, out string log),
            Field(Get(form, "details"), "details", required: false, out string details),
            Field(Get(form, "app_id"), "app_id", required: true, out string appId),
        ];
        if (problems.FirstOrDefault(p => p is not null) is { } problem)
        {
            return Replies.BadRequest(problem);
        }

        long id = await store.AddLogAsync(new NewLog(appId, log, details), cancellationToken);
        return Replies.Stored(id, callback: null);
    }

    /// <summary>
    /// A missing key becomes an empty StringValues, whose count of zero lets Field treat it like an
    /// absent query value.
    /// </summary>
    private static StringValues Get(Dictionary<string, StringValues> form, string key) =>
        form.TryGetValue(key, out StringValues values) ? values : StringValues.Empty;

    /// <summary>One value of a field: a problem when it is missing (and required), repeated, or holds a NUL.</summary>
    private static string? Field(StringValues values, string name, bool required, out string value)
    {
        // A repeated field yields "" here and a problem below, so no caller has to choose between
        // its values.
        value = values.Count == 1 ? values[0] ?? "" : "";
        if (values.Count > 1)
        {
            return name + " is given more than once";
        }

        if (required && value.Length == 0)
        {
            return "missing " + name;
        }

        // Neither database keeps a NUL in text, and no client of ours sends one.
        return value.Contains('\0', StringComparison.Ordinal) ? name + " holds a NUL character" : null;
    }

    private static bool IsJsonObject(string text)
    {
        // Text such as "[1]" parses but is refused for its kind, while empty or broken text throws
        // and is refused in the catch.
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The body as UTF-8 text, or null when it is longer than the limit.</summary>
    private static async Task<string?> ReadLimitedAsync(Stream body, CancellationToken cancellationToken)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await body.ReadAsync(chunk, cancellationToken)) > 0)
        {
            buffer.Write(chunk, 0, read);
            // The check follows each write, so memory holds at most one 8,192-byte chunk beyond
            // the limit before reading stops.
            if (buffer.Length > MaxBodyBytes)
            {
                return null;
            }
        }

        // GetBuffer avoids a copy, but its array can be longer than what was written, so the
        // length must be passed.
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
