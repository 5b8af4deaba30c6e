namespace MonsterChase.Engine;

/// <summary>
/// A capsule moved only by <see cref="Move"/> and <see cref="SimpleMove"/>: it slides along colliders, climbs steps up
/// to <see cref="StepOffset"/>, does not climb slopes steeper than <see cref="SlopeLimit"/>, and is grounded when its
/// last move touched ground. Forces never move it; other bodies see it as a kinematic obstacle, and it counts as a
/// rigid body for trigger messages.
/// </summary>
public sealed class CharacterController : Collider, IBodySettings
{
    [SerializeField]
    private Vector3 center;

    [SerializeField]
    private float radius = 0.5f;

    [SerializeField]
    private float height = 2f;

    [SerializeField]
    private float slopeLimit = 45f;

    [SerializeField]
    private float stepOffset = 0.3f;

    [SerializeField]
    private float skinWidth = 0.08f;

    [SerializeField]
    private float minMoveDistance = 0.001f;

    [SerializeField]
    private bool detectCollisions = true;

    private PhysicsBody? body;
    private List<ControllerColliderHit>? hitBuffer;
    private float fallSpeed;

    public Vector3 Center
    {
        get => center;
        set => Set(ref center, value);
    }

    public float Radius
    {
        get => radius;
        set => Set(ref radius, MathF.Max(0f, value));
    }

    public float Height
    {
        get => height;
        set => Set(ref height, MathF.Max(0f, value));
    }

    /// <summary>Steepest walkable ground, in degrees.</summary>
    public float SlopeLimit
    {
        get => slopeLimit;
        set => slopeLimit = Mathf.Clamp(value, 0f, 180f);
    }

    /// <summary>Highest step the controller walks up.</summary>
    public float StepOffset
    {
        get => stepOffset;
        set => stepOffset = MathF.Max(0f, value);
    }

    /// <summary>Kept for code that reads it; contacts are resolved exactly, without a skin.</summary>
    public float SkinWidth
    {
        get => skinWidth;
        set => skinWidth = MathF.Max(0.0001f, value);
    }

    /// <summary>Moves shorter than this are ignored.</summary>
    public float MinMoveDistance
    {
        get => minMoveDistance;
        set => minMoveDistance = MathF.Max(0f, value);
    }

    /// <summary>When false, other bodies and triggers ignore the controller (its own moves still collide).</summary>
    public bool DetectCollisions
    {
        get => detectCollisions;
        set => detectCollisions = value;
    }

    /// <summary>The last move's flags included <see cref="CollisionFlags.Below"/>.</summary>
    public bool IsGrounded => (CollisionFlags & CollisionFlags.Below) != 0;

    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>The last move's displacement over the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    internal PhysicsBody Body => body ??= new PhysicsBody(this, this);

    BodyKind IBodySettings.Kind => BodyKind.Controller;
    float IBodySettings.Mass => 1f;
    float IBodySettings.Drag => 0f;
    float IBodySettings.AngularDrag => 0f;
    float IBodySettings.GravityScale => 0f;
    RigidbodyConstraints IBodySettings.Constraints => RigidbodyConstraints.FreezeAll;

    /// <summary>Moves by an absolute displacement with collisions; no gravity is added.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled)
            return CollisionFlags.None;
        var start = Transform.Position;
        var buffer = hitBuffer ??= [];
        buffer.Clear();
        var flags = motion.Magnitude < minMoveDistance ? CollisionFlags : Simulation.MoveController(this, Entry, motion, HasHitListener() ? buffer : null);
        CollisionFlags = flags;
        var dt = Time.DeltaTime;
        Velocity = dt > 0f ? (Transform.Position - start) / dt : Vector3.Zero;
        if (buffer.Count == 0)
            return flags;
        // A hit handler may move the controller again, so send from a copy.
        foreach (var hit in buffer.ToArray())
        {
            if (!IsActiveAndEnabled)
                break;
            SendHit(hit);
        }
        return flags;
    }

    /// <summary>Moves at a speed (units per second) over the frame time; y is ignored and gravity applied. True when grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        var dt = Time.DeltaTime;
        var gravity = Simulation.Gravity.Y;
        fallSpeed = IsGrounded ? gravity * dt : fallSpeed + (gravity * dt);
        Move(new Vector3(speed.X * dt, fallSpeed * dt, speed.Z * dt));
        return IsGrounded;
    }

    internal override WorldShape ComputeShape(Vector3 position, Quaternion rotation) =>
        CapsuleCollider.CapsuleShape(WorldPoint(position, rotation, center), rotation, AbsoluteScale, radius, height, 1);

    internal override PhysicsBody? FindBody() => Body.Live ? Body : null;

    internal override void Register()
    {
        Simulation.AddBody(Body);
        base.Register();
    }

    internal override void Unregister()
    {
        base.Unregister();
        Simulation.RemoveBody(Body);
    }

    private void SendHit(ControllerColliderHit hit)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b && ListensForHits(b))
                b.CallControllerColliderHit(hit);
        }
    }

    private bool HasHitListener()
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b && ListensForHits(b))
                return true;
        }
        return false;
    }

    private static bool ListensForHits(Behaviour b) => !b.IsDestroyed && !b.PendingDestroy && b.PhysicsHooks.Has(PhysicsHook.ControllerHit);
}
