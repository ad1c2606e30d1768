using Vellamoor.Game.Extras;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>The click of the prince buttons.</summary>
    public void PrinchButtonClick() => SoundManager.Instance!.Play_ButtonClick();
}
