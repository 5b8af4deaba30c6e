namespace MonsterChase.Engine;

/// <summary>A circle in the x-y plane; its radius grows with the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [SerializeField]
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Set(ref radius, value);
    }

    internal override WorldShape ComputeShape(Vector3 center, Quaternion rotation, Vector2 scale) =>
        WorldShape.Capsule(center - new Vector3(0f, 0f, Depth), center + new Vector3(0f, 0f, Depth), MathF.Abs(radius) * MathF.Max(scale.X, scale.Y));
}
