/*
 * Plays cauldron rounds headless through CauldronGame and reads the colours and particle rates the
 * scene ends up with. Each test builds its own round and waits for the loading overlay to lift
 * before dropping, because the drops are made by the pointer.
 */
using Vellamoor.Game.Art;
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Cauldron;

/// <summary>What the cauldron shows as a round goes on: a brew coloured by its ingredients, a cage glow that fades.</summary>
public sealed class CauldronLookTests
{
    private const string Brew = "Canvas/Caldron/BrewSurface";

    [Fact]
    public void The_brew_takes_the_colour_of_what_is_dropped_in()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        Assert.Equal(Palette.Glow, round.Game.Behaviour<Image>(Brew).color);

        // Slot 1 is the mushroom. Only the balance of the channels is checked, so the exact shade
        // may change as long as red leads.
        round.Drop(1);
        Color mushroom = round.Game.Behaviour<Image>(Brew).color;
        Assert.True(mushroom.r > mushroom.g && mushroom.r > mushroom.b, $"A mushroom brew is {mushroom}, not red.");

        round.Drop(2);
        Color mixed = round.Game.Behaviour<Image>(Brew).color;
        Assert.True(mixed.b > mushroom.b, "The eye's blue did not reach the brew.");
    }

    [Fact]
    public void The_cage_glow_of_a_good_potion_dies_away_while_its_object_stays()
    {
        var round = new CauldronGame();
        round.WaitForOverlay();
        round.SetState(2);
        round.DropAll("124");
        // The extra 0.3 s gives the poof that follows the effect time to start the glow.
        round.Game.Run(CauldronGame.BrewToEffect + 0.3);
        var cage = round.Game.Behaviour<ParticleSystem>("Canvas/CageParticle");
        var sparkles = round.Game.Behaviour<ParticleSystem>("Canvas/CageParticle/Sparkles");
        Assert.True(cage.emissionRate > 0f && sparkles.emissionRate > 0f);

        round.Game.Run(Caldron.CageGlowSeconds + 0.2);
        // The fade works through the emission rates, so the object is still active once both reach
        // zero.
        Assert.True(round.Game.IsActive("Canvas/CageParticle"));
        Assert.Equal(0f, cage.emissionRate);
        Assert.Equal(0f, sparkles.emissionRate);
    }
}
