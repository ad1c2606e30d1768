namespace Vellamoor.Platform;

/// <summary>The maker's telephony plug-in of Android phones: a class with a shared instance that knows the network operator.</summary>
public interface ITelephonyPlugin
{
    /// <summary>The plug-in's shared instance (its static getInstance()).</summary>
    object GetInstance();

    /// <summary>The mobile network operator, asked of that instance.</summary>
    string GetNetworkOperator(object instance);
}
