/*
 * Runs the script's call command: it finds a public method by reflection, converts the argument
 * texts to the parameter types and invokes it on a behaviour of the target object. Call walks the
 * behaviours, Candidates lists the fitting overloads, ConvertArguments tries each in turn, and
 * Invoke runs the first that converts. While the method runs, the scheduler holds a CallOrigin, so
 * that an error in a sequence the method started can be reported against the command that began
 * it, even in a later frame. Failures leave as CannotRun exceptions.
 */
using System.Globalization;
using System.Reflection;

namespace Vellamoor.Platform.Automation;

public sealed partial class ScriptPlayer
{
    /// <summary>
    /// call PATH OPERATION [ARG ...]: the first behaviour of the object with a public operation of that name and
    /// argument count; the texts are converted to the operation's parameter types.
    /// </summary>
    private void Call(ScriptCommand command)
    {
        string path = command.Arguments[0];
        string operation = command.Arguments[1];
        string[] texts = [.. command.Arguments.Skip(2)];
        GameObject target = Resolve(command, path);

        foreach (Behaviour behaviour in target.Behaviours)
        {
            MethodInfo[] candidates = Candidates(behaviour, operation, texts.Length);
            // A behaviour is passed over only here; once a live one has a candidate, the code
            // below either returns or throws, and later behaviours are not tried.
            if (behaviour.Destroyed || candidates.Length == 0)
            {
                continue;
            }

            // The first behaviour that has the operation takes the call; of its overloads, the first whose arguments convert.
            string? problem = null;
            // Candidates puts overloads with fewer string parameters first. Given Add(int) and
            // Add(string), the text 5 goes to Add(int), while five fails there and goes to
            // Add(string); the other order would send both to Add(string).
            foreach (MethodInfo method in candidates)
            {
                object?[]? arguments = ConvertArguments(method.GetParameters(), texts, out string? why);
                if (arguments is not null)
                {
                    Invoke(command, behaviour, method, arguments);
                    return;
                }

                // Keeps the reason from the overload tried first. It is set by the time of the
                // throw below, because there is at least one candidate and each one that fails
                // gives a reason.
                problem ??= why;
            }

            throw CannotRun(command, $"{behaviour.GetType().Name}.{operation}: {problem}");
        }

        string plural = texts.Length == 1 ? "argument" : "arguments";
        // Reached when no live behaviour had a candidate, which includes an object with no
        // behaviours.
        throw CannotRun(command, $"no behaviour on {path} has a public operation {operation} taking {texts.Length} {plural}");
    }

    /// <summary>The public operations of that name and argument count; overloads taking texts last, as texts take anything.</summary>
    private static MethodInfo[] Candidates(Behaviour behaviour, string operation, int argumentCount) =>
    [
        .. behaviour.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(m => m.Name == operation && !m.IsGenericMethodDefinition && m.GetParameters().Length == argumentCount)
            .OrderBy(m => m.GetParameters().Count(p => p.ParameterType == typeof(string))),
    ];

    private void Invoke(ScriptCommand command, Behaviour behaviour, MethodInfo method, object?[] arguments)
    {
        var origin = new CallOrigin(command, $"{behaviour.GetType().Name}.{method.Name}");
        // Must be set before the method runs, so that sequences it starts can be tied to this
        // command, and is cleared in the finally even on a throw, so that later ones are not.
        _world.Scheduler.Origin = origin;
        try
        {
            method.Invoke(behaviour, arguments);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps what the method threw; taking the inner exception lets the message
            // name the real error type.
            throw Failed(origin, e.InnerException);
        }
        finally
        {
            _world.Scheduler.Origin = null;
        }

        // An error inside a sequence does not come out of method.Invoke, so one that failed during
        // the call itself is picked up here.
        ThrowIfACallFailed();
    }

