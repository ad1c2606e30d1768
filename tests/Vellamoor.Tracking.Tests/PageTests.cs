/*
 * Sends events and a log post carrying hostile markup to a tracking service on SQLite, then reads
 * its front page twice: over plain HTTP for the status and headers, and through Chromium for the
 * resulting DOM. The page must show the right totals and display the markup as text without
 * running it. The service comes from a fixture shared through the test collection and is disposed
 * when the test ends.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Vellamoor.Tracking.Tests;

[Collection(StoreDatabases.Name)]
public sealed class PageTests(StoreFixture stores)
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    [Fact]
    public async Task The_page_shows_counts_events_and_log_posts_in_a_real_browser_and_runs_no_stored_text()
    {
        await using TrackingService service = await stores.StartServiceAsync(StoreFixture.Sqlite);
        // Two ways to run script, a failing image's handler and a script element; either would
        // change the title to "owned", which the title checks below would notice.
        const string Hostile = "<img src=x onerror=\"document.title='owned'\"><script>document.title='owned'</script>";
        // One name is sent twice, so the table must show 2 and 1 and the summary 3 events.
        string[] events = ["app_opened", "witch_play_clicked", "witch_play_clicked"];
        foreach (string name in events)
        {
            (await Client.GetAsync($"{service.Address}/t/e?aid=85&event={name}&ua=mobile&alias={Uri.EscapeDataString(Hostile)}&callback=response&params=%7B%22gaid%22%3A%22g-1%22%7D")).EnsureSuccessStatusCode();
        }

        (await Client.PostAsync(service.Address + "/track/log", new FormUrlEncodedContent([new("log", "recorded media source: " + Hostile), new("details", "{}"), new("app_id", "85")]))).EnsureSuccessStatusCode();
        using HttpResponseMessage raw = await Client.GetAsync(service.Address + "/");

        string dom = Chromium.DumpDom(service.Address + "/");

        Assert.Equal(HttpStatusCode.OK, raw.StatusCode);
        Assert.Equal("default-src 'none'; style-src 'unsafe-inline'", Assert.Single(raw.Headers.GetValues("Content-Security-Policy")));
        Assert.Contains("<title>Vellamoor tracking</title>", dom, StringComparison.Ordinal);
        Assert.Contains("3 events and 1 log posts received", dom, StringComparison.Ordinal);
        Assert.Matches(new Regex("<td>witch_play_clicked</td><td>2</td>"), dom);
        Assert.Matches(new Regex("<td>app_opened</td><td>1</td>"), dom);
        // The quotes appear bare because a browser serialising text escapes the angle brackets and
        // ampersands but not quotes.
        Assert.Contains("&lt;img src=x onerror=\"document.title='owned'\"&gt;&lt;script&gt;", dom, StringComparison.Ordinal);
        Assert.Contains("recorded media source: &lt;img", dom, StringComparison.Ordinal);
        // The policy header alone could stop the script, so this checks separately that no image
        // element was created from the stored text.
        Assert.DoesNotContain("<img", dom, StringComparison.Ordinal);
        Assert.DoesNotContain("owned</title>", dom, StringComparison.Ordinal);
        Assert.Contains("http-equiv=\"refresh\"", dom, StringComparison.Ordinal);
    }
}
