namespace MonsterChase.Engine;

/// <summary>
/// Puts its object (and the colliders on it and below it) under the simulation: gravity, velocity, forces and
/// contacts move a dynamic body; a kinematic body moves only when set or moved, and pushes dynamic ones.
/// Disabling the component takes the body out of the simulation, as if it were removed.
/// </summary>
public sealed class Rigidbody : Behaviour, IBodySettings
{
    [SerializeField]
    private BodyTuning tuning = BodyTuning.Default;

    [SerializeField]
    private bool useGravity = true;

    [SerializeField]
    private bool isKinematic;

    [SerializeField]
    private RigidbodyConstraints constraints;

    [SerializeField]
    private bool detectCollisions = true;

    private PhysicsBody? body;

    internal PhysicsBody Body => body ??= new PhysicsBody(this, this);

    private static Simulation Simulation => PhysicsWorld.Current.Space;

    public float Mass { get => tuning.Mass; set => tuning.Mass = value; }

    public float Drag { get => tuning.Drag; set => tuning.Drag = value; }

    public float AngularDrag { get => tuning.AngularDrag; set => tuning.AngularDrag = value; }

    public bool UseGravity
    {
        get => useGravity;
        set => useGravity = value;
    }

    /// <summary>A kinematic body ignores forces and gravity; it moves where it is put and pushes dynamic bodies.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
                return;
            isKinematic = value;
            if (value)
            {
                Body.Velocity = Vector3.Zero;
                Body.AngularVelocity = Vector3.Zero;
            }
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set => constraints = value;
    }

    /// <summary>When false the body neither collides nor reports contacts.</summary>
    public bool DetectCollisions
    {
        get => detectCollisions;
        set => detectCollisions = value;
    }

    public Vector3 Velocity
    {
        get => Body.Velocity;
        set => Body.Velocity = value;
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body.AngularVelocity;
        set => Body.AngularVelocity = value;
    }

    /// <summary>The body's world position; setting it teleports the body.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    BodyKind IBodySettings.Kind => isKinematic ? BodyKind.Kinematic : BodyKind.Dynamic;

    float IBodySettings.GravityScale => useGravity ? 1f : 0f;

    /// <summary>Adds a force for the next step (ignored by kinematic bodies).</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic)
            return;
        var b = Body;
        switch (mode)
        {
            case ForceMode.Force: b.PendingAcceleration += force / tuning.Mass; break;
            case ForceMode.Acceleration: b.PendingAcceleration += force; break;
            case ForceMode.Impulse: b.PendingVelocityChange += force / tuning.Mass; break;
            case ForceMode.VelocityChange: b.PendingVelocityChange += force; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, "unknown force mode");
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.TransformDirection(force), mode);

    /// <summary>
    /// A push away from <paramref name="explosionPosition"/>, fading linearly to nothing at <paramref name="explosionRadius"/>
    /// (a radius of 0 gives the full force at any distance); the upwards modifier lowers the apparent centre.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var center = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var offset = Transform.Position - center;
        var distance = offset.Magnitude;
        if (explosionRadius > 0f && distance > explosionRadius)
            return;
        var falloff = explosionRadius > 0f ? 1f - (distance / explosionRadius) : 1f;
        var direction = distance > 1E-5f ? offset / distance : Vector3.Up;
        AddForce(direction * (explosionForce * falloff), mode);
    }

    /// <summary>Moves the body to the position in the next step (a kinematic body carries its velocity into contacts).</summary>
    public void MovePosition(Vector3 position) => Body.MoveTarget = position;

    public void MoveRotation(Quaternion rotation) => Body.RotateTarget = rotation.Normalized;

    protected sealed override void OnEnable()
    {
        Simulation.AddBody(Body);
        // A pooled object is switched on again and again: the colliders are listed into a reused list.
        var colliders = ListSnapshot<Collider>.Rent();
        GameObject.GetComponentsInChildren(false, colliders);
        foreach (var collider in colliders)
            collider.SettingsChangedByBody();
        ListSnapshot<Collider>.Give(colliders);
    }

    protected sealed override void OnDisable() => Simulation.RemoveBody(Body);

    internal override void OnRemoved() => Simulation.RemoveBody(Body);
}
