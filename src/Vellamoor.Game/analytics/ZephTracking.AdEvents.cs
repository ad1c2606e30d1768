/*
 * Reports ad clicks to the tracking service, with one public method for each pairing of three
 * networks with three ad formats. Each method only fixes the network, format and log prefix, then
 * calls TrackAdClicked, which fills one record, logs its JSON and passes that same text to
 * SendRevenueEventTracking. The request itself runs later as a sequence on this behaviour, so a
 * caller gets no result back.
 */
namespace Vellamoor.Game.Analytics;

public sealed partial class ZephTracking
{
    public void TrackAdmobBannerAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("banner", "admob", adUnitId, sectionSource, "TrackAdmobBannerAdClicked: ");

    public void TrackIronSourceBannerAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("banner", "iron_source", adUnitId, sectionSource, "TrackIronSourceBannerAdClicked: ");

    public void TrackUnityBannerAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("banner", "unity", adUnitId, sectionSource, "TrackUnityBannerAdClicked: ");

    public void TrackAdmobInterstitialAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("interstitial", "admob", adUnitId, sectionSource, "TrackAdmobInterstitialAdClicked: ");

    public void TrackIronSourceInterstitialAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("interstitial", "iron_source", adUnitId, sectionSource, "TrackIronSourceInterstitialAdClicked: ");

    public void TrackUnityInterstitialAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("interstitial", "unity", adUnitId, sectionSource, "TrackUnityInterstitialAdClicked: ");

    public void TrackAdmobRewardedVideoAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("rewarded_video", "admob", adUnitId, sectionSource, "TrackAdmobRewardedVideoAdClicked: ");

    public void TrackIronSourceRewaredVideoAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("rewarded_video", "iron_source", adUnitId, sectionSource, "TrackIronSourceRewaredVideoAdClicked: ");

    // The log line keeps the event's historical spelling, which log searches rely on.
    public void TrackUnityRewardedVideoAdClicked(string adUnitId, string sectionSource) =>
        TrackAdClicked("rewarded_video", "unity", adUnitId, sectionSource, "TrackUnityRewaredVideoAdClicked: ");

    /// <summary>Every ad event is "ad_clicked" with the channel "network_type"; the send sequence checks the identifier.</summary>
    private void TrackAdClicked(string adType, string adNetwork, string adUnitId, string sectionSource, string logPrefix)
    {
        // Unlike TrackClientEvent, nothing checks the identifier before this point, so with none
        // stored the record is still built and logged, and only the request is dropped.
        var record = WithIdentity(new TrackAdClickedParams());
        record.ad_type = adType;
        record.ad_unit_id = adUnitId;
        record.ad_section_source = sectionSource;
        record.ad_network = adNetwork;
        string json = record.SaveToString();
        Log(logPrefix + json);
        // The channel travels as its own query value, chnm: "iron_source" and "rewarded_video"
        // give "iron_source_rewarded_video". Both parts can contain underscores, so the channel
        // cannot be split reliably; the record keeps them apart.
        SendRevenueEventTracking("ad_clicked", json, adNetwork + "_" + adType);
    }
}
