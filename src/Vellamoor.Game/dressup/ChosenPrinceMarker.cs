using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.DressUp;

/// <summary>
/// The golden glow behind the portrait of the prince who is shown, on "PrinceBtnHolder/ChosenGlow". It follows the
/// menu's <see cref="MenuManager.currentPrince"/>, however the prince was changed.
/// </summary>
public sealed class ChosenPrinceMarker : Behaviour
{
    private MenuManager? _menu;
    private GameObject? _holder;

    protected override void Start()
    {
        _menu = Find("Canvas")!.GetComponent<MenuManager>();
        _holder = gameObject.parent;
    }

    protected override void LateUpdate()
    {
        GameObject? button = _holder?.Find($"Prince{_menu!.currentPrince}");
        if (button is not null)
        {
            transform.anchoredPosition = button.transform.anchoredPosition;
        }
    }
}
