namespace MonsterChase.Engine;

/// <summary>The world's physics: the 3D simulation, the flat 2D one, query settings, and their fixed step.</summary>
internal sealed class PhysicsWorld : IWorldService
{
    private World? world;

    public static PhysicsWorld Current => World.Current.Service<PhysicsWorld>();

    public Simulation Space { get; } = new(false);

    public Simulation Flat { get; } = new(true);

    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Reused result lists, so the non-allocating queries allocate nothing.</summary>
    public List<PhysicsShape> ShapeScratch { get; } = [];

    public List<ShapeHit> HitScratch { get; } = [];

    public bool QueriesHitTriggers2D { get; set; } = true;

    public bool QueriesStartInColliders2D { get; set; } = true;

    public void Attach(World world)
    {
        this.world = world;
        world.AddSystem(FramePhase.FixedStep, Step);
    }

    private void Step()
    {
        var dt = world!.Clock.FixedDelta;
        Space.Step(dt);
        Flat.Step(dt);
    }

    public bool HitTriggers(QueryTriggerInteraction interaction) => interaction switch
    {
        QueryTriggerInteraction.Ignore => false,
        QueryTriggerInteraction.Collide => true,
        _ => QueriesHitTriggers,
    };
}
