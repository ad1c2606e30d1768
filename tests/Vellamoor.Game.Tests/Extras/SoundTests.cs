/*
 * Checks the sound manager and the two switches in the settings menu. Most tests boot the game
 * with a store, act through buttons or the manager's own Play methods, and compare the played
 * clips and saved keys with counts taken beforehand. The on and off state lives in static fields
 * on SoundManager and is saved as SoundOn and MusicOn. Effects and music are switched apart from
 * each other, yet each tap writes both keys.
 */
using Vellamoor.Game.Extras;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Game.Tests.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Extras;

public sealed class SoundTests
{
    private const string Body = "Canvas/PopUps/SettingsMenu/AnimationHolder/Body";

    [Fact]
    public void Switching_the_effects_off_is_silent_and_on_again_plays_the_click_and_both_keys_are_saved_each_time()
    {
        var game = OpenSettings(out MemoryStore store);
        // Booting and opening the menu may already have saved and clicked, so the test compares
        // with these starting counts instead of with zero.
        int saves = store.SaveCount;
        int clicks = Clicks(game);

        game.Tap($"{Body}/SoundButton");
        Assert.Equal(0, SoundManager.soundOn);
        // The state changes before the click would play, so switching off is silent, while
        // switching on below adds one click.
        Assert.Equal(clicks, Clicks(game));
        Assert.Equal((0, 1), (store.GetInt("SoundOn"), store.GetInt("MusicOn")));
        Assert.True(game.Behaviour<Image>($"{Body}/SoundButton/SoundOff").enabled);
        Assert.False(game.Behaviour<Image>($"{Body}/SoundButton/SoundOn").enabled);

        game.Tap($"{Body}/SoundButton");
        Assert.Equal(clicks + 1, Clicks(game));
        Assert.Equal((1, 1), (store.GetInt("SoundOn"), store.GetInt("MusicOn")));
        // Two taps give two saves: both keys go out together in one save per tap.
        Assert.Equal(saves + 2, store.SaveCount);
    }

    [Fact]
    public void Switching_the_music_off_stops_it_and_on_starts_it_again()
    {
        var game = OpenSettings(out MemoryStore store);
        AudioSource music = game.Behaviour<AudioSource>("SoundManager/GameplayMusic");
        Assert.True(music.isPlaying);

        game.Tap($"{Body}/MusicButton");
        Assert.False(music.isPlaying);
        // Only the music key changes; the effects stay on.
        Assert.Equal((1, 0), (store.GetInt("SoundOn"), store.GetInt("MusicOn")));

        game.Tap($"{Body}/MusicButton");
        Assert.True(music.isPlaying);
        Assert.Equal(1, store.GetInt("MusicOn"));
    }

    [Fact]
    public void With_effects_off_no_effect_plays_but_the_music_does()
    {
        var store = new MemoryStore();
        store.SetInt("SoundOn", 0);
        // Both keys are stored here, because a missing MusicOn next to a stored SoundOn is read as
        // music off, as the next test shows.
        store.SetInt("MusicOn", 1);
        var game = BootAndFlowTests.Booted(store);
        SoundManager sounds = SoundManager.Instance!;

        // The count is taken after the boot, so the music that has already started does not
        // disturb the comparison.
        int before = game.Audio.Played.Count;
        sounds.Play_ButtonClick();
        sounds.Play_DropIn();
        sounds.Play_WitchLaugh();
        sounds.Play_PositiveEffect();

        Assert.Equal(before, game.Audio.Played.Count);
        Assert.True(game.Behaviour<AudioSource>("SoundManager/GameplayMusic").isPlaying);
    }

    [Fact]
    public void Sound_present_and_music_absent_reads_the_music_as_off()
    {
        var store = new MemoryStore();
        store.SetInt("SoundOn", 1);
        var game = BootAndFlowTests.Booted(store);

        Assert.Equal(0, SoundManager.musicOn);
        Assert.DoesNotContain("gameplay-music", game.PlayedClips);
    }

    [Fact]
    public void A_drop_sound_drawn_from_three_sources_one_without_a_clip_is_silent_about_one_time_in_three()
    {
        var game = BootAndFlowTests.Booted();
        SoundManager sounds = SoundManager.Instance!;
        // One of three sources loses its clip, so a draw that lands on it plays nothing, and about
        // two draws in three are heard.
        sounds.dropIn[1].clip = null;
        int before = game.Audio.Played.Count;

        for (int i = 0; i < 300; i++)
        {
            sounds.Play_DropIn();
        }

        int played = game.Audio.Played.Count - before;
        // 300 draws at two in three give 200 on average with a spread of about 8, so a margin of
        // 30 rarely fails by chance and still rules out an uneven draw such as one half.
        Assert.InRange(played, 170, 230);
    }

    [Fact]
    public void The_sound_manager_survives_scene_loads_under_its_own_name_and_keeps_the_screen_awake()
    {
        var game = BootAndFlowTests.Booted();

        GameObject manager = SoundManager.Instance!.gameObject;
        Assert.Equal("SoundManager", manager.name);
        Assert.Equal("DontDestroyOnLoad", manager.scene);
        Assert.Equal(-1, game.World.SleepTimeout);
        // A single manager must remain after the scene loads, since a second one would mean a
        // second set of sources.
        Assert.Single(game.World.FindObjectsOfType<SoundManager>());
    }

    [Fact]
    public void Muting_all_sounds_mutes_every_source_of_the_manager()
    {
        var game = BootAndFlowTests.Booted();
        SoundManager.Instance!.MuteAllSounds();

        // The sources sit on the manager's child objects, so each child is checked, first muted
        // and then unmuted.
        Assert.All(SoundManager.Instance.gameObject.Children, c => Assert.True(c.GetComponent<AudioSource>()!.mute));
        SoundManager.Instance.UnmuteAllSounds();
        Assert.All(SoundManager.Instance.gameObject.Children, c => Assert.False(c.GetComponent<AudioSource>()!.mute));
    }

    private static int Clicks(GameHarness game) => game.PlayedClips.Count(c => c == "button-click");

    /// <summary>
    /// The store is handed back so that a test can read the saved keys and the save count after its
    /// taps.
    /// </summary>
    private static GameHarness OpenSettings(out MemoryStore store)
    {
        store = new MemoryStore();
        GameHarness game = BootAndFlowTests.Booted(store);
        game.Tap("Canvas/MainMenu/SettingsButton");
        game.Run(0.5);
        return game;
    }
}
