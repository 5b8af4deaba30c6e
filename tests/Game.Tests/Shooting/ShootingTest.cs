using MonsterChase.Game.Shooting;
using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Shooting;

/// <summary>A loaded save playing the shooter, its scene registered beside the home scene.</summary>
public abstract class ShootingTest() : ModeSceneTest(ShootingScene.Name, ShootingScene.Build, 11)
{
    internal static MH_GameManger Match => MH_GameManger.Instance!;

    internal static MH_SpawnManager Spawner => Match.spawnManager!;

    internal override Gui Ui => Match.gui!;

    internal static GunController Gun => Match.player!.GetComponent<GunController>()!;

    internal static IEnumerable<Enemy> Monsters => Spawner.listPosEnemy.Where(p => p.enemyCurrent != null).Select(p => p.enemyCurrent!);

    internal void StartMatch(Difficulty difficulty = Difficulty.easy, int levelChoose = 0) => StartScene(difficulty, levelChoose);

    /// <summary>Waits for a monster to cling on a spawn point.</summary>
    internal static Enemy NextMonster(HeadlessHost host)
    {
        Assert.True(host.StepUntil(() => Monsters.Any(), 60 * 10), "no monster spawned");
        host.Step();
        return Monsters.First();
    }

    /// <summary>Turns the gun's muzzle at <paramref name="target"/>.</summary>
    internal static void Aim(Vector3 target)
    {
        var muzzle = Gun.fireShoot!;
        muzzle.Rotation = Quaternion.LookRotation((target - muzzle.Position).Normalized, Vector3.Up);
    }
}
