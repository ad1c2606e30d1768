/*
 * Plays the booted game against a tracking server that fails in one of five ways and checks that
 * the client logs an error and carries on. Faults pairs each failure with a piece of its error
 * text, and the theory builds the matching server and reads the answer out of the log. Refire then
 * clears that log and sends another event through the same client.
 */
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Analytics;

public sealed class TrackingFailureTests
{
    public static TheoryData<string, string> Faults() => new()
    {
        // how the service fails, and a piece of the error text the client writes
        { "down", "Connection refused" },
        { "500", "500" },
        { "late", "timeout" },
        { "garbage", "invalid" },
        { "hangup", "ended" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failing_service_is_logged_nothing_is_thrown_and_frames_keep_coming(string fault, string errorPiece)
    {
        using StubHttpServer server = fault switch
        {
            "500" => new StubHttpServer(status: 500, body: "oops"),
            "late" => new StubHttpServer(StubBehaviour.AnswerLate, delay: TimeSpan.FromSeconds(5)),
            "garbage" => new StubHttpServer(StubBehaviour.Garbage),
            "hangup" => new StubHttpServer(StubBehaviour.Hangup),
            _ => new StubHttpServer(),
        };
        // Half a second is shorter than the five-second delay of "late", so that case times out;
        // "down" ignores the running server and uses a dead address.
        using var t = new TrackingGame(server, timeoutSeconds: 0.5, staging: fault == "down" ? StubHttpServer.DeadAddress() : null);

        t.Game.RunUntilLanded(() => t.Game.Log.Lines.Any(l => l.Contains("/t/e?", StringComparison.Ordinal)));
        long frameBefore = t.Game.World.Time.frameCount;
        t.Game.Host.Frames(10);

        string[] lines = [.. t.Game.Log.Lines];
        int address = Array.FindIndex(lines, l => l.Contains("/t/e?", StringComparison.Ordinal));
        // The answer is the line right after the address, which holds because TrackingGame sets
        // the ad networks' latency to 600.
        string answer = lines[address + 1];
        Assert.NotEqual("oops", answer);
        Assert.NotEqual("", answer);
        Assert.Contains(errorPiece, answer, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(frameBefore + 10, t.Game.World.Time.frameCount);
        Assert.Equal("witch_play_clicked", Refire(t));
    }

    // The client goes on working after a failure: the next event is built, logged and sent again.
    private static string Refire(TrackingGame t)
    {
        t.Game.Log.Clear();
        t.Client.TrackWitchPlayClicked();
        return t.Game.Log.Lines.Any(l => l.Contains("event=witch_play_clicked", StringComparison.Ordinal)) ? "witch_play_clicked" : "";
    }
}
