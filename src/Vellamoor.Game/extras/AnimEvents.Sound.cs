using Vellamoor.Game.Extras;

namespace Vellamoor.Game.Shell;

public sealed partial class AnimEvents
{
    /// <summary>
    /// The caged raven of the witch's room croaks (an event of its perch animation), but not behind the round's pause
    /// card: the room holds its breath while the child is away.
    /// </summary>
    public void Play_Raven()
    {
        if (Find("Canvas")?.Find("Menus/PopUpPause")?.GetComponent<Menu>() is { IsOpen: true })
        {
            return;
        }

        SoundManager.Instance?.Play_Raven();
    }
}
