namespace MonsterChase.Engine;

/// <summary>
/// The definition of a state machine, built in code and shared by any number of animators: parameters, states
/// (the first added is the default one), transitions between states and transitions from any state.
/// </summary>
public sealed class AnimatorController(string name = "")
{
    private readonly List<AnimatorControllerParameter> parameters = [];
    private readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorStateTransition> anyStateTransitions = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorControllerParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorStateTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>The state an animator enters first; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public AnimatorController AddParameter(string parameterName, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameterName);
        if (parameterIndex.ContainsKey(parameterName))
            throw new ArgumentException($"the controller {Name} already has a parameter named {parameterName}", nameof(parameterName));
        parameterIndex.Add(parameterName, parameters.Count);
        parameters.Add(new AnimatorControllerParameter(parameterName, type, defaultValue));
        return this;
    }

    public AnimatorController AddFloat(string parameterName, float defaultValue = 0f) => AddParameter(parameterName, AnimatorControllerParameterType.Float, defaultValue);

    public AnimatorController AddInt(string parameterName, int defaultValue = 0) => AddParameter(parameterName, AnimatorControllerParameterType.Int, defaultValue);

    public AnimatorController AddBool(string parameterName, bool defaultValue = false) => AddParameter(parameterName, AnimatorControllerParameterType.Bool, defaultValue ? 1f : 0f);

    public AnimatorController AddTrigger(string parameterName) => AddParameter(parameterName, AnimatorControllerParameterType.Trigger);

    /// <summary>Adds a state playing <paramref name="clip"/> (a state without a clip holds the rest pose for 1 s a loop).</summary>
    public AnimatorState AddState(string stateName, AnimationClip? clip = null, float speed = 1f, bool loop = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(stateName);
        if (FindState(stateName) != null)
            throw new ArgumentException($"the controller {Name} already has a state named {stateName}", nameof(stateName));
        var state = new AnimatorState(stateName, clip, speed, loop);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>A transition taken from whichever state is playing (checked before the state's own transitions).</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = new AnimatorStateTransition(CheckOwn(destination)) { CanTransitionToSelf = false };
        anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string stateName) => states.Find(s => s.Name == stateName);

    internal int IndexOfParameter(string parameterName) => parameterIndex.TryGetValue(parameterName, out var i) ? i : -1;

    internal AnimatorState CheckOwn(AnimatorState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!states.Contains(state))
            throw new ArgumentException($"the state {state.Name} belongs to another controller", nameof(state));
        return state;
    }
}

/// <summary>A named state: a clip played at a speed, looping or holding its last pose, and its outgoing transitions.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> transitions = [];

    internal AnimatorState(string name, AnimationClip? clip, float speed, bool loop)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
        Loop = loop;
    }

    public string Name { get; }

    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; }

    public bool Loop { get; set; }

    /// <summary>Seconds of one loop of the clip (1 without a clip).</summary>
    public float Length => Clip != null ? Clip.Length : 1f;

    public IReadOnlyList<AnimatorStateTransition> Transitions => transitions;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        var transition = new AnimatorStateTransition(destination);
        transitions.Add(transition);
        return transition;
    }
}

/// <summary>
/// A move to another state, taken when every condition holds and (with an exit time) the source state has played
/// to that normalised time; it cross-fades for <see cref="Duration"/> seconds.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorStateTransition(AnimatorState destination)
    {
        Destination = destination;
    }

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the source state; below 1 it applies on every loop.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Seconds of cross-fade (0 switches at once).</summary>
    public float Duration { get; set; }

    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; set; }

    /// <summary>For transitions from any state: whether it may restart the state that is playing.</summary>
    public bool CanTransitionToSelf { get; set; } = true;

    public AnimatorStateTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    /// <summary>When the bool or trigger is set.</summary>
    public AnimatorStateTransition If(string parameter) => When(parameter, AnimatorConditionMode.If);

    public AnimatorStateTransition IfNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot);

    public AnimatorStateTransition WithExitTime(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = Math.Max(0f, normalizedTime);
        return this;
    }

    public AnimatorStateTransition WithDuration(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        return this;
    }

    public AnimatorStateTransition WithOffset(float normalizedTime)
    {
        Offset = normalizedTime;
        return this;
    }
}
