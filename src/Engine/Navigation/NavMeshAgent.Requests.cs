namespace MonsterChase.Engine;

// What scripts ask of an agent and read back from it.
public sealed partial class NavMeshAgent
{
    [NonSerialized]
    private readonly List<Vector3> corners = [];

    [NonSerialized]
    private bool placed;

    [NonSerialized]
    private int span = -1;

    [NonSerialized]
    private Vector3 position;

    [NonSerialized]
    private bool hasDestination;

    [NonSerialized]
    private Vector3 requested;

    [NonSerialized]
    private Vector3 goal;

    [NonSerialized]
    private bool pending;

    // A destination taken while the surface was still baking, not yet checked against it.
    [NonSerialized]
    private bool deferredRequest;

    [NonSerialized]
    private bool hasPath;

    [NonSerialized]
    private int cornerIndex;

    [NonSerialized]
    private NavMeshPathStatus status = NavMeshPathStatus.PathInvalid;

    [NonSerialized]
    private bool arrived;

    [NonSerialized]
    private float arrivedRemaining;

    [NonSerialized]
    private bool isStopped;

    [NonSerialized]
    private Vector3 velocity;

    [NonSerialized]
    private bool velocityOverride;

    [NonSerialized]
    private Vector3 desiredVelocity;

    /// <summary>
    /// Asks the agent to walk to <paramref name="target"/>; may be called every frame. True when the request was
    /// taken: the path is planned before the agents next move (<see cref="PathPending"/> until then). A target within
    /// <see cref="RepathDistance"/> of the current one keeps the current path. False, changing nothing, when the
    /// agent is not on the surface (logged as an error: an agent placed off the surface is a level fault) or nothing walkable is near the target.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (IsActiveAndEnabled && NavMesh.Service.BakeRunningSinceThisFrame)
        {
            // The level's bake is still running: the request is placed and planned at the agent's first step on
            // the new surface instead of holding up this frame.
            requested = target;
            hasDestination = true;
            pending = true;
            deferredRequest = true;
            return true;
        }
        if (!IsActiveAndEnabled || !EnsurePlaced())
        {
            LogOffSurface();
            return false;
        }
        if (!NavMesh.Service.PlaceTarget(target, out _, out _))
            return false;
        if (hasDestination && (hasPath || pending) && Vector3.Distance(target, requested) <= RepathDistance)
            return true;
        requested = target;
        hasDestination = true;
        pending = true;
        return true;
    }

    private void LogOffSurface() => Debug.LogError($"{Name}: SetDestination needs an active agent placed on a navigation surface");

    /// <summary>Where the agent is heading: its destination on the surface (as requested until planned).</summary>
    public Vector3 Destination
    {
        get => !hasDestination ? NextPosition : pending ? requested : goal;
        set => SetDestination(value);
    }

    public bool PathPending => pending;

    public bool HasPath => hasPath;

    public NavMeshPathStatus PathStatus => status;

    /// <summary>Distance left along the path; infinity while there is none. Once arrived, at most the stopping distance.</summary>
    public float RemainingDistance => arrived ? arrivedRemaining : hasPath ? Remaining() : float.PositiveInfinity;

    /// <summary>Halts the agent along its path (braking) while true; it resumes the same path when cleared.</summary>
    public bool IsStopped
    {
        get => isStopped;
        set => isStopped = value;
    }

    /// <summary>The agent's current velocity. Setting it moves the agent by it this frame, then the agent steers (or brakes) from there.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            velocityOverride = true;
        }
    }

    /// <summary>The velocity the agent would like to have: toward its steering target at its wanted speed.</summary>
    public Vector3 DesiredVelocity => desiredVelocity;

    public bool IsOnNavMesh => IsActiveAndEnabled && EnsurePlaced();

    /// <summary>The agent's simulated position (its pivot, base offset included).</summary>
    public Vector3 NextPosition
    {
        get => placed ? position + (Vector3.Up * baseOffset) : Transform.Position;
        set
        {
            if (placed && NavMesh.Service.Place(value - (Vector3.Up * baseOffset), out var s, out var p))
            {
                span = s;
                position = p;
                Displaced = true;
            }
        }
    }

    /// <summary>The corner the agent is walking toward.</summary>
    public Vector3 SteeringTarget => hasPath && cornerIndex < corners.Count ? corners[cornerIndex] : NextPosition;

    /// <summary>A copy of what is left of the path, from the agent's position.</summary>
    public NavMeshPath Path
    {
        get
        {
            var path = new NavMeshPath();
            if (hasPath)
                path.Set([position, .. corners.Skip(cornerIndex)], status);
            return path;
        }
    }

    /// <summary>Moves the agent to the surface point nearest <paramref name="target"/> and drops its path; false when none is near.</summary>
    public bool Warp(Vector3 target)
    {
        if (!IsActiveAndEnabled || !NavMesh.Service.Place(target - (Vector3.Up * baseOffset), out var s, out var p))
            return false;
        meshVersion = NavMesh.Service.Version;
        placed = true;
        span = s;
        position = p;
        ResetPath();
        velocity = Vector3.Zero;
        speedAlongPath = 0f;
        WriteTransform(0f);
        return true;
    }

    /// <summary>Forgets the destination and the path; the agent brakes to a halt.</summary>
    public void ResetPath()
    {
        deferredRequest = false;
        corners.Clear();
        hasPath = false;
        hasDestination = false;
        pending = false;
        arrived = false;
        status = NavMeshPathStatus.PathInvalid;
    }

    protected override void OnEnable()
    {
        NavMesh.Service.Register(this);
        placed = false;
        meshVersion = -1;
        if (!NavMesh.Service.BakeRunningSinceThisFrame)
            EnsurePlaced();
    }

    protected override void OnDisable()
    {
        NavMesh.Service.Unregister(this);
        ResetPath();
        placed = false;
        velocity = Vector3.Zero;
        desiredVelocity = Vector3.Zero;
        speedAlongPath = 0f;
    }
}
