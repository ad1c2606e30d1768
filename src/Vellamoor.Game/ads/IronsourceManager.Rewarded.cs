/*
 * Shows IronSource's rewarded videos and decides when each one grants. LoadRewardedAd subscribes
 * the events once, and ShowRewardedAd stores the code, then either shows an available video and
 * grants at once, or draws a network. If that draw lands on IronSource, _grantAtEnd hands the
 * grant over to HandleRewardedVideoEnded.
 */
namespace Vellamoor.Game.Ads;

public sealed partial class IronsourceManager
{
    public void LoadRewardedAd()
    {
        // A repeated call must not subscribe again, or one video's end would be handled twice.
        if (_rewardedEvents)
        {
            return;
        }

        _rewardedEvents = true;
        var sdk = Sdk;
        sdk.RewardedVideoAdOpened += OnMain(() => showedAdsRewarded = true);
        sdk.RewardedVideoAdClosed += () => { };
        sdk.RewardedVideoAvailabilityChanged += _ => { };
        sdk.RewardedVideoAdStarted += () => { };
        sdk.RewardedVideoAdEnded += OnMain(HandleRewardedVideoEnded);
        sdk.RewardedVideoAdRewarded += _ => { };
        sdk.RewardedVideoAdShowFailed += _ => { };
    }

    /// <summary>A rewarded video for a reward code; an available one is granted at once, as it is asked to show.</summary>
    public void ShowRewardedAd(int ID)
    {
        reward.videoID = ID;
        if (Sdk.IsRewardedVideoAvailable())
        {
            // Clears a flag left by an earlier show whose end never came; otherwise this video's
            // end would grant a second time.
            _grantAtEnd = false;
            Sdk.ShowRewardedVideo(IRONSOURCE_REWARDED_PLACEMENT_ID);
            try
            {
                VideoRewarded(PendingCode);
            }
            catch (Exception e)
            {
                // A failed grant is only logged, so the caller carries on as if the video had been
                // granted.
                Log(e.Message);
            }

            return;
        }

        switch (NetworkDraw.Draw(World))
        {
            case NetworkDraw.AdMob:
                Log("Admob: Show Rewarded Ads.");
                // The AdMob adapter's router draws once more, so this request may still end up on
                // another network.
                AdsManager.Instance!.ShowVideoReward(ID);
                break;
            case NetworkDraw.Unity:
                Log("Unity: Show Rewarded Ads.");
                UnityAdManager.Instance!.ShowRewardedAd(ID);
                break;
            default:
                Log("IronSource: Show Rewarded Ads.");
                _grantAtEnd = true;
                Sdk.ShowRewardedVideo(IRONSOURCE_REWARDED_PLACEMENT_ID);
                break;
        }
    }

    private void HandleRewardedVideoEnded()
    {
        showedAdsRewarded = false;

        // Each shown video grants once: one granted at its show gets nothing more from its end.
        if (_grantAtEnd)
        {
            // Cleared before granting, so a grant that throws is not repeated by a later end
            // event. The code is read only now, so a newer request's code replaces the older one.
            _grantAtEnd = false;
            VideoRewarded(PendingCode);
        }
    }
}
