namespace Vellamoor.Platform;

/// <summary>What the device says about itself: the app's version name, the device model and the OS description.</summary>
public interface IDeviceInfo
{
    /// <summary>The running app's version name; "" when it cannot be read.</summary>
    string VersionName { get; }

    string DeviceModel { get; }

    /// <summary>The operating system's own description, as the platform gives it.</summary>
    string OperatingSystem { get; }

    /// <summary>Only Android devices carry the telephony plug-in.</summary>
    bool IsAndroid { get; }
}
