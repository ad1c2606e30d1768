using Vellamoor.Desktop.Window;

namespace Vellamoor.Desktop.Tests;

/// <summary>A test that needs a real X display; it is skipped, not failed, where none can be opened.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DisplayProbe.CanOpenDisplay())
        {
            Skip = "No X display can be opened (run the tests under xvfb-run).";
        }
    }
}
