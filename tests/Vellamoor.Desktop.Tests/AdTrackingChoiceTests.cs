/*
 * Checks that the choice to limit ad tracking is merged into settings.json, that an unreadable
 * file is kept, and that the choice holds in a later run. The first two tests call
 * UserSettingsAdTracking directly on a file in a temporary folder. The third plays two scripts
 * through the headless game, and the data folder is what carries the choice from one run to the
 * other.
 */
using System.Text.Json.Nodes;
using Vellamoor.Desktop.Services;

namespace Vellamoor.Desktop.Tests;

public class AdTrackingChoiceTests
{
    [Fact]
    public void The_choice_goes_into_the_user_settings_and_leaves_the_rest_of_them_as_they_were()
    {
        using var folder = new TempFolder();
        // Rate is a neighbouring section and "other" a neighbouring key, so the test catches a
        // write that replaces the whole file as well as one that replaces just the Platform
        // section.
        string file = folder.Write("settings.json", """{ "Rate": { "rateUrlAndroid": "https://store.example/x" }, "Platform": { "other": 3 } }""");
        var choice = new UserSettingsAdTracking(file, limited: false, _ => { });

        Assert.True(choice.SetLimited(true));

        JsonNode settings = JsonNode.Parse(File.ReadAllText(file))!;
        Assert.True(settings["Platform"]!["limitAdTracking"]!.GetValue<bool>());
        Assert.Equal(3, settings["Platform"]!["other"]!.GetValue<int>());
        Assert.Equal("https://store.example/x", settings["Rate"]!["rateUrlAndroid"]!.GetValue<string>());
        Assert.True(choice.Limited);
    }

    [Fact]
    public void A_settings_file_that_cannot_be_read_is_not_written_over()
    {
        using var folder = new TempFolder();
        string file = folder.Write("settings.json", "{ hand-edited and broken");
        var lines = new List<string>();
        var choice = new UserSettingsAdTracking(file, limited: false, lines.Add);

        Assert.False(choice.SetLimited(true));

        Assert.Equal("{ hand-edited and broken", File.ReadAllText(file));
        // A choice that could not be saved must not show as made, so the value in memory stays at
        // the false it was constructed with.
        Assert.False(choice.Limited);
        Assert.Single(lines);
    }

    [Fact]
    public void The_switch_in_the_parents_corner_limits_tracking_from_the_next_start()
    {
        using var folder = new TempFolder();
        const string Switch = "Canvas/PopUps/ParentsCorner/AnimationHolder/Body/LimitAdTrackingSwitch";
        string first = folder.Write("first.txt", $"""
            frames 1
            wait 1
            call Canvas ShowPopUpMenu Canvas/PopUps/ParentsCorner
            wait 0.6
            assert-active {Switch}/Off
            tap {Switch}
            assert-active {Switch}/On
            """);
        // Nothing is tapped here, so the switch can be on only through what the first run saved.
        string second = folder.Write("second.txt", $"""
            frames 1
            wait 1
            call Canvas ShowPopUpMenu Canvas/PopUps/ParentsCorner
            wait 0.6
            assert-active {Switch}/On
            """);
        string data = folder.File("data");

        RunResult r1 = GameProcess.Run("--headless", "--scene", "MainScene", "--script", first, "--data-dir", data);
        RunResult r2 = GameProcess.Run("--headless", "--scene", "MainScene", "--script", second, "--data-dir", data);

        Assert.True(r1.ExitCode == 0, r1.Error);
        Assert.True(r2.ExitCode == 0, r2.Error);
        // The first run turns the switch on yet must not report blocked tracking; the message
        // belongs to the second run, which starts with the saved choice.
        Assert.DoesNotContain("No GAID detected. Tracking is blocked.", r1.OutputLines);
        Assert.Contains("No GAID detected. Tracking is blocked.", r2.OutputLines);
    }
}
