using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The cauldron game "Witches": the round starts by itself (or after the extra-ingredient offer).</summary>
public sealed class WitchesScene : ISceneDefinition
{
    public string Name => Cauldron.Caldron.WitchesScene;

    public void Build(World world, GameContext context) => WitchesRoom.Build(world, context, tutorial: false);
}
