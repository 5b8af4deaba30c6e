using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;

namespace MonsterChase.Bench;

/// <summary>
/// Paths corner to corner across 100 x 100 m levels: an arena with scattered walls and pillars (a chase level),
/// and a maze whose walls force the path to sweep the whole level (the worst case); plus baking the arena.
/// </summary>
[MemoryDiagnoser]
public class NavigationBenchmarks
{
    private static readonly Vector3 From = new(-48f, 0f, -48f);
    private static readonly Vector3 To = new(48f, 0f, 48f);

    private readonly NavMeshPath path = new();
    private readonly Vector3[] corners = new Vector3[128];
    private NavMeshSurface surface = null!;

    [Params("Arena", "Maze")]
    public string Level { get; set; } = "Arena";

    [GlobalSetup]
    public void Setup()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        _ = new HeadlessHost();
        NavMeshSurface.SourceProvider = Level == "Maze" ? Maze : Arena;
        surface = new GameObject("Surface").AddComponent<NavMeshSurface>();
        surface.BuildNavMesh();
        if (!NavMesh.CalculatePath(From, To, NavMesh.AllAreas, path) || path.Status != NavMeshPathStatus.PathComplete)
            throw new InvalidOperationException($"the {Level} level has no complete path across it");
    }

    [GlobalCleanup]
    public void Cleanup() => NavMeshSurface.SourceProvider = null;

    [Benchmark]
    public int PathAcrossLevel()
    {
        NavMesh.CalculatePath(From, To, NavMesh.AllAreas, path);
        return path.GetCornersNonAlloc(corners);
    }

    [Benchmark]
    public void BakeLevel() => surface.BuildNavMesh();

    private static NavBuildSource Floor() => new(new Vector3(0f, -0.5f, 0f), new Vector3(50f, 0.5f, 50f), true);

    private static IEnumerable<NavBuildSource> Pillars()
    {
        for (var x = -45; x <= 45; x += 6)
        {
            for (var z = -42; z <= 42; z += 10)
                yield return new NavBuildSource(new Vector3(x, 1f, z + 5f), new Vector3(0.5f, 1f, 0.5f), Quaternion.Euler(0f, 30f, 0f), false);
        }
    }

    // Pillars and short walls at varied angles, with open lanes between them.
    private static IEnumerable<NavBuildSource> Arena()
    {
        yield return Floor();
        foreach (var pillar in Pillars())
            yield return pillar;
        for (var i = 0; i < 24; i++)
        {
            var x = -40f + (i % 6 * 16f);
            var z = -40f + (i / 6 * 26f);
            yield return new NavBuildSource(new Vector3(x, 1.5f, z), new Vector3(4f, 1.5f, 0.25f), Quaternion.Euler(0f, i * 37f, 0f), false);
        }
    }

    // Long walls with a gap at alternating ends every 10 m, so the path zig-zags over the whole level.
    private static IEnumerable<NavBuildSource> Maze()
    {
        yield return Floor();
        foreach (var pillar in Pillars())
            yield return pillar;
        for (var i = -4; i <= 4; i++)
            yield return new NavBuildSource(new Vector3(i % 2 == 0 ? 4f : -4f, 1.5f, i * 10f), new Vector3(46f, 1.5f, 0.25f), false);
    }
}
