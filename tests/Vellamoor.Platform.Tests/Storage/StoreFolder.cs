namespace Vellamoor.Platform.Tests.Storage;

/// <summary>A fresh folder for one test's store file, removed afterwards; the log lines the stores wrote.</summary>
public sealed class StoreFolder : IDisposable
{
    public StoreFolder()
    {
        Directory = System.IO.Directory.CreateTempSubdirectory("vellamoor-store-").FullName;
        FilePath = Path.Combine(Directory, "store.json");
    }

    public string Directory { get; }
    public string FilePath { get; }
    public List<string> Log { get; } = [];

    public FileStore Open() => new(FilePath, Log.Add);

    /// <summary>A store on a file that does not exist yet; its first-start line is checked and cleared.</summary>
    public FileStore OpenFresh()
    {
        FileStore store = Open();
        Assert.Equal(["No saved settings yet (store.json); starting afresh"], Log);
        Log.Clear();
        return store;
    }

    /// <summary>The copies kept of files that could not be read.</summary>
    public string[] KeptCopies() => System.IO.Directory.GetFiles(Directory, "store.json.corrupt-*");

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);
}
