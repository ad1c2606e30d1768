using Vellamoor.Game.Boot;
using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>The rate pop-up's behaviour, on "PopUps/PopUpRate"; the menu's rate trigger fills its two counters.</summary>
[ProcessState]
public sealed partial class Rate : Behaviour
{
    public static int alreadyRated;
    public static int appStartedNumber;

    internal static void ResetProcessState()
    {
        alreadyRated = 0;
        appStartedNumber = 0;
    }
}
