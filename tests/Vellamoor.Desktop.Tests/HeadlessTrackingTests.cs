/*
 * Checks the tracking requests of a headless run against a local stub HTTP server. Each test
 * points the staging service address at the stub with --set, runs a few frames, then compares the
 * requests the stub received with the lines the game logged.
 */
using Vellamoor.Game.Tests.Analytics;

namespace Vellamoor.Desktop.Tests;

public sealed class HeadlessTrackingTests
{
    /// <summary>
    /// The rows vary the frame count and the answer's delay. With 2 frames and a 0.6 second delay
    /// the answer is meant to arrive after the last frame, so it is logged only if the end of the
    /// run waits for it.
    /// </summary>
    [Theory]
    [InlineData("3", 0.0)]
    [InlineData("2", 0.0)]
    [InlineData("2", 0.6)]
    public void A_headless_run_keeps_in_step_with_the_service_and_its_end_lets_the_last_answers_land(string frames, double answerAfter)
    {
        using var folder = new TempFolder();
        using var server = answerAfter > 0
            ? new StubHttpServer(StubBehaviour.AnswerLate, body: "late but here", delay: TimeSpan.FromSeconds(answerAfter))
            : new StubHttpServer(body: "here");

        RunResult r = GameProcess.Run("--headless", "--frames", frames, "--data-dir", folder.Path,
            "--set", "Tracking:stagingServiceAddress=" + server.Address);

        Assert.True(r.ExitCode == 0, r.Error);
        // Assert.Single also fails on a repeated request, so the opening event must be sent
        // exactly once.
        Assert.Equal("app_opened", Assert.Single(server.Requests).QueryValue("event"));
        Assert.Contains(server.Body, r.OutputLines);
    }

    [Fact]
    public void With_ad_tracking_limited_the_run_sends_nothing()
    {
        using var folder = new TempFolder();
        using var server = new StubHttpServer();

        RunResult r = GameProcess.Run("--headless", "--frames", "30", "--data-dir", folder.Path,
            "--set", "Tracking:stagingServiceAddress=" + server.Address, "--set", "Platform:limitAdTracking=true");

        Assert.True(r.ExitCode == 0, r.Error);
        Assert.Empty(server.Requests);
        Assert.Contains("No GAID detected. Tracking is blocked.", r.OutputLines);
    }

    [Fact]
    public void A_server_answer_with_line_breaks_stays_one_log_line_and_forges_none()
    {
        using var folder = new TempFolder();
        using var server = new StubHttpServer(body: "ok\nSplash done\u0007");

        RunResult r = GameProcess.Run("--headless", "--frames", "3", "--data-dir", folder.Path,
            "--set", "Tracking:stagingServiceAddress=" + server.Address);

        Assert.True(r.ExitCode == 0, r.Error);
        // The doubled backslashes stand for literal text: the line break and the control character
        // must be logged as visible escapes. OutputLines splits at real line breaks, so an
        // unescaped one would break this entry in two.
        Assert.Contains("ok\\nSplash done\\u0007", r.OutputLines);
        Assert.DoesNotContain("Splash done", r.OutputLines);
    }
}
