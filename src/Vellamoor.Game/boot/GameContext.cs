using Microsoft.Extensions.Configuration;

namespace Vellamoor.Game.Boot;

/// <summary>What the scene builders read: the game's settings and where its files go.</summary>
public sealed class GameContext
{
    private readonly Action<string> _log;

    public GameContext(IConfiguration configuration, string dataDirectory, Action<string>? log = null)
    {
        Configuration = configuration;
        DataDirectory = dataDirectory;
        _log = log ?? (_ => { });
    }

    public IConfiguration Configuration { get; }

    /// <summary>The folder under which the game writes its files (the store lives beside them).</summary>
    public string DataDirectory { get; }

    /// <summary>
    /// A settings section bound to a record of its own, with the record's defaults for missing values. A value that
    /// does not fit its field (a hand-edited settings file, a mistyped override) must not stop the scene from loading:
    /// the whole section falls back to its defaults, with one log line. So does a value outside its range.
    /// </summary>
    public T Settings<T>(string section) where T : new()
    {
        T settings;
        try
        {
            settings = Configuration.GetSection(section).Get<T>() ?? new T();
        }
        catch (InvalidOperationException e)
        {
            _log($"Settings section {section} could not be read ({e.Message}); using its defaults");
            return new T();
        }

        if (settings is ICheckedSettings checkedSettings && checkedSettings.Problem() is { } problem)
        {
            _log($"Settings section {section} could not be read ({problem}); using its defaults");
            return new T();
        }

        return settings;
    }
}
