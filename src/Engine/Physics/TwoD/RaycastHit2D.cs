namespace MonsterChase.Engine;

/// <summary>Where a 2D ray hit; converts to false when it hit nothing.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
    }

    public Collider2D? Collider { get; }
    public Vector2 Point { get; }
    public Vector2 Normal { get; }
    public float Distance { get; }

    /// <summary>The distance as a fraction of the ray's length (0 for an unlimited ray's start).</summary>
    public float Fraction { get; }

    public Transform? Transform => Collider == null ? null : Collider.Transform;

    public Rigidbody2D? Rigidbody => Collider == null ? null : Collider.AttachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider != null;
}
