using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellamoor.Game.Analytics;

/// <summary>
/// The JSON form of the tracking records: compact, members in the record's declared order, every value a string.
/// Only the characters JSON itself demands are escaped, so the text reads as written in the log and on the service.
/// </summary>
public static class TrackingJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Reads a JSON object into a record; null when the text is not a JSON object.</summary>
    public static T? ReadObject<T>(string text) where T : class
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.Deserialize<T>(Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
