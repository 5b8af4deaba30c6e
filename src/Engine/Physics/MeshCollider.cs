namespace MonsterChase.Engine;

/// <summary>
/// A mesh collider, approximated by the box of the mesh's local bounds (our meshes are built from primitives,
/// so the box is what collides). <see cref="Convex"/> is kept for code that reads it.
/// </summary>
public sealed class MeshCollider : Collider
{
    [SerializeField]
    private Bounds meshBounds = new(Vector3.Zero, Vector3.One);

    [SerializeField]
    private bool convex;

    /// <summary>The mesh's bounds in the object's local space.</summary>
    public Bounds MeshBounds
    {
        get => meshBounds;
        set => Set(ref meshBounds, value);
    }

    public bool Convex
    {
        get => convex;
        set => convex = value;
    }

    internal override WorldShape ComputeShape(Vector3 position, Quaternion rotation) =>
        WorldShape.Box(WorldPoint(position, rotation, meshBounds.Center), rotation, Vector3.Scale(Abs(meshBounds.Size), AbsoluteScale) * 0.5f);
}
