using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// On a pop-up that can open over another one of its row (the pause over the offer or the game-over card): while a
/// pop-up before it is open, its own "Dim" stays hidden, so the room behind is dimmed once and not nearly black.
/// </summary>
public sealed class DimOnce : Behaviour
{
    private Image? _dim;

    protected override void Awake() => _dim = gameObject.Find("Dim")?.GetComponent<Image>();

    protected override void Update()
    {
        if (_dim is null || gameObject.parent is not { } row)
        {
            return;
        }

        bool dimmedBelow = false;
        foreach (GameObject other in row.Children)
        {
            if (other == gameObject)
            {
                break;
            }

            dimmedBelow |= other.activeInHierarchy && other.GetComponent<Menu>() is { IsOpen: true };
        }

        _dim.enabled = !dimmedBelow;
    }
}
