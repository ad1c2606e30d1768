/*
 * Checks that work handed to the world from outside the frame loop runs in a later frame, and that
 * failures end in the log instead of stopping the loop. One test sends messages by object and
 * method name, the other posts delegates, one of them from another thread.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class MainThreadQueueTests
{
    /// <summary>A receiver of native calls that notes each with the frame it came in.</summary>
    private sealed class Receiver : Behaviour
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The frame number in front lets a test check when the call came as well as what it
        /// carried.
        /// </summary>
        public void didReceive(string text) => Calls.Add($"{World.Time.frameCount}:{text}");
    }

    [Fact]
    public void A_native_message_reaches_the_named_object_in_the_next_frame_and_a_missing_object_is_logged()
    {
        var f = new EngineFixture();
        Receiver receiver = f.World.CreateObject("Callbacks").AddComponent<Receiver>();
        f.Host.Frame();
        long sentIn = f.World.Time.frameCount;

        f.World.SendNativeMessage("Callbacks", "didReceive", "{\"a\":1}");
        f.World.SendNativeMessage("Nobody", "didReceive", "x");
        Assert.Empty(receiver.Calls);
        f.Host.Frames(2);

        // Sent in frame N, the message arrives in N + 1, and the second frame does not repeat it.
        Assert.Equal([$"{sentIn + 1}:{{\"a\":1}}"], receiver.Calls);
        Assert.Contains("SendMessage: object Nobody not found!", f.Log.Lines);
    }

    [Fact]
    public async Task Work_posted_during_a_frame_waits_for_the_next_and_a_failing_piece_is_logged()
    {
        var f = new EngineFixture();
        var seen = new List<string>();
        f.Host.Frame();

        f.World.PostToMainThread(() =>
        {
            seen.Add("first " + f.World.Time.frameCount);
            f.World.PostToMainThread(() => seen.Add("inner " + f.World.Time.frameCount));
        });
        // Awaiting the task makes sure the failing piece is queued before the frames run.
        await Task.Run(() => f.World.PostToMainThread(() => throw new InvalidOperationException("boom")));
        long next = f.World.Time.frameCount + 1;
        f.Host.Frames(2);

        // Work posted by running work waits one more frame, so a piece that posts itself again
        // cannot trap the frame in an endless loop.
        Assert.Equal([$"first {next}", $"inner {next + 1}"], seen);
        Assert.Contains("InvalidOperationException: boom", f.Log.Lines);
    }
}
