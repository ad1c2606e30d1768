using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>The intro scene's behaviour; its animation calls <see cref="LoadSpashScreen"/>.</summary>
public sealed class IntroLoading : Behaviour
{
    public void LoadSpashScreen() => World.Scenes.LoadScene(SceneNames.Splash);
}
