/*
 * Follows the game from process start through splash, main menu and numbered scene changes. Booted
 * brings a harness to a settled main menu, and Travel makes a change through the "Loading" transit
 * scene. The scene number and direction pass between scenes in the static GlobalVariables, which a
 * new harness resets, so tests set those values only after booting. Arrival effects, such as the
 * overlay leaving, depend on that direction.
 */
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Shell;

public sealed class BootAndFlowTests
{
    [Fact]
    public void A_fresh_install_boots_through_the_splash_to_the_main_menu_in_about_two_and_a_half_seconds()
    {
        // The short frame time keeps the measured boot time within the narrow range checked below.
        var game = new GameHarness(frameTime: 0.005f);

        game.RunUntilScene("MainScene", maxSeconds: 10);

        Assert.InRange(game.World.Time.unscaledTime, 2.5, 2.7);
        Assert.Equal(1, game.Store.GetInt("appStartedNumber"));
        // Booting must not write the sound and music keys, although the music already plays.
        Assert.False(game.Store.HasKey("SoundOn"));
        Assert.False(game.Store.HasKey("MusicOn"));
        Assert.Contains("gameplay-music", game.PlayedClips);
    }

    [Fact]
    public void The_splash_bar_is_full_after_twenty_steps_and_the_count_grows_from_the_stored_value()
    {
        var store = new MemoryStore();
        store.SetInt("appStartedNumber", 4);
        var game = new GameHarness(store: store, frameTime: 0.005f);
        game.RunUntilScene("Splash");
        Image bar = game.Behaviour<Image>("Canvas/ProgressBar/ProgressSprite");

        // Twenty steps of 0.025 s make 0.5 s, and the extra millisecond makes sure the last step
        // has run. The splash is still showing then.
        game.Run(20 * 0.025 + 0.001);

        Assert.Equal(1f, bar.fillAmount);
        Assert.Equal("Splash", game.Scene);
        Assert.Equal(5, store.GetInt("appStartedNumber"));
        // The raised count is set in the store, but no save has been requested by this point.
        Assert.Equal(0, store.SaveCount);
    }

    /// <summary>
    /// A fresh store has no sound or music keys, so this shows that absent keys count as switched
    /// on.
    /// </summary>
    [Fact]
    public void The_settings_panel_of_a_fresh_install_shows_sound_and_music_on()
    {
        var game = Booted();

        game.Tap("Canvas/MainMenu/SettingsButton");
        game.Run(0.5);

        Assert.True(game.Behaviour<Image>("Canvas/PopUps/SettingsMenu/AnimationHolder/Body/SoundButton/SoundOn").enabled);
        Assert.False(game.Behaviour<Image>("Canvas/PopUps/SettingsMenu/AnimationHolder/Body/SoundButton/SoundOff").enabled);
        Assert.True(game.Behaviour<Image>("Canvas/PopUps/SettingsMenu/AnimationHolder/Body/MusicButton/MusicOn").enabled);
        Assert.False(game.Behaviour<Image>("Canvas/PopUps/SettingsMenu/AnimationHolder/Body/MusicButton/MusicOff").enabled);
    }

    /// <summary>
    /// Only the presence of the key matters: a stored 0 leads to "Witches", while no key leads to
    /// the tutorial.
    /// </summary>
    [Theory]
    [InlineData(false, "WitchesTutorial")]
    [InlineData(true, "Witches")]
    public void Scene_one_forward_is_the_tutorial_until_it_was_passed_even_when_stored_as_zero(bool passed, string expected)
    {
        var store = new MemoryStore();
        if (passed)
        {
            store.SetInt("TutorialPassed", 0);
        }

        var game = Booted(store);
        game.Behaviour<MenuManager>("Canvas").LoadSceneForward(1);

        game.RunUntilScene("Loading");
        game.RunUntilScene(expected);
    }

