namespace Vellamoor.Platform;

/// <summary>What the attribution stand-in reports: which receiver operation it calls, and with what text.</summary>
public sealed class AttributionStandInSettings
{
    public const string ConversionData = "didReceiveConversionData";

    /// <summary>"didReceiveConversionData", "didReceiveConversionDataWithError", "onAppOpenAttribution" or "onAppOpenAttributionFailure".</summary>
    public string callback { get; set; } = ConversionData;

    /// <summary>The text delivered; empty for an organic install's conversion data.</summary>
    public string data { get; set; } = "";
}

/// <summary>
/// The desktop's attribution SDK: no network, no matching of installs. Once started it calls its receiver object a
/// frame later with the text its settings give, by default the conversion data of an organic install, which says
/// "is_first_launch" true only on the first start it ever sees (it keeps a marker file of its own for that).
/// </summary>
public sealed class AttributionStandIn : IAttributionSdk
{
    private readonly World _world;
    private readonly AttributionStandInSettings _settings;
    private readonly string? _stateFile;
    private bool _launchedBefore;

    public AttributionStandIn(World world, AttributionStandInSettings settings, string? stateFile)
    {
        _world = world;
        _settings = settings;
        _stateFile = stateFile;
    }

    public string CustomerUserId { get; private set; } = "";
    public string DevKey { get; private set; } = "";
    public string AppId { get; private set; } = "";
    public bool Started { get; private set; }

    public void setCustomerUserId(string customerUserId) => CustomerUserId = customerUserId ?? "";
    public void setAppsFlyerKey(string devKey) => DevKey = devKey ?? "";
    public void setAppID(string appId) => AppId = appId ?? "";

    public void init(string devKey, string callbackObjectName)
    {
        if (Started)
        {
            return;
        }

        Started = true;
        DevKey = devKey ?? "";
        bool firstLaunch = TakeFirstLaunch();
        string text = _settings.data.Length > 0 ? _settings.data : OrganicInstall(firstLaunch);
        _world.SendNativeMessage(callbackObjectName, _settings.callback, text);
    }

    /// <summary>The conversion data of an install that came from no campaign.</summary>
    public static string OrganicInstall(bool firstLaunch) =>
        "{\"af_status\":\"Organic\",\"af_message\":\"organic install\",\"is_first_launch\":" + (firstLaunch ? "true" : "false") + "}";

    private bool TakeFirstLaunch()
    {
        if (_stateFile is null)
        {
            bool first = !_launchedBefore;
            _launchedBefore = true;
            return first;
        }

        try
        {
            if (File.Exists(_stateFile))
            {
                return false;
            }

            File.WriteAllText(_stateFile, "launched\n");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
