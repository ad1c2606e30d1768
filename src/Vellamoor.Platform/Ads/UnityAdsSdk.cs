namespace Vellamoor.Platform.Ads;

/// <summary>Where the Unity Ads banner sits.</summary>
public enum UnityBannerPosition
{
    TopCenter,
}

/// <summary>
/// The Unity Ads SDK as the game reaches it: initialise, ask whether a placement is ready, show it, and the banner.
/// It loads every placement by itself; the game never hears how a shown video ended.
/// </summary>
public interface IUnityAdsSdk
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    void Show(string placementId);

    void SetBannerPosition(UnityBannerPosition position);

    void ShowBanner(string placementId);

    /// <summary>Hides the banner, keeping it for a later show.</summary>
    void HideBanner();
}
