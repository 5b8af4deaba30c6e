namespace MonsterChase.Engine;

/// <summary>The world's baked walkable surface and its agents, which it moves after the scripts' per-frame hooks.</summary>
internal sealed class NavMeshService : IWorldService
{
    /// <summary>How far from a point an agent or a path's start looks for the surface: sideways, and up or down.</summary>
    public const float PlaceHorizontal = 2f;
    public const float PlaceVertical = 2.5f;

    /// <summary>How far from a destination or a path's target the surface is looked for, sideways and up or down.</summary>
    public const float TargetHorizontal = 5f;
    public const float TargetVertical = 5f;

    private readonly List<NavMeshAgent> agents = [];
    private readonly List<NavMeshAgent> stepping = [];
    private readonly NavAgentSeparation separation = new();
    private NavMeshQuery? query;
    private NavMeshSurface? owner;
    private NavBakeJob? pending;

    /// <summary>The surface in use (a bake still running is waited for first).</summary>
    public NavMeshQuery? Query
    {
        get
        {
            FinishBake();
            return query;
        }
    }

    /// <summary>
    /// A background bake asked for in this frame is still running. Agents are placed on it, and the destinations they
    /// were given are planned, from the next frame on instead of holding up this one (a level's first frame asks for
    /// its bake); a question that needs an answer now (a sample, a path, whether an agent is on the surface) still waits.
    /// </summary>
    public bool BakeRunningSinceThisFrame => pending is { IsDone: false } job && Time.FrameCount < job.FirstFrameAfter;

    /// <summary>Grows with every bake or removal, so agents know to re-plan.</summary>
    public int Version { get; private set; }

    /// <summary>The version once a bake still running has landed (waited for).</summary>
    public int SettledVersion
    {
        get
        {
            FinishBake();
            return Version;
        }
    }

    public NavMeshSurface? Owner
    {
        get
        {
            FinishBake();
            return owner;
        }
    }

    public void Attach(World world) => world.AddSystem(FramePhase.Update, Step);

    public void SetData(NavMeshData? data, NavMeshSurface? surface)
    {
        query = data == null ? null : new NavMeshQuery(data);
        owner = data == null ? null : surface;
        Version++;
    }

    /// <summary>Runs a bake after any still running, so bakes land in the order they were asked for.</summary>
    public void Bake(NavBakeJob job)
    {
        FinishBake();
        if (job.IsDone)
        {
            job.Complete();
            return;
        }
        pending = job;
    }

    private void FinishBake()
    {
        var job = pending;
        if (job == null)
            return;
        pending = null;
        job.Complete();
    }

    public void Register(NavMeshAgent agent)
    {
        if (!agents.Contains(agent))
            agents.Add(agent);
    }

    public void Unregister(NavMeshAgent agent) => agents.Remove(agent);

    public bool Place(Vector3 p, out int span, out Vector3 point)
    {
        span = -1;
        point = p;
        return Query != null && Query.Nearest(p, PlaceHorizontal, PlaceVertical, out span, out point);
    }

    public bool PlaceTarget(Vector3 p, out int span, out Vector3 point)
    {
        span = -1;
        point = p;
        return Query != null && Query.Nearest(p, TargetHorizontal, TargetVertical, out span, out point);
    }

    private void Step()
    {
        // A background bake that finished is put in use without waiting.
        if (pending != null && pending.IsDone)
            FinishBake();
        if (agents.Count == 0 || BakeRunningSinceThisFrame)
            return;
        var dt = Time.DeltaTime;
        // A snapshot, reused, as agents may come and go inside their steps.
        stepping.Clear();
        stepping.AddRange(agents);
        foreach (var agent in stepping)
        {
            if (agent.IsActiveAndEnabled)
                agent.Simulate(dt);
        }
        if (Query != null)
            separation.Apply(agents);
        foreach (var agent in stepping)
        {
            if (agent.IsActiveAndEnabled)
                agent.WriteTransform(dt);
        }
    }
}
