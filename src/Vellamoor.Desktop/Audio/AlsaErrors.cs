using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellamoor.Desktop.Audio;

/// <summary>
/// ALSA, which the sound library opens on Linux, prints every failed probe straight to standard error (some thirty
/// lines on a machine without a sound card). Its error handler is replaced by one that says nothing; the game's own
/// log line about the missing device is the one that counts.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (DllNotFoundException)
        {
            // No ALSA on this machine: nothing to silence.
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    /// <summary>ALSA's handler takes (file, line, function, err, fmt, ...); the variable part is never read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
