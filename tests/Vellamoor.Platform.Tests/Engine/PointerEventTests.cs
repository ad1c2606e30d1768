/*
 * Checks how presses, moves and releases become down, up, click, drag and drop events on UI
 * objects. Ui builds a world with an event system and a stretched canvas, the helpers put boxes
 * with probes on it, and the headless host plays the pointer. The probes write to the fixture's
 * journal, so the tests compare the exact order of events, clearing the journal between steps to
 * look at one step alone.
 */
using System.Numerics;

namespace Vellamoor.Platform.Tests.Engine;

public sealed class PointerEventTests
{
    /// <summary>
    /// World position of a box anchored at zero on the canvas; adding an anchored offset to it
    /// gives the world position, and subtracting it goes back.
    /// </summary>
    private static readonly Vector2 Center = new(960f, 540f);

    private static (EngineFixture F, GameObject Canvas) Ui()
    {
        var f = new EngineFixture();
        f.AddEventSystem();
        GameObject canvas = f.World.CreateObject("Canvas");
        canvas.transform.Stretch();
        return (f, canvas);
    }

    /// <summary>
    /// The item carries both a click probe and a drag probe. With passRays true it lets rays
    /// through while dragged, so that the object under it can be found as the drop target.
    /// </summary>
    private static GameObject Draggable(EngineFixture f, GameObject parent, bool passRays)
    {
        GameObject item = EngineFixture.Box(parent, "Item", new Vector2(-300f, 0f), new Vector2(100f, 100f)).gameObject;
        item.AddBehaviour(new ClickProbe("item", f.Journal));
        item.AddBehaviour(new DragProbe("item", f.Journal, passRays));
        return item;
    }

    [Theory]
    [InlineData(9f, false)]
    [InlineData(10f, true)]
    [InlineData(40f, true)]
    public void DragBeginsOnlyOnceThePointerMovedAtLeastTheThreshold(float distance, bool begins)
    {
        (EngineFixture f, GameObject canvas) = Ui();
        GameObject item = Draggable(f, canvas, passRays: false);
        Vector2 from = item.transform.WorldCenter;
        f.Host.Press(from);
        f.Journal.Clear();

        f.Host.Move(from + new Vector2(0f, distance));
        // At 9 nothing is sent; at exactly 10 the same move brings both BeginDrag and the first
        // Drag.
        Assert.Equal(begins ? ["item.BeginDrag", "item.Drag"] : [], f.Take());
        Assert.Equal(begins, f.World.Input.IsDragging);

        // Once begun, a drag goes on even back inside the threshold.
        f.Host.Move(from + new Vector2(0f, distance / 2f));
        Assert.Equal(begins ? ["item.Drag"] : [], f.Take());
        // A frame in which the pointer rests sends no further Drag.
        f.Host.Frame();
        Assert.Empty(f.Take());
    }

    [Fact]
    public void DragThresholdComesFromTheEventSystem()
    {
        (EngineFixture f, GameObject canvas) = Ui();
        // A move of 20 would begin a drag under the threshold of 10 seen in the test above; with
        // 30 set, it takes the full 30.
        f.World.FindObjectOfType<EventSystem>()!.pixelDragThreshold = 30;
        GameObject item = Draggable(f, canvas, passRays: false);
        Vector2 from = item.transform.WorldCenter;
        f.Host.Press(from);
        f.Host.Move(from + new Vector2(20f, 0f));
        Assert.False(f.World.Input.IsDragging);
        f.Host.Move(from + new Vector2(30f, 0f));
        Assert.True(f.World.Input.IsDragging);
    }

