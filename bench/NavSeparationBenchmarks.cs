using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;

namespace MonsterChase.Bench;

/// <summary>
/// One separation pass over a crowd of agents spread over a 100 x 100 m floor at the same density whatever their
/// number (about one per 4 m², so neighbours overlap): the cost should grow with the agents, not their pairs.
/// </summary>
[MemoryDiagnoser]
public class NavSeparationBenchmarks
{
    private readonly NavAgentSeparation separation = new();
    private readonly List<NavMeshAgent> agents = [];
    private HeadlessHost host = null!;

    [Params(50, 200)]
    public int Agents { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        host = new HeadlessHost();
        NavMeshSurface.SourceProvider = () => [new NavBuildSource(new Vector3(0f, -0.5f, 0f), new Vector3(50f, 0.5f, 50f), true)];
        new GameObject("Surface").AddComponent<NavMeshSurface>().BuildNavMesh();
        var side = (int)MathF.Ceiling(MathF.Sqrt(Agents));
        for (var i = 0; i < Agents; i++)
        {
            var go = new GameObject("Agent");
            go.Transform.Position = new Vector3((i % side * 2f) - side, 0f, (i / side * 2f) - side + ((i % 3) * 0.4f));
            var agent = go.AddComponent<NavMeshAgent>();
            agent.Radius = 0.6f;
            agents.Add(agent);
        }
        host.Step();
        if (agents.Exists(a => !a.Placed))
            throw new InvalidOperationException("an agent did not land on the floor");
    }

    [GlobalCleanup]
    public void Cleanup() => NavMeshSurface.SourceProvider = null;

    [Benchmark]
    public void SeparationPass() => separation.Apply(agents);
}
