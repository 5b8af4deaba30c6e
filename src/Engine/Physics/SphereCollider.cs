namespace MonsterChase.Engine;

/// <summary>A sphere collider; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    [SerializeField]
    private Vector3 center;

    [SerializeField]
    private float radius = 0.5f;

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

    internal override WorldShape ComputeShape(Vector3 position, Quaternion rotation)
    {
        var s = AbsoluteScale;
        return WorldShape.Sphere(WorldPoint(position, rotation, center), MathF.Abs(radius) * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
