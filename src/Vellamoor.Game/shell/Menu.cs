using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// The animated panel behaviour of every menu and pop-up. Its controller opens the panel while "IsOpen" is true and
/// plays the closing animation when it turns false.
/// </summary>
public sealed class Menu : Behaviour
{
    private Animator? _animtor;

    public bool IsOpen
    {
        get => _animtor?.GetBool("IsOpen") ?? false;
        set => _animtor?.SetBool("IsOpen", value);
    }

    protected override void Awake()
    {
        _animtor = GetComponent<Animator>();

        // The panel fills exactly the area its anchors give it.
        transform.offsetMin = System.Numerics.Vector2.Zero;
        transform.offsetMax = System.Numerics.Vector2.Zero;
    }

    /// <summary>Deactivates the panel's own object (bound to the end of closing animations).</summary>
    public void ResetObject() => gameObject.SetActive(false);

    /// <summary>Deactivates an active object found by name; nothing happens when there is none.</summary>
    public void DisableObject(string name) => World.Find(name)?.SetActive(false);
}
