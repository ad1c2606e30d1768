/*
 * Checks state that outlives a single scene: the static GlobalVariables, the persistent store's
 * keys, the surviving global object and the log switch. The tests either leave values behind and
 * build a new harness, or act on a running one and look again after a scene load or a later call.
 */
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Shell;

public sealed class GlobalStateTests
{
    [Fact]
    public void A_new_process_starts_with_the_initial_values_whatever_the_last_run_left()
    {
        GlobalVariables.loadSceneForward = false;
        GlobalVariables.sceneToLoad = 3;
        GlobalVariables.DressActive = false;
        GlobalVariables.currentShoes = 4;
        GlobalVariables.numberOfStart = 9;

        // Building the harness is enough to reset the statics; no frame is run before the checks.
        _ = new GameHarness(firstScene: "MainScene");

        Assert.True(GlobalVariables.loadSceneForward);
        Assert.Equal(0, GlobalVariables.sceneToLoad);
        Assert.True(GlobalVariables.DressActive);
        Assert.Equal(0, GlobalVariables.currentShoes);
        Assert.Equal(0, GlobalVariables.numberOfStart);
    }

    /// <summary>
    /// Reading alone cannot tell an absent key from a stored 0, as both give 0. HasKey makes the
    /// difference, and the tutorial choice relies on it.
    /// </summary>
    [Fact]
    public void Absent_keys_read_as_zero_and_empty_and_a_present_zero_still_counts_as_present()
    {
        var store = new MemoryStore();
        Assert.Equal(0, store.GetInt(StoreKeys.AppStartedNumber));
        Assert.Equal("", store.GetString(StoreKeys.TolvGaid));
        Assert.False(store.HasKey(StoreKeys.TutorialPassed));

        store.SetInt(StoreKeys.TutorialPassed, 0);
        Assert.True(store.HasKey(StoreKeys.TutorialPassed));
    }

    [Fact]
    public void The_global_state_object_survives_scene_loads_and_turns_multi_touch_off()
    {
        var game = new GameHarness(firstScene: "MainScene");
        game.Host.Frame();
        Assert.NotNull(game.World.FindObjectOfType<GlobalVariables>()?.gameObject);
        // Loading the same scene again would destroy an ordinary object; this one is found
        // afterwards in the "DontDestroyOnLoad" scene.
        game.World.Scenes.LoadScene("MainScene");
        game.Host.Frames(2);

        GameObject survivor = game.World.FindObjectOfType<GlobalVariables>()!.gameObject;
        Assert.Equal("DontDestroyOnLoad", survivor.scene);
        Assert.False(game.World.MultiTouchEnabled);
    }

    [Fact]
    public void Disabling_the_log_silences_it_for_the_rest_of_the_run()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");
        menu.ShowMessage("before");

        // The switch affects later lines only: "before" stays in the log, while messages and load
        // errors after it are dropped.
        game.World.FindObjectOfType<GlobalVariables>()!.DisableLog("ignored");
        menu.ShowMessage("after");
        menu.LoadScene("");

        Assert.Contains("before", game.Log.Lines);
        Assert.DoesNotContain("after", game.Log.Lines);
        Assert.DoesNotContain("Can't load scene: Level name to set", game.Log.Lines);
    }

    [Fact]
    public void The_start_count_stops_at_its_largest_value_instead_of_wrapping()
    {
        var store = new MemoryStore();
        // Adding one to int.MaxValue would wrap to a negative number, so the count has to stay
        // where it is.
        store.SetInt("appStartedNumber", int.MaxValue);
        var game = new GameHarness(store: store);

        game.RunUntilScene("Splash");
        game.Run(0.1);

        Assert.Equal(int.MaxValue, store.GetInt("appStartedNumber"));
    }
}
