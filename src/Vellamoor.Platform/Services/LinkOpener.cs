using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

/// <summary>The desktop's way of opening an address in the user's browser; it receives only checked addresses.</summary>
public interface ILinkLauncher
{
    void Launch(Uri address);
}

/// <summary>
/// Opens links for the game: only absolute http and https addresses get through to the launcher; anything else is
/// refused with a log line, so no text from settings or servers can make the desktop run something else.
/// </summary>
public static class LinkOpener
{
    /// <summary>True when the address was handed to the launcher.</summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Each desktop's launcher fails in its own way; a link that cannot open is logged, never a crash.")]
    public static bool Open(World world, string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            // The address comes from settings: escaped, so a newline in it cannot pass for a line of the game's own.
            world.Log.Log("Refused to open a link that is not an http or https address: " + LogText.Safe(address));
            return false;
        }

        if (!RecentLinks.Of(world).MayOpen(uri.AbsoluteUri, world.Time.unscaledTime))
        {
            // A child tapping a link button again and again opens one browser, not twenty.
            return false;
        }

        ILinkLauncher? launcher = world.Services.TryGet<ILinkLauncher>();
        if (launcher is null)
        {
            world.Log.Log("No browser to open " + uri.AbsoluteUri);
            return false;
        }

        try
        {
            launcher.Launch(uri);
            return true;
        }
        catch (Exception e)
        {
            world.Log.Log("Could not open " + uri.AbsoluteUri + ": " + e.Message);
            return false;
        }
    }
}

/// <summary>A launcher that only remembers what it was asked to open; for headless runs and tests.</summary>
public sealed class RecordingLinkLauncher : ILinkLauncher
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Launch(Uri address) => _opened.Add(address);
}
