using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

/// <summary>What the ad adapters and the banner behaviour share: how they wake and how their instance is found.</summary>
internal static class AdAdapters
{
    /// <summary>On waking, an adapter's object takes the adapter's class name and survives scene changes.</summary>
    public static void Wake(Behaviour adapter)
    {
        adapter.gameObject.name = adapter.GetType().Name;
        adapter.World.DontDestroyOnLoad(adapter.gameObject);
    }

    /// <summary>The instance accessor: the cached adapter, else the live one found by its type (and cached).</summary>
    public static T? Instance<T>(ref T? cached) where T : Behaviour =>
        cached is { gameObject.IsDestroyed: false } ? cached : cached = GameBoot.CurrentWorld?.FindObjectOfType<T>();
}
