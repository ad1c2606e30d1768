namespace Vellamoor.Platform;

/// <summary>Fades and gates a whole subtree: its alpha multiplies every graphic below; it can let rays pass through.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    public bool blocksRaycasts = true;
    public bool interactable = true;

    /// <summary>Stops the settings of groups above this one from reaching below it.</summary>
    public bool ignoreParentGroups;
}

/// <summary>Marks a root as a drawing layer: roots draw in ascending sorting order, then creation order.</summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder;
}

/// <summary>Clips its children's drawing and pointer hits to its own rectangle (scroll views).</summary>
public sealed class RectMask : Behaviour
{
}

/// <summary>The main camera: converts screen pixels to world positions (the canvas is the world, one pixel a unit).</summary>
public sealed class Camera : Behaviour
{
    public Color backgroundColor = new(0.12f, 0.07f, 0.2f, 1f);

    /// <summary>Screen pixels (origin bottom left) at a depth to a world position at that depth.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Asked of the scene's camera, as the game's drag code does.")]
    public System.Numerics.Vector3 ScreenToWorldPoint(System.Numerics.Vector3 screen) => screen;

    /// <summary>The first camera among the active objects.</summary>
    public static Camera? Main(World world) => world.FindObjectOfType<Camera>();
}
