using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Analytics;

/// <summary>
/// Starts the install-attribution SDK once per run, on the scene object "AppsFlyerController", which survives scene
/// loads. The SDK only starts when an advertising identifier is already stored, so a fresh install's first run has
/// no attribution.
/// </summary>
[ProcessState]
public sealed class AppsFlyerController : Behaviour
{
    public const string AppId = "com.vellamoor";

    public static AppsFlyerController? instance;

    public bool isInitialized;

    /// <summary>The SDK developer key, a setting.</summary>
    public string AppsFlyerDevKey = "";

    /// <summary>A setting: false keeps the SDK unstarted.</summary>
    public bool trackInstalls = true;

    internal static void ResetProcessState() => instance = null;

    protected override void Awake() => SurvivingInstance.Claim(this, ref instance);

    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }

        string gaid = World.Store.GetString(StoreKeys.TolvGaid);
        if (gaid.Length == 0)
        {
            return;
        }

        Log("AppsFlyer initialized in Start() with gaid: " + gaid);
        IAttributionSdk? sdk = World.Services.TryGet<IAttributionSdk>();
        if (sdk is null)
        {
            Log("AppsFlyer SDK is not available on this platform");
            return;
        }

        sdk.setCustomerUserId(gaid);
        if (!trackInstalls)
        {
            Log("AppsFlyer disabled");
            return;
        }

        isInitialized = true;
        sdk.setAppsFlyerKey(AppsFlyerDevKey);
        sdk.setAppID(AppId);
        sdk.init(AppsFlyerDevKey, AppsFlyerTrackerCallbacks.ObjectName);
    }

    public bool IsInitialized() => isInitialized;
}
