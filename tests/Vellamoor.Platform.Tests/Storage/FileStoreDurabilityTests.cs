/*
 * Checks what survives when saving or loading the settings file goes wrong. Saves are broken
 * through the store's BeforeReplace hook, which runs once the new contents are written but before
 * they take the old file's place. Loads are broken by planting bad contents before the store is
 * opened. Results are read through a second store on the same path, so they show what is on disk
 * and not what the first store remembers.
 */
using System.Text;

namespace Vellamoor.Platform.Tests.Storage;

public sealed class FileStoreDurabilityTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>The process dying between writing the new file and renaming it over the old one.</summary>
    private sealed class CrashBeforeRename : Exception;

    [Fact]
    public void ACrashBeforeTheRenameLeavesTheOldContentsAndTheNextSaveWorks()
    {
        FileStore store = _folder.OpenFresh();
        store.SetInt("Version", 1);
        store.Save();
        // Raw bytes are kept so that the later comparison catches any change to the file, not just
        // changed values.
        byte[] before = File.ReadAllBytes(_folder.FilePath);

        store.SetInt("Version", 2);
        store.SetString("Added", "yes");
        store.BeforeReplace = () => throw new CrashBeforeRename();
        // This exception is not an IOException, and Save lets it through, which imitates a process
        // that stops at that point.
        Assert.Throws<CrashBeforeRename>(store.Save);

        Assert.Equal(before, File.ReadAllBytes(_folder.FilePath));
        FileStore afterCrash = _folder.Open();
        Assert.Equal(1, afterCrash.GetInt("Version"));
        Assert.False(afterCrash.HasKey("Added"));

        // The same store still holds Version 2 and Added in memory, so without the hook a plain
        // Save writes both.
        store.BeforeReplace = null;
        store.Save();
        FileStore afterSave = _folder.Open();
        Assert.Equal((2, "yes"), (afterSave.GetInt("Version"), afterSave.GetString("Added")));
        Assert.Empty(_folder.Log);
    }

    [Fact]
    public void AFailedWriteIsLoggedKeepsTheOldFileAndTheValuesInMemory()
    {
        FileStore store = _folder.OpenFresh();
        store.SetInt("Version", 1);
        store.Save();
        store.SetInt("Version", 2);
        // Unlike the simulated crash, an IOException is caught inside Save: the call returns
        // normally and the message ends up in the log line.
        store.BeforeReplace = () => throw new IOException("disk full");

        store.Save();

        Assert.Equal(["Settings could not be saved: disk full"], _folder.Log);
        Assert.Equal(2, store.GetInt("Version"));
        Assert.Equal(1, _folder.Open().GetInt("Version"));

        store.BeforeReplace = null;
        store.Save();
        Assert.Equal(2, _folder.Open().GetInt("Version"));
    }

    /// <summary>
    /// The first column labels the case; the second is the file's contents, where null means no
    /// file is created and an empty array means a file of zero length.
    /// </summary>
    public static TheoryData<string, byte[]?> BadFiles => new()
    {
        { "missing", null },
        { "empty", [] },
        { "truncated JSON", Encoding.UTF8.GetBytes("{\"AppStarts\": 3, \"Name\": \"Ad") },
        { "garbage bytes", [0xFF, 0xFE, 0x00, 0x13, 0x37, 0xC3, 0x28, 0x80] },
        { "JSON array", Encoding.UTF8.GetBytes("[{\"AppStarts\": 3}]") },
        { "JSON text", Encoding.UTF8.GetBytes("\"AppStarts\"") },
        { "invalid UTF-8 inside a text", [.. Encoding.UTF8.GetBytes("{\"AppStarts\": 3, \"Name\": \""), 0xC3, 0x28, .. Encoding.UTF8.GetBytes("\"}")] },
        { "a lone surrogate", Encoding.UTF8.GetBytes("{\"AppStarts\": 3, \"Name\": \"\\ud800\"}") },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AnUnreadableFileStartsAnEmptyStoreWithOneLogLineAndAKeptCopy(string what, byte[]? contents)
    {
        if (contents is not null)
        {
            File.WriteAllBytes(_folder.FilePath, contents);
        }

        FileStore store = _folder.Open();

        Assert.False(store.HasKey("AppStarts"), what);
        // Nothing is salvaged: several rows hold a readable AppStarts of 3 ahead of the damage,
        // yet the store starts with no keys at all.
        Assert.Empty(store.Snapshot());
        Assert.Single(_folder.Log);
        string[] copies = _folder.KeptCopies();
        if (contents is null)
        {
            Assert.Empty(copies);
        }
        else
        {
            // The copy must match the bad file byte for byte, and the log line must name it so
            // that it can be found.
            Assert.Equal(contents, File.ReadAllBytes(Assert.Single(copies)));
            Assert.Contains(Path.GetFileName(copies[0]), _folder.Log[0], StringComparison.Ordinal);
        }

        // The store works on from there: the next save replaces the bad file with a good one.
        store.SetInt("AppStarts", 1);
        store.Save();
        // The line from the first opening is still in the shared list and would spoil the check
        // that the repaired file opens silently.
        _folder.Log.Clear();
        Assert.Equal(1, _folder.Open().GetInt("AppStarts"));
        Assert.Empty(_folder.Log);
    }

    [Fact]
    public void AFileWithAByteOrderMarkIsRead()
    {
        File.WriteAllBytes(_folder.FilePath, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"AppStarts\": 4}")]);

        Assert.Equal(4, _folder.Open().GetInt("AppStarts"));
        Assert.Empty(_folder.Log);
    }
}
