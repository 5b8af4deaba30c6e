/*
 * Adapts a game object to the flat physics simulation while keeping its own serialized settings.
 * The component passes itself to a PhysicsBody created on first use, which holds the motion state,
 * and exposes its settings through IBodySettings. Planar vectors gain a z on the way in and lose
 * it on the way out. Enabling registers the body and tells its colliders; disabling or removal
 * takes it out of the simulation.
 */
namespace MonsterChase.Engine;

public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, velocity, forces and contacts.</summary>
    Dynamic = 0,

    /// <summary>Moved only where it is put or by its velocity; pushes dynamic bodies.</summary>
    Kinematic = 1,

    /// <summary>Never moves; its colliders are static.</summary>
    Static = 2,
}

public enum ForceMode2D
{
    Force = 0,
    Impulse = 1,
}

/// <summary>A body in the flat 2D world: moves in x-y and turns about z only.</summary>
public sealed class Rigidbody2D : Behaviour, IBodySettings
{
    [SerializeField]
    private RigidbodyType2D bodyType;

    [SerializeField]
    private BodyTuning tuning = BodyTuning.Default;

    [SerializeField]
    private float gravityScale = 1f;

    [SerializeField]
    private bool freezeRotation;

    private PhysicsBody? body;

    internal PhysicsBody Body => body ??= new PhysicsBody(this, this);

    private static Simulation Simulation => PhysicsWorld.Current.Flat;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value)
                return;
            bodyType = value;
            // Leaving Dynamic, or switching between Kinematic and Static, drops all motion, so a
            // velocity meant for a kinematic body must be set after its type.
            if (value != RigidbodyType2D.Dynamic)
            {
                Body.Velocity = Vector3.Zero;
                Body.AngularVelocity = Vector3.Zero;
            }
            // An inactive body only stores the new type; Register reads it at the next OnEnable.
            if (IsActiveAndEnabled)
                Reregister();
        }
    }

    public bool IsKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        // False selects Dynamic whatever the type was, so it also turns a Static body Dynamic.
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public float Mass { get => tuning.Mass; set => tuning.Mass = value; }

    public float Drag { get => tuning.Drag; set => tuning.Drag = value; }

    public float AngularDrag { get => tuning.AngularDrag; set => tuning.AngularDrag = value; }

    public float GravityScale
    {
        get => gravityScale;
        set => gravityScale = value;
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set => freezeRotation = value;
    }

    public Vector2 Velocity
    {
        get => new(Body.Velocity.X, Body.Velocity.Y);
        set => Body.Velocity = new Vector3(value.X, value.Y, 0f);
    }

    /// <summary>Degrees per second about z.</summary>
    public float AngularVelocity
    {
        get => Body.AngularVelocity.Z * Mathf.Rad2Deg;
        // Converts to radians for the body: 180 degrees per second is stored as about 3.14.
        set => Body.AngularVelocity = new Vector3(0f, 0f, value * Mathf.Deg2Rad);
    }

    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set => Transform.Position = new Vector3(value.X, value.Y, Transform.Position.Z);
    }

    BodyKind IBodySettings.Kind => bodyType == RigidbodyType2D.Dynamic ? BodyKind.Dynamic : BodyKind.Kinematic;

    RigidbodyConstraints IBodySettings.Constraints =>
        RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY
        | (freezeRotation ? RigidbodyConstraints.FreezeRotationZ : RigidbodyConstraints.None);

    bool IBodySettings.DetectCollisions => true;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic)
            return;
        // Mass is applied here, at call time: force (10, 0) on mass 2 adds (5, 0), and a later
        // mass change does not rescale what is already pending.
        var f = new Vector3(force.X, force.Y, 0f) / tuning.Mass;
        if (mode == ForceMode2D.Impulse)
            Body.PendingVelocityChange += f;
        else
            Body.PendingAcceleration += f;
    }

    /// <summary>
    /// Keeps the current z and leaves a target on the body instead of writing the transform, as
    /// Position does.
    /// </summary>
    public void MovePosition(Vector2 position) => Body.MoveTarget = new Vector3(position.X, position.Y, Transform.Position.Z);

    protected sealed override void OnEnable() => Register();

    protected sealed override void OnDisable() => Simulation.RemoveBody(Body);

    internal override void OnRemoved() => Simulation.RemoveBody(Body);

    private void Register()
    {
        // A Static body is not added to the simulation, but its colliders are still notified
        // below.
        if (bodyType != RigidbodyType2D.Static)
            Simulation.AddBody(Body);
        foreach (var collider in GetComponentsInChildren<Collider2D>())
            collider.BodyChanged();
    }

    private void Reregister()
    {
        // Removal comes first because Register skips Static bodies; without it, one turned Static
        // would stay simulated.
        Simulation.RemoveBody(Body);
        Register();
    }
}
