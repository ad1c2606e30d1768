using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

/// <summary>
/// What every ad network adapter has: its own reward context and pending code, the shown flags the show routes read,
/// its live instance, and how it wakes. Each adapter class gets its own copy of the static members.
/// </summary>
public abstract class AdNetworkAdapter<TSelf> : Behaviour where TSelf : AdNetworkAdapter<TSelf>
{
    private static TSelf? instance;

    /// <summary>This adapter's reward context and pending code.</summary>
    public static readonly RewardContext reward = new();

    public bool showedAdsInterstitial;
    public bool showedAdsRewarded;

    public static TSelf? Instance => AdAdapters.Instance(ref instance);

    /// <summary>The part of the adapter's process-state reset that every adapter shares.</summary>
    protected static void ResetAdapterState()
    {
        instance = null;
        reward.Reset();
    }

    protected override void Awake() => AdAdapters.Wake(this);
}
