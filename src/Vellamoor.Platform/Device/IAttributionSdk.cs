namespace Vellamoor.Platform;

/// <summary>
/// The install-attribution SDK. Once started it reports to a receiver object found by name, calling its operations
/// by name with one text each ("didReceiveConversionData" and the others).
/// </summary>
public interface IAttributionSdk
{
    void setCustomerUserId(string customerUserId);
    void setAppsFlyerKey(string devKey);
    void setAppID(string appId);

    /// <summary>Starts the SDK and registers the receiver for the conversion-data callbacks.</summary>
    void init(string devKey, string callbackObjectName);
}
