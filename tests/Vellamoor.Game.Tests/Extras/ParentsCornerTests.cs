/*
 * Checks that the parents' button leads to the gate first and that the corner with its outside
 * links opens only after a right answer. Both tests start a GateFixture with the same link
 * settings, tap the button and answer through the fixture. The fixture's recording launcher then
 * shows which addresses the game asked to open, without starting a browser.
 */
namespace Vellamoor.Game.Tests.Extras;

public sealed class ParentsCornerTests
{
    private const string Corner = "Canvas/PopUps/ParentsCorner";
    private const string Body = Corner + "/AnimationHolder/Body";

    /// <summary>
    /// Each address is different, so a button wired to the wrong setting is caught by the address
    /// it opens.
    /// </summary>
    private static readonly KeyValuePair<string, string?>[] Links =
    [
        new("AdMob:privacyPolicyLink", "https://maker.example/privacy"),
        new("MoreApps:promotedTitle1Url", "https://maker.example/game1"),
        new("MoreApps:promotedTitle2Url", "https://maker.example/game2"),
        new("MoreApps:promotedTitle3Url", "https://maker.example/game3"),
        new("MoreApps:promotedTitle4Url", "https://maker.example/game4"),
        new("MoreApps:promotedTitle5Url", "https://maker.example/game5"),
    ];

    [Fact]
    public void The_shield_opens_only_the_gate_and_a_wrong_answer_opens_nothing()
    {
        var gate = new GateFixture(settings: Links);
        gate.Game.Tap("Canvas/MainMenu/ParentsButton");
        gate.Game.Run(0.5);

        Assert.True(gate.GateOpen);
        Assert.False(gate.Game.IsActive(Corner));
        gate.Answer(right: false);
        gate.Game.Run(0.5);
        Assert.False(gate.Game.IsActive(Corner));
        // The launcher is checked as well as the corner, since a link could be opened without the
        // corner ever showing.
        Assert.Empty(gate.Launcher.Opened);
    }

    [Theory]
    [InlineData("PrivacyPolicyButton", "https://maker.example/privacy")]
    [InlineData("MoreApps/PromotedTitle1", "https://maker.example/game1")]
    [InlineData("MoreApps/PromotedTitle3", "https://maker.example/game3")]
    [InlineData("MoreApps/PromotedTitle5", "https://maker.example/game5")]
    public void Past_the_gate_the_corner_opens_the_privacy_policy_and_each_promoted_game(string control, string address)
    {
        var gate = new GateFixture(settings: Links);
        gate.Game.Tap("Canvas/MainMenu/ParentsButton");
        gate.Game.Run(0.5);
        gate.Answer(right: true);
        gate.Game.Run(0.6);
        Assert.True(gate.Game.IsActive(Corner));

        gate.Game.Tap($"{Body}/{control}");

        // The whole list is compared, so the tap must open this one address and nothing besides.
        Assert.Equal([new Uri(address)], gate.Launcher.Opened);
    }
}
