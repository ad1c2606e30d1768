/*
 * Checks the ways to look up objects and behaviours in a world: by name or path from the world, by
 * path below one object, by child index, by a script's query and by type. Most path tests share
 * the tree from BuildTree, whose repeated Canvas and Menu names and inactive branches make the
 * lookups differ. Results are compared by Path, where null means nothing was found, or by
 * reference where names repeat.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class FindTests
{
    /// <summary>
    /// Canvas/Menu/Play, Canvas/Menu/Hidden(inactive)/Deep, Canvas/PopUps(inactive)/PopUpRate/Ok, Game/Canvas/Menu/Play2,
    /// and a root "Menu" made last.
    /// </summary>
    private static World BuildTree()
    {
        // The log sink throws lines away, as these tests judge return values alone.
        var world = new World(new WorldOptions { LogSink = _ => { } });
        GameObject canvas = world.CreateObject("Canvas");
        GameObject menu = canvas.AddChild("Menu");
        menu.AddChild("Play");
        GameObject hidden = menu.AddChild("Hidden");
        hidden.AddChild("Deep");
        // Deactivating Hidden also takes Deep out of the active set, though Deep itself is never
        // switched off; the query "Deep" below relies on that.
        hidden.SetActive(false);
        GameObject popUps = canvas.AddChild("PopUps");
        popUps.AddChild("PopUpRate").AddChild("Ok");
        popUps.SetActive(false);
        GameObject game = world.CreateObject("Game");
        game.AddChild("Canvas").AddChild("Menu").AddChild("Play2");
        // Made last, so a search for a plain Menu has an older match; "/Menu" still reaches this
        // one because the leading slash starts at the roots.
        world.CreateObject("Menu");
        return world;
    }

    [Theory]
    [InlineData("Play", "Canvas/Menu/Play")]
    [InlineData("Menu/Play", "Canvas/Menu/Play")]
    [InlineData("Canvas/Menu/Play2", "Game/Canvas/Menu/Play2")]
    [InlineData("Menu/Play2", "Game/Canvas/Menu/Play2")]
    [InlineData("/Canvas/Menu/Play", "Canvas/Menu/Play")]
    [InlineData("/Canvas/Menu/Play2", null)]
    [InlineData("/Menu", "Menu")]
    [InlineData("/Game/Canvas", "Game/Canvas")]
    [InlineData("Deep", null)]
    [InlineData("Hidden", null)]
    [InlineData("Menu/Hidden/Deep", null)]
    [InlineData("PopUpRate", null)]
    [InlineData("Canvas/PopUps/PopUpRate", null)]
    [InlineData("play", null)]
    [InlineData("", null)]
    [InlineData("Nothing/Here", null)]
    public void WorldFindSeesOnlyActiveObjectsByNameOrPath(string query, string? expectedPath)
    {
        World world = BuildTree();
        // A path without a leading slash may start at any depth. "Canvas/Menu/Play2" fails under
        // the root Canvas, whose Menu has no Play2, and is then found under Game; with the slash
        // it must start at a root and gives null. Names are matched by case, so "play" finds
        // nothing.
        Assert.Equal(expectedPath, world.Find(query)?.Path);
    }

    [Fact]
    public void WithDuplicateNamesTheFirstCreatedWins()
    {
        var world = new World(new WorldOptions { LogSink = _ => { } });
        GameObject first = world.CreateObject("First");
        GameObject second = world.CreateObject("Second");
        // This Twin is made before the one under First, although First is the earlier root. A walk
        // in tree order would pick the other, so the test tells creation order from tree order.
        GameObject early = second.AddChild("Twin");
        first.AddChild("Twin");
        GameObject movedLater = world.CreateObject("Slot");
        GameObject earlySlot = world.CreateObject("Holder").AddChild("Slot");
        // Moving the object under First must not cost it its place: it was created before the Slot
        // under Holder and still wins.
        movedLater.SetParent(first);

        Assert.Same(early, world.Find("Twin"));
        Assert.Same(movedLater, world.Find("Slot"));
        Assert.NotSame(earlySlot, world.Find("Slot"));
    }

    [Fact]
    public void PathFindTriesEveryBranchOfDuplicateNames()
    {
        var world = new World(new WorldOptions { LogSink = _ => { } });
        GameObject root = world.CreateObject("Root");
        root.AddChild("Shelf").AddChild("Cup");
        // Root now has two children named Shelf, and the first holds just Cup. A search that
        // settled on the first Shelf would miss Jar, so it has to go back and try the second.
        GameObject target = root.AddChild("Shelf").AddChild("Jar");

        Assert.Same(target, world.Find("Root/Shelf/Jar"));
        Assert.Same(target, world.Find("/Root/Shelf/Jar"));
        Assert.Same(target, world.FindForScript("Root/Shelf/Jar"));
    }

    [Fact]
    public void ObjectFindIncludesInactiveChildrenAndWalksPaths()
    {
        World world = BuildTree();
        GameObject canvas = world.Find("/Canvas")!;
        Assert.Equal("Canvas/PopUps/PopUpRate/Ok", canvas.Find("PopUps/PopUpRate/Ok")?.Path);
        Assert.Equal("Canvas/Menu/Hidden", canvas.Find("Menu/Hidden")?.Path);
        // A plain name is matched against direct children; Play is a grandchild of Canvas and
        // needs the path "Menu/Play".
        Assert.Null(canvas.Find("Play"));
        Assert.Null(canvas.Find("Menu/Nope"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void GetChildOutOfRangeThrows(int index)
    {
        World world = BuildTree();
        GameObject canvas = world.Find("/Canvas")!;
        Assert.Equal(2, canvas.childCount);
        // Menu has two children, Play and Hidden, so the valid indexes are 0 and 1 and both -1 and
        // 3 fall outside.
        Assert.Equal(3, canvas.Find("Menu")!.childCount + 1);
        var e = Assert.ThrowsAny<ArgumentException>(() => canvas.Find("Menu")!.GetChild(index));
        Assert.StartsWith("Transform child out of bounds", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void GetChildCountsInactiveChildrenInSiblingOrder()
    {
        World world = BuildTree();
        GameObject menu = world.Find("/Canvas/Menu")!;
        // Hidden is inactive but still takes index 1, so an index does not shift when a sibling is
        // switched off.
        Assert.Equal(["Play", "Hidden"], Enumerable.Range(0, menu.childCount).Select(i => menu.GetChild(i).name));
    }

    [Theory]
    [InlineData("Play", "Canvas/Menu/Play")]
    [InlineData("PopUpRate", null)]
    [InlineData("Canvas/PopUps/PopUpRate", "Canvas/PopUps/PopUpRate")]
    [InlineData("Canvas/PopUps/PopUpRate/Ok", "Canvas/PopUps/PopUpRate/Ok")]
    [InlineData("Canvas/Menu/Hidden/Deep", "Canvas/Menu/Hidden/Deep")]
    [InlineData("Menu/Play", null)]
    [InlineData("Canvas/PopUps/Missing", null)]
    public void FindForScriptTakesPlainNamesActiveOnlyAndPathsFromARootThroughInactiveObjects(string query, string? expectedPath)
    {
        World world = BuildTree();
        // The slash in the query picks the rule. A plain name such as "PopUpRate" is sought among
        // active objects and gives null, while a path may pass through inactive objects but must
        // begin at a root, so "Menu/Play" fails here although World.Find resolves it.
        Assert.Equal(expectedPath, world.FindForScript(query)?.Path);
    }

    [Fact]
    public void FindObjectOfTypeReturnsDisabledBehavioursOnActiveObjectsButNothingOnInactiveOnes()
    {
        var world = new World(new WorldOptions { LogSink = _ => { } });
        GameObject off = world.CreateObject("Off");
        off.SetActive(false);
        off.AddComponent<Light>();
        // Light is enabled but its object is inactive, which is enough to hide it from the search.
        Assert.Null(world.FindObjectOfType<Light>());

        GameObject on = world.CreateObject("On");
        Light disabled = on.AddComponent<Light>();
        disabled.enabled = false;
        Assert.Same(disabled, world.FindObjectOfType<Light>());
        Assert.Equal([disabled], world.FindObjectsOfType<Light>());

        off.SetActive(true);
        Assert.Equal(2, world.FindObjectsOfType<Light>().Count);
        // Off was created before On, and once active its light is the one returned, ahead of the
        // disabled one.
        Assert.NotSame(disabled, world.FindObjectOfType<Light>());
    }
}
