using System.Runtime.InteropServices;

namespace Vellamoor.Desktop.Window;

/// <summary>
/// Whether an X display can be opened. raylib crashes the whole process when it cannot, so the host asks first.
/// </summary>
internal static partial class DisplayProbe
{
    private static readonly Lock Gate = new();

    public static bool CanOpenDisplay()
    {
        // Xlib is not made thread-safe here, and test runners ask from several threads at once. A busy X server can
        // refuse one connection now and then, so a refusal is asked again before the answer is no.
        lock (Gate)
        {
            for (int attempt = 0; attempt < 5; attempt++)
            {
                if (TryOpenDisplay())
                {
                    return true;
                }

                if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                {
                    return false;
                }

                Thread.Sleep(100 * (attempt + 1));
            }

            return false;
        }
    }

    private static bool TryOpenDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return false;
        }

        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
