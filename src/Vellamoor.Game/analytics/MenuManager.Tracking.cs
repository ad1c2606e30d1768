using Vellamoor.Game.Analytics;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    // The play control's event, the last step of its click; with no client alive only the event is lost.
    partial void TrackWitchPlayClicked() => FindObjectOfType<ZephTracking>()?.TrackWitchPlayClicked();
}
