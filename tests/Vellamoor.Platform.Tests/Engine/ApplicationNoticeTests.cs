/*
 * Checks who hears the pause and quit notices and when they save the store. Scene sets up three
 * probes that write to one journal: one enabled, one disabled and one on a hidden object. The
 * tests then send a notice and compare the journal and the save count.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class ApplicationNoticeTests
{
    private static (EngineFixture F, GameObject Hidden) Scene()
    {
        var f = new EngineFixture();
        f.AddProbe(f.World.CreateObject("Active"), "on");
        f.AddProbe(f.World.CreateObject("Disabled"), "off", enabled: false);
        GameObject hidden = f.World.CreateObject("Hidden");
        f.AddProbe(hidden, "hidden");
        // The frame lets all three probes start before one is hidden; clearing the journal then
        // drops the start-up entries.
        f.Host.Frame();
        hidden.SetActive(false);
        f.Journal.Clear();
        return (f, hidden);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PauseNoticeReachesBehavioursOnActiveObjectsAndPausingSavesTheStore(bool paused)
    {
        (EngineFixture f, _) = Scene();
        int saves = f.Store.SaveCount;
        f.World.SendApplicationPause(paused);
        // The disabled probe is told too, because only the object's active state counts.
        Assert.Equal([$"on.Pause({paused})", $"off.Pause({paused})"], f.Take());
        Assert.Equal(saves + (paused ? 1 : 0), f.Store.SaveCount);
    }

    [Fact]
    public void QuitNoticeReachesActiveObjectsAndSavesTheStore()
    {
        (EngineFixture f, _) = Scene();
        f.Store.SetInt("Coins", 5);
        // Counted after SetInt, so the difference is due to the quit notice alone.
        int saves = f.Store.SaveCount;
        f.World.SendApplicationQuit();
        Assert.Equal(["on.Quit", "off.Quit"], f.Take());
        Assert.Equal(saves + 1, f.Store.SaveCount);
    }

    [Fact]
    public void TheFirstFrameTellsEveryoneTheAppIsNotPausedWithoutSaving()
    {
        var f = new EngineFixture();
        f.AddProbe(f.World.CreateObject("A"), "a");
        f.Host.Frames(3);
        // Three frames run, yet the notice must appear just once.
        Assert.Single(f.Journal, l => l == "a.Pause(False)");
        Assert.Equal(0, f.Store.SaveCount);
    }
}
