namespace Vellamoor.Platform;

/// <summary>
/// The platform's HTTP transfer. Each call runs in the background and its task never faults: a transfer that cannot
/// be made completes with <see cref="HttpResult.IsNetworkError"/> and the reason.
/// </summary>
public interface IHttpSender
{
    /// <summary>The longest a transfer may take before it ends as a network error.</summary>
    TimeSpan Timeout { get; }

    Task<HttpResult> GetAsync(Uri address);

    /// <summary>A POST whose body is the fields, URL-encoded in the order given.</summary>
    Task<HttpResult> PostFormAsync(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields);
}