    /// <summary>
    /// The store here has no TutorialPassed key, so a forward change would go to the tutorial;
    /// going backward ignores that. The time is taken from the arrival in "Loading", and the upper
    /// bound leaves room for whole frames.
    /// </summary>
    [Fact]
    public void Scene_one_backward_is_always_the_game_and_a_transit_lasts_one_second()
    {
        var game = Booted();
        game.Behaviour<MenuManager>("Canvas").LoadSceneBackward(1);
        game.RunUntilScene("Loading");
        double arrived = game.World.Time.unscaledTime;

        game.RunUntilScene("Witches");

        Assert.InRange(game.World.Time.unscaledTime - arrived, 1.0, 1.1);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_main_menu_plays_the_overlay_departure_only_on_a_backward_arrival(bool forward, bool departs)
    {
        var game = Booted();
        Travel(game, forward, 0, "MainScene");

        Assert.Equal(departs, game.IsActive("Canvas/LoadingMenu"));
        if (departs)
        {
            Assert.True(game.Behaviour<Animator>("Canvas/LoadingMenu/AnimationHolder").GetCurrentAnimatorStateInfo(0).IsName("Departing"));
            // One second is enough for the departure to finish and the overlay to switch itself
            // off.
            game.Run(1.0);
            Assert.False(game.IsActive("Canvas/LoadingMenu"));
        }
    }

    /// <summary>
    /// The direction works the other way round from the main menu: here the overlay departs after a
    /// forward arrival.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_dress_up_scene_departs_only_on_a_forward_arrival_and_resets_the_clothes_but_not_the_dress_choice(bool forward, bool departs)
    {
        var game = Booted();
        // Set after booting, because building a harness puts these statics back to their initial
        // values. Non-zero numbers and a false flag make it visible which of them the scene
        // resets.
        GlobalVariables.currentHair = 3;
        GlobalVariables.currentShoes = 2;
        GlobalVariables.currentDress = 4;
        GlobalVariables.DressActive = false;
        Travel(game, forward, 2, "GamePlay");

        Assert.Equal(departs, game.IsActive("Canvas/LoadingMenu"));
        Assert.Equal([0, 0, 0, 0, 0, 0, 0], new[]
        {
            GlobalVariables.currentHair, GlobalVariables.currentHeadWear, GlobalVariables.currentShirt,
            GlobalVariables.currentPants, GlobalVariables.currentDress, GlobalVariables.currentBag, GlobalVariables.currentShoes,
        });
        Assert.False(GlobalVariables.DressActive);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_scene_number_outside_the_table_is_logged_and_leads_to_the_main_menu(int number)
    {
        var game = Booted();
        game.Behaviour<MenuManager>("Canvas").LoadSceneForward(number);
        // Waiting for "Loading" first proves that the game left the main menu before it came back
        // to it.
        game.RunUntilScene("Loading");

        game.RunUntilScene("MainScene");

        Assert.Contains($"Loading: no scene has the number {number}; going to the main menu", game.Log.Lines);
    }

    [Fact]
    public void Loading_a_scene_by_an_empty_or_unknown_name_is_logged_and_nothing_changes()
    {
        var game = Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");

        menu.LoadScene("");
        menu.LoadSceneAsync("NoSuchScene");
        menu.LoadScene("Forged\nCan't load scene: Level name to set");
        game.Run(0.5);

        Assert.Equal("MainScene", game.Scene);
        // Exactly one such line may exist, the one for the empty name. The third call tries to add
        // a second through a line break, which the log shows as a backslash and an n instead.
        Assert.Equal(["Can't load scene: Level name to set"], game.Log.Lines.Where(l => l == "Can't load scene: Level name to set"));
        Assert.Contains("Can't load scene: Scene 'NoSuchScene' is not one of the game's scenes", game.Log.Lines);
        Assert.Contains("Can't load scene: Scene 'Forged\\nCan't load scene: Level name to set' is not one of the game's scenes", game.Log.Lines);
    }

    [Fact]
    public void The_play_control_plays_the_click_once_and_starts_the_change_to_the_cauldron_game()
    {
        var game = Booted();
        // Counted relative to the value before the tap, so clicks played earlier do not matter.
        int clicks = game.PlayedClips.Count(c => c == "button-click");

        game.Tap("Canvas/MainMenu/PlayButton");

        Assert.Equal(clicks + 1, game.PlayedClips.Count(c => c == "button-click"));
        Assert.Equal(1, GlobalVariables.sceneToLoad);
        Assert.True(GlobalVariables.loadSceneForward);
        game.RunUntilScene("WitchesTutorial");
    }

    [Fact]
    public void Going_back_from_the_cauldron_room_sends_its_cats_away_at_once()
    {
        var store = new MemoryStore();
        // With the key present, forward to scene 1 leads to "Witches" and not to the tutorial.
        store.SetInt("TutorialPassed", 1);
        var game = Booted(store);
        Travel(game, forward: true, 1, "Witches");
        const string Background = "Canvas/BackgroundHolder/AnimationHolder/Background";
        // Both cats are switched on by hand, so the checks below see a real change.
        game.Object($"{Background}/cat").SetActive(true);
        game.Object($"{Background}/cat_white").SetActive(true);

        game.Behaviour<MenuManager>("Canvas").LoadSceneBackward(0);

        // No frame runs between the call and these checks, so the cats must be hidden within the
        // call itself.
        Assert.False(game.IsActive($"{Background}/cat"));
        Assert.False(game.IsActive($"{Background}/cat_white"));
        Assert.True(game.IsActive("Canvas/LoadingMenu"));
        game.RunUntilScene("MainScene");
    }

    [Fact]
    public void Start_loading_covers_the_screen_without_choosing_a_scene()
    {
        var game = Booted();
        GlobalVariables.sceneToLoad = 3;

        game.Behaviour<MenuManager>("Canvas").StartLoading();
        // Three seconds is well beyond the one-second transit, so a scene change would have shown
        // by now.
        game.Run(3);

        Assert.Equal("MainScene", game.Scene);
        Assert.Equal(3, GlobalVariables.sceneToLoad);
        Assert.True(game.IsActive("Canvas/LoadingMenu"));
        Assert.True(game.Behaviour<Animator>("Canvas/LoadingMenu/AnimationHolder").GetCurrentAnimatorStateInfo(0).IsName("Arriving"));
    }

    /// <summary>A numbered scene change through the transit scene, up to the first frame in the new scene.</summary>
    private static void Travel(GameHarness game, bool forward, int scene, string arriveAt)
    {
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");
        if (forward)
        {
            menu.LoadSceneForward(scene);
        }
        else
        {
            menu.LoadSceneBackward(scene);
        }

        // The stop in "Loading" matters when the start and the target are both "MainScene":
        // waiting for the target alone could be met by the scene being left. The extra frame lets
        // the new scene run once before the caller looks at it.
        game.RunUntilScene("Loading");
        game.RunUntilScene(arriveAt);
        game.Host.Frame();
    }

    /// <summary>
    /// Starts from the normal boot, not straight in the menu, and waits half a second more for the
    /// menu to settle. Passing a store lets a test prepare saved values or read them afterwards.
    /// </summary>
    internal static GameHarness Booted(IPersistentStore? store = null)
    {
        var game = new GameHarness(store: store);
        game.RunUntilScene("MainScene");
        game.Run(0.5);
        return game;
    }
}
