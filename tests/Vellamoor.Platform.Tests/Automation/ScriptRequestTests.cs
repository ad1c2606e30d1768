/*
 * Covers scripts that meet web requests still on their way, and requests that fail before they
 * start. A GatedSender put into the world's services keeps transfers pending, so a test decides
 * when, or whether, they land. The script is then played frame by frame, and both the request and
 * the world's InFlight count are checked afterwards.
 */
using Vellamoor.Platform.Automation;

namespace Vellamoor.Platform.Tests.Automation;

public sealed class ScriptRequestTests
{
    /// <summary>A sender whose transfers end when the test lets them, from another thread.</summary>
    private sealed class GatedSender(TimeSpan timeout) : IHttpSender
    {
        /// <summary>
        /// Continuations are queued rather than run inside Open, so the thread that opens the gate
        /// doesn't execute the code awaiting the transfer.
        /// </summary>
        private readonly TaskCompletionSource<HttpResult> _gate = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TimeSpan Timeout { get; } = timeout;

        /// <summary>
        /// TrySetResult makes a second call harmless, where SetResult would throw.
        /// </summary>
        public void Open() => _gate.TrySetResult(new HttpResult(false, 200, "", "landed"));

        /// <summary>
        /// GET and POST share the one gate, so a single Open completes them all with the same
        /// result.
        /// </summary>
        public Task<HttpResult> GetAsync(Uri address) => _gate.Task;

        public Task<HttpResult> PostFormAsync(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields) => _gate.Task;
    }

    [Theory]
    [InlineData("wait-requests\ncall Probe SetCount 1", false)]
    [InlineData("quit", true)]
    public void Waiting_and_quitting_let_the_requests_on_the_wire_land_first(string script, bool quits)
    {
        var tiny = new TinyWorld();
        var sender = new GatedSender(TimeSpan.FromSeconds(30));
        tiny.World.Services.Set<IHttpSender>(sender);
        using WebRequest request = WebRequest.Get(tiny.World, "http://127.0.0.1:9/t/e");
        request.SendWebRequest();
        // The request must be pending before the script starts, or the wait would have nothing to
        // hold it.
        Assert.Equal(1, tiny.World.Web.InFlight);
        // Opens the gate about 50 ms later from a pool thread, while the loop below is running
        // frames.
        _ = Task.Run(async () =>
        {
            await Task.Delay(50);
            sender.Open();
        });

        var player = new ScriptPlayer(Script.Parse(script), tiny.World);
        // Stepped by hand because the test needs player.Quit, which TinyWorld.Run doesn't return.
        // The pointer has to be set before the frame that uses it.
        while (player.TryNextFrame(out PointerState pointer))
        {
            tiny.Host.Pointer = pointer;
            tiny.Host.Frame();
        }

        Assert.True(request.isDone);
        Assert.Equal("landed", request.text);
        Assert.Equal(0, tiny.World.Web.InFlight);
        Assert.Equal(quits, player.Quit);
        Assert.Equal(0, player.ExitCode);
    }

    [Fact]
    public void A_request_that_never_lands_holds_the_wait_no_longer_than_the_time_out()
    {
        var tiny = new TinyWorld();
        tiny.World.Services.Set<IHttpSender>(new GatedSender(TimeSpan.FromMilliseconds(100)));
        using WebRequest request = WebRequest.Get(tiny.World, "http://127.0.0.1:9/t/e");
        request.SendWebRequest();

        // The gate stays shut, so only the sender's 100 ms time-out can end the wait. The script
        // then carries on with assert-scene and succeeds: running out of time is no failure.
        Assert.Equal((0, null), tiny.Run("wait-requests\nassert-scene Tiny"));
        Assert.False(request.isDone);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/x", "Cannot resolve destination host")]
    [InlineData("/t/e?aid=85", "Cannot resolve destination host")]
    [InlineData("http://127.0.0.1:9/t/e", "No network connection")]
    public void A_request_that_cannot_go_fails_at_once_as_a_network_error(string url, string error)
    {
        // This world is given no sender, so even the well-formed http address fails. The other two
        // rows are refused for their scheme or for lacking a host.
        var world = new World(new WorldOptions { LogSink = _ => { } });
        using WebRequest request = WebRequest.Get(world, url);
        request.SendWebRequest();

        Assert.True(request.isDone);
        Assert.True(request.isNetworkError);
        Assert.Equal(error, request.error);
        Assert.Equal(0, world.Web.InFlight);
    }
}
