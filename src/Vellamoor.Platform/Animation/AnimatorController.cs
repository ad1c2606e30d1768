using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

/// <summary>The kinds of an animator parameter: the game's controllers use bools, integers and triggers.</summary>
[SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The kinds are named by the values they hold.")]
public enum ParameterKind
{
    Bool,
    Int,
    Trigger,
}

public enum ConditionMode
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

public sealed record AnimatorCondition(string parameter, ConditionMode mode, float threshold = 0f);

/// <summary>
/// A move from one state (or from any state, when <see cref="from"/> is null) to another when every condition holds;
/// with an exit time it also waits until the source state has played that far (normalized).
/// </summary>
public sealed record AnimatorTransition(string? from, string to, AnimatorCondition[] conditions, float? exitTime = null);

public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip clip, float speed = 1f)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }
    public float Speed { get; }
}

/// <summary>The state machine an animator plays: states with clips, parameters, transitions and a default state.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public string? DefaultState { get; private set; }
    public IReadOnlyDictionary<string, AnimatorState> States => _states;
    public Dictionary<string, (ParameterKind Kind, float Default)> Parameters { get; } = new(StringComparer.Ordinal);
    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a state; the first one added is the default unless another is named.</summary>
    public AnimatorController State(string name, AnimationClip clip, bool isDefault = false, float speed = 1f)
    {
        _states[name] = new AnimatorState(name, clip, speed);
        if (isDefault || DefaultState is null)
        {
            DefaultState = name;
        }

        return this;
    }

    public AnimatorController Parameter(string name, ParameterKind kind, float defaultValue = 0f)
    {
        Parameters[name] = (kind, defaultValue);
        return this;
    }

    public AnimatorController Transition(string? from, string to, float? exitTime, params AnimatorCondition[] conditions)
    {
        if (!_states.ContainsKey(to))
        {
            throw new ArgumentException($"Unknown state '{to}' in controller '{Name}'.", nameof(to));
        }

        Transitions.Add(new AnimatorTransition(from, to, conditions, exitTime));
        return this;
    }
}
