using System.Text.Json;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Analytics;

/// <summary>
/// Receives the attribution SDK's callbacks on the scene object "AppsFlyerTrackerCallbacks" (the SDK finds it by
/// that name), records the install's media source and forwards every result to the tracking service as a log post.
/// </summary>
public sealed class AppsFlyerTrackerCallbacks : Behaviour
{
    public const string ObjectName = "AppsFlyerTrackerCallbacks";

    protected override void Awake() => World.DontDestroyOnLoad(gameObject);

    protected override void Start() => printCallback("AppsFlyerTrackerCallbacks on Start");

    public void didReceiveConversionData(string conversionData)
    {
        string message = "AppsFlyerTrackerCallbacks:: got conversion data = " + conversionData;
        AppsFlyerTrackerCallbacksData data;
        try
        {
            data = AppsFlyerTrackerCallbacksData.FromJson(conversionData);
        }
        catch (JsonException e)
        {
            // Nothing is recorded from data that cannot be read.
            Log("AppsFlyerTrackerCallbacks:: conversion data is not a JSON object: " + e.Message);
            return;
        }

        string mediaSource = data.media_source.Length > 0 ? data.media_source
            : data.af_status.Length > 0 ? data.af_status
            : "Organic";
        World.Store.SetString(StoreKeys.TolvMediaSource, mediaSource);
        SendGraylog("recorded media source: " + mediaSource);
        printCallback(message);
        SendGraylog(message);
    }

    public void didReceiveConversionDataWithError(string error) =>
        Forward("AppsFlyerTrackerCallbacks:: got conversion data error = " + error);

    public void onAppOpenAttribution(string validateResult) =>
        Forward("AppsFlyerTrackerCallbacks:: got onAppOpenAttribution  = " + validateResult);

    public void onAppOpenAttributionFailure(string error) =>
        Forward("AppsFlyerTrackerCallbacks:: got onAppOpenAttributionFailure error = " + error);

    public void printCallback(string str) => Log(str);

    /// <summary>Sends one log post with the message and the install's start version.</summary>
    public void SendGraylog(string message)
    {
        string details = new GraylogData { start_version = World.Store.GetString(StoreKeys.TolvStartVersion) }.SaveToString();
        StartSequence(PostLog(message ?? "", details));
    }

    private void Forward(string message)
    {
        printCallback(message);
        SendGraylog(message);
    }

    private IEnumerator<Wait> PostLog(string message, string details)
    {
        // With no tracking client alive the post still goes out, to the staging service.
        ZephTracking? client = FindObjectOfType<ZephTracking>();
        string address = (client?.ServiceAddress ?? ZephTracking.stagingServiceAddress) + "/track/log";
        Log(message);
        Log(details);
        KeyValuePair<string, string>[] form = [new("log", message), new("details", details), new("app_id", ZephTracking.appId)];
        IEnumerator<Wait> send = TrackingRequest.Run(this, WebRequest.Post(World, address, form), r =>
        {
            Log("user traits identified: " + address);
            Log(r.text);
        });
        while (send.MoveNext())
        {
            yield return send.Current;
        }
    }
}
