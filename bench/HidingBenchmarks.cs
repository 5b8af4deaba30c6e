using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;
using MonsterChase.Game.Hiding;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the busiest hide-and-seek level (the last: five hiders, three seekers casting their fans,
/// the most scenery and the train), in play after the seekers' preparation. Setup checks the scenario once.
/// </summary>
[MemoryDiagnoser]
public class HidingBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var (game, _) = BenchHost.CreateGame(HidingScene.Name, Difficulty.easy);
        game.levelChoose = HidingLevels.LevelCount - 1;
        SceneRegistry.Register(HidingScene.Name, HidingScene.Build, 10);
        host.Start(HidingScene.Name);
        var manager = HS_GameManager.instance!;
        host.StepSeconds(4f);
        var level = manager.levelCr;
        if (manager.status != HS_GameStatus.Play || level == null || level.listAi.Count != 5 || !level.listEnemies.TrueForAll(e => e.status != HS_EnemyStatus.Prepare))
            throw new InvalidOperationException($"the last hide-and-seek level is not in play with its seekers looking: {manager.status}, {level?.listAi.Count} hiders, seekers {string.Join(",", level?.listEnemies.Select(e => e.status) ?? [])}");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void HidingFrame() => host.Step();
}
