namespace Vellamoor.Platform;

/// <summary>Something the host draws: it has a colour and, while enabled and a ray target, takes pointer rays.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;

    /// <summary>Whether the pointer can hit it; an alpha of 0 still blocks rays.</summary>
    public bool raycastTarget = true;
}

public enum ImageType
{
    Simple,
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>An image: a sprite (or a plain tinted rectangle when there is none), optionally filled by a fraction.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>For horizontal fills 0 grows from the left, 1 from the right; for vertical 0 from the bottom.</summary>
    public int fillOrigin;

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool preserveAspect;

    /// <summary>The filled fraction, clamped to 0..1; it only shows for filled images.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}

public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>A text label drawn inside its rectangle.</summary>
public sealed class Text : Graphic
{
    public string text = "";
    public float fontSize = 48f;
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    /// <summary>An outline around the glyphs, so text reads on any background; alpha 0 for none.</summary>
    public Color outlineColor = new(0.15f, 0.08f, 0.2f, 1f);
    public float outlineWidth = 4f;

    public Text() => raycastTarget = false;
}
