using Vellamoor.Desktop.Window;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// Whether the tests have an X display, asked once per test run. Opening and closing displays in quick succession (one
/// probe per test attribute) now and then fails on Xvfb although the display is there, which skipped window tests at
/// random; a failed probe is asked again after a pause before the answer is taken as no.
/// </summary>
internal static class TestDisplay
{
    private static readonly Lazy<bool> Probe = new(() =>
    {
        for (int attempt = 0; attempt < 4; attempt++)
        {
            if (DisplayProbe.CanOpenDisplay())
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    });

    public static bool IsAvailable => Probe.Value;
}
