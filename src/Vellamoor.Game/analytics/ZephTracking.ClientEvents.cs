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

    public void TrackWitchPlayClicked()
    {
        if (TrackingBlocked())
        {
            return;
        }

        string json = WithIdentity(new ZephTrackingParams()).SaveToString();
        Log("TrackWitchPlayClicked: " + json);
        SendClientEventTracking("witch_play_clicked", json);
    }

    public void TrackWatchVideoClicked() => TrackPlain("watch_video_clicked", "TrackWatchVideoClicked");

    public void TrackLetsPlayGoClicked() => TrackPlain("lets_play_go_clicked", "TrackLetsPlayGoClicked");

    /// <summary>A mini game's own event: its name is the event's name.</summary>
    public void TrackMiniGameClicked(string minigame)
    {
        if (TrackingBlocked())
        {
            return;
        }

        string json = WithIdentity(new ZephTrackingParams()).SaveToString();
        Log(minigame + " " + json);
        SendClientEventTracking(minigame, json);
    }

    public void TrackWitchPrincessGameCompleted(string witchprincess, int level)
    {
        if (TrackingBlocked())
        {
            return;
        }

        string json = WithIdentity(new TrackWitchPrincessGameParams { level = level.ToString(CultureInfo.InvariantCulture) }).SaveToString();
        Log("Tracked " + witchprincess + " " + json);
        SendClientEventTracking(witchprincess, json);
    }

    public void TrackRewardedVideoShowed(string source, string status)
    {
        if (TrackingBlocked())
        {
            return;
        }

        string json = WithIdentity(new TrackRewardedVideoShowedParams { source = source, status = status }).SaveToString();
        Log("TrackRewardedVideoShowed");
        SendClientEventTracking("rewarded_video_showed", json);
    }

    private void TrackPlain(string eventName, string logLine)
    {
        if (TrackingBlocked())
        {
            return;
        }

        string json = WithIdentity(new ZephTrackingParams()).SaveToString();
        Log(logLine);
        SendClientEventTracking(eventName, json);
    }
}
