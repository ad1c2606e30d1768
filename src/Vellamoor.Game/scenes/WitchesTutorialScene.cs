using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The first play "WitchesTutorial": the same room and shelf, with the tutorial's holder.</summary>
public sealed class WitchesTutorialScene : ISceneDefinition
{
    public string Name => Cauldron.Caldron.TutorialScene;

    public void Build(World world, GameContext context) => WitchesRoom.Build(world, context, tutorial: true);
}
