using Vellamoor.Desktop.Window;

namespace Vellamoor.Desktop.Tests;

/// <summary>A test that drives the real window with xdotool's synthetic input; skipped where either is missing.</summary>
public sealed class XdotoolFactAttribute : FactAttribute
{
    public XdotoolFactAttribute()
    {
        if (!DisplayProbe.CanOpenDisplay())
        {
            Skip = "No X display can be opened (run the tests under xvfb-run).";
        }
        else if (!Packages.HasTool("xdotool"))
        {
            Skip = "xdotool is not installed (tools/setup.sh installs it).";
        }
    }
}
