namespace MonsterChase.Engine;

/// <summary>A box collider: <see cref="Center"/> and <see cref="Size"/> in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    [SerializeField]
    private Vector3 center;

    [SerializeField]
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set => Set(ref center, value);
    }

    public Vector3 Size
    {
        get => size;
        set => Set(ref size, value);
    }

    internal override WorldShape ComputeShape(Vector3 position, Quaternion rotation) =>
        WorldShape.Box(WorldPoint(position, rotation, center), rotation, Vector3.Scale(Abs(size), AbsoluteScale) * 0.5f);
}
