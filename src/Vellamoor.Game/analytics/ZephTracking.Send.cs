using System.Text;
using Vellamoor.Platform;

namespace Vellamoor.Game.Analytics;

public sealed partial class ZephTracking
{
    private const string NoGaid = "No GAID detected. Tracking is blocked.";

    /// <summary>Sends one client event: its name on the service and the JSON of its parameter record.</summary>
    public void SendClientEventTracking(string eventName, string parameters) =>
        StartSequence(SendEvent(eventName, parameters, chName: null));

    /// <summary>Sends one revenue event (an ad event), which also carries its channel name.</summary>
    public void SendRevenueEventTracking(string eventName, string parameters, string chName) =>
        StartSequence(SendEvent(eventName, parameters, chName ?? ""));

    /// <summary>The service address requests go to now: production or staging, as the client is set.</summary>
    public string ServiceAddress => trackInProduction ? productionServiceAddress : stagingServiceAddress;

    private IEnumerator<Wait> SendEvent(string eventName, string parameters, string? chName)
    {
        string gaid = GetGAID();
        if (gaid.Length == 0)
        {
            Log(NoGaid);
            yield break;
        }

        var address = new StringBuilder(ServiceAddress)
            .Append("/t/e?")
            .Append("aid=").Append(Query(appId))
            .Append("&event=").Append(Query(eventName))
            .Append("&ua=mobile")
            .Append("&alias=").Append(Query(gaid))
            .Append("&callback=response");
        if (chName is not null)
        {
            address.Append("&chnm=").Append(Query(chName));
        }

        address.Append("&params=").Append(Query(parameters));
        string url = address.ToString();
        Log(url);

        IEnumerator<Wait> send = TrackingRequest.Run(this, WebRequest.Get(World, url), r => Log(r.text));
        while (send.MoveNext())
        {
            yield return send.Current;
        }
    }

    /// <summary>A value percent-encoded as a query component, so the service decodes exactly this text.</summary>
    private static string Query(string? value) => Uri.EscapeDataString(value ?? "");

    /// <summary>True (after the log line) when no advertising identifier is stored, for the events that check first.</summary>
    private bool TrackingBlocked()
    {
        if (GetGAID().Length > 0)
        {
            return false;
        }

        Log(NoGaid);
        return true;
    }
}
