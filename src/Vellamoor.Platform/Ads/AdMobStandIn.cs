namespace Vellamoor.Platform.Ads;

/// <summary>
/// The desktop's AdMob: loads fill and answer as the settings say, shown ads play in the overlay, banners sit at the
/// top of the window. Every load is recorded, for the curious and for tests.
/// </summary>
public sealed partial class AdMobStandIn : StandInNetwork, IAdMobSdk
{
    private readonly List<(AdKind Kind, string UnitId, AdRequest Request)> _loads = [];
    private int _banners;

    public AdMobStandIn(World world, AdNetworkSettings settings)
        : base(world, "AdMob", settings) => RewardedVideo = new Rewarded(this);

    /// <summary>The application id given at initialisation.</summary>
    public string? AppId { get; private set; }

    /// <summary>Every load asked for, in order: the kind, the unit and the request.</summary>
    public IReadOnlyList<(AdKind Kind, string UnitId, AdRequest Request)> Loads => _loads;

    public IAdMobRewardedVideo RewardedVideo { get; }

    public void Initialize(string appId)
    {
        AppId = appId;
        Initialized = true;
    }

    public IAdMobBanner CreateBanner(string unitId, BannerSize size, AdPosition position) => new Banner(this, unitId, size, ++_banners);

    public IAdMobInterstitial CreateInterstitial(string unitId) => new Interstitial(this, unitId);

    private void Record(AdKind kind, string unitId, AdRequest request) => _loads.Add((kind, unitId, request));
}
