using System.Text.Json;

namespace Vellamoor.Game.Analytics;

/// <summary>The install's conversion data as the attribution SDK reports it; only the four members the game knows.</summary>
public sealed class AppsFlyerTrackerCallbacksData
{
    public string af_message { get; set; } = "";
    public string af_status { get; set; } = "";
    public string is_first_launch { get; set; } = "";
    public string media_source { get; set; } = "";

    /// <summary>
    /// Reads the four members from a JSON object; a missing member leaves its field empty and a member that is not a
    /// text or a plain value (true, 12) is left empty too. Every other member is ignored whatever it holds.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static AppsFlyerTrackerCallbacksData FromJson(string json)
    {
        using JsonDocument document = JsonDocument.Parse(json ?? "");
        JsonElement root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The conversion data is not a JSON object.");
        }

        return new AppsFlyerTrackerCallbacksData
        {
            af_message = Text(root, "af_message"),
            af_status = Text(root, "af_status"),
            is_first_launch = Text(root, "is_first_launch"),
            media_source = Text(root, "media_source"),
        };
    }

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out JsonElement value) ? value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? "",
            JsonValueKind.True or JsonValueKind.False or JsonValueKind.Number => value.GetRawText(),
            _ => "",
        } : "";
}
