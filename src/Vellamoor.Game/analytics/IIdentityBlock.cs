namespace Vellamoor.Game.Analytics;

/// <summary>The eight identity values every tracking record carries, filled afresh each time an event fires.</summary>
public interface IIdentityBlock
{
    string gaid { get; set; }
    string app_version { get; set; }
    string device_brand { get; set; }
    string media_source { get; set; }
    string @operator { get; set; }
    string os_version { get; set; }
    string platform { get; set; }
    string start_version { get; set; }
}
