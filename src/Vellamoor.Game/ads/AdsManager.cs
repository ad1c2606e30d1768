using Vellamoor.Game.Boot;
using Vellamoor.Platform;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Ads;

/// <summary>
/// The AdMob adapter, on the surviving scene object "AdsManager": it keeps one interstitial and the rewarded video
/// loaded, shows them, loads the banner, holds the settings of all three networks, the readiness check of the reward
/// buttons, the reward grants and the rewarded-video router. SDK events reach it on the main thread only.
/// </summary>
[ProcessState]
public sealed partial class AdsManager : AdNetworkAdapter<AdsManager>
{
    // AdMob's published Android test units.
    public const string BANNER_AD_UNIT_ID_ANDROID_TEST = "ca-app-pub-3940256099942544/6300978111";
    public const string INTERSTITIAL_AD_UNIT_ID_ANDROID_TEST = "ca-app-pub-3940256099942544/1033173712";
    public const string REWARDED_AD_UNIT_ID_ANDROID_TEST = "ca-app-pub-3940256099942544/5224354917";

    /// <summary>The adapter's ad source, the same for every reward code.</summary>
    public const string ad_refill_ingredient = "ingredient-refill";

    /// <summary>The outcome of the last readiness check that records it; the reward buttons ask for a video only while true.</summary>
    public static bool isVideo;

    public string privacyPolicyLink = "";
    public string APP_KEY_ANDROID = "";
    public string BANNER_AD_UNIT_ID_ANDROID = "";
    public string INTERSTITIAL_AD_UNIT_ID_ANDROID = "";
    public string REWARDED_AD_UNIT_ID_ANDROID = "";
    public bool testAds;
    public string IRONSOURCE_APP_KEY_ANDROID = "";
    public string UNITY_GAME_ID_ANDROID = "";

    /// <summary>The devices added to requests in test mode.</summary>
    public List<string> testDevices = [];

    /// <summary>The picture of a button that plays a video, and of one for which no video is ready.</summary>
    public Sprite? videoSprite;
    public Sprite? LockedSprite;

    public string BANNER_AD_UNIT_ID = "";
    public string INTERSTITIAL_AD_UNIT_ID = "";
    public string REWARDED_AD_UNIT_ID = "";

    private World? _world;
    private IAdMobSdk? _sdk;

    private IAdMobSdk Sdk => _sdk ??= World.Services.Get<IAdMobSdk>();

    internal static void ResetProcessState()
    {
        ResetAdapterState();
        isVideo = false;
    }

    protected override void Awake()
    {
        base.Awake();
        _world = World;
    }

    protected override void Start()
    {
        BANNER_AD_UNIT_ID = testAds ? BANNER_AD_UNIT_ID_ANDROID_TEST : BANNER_AD_UNIT_ID_ANDROID;
        INTERSTITIAL_AD_UNIT_ID = testAds ? INTERSTITIAL_AD_UNIT_ID_ANDROID_TEST : INTERSTITIAL_AD_UNIT_ID_ANDROID;
        REWARDED_AD_UNIT_ID = testAds ? REWARDED_AD_UNIT_ID_ANDROID_TEST : REWARDED_AD_UNIT_ID_ANDROID;
        InitializeAds();
    }

    public void InitializeAds()
    {
        Sdk.Initialize(APP_KEY_ANDROID);
        rewardBasedAdMobVideo = Sdk.RewardedVideo;
        RequestRewardedVideo();
        RequestInterstitial();
    }

    /// <summary>A fresh request; in test mode every test device is on it.</summary>
    public AdRequest GetAdRequest()
    {
        var request = new AdRequest();
        if (testAds)
        {
            foreach (string device in testDevices)
            {
                request.AddTestDevice(device);
            }
        }

        return request;
    }

    /// <summary>The reward dispatcher of this adapter: grants a code with this adapter's context.</summary>
    public void VideoRewarded(string code) => RewardGrant.Grant(World, code, reward);

    /// <summary>SDK events come on the SDK's thread; the adapter acts on them only on the main thread.</summary>
    private Action OnMain(Action handler) => () => _world!.MainThread.Post(handler);

    private Action<T> OnMain<T>(Action<T> handler) => value => _world!.MainThread.Post(() => handler(value));

    private Action<T1, T2> OnMain<T1, T2>(Action<T1, T2> handler) => (a, b) => _world!.MainThread.Post(() => handler(a, b));
}
