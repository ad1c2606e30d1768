/*
 * Follows install-attribution data from the SDK callback to the stored media source, the log posts
 * and later events. TrackingGame runs the game against a local stub server, and
 * AttributionStandInSettings chooses which callback fires and with what data. Attribution starts
 * only from a store that already holds an earlier run, hence SecondRun in the tests that expect a
 * callback. Requests travel while the game runs, so tests run frames until the expected posts
 * arrive, and run on for a while before claiming that nothing more was sent.
 */
using Vellamoor.Game.Analytics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Analytics;

public sealed class AttributionTests
{
    /// <summary>
    /// The log text that precedes the raw conversion data, with its spacing exactly as posted.
    /// </summary>
    private const string Conversion = "AppsFlyerTrackerCallbacks:: got conversion data = ";

    /// <summary>
    /// The rows cover the order of choice: a non-empty media_source wins, then af_status, and
    /// "Organic" when neither is given. So an empty media_source with status "Organic" gives
    /// "Organic", while "tiktok_int" beats that same status.
    /// </summary>
    [Theory]
    [InlineData("{\"media_source\":\"\",\"af_status\":\"Organic\"}", "Organic")]
    [InlineData("{\"af_status\":\"Non-organic\",\"is_first_launch\":true}", "Non-organic")]
    [InlineData("{\"is_first_launch\":\"false\",\"campaign\":{\"id\":7}}", "Organic")]
    [InlineData("{\"media_source\":\"tiktok_int\",\"af_status\":\"Organic\",\"clicks\":[1,2]}", "tiktok_int")]
    public void Conversion_data_records_the_media_source_and_sends_two_log_posts(string data, string expected)
    {
        using var t = new TrackingGame(store: TrackingGame.SecondRun(), attribution: new AttributionStandInSettings { data = data });
        t.Game.RunUntilLanded(() => t.LogPosts.Count == 2);

        Assert.Equal(expected, t.Store.GetString("tolv_media_source"));
        Assert.Equal(("38400000-8cf0-11bd-b23e-10b96e40000d", "vellamoor-test-key", "com.vellamoor"),
            (t.Attribution.CustomerUserId, t.Attribution.DevKey, t.Attribution.AppId));
        // The first field of each post is the log text, as the key check below confirms.
        string[] logs = [.. t.LogPosts.Select(p => p[0].Value)];
        // The two posts travel independently, so only the pair is certain, not their order.
        string[] sent = ["recorded media source: " + expected, Conversion + data];
        // Both sides are sorted ordinally, which compares the pair without depending on arrival
        // order.
        Assert.Equal(sent.Order(StringComparer.Ordinal), logs.Order(StringComparer.Ordinal));
        foreach (var post in t.LogPosts)
        {
            Assert.Equal(["log", "details", "app_id"], post.Select(f => f.Key));
            Assert.Equal(("{\"start_version\":\"1.0.0\"}", "85"), (post[1].Value, post[2].Value));
        }

        Assert.Contains("user traits identified: " + t.Server.Address + "/track/log", t.Game.Log.Lines);

        // Every event built afterwards carries the recorded source.
        t.Client.TrackWitchPlayClicked();
        // Waits for one request more than the server has now. The path filter is needed because
        // log posts reach the same server.
        StubRequest play = t.RunUntilReceived(t.Server.Requests.Count + 1).Last(r => r.Path == "/t/e");
        Assert.Equal(expected, TrackingClientTests.Member(play.QueryValue("params"), "media_source"));
    }

