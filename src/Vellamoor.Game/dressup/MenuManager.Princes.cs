using Vellamoor.Game.Ads;
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>How long one burst of hearts rises before it stops.</summary>
    private const float HeartBurstSeconds = 5f;

    /// <summary>Index of the prince shown, a child of "Panel/Bg/Prince".</summary>
    public int currentPrince;

    /// <summary>Index of the background shown, 0 to 4.</summary>
    public int currentPrinceBG;

    /// <summary>True while a burst of hearts runs.</summary>
    public bool particklesOn;

    /// <summary>The prince scene's backgrounds (a scene setting).</summary>
    public List<Sprite> PrinceBG = [];

    /// <summary>Shows prince <paramref name="number"/> in place of the current one.</summary>
    public void ChangePrince(int number)
    {
        GameObject princes = gameObject.Find("Panel/Bg/Prince")!;
        princes.GetChild(currentPrince).SetActive(false);
        currentPrince = number;
        princes.GetChild(number).SetActive(true);
    }

    /// <summary>Steps to the next background; the step onto the third one also asks for an interstitial.</summary>
    public void ChangePrinceBG()
    {
        if (currentPrinceBG > 3)
        {
            currentPrinceBG = 0;
        }
        else
        {
            currentPrinceBG++;
            if (currentPrinceBG == 2)
            {
                BackgroundInterstitial();
            }
        }

        gameObject.Find("Panel/Bg/BgImage")!.GetComponent<Image>()!.sprite = PrinceBG[currentPrinceBG];
    }

    /// <summary>
    /// The background step's interstitial: straight from AdMob, without a network draw, and its tracking event while
    /// AdMob says it showed one. A failing event only costs a log line.
    /// </summary>
    private void BackgroundInterstitial()
    {
        AdsManager ads = AdsManager.Instance!;
        ads.ShowInterstitial();
        if (ads.showedAdsInterstitial)
        {
            AdTracking.AdmobInterstitialAdClicked(World, ads.INTERSTITIAL_AD_UNIT_ID, "clicked-dress-item");
        }
    }

    /// <summary>Sets off a burst of hearts, unless one is already rising.</summary>
    public void ParticlesPrinceOn() => StartSequence(nameof(ParticklesOnOff), ParticklesOnOff());

    private IEnumerator<Wait> ParticklesOnOff()
    {
        if (particklesOn)
        {
            yield break;
        }

        particklesOn = true;
        GameObject hearts = gameObject.Find("HeartsParticles")!;
        int k = World.Random.Range(0, 4);
        ParticleSystem burst = hearts.GetComponent<ParticleSystem>()!;
        burst.mainTexture = hearts.GetComponent<ImageHolderForParticles>()!.ImagesForParticle[k];
        burst.Play();
        yield return Wait.Seconds(HeartBurstSeconds);
        burst.Stop();
        particklesOn = false;
    }

    /// <summary>The lock of prince 2 or 3 was tapped: the context first, then a video while one is ready.</summary>
    public void ClickedPrince(int nmb)
    {
        foreach (RewardContext context in RewardContext.All)
        {
            context.princeNmbClicked = nmb;
        }

        if (AdsManager.isVideo)
        {
            watchRandomRewardedAds(8);
        }
    }

    /// <summary>The lock of a clothing item was tapped: "category#item", stored before any video is asked for.</summary>
    public void UnlockItemClicked(string categoryAndItem)
    {
        foreach (RewardContext context in RewardContext.All)
        {
            context.itemNmbClicked = categoryAndItem;
        }
    }

    /// <summary>Asks for the video that unlocks the tapped item (code 9), while one is ready.</summary>
    public void WatchVideoUnlockItem(int ID)
    {
        if (AdsManager.isVideo)
        {
            AdsManager.Instance!.ShowVideoReward(ID);
        }
    }
}
