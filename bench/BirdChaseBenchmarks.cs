using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the busiest bird chase level (the crazy loop with the most modules and movers), in play:
/// every mover running, the bird chasing on its lane (slowed so it never reaches the player), the track's bars moving.
/// Setup checks the scenario once.
/// </summary>
[MemoryDiagnoser]
public class BirdChaseBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var (_, data) = BenchHost.CreateGame(BirdChaseScene.Name, Difficulty.crazy);
        var loops = BirdChaseLevels.Create()[(int)Difficulty.crazy].m_TrilloBirdDifInfor!.m_LoopModule;
        var busiest = loops.Select((loop, i) => (loop, i)).OrderByDescending(l => l.loop.m_TrilloBirdModule.Count(k => k != TrilloBirdModuleType._0_)).First();
        data.gameSave.m_TrilloSave[(int)Difficulty.crazy].m_CurrentTrilloBirdLoopIndex = busiest.i - 1;
        SceneRegistry.Register(BirdChaseScene.Name, () => BirdChaseScene.Build(round =>
            round.m_DifficultInfor[(int)Difficulty.crazy].m_TrilloBirdDifInfor!.m_EnemySpeed = 0.05f), 7);
        host.Start(BirdChaseScene.Name);
        host.StepSeconds(5f);
        var manager = EngineObject.FindObjectOfType<S_TrilloBirdGameManager>();
        if (manager == null || manager.m_GameState != TrilloBirdGameState._0_Playing || manager.m_CurrentLoopIndex != busiest.i
            || manager.m_TrilloBirdController!.m_EnemyState != TrilloBirdEnemyState._0_Chase
            || manager.m_MoveController.Count == 0 || manager.m_MoveController.Any(m => m.m_MoveSequence == null || !m.m_MoveSequence.IsActive()))
            throw new InvalidOperationException("the busiest bird chase level is not in play with its movers running and the bird chasing");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void BirdChaseFrame() => host.Step();
}
