/*
 * Sends GET and form POST requests and turns the outcome of each into an HttpResult. The public
 * methods only pass SendAsync a function that builds the message. SendAsync runs it, awaits the
 * response, reads the body as text and maps the status. The shared client lives until Dispose, so
 * the instance has to outlast its requests.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

/// <summary>
/// Transfers through one HttpClient for the whole process, with a time-out per request. Every failure (no server, a
/// refused connection, the time-out, a broken answer) becomes a network error; nothing is thrown to the caller.
/// </summary>
public sealed class HttpClientSender : IHttpSender, IDisposable
{
    private readonly HttpClient _client;

    [SuppressMessage("Reliability", "CA2000:Dispose objects before losing scope", Justification = "The client owns its handler and disposes it with itself.")]
    public HttpClientSender(TimeSpan timeout)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(timeout, TimeSpan.Zero);
        Timeout = timeout;
        // Pooled connections are replaced after five minutes, so a long-running process picks up
        // changed DNS entries.
        _client = new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) }) { Timeout = timeout };
    }

    public TimeSpan Timeout { get; }

    public Task<HttpResult> GetAsync(Uri address) => SendAsync(() => new HttpRequestMessage(HttpMethod.Get, address));

    public Task<HttpResult> PostFormAsync(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        SendAsync(() => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) });

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Every failure of a transfer becomes a network error for the game, never an exception.")]
    private async Task<HttpResult> SendAsync(Func<HttpRequestMessage> makeRequest)
    {
        // The message is built inside the try, so an address or field the request cannot take also
        // ends as a network error.
        try
        {
            using HttpRequestMessage request = makeRequest();
            using HttpResponseMessage response = await _client.SendAsync(request).ConfigureAwait(false);
            string body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            int status = (int)response.StatusCode;
            // A 404 without a reason phrase gives "HTTP/1.1 404 NotFound", while a status below
            // 400 leaves the error empty.
            string error = status >= 400 ? $"HTTP/1.1 {status} {ReasonOf(response)}" : "";
            return new HttpResult(false, status, error, body);
        }
        catch (TaskCanceledException)
        {
            // HttpClient reports its own time-out as a cancelled task, so this catch must stand
            // before the general one.
            return HttpResult.NetworkError("Request timeout");
        }
        catch (Exception e)
        {
            return HttpResult.NetworkError(e.InnerException is { } inner ? e.Message + " (" + inner.Message + ")" : e.Message);
        }
    }

    private static string ReasonOf(HttpResponseMessage response) =>
        string.IsNullOrEmpty(response.ReasonPhrase) ? response.StatusCode.ToString() : response.ReasonPhrase;

    public void Dispose() => _client.Dispose();
}
