using System.Reflection;
using System.Runtime.InteropServices;

namespace Vellamoor.Platform;

/// <summary>
/// The desktop's answers: the program's informational version (without build metadata), the machine's maker and
/// model as the firmware reports them, and the OS description of the runtime. A desktop has no telephony plug-in.
/// </summary>
public sealed class SystemDeviceInfo : IDeviceInfo
{
    public SystemDeviceInfo(Assembly program)
    {
        ArgumentNullException.ThrowIfNull(program);
        string version = program.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";
        VersionName = VersionNameOf(version);
        DeviceModel = ReadModel();
    }

    public string VersionName { get; }

    /// <summary>A version name carries no build metadata (the commit after "+"), so it changes only with releases.</summary>
    public static string VersionNameOf(string informationalVersion) => (informationalVersion ?? "").Split('+')[0];
    public string DeviceModel { get; }
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public bool IsAndroid => false;

    private static string ReadModel()
    {
        string vendor = ReadFirmware("sys_vendor");
        string product = ReadFirmware("product_name");
        string model = string.Join(' ', new[] { vendor, product }.Where(s => s.Length > 0));
        return model.Length > 0 ? model : "Desktop " + RuntimeInformation.OSArchitecture;
    }

    private static string ReadFirmware(string field)
    {
        try
        {
            string path = Path.Combine("/sys/class/dmi/id", field);
            return File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
