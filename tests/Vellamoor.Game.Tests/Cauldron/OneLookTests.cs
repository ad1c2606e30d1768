namespace Vellamoor.Game.Tests.Cauldron;

/// <summary>The witch is one person: whatever lands on the same tick, exactly one of her looks shows.</summary>
public sealed class OneLookTests
{
    public static TheoryData<int> Offsets() => [.. Enumerable.Range(0, 21)];

    [Theory]
    [MemberData(nameof(Offsets))]
    public void A_potion_landing_as_the_timer_lowers_her_look_leaves_one_look_showing(int twentieths)
    {
        var round = new CauldronGame(seed: 1);
        round.WaitForOverlay();
        round.Game.Run(twentieths / 20.0);

        // The timer lowers look 3 when the round time reaches 89: about when the potion dropped now lands.
        round.SetState(3, counterTime: 97f);
        round.DropAll("124");
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            round.Game.Host.Frame();
            int[] shown = [.. Enumerable.Range(1, 5).Where(round.LookShown)];
            Assert.True(shown.Length <= 1, $"Looks {string.Join(", ", shown)} show at once.");
        }

        Assert.True(round.LookShown(round.Caldron.currentStateOfCharacter), "The current look is not the one showing.");
    }
}
