/*
 * Checks the switch in the parents' corner that shows and changes an ad-tracking choice.
 * CornerOpen starts the main scene, taps the parents' button and answers the gate's sum correctly,
 * so each test begins with the corner open. KeptSetting plays the device's side: it starts from a
 * given value, records what it was asked to keep and can be told to refuse.
 */
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Extras;

public sealed class AdTrackingSwitchTests
{
    private const string Switch = "Canvas/PopUps/ParentsCorner/AnimationHolder/Body/LimitAdTrackingSwitch";

    private static GameHarness CornerOpen(IAdTrackingSetting? setting)
    {
        var game = new GameHarness("MainScene");
        // The setting is registered before the first scene runs, and null leaves it out, which is
        // the case of a device that has none.
        if (setting is not null)
        {
            game.World.Services.Set(setting);
        }

        game.RunUntilScene("MainScene");
        game.Run(0.5);
        game.Tap("Canvas/MainMenu/ParentsButton");
        game.Run(0.5);
        new GateFixture(game).Answer(right: true);
        game.Run(0.6);
        return game;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switch_shows_the_kept_choice_and_a_tap_keeps_the_other(bool limited)
    {
        var setting = new KeptSetting(limited);
        GameHarness game = CornerOpen(setting);
        Assert.Equal((limited, !limited), (game.IsActive(Switch + "/On"), game.IsActive(Switch + "/Off")));

        game.Tap(Switch);

        // One tap must make exactly one call with the opposite value: starting from false, Kept is
        // [true] and the On image takes over from Off.
        Assert.Equal([!limited], setting.Kept);
        Assert.Equal((!limited, limited), (game.IsActive(Switch + "/On"), game.IsActive(Switch + "/Off")));
    }

    [Fact]
    public void A_choice_that_could_not_be_kept_shows_as_it_was()
    {
        var setting = new KeptSetting(false) { Fails = true };
        GameHarness game = CornerOpen(setting);

        game.Tap(Switch);

        Assert.True(game.IsActive(Switch + "/Off"));
    }

    [Fact]
    public void Without_the_setting_on_this_device_the_switch_is_not_shown()
    {
        GameHarness game = CornerOpen(null);
        Assert.True(game.IsActive("Canvas/PopUps/ParentsCorner"));
        Assert.False(game.IsActive(Switch));
    }

    private sealed class KeptSetting(bool limited) : IAdTrackingSetting
    {
        public bool Limited { get; private set; } = limited;
        public bool Fails { get; init; }
        public List<bool> Kept { get; } = [];

        public bool SetLimited(bool value)
        {
            // A refusal returns before Kept or Limited changes, so the old choice is still what
            // the setting reports.
            if (Fails)
            {
                return false;
            }

            Kept.Add(value);
            Limited = value;
            return true;
        }
    }
}
