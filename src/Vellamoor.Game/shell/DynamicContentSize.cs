using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Shell;

/// <summary>
/// Lays out a list container's children evenly: top to bottom (vertical) or right to left, with a gap before, between
/// and after the items, and sizes the container to fit. It runs at the end of the frame it is asked in.
/// </summary>
public sealed class DynamicContentSize : Behaviour
{
    public bool isVertical = true;
    public float itemSpacing;
    public float itemSize;

    public void SetSizeAndChildern() => StartSequence(Layout());

    private IEnumerator<Wait> Layout()
    {
        yield return Wait.EndOfFrame;
        int n = transform.childCount;
        if (n == 0)
        {
            yield break;
        }

        // Vertical lists run top to bottom and horizontal ones right to left: both start at the positive end.
        RectTransform first = transform.GetChild(0).transform;
        first.localScale = Vector3.One;
        float across = Across(transform.size);
        transform.size = Compose(1f, across);
        itemSize = Along(first.size);
        float length = (itemSpacing * (n + 1)) + (itemSize * n);
        transform.size = Compose(length, across);
        float at = (length / 2f) - itemSpacing - (itemSize / 2f);
        for (int i = 0; i < n; i++)
        {
            RectTransform child = transform.GetChild(i).transform;
            child.localScale = Vector3.One;
            child.size = Compose(itemSize, across);
            Vector2 position = Compose(at, 0f);
            child.localPosition = new Vector3(position, 0f);
            at -= itemSpacing + itemSize;
        }
    }

    private float Along(Vector2 v) => isVertical ? v.Y : v.X;

    private float Across(Vector2 v) => isVertical ? v.X : v.Y;

    /// <summary>A vector from its extent along the list and across it.</summary>
    private Vector2 Compose(float along, float across) => isVertical ? new Vector2(across, along) : new Vector2(along, across);
}
