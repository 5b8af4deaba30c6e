using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;

namespace MonsterChase.Bench;

/// <summary>
/// Paths corner to corner across levels: 100 x 100 m and 200 x 200 m arenas with scattered walls and pillars (a
/// chase level), and a 100 x 100 m maze whose walls force the path to sweep the whole level (the worst case); plus
/// baking each.
/// </summary>
[MemoryDiagnoser]
public class NavigationBenchmarks
{

    private readonly NavMeshPath path = new();
    private readonly Vector3[] corners = new Vector3[128];
    private NavMeshSurface surface = null!;

    [Params("Arena", "Maze", "Arena200")]
    public string Level { get; set; } = "Arena";

    private float Half => Level == "Arena200" ? 100f : 50f;

    private Vector3 From => new(2f - Half, 0f, 2f - Half);

    private Vector3 To => new(Half - 2f, 0f, Half - 2f);

    [GlobalSetup]
    public void Setup()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        _ = new HeadlessHost();
        NavMeshSurface.SourceProvider = Level switch
        {
            "Maze" => Maze,
            "Arena200" => () => Arena(100f),
            _ => () => Arena(50f),
        };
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

    private static NavBuildSource Floor(float half) => new(new Vector3(0f, -0.5f, 0f), new Vector3(half, 0.5f, half), true);

    private static IEnumerable<NavBuildSource> Pillars(float half)
    {
        for (var x = 5 - (int)half; x <= half - 5; x += 6)
        {
            for (var z = 8 - (int)half; z <= half - 8; z += 10)
                yield return new NavBuildSource(new Vector3(x, 1f, z + 5f), new Vector3(0.5f, 1f, 0.5f), Quaternion.Euler(0f, 30f, 0f), false);
        }
    }

    // Pillars and short walls at varied angles, with open lanes between them (the same density at any size).
    private static IEnumerable<NavBuildSource> Arena(float half)
    {
        yield return Floor(half);
        foreach (var pillar in Pillars(half))
            yield return pillar;
        var across = (int)(half / 50f * 6f);
        var down = (int)(half / 50f * 4f);
        for (var i = 0; i < across * down; i++)
        {
            var x = 10f - half + (i % across * 16f);
            var z = 10f - half + (i / across * 26f);
            yield return new NavBuildSource(new Vector3(x, 1.5f, z), new Vector3(4f, 1.5f, 0.25f), Quaternion.Euler(0f, i * 37f, 0f), false);
        }
    }

    // Long walls with a gap at alternating ends every 10 m, so the path zig-zags over the whole level.
    private static IEnumerable<NavBuildSource> Maze()
    {
        yield return Floor(50f);
        foreach (var pillar in Pillars(50f))
            yield return pillar;
        for (var i = -4; i <= 4; i++)
            yield return new NavBuildSource(new Vector3(i % 2 == 0 ? 4f : -4f, 1.5f, i * 10f), new Vector3(46f, 1.5f, 0.25f), false);
    }
}
