using Microsoft.Extensions.Configuration;

namespace Vellamoor.Game.Boot;

/// <summary>What the scene builders read: the game's settings and where its files go.</summary>
public sealed class GameContext
{
    public GameContext(IConfiguration configuration, string dataDirectory)
    {
        Configuration = configuration;
        DataDirectory = dataDirectory;
    }

    public IConfiguration Configuration { get; }

    /// <summary>The folder under which the game writes its files (the store lives beside them).</summary>
    public string DataDirectory { get; }

    /// <summary>A settings section bound to a record of its own, with the record's defaults for missing values.</summary>
    public T Settings<T>(string section) where T : new() => Configuration.GetSection(section).Get<T>() ?? new T();
}
