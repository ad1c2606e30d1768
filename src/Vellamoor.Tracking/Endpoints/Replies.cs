using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vellamoor.Tracking.Endpoints;

/// <summary>The service's answers: JSON, or JSON wrapped in the call of the callback the client named.</summary>
internal static partial class Replies
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static IResult BadRequest(string reason) =>
        Results.Text(JsonSerializer.Serialize(new { ok = false, error = reason }, Json), "application/json", statusCode: StatusCodes.Status400BadRequest);

    public static IResult Stored(long id, string? callback)
    {
        string body = JsonSerializer.Serialize(new { ok = true, id }, Json);
        return callback is null
            ? Results.Text(body, "application/json")
            : Results.Text(callback + "(" + body + ")", "application/javascript");
    }

    /// <summary>A callback is a plain script name (letters, digits, "_", "$", dots), never text that could run as code.</summary>
    public static bool IsPlainName(string callback) => CallbackName().IsMatch(callback);

    [GeneratedRegex(@"^[A-Za-z_$][A-Za-z0-9_$]*(\.[A-Za-z_$][A-Za-z0-9_$]*)*$")]
    private static partial Regex CallbackName();
}
