/*
 * Checks which object a ray at a canvas point hits. Each test builds the same two overlapping
 * boxes through Layers, changes one property or adds objects, and compares the name returned by
 * world.Input.Raycast. Front covers Back at the centre, so a result of "Back" there means that
 * Front let the ray through or was no longer on top.
 */
using System.Numerics;

namespace Vellamoor.Platform.Tests.Engine;

public sealed class RaycastTests
{
    /// <summary>
    /// The middle of the canvas in pixels, where the boxes placed at offset zero overlap.
    /// </summary>
    private static readonly Vector2 Center = new(960f, 540f);

    /// <summary>A back panel over the whole canvas and a front box over its centre.</summary>
    private static (World World, Image Back, Image Front) Layers()
    {
        // The log sink discards its lines, as no test here reads them.
        var world = new World(new WorldOptions { LogSink = _ => { } });
        GameObject canvas = world.CreateObject("Canvas");
        canvas.transform.Stretch();
        Image back = EngineFixture.Box(canvas, "Back", Vector2.Zero, new Vector2(1000f, 1000f));
        // Front is created after Back under the same parent, and later siblings are hit first.
        Image front = EngineFixture.Box(canvas, "Front", Vector2.Zero, new Vector2(100f, 100f));
        return (world, back, front);
    }

    /// <summary>
    /// Zero alpha does not stop a graphic from being hit, and a disabled CanvasGroup has no effect
    /// even with blocksRaycasts off.
    /// </summary>
    [Theory]
    [InlineData("plain", "Front")]
    [InlineData("image disabled", "Back")]
    [InlineData("not a ray target", "Back")]
    [InlineData("transparent", "Front")]
    [InlineData("object inactive", "Back")]
    [InlineData("group passes rays", "Back")]
    [InlineData("disabled group", "Front")]
    public void TopmostGraphicThatTakesRaysIsHit(string change, string expected)
    {
        (World world, _, Image front) = Layers();
        switch (change)
        {
            case "image disabled":
                front.enabled = false;
                break;
            case "not a ray target":
                front.raycastTarget = false;
                break;
            case "transparent":
                front.color = Color.clear;
                break;
            case "object inactive":
                front.gameObject.SetActive(false);
                break;
            case "group passes rays":
                front.AddComponent<CanvasGroup>().blocksRaycasts = false;
                break;
            case "disabled group":
                CanvasGroup g = front.AddComponent<CanvasGroup>();
                g.blocksRaycasts = false;
                g.enabled = false;
                break;
        }

        Assert.Equal(expected, world.Input.Raycast(Center)?.name);
    }

    /// <summary>
    /// Inner lies inside Front and has no blocking setting of its own, so it inherits the
    /// pass-through and the ray reaches Back. With ignoreParentGroups on its own group, it takes
    /// the ray again.
    /// </summary>
    [Theory]
    [InlineData(false, "Back")]
    [InlineData(true, "Inner")]
    public void GroupThatPassesRaysCoversItsSubtreeUnlessAChildGroupIgnoresIt(bool childIgnoresParent, string expected)
    {
        (World world, _, Image front) = Layers();
        front.AddComponent<CanvasGroup>().blocksRaycasts = false;
        Image inner = EngineFixture.Box(front.gameObject, "Inner", Vector2.Zero, new Vector2(50f, 50f));
        if (childIgnoresParent)
        {
            inner.AddComponent<CanvasGroup>().ignoreParentGroups = true;
        }

        Assert.Equal(expected, world.Input.Raycast(Center)?.name);
    }

    [Fact]
    public void RectMaskClipsHitsOfItsChildren()
    {
        (World world, _, Image front) = Layers();
        front.AddComponent<RectMask>();
        // Overflow spans 0 to 200 pixels right of the centre, while the mask on Front ends at 50.
        // A ray at +40 is inside both; at +120 it is inside Overflow but outside the mask, so it
        // falls to Back.
        Image overflow = EngineFixture.Box(front.gameObject, "Overflow", new Vector2(100f, 0f), new Vector2(200f, 50f));
        Assert.Equal("Overflow", world.Input.Raycast(Center + new Vector2(40f, 0f))?.name);
        Assert.Equal("Back", world.Input.Raycast(Center + new Vector2(120f, 0f))?.name);
        Assert.NotNull(overflow);
    }

    [Fact]
    public void HigherSortingOrderRootsAreHitFirstAndLaterSiblingsCoverEarlierOnes()
    {
        (World world, Image back, _) = Layers();
        GameObject overlay = world.CreateObject("Overlay");
        overlay.transform.Stretch();
        EngineFixture.Box(overlay, "PopUp", Vector2.Zero, new Vector2(100f, 100f));
        // Overlay was created last, yet a negative order puts it behind the first root, so sorting
        // order outweighs creation order.
        overlay.AddComponent<Canvas>().sortingOrder = -1;
        Assert.Equal("Front", world.Input.Raycast(Center)?.name);

        overlay.GetComponent<Canvas>()!.sortingOrder = 5;
        Assert.Equal("PopUp", world.Input.Raycast(Center)?.name);

        // Overlay is switched off so that only sibling order within the first root decides the
        // next hit.
        overlay.SetActive(false);
        back.gameObject.SetAsLastSibling();
        Assert.Equal("Back", world.Input.Raycast(Center)?.name);
    }
}
