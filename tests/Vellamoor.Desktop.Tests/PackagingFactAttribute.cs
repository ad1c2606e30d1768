using Vellamoor.Desktop.Window;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// A test of the release packages: it needs dpkg-deb to build the .deb and an X display to draw the icons and run the
/// unpacked game; it is skipped, not failed, where either is missing.
/// </summary>
public sealed class PackagingFactAttribute : FactAttribute
{
    public PackagingFactAttribute()
    {
        if (!Packages.HasTool("dpkg-deb"))
        {
            Skip = "dpkg-deb is not installed, so the Debian package cannot be built here.";
        }
        else if (!DisplayProbe.CanOpenDisplay())
        {
            Skip = "No X display can be opened (run the tests under xvfb-run).";
        }
    }
}
