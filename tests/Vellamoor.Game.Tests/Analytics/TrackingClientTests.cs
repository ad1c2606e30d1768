/*
 * Checks the tracking client's requests on the wire: the query fields, the JSON inside "params"
 * and the matching log lines. A TrackingGame sends app_opened by itself once the advertising
 * identifier arrives, so tests let that first request through before firing their own. Events
 * describes the expected record for each operation, and Fire calls the operation that a row names.
 * Members and Member read the JSON and also serve the other test classes here.
 */
using System.Text.Json;
using Vellamoor.Game.Analytics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Analytics;

public sealed class TrackingClientTests
{
    /// <summary>
    /// The members that each event carries in this order, between its own leading members and any
    /// ad members.
    /// </summary>
    private static readonly string[] Identity = ["gaid", "app_version", "device_brand", "media_source", "operator", "os_version", "platform", "start_version"];

    /// <summary>
    /// Names come back in document order, which lets a test check the order and not just the
    /// presence of members.
    /// </summary>
    internal static string[] Members(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        return [.. doc.RootElement.EnumerateObject().Select(p => p.Name)];
    }

    internal static string Member(string json, string name)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        // Throws if the member is missing or isn't a text, so a number written without quotes
        // would fail here too.
        return doc.RootElement.GetProperty(name).GetString()!;
    }

    [Fact]
    public void App_opened_waits_for_the_identifier_and_the_service_reads_exactly_the_logged_json()
    {
        // Quotes, "&", "+", "=", "%" and non-ASCII letters test JSON escaping and query encoding
        // together.
        var device = new FakeDevice { DeviceModel = "Zoë's \"Fast\" PC & Co + 1 = 100% ünïcødé 魔女" };
        using var t = new TrackingGame(device: device);
        t.Game.Host.Frame();
        // The identifier isn't there after the first frame, so nothing may have been sent yet,
        // while the start version is already stored.
        Assert.Empty(t.Server.Requests);
        Assert.Equal("1.2.0", t.Store.GetString("tolv_start_version"));

        StubRequest request = t.RunUntilReceived(1).Single();

        Assert.Equal(device.AdvertisingId, t.Store.GetString("tolv_gaid"));
        Assert.Equal(("GET", "/t/e"), (request.Method, request.Path));
        Assert.Equal(["aid", "event", "ua", "alias", "callback", "params"], request.Query.Select(p => p.Key));
        // The sixth value, params, is left out here and compared below with the JSON the client
        // logged.
        Assert.Equal(["85", "app_opened", "mobile", device.AdvertisingId, "response"], request.Query.Take(5).Select(p => p.Value));
        string json = t.LoggedJson("TrackAppOpened: ");
        Assert.Equal(json, request.QueryValue("params"));
        Assert.Equal(device.DeviceModel, Member(json, "device_brand"));
        Assert.Equal(("", "Home", "Android"), (Member(json, "media_source"), Member(json, "location"), Member(json, "platform")));
        // The raw query is used because the client logs the address in its encoded form.
        Assert.Contains(t.Server.Address + "/t/e?" + request.RawQuery, t.Game.Log.Lines);
        Assert.Contains(t.Server.Body, t.Game.Log.Lines);
    }

    public static TheoryData<string, string, string?, string[], string[], string> Events() => new()
    {
        // operation, event name, channel (revenue only), members before and after the identity block, log prefix
        { "TrackAppOpened", "app_opened", null, ["location"], [], "TrackAppOpened: " },
        { "TrackWitchPlayClicked", "witch_play_clicked", null, [], [], "TrackWitchPlayClicked: " },
        { "TrackWatchVideoClicked", "watch_video_clicked", null, [], [], "TrackWatchVideoClicked" },
        { "TrackLetsPlayGoClicked", "lets_play_go_clicked", null, [], [], "TrackLetsPlayGoClicked" },
        { "TrackMiniGameClicked", "mix", null, [], [], "mix {" },
        { "TrackWitchPrincessGameCompleted", "witch_game", null, ["level"], [], "Tracked witch_game {" },
        { "TrackRewardedVideoShowed", "rewarded_video_showed", null, ["source", "status"], [], "TrackRewardedVideoShowed" },
        { "TrackAdmobBannerAdClicked", "ad_clicked", "admob_banner", [], AdMembers, "TrackAdmobBannerAdClicked: " },
        { "TrackIronSourceBannerAdClicked", "ad_clicked", "iron_source_banner", [], AdMembers, "TrackIronSourceBannerAdClicked: " },
        { "TrackUnityBannerAdClicked", "ad_clicked", "unity_banner", [], AdMembers, "TrackUnityBannerAdClicked: " },
        { "TrackAdmobInterstitialAdClicked", "ad_clicked", "admob_interstitial", [], AdMembers, "TrackAdmobInterstitialAdClicked: " },
        { "TrackIronSourceInterstitialAdClicked", "ad_clicked", "iron_source_interstitial", [], AdMembers, "TrackIronSourceInterstitialAdClicked: " },
        { "TrackUnityInterstitialAdClicked", "ad_clicked", "unity_interstitial", [], AdMembers, "TrackUnityInterstitialAdClicked: " },
        { "TrackAdmobRewardedVideoAdClicked", "ad_clicked", "admob_rewarded_video", [], AdMembers, "TrackAdmobRewardedVideoAdClicked: " },
        { "TrackIronSourceRewaredVideoAdClicked", "ad_clicked", "iron_source_rewarded_video", [], AdMembers, "TrackIronSourceRewaredVideoAdClicked: " },
        { "TrackUnityRewardedVideoAdClicked", "ad_clicked", "unity_rewarded_video", [], AdMembers, "TrackUnityRewaredVideoAdClicked: " },
    };

    /// <summary>
    /// The members that ad events add after the identity block, in the order they are sent.
    /// </summary>
    private static readonly string[] AdMembers = ["ad_type", "ad_unit_id", "ad_section_source", "ad_network"];

    /// <summary>
    /// The named cases need arguments of their own. The rest are found by name through reflection,
    /// so a name in Events that matches no method fails only when the test runs.
    /// </summary>
    internal static void Fire(ZephTracking client, string operation)
    {
        switch (operation)
        {
            case "TrackMiniGameClicked":
                client.TrackMiniGameClicked("mix");
                break;
            case "TrackWitchPrincessGameCompleted":
                client.TrackWitchPrincessGameCompleted("witch_game", 3);
                break;
            case "TrackRewardedVideoShowed":
                client.TrackRewardedVideoShowed("ingredient-refill", "a \"shown\" & done + 1");
                break;
            default:
                var method = typeof(ZephTracking).GetMethod(operation)!;
                // An operation either takes nothing or takes a unit and a source. The unit holds
                // "/", "+" and "&" to test the encoding.
                method.Invoke(client, method.GetParameters().Length == 0 ? null : ["unit/1234+5&6", "clicked-prince"]);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void Every_event_sends_its_record_in_declared_order_with_its_log_line(string operation, string eventName, string? channel,
        string[] before, string[] after, string logPrefix)
    {
        using var t = new TrackingGame();
        // Lets app_opened through first, so the next request is the one fired here.
        t.RunUntilReceived(1);

        Fire(t.Client, operation);
        StubRequest request = t.RunUntilReceived(2)[^1];

        // Only revenue events have a channel, and it goes before params; for other events the chnm
        // field is absent, not empty.
        string[] keys = channel is null
            ? ["aid", "event", "ua", "alias", "callback", "params"]
            : ["aid", "event", "ua", "alias", "callback", "chnm", "params"];
        Assert.Equal(keys, request.Query.Select(p => p.Key));
        Assert.Equal(eventName, request.QueryValue("event"));
        string json = request.QueryValue("params");
        // For the level event this gives app_name, app_id, level and then the identity members.
        // For an ad event the four ad members come last.
        Assert.Equal((string[])["app_name", "app_id", .. before, .. Identity, .. after], Members(json));
        Assert.Equal(("Vellamoor", "85"), (Member(json, "app_name"), Member(json, "app_id")));
        Assert.Contains(t.Game.Log.Lines, l => l.StartsWith(logPrefix, StringComparison.Ordinal));
        // Only prefixes ending in a space or "{" stand right before the JSON. "mix {" is trimmed
        // to "mix " because the brace belongs to the JSON itself. For the others, only the start
        // of the line is checked.
        if (logPrefix.EndsWith(' ') || logPrefix.EndsWith('{'))
        {
            Assert.Equal(json, t.LoggedJson(logPrefix.TrimEnd('{')));
        }

        if (channel is not null)
        {
            Assert.Equal(channel, request.QueryValue("chnm"));
            string[] typeAndNetwork = [Member(json, "ad_network"), Member(json, "ad_type")];
            // The channel is the network and the type joined by "_", so "admob" and "banner" give
            // "admob_banner".
            Assert.Equal(channel, string.Join('_', typeAndNetwork));
            Assert.Equal(("unit/1234+5&6", "clicked-prince"), (Member(json, "ad_unit_id"), Member(json, "ad_section_source")));
        }
    }

    [Fact]
    public void Level_and_status_texts_arrive_as_given()
    {
        using var t = new TrackingGame();
        t.RunUntilReceived(1);
        t.Client.TrackWitchPrincessGameCompleted("witch_game", 3);
        t.Client.TrackRewardedVideoShowed("ingredient-refill", "a \"shown\" & done + 1");
        // Three requests: app_opened and the two fired here. They are picked by event name, so
        // their order of arrival doesn't matter.
        IReadOnlyList<StubRequest> got = t.RunUntilReceived(3);

        // The level is passed as the number 3 but arrives as the text "3".
        Assert.Equal("3", Member(got.Single(r => r.QueryValue("event") == "witch_game").QueryValue("params"), "level"));
        Assert.Equal("a \"shown\" & done + 1", Member(got.Single(r => r.QueryValue("event") == "rewarded_video_showed").QueryValue("params"), "status"));
    }

    [Fact]
    public void The_play_control_clicks_and_sends_witch_play_clicked()
    {
        using var t = new TrackingGame();
        t.RunUntilReceived(1);
        t.Game.Run(1.5);

        t.Game.Tap("Canvas/MainMenu/PlayButton");
        // Index 0 is app_opened, so the tap's request is the second one.
        StubRequest request = t.RunUntilReceived(2)[1];

        Assert.Equal("witch_play_clicked", request.QueryValue("event"));
        Assert.Equal(t.LoggedJson("TrackWitchPlayClicked: "), request.QueryValue("params"));
        // The tap must also play its sound, which shows that the control's click ran as a whole
        // and not just the tracking.
        Assert.Contains("button-click", t.Game.PlayedClips);
    }
}
