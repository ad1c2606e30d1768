using Vellamoor.Platform;

namespace Vellamoor.Game.Analytics;

/// <summary>
/// The one-per-run rule of the surviving tracking objects: the first to wake becomes the instance and lives through
/// every scene load; a copy a later scene brings along is destroyed before it starts.
/// </summary>
internal static class SurvivingInstance
{
    public static void Claim<T>(T self, ref T? instance) where T : Behaviour
    {
        if (instance is not null && instance != self)
        {
            self.World.Destroy(self.gameObject);
            return;
        }

        instance = self;
        self.World.DontDestroyOnLoad(self.gameObject);
    }
}
