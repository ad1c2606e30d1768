using Vellamoor.Desktop.Window;

namespace Vellamoor.Desktop.Tests.Listening;

/// <summary>A test that plays the game in a window into a virtual sound card; skipped, with the reason, where it cannot.</summary>
public sealed class ListeningFactAttribute : FactAttribute
{
    public ListeningFactAttribute()
    {
        if (!DisplayProbe.CanOpenDisplay())
        {
            Skip = "No X display can be opened (run the tests under xvfb-run).";
        }
        else if (PulseSink.Missing() is { } reason)
        {
            Skip = reason;
        }
    }
}
