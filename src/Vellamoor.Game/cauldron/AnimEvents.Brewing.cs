using Vellamoor.Game.Cauldron;

namespace Vellamoor.Game.Shell;

public sealed partial class AnimEvents
{
    /// <summary>
    /// The end of the witch's brewing animation (<see cref="Scenes.WitchesMotion.Look"/>): the cauldron is no longer
    /// brewing (<see cref="Caldron.brewingPotion"/>).
    /// </summary>
    public void BrewingFinished() => Caldron.brewingPotion = false;
}
