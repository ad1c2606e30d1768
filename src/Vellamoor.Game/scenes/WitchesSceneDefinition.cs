using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The cauldron game "Witches": the round starts by itself (or after the extra-ingredient offer).</summary>
public sealed class WitchesSceneDefinition : ISceneDefinition
{
    public string Name => SceneNames.Witches;

    public void Build(World world, GameContext context) => WitchesRoom.Build(world, context, tutorial: false);
}
