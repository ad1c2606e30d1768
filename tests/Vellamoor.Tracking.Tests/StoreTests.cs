/*
 * Exercises the SQL store directly, without the HTTP service, running each test once on SQLite and
 * once on PostgreSQL. Every test takes a new, initialised store from the fixture, writes through
 * the add methods and reads back through the paged queries or the counts. Both dialects must
 * therefore give the same order, totals and text.
 */
using Vellamoor.Tracking.Storage;

namespace Vellamoor.Tracking.Tests;

[Collection(StoreDatabases.Name)]
public sealed class StoreTests(StoreFixture stores)
{
    private static readonly CancellationToken None = CancellationToken.None;

    [Theory]
    [MemberData(nameof(StoreFixture.Kinds), MemberType = typeof(StoreFixture))]
    public async Task Texts_come_back_exactly_as_stored_and_newest_first(string kind)
    {
        await using SqlTrackingStore store = await stores.NewStoreAsync(kind);
        // Used as the alias, where its leading quote and parenthesis would end a SQL literal if
        // the value were pasted into the statement.
        const string Hostile = "x'); DROP TABLE tracking_events; -- \"quoted\" & ünïcødé 魔女 🧙 \\ % _";
        // Backslashes are doubled before quotes are escaped; in the reverse order, the backslash
        // added before each quote would be doubled too and the JSON would break.
        long first = await store.AddEventAsync(new NewEvent("85", "app_opened", "mobile", Hostile, null, "{\"a\":\"" + Hostile.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"}"), None);
        long second = await store.AddEventAsync(new NewEvent("85", "ad_clicked", "mobile", "g2", "unity_banner", "{}"), None);

        Page<StoredEvent> page = await store.EventsAsync(new Filter(), None);

        Assert.True(second > first);
        Assert.Equal([second, first], page.Items.Select(e => e.Id));
        Assert.Equal((Hostile, (string?)null), (page.Items[1].Alias, page.Items[1].Channel));
        Assert.Equal("unity_banner", page.Items[0].Channel);
        Assert.Equal(2, page.Total);
        // NewEvent is given no time, so the store side sets it; five minutes either way absorbs
        // clock differences.
        Assert.InRange(page.Items[0].ReceivedAt, DateTimeOffset.UtcNow.AddMinutes(-5), DateTimeOffset.UtcNow.AddMinutes(5));
    }

    [Theory]
    [MemberData(nameof(StoreFixture.Kinds), MemberType = typeof(StoreFixture))]
    public async Task Filters_pages_and_counts_agree(string kind)
    {
        await using SqlTrackingStore store = await stores.NewStoreAsync(kind);
        string[] names = ["app_opened", "witch_play_clicked", "witch_play_clicked", "ad_clicked", "witch_play_clicked", "app_opened", "ad_clicked"];
        for (int i = 0; i < names.Length; i++)
        {
            // Indexes 0 to 4 belong to app 85 and 5 to 6 to app 86. Even events of app 85 are thus
            // 4, 2 and 0, newest first.
            await store.AddEventAsync(new NewEvent(i < 5 ? "85" : "86", names[i], "mobile", i % 2 == 0 ? "even" : "odd", null, "{}"), None);
        }

        Page<StoredEvent> plays = await store.EventsAsync(new Filter(Event: "witch_play_clicked"), None);
        Page<StoredEvent> evenOf85 = await store.EventsAsync(new Filter(AppId: "85", Alias: "even"), None);
        // Newest first, the seven rows split into 6 5 4, then 3 2 1, then 0. Page 2 holds 3 2 1,
        // and page 4 lies past the end and is empty, not an error.
        Page<StoredEvent> secondPage = await store.EventsAsync(new Filter(Page: 2, PageSize: 3), None);
        Page<StoredEvent> beyond = await store.EventsAsync(new Filter(Page: 4, PageSize: 3), None);
        IReadOnlyList<EventCount> counts = await store.CountsAsync(None);

        Assert.Equal((3, 3L), (plays.Items.Count, plays.Total));
        Assert.Equal(["witch_play_clicked", "witch_play_clicked", "app_opened"], evenOf85.Items.Select(e => e.Event));
        Assert.Equal(["ad_clicked", "witch_play_clicked", "witch_play_clicked"], secondPage.Items.Select(e => e.Event));
        Assert.Equal(7, secondPage.Total);
        Assert.Empty(beyond.Items);
        // Highest count first; the tie at 2 is in name order, ad_clicked before app_opened.
        Assert.Equal([new EventCount("witch_play_clicked", 3), new EventCount("ad_clicked", 2), new EventCount("app_opened", 2)], counts);
    }

    [Theory]
    [MemberData(nameof(StoreFixture.Kinds), MemberType = typeof(StoreFixture))]
    public async Task Log_posts_are_kept_with_their_three_fields_and_filtered_by_app(string kind)
    {
        await using SqlTrackingStore store = await stores.NewStoreAsync(kind);
        await store.AddLogAsync(new NewLog("85", "recorded media source: Organic", "{\"start_version\":\"1.0.0\"}"), None);
        await store.AddLogAsync(new NewLog("99", "other game", ""), None);

        Page<StoredLog> ours = await store.LogsAsync(new Filter(AppId: "85"), None);

        StoredLog log = Assert.Single(ours.Items);
        Assert.Equal(("85", "recorded media source: Organic", "{\"start_version\":\"1.0.0\"}"), (log.AppId, log.Log, log.Details));
        // The unfiltered total shows that the other app's log was stored and only hidden by the
        // filter.
        Assert.Equal(2, (await store.LogsAsync(new Filter(), None)).Total);
    }

    [Theory]
    [MemberData(nameof(StoreFixture.Kinds), MemberType = typeof(StoreFixture))]
    public async Task Many_writers_at_once_each_get_their_own_row(string kind)
    {
        await using SqlTrackingStore store = await stores.NewStoreAsync(kind);

        // Task.Run lets the 64 inserts overlap on one store, and WhenAll rethrows if an insert
        // fails, for example on a locked database.
        long[] ids = await Task.WhenAll(Enumerable.Range(0, 64).Select(i =>
            Task.Run(() => store.AddEventAsync(new NewEvent("85", "burst", "mobile", "g" + i, null, "{}"), None))));

        // Distinct ids show that no writer was handed another's id; the total below shows that no
        // row was lost.
        Assert.Equal(64, ids.Distinct().Count());
        Assert.Equal(64, (await store.EventsAsync(new Filter(Event: "burst"), None)).Total);
    }
}
