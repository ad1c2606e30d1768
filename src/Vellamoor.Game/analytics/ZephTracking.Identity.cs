using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Analytics;

public sealed partial class ZephTracking
{
    private static readonly string[] OsSeparators = ["Android OS ", " /"];

    // The plug-in's handles are made once and kept for the process; nothing else of the identity is cached.
    private static ITelephonyPlugin? telephonyClass;
    private static object? telephonyInstance;

    public static string GetGAID() => Store?.GetString(StoreKeys.TolvGaid) ?? "";

    public static string GetMediaSource() => Store?.GetString(StoreKeys.TolvMediaSource) ?? "";

    public static string GetVersionName()
    {
        try
        {
            return Device()?.VersionName ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>The version of the first start; stored on first use and never overwritten, so it outlives updates.</summary>
    public static string GetStartVersion()
    {
        IPersistentStore? store = Store;
        if (store is null)
        {
            return "";
        }

        if (!store.HasKey(StoreKeys.TolvStartVersion))
        {
            store.SetString(StoreKeys.TolvStartVersion, GetVersionName());
        }

        return store.GetString(StoreKeys.TolvStartVersion);
    }

    /// <summary>The OS description cut at every "Android OS " and " /", empty pieces dropped, the first piece kept.</summary>
    public static string GetOsVersion() => OsVersionOf(Device()?.OperatingSystem ?? "");

    public static string OsVersionOf(string description)
    {
        string[] pieces = description.Split(OsSeparators, StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length > 0 ? pieces[0] : "";
    }

    public static string GetDeviceModel() => Device()?.DeviceModel ?? "";

    public static string GetPlatform() => "Android";

    /// <summary>The network operator from the telephony plug-in; "" off Android or when the plug-in fails.</summary>
    public static string GetOperator()
    {
        IDeviceInfo? device = Device();
        if (device is not { IsAndroid: true })
        {
            return "";
        }

        try
        {
            telephonyClass ??= CurrentWorld?.Services.TryGet<ITelephonyPlugin>()
                ?? throw new InvalidOperationException("ClassNotFoundException: " + pluginTelephony);
            telephonyInstance ??= telephonyClass.GetInstance();
            return telephonyClass.GetNetworkOperator(telephonyInstance) ?? "";
        }
        catch (Exception e)
        {
            CurrentWorld?.Log.Log(e.Message);
            return "";
        }
    }

    /// <summary>Fills the identity block of a record, every value read afresh.</summary>
    public static T WithIdentity<T>(T record) where T : IIdentityBlock
    {
        record.gaid = GetGAID();
        record.app_version = GetVersionName();
        record.device_brand = GetDeviceModel();
        record.media_source = GetMediaSource();
        record.@operator = GetOperator();
        record.os_version = GetOsVersion();
        record.platform = GetPlatform();
        record.start_version = GetStartVersion();
        return record;
    }

    private static IDeviceInfo? Device() => CurrentWorld?.Services.TryGet<IDeviceInfo>();
}
