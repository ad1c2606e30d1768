using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>The privacy-policy address (the ad adapter's setting, handed over by the scene).</summary>
    public string privacyPolicyLink = "";

    /// <summary>Opens the privacy policy in the user's browser (http and https addresses only).</summary>
    public void OpenPrivacyPolicyLink() => LinkOpener.Open(World, privacyPolicyLink);
}
