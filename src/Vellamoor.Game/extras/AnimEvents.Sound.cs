using Vellamoor.Game.Extras;

namespace Vellamoor.Game.Shell;

public sealed partial class AnimEvents
{
    /// <summary>The caged raven of the witch's room croaks (an event of its perch animation).</summary>
    public void Play_Raven() => SoundManager.Instance?.Play_Raven();
}
