namespace MonsterChase.Engine;

/// <summary>A collider a character controller ran into during a move.</summary>
public sealed class ControllerColliderHit
{
    internal ControllerColliderHit(CharacterController controller, Collider collider, Vector3 point, Vector3 normal, Vector3 motion)
    {
        Controller = controller;
        Collider = collider;
        Point = point;
        Normal = normal;
        MoveDirection = motion.Normalized;
        MoveLength = motion.Magnitude;
    }

    public CharacterController Controller { get; }
    public Collider Collider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Where the controller touched the collider, in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>The surface normal at the touch, pointing toward the controller.</summary>
    public Vector3 Normal { get; }

    public Vector3 MoveDirection { get; }
    public float MoveLength { get; }
}
