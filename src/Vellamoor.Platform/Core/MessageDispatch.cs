/*
 * Finds a behaviour's method by name through reflection and runs it, for one behaviour or for a
 * whole object. Both entry points go through Resolve, which picks the method, and Invoke, which
 * runs it and logs what it throws. The lookups share one static cache, so the reflection search is
 * normally done once per combination of type, name and argument type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vellamoor.Platform;

/// <summary>
/// Calls a behaviour's operation by name, as delayed calls, animation events and messages do: any access level, no
/// parameter or one parameter that accepts the argument.
/// </summary>
public static class MessageDispatch
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Keyed by the argument's runtime type, null for no argument; a null result is stored too, so
    /// a missing method is not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, Type?), MethodInfo?> Cache = new();

    /// <summary>Calls the operation on one behaviour; false when it has no such operation.</summary>
    public static bool CallOn(World world, Behaviour target, string method, object? argument, bool requireReceiver)
    {
        MethodInfo? info = Resolve(target.GetType(), method, argument);
        if (info is null)
        {
            if (requireReceiver)
            {
                world.Log.Error($"Trying to Invoke method: {target.GetType().Name}.{method} couldn't be called.");
            }

            return false;
        }

        // An exception thrown by the method is logged inside Invoke, so the result is still true:
        // it means found, not succeeded.
        Invoke(world, target, info, argument);
        return true;
    }

    /// <summary>Calls the operation on every behaviour of the object, enabled or not; nothing reaches inactive objects.</summary>
    public static int SendMessage(GameObject target, string method, object? argument = null, bool requireReceiver = true)
    {
        if (!target.activeInHierarchy)
        {
            return 0;
        }

        int received = 0;
        var behaviours = target.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour b = behaviours[i];
            MethodInfo? info = Resolve(b.GetType(), method, argument);
            // An earlier receiver may have destroyed this behaviour during the same loop, so the
            // flag is read just before the call.
            if (info is not null && !b.Destroyed)
            {
                Invoke(target.World, b, info, argument);
                received++;
            }
        }

        if (received == 0 && requireReceiver)
        {
            target.World.Log.Error($"SendMessage {method} has no receiver!");
        }

        return received;
    }

    private static MethodInfo? Resolve(Type type, string method, object? argument)
    {
        return Cache.GetOrAdd((type, method, argument?.GetType()), static key =>
        {
            (Type t, string name, Type? argType) = key;
            MethodInfo? parameterless = null;
            MethodInfo? withOne = null;
            // Walks from the most derived type up, one level at a time, because reflection on a
            // derived type leaves out its bases' private methods.
            for (Type? current = t; current is not null && withOne is null; current = current.BaseType)
            {
                foreach (MethodInfo m in current.GetMethods(AnyInstance | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != name)
                    {
                        continue;
                    }

                    ParameterInfo[] ps = m.GetParameters();
                    if (ps.Length == 0)
                    {
                        parameterless ??= m;
                    }
                    else if (ps.Length == 1 && argType is not null && ps[0].ParameterType.IsAssignableFrom(argType))
                    {
                        withOne ??= m;
                    }
                }
            }

            // A one-parameter match wins even from a base type: with Hit() on the derived class
            // and Hit(int) on its base, sending 5 calls Hit(int), and sending null calls Hit().
            return withOne ?? parameterless;
        });
    }

    private static void Invoke(World world, Behaviour target, MethodInfo info, object? argument)
    {
        try
        {
            info.Invoke(target, info.GetParameters().Length == 0 ? null : [argument]);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps what the method threw, so the inner exception is the one worth
            // logging.
            world.Log.Error($"{e.InnerException.GetType().Name}: {e.InnerException.Message}");
        }
    }
}
