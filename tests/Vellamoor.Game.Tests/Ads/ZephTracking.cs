/*
 * Records ad-tracking calls in memory instead of sending them, so that a test can compare them
 * afterwards. Each method appends one triple to the shared Events list, with its own name as the
 * event. Nothing is filtered, merged or cleared, so the list holds the calls in the order they
 * were made.
 */
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Ads;

/// <summary>A tracking client that only writes down the ad events fired on it, by operation, unit and ad source.</summary>
public sealed class ZephTracking : Behaviour
{
    /// <summary>
    /// The property can't be reassigned, but the list itself can be changed by callers.
    /// </summary>
    public List<(string Event, string Unit, string Source)> Events { get; } = [];

    /// <summary>
    /// Because nameof supplies the text, renaming a method also changes the recorded event, and
    /// string literals in tests must follow.
    /// </summary>
    public void TrackAdmobInterstitialAdClicked(string unit, string source) => Events.Add((nameof(TrackAdmobInterstitialAdClicked), unit, source));

    public void TrackUnityInterstitialAdClicked(string unit, string source) => Events.Add((nameof(TrackUnityInterstitialAdClicked), unit, source));

    public void TrackIronSourceInterstitialAdClicked(string unit, string source) => Events.Add((nameof(TrackIronSourceInterstitialAdClicked), unit, source));

    public void TrackAdmobRewardedVideoAdClicked(string unit, string source) => Events.Add((nameof(TrackAdmobRewardedVideoAdClicked), unit, source));

    public void TrackUnityRewardedVideoAdClicked(string unit, string source) => Events.Add((nameof(TrackUnityRewardedVideoAdClicked), unit, source));

    public void TrackIronSourceRewaredVideoAdClicked(string unit, string source) => Events.Add((nameof(TrackIronSourceRewaredVideoAdClicked), unit, source));

    public void TrackAdmobBannerAdClicked(string unit, string source) => Events.Add((nameof(TrackAdmobBannerAdClicked), unit, source));

    public void TrackIronSourceBannerAdClicked(string unit, string source) => Events.Add((nameof(TrackIronSourceBannerAdClicked), unit, source));
}
