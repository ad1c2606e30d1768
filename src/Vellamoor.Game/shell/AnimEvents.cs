using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>The receiver of animation events on the loading overlay's "AnimationHolder" and on the witch's looks.</summary>
public sealed partial class AnimEvents : Behaviour
{
    /// <summary>Loads the transit scene.</summary>
    public void LoadScene() => World.Scenes.LoadScene(SceneNames.Loading);

    /// <summary>Hides the whole overlay: the parent of the object that carries this receiver.</summary>
    public void LoadingTurnOffObject() => gameObject.parent?.SetActive(false);
}
