using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the busiest long-legs level (the crazy loop with the most modules), in play: the monster
/// chasing on the baked course (slowed so it never reaches the player), the player's volumes and the grapes' aim
/// volumes answering, the track's bars moving. Setup checks the scenario once.
/// </summary>
[MemoryDiagnoser]
public class LongLegsBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var (_, data) = BenchHost.CreateGame(LongLegsScene.Name, Difficulty.crazy);
        var loops = LongLegsLevels.Create()[(int)Difficulty.crazy].m_GameGloamDiff!.m_GloamModule;
        var busiest = loops.Select((loop, i) => (loop, i)).OrderByDescending(l => l.loop.m_GloamModuleAndDiamond.Length).First();
        data.gameSave.m_GloamSave[(int)Difficulty.crazy].m_CurrentGloamLoopIndex = busiest.i - 1;
        SceneRegistry.Register(LongLegsScene.Name, () => LongLegsScene.Build(loader =>
            loader.m_GameGloamDifficult[(int)Difficulty.crazy].m_GameGloamDiff!.m_GloamModule[busiest.i].m_GloamSpeed = 0.05f), 11);
        host.Start(LongLegsScene.Name);
        host.StepSeconds(7f);
        var loader = EngineObject.FindObjectOfType<S_ManagerGloamScene>();
        var round = loader != null ? loader.m_CurrentGloamManager : null;
        if (loader == null || round == null || !round.IsPlaying || loader.m_CurrentLoopIndex != busiest.i
            || loader.m_GloamModuleArray!.Count != busiest.loop.m_GloamModuleAndDiamond.Length
            || !round.m_EnemyGloamController!.m_CanChasing || round.m_PlayerSwingController!.m_StopUpdate)
            throw new InvalidOperationException("the busiest long-legs level is not in play with the monster chasing");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void LongLegsFrame() => host.Step();
}
