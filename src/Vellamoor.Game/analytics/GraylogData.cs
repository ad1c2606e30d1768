namespace Vellamoor.Game.Analytics;

/// <summary>The details of a log post: the version of the install's first start.</summary>
public sealed class GraylogData
{
    public string start_version { get; set => field = value ?? ""; } = "";

    public string SaveToString() => TrackingJson.Write(this);
}
