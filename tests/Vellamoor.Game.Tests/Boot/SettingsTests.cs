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
}
