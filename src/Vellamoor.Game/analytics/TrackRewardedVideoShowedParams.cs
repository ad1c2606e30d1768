namespace Vellamoor.Game.Analytics;

/// <summary>The parameters of a shown rewarded video: what asked for it and how it went.</summary>
public sealed class TrackRewardedVideoShowedParams : IIdentityBlock
{
    public string app_name { get; set => field = value ?? ""; } = ZephTracking.AppName;
    public string app_id { get; set => field = value ?? ""; } = ZephTracking.appId;
    public string source { get; set => field = value ?? ""; } = "";
    public string status { get; set => field = value ?? ""; } = "";
    public string gaid { get; set => field = value ?? ""; } = "";
    public string app_version { get; set => field = value ?? ""; } = "";
    public string device_brand { get; set => field = value ?? ""; } = "";
    public string media_source { get; set => field = value ?? ""; } = "";
    public string @operator { get; set => field = value ?? ""; } = "";
    public string os_version { get; set => field = value ?? ""; } = "";
    public string platform { get; set => field = value ?? ""; } = "";
    public string start_version { get; set => field = value ?? ""; } = "";

    /// <summary>The record as compact JSON, members in the order above.</summary>
    public string SaveToString() => TrackingJson.Write(this);
}
