using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the busiest worm level (the crazy loop with the most modules), in play: the worm chasing
/// on the navigation surface with its tail stepping behind (slowed so it never reaches the player), the light cycle
/// running, the conveyor streams gliding, the track's bars moving. Setup checks the scenario once.
/// </summary>
[MemoryDiagnoser]
public class WormBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var (_, data) = BenchHost.CreateGame(WormScene.Name, Difficulty.crazy);
        var loops = WormLevels.Create()[(int)Difficulty.crazy].m_GameWormDif!.m_WormModule;
        var busiest = loops.Select((loop, i) => (loop, i)).OrderByDescending(l => l.loop.m_WormModuleAndDiamond.Length).First();
        data.gameSave.m_WormSave[(int)Difficulty.crazy].m_CurrentWormLoopIndex = busiest.i - 1;
        SceneRegistry.Register(WormScene.Name, () => WormScene.Build(loader =>
            loader.m_GameWormDifficult[(int)Difficulty.crazy].m_GameWormDif!.m_WormModule[busiest.i].m_EnemySpeed = 0.05f), 12);
        host.Start(WormScene.Name);
        host.StepSeconds(8f);
        var round = EngineObject.FindObjectOfType<S_GameWormManager>();
        var loader = EngineObject.FindObjectOfType<S_ManagerWormScene>();
        if (round == null || loader == null || !round.IsInPlay || loader.m_CurrentLoopIndex != busiest.i || round.m_LightRoutine == null
            || round.m_EnemyWormController == null || !round.m_EnemyWormController.m_Agent!.Enabled || round.m_EnemyWormController.m_EnemyTail!.m_TailRoutine == null)
            throw new InvalidOperationException("the busiest worm level is not in play with the worm chasing and the lights cycling");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void WormFrame() => host.Step();
}
