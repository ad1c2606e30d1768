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

        RectTransform first = transform.GetChild(0).transform;
        first.localScale = Vector3.One;
        if (isVertical)
        {
            float w = transform.size.X;
            transform.size = new Vector2(w, 1f);
            itemSize = first.size.Y;
            float h = (itemSpacing * (n + 1)) + (itemSize * n);
            transform.size = new Vector2(w, h);
            float y = (h / 2f) - itemSpacing - (itemSize / 2f);
            for (int i = 0; i < n; i++)
            {
                RectTransform child = transform.GetChild(i).transform;
                child.localScale = Vector3.One;
                child.size = new Vector2(w, itemSize);
                child.localPosition = new Vector3(0f, y, 0f);
                y -= itemSpacing + itemSize;
            }
        }
        else
        {
            float hc = transform.size.Y;
            transform.size = new Vector2(1f, hc);
            itemSize = first.size.X;
            float w = (itemSpacing * (n + 1)) + (itemSize * n);
            transform.size = new Vector2(w, hc);
            float x = (w / 2f) - itemSpacing - (itemSize / 2f);
            for (int i = 0; i < n; i++)
            {
                RectTransform child = transform.GetChild(i).transform;
                child.localScale = Vector3.One;
                child.size = new Vector2(itemSize, hc);
                child.localPosition = new Vector3(x, 0f, 0f);
                x -= itemSpacing + itemSize;
            }
        }
    }
}
