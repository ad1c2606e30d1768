/*
 * Covers the store's everyday contract: typed reads with defaults, key presence, round trips
 * through the file, and when values reach the disk. Set and delete calls change memory alone until
 * Save is called, by the test or by the world on a pause or quit notice. Tests therefore tell
 * memory from disk by opening a second store on the same path.
 */
namespace Vellamoor.Platform.Tests.Storage;

public sealed class FileStoreTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AbsentKeysAndKeysOfTheOtherTypeReadAsDefaults()
    {
        FileStore store = _folder.OpenFresh();
        store.SetInt("Count", 3);
        store.SetString("Name", "Ada");

        Assert.Equal((0, ""), (store.GetInt("Missing"), store.GetString("Missing")));
        Assert.Equal(7, store.GetInt("Missing", 7));
        // Reading a key as the other type gives the default, with no conversion and no exception,
        // and the stored value stays intact, as the last assertion shows.
        Assert.Equal("", store.GetString("Count"));
        Assert.Equal(0, store.GetInt("Name"));
        Assert.Equal((3, "Ada"), (store.GetInt("Count"), store.GetString("Name")));
    }

    [Fact]
    public void HasKeySeesAKeyHoldingZeroOrEmptyUntilItIsDeleted()
    {
        FileStore store = _folder.OpenFresh();
        Assert.False(store.HasKey("TutorialPassed"));

        store.SetInt("TutorialPassed", 0);
        store.SetString("Blank", "");

        // Zero and the empty text are also what absent keys read as, so HasKey is the way to tell
        // a stored default from a missing key.
        Assert.True(store.HasKey("TutorialPassed"));
        Assert.True(store.HasKey("Blank"));
        store.DeleteKey("TutorialPassed");
        Assert.False(store.HasKey("TutorialPassed"));
        Assert.False(store.HasKey("tutorialpassed"));
    }

    [Fact]
    public void SavedValuesSurviveANewStoreOnTheSameFileWithTheirTypes()
    {
        FileStore store = _folder.OpenFresh();
        store.SetInt("Zero", 0);
        store.SetInt("Lowest", int.MinValue);
        store.SetInt("Highest", int.MaxValue);
        store.SetString("Text", "Prinz \"Élan\" 🐸\nzweite Zeile");
        store.SetString("Empty", "");
        // A text made of digits must come back as text: GetInt on it later gives 0, not 42.
        store.SetString("Digits", "42");
        store.SetInt("Gone", 1);
        store.DeleteKey("Gone");
        store.Save();

        FileStore reopened = _folder.Open();

        // Comparing whole snapshots covers values, types and the absence of the deleted key
        // together.
        Assert.Equal(store.Snapshot(), reopened.Snapshot());
        Assert.Equal(0, reopened.GetInt("Digits"));
        Assert.False(reopened.HasKey("Gone"));
        Assert.Empty(_folder.Log);
    }

    [Fact]
    public void ValuesSetWithoutASaveAreNotOnDisk()
    {
        FileStore store = _folder.OpenFresh();
        store.SetInt("Kept", 1);
        store.Save();
        store.SetInt("Unsaved", 2);
        store.SetInt("Kept", 3);

        // The first store still holds Kept as 3 in memory, but the file has the 1 from the only
        // save.
        FileStore other = _folder.Open();

        Assert.False(other.HasKey("Unsaved"));
        Assert.Equal(1, other.GetInt("Kept"));
    }

    [Theory]
    [InlineData("pause", true)]
    [InlineData("quit", true)]
    [InlineData("resume", false)]
    public void TheWorldSavesTheStoreWhenTheAppIsPausedOrQuits(string notice, bool saved)
    {
        FileStore store = _folder.OpenFresh();
        var world = new World(new WorldOptions { Store = store, LogSink = _folder.Log.Add });
        new HeadlessHost(world).Frame();
        // Set after the frame and never saved here, so it can reach the disk only through the
        // notice sent below.
        store.SetString("Day", "3");

        switch (notice)
        {
            case "pause":
                world.SendApplicationPause(true);
                break;
            case "resume":
                world.SendApplicationPause(false);
                break;
            default:
                world.SendApplicationQuit();
                break;
        }

        // For resume no file has been written at all, so the new store starts empty and HasKey is
        // false.
        Assert.Equal(saved, _folder.Open().HasKey("Day"));
    }
}
