using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// The receiver of animation events on the loading overlay's "AnimationHolder" (<see cref="Scenes.LoadingOverlay"/>)
/// and on the witch's looks (<see cref="Scenes.WitchesMotion.Look"/>). The animator calls these by name.
/// </summary>
public sealed partial class AnimEvents : Behaviour
{
    /// <summary>
    /// The end of the overlay's "Arrival": loads the transit scene, where <see cref="Loading.Load"/> picks the target
    /// that <see cref="MenuManager.LoadSceneForward"/> or <see cref="MenuManager.LoadSceneBackward"/> numbered.
    /// </summary>
    public void LoadScene() => World.Scenes.LoadScene(SceneNames.Loading);

    /// <summary>The end of the overlay's "Departing": hides the whole overlay, the parent of this receiver's object.</summary>
    public void LoadingTurnOffObject() => gameObject.parent?.SetActive(false);
}
