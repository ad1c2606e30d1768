namespace Vellamoor.Game.Ads;

/// <summary>
/// The AdMob adapter's settings (section "AdMob"), which also hold the other networks' keys. The defaults are the
/// shipped settings file's values.
/// </summary>
public sealed class AdMobSettings
{
    public string privacyPolicyLink { get; set; } = "https://www.vellamoor.example/privacy-policy";
    public string APP_KEY_ANDROID { get; set; } = "ca-app-pub-7150294432877410~3316907125";
    public string BANNER_AD_UNIT_ID_ANDROID { get; set; } = "ca-app-pub-7150294432877410/5160413382";
    public string INTERSTITIAL_AD_UNIT_ID_ANDROID { get; set; } = "ca-app-pub-7150294432877410/8913851249";
    public string REWARDED_AD_UNIT_ID_ANDROID { get; set; } = "ca-app-pub-7150294432877410/2731586146";
    public bool testAds { get; set; } = true;
    public string IRONSOURCE_APP_KEY_ANDROID { get; set; } = "a3b6f1d5";
    public string UNITY_GAME_ID_ANDROID { get; set; } = "4416827";

    /// <summary>The devices that get test ads in test mode: six ids of 32 hexadecimal digits.</summary>
    public string[] testDevices { get; set; } = [];
}

/// <summary>The IronSource adapter's placements (section "IronSource").</summary>
public sealed class IronSourceSettings
{
    public string IRONSOURCE_BANNER_PLACEMENT_ID { get; set; } = "DefaultBanner";
    public string IRONSOURCE_INTERSTITIAL_PLACEMENT_ID { get; set; } = "DefaultInterstitial";
    public string IRONSOURCE_REWARDED_PLACEMENT_ID { get; set; } = "DefaultRewardedVideo";
}

/// <summary>The Unity Ads adapter's placements (section "UnityAds").</summary>
public sealed class UnityAdsSettings
{
    public string bannedPlacement { get; set; } = "banner";
    public string interPlacement { get; set; } = "video";
    public string rewardedPlacement { get; set; } = "rewardedVideo";
}

/// <summary>The banner behaviour's setting (section "Banner"): 0 a smart banner, anything else a medium rectangle.</summary>
public sealed class BannerSettings
{
    public int type { get; set; }
}
