using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// The intro scene's behaviour; the intro's animation (<see cref="Scenes.IntroSceneDefinition"/>) calls
/// <see cref="LoadSpashScreen"/> by name.
/// </summary>
public sealed class IntroLoading : Behaviour
{
    public void LoadSpashScreen() => World.Scenes.LoadScene(SceneNames.Splash);
}
