using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

/// <summary>Holds the pictures a particle effect picks its look from (the prince scene's heart burst takes one of the first four).</summary>
public sealed class ImageHolderForParticles : Behaviour
{
    public List<Sprite> ImagesForParticle = [];
}
