using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// One frame of a chase level's logic, headless: the first level loaded with the player, its camera rig and the
/// chase screen, its items out and play running.
/// Setup checks the scenario once, so the figure cannot drift onto an empty scene.
/// </summary>
[MemoryDiagnoser]
public class ChaseBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        SceneRegistry.Register(ChaseScene.Name, ChaseScene.Build, 2);
        host.Start(ChaseScene.Name);
        host.StepSeconds(1f);
        var manager = MainGamePlayManager.instance;
        var level = manager != null && manager.levelManager != null ? manager.levelManager.levelPrismoManager : null;
        if (manager == null || manager.stateGamePlay != GamePlayState.Playing || manager.player == null || manager.cameraManager == null
            || UIManager.instance == null || level == null || level.iteamManager == null
            || level.iteamManager.itemSpawned.Count != level.iteamManager.countItem)
            throw new InvalidOperationException("the chase level did not start with its player, screen and items out");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void ChaseFrame() => host.Step();
}
