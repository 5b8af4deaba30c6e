namespace MonsterChase.Engine;

/// <summary>
/// Walks its object over the baked surface toward a destination: plans a path, accelerates and brakes along it,
/// turns toward its motion, follows the floor height and keeps out of other agents' way. Agents move after the
/// scripts' per-frame hooks.
/// </summary>
public sealed partial class NavMeshAgent : Behaviour
{
    /// <summary>A new destination closer than this to the one being walked to keeps the current path.</summary>
    public const float RepathDistance = 0.1f;

    [SerializeField]
    private float speed = 3.5f;

    [SerializeField]
    private float acceleration = 8f;

    [SerializeField]
    private float angularSpeed = 120f;

    [SerializeField]
    private float stoppingDistance;

    [SerializeField]
    private bool autoBraking = true;

    [SerializeField]
    private float radius = 0.5f;

    [SerializeField]
    private float height = 2f;

    [SerializeField]
    private float baseOffset;

    [SerializeField]
    private bool updatePosition = true;

    [SerializeField]
    private bool updateRotation = true;

    /// <summary>Top speed in metres a second.</summary>
    public float Speed
    {
        get => speed;
        set => speed = NonNegative(value, nameof(Speed));
    }

    /// <summary>Metres a second squared gained or lost on the way.</summary>
    public float Acceleration
    {
        get => acceleration;
        set => acceleration = NonNegative(value, nameof(Acceleration));
    }

    /// <summary>Turning speed in degrees a second.</summary>
    public float AngularSpeed
    {
        get => angularSpeed;
        set => angularSpeed = NonNegative(value, nameof(AngularSpeed));
    }

    /// <summary>The agent stops once it is this close to the end of its path.</summary>
    public float StoppingDistance
    {
        get => stoppingDistance;
        set => stoppingDistance = NonNegative(value, nameof(StoppingDistance));
    }

    /// <summary>Slow down before the end of the path so as to stop on it rather than overshoot.</summary>
    public bool AutoBraking
    {
        get => autoBraking;
        set => autoBraking = value;
    }

    /// <summary>Room kept between this agent and the others.</summary>
    public float Radius
    {
        get => radius;
        set => radius = NonNegative(value, nameof(Radius));
    }

    public float Height
    {
        get => height;
        set => height = NonNegative(value, nameof(Height));
    }

    /// <summary>Height of the object's pivot above the surface.</summary>
    public float BaseOffset
    {
        get => baseOffset;
        set => baseOffset = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(BaseOffset), value, "must be finite");
    }

    /// <summary>The agent moves its transform; when off, only <see cref="NextPosition"/> moves.</summary>
    public bool UpdatePosition
    {
        get => updatePosition;
        set => updatePosition = value;
    }

    /// <summary>The agent turns its transform toward its motion.</summary>
    public bool UpdateRotation
    {
        get => updateRotation;
        set => updateRotation = value;
    }

    private static float NonNegative(float value, string name) =>
        value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "must be a finite number, not negative");
}
