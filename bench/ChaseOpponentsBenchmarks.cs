using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the busiest chase level: the player, five rivals, every monster kind with its sensors,
/// archers with arrows, the path monster and the view cones, a few seconds into play. Setup checks the scenario once.
/// </summary>
[MemoryDiagnoser]
public class ChaseOpponentsBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        SceneRegistry.Register("HomeScene", static () => { }, 1);
        SceneRegistry.Register(ChaseArenaScene.Name, ChaseArenaScene.Build, 2);
        host.Start(ChaseArenaScene.Name);
        host.StepSeconds(4f);
        var manager = MainGamePlayManager.instance;
        var level = manager != null && manager.levelManager != null ? manager.levelManager.levelPrismoManager : null;
        if (manager == null || manager.stateGamePlay != GamePlayState.Playing || level == null || level.aIPrismoManager == null
            || level.aIPrismoManager.ListAI.Count != AIPrismoManager.RivalCount || level.prismoManager == null
            || level.prismoManager.prismos.Select(m => m.typeEnenmy).Distinct().Count() < 4
            || level.GetComponentInChildren<WumbleController>() == null || level.GetComponentInChildren<EnemyBlockland>() == null
            || level.GetComponentsInChildren<RadarView>().Length == 0)
            throw new InvalidOperationException("the busiest chase level did not start with its rivals, monsters, archers and path monster");
        // The player stands by, untouchable, so the frame measured is the opponents' and not a lose popup's.
        manager.player!.statePlayer = PlayerState.immortal;
        // And the table never fills, so every measured frame is one of play.
        level.iteamManager!.countItem = int.MaxValue;
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void BusiestChaseFrame() => host.Step();
}
