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
    private int _followed = -1;
    private GameObject? _button;

    protected override void Start()
    {
        _menu = Find("Canvas")!.GetComponent<MenuManager>();
        _holder = gameObject.parent;
    }

    protected override void LateUpdate()
    {
        // The portrait is looked up by name only when the prince changes: a name built every frame allocates.
        int prince = _menu!.currentPrince;
        if (prince != _followed || _button is { IsDestroyed: true })
        {
            _followed = prince;
            _button = _holder?.Find($"Prince{prince}");
        }

        if (_button is not null)
        {
            transform.anchoredPosition = _button.transform.anchoredPosition;
        }
    }
}
