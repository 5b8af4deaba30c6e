/*
 * Carries the details of a 2D contact to one of the two colliders involved, flattened from the 3D
 * contact by dropping z. Create is the only way in and builds the message from the receiver's
 * side, so swapping self and other means flipping the contact normal as well.
 */
namespace MonsterChase.Engine;

/// <summary>A contact point of a 2D collision; the normal points toward the collider receiving the message.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, float Separation);

/// <summary>What a 2D collision message says about the other side.</summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] contacts;

    private Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity, ContactPoint2D[] contacts)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        RelativeVelocity = relativeVelocity;
        this.contacts = contacts;
    }

    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiving side's own collider.</summary>
    public Collider2D OtherCollider { get; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public Vector2 RelativeVelocity { get; }

    /// <summary>
    /// Create passes one point, so this is 1 and the only valid index is 0.
    /// </summary>
    public int ContactCount => contacts.Length;

    public ContactPoint2D GetContact(int index)
    {
        if (index < 0 || index >= contacts.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"the collision has {contacts.Length} contact point(s)");
        return contacts[index];
    }

    internal static Collision2D Create(PhysicsShape self, PhysicsShape other, in ContactInfo towardSelf)
    {
        // Velocity of the other side as seen by the receiver: other at (-3, 0) and self at (2, 0)
        // give (-5, 0).
        var v = Collision.ImpactVelocity(other) - Collision.ImpactVelocity(self);
        // Separation is the negated depth, so an overlap of 0.02 reads as -0.02.
        var point = new ContactPoint2D(new Vector2(towardSelf.Point.X, towardSelf.Point.Y), new Vector2(towardSelf.Normal.X, towardSelf.Normal.Y), -towardSelf.Depth);
        return new Collision2D((Collider2D)other.Owner, (Collider2D)self.Owner, new Vector2(v.X, v.Y), [point]);
    }
}
