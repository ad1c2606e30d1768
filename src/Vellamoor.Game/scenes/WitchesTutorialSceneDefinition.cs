using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The first play "WitchesTutorial": the same room and shelf, with the tutorial's holder.</summary>
public sealed class WitchesTutorialSceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.WitchesTutorial;

    public void Build(World world, GameContext context) => WitchesRoom.Build(world, context, tutorial: true);
}
