/*
 * Checks the layout arithmetic that links anchors, pivot, offsets, size and position, along with
 * hit containment and the clamping of an image's fill amount. Most tests take a child of a 400x200
 * parent from Child, set its layout properties and compare the derived ones. Several properties
 * are views of the same underlying values, so the tests also write through one view and read back
 * through another.
 */
using System.Numerics;

namespace Vellamoor.Platform.Tests.Engine;

public sealed class RectTransformTests
{
    /// <summary>
    /// The parent is returned as well because some tests move or scale it, which changes the
    /// child's canvas position but not its anchored one.
    /// </summary>
    private static RectTransform Child(Vector2 parentSize, out RectTransform parent)
    {
        var world = new World(new WorldOptions { LogSink = _ => { } });
        GameObject p = world.CreateObject("Parent");
        p.transform.sizeDelta = parentSize;
        parent = p.transform;
        return p.AddChild("Child").transform;
    }

    /// <summary>
    /// Size is the parent size times the anchor span, plus sizeDelta: in the second row 400 - 20 =
    /// 380 and 200 - 10 = 190. Local position is the anchor point, taken between the anchors at the
    /// pivot fraction and measured from the parent's centre, plus anchoredPosition. In the fourth
    /// row the top edge is at y = 100, and the offset of -10 gives 90.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rect size, localPosition (parent 400x200, pivot centre)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(10f, 20f), new(100f, 50f), new(100f, 50f), new(10f, 20f) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20f, -10f), new(380f, 190f), Vector2.Zero },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(5f, 5f), new(50f, 50f), new(50f, 50f), new(-195f, -95f) },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -10f), new(0f, 40f), new(400f, 40f), new(0f, 90f) },
        { new(0.25f, 0f), new(0.75f, 1f), new(0f, 0f), Vector2.Zero, Vector2.Zero, new(200f, 200f), new(-100f, -100f) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void RectSizeAndLocalPositionFollowAnchorsPivotAndOffsets(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta, Vector2 size, Vector2 local)
    {
        RectTransform rt = Child(new Vector2(400f, 200f), out _);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.anchoredPosition = anchored;
        rt.sizeDelta = sizeDelta;

        Assert.Equal(size, rt.rect.size);
        // The rect is expressed relative to the pivot, so its lower corner is zero only when the
        // pivot is.
        Assert.Equal(-pivot * size, rt.rect.min);
        Assert.Equal(new Vector3(local, 0f), rt.localPosition);

        // Moving localPosition must shift anchoredPosition by the same amount, with the anchors
        // left as they are.
        rt.localPosition = new Vector3(local + new Vector2(7f, -3f), 0f);
        Assert.Equal(anchored + new Vector2(7f, -3f), rt.anchoredPosition);
    }

    /// <summary>
    /// Writing one offset has to change both sizeDelta and anchoredPosition for the opposite corner
    /// to stay put. With pivot (0, 0) the offsets begin at (12, -8) and (-18, 8); setting offsetMin
    /// to (5, 6) makes sizeDelta (-23, 2).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0.25f)]
    public void SettingOneOffsetMovesOnlyThatCorner(float pivotX, float pivotY)
    {
        RectTransform rt = Child(new Vector2(400f, 200f), out _);
        rt.anchorMin = new Vector2(0.2f, 0.1f);
        rt.anchorMax = new Vector2(0.8f, 0.9f);
        rt.pivot = new Vector2(pivotX, pivotY);
        rt.anchoredPosition = new Vector2(12f, -8f);
        rt.sizeDelta = new Vector2(-30f, 16f);

        Vector2 max = rt.offsetMax;
        rt.offsetMin = new Vector2(5f, 6f);
        Assert.Equal(new Vector2(5f, 6f), rt.offsetMin);
        Assert.Equal(max, rt.offsetMax);
        Assert.Equal(rt.offsetMax - rt.offsetMin, rt.sizeDelta);

        Vector2 min = rt.offsetMin;
        rt.offsetMax = new Vector2(-9f, -4f);
        Assert.Equal(new Vector2(-9f, -4f), rt.offsetMax);
        Assert.Equal(min, rt.offsetMin);
        Assert.Equal(rt.offsetMax - rt.offsetMin, rt.sizeDelta);
    }

    [Fact]
    public void OffsetsAreTheCornersRelativeToTheirAnchors()
    {
        RectTransform rt = Child(new Vector2(400f, 200f), out _);
        rt.pivot = new Vector2(0.25f, 0.75f);
        rt.anchoredPosition = new Vector2(10f, 10f);
        rt.sizeDelta = new Vector2(100f, 40f);
        // The pivot splits the size between both sides: of the width 100, 25 lies left of it and
        // 75 right; of the height 40, 30 lies below and 10 above.
        Assert.Equal(new Vector2(10f - 25f, 10f - 30f), rt.offsetMin);
        Assert.Equal(new Vector2(10f + 75f, 10f + 10f), rt.offsetMax);
    }

    [Fact]
    public void PositionIsInCanvasPixelsAndItsSetterUndoesAScaledParent()
    {
        RectTransform rt = Child(new Vector2(400f, 200f), out RectTransform parent);
        parent.anchoredPosition = new Vector2(100f, 50f);
        parent.localScale = new Vector3(2f, 2f, 1f);
        rt.anchoredPosition = new Vector2(10f, -5f);

        // The root's centre is (960, 540). The parent adds its own offset unscaled, but the
        // child's (10, -5) is doubled by the parent's scale.
        Assert.Equal(new Vector3(960f + 100f + 20f, 540f + 50f - 10f, 0f), rt.position);

        // The setter works backwards from the parent's position (1060, 590): (1000 - 1060) / 2 =
        // -30 and (600 - 590) / 2 = 5.
        rt.position = new Vector3(1000f, 600f, 0f);
        Assert.Equal(new Vector2(-30f, 5f), rt.anchoredPosition);
        Assert.Equal(1000f, rt.position.X, 3);
        Assert.Equal(600f, rt.position.Y, 3);
    }

    [Fact]
    public void ContainsWorldPointFollowsScaleAndRotation()
    {
        RectTransform rt = Child(new Vector2(400f, 200f), out RectTransform parent);
        rt.sizeDelta = new Vector2(100f, 20f);
        parent.localScale = new Vector3(2f, 2f, 1f);
        // Scaling doubles the half width from 50 to 100, so 95 is inside and 105 is outside.
        Assert.True(rt.ContainsWorldPoint(new Vector2(960f + 95f, 540f)));
        Assert.False(rt.ContainsWorldPoint(new Vector2(960f + 105f, 540f)));

        // After a quarter turn the long side is vertical. The horizontal reach is now only 20, so
        // the point that was inside before is outside.
        rt.localRotation = 90f;
        Assert.True(rt.ContainsWorldPoint(new Vector2(960f, 540f + 95f)));
        Assert.False(rt.ContainsWorldPoint(new Vector2(960f + 95f, 540f)));
    }

    /// <summary>
    /// NaN needs its own case because comparisons with it are false, so a plain clamp would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void FillAmountIsClampedToZeroToOne(float value, float expected)
    {
        var world = new World(new WorldOptions { LogSink = _ => { } });
        Image image = world.CreateObject("Bar").AddComponent<Image>();
        Assert.Equal(1f, image.fillAmount);
        image.fillAmount = value;
        Assert.Equal(expected, image.fillAmount);
    }
}
