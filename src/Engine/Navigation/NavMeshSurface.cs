namespace MonsterChase.Engine;

/// <summary>
/// Bakes the world's walkable surface from the level geometry: the boxes the <see cref="SourceProvider"/> lists plus
/// every <see cref="NavMeshSourceTag"/>. The world holds one surface; each bake replaces the last, so a level
/// assembled from modules at run time is baked again once the modules are in place.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    [SerializeField]
    private float cellSize = NavMeshBuildSettings.Default.CellSize;

    [SerializeField]
    private float agentRadius = NavMeshBuildSettings.Default.AgentRadius;

    [SerializeField]
    private float agentHeight = NavMeshBuildSettings.Default.AgentHeight;

    [SerializeField]
    private float agentClimb = NavMeshBuildSettings.Default.AgentClimb;

    [SerializeField]
    private float maxSlope = NavMeshBuildSettings.Default.MaxSlope;

    [NonSerialized]
    private NavMeshData? baked;

    /// <summary>Level geometry besides the tags; when none is set, the level's static colliders.</summary>
    public static Func<IEnumerable<NavBuildSource>>? SourceProvider { get; set; }

    public float CellSize
    {
        get => cellSize;
        set => cellSize = value;
    }

    public float AgentRadius
    {
        get => agentRadius;
        set => agentRadius = value;
    }

    public float AgentHeight
    {
        get => agentHeight;
        set => agentHeight = value;
    }

    public float AgentClimb
    {
        get => agentClimb;
        set => agentClimb = value;
    }

    public float MaxSlope
    {
        get => maxSlope;
        set => maxSlope = value;
    }

    public NavMeshBuildSettings Settings => new(cellSize, agentRadius, agentHeight, agentClimb, maxSlope);

    /// <summary>This surface's bake is the one in use.</summary>
    public bool HasData => NavMesh.Service.Owner == this;

    /// <summary>
    /// Bakes now and puts the result in use (from when the surface is enabled). Bad settings or a level too large for the grid are logged as errors
    /// and leave the current surface as it was.
    /// </summary>
    public void BuildNavMesh() => NavMesh.Service.Bake(new NavBakeJob(this, Sources(), Settings, background: false));

    /// <summary>
    /// Bakes on a worker thread, so a level's first frame does not wait for it; the result is put in use once it is
    /// ready, or as soon as anything asks the surface a question (which then waits for it), so nothing sees a level
    /// half baked.
    /// </summary>
    public void BuildNavMeshInBackground() => NavMesh.Service.Bake(new NavBakeJob(this, Sources(), Settings, background: true));

    /// <summary>The level's boxes, read on the game thread (bad ones are reported and left out).</summary>
    private static List<NavBuildSource> Sources()
    {
        var sources = NavMeshSourceTag.All().ToList();
        var provider = SourceProvider ?? ColliderNavSources.Collect;
        sources.AddRange(provider() ?? []);
        var bad = sources.RemoveAll(static s => !s.IsValid);
        if (bad > 0)
            Debug.LogWarning($"Navigation bake skipped {bad} source(s) with a bad box");
        return sources;
    }

    /// <summary>A finished bake: kept, and in use while the surface is enabled.</summary>
    internal void Apply(NavMeshData? data)
    {
        baked = data;
        if (IsActiveAndEnabled)
            NavMesh.Service.SetData(data, this);
    }

    /// <summary>Forgets this surface's bake and takes it out of use.</summary>
    public void RemoveData()
    {
        baked = null;
        Withdraw();
    }

    // A surface's bake is in use only while the surface is enabled, so switching it off takes its area out of every search.
    protected override void OnEnable()
    {
        if (baked != null && !HasData)
            NavMesh.Service.SetData(baked, this);
    }

    protected override void OnDisable() => Withdraw();

    private void Withdraw()
    {
        if (HasData)
            NavMesh.Service.SetData(null, null);
    }
}
