namespace Vellamoor.Platform.Ads;

/// <summary>
/// The desktop's Unity Ads. It knows which kind of ad each placement serves (the game's placement settings) and, once
/// initialised, loads each one by itself, again after every show and a while after a failed load.
/// </summary>
public sealed class UnityAdsStandIn : StandInNetwork, IUnityAdsSdk
{
    private readonly Dictionary<string, AdKind> _placements;
    private readonly HashSet<string> _ready = [];
    private BannerView? _banner;

    public UnityAdsStandIn(World world, AdNetworkSettings settings, IReadOnlyDictionary<string, AdKind> placements)
        : base(world, "Unity Ads", settings) => _placements = new Dictionary<string, AdKind>(placements);

    public string? GameId { get; private set; }

    public bool TestMode { get; private set; }

    /// <summary>The banner's position as last set.</summary>
    public UnityBannerPosition? BannerPosition { get; private set; }

    public bool BannerVisible => _banner?.Visible ?? false;

    /// <summary>How many full-screen ads were shown.</summary>
    public int Shows { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
        Initialized = true;
        foreach (string placement in _placements.Keys)
        {
            LoadPlacement(placement);
        }
    }

    public bool IsReady(string placementId) => _ready.Contains(placementId);

    public void Show(string placementId)
    {
        if (!_ready.Remove(placementId) || !_placements.TryGetValue(placementId, out AdKind kind) || kind == AdKind.Banner)
        {
            return;
        }

        Shows++;
        ShowFullScreen(kind, () => { }, () => { }, _ => LoadPlacement(placementId));
    }

    public void SetBannerPosition(UnityBannerPosition position) => BannerPosition = position;

    public void ShowBanner(string placementId)
    {
        if (!_ready.Contains(placementId))
        {
            return;
        }

        _banner ??= new BannerView(World, "UnityAdsBanner", DisplayName, BannerSize.Smart, () => { });
        _banner.Visible = true;
    }

    public void HideBanner()
    {
        if (_banner is not null)
        {
            _banner.Visible = false;
        }
    }

    private void LoadPlacement(string placement) => Load(_placements[placement], () => _ready.Add(placement),
        _ => After(Math.Max(1, Settings.For(_placements[placement]).Latency), () => LoadPlacement(placement)));
}
