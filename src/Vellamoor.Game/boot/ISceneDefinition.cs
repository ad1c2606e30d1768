using Vellamoor.Platform;

namespace Vellamoor.Game.Boot;

/// <summary>
/// One scene file: its name and the builder of its object tree (names, paths, settings, animations and the bindings of
/// controls and animation events). Every non-abstract implementation in this assembly is registered at boot.
/// </summary>
public interface ISceneDefinition
{
    string Name { get; }

    void Build(World world, GameContext context);
}
