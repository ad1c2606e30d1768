namespace Vellamoor.Platform;

/// <summary>
/// The desktop's advertising identifier: a random identifier made once per install and kept in a file of the
/// platform's own, apart from the game's store. With ad tracking limited the game gets "" and the flag off, as a phone
/// answers; the identifier itself is kept for when the limit is lifted.
/// </summary>
public sealed class InstallAdvertisingId : IAdvertisingIdProvider
{
    public const string FileName = "advertising-id";

    private readonly string _file;
    private readonly bool _limitAdTracking;

    /// <param name="file">The install's identifier file.</param>
    /// <param name="limitAdTracking">Give the game "" instead of the identifier.</param>
    public InstallAdvertisingId(string file, bool limitAdTracking)
    {
        _file = file;
        _limitAdTracking = limitAdTracking;
    }

    /// <summary>The request reads (or makes) the file in the background and answers on the main thread.</summary>
    public void RequestAdvertisingId(World world, Action<AdvertisingIdResult> onResult)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(onResult);
        WebTraffic.Answer? answer = null;
        answer = world.Web.Track(Task.Run(Resolve).ContinueWith(t => world.PostToMainThread(() =>
        {
            answer!.Take();
            onResult(t.Result);
        }), TaskScheduler.Default));
    }

    /// <summary>Gives the install a new identifier, as a phone's "reset advertising ID" does.</summary>
    public static string Reset(string file)
    {
        string id = Guid.NewGuid().ToString("D");
        Write(file, id);
        return id;
    }

    private AdvertisingIdResult Resolve()
    {
        if (_limitAdTracking)
        {
            return new AdvertisingIdResult("", false, "");
        }

        try
        {
            string? kept = File.Exists(_file) ? File.ReadAllText(_file).Trim() : null;
            string id = Guid.TryParseExact(kept, "D", out _) ? kept! : Reset(_file);
            return new AdvertisingIdResult(id, true, "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An identifier that cannot be kept would name a new player every start: better none at all.
            return new AdvertisingIdResult("", false, e.Message);
        }
    }

    private static void Write(string file, string id)
    {
        string? folder = Path.GetDirectoryName(file);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        string temp = file + ".tmp";
        File.WriteAllText(temp, id + "\n");
        File.Move(temp, file, overwrite: true);
    }
}
