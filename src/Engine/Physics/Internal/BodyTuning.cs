namespace MonsterChase.Engine;

/// <summary>Mass and damping of a 3D or 2D rigid body, checked in one place.</summary>
internal struct BodyTuning
{
    private float mass;
    private float drag;
    private float angularDrag;

    public static BodyTuning Default => new() { mass = 1f, angularDrag = 0.05f };

    public float Mass
    {
        readonly get => mass;
        set => mass = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a rigid body's mass must be positive");
    }

    /// <summary>Linear damping per second (negative values become 0).</summary>
    public float Drag
    {
        readonly get => drag;
        set => drag = MathF.Max(0f, value);
    }

    public float AngularDrag
    {
        readonly get => angularDrag;
        set => angularDrag = MathF.Max(0f, value);
    }
}
