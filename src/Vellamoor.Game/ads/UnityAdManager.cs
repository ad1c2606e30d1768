using System.Globalization;
using Vellamoor.Game.Boot;
using Vellamoor.Platform;
using Vellamoor.Platform.Ads;

namespace Vellamoor.Game.Ads;

/// <summary>
/// The Unity Ads adapter, on the surviving scene object "UnityAdManager": it loads nothing itself, waits for the SDK
/// to report a placement ready, shows it and grants a rewarded video as soon as it asks for the show.
/// </summary>
[ProcessState]
public sealed class UnityAdManager : AdNetworkAdapter<UnityAdManager>
{
    public string bannedPlacement = "";
    public string interPlacement = "";
    public string rewardedPlacement = "";

    public string gameId = "";

    private IUnityAdsSdk? _sdk;

    private IUnityAdsSdk Sdk => _sdk ??= World.Services.Get<IUnityAdsSdk>();

    internal static void ResetProcessState() => ResetAdapterState();

    protected override void Start()
    {
        AdsManager ads = AdsManager.Instance!;
        gameId = ads.UNITY_GAME_ID_ANDROID;
        Sdk.Initialize(gameId, ads.testAds);
    }

    public void ShowInterAd()
    {
        StartSequence(nameof(ShowInterAdWhenReady), ShowInterAdWhenReady());
        showedAdsInterstitial = true;
    }

    public void ShowRewardedAd(int ID)
    {
        reward.videoID = ID;
        StartSequence(nameof(WaitForAd), WaitForAd());
        showedAdsRewarded = true;
    }

    public void ShowBannerAd() => StartSequence(nameof(ShowBannerWhenReady), ShowBannerWhenReady());

    public void HideBannerAd()
    {
        Sdk.HideBanner();
        Log("UNITY BANNER IS HIDDEN");
    }

    /// <summary>The reward dispatcher of this adapter: grants a code with this adapter's context.</summary>
    public void VideoRewarded(string code) => RewardGrant.Grant(World, code, reward);

    private IEnumerator<Wait> ShowInterAdWhenReady()
    {
        yield return Wait.EndOfFrame;
        if (Sdk.IsReady(interPlacement))
        {
            Sdk.Show(interPlacement);
            yield break;
        }

        switch (NetworkDraw.Draw(World))
        {
            case NetworkDraw.IronSource:
                Log("IronSource: Show Interstitial Ads.");
                IronsourceManager ironSource = IronsourceManager.Instance!;
                ironSource.StartSequence(nameof(IronsourceManager.coShowInterAd), ironSource.coShowInterAd());
                ironSource.showedAdsInterstitial = true;
                break;
            case NetworkDraw.Unity:
                Log("Unity: Show Interstitial Ads.");
                Sdk.Show(interPlacement);
                break;
            default:
                Log("Admob: Show Interstitial Ads.");
                AdsManager.Instance!.ShowInterstitial();
                break;
        }
    }

    /// <summary>Waits, frame by frame and without limit, for the video; it grants the latest code asked of this adapter.</summary>
    private IEnumerator<Wait> WaitForAd()
    {
        while (!Sdk.IsReady(rewardedPlacement))
        {
            yield return Wait.NextFrame;
        }

        Sdk.Show(rewardedPlacement);
        try
        {
            VideoRewarded(reward.videoID.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e)
        {
            Log(e.Message);
        }
    }

    private IEnumerator<Wait> ShowBannerWhenReady()
    {
        while (!Sdk.IsReady(bannedPlacement))
        {
            yield return Wait.Seconds(0.5f);
        }

        Sdk.SetBannerPosition(UnityBannerPosition.TopCenter);
        Sdk.ShowBanner(bannedPlacement);
        Log("UNITY BANNER IS SHOWN");
    }
}
