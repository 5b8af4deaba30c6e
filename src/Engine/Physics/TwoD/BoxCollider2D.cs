namespace MonsterChase.Engine;

/// <summary>A rectangle in the x-y plane, turned with its object about z.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [SerializeField]
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => Set(ref size, value);
    }

    internal override WorldShape ComputeShape(Vector3 center, Quaternion rotation, Vector2 scale) =>
        WorldShape.Box(center, rotation, new Vector3(MathF.Abs(size.X) * scale.X * 0.5f, MathF.Abs(size.Y) * scale.Y * 0.5f, Depth));
}
