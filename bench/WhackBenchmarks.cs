using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the whack minigame's busiest level (the crazy loop with the most sewers open and, among
/// those, the fastest spawning), with a monster out of every open pipe. The monsters' scare time and the
/// round's clock are stretched so every measured frame is the same full room rather than the jump scare.
/// Setup checks the scenario once, so the figure cannot drift onto an empty room.
/// </summary>
[MemoryDiagnoser]
public class WhackBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var (game, data) = BenchHost.CreateGame(WhackScene.Name, Difficulty.crazy);
        data.gameSave.m_IsDCTutorial = false;
        var crazy = WhackScene.CreateLevels(game.miniGames)[(int)Difficulty.crazy].m_DCDiffcultLevel!.m_SewerIndex;
        var busiest = crazy.Select((loop, i) => (loop, i))
            .OrderByDescending(l => l.loop.m_SewerIndex.Count).ThenBy(l => l.loop.m_DelayTimeSpawnEnemy).First();
        game.levelChoose = busiest.i;
        var open = busiest.loop.m_SewerIndex.Count;
        SceneRegistry.Register(WhackScene.Name, () =>
        {
            WhackScene.Build();
            var loader = EngineObject.FindObjectOfType<S_ManagerDCScene>(true)!;
            var played = loader.m_SceneDCAndDifficult[(int)Difficulty.crazy].m_DCDiffcultLevel!.m_SewerIndex[busiest.i];
            played.m_DelayTimeScare = 1e6f;
            played.m_TimeToWin = 1e6f;
        }, 3);
        host.Start(WhackScene.Name);
        host.StepSeconds(20f);
        var round = EngineObject.FindObjectOfType<S_ManagerDCScene>()?.m_CurrentDCManager;
        var enemies = round != null ? round.m_EnemyDCManager : null;
        if (round == null || round.m_StopUpdate || enemies == null || enemies.m_SewerController.Count != open
            || enemies.m_PoolEnemy.Count(e => !e.m_CanUse) != open)
            throw new InvalidOperationException("the busiest whack level did not fill every sewer with a monster");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void WhackFrame() => host.Step();
}
