using System.Collections;
using System.Reflection;
using Vellamoor.Game.Art;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Art;

/// <summary>
/// Finds the pictures to check: every sprite a catalogue holds in a static field or property (alone, in a list, in a
/// list of lists), and every sprite a scene's objects show once the scene is built, which also catches the pictures
/// that factories make at the sizes and colours the scenes really ask for.
/// </summary>
public static class ArtCatalogues
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The catalogue pictures, each with whether it is marked full-bleed.</summary>
    public static IEnumerable<(Sprite Sprite, bool FullBleed)> Held()
    {
        foreach (Type type in typeof(Palette).Assembly.GetTypes().Where(t => !t.ContainsGenericParameters))
        {
            foreach (FieldInfo field in type.GetFields(Statics).Where(f => HoldsSprites(f.FieldType)))
            {
                foreach (Sprite sprite in Flatten(field.GetValue(null)))
                {
                    yield return (sprite, field.IsDefined(typeof(FullBleedAttribute)));
                }
            }

            foreach (PropertyInfo property in type.GetProperties(Statics).Where(p => p.GetIndexParameters().Length == 0 && HoldsSprites(p.PropertyType)))
            {
                foreach (Sprite sprite in Flatten(property.GetValue(null)))
                {
                    yield return (sprite, property.IsDefined(typeof(FullBleedAttribute)));
                }
            }
        }
    }

    /// <summary>The names of every scene the game registers.</summary>
    public static IReadOnlyList<string> SceneNames() =>
        [.. typeof(Vellamoor.Game.Boot.ISceneDefinition).Assembly.GetTypes()
            .Where(t => typeof(Vellamoor.Game.Boot.ISceneDefinition).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => ((Vellamoor.Game.Boot.ISceneDefinition)Activator.CreateInstance(t)!).Name)];

    /// <summary>Every sprite an object of the scene shows or emits, active or not, right after the scene is built.</summary>
    public static IReadOnlyCollection<Sprite> Shown(string scene)
    {
        var harness = new GameHarness(scene);
        harness.Run(0.1);
        var found = new HashSet<Sprite>();
        var stack = new Stack<GameObject>(harness.World.Roots);
        while (stack.Count > 0)
        {
            GameObject go = stack.Pop();
            foreach (Behaviour behaviour in go.Behaviours)
            {
                switch (behaviour)
                {
                    case Image { sprite: { } sprite }:
                        found.Add(sprite);
                        break;
                    case ParticleSystem { mainTexture: { } texture }:
                        found.Add(texture);
                        break;
                }
            }

            foreach (GameObject child in go.Children)
            {
                stack.Push(child);
            }
        }

        return found;
    }

    private static bool HoldsSprites(Type type) =>
        type == typeof(Sprite) || type.GetInterfaces().Append(type).Any(i =>
            i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEnumerable<>) && HoldsSprites(i.GetGenericArguments()[0]));

    private static IEnumerable<Sprite> Flatten(object? value) => value switch
    {
        Sprite sprite => [sprite],
        IEnumerable items => items.Cast<object?>().SelectMany(Flatten),
        _ => [],
    };
}
