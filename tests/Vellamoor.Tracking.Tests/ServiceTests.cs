/*
 * Drives the tracking service over real HTTP and checks both its answers and what its reading
 * endpoints return afterwards. Each test starts its own service over an empty store, sends
 * requests to the address that service reports, and reads rows back as JSON from the same service.
 * Exact totals and single-row checks rely on that empty start.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;

namespace Vellamoor.Tracking.Tests;

[Collection(StoreDatabases.Name)]
public sealed class ServiceTests(StoreFixture stores)
{
    /// <summary>
    /// Has no base address because each service gets its own port; callers prefix service.Address.
    /// A hanging request fails after 30 seconds.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>
    /// GetStringAsync throws on a non-success status, so a failing endpoint cannot pass for a total
    /// of 0.
    /// </summary>
    private static async Task<long> Total(TrackingService service, string path)
    {
        using JsonDocument doc = JsonDocument.Parse(await Client.GetStringAsync(service.Address + path));
        return doc.RootElement.GetProperty("total").GetInt64();
    }

    [Theory]
    [MemberData(nameof(StoreFixture.Kinds), MemberType = typeof(StoreFixture))]
    public async Task An_event_is_stored_as_decoded_and_answered_as_a_call_of_its_callback(string kind)
    {
        await using TrackingService service = await stores.StartServiceAsync(kind);
        // These characters show whether the query is decoded exactly once: a second form decoding
        // would turn the + into a space, and an unescaped & would cut the value short.
        const string Params = "{\"app_name\":\"Vellamoor\",\"device_brand\":\"Zoë's \\\"Fast\\\" PC & Co + 1 = 100%\"}";
        // The alias travels as g%2B1 and means g+1. The lookup below uses the same spelling, so it
        // finds the row only if both endpoints decode it alike.
        string url = service.Address + "/t/e?aid=85&event=ad_clicked&ua=mobile&alias=g%2B1&callback=response&chnm=admob_banner&params=" + Uri.EscapeDataString(Params);

        using HttpResponseMessage answer = await Client.GetAsync(url);
        string body = await answer.Content.ReadAsStringAsync();

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal("application/javascript", answer.Content.Headers.ContentType!.MediaType);
        // The store assigns the id, so the pattern accepts any digits.
        Assert.Matches(@"^response\(\{""ok"":true,""id"":\d+\}\)$", body);
        using JsonDocument page = JsonDocument.Parse(await Client.GetStringAsync(service.Address + "/api/events?alias=g%2B1"));
        JsonElement stored = page.RootElement.GetProperty("items")[0];
        // Compared as a string, so JSON re-serialised with other spacing or escapes would fail
        // here.
        Assert.Equal(Params, stored.GetProperty("params").GetString());
        Assert.Equal(("ad_clicked", "admob_banner", "85", "mobile"),
            (stored.GetProperty("event").GetString(), stored.GetProperty("channel").GetString(), stored.GetProperty("app_id").GetString(), stored.GetProperty("ua").GetString()));
    }

    /// <summary>
    /// Each row holds the store kind, the raw query and the expected reason. Queries are already
    /// percent-encoded: %5B1%5D is [1], valid JSON but not an object, while %7Bnope is {nope, which
    /// does not parse; both get the same reason. Each case runs on one store only.
    /// </summary>
    public static TheoryData<string, string, string> BadEvents() => new()
    {
        { StoreFixture.Sqlite, "event=app_opened&params=%7B%7D", "missing aid" },
        { StoreFixture.Postgres, "aid=85&params=%7B%7D", "missing event" },
        { StoreFixture.Sqlite, "aid=85&event=x", "missing params" },
        { StoreFixture.Postgres, "aid=85&event=x&params=%5B1%5D", "params is not a JSON object" },
        { StoreFixture.Sqlite, "aid=85&event=x&params=%7Bnope", "params is not a JSON object" },
        { StoreFixture.Postgres, "aid=85&event=x&params=%7B%7D&callback=alert(1)%2F%2F", "callback must be a plain name" },
        { StoreFixture.Sqlite, "aid=85&aid=86&event=x&params=%7B%7D", "aid is given more than once" },
        { StoreFixture.Postgres, "aid=85&event=x%00y&params=%7B%7D", "event holds a NUL character" },
    };

    [Theory]
    [MemberData(nameof(BadEvents))]
    public async Task A_bad_event_gets_400_with_its_reason_and_nothing_is_stored(string kind, string query, string reason)
    {
        await using TrackingService service = await stores.StartServiceAsync(kind);

        using HttpResponseMessage answer = await Client.GetAsync(service.Address + "/t/e?" + query);

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        using JsonDocument body = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        Assert.Equal(reason, body.RootElement.GetProperty("error").GetString());
        // The refusal has to come before the insert: a 400 sent after writing the row would leave
        // a total of 1.
        Assert.Equal(0, await Total(service, "/api/events"));
    }

    [Theory]
    [MemberData(nameof(StoreFixture.Kinds), MemberType = typeof(StoreFixture))]
    public async Task A_log_post_is_stored_with_its_three_fields_and_bad_posts_are_refused(string kind)
    {
        await using TrackingService service = await stores.StartServiceAsync(kind);
        var form = new FormUrlEncodedContent([new("log", "recorded media source: Organic & more + so"), new("details", "{\"start_version\":\"1.0.0\"}"), new("app_id", "85")]);

        using HttpResponseMessage ok = await Client.PostAsync(service.Address + "/track/log", form);
        using HttpResponseMessage noLog = await Client.PostAsync(service.Address + "/track/log", new FormUrlEncodedContent([new("app_id", "85")]));
        using HttpResponseMessage notForm = await Client.PostAsync(service.Address + "/track/log", new StringContent("log=x&app_id=85", Encoding.UTF8, "text/plain"));
        using HttpResponseMessage tooBig = await Client.PostAsync(service.Address + "/track/log",
            new FormUrlEncodedContent([new("log", new string('a', 70 * 1024)), new("app_id", "85")]));
        // The body is 14 + 71,680 = 71,694 bytes, above the limit of 64 KiB (65,536).
        var chunked = new StreamContent(new MemoryStream(Encoding.ASCII.GetBytes("app_id=85&log=" + new string('b', 70 * 1024))));
        chunked.Headers.ContentType = new("application/x-www-form-urlencoded");
        using var chunkedRequest = new HttpRequestMessage(HttpMethod.Post, service.Address + "/track/log") { Content = chunked };
        // Chunked transfer sends no Content-Length, so the excess shows only while the body is
        // being read, unlike in the previous post, which declares its length.
        chunkedRequest.Headers.TransferEncodingChunked = true;
        using HttpResponseMessage tooBigChunked = await Client.SendAsync(chunkedRequest);

        Assert.Equal(HttpStatusCode.OK, ok.StatusCode);
        Assert.Equal([HttpStatusCode.BadRequest, HttpStatusCode.BadRequest, HttpStatusCode.BadRequest, HttpStatusCode.BadRequest],
            [noLog.StatusCode, notForm.StatusCode, tooBig.StatusCode, tooBigChunked.StatusCode]);
        Assert.Contains("64 KiB", await tooBigChunked.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        using JsonDocument logs = JsonDocument.Parse(await Client.GetStringAsync(service.Address + "/api/logs"));
        // One post was accepted and four refused, so a row left by a refused one makes
        // Assert.Single fail.
        JsonElement stored = Assert.Single(logs.RootElement.GetProperty("items").EnumerateArray());
        Assert.Equal(("recorded media source: Organic & more + so", "{\"start_version\":\"1.0.0\"}", "85"),
            (stored.GetProperty("log").GetString(), stored.GetProperty("details").GetString(), stored.GetProperty("app_id").GetString()));
    }

    /// <summary>
    /// A page below 1, a page size of 501 and a page that is not a number must be refused, not
    /// clamped or replaced by defaults.
    /// </summary>
    [Theory]
    [InlineData("/api/events?page=0")]
    [InlineData("/api/events?page_size=501")]
    [InlineData("/api/logs?page=two")]
    public async Task A_reading_request_with_a_bad_page_gets_400(string path)
    {
        await using TrackingService service = await stores.StartServiceAsync(StoreFixture.Sqlite);
        using HttpResponseMessage answer = await Client.GetAsync(service.Address + path);
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
    }

    [Fact]
    public async Task Counts_list_every_event_name_once()
    {
        await using TrackingService service = await stores.StartServiceAsync(StoreFixture.Sqlite);
        foreach (string name in new[] { "app_opened", "witch_play_clicked", "app_opened" })
        {
            (await Client.GetAsync($"{service.Address}/t/e?aid=85&event={name}&params=%7B%7D")).EnsureSuccessStatusCode();
        }

        var counts = await Client.GetFromJsonAsync<JsonElement>(service.Address + "/api/counts");
        // Raw text is compared, so property order, spacing and row order all count: app_opened was
        // sent twice and comes first.
        Assert.Equal("[{\"event\":\"app_opened\",\"count\":2},{\"event\":\"witch_play_clicked\",\"count\":1}]", counts.GetRawText());
    }
}
