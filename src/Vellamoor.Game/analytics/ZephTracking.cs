using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Analytics;

/// <summary>
/// The game's client of the tracking service, on the scene object "ZephTracking", which survives scene loads. At
/// start it asks for the advertising identifier and files it; every event goes out under that identifier, and while
/// none is stored no event leaves the machine. The events themselves are the Track operations.
/// </summary>
[ProcessState]
public sealed partial class ZephTracking : Behaviour
{
    public const string AppName = "Vellamoor";
    public const string pluginTelephony = "com.harrowel.telephonymodule.TelephonyClass";

    /// <summary>Where a fresh install sends its events: the tracking service of this repository on this machine.</summary>
    public const string DefaultStagingServiceAddress = "http://127.0.0.1:5080";

    public static ZephTracking? instance;
    public static string appId = "85";

    /// <summary>The production service address (scheme and host); no default, so nothing leaves the machine unasked.</summary>
    public static string productionServiceAddress = "";

    /// <summary>The staging service address (scheme and host).</summary>
    public static string stagingServiceAddress = DefaultStagingServiceAddress;

    /// <summary>True: events and log posts go to the production address; false: to staging.</summary>
    public bool trackInProduction;

    internal static void ResetProcessState()
    {
        instance = null;
        appId = "85";
        productionServiceAddress = "";
        stagingServiceAddress = DefaultStagingServiceAddress;
        telephonyClass = null;
        telephonyInstance = null;
    }

    protected override void Awake() => SurvivingInstance.Claim(this, ref instance);

    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }

        IAdvertisingIdProvider? provider = World.Services.TryGet<IAdvertisingIdProvider>();
        if (provider is null)
        {
            // A platform without an advertising identifier answers as one that has none.
            World.PostToMainThread(() => OnAdvertisingIdReceived(new AdvertisingIdResult("", false, "No advertising identifier on this platform")));
        }
        else
        {
            provider.RequestAdvertisingId(World, OnAdvertisingIdReceived);
        }

        GetStartVersion();
    }

    private void OnAdvertisingIdReceived(AdvertisingIdResult result)
    {
        SetGAID(result.AdvertisingId);
        GetStartVersion();
        try
        {
            TrackAppOpened();
        }
        catch (Exception e)
        {
            Log(e.Message);
        }
    }

    /// <summary>Stores the advertising identifier as it comes, empty included.</summary>
    public static void SetGAID(string gaid) => Store?.SetString(StoreKeys.TolvGaid, gaid ?? "");

    private static World? CurrentWorld => instance is { gameObject.IsDestroyed: false } live ? live.World : GameBoot.CurrentWorld;

    private static IPersistentStore? Store => CurrentWorld?.Store;
}