    /// <summary>
    /// In the first case the ray passes through the item and the zone gets the drop. In the second
    /// the item itself is hit, so it gets a Click and the zone gets nothing. EndDrag comes last in
    /// both.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "item.Up", "zone.Drop:Item", "item.EndDrag" })]
    [InlineData(false, new[] { "item.Up", "item.Click", "item.EndDrag" })]
    public void ReleaseSendsUpThenDropThenEndDragAndAnItemThatBlocksRaysIsItsOwnDropTarget(bool passRays, string[] expected)
    {
        (EngineFixture f, GameObject canvas) = Ui();
        GameObject zone = EngineFixture.Box(canvas, "Zone", new Vector2(300f, 0f), new Vector2(200f, 200f)).gameObject;
        zone.AddBehaviour(new DropProbe("zone", f.Journal));
        GameObject item = Draggable(f, canvas, passRays);
        Vector2 from = item.transform.WorldCenter;
        Vector2 to = zone.transform.WorldCenter;

        f.Host.Press(from);
        // Six steps carry the item from (660, 540) to (1260, 540). At step 3 the pointer is at
        // (960, 540), and subtracting Center gives the anchored position (0, 0). The item moves
        // before the pointer does, so it stays under it.
        for (int i = 1; i <= 6; i++)
        {
            // The item follows the pointer, as a dragged piece does.
            item.transform.anchoredPosition = Vector2.Lerp(from, to, i / 6f) - Center;
            f.Host.Move(Vector2.Lerp(from, to, i / 6f));
        }

        f.Journal.Clear();
        f.Host.Release(to);
        Assert.Equal(expected, f.Take());
    }

    [Fact]
    public void DropBubblesToTheNearestAncestorHandler()
    {
        (EngineFixture f, GameObject canvas) = Ui();
        GameObject shelf = EngineFixture.Box(canvas, "Shelf", new Vector2(300f, 0f), new Vector2(300f, 300f)).gameObject;
        shelf.AddBehaviour(new DropProbe("shelf", f.Journal));
        // Slot has no drop handler of its own, so the drop has to climb to Shelf, its parent.
        GameObject slot = EngineFixture.Box(shelf, "Slot", Vector2.Zero, new Vector2(50f, 50f)).gameObject;
        GameObject item = Draggable(f, canvas, passRays: true);

        f.Host.Drag(item.transform.WorldCenter, slot.transform.WorldCenter);
        Assert.Contains("shelf.Drop:Item", f.Journal);
        Assert.True(f.Journal.IndexOf("shelf.Drop:Item") < f.Journal.IndexOf("item.EndDrag"));
    }

    [Fact]
    public void DraggingAnAncestorCancelsThePressedControlsClick()
    {
        (EngineFixture f, GameObject canvas) = Ui();
        GameObject list = EngineFixture.Box(canvas, "List", Vector2.Zero, new Vector2(600f, 600f)).gameObject;
        list.AddBehaviour(new DragProbe("list", f.Journal, passRaysWhileDragged: false));
        GameObject entry = EngineFixture.Box(list, "Entry", Vector2.Zero, new Vector2(200f, 100f)).gameObject;
        entry.AddBehaviour(new ClickProbe("entry", f.Journal));

        f.Host.Press(Center);
        f.Host.Move(Center + new Vector2(0f, 15f));
        // The press goes to the entry, but the drag is taken by its ancestor. When the drag begins
        // the entry gets its Up early, which ends the press, so the release below brings EndDrag
        // and no Click.
        Assert.Equal(["entry.Down", "list.BeginDrag", "entry.Up", "list.Drag"], f.Take());
        f.Host.Release(Center);
        Assert.Equal(["list.EndDrag"], f.Take());
    }

    [Fact]
    public void DraggableThatIsAlsoClickableGetsTheClickWhenReleasedOverItself()
    {
        (EngineFixture f, GameObject canvas) = Ui();
        GameObject item = Draggable(f, canvas, passRays: false);
        Vector2 at = item.transform.WorldCenter;
        f.Host.Press(at);
        f.Host.Move(at + new Vector2(20f, 0f));
        f.Host.Release(at + new Vector2(20f, 0f));
        // Here the pressed object and the dragged one are the same, so the press survives the
        // drag. The release is 20 from the middle, inside the item's half width of 50, and counts
        // as a click.
        Assert.Equal(["item.Down", "item.BeginDrag", "item.Drag", "item.Up", "item.Click", "item.EndDrag"], f.Take());
    }

