/*
 * Boots the prince scene alone through PrinceStage.Load, which lets it settle for a second, then
 * acts by tapping scene paths or calling MenuManager directly. Results are read from both sides:
 * the menu's own fields, such as currentPrince and particklesOn, and what the scene shows, such as
 * active figures, sprites and the particle system. Time is virtual, so the burst tests step
 * through their seconds with Run.
 */
using Vellamoor.Game.Art.Prince;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;
using static Vellamoor.Game.Tests.Princes.PrinceStage;

namespace Vellamoor.Game.Tests.Princes;

/// <summary>Choosing a prince, stepping through the backgrounds and the ways out of the prince scene.</summary>
public sealed class PrinceSelectionTests
{
    [Fact]
    public void The_scene_starts_with_the_first_prince_and_background_and_locks_on_princes_two_and_three_only()
    {
        var game = Load();

        Assert.Equal([0], game.ShownPrinces());
        Assert.Same(PrinceArt.Backgrounds[0], game.Background());
        Assert.Equal(5, game.Menu().PrinceBG.Distinct().Count());
        // Counting by the name prefix leaves out ChosenGlow, which sits in the same holder. A
        // prince added without a button, or a button without a figure, breaks this equality.
        Assert.Equal(game.Object(Buttons).Children.Count(c => c.name.StartsWith("Prince", StringComparison.Ordinal)), game.Object(Figures).childCount);
        foreach (int i in (int[])[2, 3])
        {
            // The lock is found by position: it must stay the first child of the button, with its
            // image as its own first child.
            GameObject overlay = game.Object($"{Buttons}/Prince{i}").GetChild(0);
            Assert.True(overlay.activeInHierarchy);
            Assert.NotNull(overlay.GetChild(0).GetComponent<Image>());
        }

        Assert.Equal(0, game.Object($"{Buttons}/Prince0").childCount);
        Assert.Equal(0, game.Object($"{Buttons}/Prince1").childCount);
    }

    [Fact]
    public void A_prince_button_shows_its_prince_alone_and_the_shown_index_again_changes_nothing()
    {
        var game = Load();

        game.Tap($"{Buttons}/Prince1");
        game.Host.Frame();
        Assert.Equal([1], game.ShownPrinces());
        Assert.Equal(1, game.Menu().currentPrince);
        // The glow marks the chosen button by taking over its anchored position, so the two must
        // be equal.
        Assert.Equal(game.Object($"{Buttons}/Prince1").transform.anchoredPosition, game.Object($"{Buttons}/ChosenGlow").transform.anchoredPosition);

        // This calls the menu directly with the index already shown; the prince must not be hidden
        // or toggled by it.
        game.Menu().ChangePrince(1);
        game.Host.Frame();
        Assert.Equal([1], game.ShownPrinces());

        game.Tap($"{Buttons}/Prince0");
        Assert.Equal([0], game.ShownPrinces());
        Assert.Equal(0, game.Menu().currentPrince);
        Assert.Equal(game.Object($"{Buttons}/Prince0").transform.anchoredPosition, game.Object($"{Buttons}/ChosenGlow").transform.anchoredPosition);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_lock_overlay_of_a_locked_prince_takes_the_tap_and_the_prince_stays_hidden(int prince)
    {
        var game = Load();

        // The tap is aimed at the button itself, but the lock overlay lies over it. The 0.3 s that
        // follow would let a delayed change show up.
        game.Tap($"{Buttons}/Prince{prince}");
        game.Run(0.3);

        Assert.Equal([0], game.ShownPrinces());
        Assert.Equal(0, game.Menu().currentPrince);
    }

    /// <summary>
    /// The burst's length is pinned from both sides: it still plays after 2.0 + 2.9 = 4.9 s and has
    /// stopped after 5.1 s. Had the tap at 2.0 s restarted it, it would play until about 7 s.
    /// </summary>
    [Fact]
    public void The_hearts_button_burns_one_burst_for_five_seconds_however_often_it_is_tapped_then_a_new_one()
    {
        var game = Load();
        var burst = game.Behaviour<ParticleSystem>("Canvas/HeartsParticles");
        List<Sprite> hearts = game.Behaviour<ImageHolderForParticles>("Canvas/HeartsParticles").ImagesForParticle;
        Assert.False(burst.isPlaying);

        game.Tap("Canvas/HeartsButton");
        Assert.True(burst.isPlaying);
        Assert.True(game.Menu().particklesOn);
        // The texture must be one of the first four sprites in the holder's list.
        Assert.Contains(burst.mainTexture, hearts.Take(4));
        game.Run(2.0);
        Assert.True(burst.particleCount > 0);
        Sprite? first = burst.mainTexture;

        game.Tap("Canvas/HeartsButton");
        Assert.Same(first, burst.mainTexture);
        game.Run(2.9);
        Assert.True(burst.isPlaying);
        game.Run(0.2);
        Assert.False(burst.isPlaying);
        Assert.False(game.Menu().particklesOn);

        game.Tap("Canvas/HeartsButton");
        Assert.True(burst.isPlaying);
        Assert.Contains(burst.mainTexture, hearts.Take(4));
    }

    [Fact]
    public void Every_heart_texture_turns_up_over_a_run_of_bursts()
    {
        var game = Load();
        var burst = game.Behaviour<ParticleSystem>("Canvas/HeartsParticles");
        var seen = new HashSet<Sprite>();

        // Stops as soon as four textures have been seen, and gives up after 40 bursts so that a
        // texture that never comes fails the test instead of hanging it.
        for (int k = 0; k < 40 && seen.Count < 4; k++)
        {
            game.Menu().ParticlesPrinceOn();
            seen.Add(burst.mainTexture!);
            // Waiting 5.1 s outlasts the five-second burst; a call made earlier would be ignored
            // and add no new texture.
            game.Run(5.1);
        }

        // Sets are compared, so the order in which the textures came up does not matter.
        Assert.Equal(PrinceArt.Hearts.ToHashSet(), seen);
    }

    [Theory]
    [InlineData("Canvas/BackButton", "GamePlay")]
    [InlineData("Canvas/HomeButton", "MainScene")]
    public void Back_leads_to_the_wardrobe_and_home_to_the_main_menu(string button, string scene)
    {
        var game = Load();

        game.Tap(button);
        // Waiting for Loading first proves that the way out passes through that scene before the
        // target becomes active.
        game.RunUntilScene("Loading");
        game.RunUntilScene(scene);
    }
}
