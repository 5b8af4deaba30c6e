namespace MonsterChase.Engine;

/// <summary>A snapshot of a playing state.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? name;

    internal AnimatorStateInfo(AnimatorState state, float time)
    {
        name = state.Name;
        Length = state.Length;
        NormalizedTime = time / state.Length;
        Speed = state.Speed;
        Loop = state.Loop;
    }

    /// <summary>The state's name (empty when nothing plays).</summary>
    public string Name => name ?? string.Empty;

    /// <summary>Loops played: the whole part counts finished loops, the fraction the progress in the current one.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Length { get; }

    public float Speed { get; }

    public bool Loop { get; }

    public bool IsName(string stateName) => name != null && name == stateName;
}