    /// <summary>
    /// The array row is valid JSON, so parsing alone is not enough: the root has to be an object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[\"Organic\"]")]
    [InlineData("   ")]
    public void Conversion_data_that_is_not_a_json_object_stores_nothing_and_posts_nothing(string data)
    {
        var store = TrackingGame.SecondRun();
        // An earlier value is stored first, so the test can tell "left alone" from "overwritten
        // with an empty text".
        store.SetString("tolv_media_source", "earlier");
        using var t = new TrackingGame(store: store, attribution: new AttributionStandInSettings { data = data });
        // The first request shows that tracking works; the extra half second gives an unwanted log
        // post time to arrive.
        t.RunUntilReceived(1);
        t.Game.Run(0.5);

        Assert.Equal("earlier", t.Store.GetString("tolv_media_source"));
        Assert.Empty(t.LogPosts);
        Assert.Contains(t.Game.Log.Lines, l => l.StartsWith("AppsFlyerTrackerCallbacks:: conversion data is not a JSON object", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("didReceiveConversionDataWithError", "AppsFlyerTrackerCallbacks:: got conversion data error = ")]
    [InlineData("onAppOpenAttribution", "AppsFlyerTrackerCallbacks:: got onAppOpenAttribution  = ")]
    [InlineData("onAppOpenAttributionFailure", "AppsFlyerTrackerCallbacks:: got onAppOpenAttributionFailure error = ")]
    public void The_other_callbacks_log_and_post_their_message(string callback, string prefix)
    {
        // The quotes, "&", "=", "?" and non-ASCII letters come back whole only if the form field
        // is encoded when sent and decoded once.
        const string Data = "{\"link\":\"https://vellamoor.example/?a=1&b=2\"} ünï";
        using var t = new TrackingGame(store: TrackingGame.SecondRun(), attribution: new AttributionStandInSettings { callback = callback, data = Data });
        t.Game.RunUntilLanded(() => t.LogPosts.Count == 1);

        Assert.Equal(prefix + Data, t.LogPosts[0][0].Value);
        Assert.Contains(prefix + Data, t.Game.Log.Lines);
        // Only conversion data sets the media source; these callbacks leave it empty.
        Assert.Equal("", t.Store.GetString("tolv_media_source"));
    }

    [Fact]
    public void A_fresh_install_starts_no_attribution_in_its_first_run()
    {
        using var t = new TrackingGame();
        t.RunUntilReceived(1);
        t.Game.Run(1);

        // The identifier does get stored in this run, so it is not a missing identifier that
        // explains the SDK staying unstarted.
        Assert.NotEqual("", t.Store.GetString("tolv_gaid"));
        Assert.False(t.Attribution.Started);
        Assert.False(AppsFlyerController.instance!.IsInitialized());
        Assert.Empty(t.LogPosts);
        Assert.Equal("", t.Store.GetString("tolv_media_source"));
        Assert.Contains("AppsFlyerTrackerCallbacks on Start", t.Game.Log.Lines);
    }

    [Fact]
    public void With_track_installs_off_the_user_id_is_set_and_the_sdk_stays_unstarted()
    {
        using var t = new TrackingGame(store: TrackingGame.SecondRun("gaid-7"), settings: [new("AppsFlyer:trackInstalls", "false")]);
        t.RunUntilReceived(1);
        t.Game.Run(0.5);

        // The customer id is set from the stored identifier even though installs are not tracked,
        // so the two steps are independent.
        Assert.Equal("gaid-7", t.Attribution.CustomerUserId);
        Assert.False(t.Attribution.Started);
        Assert.False(AppsFlyerController.instance!.IsInitialized());
        Assert.Contains("AppsFlyer disabled", t.Game.Log.Lines);
        Assert.Contains("AppsFlyer initialized in Start() with gaid: gaid-7", t.Game.Log.Lines);
    }

    /// <summary>
    /// The rows give staging, production, and staging again: the production switch counts only
    /// while a client is alive to supply the address.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_log_post_goes_to_the_clients_address_and_to_staging_when_no_client_is_alive(bool inProduction, bool clientGone)
    {
        using var production = new StubHttpServer();
        using var t = new TrackingGame(settings: [new("Tracking:productionServiceAddress", production.Address), new("Tracking:trackInProduction", inProduction ? "true" : "false")]);
        t.Game.Run(0.5);
        if (clientGone)
        {
            t.Game.World.Destroy(t.Client.gameObject);
            // One frame runs after Destroy so that the client is really gone before the post
            // chooses its address.
            t.Game.Host.Frame();
        }

        t.Game.Behaviour<AppsFlyerTrackerCallbacks>("AppsFlyerTrackerCallbacks").SendGraylog("hello & goodbye + more");
        StubHttpServer expected = inProduction && !clientGone ? production : t.Server;
        t.Game.RunUntilLanded(() => expected.Requests.Any(r => r.Path == "/track/log"));

        // Single also fails if the message was posted twice.
        StubRequest post = expected.Requests.Single(r => r.Path == "/track/log");
        Assert.Equal("POST", post.Method);
        // A space, "&" and "+" in the text would come back changed if the body were not
        // form-encoded.
        Assert.Equal("hello & goodbye + more", StubRequest.Decode(post.Body)[0].Value);
    }

    [Fact]
    public void A_failed_log_post_writes_its_error_and_is_not_retried()
    {
        using var t = new TrackingGame(new StubHttpServer(status: 500, body: "nope"), store: TrackingGame.SecondRun());
        t.Game.RunUntilLanded(() => t.LogPosts.Count == 2);
        // Another second of running gives a retry the chance to show up before the count is
        // checked again.
        t.Game.Run(1);

        Assert.Equal(2, t.LogPosts.Count);
        // The "user traits identified" line belongs to a successful post; a 500 answer logs its
        // status line instead.
        Assert.DoesNotContain(t.Game.Log.Lines, l => l.StartsWith("user traits identified: ", StringComparison.Ordinal));
        Assert.Contains("HTTP/1.1 500 Status", t.Game.Log.Lines);
    }
}
