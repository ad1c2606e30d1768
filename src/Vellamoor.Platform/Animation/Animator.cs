namespace Vellamoor.Platform;

/// <summary>What the animator is playing: the state's name and its normalized time (completed loops in the whole part).</summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop)
{
    public bool IsName(string stateName) => name == stateName;
}

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one layer, instant switches, parameters and triggers, a
/// speed (0 freezes time and events) and events that call named operations on the object's behaviours.
/// Deactivating the object resets it to the default state and default parameters.
/// </summary>
public sealed partial class Animator : Behaviour, IEvaluated
{
    private readonly Dictionary<string, float> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject?> _targets = new(StringComparer.Ordinal);
    private AnimatorController? _controller;
    private AnimatorState? _current;
    private float _stateTime;
    private string? _pendingState;
    private float _pendingNormalizedTime;
    private long _pendingFrame = -1;

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            _controller = value;
            ResetToDefaults();
        }
    }

    /// <summary>Playback speed; 0 pauses the state's time and its events.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>
    /// Switches to a state at the next evaluation. Without a normalized time a state that is already playing goes on;
    /// with one it restarts at that fraction. A second call in the same frame is ignored.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (_controller is null || !_controller.States.ContainsKey(stateName))
        {
            World.Log.Error($"Animator.GotoState: State could not be found ({stateName})");
            return;
        }

        long frame = World.Time.frameCount;
        if (_pendingFrame == frame && _pendingState is not null)
        {
            return;
        }

        _pendingFrame = frame;
        _pendingState = stateName;
        _pendingNormalizedTime = normalizedTime;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        if (_current is null)
        {
            string name = _controller?.DefaultState ?? "";
            return new AnimatorStateInfo(name, 0f, 0f, false);
        }

        return new AnimatorStateInfo(_current.Name, _stateTime / _current.Clip.Length, _current.Clip.Length, _current.Clip.Loop);
    }

    public void SetBool(string name, bool value) => SetValue(name, value ? 1f : 0f);
    public bool GetBool(string name) => GetValue(name) > 0.5f;
    public void SetInteger(string name, int value) => SetValue(name, value);
    public int GetInteger(string name) => (int)GetValue(name);
    public void SetTrigger(string name) => SetValue(name, 1f);

    private void SetValue(string name, float value)
    {
        if (_controller is not null && !_controller.Parameters.ContainsKey(name))
        {
            World.Log.Error($"Parameter '{name}' does not exist.");
            return;
        }

        _values[name] = value;
    }

    private float GetValue(string name) => _values.TryGetValue(name, out float v) ? v : 0f;

    private void ResetToDefaults()
    {
        _current = null;
        _stateTime = 0f;
        _pendingState = null;
        _values.Clear();
        _targets.Clear();
        if (_controller is not null)
        {
            foreach ((string name, (ParameterKind _, float defaultValue)) in _controller.Parameters)
            {
                _values[name] = defaultValue;
            }
        }
    }

    internal override void OnObjectDeactivated()
    {
        _current = null;
        _stateTime = 0f;
        _pendingState = null;
        if (_controller is not null)
        {
            foreach ((string name, (ParameterKind _, float defaultValue)) in _controller.Parameters)
            {
                _values[name] = defaultValue;
            }
        }
    }

    void IEvaluated.Evaluate(float deltaTime)
    {
        if (_controller is null)
        {
            return;
        }

        // A state asked for before the first evaluation replaces the default one without entering it.
        if (_current is null && _pendingState is null && _controller.DefaultState is { } defaultState)
        {
            if (!Enter(defaultState, 0f))
            {
                return;
            }
        }

        if (_pendingState is { } pending)
        {
            _pendingState = null;
            bool restart = !float.IsNegativeInfinity(_pendingNormalizedTime);
            if (pending != _current?.Name || restart)
            {
                float startFraction = restart ? _pendingNormalizedTime : 0f;
                if (!Enter(pending, startFraction * _controller.States[pending].Clip.Length))
                {
                    return;
                }
            }
        }

        if (!TryTransition())
        {
            return;
        }

        if (_current is null)
        {
            return;
        }

        float previous = _stateTime;
        _stateTime += deltaTime * speed * _current.Speed;
        if (_stateTime > previous && !FireEvents(previous, _stateTime, includeStart: false))
        {
            return;
        }

        ApplyPose();
    }

    private bool TryTransition()
    {
        if (_current is null)
        {
            return true;
        }

        foreach (AnimatorTransition t in _controller!.Transitions)
        {
            bool fromMatches = t.from is null ? t.to != _current.Name : t.from == _current.Name;
            if (!fromMatches)
            {
                continue;
            }

            if (t.exitTime is float exit && _stateTime / _current.Clip.Length < exit)
            {
                continue;
            }

            if (!ConditionsHold(t.conditions))
            {
                continue;
            }

            foreach (AnimatorCondition c in t.conditions)
            {
                if (_controller.Parameters.TryGetValue(c.parameter, out var p) && p.Kind == ParameterKind.Trigger)
                {
                    _values[c.parameter] = 0f;
                }
            }

            return Enter(t.to, 0f);
        }

        return true;
    }

    private bool ConditionsHold(AnimatorCondition[] conditions)
    {
        foreach (AnimatorCondition c in conditions)
        {
            float v = GetValue(c.parameter);
            bool holds = c.mode switch
            {
                ConditionMode.If => v > 0.5f,
                ConditionMode.IfNot => v <= 0.5f,
                ConditionMode.Greater => v > c.threshold,
                ConditionMode.Less => v < c.threshold,
                ConditionMode.Equals => MathF.Abs(v - c.threshold) < 1e-4f,
                ConditionMode.NotEqual => MathF.Abs(v - c.threshold) >= 1e-4f,
                _ => false,
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Enters a state at a clip time; false when an event on entry took the animator out of play.</summary>
    private bool Enter(string stateName, float time)
    {
        _current = _controller!.States[stateName];
        _stateTime = time;
        if (time <= 0f)
        {
            return FireEvents(0f, 0f, includeStart: true);
        }

        return true;
    }
}