    private static (EngineFixture F, Button Button, GameObject Other) ButtonOverPanel()
    {
        (EngineFixture f, GameObject canvas) = Ui();
        GameObject panel = EngineFixture.Box(canvas, "Panel", Vector2.Zero, new Vector2(800f, 800f)).gameObject;
        // The panel behind the button logs whatever reaches it, which shows whether the button
        // took the press or let it through.
        panel.AddBehaviour(new ClickProbe("panel", f.Journal));
        GameObject go = EngineFixture.Box(panel, "Ok", Vector2.Zero, new Vector2(200f, 100f)).gameObject;
        Button button = go.AddComponent<Button>();
        button.onClick.AddListener(() => f.Journal.Add("ok.onClick"));
        // The panel reaches 400 from the middle and this box starts at 550, so a release here is
        // over neither the button nor the panel.
        GameObject other = EngineFixture.Box(canvas, "Other", new Vector2(600f, 0f), new Vector2(100f, 100f)).gameObject;
        return (f, button, other);
    }

    [Theory]
    [InlineData("interactable", true, new[] { "ok.onClick" })]
    [InlineData("not interactable", true, new string[0])]
    [InlineData("group not interactable", true, new string[0])]
    [InlineData("disabled", true, new[] { "panel.Down", "panel.Up", "panel.Click" })]
    [InlineData("interactable", false, new string[0])]
    public void ButtonClicksOnReleaseOverItselfOnly(string state, bool releaseOverButton, string[] expected)
    {
        (EngineFixture f, Button button, GameObject other) = ButtonOverPanel();
        // A button that is not interactable, by itself or through a group, still takes the press,
        // so the panel behind logs nothing. A disabled one no longer handles it, and the panel
        // gets the whole click.
        switch (state)
        {
            case "not interactable":
                button.interactable = false;
                break;
            case "group not interactable":
                button.gameObject.parent!.AddComponent<CanvasGroup>().interactable = false;
                break;
            case "disabled":
                button.enabled = false;
                break;
        }

        Vector2 at = button.transform.WorldCenter;
        f.Host.Press(at);
        // IsPressed is true between press and release for an interactable button alone; the
        // release clears it wherever it happens.
        Assert.Equal(state == "interactable", button.IsPressed);
        f.Host.Release(releaseOverButton ? at : other.transform.WorldCenter);
        Assert.Equal(expected, f.Take());
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void GroupThatIgnoresParentGroupsMakesItsButtonInteractableAgain()
    {
        (EngineFixture f, Button button, _) = ButtonOverPanel();
        button.gameObject.parent!.AddComponent<CanvasGroup>().interactable = false;
        // The button's own group cuts it off from the panel's group, which would otherwise block
        // it as in the case above.
        button.AddComponent<CanvasGroup>().ignoreParentGroups = true;
        f.Host.Tap(button.gameObject);
        Assert.Equal(["ok.onClick"], f.Take());
    }

    [Fact]
    public void NoEventSystemMeansNoEvents()
    {
        var f = new EngineFixture();
        GameObject canvas = f.World.CreateObject("Canvas");
        canvas.transform.Stretch();
        EngineFixture.Box(canvas, "Box", Vector2.Zero, new Vector2(100f, 100f)).gameObject.AddBehaviour(new ClickProbe("box", f.Journal));
        f.Host.Press(Center);
        f.Host.Release(Center);
        Assert.Empty(f.Journal);

        // Adding the event system later is enough to start dispatch for objects already there. The
        // earlier press and release are not replayed, as the list holds a single click.
        f.AddEventSystem();
        f.Host.Press(Center);
        f.Host.Release(Center);
        Assert.Equal(["box.Down", "box.Up", "box.Click"], f.Take());
    }
}
