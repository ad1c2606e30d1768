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
            Directory.Delete(folder, recursive: true);
        }
    }
}
