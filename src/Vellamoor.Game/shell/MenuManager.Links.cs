using Vellamoor.Game.Ads;
using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>Opens the privacy policy (the AdMob adapter's setting) in the user's browser; http and https only.</summary>
    public void OpenPrivacyPolicyLink() => LinkOpener.Open(World, AdsManager.Instance?.privacyPolicyLink);
}
