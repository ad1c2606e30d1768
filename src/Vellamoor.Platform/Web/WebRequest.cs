using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

/// <summary>
/// One HTTP request of the game, made and read on the main thread: a timed sequence sends it, waits with
/// <see cref="Wait.Until"/> on <see cref="isDone"/> (the transfer runs in the background) and then reads the flags,
/// the error text or the body. Disposing it releases the request.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private readonly World _world;
    private readonly Func<IHttpSender, Uri, Task<HttpResult>> _transfer;
    private Task<HttpResult>? _task;
    private HttpResult? _result;
    private WebTraffic.Answer? _answer;

    private WebRequest(World world, string url, Func<IHttpSender, Uri, Task<HttpResult>> transfer)
    {
        _world = world;
        this.url = url;
        _transfer = transfer;
    }

    public string url { get; }

    public static WebRequest Get(World world, string url) => new(world, url, static (s, u) => s.GetAsync(u));

    public static WebRequest Post(World world, string url, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        KeyValuePair<string, string>[] fields = [.. form];
        return new WebRequest(world, url, (s, u) => s.PostFormAsync(u, fields));
    }

    /// <summary>Starts the transfer; an address that is not absolute http(s), or no HTTP service, fails at once.</summary>
    public void SendWebRequest()
    {
        if (_task is not null)
        {
            return;
        }

        IHttpSender? sender = _world.Services.TryGet<IHttpSender>();
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            _task = Task.FromResult(HttpResult.NetworkError("Cannot resolve destination host"));
        }
        else if (sender is null)
        {
            _task = Task.FromResult(HttpResult.NetworkError("No network connection"));
        }
        else
        {
            Task<HttpResult> transfer = Transfer(sender, address);
            _answer = _world.Web.Track(transfer);
            _task = transfer;
        }
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A sender may fail in any way; the request reports it as a network error, never an exception.")]
    private async Task<HttpResult> Transfer(IHttpSender sender, Uri address)
    {
        try
        {
            return await _transfer(sender, address).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            return HttpResult.NetworkError(e.Message);
        }
    }

    public bool isDone => _task is { IsCompleted: true };

    private HttpResult Result
    {
        get
        {
            if (_result is null)
            {
                _result = isDone ? _task!.Result : throw new InvalidOperationException("The request has not completed.");
                _answer?.Take();
            }

            return _result;
        }
    }

    public bool isNetworkError => Result.IsNetworkError;
    public bool isHttpError => Result.IsHttpError;
    public int responseCode => Result.StatusCode;
    public string error => Result.Error;

    /// <summary>The body read as text.</summary>
    public string text => Result.Text;

    /// <summary>Releases the request; its answer counts as taken even if nobody read it.</summary>
    public void Dispose() => _answer?.Take();
}
