namespace MonsterChase.Engine;

internal enum BodyKind : byte
{
    Dynamic,
    Kinematic,

    /// <summary>A character controller: moved only by its own Move calls, an obstacle to everything else.</summary>
    Controller,
}

/// <summary>What the simulation reads from a rigid body or controller component's settings.</summary>
internal interface IBodySettings
{
    BodyKind Kind { get; }
    float Mass { get; }
    float Drag { get; }
    float AngularDrag { get; }

    /// <summary>Multiplier of the world's gravity (0 when gravity is off).</summary>
    float GravityScale { get; }

    RigidbodyConstraints Constraints { get; }
    bool DetectCollisions { get; }
}

/// <summary>Run-time state of a body: velocities, pending forces and moves, and the colliders it carries.</summary>
internal sealed class PhysicsBody(Behaviour owner, IBodySettings settings)
{
    public const float MaxAngularSpeed = 7f;

    public Behaviour Owner { get; } = owner;
    public IBodySettings Settings { get; } = settings;
    public List<PhysicsShape> Shapes { get; } = [];

    public Vector3 Velocity;
    public Vector3 AngularVelocity;
    public Vector3 PendingVelocityChange;
    public Vector3 PendingAcceleration;
    public Vector3 PendingAngularChange;
    public Vector3? MoveTarget;
    public Quaternion? RotateTarget;

    /// <summary>Velocity before this step's contacts changed it (for the relative velocity of collisions).</summary>
    public Vector3 ImpactVelocity;

    public Vector3 LastPosition;
    public bool HasLastPosition;
    public bool Live;

    /// <summary>Position in this step's body list: each pair of bodies is handled once, from the earlier one.</summary>
    public int Order;

    /// <summary>Moved by a push in the current resolve pass.</summary>
    public bool Pushed;

    /// <summary>How far this step's pushes moved the body.</summary>
    public float PushedDistance;

    public Transform Transform => Owner.Transform;

    public BodyKind Kind => Settings.Kind;

    public bool IsDynamic => Settings.Kind == BodyKind.Dynamic;

    public float InverseMass => IsDynamic ? 1f / MathF.Max(Settings.Mass, 1E-7f) : 0f;

    /// <summary>Zeroes the components the constraints freeze.</summary>
    public Vector3 FreezeLinear(Vector3 v)
    {
        var c = Settings.Constraints;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0)
            v.X = 0f;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0)
            v.Y = 0f;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0)
            v.Z = 0f;
        return v;
    }

    public Vector3 FreezeAngular(Vector3 w)
    {
        var c = Settings.Constraints;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0)
            w.X = 0f;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0)
            w.Y = 0f;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0)
            w.Z = 0f;
        return w;
    }
}
