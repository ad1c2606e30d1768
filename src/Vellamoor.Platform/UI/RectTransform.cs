using System.Globalization;
using System.Numerics;

namespace Vellamoor.Platform;

/// <summary>A rectangle in local space: <see cref="x"/>, <see cref="y"/> is the lower-left corner relative to the pivot.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + (width / 2f), y + (height / 2f));

    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
}

/// <summary>
/// The placement of every scene object, in the design canvas's pixels (origin bottom left, y up): anchors in the parent's
/// rectangle, an anchored position, a size delta, a pivot, a scale and a rotation about the pivot.
/// </summary>
public sealed class RectTransform
{
    private readonly GameObject _owner;

    internal RectTransform(GameObject owner) => _owner = owner;

    public GameObject gameObject => _owner;

    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100f, 100f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector3 localScale = Vector3.One;

    /// <summary>Rotation about the pivot in degrees, counter-clockwise (the canvas's y points up).</summary>
    public float localRotation;

    public GameObject? parentObject => _owner.parent;

    public int childCount => _owner.childCount;

    public GameObject GetChild(int index) => _owner.GetChild(index);

    public GameObject? Find(string path) => _owner.Find(path);

    private Rect ParentRect => _owner.parent?.transform.rect ?? new Rect(0f, 0f, _owner.World.CanvasSize.X, _owner.World.CanvasSize.Y);

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            Vector2 size = ParentRect.size * (anchorMax - anchorMin) + sizeDelta;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle's size; setting it keeps the anchors and changes the size delta.</summary>
    public Vector2 size
    {
        get => rect.size;
        set => sizeDelta = value - (ParentRect.size * (anchorMax - anchorMin));
    }

    public Vector2 offsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            Vector2 delta = value - offsetMin;
            sizeDelta -= delta;
            anchoredPosition += delta * (Vector2.One - pivot);
        }
    }

    public Vector2 offsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            Vector2 delta = value - offsetMax;
            sizeDelta += delta;
            anchoredPosition += delta * pivot;
        }
    }

    /// <summary>The pivot's position in the parent's local space.</summary>
    public Vector3 localPosition
    {
        get => new(AnchorReference() + anchoredPosition, 0f);
        set => anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
    }

    /// <summary>The pivot's position in canvas pixels.</summary>
    public Vector3 position
    {
        get => new(Vector2.Transform(Vector2.Zero, localToWorld), 0f);
        set
        {
            Matrix3x2 parentMatrix = _owner.parent?.transform.localToWorld ?? Matrix3x2.Identity;
            Matrix3x2.Invert(parentMatrix, out Matrix3x2 inverse);
            localPosition = new Vector3(Vector2.Transform(new Vector2(value.X, value.Y), inverse), value.Z);
        }
    }

    private Vector2 AnchorReference()
    {
        Rect parentRect = ParentRect;
        Vector2 anchor = anchorMin + ((anchorMax - anchorMin) * pivot);
        return parentRect.min + (parentRect.size * anchor);
    }

    public Matrix3x2 localMatrix
    {
        get
        {
            Vector2 lp = AnchorReference() + anchoredPosition;
            return Matrix3x2.CreateScale(localScale.X, localScale.Y)
                * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(lp);
        }
    }

    /// <summary>Local space (relative to the pivot) to canvas pixels.</summary>
    public Matrix3x2 localToWorld
    {
        get
        {
            Matrix3x2 m = localMatrix;
            return _owner.parent is { } p ? m * p.transform.localToWorld : m;
        }
    }

    /// <summary>Whether a point in canvas pixels lies inside the rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(localToWorld, out Matrix3x2 inverse))
        {
            return false;
        }

        return rect.Contains(Vector2.Transform(worldPoint, inverse));
    }

    /// <summary>The centre of the rectangle in canvas pixels.</summary>
    public Vector2 WorldCenter => Vector2.Transform(rect.center, localToWorld);

    /// <summary>Sets anchors to stretch over the whole parent with no offsets.</summary>
    public RectTransform Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>The engine's text form of a position: "(x, y, z)" with two decimals.</summary>
    public static string FormatPosition(Vector3 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({p.X:F2}, {p.Y:F2}, {p.Z:F2})");
}
