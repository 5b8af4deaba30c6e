using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One frame of the busiest parkour course (the last: the most platforms, mobs, movers and falling tiles), headless,
/// with play running. Setup checks the scenario once, so the figure cannot drift onto an empty scene.
/// </summary>
[MemoryDiagnoser]
public class ParkourBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        game.ApplyContent(GameContent.LoadDefault());
        game.Enabled = false; // no boot routine
        game._levelChoose = ParkourCourses.Count - 1;
        SceneRegistry.Register(ParkourScene.Name, ParkourScene.Build, 4);
        host.Start(ParkourScene.Name);
        host.Step();
        var manager = ParkourGamePlayManager.ins;
        if (manager == null || manager.mapManager == null || manager.player == null)
            throw new InvalidOperationException("the parkour scene did not start with its course and player");
        manager.EndIntro();
        host.StepSeconds(1f);
        var level = manager.mapManager.levelParkourManager;
        if (level == null || level.listEnemyCtrl.Count == 0 || !manager.player.Enabled)
            throw new InvalidOperationException("the parkour course is not in play with its mobs");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void ParkourFrame() => host.Step();
}
