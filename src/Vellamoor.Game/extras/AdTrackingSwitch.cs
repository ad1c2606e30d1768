using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>
/// The parents' corner switch that limits ad tracking, on the switch's own object: its "On" and "Off" children show
/// the choice as the platform keeps it. Without such a setting on this device the switch stays hidden.
/// </summary>
public sealed class AdTrackingSwitch : Behaviour
{
    protected override void Start()
    {
        if (World.Services.TryGet<IAdTrackingSetting>() is not { } setting)
        {
            gameObject.SetActive(false);
            return;
        }

        Show(setting.Limited);
    }

    /// <summary>Bound to the switch: flips the choice and shows what was kept.</summary>
    public void Toggle()
    {
        if (World.Services.TryGet<IAdTrackingSetting>() is not { } setting)
        {
            return;
        }

        setting.SetLimited(!setting.Limited);
        Show(setting.Limited);
    }

    private void Show(bool limited)
    {
        gameObject.Find("On")!.SetActive(limited);
        gameObject.Find("Off")!.SetActive(!limited);
    }
}
