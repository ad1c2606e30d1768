using Vellamoor.Platform;

namespace Vellamoor.Game.Ads;

/// <summary>The fresh random choice of an ad network for one request: 0 Google AdMob, 1 Unity Ads, 2 IronSource.</summary>
internal static class NetworkDraw
{
    public const int AdMob = 0;
    public const int Unity = 1;
    public const int IronSource = 2;

    public static int Draw(World world) => world.Random.Range(0, 3);

    /// <summary>Draws a network and runs its route.</summary>
    public static void Route(World world, Action adMob, Action unity, Action ironSource)
    {
        switch (Draw(world))
        {
            case AdMob:
                adMob();
                break;
            case Unity:
                unity();
                break;
            default:
                ironSource();
                break;
        }
    }
}
