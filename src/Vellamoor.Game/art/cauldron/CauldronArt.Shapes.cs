using System.Numerics;

namespace Vellamoor.Game.Art.Cauldron;

// The cauldron pictures draw with the shared pen (Shapes, Frame); this is only their short point constructor.
public static partial class CauldronArt
{
    private static Vector2 V(float x, float y) => new(x, y);
}
