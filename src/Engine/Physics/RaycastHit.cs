namespace MonsterChase.Engine;

/// <summary>Where a ray or sphere cast hit a collider.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, in CastHit hit)
    {
        Collider = collider;
        Point = hit.Point;
        Normal = hit.Normal;
        Distance = hit.Distance;
    }

    public Collider Collider { get; }

    /// <summary>The touched point on the collider's surface, in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>The surface normal at the hit.</summary>
    public Vector3 Normal { get; }

    /// <summary>How far the ray (or the sphere's centre) travelled to the hit.</summary>
    public float Distance { get; }

    public Transform? Transform => Collider == null ? null : Collider.Transform;

    public GameObject? GameObject => Collider == null ? null : Collider.GameObject;

    public Rigidbody? Rigidbody => Collider == null ? null : Collider.AttachedRigidbody;
}
