namespace MonsterChase.Engine;

public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that stays set until a transition uses it (or it is reset).</summary>
    Trigger,
}

public enum AnimatorConditionMode
{
    /// <summary>The bool or trigger is set.</summary>
    If,

    /// <summary>The bool or trigger is not set.</summary>
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

public enum AnimatorUpdateMode
{
    /// <summary>Game time: stops at time scale 0.</summary>
    Normal,

    /// <summary>Unscaled time: plays on while the game is frozen.</summary>
    UnscaledTime,
}

/// <summary>What an animation channel drives on its part, as an offset from the part's rest pose.</summary>
public enum AnimatedProperty
{
    /// <summary>Added to the rest local position.</summary>
    Position,

    /// <summary>Euler degrees turned on top of the rest local rotation.</summary>
    Rotation,

    /// <summary>Multiplies the rest local scale per axis (1 is the rest scale).</summary>
    Scale,
}

/// <summary>A named parameter of a controller with its starting value.</summary>
public sealed record AnimatorControllerParameter(string Name, AnimatorControllerParameterType Type, float DefaultValue);

/// <summary>One test of a transition: a parameter against a threshold.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, string Parameter, float Threshold);
