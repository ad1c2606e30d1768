using Vellamoor.Game.Cauldron;

namespace Vellamoor.Game.Shell;

public sealed partial class AnimEvents
{
    /// <summary>The end of the witch's brewing animation: the cauldron is no longer brewing.</summary>
    public void BrewingFinished() => Caldron.brewingPotion = false;
}