    /// <summary>A sequence that an operation started threw, now or in an earlier frame: the operation failed.</summary>
    private void ThrowIfACallFailed()
    {
        // Throws only when both halves of the pair are present and the origin is a CallOrigin.
        if (_world.Scheduler.TakeOriginFailure() is ({ } origin, { } error) && origin is CallOrigin call)
        {
            throw Failed(call, error);
        }
    }

    private static ScriptException Failed(CallOrigin call, Exception error) =>
        CannotRun(call.Command, $"{call.Operation} failed: {error.GetType().Name}: {error.Message}");

    /// <summary>The call that started a sequence, for its failure message.</summary>
    private sealed record CallOrigin(ScriptCommand Command, string Operation);

    /// <summary>
    /// Stops at the first text that does not convert and returns null with its reason. Both arrays
    /// have the same length, as Candidates filtered on the count; with no texts the result is an
    /// empty array, which counts as success.
    /// </summary>
    private object?[]? ConvertArguments(ParameterInfo[] parameters, string[] texts, out string? problem)
    {
        var values = new object?[texts.Length];
        for (int i = 0; i < texts.Length; i++)
        {
            if (!TryConvert(texts[i], parameters[i].ParameterType, out values[i], out problem))
            {
                return null;
            }
        }

        problem = null;
        return values;
    }

    /// <summary>
    /// Success means that problem stayed null, so a new branch must set problem whenever it has no
    /// value to give.
    /// </summary>
    private bool TryConvert(string text, Type type, out object? value, out string? problem)
    {
        problem = null;
        value = null;
        // A nullable parameter is treated as its plain type, so int? takes what int takes; no text
        // converts to null.
        Type plain = Nullable.GetUnderlyingType(type) ?? type;
        if (plain == typeof(string))
        {
            value = text;
        }
        else if (plain == typeof(GameObject))
        {
            value = _world.FindForScript(text);
            problem = value is null ? $"no object at {text}" : null;
        }
        else if (typeof(Behaviour).IsAssignableFrom(plain))
        {
            GameObject? go = _world.FindForScript(text);
            value = go?.Behaviours.FirstOrDefault(b => plain.IsInstanceOfType(b) && !b.Destroyed);
            problem = value is null ? $"no {plain.Name} at {text}" : null;
        }
        else if (plain.IsEnum)
        {
            // Enum.TryParse also takes numbers, even ones without a name, so a text starting with
            // a digit or '-' is refused before it gets there.
            bool named = text.Length > 0 && !char.IsDigit(text[0]) && text[0] != '-';
            value = named && Enum.TryParse(plain, text, ignoreCase: false, out object? parsed) ? parsed : null;
            problem = value is null ? $"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(plain))}" : null;
        }
        else if (plain == typeof(bool))
        {
            value = text switch { "true" => true, "false" => false, _ => null };
            problem = value is null ? $"\"{text}\" is not true or false" : null;
        }
        else if (plain == typeof(int) || plain == typeof(long) || plain == typeof(short) || plain == typeof(byte))
        {
            value = ConvertWhole(text, plain);
            problem = value is null ? $"\"{text}\" is not a whole number that fits {plain.Name}" : null;
        }
        else if (plain == typeof(float) || plain == typeof(double) || plain == typeof(decimal))
        {
            value = ScriptValues.TryParseDecimal(text, out double d) ? Convert.ChangeType(d, plain, CultureInfo.InvariantCulture) : null;
            problem = value is null ? $"\"{text}\" is not a decimal number (digits and '.')" : null;
        }
        else
        {
            problem = $"a {plain.Name} cannot be written in a script";
        }

        return problem is null;
    }

    private static object? ConvertWhole(string text, Type type)
    {
        if (!ScriptValues.TryParseWholeNumber(text, out long whole))
        {
            return null;
        }

        try
        {
            // Narrows the long with a range check: for a byte, 255 passes, while 300 overflows and
            // becomes null, which TryConvert reports as not fitting.
            return Convert.ChangeType(whole, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return null;
        }
    }
}
