using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

/// <summary>
/// The banner behaviour, on the surviving scene object "BannerAdsAdmob": it chooses the banner's network once, when it
/// starts (after the AdMob adapter's start, whose units it uses).
/// </summary>
[ProcessState]
public sealed class BannerAdsAdmob : Behaviour
{
    private static BannerAdsAdmob? instance;

    /// <summary>0 asks for a smart banner, anything else for a medium rectangle.</summary>
    public int type;

    public static BannerAdsAdmob? Instance => AdAdapters.Instance(ref instance);

    internal static void ResetProcessState() => instance = null;

    protected override void Awake()
    {
        AdAdapters.Wake(this);
    }

    protected override void Start()
    {
        switch (NetworkDraw.Draw(World))
        {
            case NetworkDraw.AdMob:
                Log("Banner Ads Loaded [ADMOB]");
                if (type == 0)
                {
                    AdsManager.Instance!.RequestBanner();
                }
                else
                {
                    AdsManager.Instance!.RequestMediumRectBanner();
                }

                break;
            default:
                Log("Banner Ads Loaded [IRONSOURCE]");
                IronsourceManager.Instance!.ShowBannerAd();
                break;
        }
    }

    /// <summary>Hides the AdMob banner; there may be none yet, which is fine.</summary>
    public void HideBanner()
    {
        try
        {
            AdsManager.Instance!.HideBanner();
        }
        catch (Exception)
        {
            // Nothing to hide.
        }
    }
}
