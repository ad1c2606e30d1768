using System.Globalization;

namespace Vellamoor.Game.Analytics;

public sealed partial class ZephTracking
{
    /// <summary>"app_opened", sent by the client itself once the advertising identifier is stored.</summary>
    public void TrackAppOpened()
    {
        string json = WithIdentity(new TrackAppOpenedParams { location = "Home" }).SaveToString();
        Log("TrackAppOpened: " + json);
        SendClientEventTracking("app_opened", json);
    }

    public void TrackWitchPlayClicked() =>
        TrackClientEvent("witch_play_clicked", PlainRecord, json => "TrackWitchPlayClicked: " + json);

    public void TrackWatchVideoClicked() => TrackClientEvent("watch_video_clicked", PlainRecord, _ => "TrackWatchVideoClicked");

    public void TrackLetsPlayGoClicked() => TrackClientEvent("lets_play_go_clicked", PlainRecord, _ => "TrackLetsPlayGoClicked");

    /// <summary>A mini game's own event: its name is the event's name.</summary>
    public void TrackMiniGameClicked(string minigame) => TrackClientEvent(minigame, PlainRecord, json => minigame + " " + json);

    public void TrackWitchPrincessGameCompleted(string witchprincess, int level) =>
        TrackClientEvent(
            witchprincess,
            () => WithIdentity(new TrackWitchPrincessGameParams { level = level.ToString(CultureInfo.InvariantCulture) }).SaveToString(),
            json => "Tracked " + witchprincess + " " + json);

    public void TrackRewardedVideoShowed(string source, string status) =>
        TrackClientEvent(
            "rewarded_video_showed",
            () => WithIdentity(new TrackRewardedVideoShowedParams { source = source, status = status }).SaveToString(),
            _ => "TrackRewardedVideoShowed");

    private string PlainRecord() => WithIdentity(new ZephTrackingParams()).SaveToString();

    /// <summary>
    /// The steps of every client event but "app_opened": nothing at all while tracking is blocked, else the record
    /// (built only then), its log line and the send.
    /// </summary>
    private void TrackClientEvent(string eventName, Func<string> record, Func<string, string> logLine)
    {
        if (TrackingBlocked())
        {
            return;
        }

        string json = record();
        Log(logLine(json));
        SendClientEventTracking(eventName, json);
    }
}
