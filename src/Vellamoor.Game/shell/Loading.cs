using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// The transit scene's behaviour: one second after it starts it loads the scene the change asked for. It is the last
/// hop of <see cref="MenuManager.LoadSceneForward"/> and <see cref="MenuManager.LoadSceneBackward"/>.
/// </summary>
public sealed class Loading : Behaviour
{
    public string nameOfScene = "";

    protected override void Start() => Invoke(nameof(Load), 1f);

    /// <summary>Loads the scene numbered by <see cref="GlobalVariables.sceneToLoad"/>: the game's table of scene numbers.</summary>
    public void Load()
    {
        int number = GlobalVariables.sceneToLoad;
        bool forward = GlobalVariables.loadSceneForward;
        string? name = number switch
        {
            0 => SceneNames.MainScene,
            1 => forward && !World.Store.HasKey(StoreKeys.TutorialPassed) ? SceneNames.WitchesTutorial : SceneNames.Witches,
            2 => SceneNames.GamePlay,
            3 => SceneNames.PrinceSelection,
            _ => null,
        };

        if (name is null)
        {
            // A control with a wrong number must not strand the player in the transit scene.
            Log("Loading: no scene has the number " + number + "; going to the main menu");
            name = SceneNames.MainScene;
        }

        nameOfScene = name;
        World.Scenes.LoadScene(name);
    }
}
