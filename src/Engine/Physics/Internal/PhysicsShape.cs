namespace MonsterChase.Engine;

/// <summary>What the simulation needs from a 3D or 2D collider component.</summary>
internal interface IShapeSource
{
    bool IsTrigger { get; }

    /// <summary>The world shape from the transform and the collider's settings.</summary>
    WorldShape ComputeShape();

    /// <summary>The body that moves this collider: its own controller or the nearest live rigid body above it.</summary>
    PhysicsBody? FindBody();
}

/// <summary>The simulation's record of one enabled collider: world shape, broad-phase proxy and attached body.</summary>
internal sealed class PhysicsShape(Behaviour owner, IShapeSource source, int id)
{
    public Behaviour Owner { get; } = owner;
    public IShapeSource Source { get; } = source;

    /// <summary>Unique within the world; pair keys and ignore lists use it.</summary>
    public int Id { get; } = id;

    public WorldShape Shape;
    public Bounds Aabb;
    public int Proxy = -1;

    /// <summary>The proxy is in the simulation's tree of colliders on bodies.</summary>
    public bool InMovingTree;
    public int SeenVersion = -1;

    /// <summary>Settings changed since the last refresh.</summary>
    public bool Dirty = true;

    /// <summary>Waiting in the simulation's list of colliders to refresh.</summary>
    public bool Queued;

    /// <summary>Registered with the simulation (enabled and active).</summary>
    public bool Live;

    /// <summary>Counts registrations, so a contact from before a disable is not taken for a new one.</summary>
    public int Generation;

    public PhysicsBody? Body;

    /// <summary>For a dynamic body's shape: what it may be pushed out of in the current step.</summary>
    public List<PhysicsShape> Neighbours => neighbours ??= new(NeighbourRoom);

    // Room for a crowded spot from the start: the list growing in play would allocate mid-level.
    private const int NeighbourRoom = 32;

    private List<PhysicsShape>? neighbours;

    public Transform Transform => Owner.Transform;

    public int Layer => Owner.GameObject.Layer;

    public bool IsTrigger => Source.IsTrigger;
}
