/*
 * Serves HTTP requests on a loopback port with an answer, or a fault, chosen at construction, and
 * keeps each request it read. The constructor starts listening and launches AcceptLoop, which
 * hands each connection to its own Serve task. Serve reads one request, records it under _gate and
 * then acts on Behaviour; no connection is used twice. Tests read Requests from their own thread
 * and get a copy. Dispose cancels the token that the loop and the pending reads, writes and delays
 * watch.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellamoor.Game.Tests.Analytics;

/// <summary>What the stub does with one request.</summary>
public enum StubBehaviour
{
    /// <summary>
    /// Sends the configured status and body at once.
    /// </summary>
    Answer,
    /// <summary>
    /// Sends the same answer, but only after Delay has passed.
    /// </summary>
    AnswerLate,
    Garbage,
    Hangup,
}

/// <summary>One request as the stub read it: the method, the target (path and query) and the body.</summary>
public sealed record StubRequest(string Method, string Target, string Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>The query's values, each decoded once as a query component.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Query => Decode(Target.Contains('?') ? Target[(Target.IndexOf('?') + 1)..] : "");

    /// <summary>
    /// The first match wins if a key is repeated, and a missing key throws.
    /// </summary>
    public string QueryValue(string key) => Query.First(p => p.Key == key).Value;

    /// <summary>
    /// The query exactly as sent, still encoded, for comparison with a logged address; empty when
    /// there is no "?".
    /// </summary>
    public string RawQuery => Target.Contains('?') ? Target[(Target.IndexOf('?') + 1)..] : "";

    public static IReadOnlyList<KeyValuePair<string, string>> Decode(string encoded) =>
        [.. encoded.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(pair =>
        {
            // Only the first "=" separates, so "a=b=c" gives key "a" and value "b=c". A pair
            // without one becomes a key with an empty value.
            int eq = pair.IndexOf('=');
            string key = eq < 0 ? pair : pair[..eq];
            string value = eq < 0 ? "" : pair[(eq + 1)..];
            // "+" becomes a space before the percent codes are decoded. The other way round,
            // "1%2B1" would turn into "1 1" instead of "1+1".
            return new KeyValuePair<string, string>(Uri.UnescapeDataString(key.Replace('+', ' ')), Uri.UnescapeDataString(value.Replace('+', ' ')));
        })];
}

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 with a port the system picks, for the faults a real service rarely shows:
/// error statuses, answers after the client's time-out, bytes that are not HTTP, a connection dropped unanswered.
/// </summary>
public sealed class StubHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly List<StubRequest> _requests = [];
    /// <summary>
    /// Guards _requests, which the Serve tasks write while tests read.
    /// </summary>
    private readonly Lock _gate = new();

    public StubHttpServer(StubBehaviour behaviour = StubBehaviour.Answer, int status = 200, string body = "response({\"ok\":true})", TimeSpan? delay = null)
    {
        // The settings are in place before the loop starts, so even the first connection sees
        // them. The delay matters only for AnswerLate and is 3 seconds if not given.
        Behaviour = behaviour;
        Status = status;
        Body = body;
        Delay = delay ?? TimeSpan.FromSeconds(3);
        _listener.Start();
        _ = AcceptLoop();
    }

    public StubBehaviour Behaviour { get; }
    public int Status { get; }
    public string Body { get; }
    public TimeSpan Delay { get; }

    /// <summary>
    /// The port is known only once the listener has started, which the constructor sees to.
    /// </summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    public IReadOnlyList<StubRequest> Requests
    {
        get
        {
            lock (_gate)
            {
                // A copy, so a caller can go through it while further requests come in.
                return [.. _requests];
            }
        }
    }

    /// <summary>An address where nothing listens: a port the system gave out and got back.</summary>
    public static string DeadAddress()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }

    private async Task AcceptLoop()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                TcpClient client = await _listener.AcceptTcpClientAsync(_stop.Token);
                // Not awaited, so a late answer on one connection doesn't hold up the next.
                _ = Serve(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                StubRequest request = await Read(stream);
                // Recorded before any answer goes out, so a request counts as received even if it
                // is then dropped or answered late.
                lock (_gate)
                {
                    _requests.Add(request);
                }

                switch (Behaviour)
                {
                    case StubBehaviour.Hangup:
                        // Leaving the using block closes the connection without a byte sent.
                        return;
                    case StubBehaviour.Garbage:
                        await stream.WriteAsync("\u0001\u0002 this is not http\r\n\r\n"u8.ToArray(), _stop.Token);
                        return;
                    case StubBehaviour.AnswerLate:
                        await Task.Delay(Delay, _stop.Token);
                        break;
                }

                byte[] body = Encoding.UTF8.GetBytes(Body);
                // Content-Length counts UTF-8 bytes, not characters, since the body may hold
                // non-ASCII text. "Connection: close" tells the client not to reuse the
                // connection.
                string head = $"HTTP/1.1 {Status} Status\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
                await stream.WriteAsync(body, _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException or SocketException)
            {
            }
        }
    }

    private async Task<StubRequest> Read(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int headEnd = -1;
        // One read may bring only part of the head, so bytes are gathered until the blank line is
        // found. A connection closed before that throws an IOException, which Serve swallows, and
        // no request is recorded.
        while (headEnd < 0)
        {
            int n = await stream.ReadAsync(chunk, _stop.Token);
            if (n == 0)
            {
                throw new IOException("closed");
            }

            buffer.AddRange(chunk.AsSpan(0, n).ToArray());
            headEnd = IndexOfHeadEnd(buffer);
        }

        string head = Encoding.ASCII.GetString([.. buffer.Take(headEnd)]);
        string[] lines = head.Split("\r\n");
        string[] first = lines[0].Split(' ');
        // Header names are compared without regard to case. Without a Content-Length, as in a GET,
        // the length is 0 and the body is empty.
        int length = lines.Skip(1).Select(l => l.Split(':', 2)).Where(p => p.Length == 2 && p[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(p => int.Parse(p[1].Trim(), System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault();
        // The 4 stands for the blank line's CR LF CR LF. With headEnd 100 and length 20, reading
        // goes on until 124 bytes are there. If the client closes early, the shorter body is kept.
        while (buffer.Count < headEnd + 4 + length)
        {
            int n = await stream.ReadAsync(chunk, _stop.Token);
            if (n == 0)
            {
                break;
            }

            buffer.AddRange(chunk.AsSpan(0, n).ToArray());
        }

        // Decoded only when all bytes are together, so a character split across two reads stays
        // whole.
        string body = Encoding.UTF8.GetString([.. buffer.Skip(headEnd + 4).Take(length)]);
        return new StubRequest(first[0], first[1], body);
    }

    /// <summary>
    /// Gives the index of the first byte of CR LF CR LF, or -1. The whole buffer is searched each
    /// time, so a mark split across two reads is still found.
    /// </summary>
    private static int IndexOfHeadEnd(List<byte> b)
    {
        for (int i = 0; i + 3 < b.Count; i++)
        {
            if (b[i] == '\r' && b[i + 1] == '\n' && b[i + 2] == '\r' && b[i + 3] == '\n')
            {
                return i;
            }
        }

        return -1;
    }

    private bool _disposed;

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        // Makes a second call harmless: cancelling a disposed token source would throw, and a test
        // may dispose a server that its owner disposes too.
        _disposed = true;
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }
}
