/*
 * Exercises the cases where a careless save would destroy data. Each test plants something at the
 * store's path or beside it, such as a folder, a FIFO, damaged JSON, foreign values, a link or a
 * leftover temporary file, then opens a store, changes a value and saves. The assertions look at
 * the file itself as well as at the store. Two further tests cover flushing a folder to disk and
 * the world's log switch, which also governs the store's messages.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Vellamoor.Platform.Tests.Storage;

/// <summary>The store never loses what the player had: unreadable files, values of other kinds, links, leftovers.</summary>
public sealed class FileStoreSafetyTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> UnusableFiles => ["a folder", "a FIFO", "corrupt, and no copy can be made"];

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void AFileThatCannotBeSetAsideIsNeverWrittenOverAndTheRunGoesOnInMemory(string what)
    {
        // Cut off in the middle of a text, so it cannot be parsed; the same bytes are compared
        // again at the end.
        byte[] corrupt = Encoding.UTF8.GetBytes("{\"AppStarts\": 41, \"Name\": \"Ad");
        FileStore store;
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(_folder.FilePath);
                store = _folder.Open();
                break;
            case "a FIFO":
                // Opening a FIFO to read normally waits for a writer, and none comes here, so a
                // store that simply opened the path would hang the test.
                MakeFifo(_folder.FilePath);
                store = _folder.Open();
                break;
            default:
                File.WriteAllBytes(_folder.FilePath, corrupt);

                // The copy's name is a folder that already exists, so the copy cannot be written.
                string blocked = Path.Combine(_folder.Directory, "blocked");
                Directory.CreateDirectory(blocked);
                // The third argument chooses the copy's path. It returns the existing folder
                // whatever it is given, so setting the file aside must fail.
                store = new FileStore(_folder.FilePath, _folder.Log.Add, _ => blocked);
                break;
        }

        string line = Assert.Single(_folder.Log);
        // Only the start and end of the line are compared, since the reason in brackets differs
        // from case to case.
        Assert.StartsWith("Saved settings could not be read (", line, StringComparison.Ordinal);
        Assert.EndsWith("could not be set aside; this run's progress stays in memory and store.json is left as it is", line, StringComparison.Ordinal);
        Assert.Empty(_folder.KeptCopies());

        store.SetInt("AppStarts", 1);
        // Saving twice shows that the store stays in memory-only mode; the single log line checked
        // below means neither save adds another.
        store.Save();
        store.Save();

        Assert.Equal(1, store.GetInt("AppStarts"));
        Assert.Single(_folder.Log);
        if (what == "a folder")
        {
            Assert.True(Directory.Exists(_folder.FilePath));
        }
        else if (what == "a FIFO")
        {
            Assert.False(File.Exists(_folder.FilePath + ".tmp"));
        }
        else
        {
            Assert.Equal(corrupt, File.ReadAllBytes(_folder.FilePath));
        }
    }

    [Fact]
    public void ValuesOfKindsTheStoreDoesNotHoldStayInTheFileAndTheirKeysAreLoggedOnce()
    {
        // Big exceeds int.MaxValue (2,147,483,647) and Half is not whole, so neither fits an int
        // although both are JSON numbers.
        File.WriteAllText(_folder.FilePath, "{\"Flag\": true, \"Half\": 1.5, \"Big\": 3000000000, \"List\": [1, {\"a\": null}], \"Starts\": 2, \"Name\": \"Ada\"}");

        FileStore store = _folder.Open();
        // The keys are listed in sorted order, not in the file's order of Flag, Half, Big, List.
        Assert.Equal(["Saved settings hold values of kinds the game does not use, kept as they are: Big, Flag, Half, List"], _folder.Log);
        Assert.Equal((2, "Ada"), (store.GetInt("Starts"), store.GetString("Name")));
        Assert.False(store.HasKey("Flag"));

        store.SetInt("Starts", 3);
        // Setting a key that held a foreign value replaces it: 1.5 becomes 7, while Flag, Big and
        // List are carried through both saves.
        store.SetInt("Half", 7);
        store.Save();
        store.Save();

        using JsonDocument saved = JsonDocument.Parse(File.ReadAllText(_folder.FilePath));
        JsonElement root = saved.RootElement;
        Assert.True(root.GetProperty("Flag").GetBoolean());
        Assert.Equal(3000000000L, root.GetProperty("Big").GetInt64());
        // Spaces are removed because only the value matters, not how the writer lays it out.
        Assert.Equal("[1,{\"a\":null}]", root.GetProperty("List").GetRawText().Replace(" ", "", StringComparison.Ordinal));
        Assert.Equal(7, root.GetProperty("Half").GetInt32());
        Assert.Equal(3, root.GetProperty("Starts").GetInt32());
        Assert.Single(_folder.Log);
    }

    [Fact]
    public void AStoreFileThatIsALinkIsWrittenThroughToItsTarget()
    {
        string real = Path.Combine(_folder.Directory, "elsewhere", "real.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{\"Starts\": 4}");
        File.CreateSymbolicLink(_folder.FilePath, real);

        FileStore store = _folder.Open();
        store.SetInt("Starts", 5);
        store.Save();

        // Renaming a new file over the link would turn the link into a plain file and leave the
        // target at 4, so both the link and the target are checked.
        Assert.Equal(real, new FileInfo(_folder.FilePath).LinkTarget);
        Assert.Contains("\"Starts\": 5", File.ReadAllText(real), StringComparison.Ordinal);
        Assert.Equal(5, _folder.Open().GetInt("Starts"));
    }

    [Fact]
    public void ALeftoverTemporaryFileFromACrashIsRemovedAtStart()
    {
        File.WriteAllText(_folder.FilePath, "{\"Starts\": 4}");
        // The leftover has the newer value but no closing brace. It is dropped and not adopted, so
        // the store reads 4 from the real file.
        File.WriteAllText(_folder.FilePath + ".tmp", "{\"Starts\": 5");

        FileStore store = _folder.Open();

        Assert.False(File.Exists(_folder.FilePath + ".tmp"));
        Assert.Equal(4, store.GetInt("Starts"));
    }

    [Fact]
    public void AFolderCanBeFlushedToDiskAfterARename()
    {
        Assert.True(NativeFiles.FlushFolder(_folder.Directory));
        // An absent folder is reported by the return value, not by an exception.
        Assert.False(NativeFiles.FlushFolder(Path.Combine(_folder.Directory, "absent")));
    }

    [Fact]
    public void SwitchingTheLogOffSilencesTheStoreToo()
    {
        FileStore store = _folder.OpenFresh();
        var world = new World(new WorldOptions { Store = store, LogSink = _folder.Log.Add });
        // The hook stays in place for both saves, so the second one fails as well and only the
        // switch can account for its silence.
        store.BeforeReplace = () => throw new IOException("disk full");
        store.SetInt("Starts", 1);

        store.Save();
        Assert.Equal(["Settings could not be saved: disk full"], _folder.Log);

        world.Log.Enabled = false;
        store.SetInt("Starts", 2);
        store.Save();
        Assert.Single(_folder.Log);
    }

    private static void MakeFifo(string path)
    {
        using Process mkfifo = Process.Start("mkfifo", [path]);
        // The FIFO must exist before the store opens the path, so the helper waits for the program
        // to end.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
