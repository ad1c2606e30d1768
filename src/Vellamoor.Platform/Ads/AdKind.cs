namespace Vellamoor.Platform.Ads;

/// <summary>The three kinds of ad a network serves.</summary>
public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}
