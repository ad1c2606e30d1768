/*
 * Checks the path from the privacy link setting to the link launcher and the log. A
 * RecordingLinkLauncher replaces the launcher service before the game runs, so links are recorded
 * and no browser starts. OpenPrivacyPolicy makes one request and runs one frame.
 */
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Shell;

/// <summary>Links from settings: what reaches the log, and how often a browser is started.</summary>
public sealed class LinkOpeningTests
{
    [Fact]
    public void A_refused_link_cannot_forge_a_log_line_and_a_long_one_is_shortened()
    {
        // The line break tries to start a separate "Splash done" entry, and the 5000 letters test
        // the length limit.
        string address = "nope\nSplash done " + new string('x', 5000);
        var game = new GameHarness(settings: [new("AdMob:privacyPolicyLink", address)]);
        game.World.Services.Set<ILinkLauncher>(new RecordingLinkLauncher());
        game.RunUntilScene("MainScene");
        game.Run(0.5);

        OpenPrivacyPolicy(game);

        // Single demands exactly one refusal. The break must appear in it as a backslash and an n,
        // and the whole line must stay under 400 characters.
        string line = Assert.Single(game.Log.Lines, l => l.StartsWith("Refused to open", StringComparison.Ordinal));
        Assert.StartsWith("Refused to open a link that is not an http or https address: nope\\nSplash done xxx", line, StringComparison.Ordinal);
        Assert.True(line.Length < 400, $"{line.Length} characters");
        Assert.DoesNotContain("Splash done", game.Log.Lines);
    }

    [Fact]
    public void Many_taps_on_a_link_open_it_once_a_second()
    {
        var launcher = new RecordingLinkLauncher();
        var game = new GameHarness();
        game.World.Services.Set<ILinkLauncher>(launcher);
        game.RunUntilScene("MainScene");
        game.Run(0.5);

        for (int i = 0; i < 20; i++)
        {
            OpenPrivacyPolicy(game);
        }

        // Twenty requests a frame apart lead to one opening. After 1.1 s the one-second limit is
        // over, so the next request makes the total two.
        Assert.Single(launcher.Opened);
        game.Run(1.1);
        OpenPrivacyPolicy(game);
        Assert.Equal(2, launcher.Opened.Count);
    }

    /// <summary>The privacy link as the parents' corner opens it once its gate is passed.</summary>
    private static void OpenPrivacyPolicy(GameHarness game)
    {
        game.Behaviour<MenuManager>("Canvas").OpenPrivacyPolicyLink();
        game.Host.Frame();
    }
}
