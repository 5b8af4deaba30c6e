using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;
using MonsterChase.Game.Shooting;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of the busiest shooter field: the last crazy level's monsters on every spawn point (clinging
/// for good, so the field stays full) and the gun firing at the wall without pause. Setup checks the scenario once.
/// </summary>
[MemoryDiagnoser]
public class ShootingBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        SceneRegistry.Register(ShootingScene.Name, ShootingScene.Build, 11);
        host.Start(ShootingScene.Name);
        var match = MH_GameManger.Instance ?? throw new InvalidOperationException("the shooter scene has no match manager");
        var last = match.modeData!.listModeData[^1].modeData[^1];
        match.dataSO = new ShootBallSO { delaySpawn = last.delaySpawn, countHpEnemy = last.countHpEnemy, delayAttack = 1e6f };
        match.timePlay = 1_000_000;
        host.Step();
        var spawner = match.spawnManager!;
        foreach (var _ in spawner.listPosEnemy)
            spawner.SpawnTick();
        var gun = match.player!.GetComponent<GunController>()!;
        gun.fireShoot!.Rotation = Quaternion.LookRotation(new Vector3(0.25f, 0.1f, -1f));
        gun.SetShoot(true);
        host.StepSeconds(6f);
        if (spawner.CountEnemies() != spawner.listPosEnemy.Count || ObPooling.CountSpawned(gun.ammoPrefab!.GameObject) < 20)
            throw new InvalidOperationException("the shooter field is not full of monsters and balls");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneRegistry.Clear();

    [Benchmark]
    public void ShootingFrame() => host.Step();
}
