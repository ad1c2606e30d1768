/*
 * Fills a world's service slots with the desktop implementations, built from configuration and
 * launch options. Register is the entry point: it gets a checked timeout from HttpTimeout and
 * passes it to Sender, which hands out one process-wide sender guarded by Gate. The advertising
 * identifier and attribution services are given paths under the data directory.
 */
using System.Globalization;
using Microsoft.Extensions.Configuration;
using Vellamoor.Desktop.Cli;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Services;

/// <summary>The desktop's outside services for a world: HTTP, the device, the advertising identifier, attribution.</summary>
internal static class DesktopServices
{
    public const double DefaultHttpTimeoutSeconds = 10;

    // One HttpClient for the whole process, so connections are pooled and reused across worlds.
    private static readonly Lock Gate = new();
    private static HttpClientSender? sharedSender;

    public static void Register(World world, IConfiguration configuration, LaunchOptions options)
    {
        world.Services.Set<IHttpSender>(Sender(HttpTimeout(configuration, world.Log)));
        world.Services.Set<IDeviceInfo>(new SystemDeviceInfo(typeof(DesktopServices).Assembly));

        string idFile = Path.Combine(options.DataDirectory, InstallAdvertisingId.FileName);
        if (options.ResetAdvertisingId)
        {
            // Must run before the provider below is built on the same file.
            InstallAdvertisingId.Reset(idFile);
        }

        bool limited = configuration.GetValue("Platform:limitAdTracking", false);
        world.Services.Set<IAdvertisingIdProvider>(new InstallAdvertisingId(idFile, limited));

        // A missing section binds to null, so the settings' own defaults apply.
        AttributionStandInSettings attribution = configuration.GetSection("AttributionStandIn").Get<AttributionStandInSettings>() ?? new();
        world.Services.Set<IAttributionSdk>(new AttributionStandIn(world, attribution, Path.Combine(options.DataDirectory, "attribution-state")));
    }

    /// <summary>"Tracking:httpTimeoutSeconds": a positive number of seconds, else the default with a log line.</summary>
    public static TimeSpan HttpTimeout(IConfiguration configuration, DebugLog log)
    {
        string? text = configuration["Tracking:httpTimeoutSeconds"];
        if (text is null)
        {
            return TimeSpan.FromSeconds(DefaultHttpTimeoutSeconds);
        }

        // Invariant culture reads "2.5" alike in every locale. NaN and the infinities fail the
        // range checks, so FromSeconds gets only finite values; "0" and "301" fall through to the
        // default.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && seconds > 0 && seconds <= 300)
        {
            return TimeSpan.FromSeconds(seconds);
        }

        log.Log($"Tracking:httpTimeoutSeconds {text} is not a number of seconds from 0 to 300; using {DefaultHttpTimeoutSeconds}");
        return TimeSpan.FromSeconds(DefaultHttpTimeoutSeconds);
    }

    private static HttpClientSender Sender(TimeSpan timeout)
    {
        lock (Gate)
        {
            // The same timeout gets the existing sender; a different one, say 20 seconds after 10,
            // replaces it for this and later calls.
            if (sharedSender is null || sharedSender.Timeout != timeout)
            {
                sharedSender = new HttpClientSender(timeout);
            }

            return sharedSender;
        }
    }
}
