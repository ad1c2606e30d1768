using System.Reflection;
using Microsoft.Extensions.Configuration;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Boot;

/// <summary>How a host starts the game: settings, the world's outside pieces and where files go.</summary>
public sealed record GameLaunch(IConfiguration Configuration, WorldOptions WorldOptions, string DataDirectory)
{
    /// <summary>The scene to open first; null for the game's own first scene.</summary>
    public string? FirstScene { get; init; }
}

/// <summary>Creates the world with every scene registered and the first one queued, as a fresh process.</summary>
public static class GameBoot
{
    /// <summary>
    /// The world of this process, for the managers' instance accessors (the one place the game reaches the engine
    /// without a behaviour in hand).
    /// </summary>
    public static World? CurrentWorld { get; private set; }

    public static World Create(GameLaunch launch)
    {
        ResetProcessState();
        var world = new World(launch.WorldOptions);
        CurrentWorld = world;
        var context = new GameContext(launch.Configuration, launch.DataDirectory, world.Log.Log);
        foreach (ISceneDefinition scene in SceneDefinitions())
        {
            world.Scenes.Register(scene.Name, w => scene.Build(w, context));
        }

        string first = launch.FirstScene ?? SceneNames.Intro;
        world.Scenes.LoadScene(first);
        return world;
    }

    /// <summary>
    /// The configuration the game ships with, under the user's file, environment variables and overrides. A settings
    /// file that cannot be used is skipped with a line on <paramref name="log"/>.
    /// </summary>
    public static IConfiguration LoadConfiguration(
        string? userSettingsFile,
        IEnumerable<KeyValuePair<string, string?>>? overrides = null,
        Action<string>? log = null,
        string? shippedSettingsFolder = null)
    {
        Action<string> logLine = log ?? (_ => { });
        var builder = new ConfigurationBuilder();
        SettingsFiles.Add(builder, Path.Combine(shippedSettingsFolder ?? AppContext.BaseDirectory, "gamesettings.json"), logLine);
        if (userSettingsFile is not null)
        {
            SettingsFiles.Add(builder, userSettingsFile, logLine);
        }

        builder.AddEnvironmentVariables("VELLAMOOR_");
        if (overrides is not null)
        {
            builder.AddInMemoryCollection(overrides);
        }

        return builder.Build();
    }

    /// <summary>Puts every class marked <see cref="ProcessStateAttribute"/> back to its initial values.</summary>
    public static void ResetProcessState()
    {
        foreach (Type type in typeof(GameBoot).Assembly.GetTypes())
        {
            if (type.GetCustomAttribute<ProcessStateAttribute>() is null)
            {
                continue;
            }

            MethodInfo reset = type.GetMethod("ResetProcessState", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                ?? throw new InvalidOperationException($"{type.Name} is marked as process state but has no ResetProcessState().");
            reset.Invoke(null, null);
        }
    }

    private static IEnumerable<ISceneDefinition> SceneDefinitions() =>
        typeof(GameBoot).Assembly.GetTypes()
            .Where(t => typeof(ISceneDefinition).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (ISceneDefinition)Activator.CreateInstance(t)!);
}
