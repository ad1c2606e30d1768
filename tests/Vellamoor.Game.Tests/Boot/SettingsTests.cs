/*
 * Checks that bad settings never stop the game from starting. A value that cannot be read or lies
 * outside its range sends the whole Witches section back to its defaults with a logged line, and a
 * broken shipped file is skipped while the user's file still applies. The scene tests boot a
 * GameHarness with the bad values; the file test calls GameBoot.LoadConfiguration directly on a
 * temporary folder.
 */
using Vellamoor.Game.Boot;
using Vellamoor.Game.Tests.Harness;

namespace Vellamoor.Game.Tests.Boot;

public sealed class SettingsTests
{
    [Fact]
    public void A_setting_that_does_not_fit_its_field_falls_back_to_the_defaults_and_the_scene_still_loads()
    {
        var game = new GameHarness(firstScene: "Witches", settings: [new("Witches:StartingFill", "abc")]);

        game.Host.Frames(3);

        Assert.Equal("Witches", game.Scene);
        Assert.True(game.IsActive("Canvas/IngredientsHolder"));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("Settings section Witches could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_shipped_settings_file_is_skipped_with_one_line_and_the_users_file_still_counts()
    {
        string folder = Directory.CreateTempSubdirectory("vellamoor-settings-").FullName;
        try
        {
            // The JSON breaks off after the key, so parsing this file fails.
            File.WriteAllText(Path.Combine(folder, "gamesettings.json"), "{\"AdMob\": ");
            string user = Path.Combine(folder, "settings.json");
            File.WriteAllText(user, "{\"AdMob\": {\"privacyPolicyLink\": \"https://user.example\"}}");
            var log = new List<string>();

            var configuration = GameBoot.LoadConfiguration(user, log: log.Add, shippedSettingsFolder: folder);

            Assert.Equal("https://user.example", configuration["AdMob:privacyPolicyLink"]);
            string line = Assert.Single(log);
            Assert.StartsWith("Settings file gamesettings.json could not be read (", line, StringComparison.Ordinal);
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Unlike "abc", these values can be read as numbers and are refused for what they say: NaN is
    /// a valid float text, and 77 is a number that matches no duration. The list rows give all
    /// seven entries, with a single bad one among them.
    /// </summary>
    public static TheoryData<string, string[]> OutOfRange => new()
    {
        { "a fill that is not a number", ["StartingFill=NaN"] },
        { "a fill below empty", ["StartingFill=-0.5"] },
        { "a fill above full", ["StartingFill=3"] },
        { "a stock too large", Stocks("3", "3", "4", "2", "1", "3", "100") },
        { "a negative stock", Stocks("-2", "3", "4", "2", "1", "3", "2") },
        { "a refill duration that does not exist", ["RefillDurations:0=77", "RefillDurations:1=seconds10", "RefillDurations:2=seconds10",
            "RefillDurations:3=seconds10", "RefillDurations:4=seconds10", "RefillDurations:5=seconds10", "RefillDurations:6=seconds10"] },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_setting_outside_its_range_falls_back_to_the_sections_defaults_with_one_line(string what, string[] settings)
    {
        var game = new GameHarness(firstScene: "Witches", settings: settings.Select(Setting));

        game.Host.Frames(3);

        Assert.Equal("Witches", game.Scene);
        // Exactly one line is expected for the section, however many entries it was given.
        Assert.True(game.Log.Lines.Count(l => l.StartsWith("Settings section Witches could not be read", StringComparison.Ordinal)) == 1, what);
        // Being near 0.3 shows that the default was used and the value not clamped, since clamping
        // 3 would give 1 and -0.5 would give 0.
        Assert.InRange(game.Behaviour<Vellamoor.Platform.Image>("Canvas/ProgressBarHolder/ProgressBarLoading").fillAmount, 0.3f, 0.34f);
    }

    private static string[] Stocks(params string[] values) => [.. values.Select((v, i) => $"StartingStocks:{i}={v}")];

    /// <summary>
    /// Splits at the first equals sign, so "StartingFill=NaN" becomes key "Witches:StartingFill"
    /// with value "NaN". A text without the sign makes the slice throw.
    /// </summary>
    private static KeyValuePair<string, string?> Setting(string text)
    {
        int eq = text.IndexOf('=', StringComparison.Ordinal);
        return new("Witches:" + text[..eq], text[(eq + 1)..]);
    }
}
