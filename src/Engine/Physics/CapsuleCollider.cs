namespace MonsterChase.Engine;

/// <summary>A capsule collider along the local X (0), Y (1) or Z (2) axis; <see cref="Height"/> includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    [SerializeField]
    private Vector3 center;

    [SerializeField]
    private float radius = 0.5f;

    [SerializeField]
    private float height = 2f;

    [SerializeField]
    private int direction = 1;

    public Vector3 Center
    {
        get => center;
        set => Set(ref center, value);
    }

    public float Radius
    {
        get => radius;
        set => Set(ref radius, value);
    }

    public float Height
    {
        get => height;
        set => Set(ref height, value);
    }

    /// <summary>The axis of the capsule: 0 = X, 1 = Y, 2 = Z.</summary>
    public int Direction
    {
        get => direction;
        set
        {
            if (value is < 0 or > 2)
                throw new ArgumentOutOfRangeException(nameof(value), value, "a capsule's direction is 0 (X), 1 (Y) or 2 (Z)");
            Set(ref direction, value);
        }
    }

    internal override WorldShape ComputeShape(Vector3 position, Quaternion rotation) =>
        CapsuleShape(WorldPoint(position, rotation, center), rotation, AbsoluteScale, radius, height, direction);

    /// <summary>A capsule's world shape from its centre, axis and sizes (the character controller's too).</summary>
    internal static WorldShape CapsuleShape(Vector3 worldCenter, Quaternion rotation, Vector3 scale, float radius, float height, int axis)
    {
        var along = scale[axis];
        var across = MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        var r = MathF.Abs(radius) * across;
        var half = MathF.Max(0f, (MathF.Abs(height) * along * 0.5f) - r);
        var local = Vector3.Zero;
        local[axis] = 1f;
        var offset = rotation * local * half;
        return WorldShape.Capsule(worldCenter - offset, worldCenter + offset, r);
    }
}
