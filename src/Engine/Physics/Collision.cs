namespace MonsterChase.Engine;

/// <summary>A contact point of a collision; the normal points toward the collider receiving the message.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation, Collider ThisCollider, Collider OtherCollider);

/// <summary>What a collision message says about the other side.</summary>
public sealed class Collision
{
    private readonly ContactPoint[] contacts;

    private Collision(Collider collider, Vector3 relativeVelocity, ContactPoint[] contacts)
    {
        Collider = collider;
        RelativeVelocity = relativeVelocity;
        this.contacts = contacts;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other collider's rigid body, or null when it is static.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other side's velocity minus this side's, at the moment of contact.</summary>
    public Vector3 RelativeVelocity { get; }

    public int ContactCount => contacts.Length;

    public ContactPoint[] Contacts => (ContactPoint[])contacts.Clone();

    public ContactPoint GetContact(int index)
    {
        if (index < 0 || index >= contacts.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"the collision has {contacts.Length} contact point(s)");
        return contacts[index];
    }

    internal static Collision Create(PhysicsShape self, PhysicsShape other, in ContactInfo towardSelf)
    {
        var mine = (Collider)self.Owner;
        var theirs = (Collider)other.Owner;
        var point = new ContactPoint(towardSelf.Point, towardSelf.Normal, -towardSelf.Depth, mine, theirs);
        return new Collision(theirs, ImpactVelocity(other) - ImpactVelocity(self), [point]);
    }

    internal static Vector3 ImpactVelocity(PhysicsShape shape) => shape.Body == null ? Vector3.Zero : shape.Body.ImpactVelocity;
}
