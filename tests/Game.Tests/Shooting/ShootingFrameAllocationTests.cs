using MonsterChase.Game.Shooting;

namespace MonsterChase.Game.Tests.Shooting;

/// <summary>
/// A steady frame of a full shooter field allocates nothing: a monster on every spawn point counting down, the spawner
/// and the clock ticking, the gun firing without pause and its balls going back to their pool.
/// </summary>
public sealed class ShootingFrameAllocationTests : ShootingTest
{
    [Fact]
    public void A_frame_of_a_full_field_under_fire_allocates_nothing()
    {
        StartMatch(Difficulty.crazy);
        // Monsters that never jump, and a clock long enough for the whole run.
        Spawner.enemyPrefabs!.delayAttack = 250f;
        Match.timePlay = 250;
        foreach (var _ in Spawner.listPosEnemy)
            Spawner.SpawnTick();
        Host.Step();
        // Away from the monsters: the balls fly their lifetime out and go back to their pool.
        Gun.fireShoot!.Rotation = Quaternion.LookRotation(new Vector3(0f, 0.5f, 1f));
        Gun.SetShoot(true);
        // Warm-up: the ball and effect pools grow to what steady fire keeps out.
        Host.StepSeconds(8f);
        Assert.Equal(Spawner.listPosEnemy.Count, Spawner.CountEnemies());
        var countdown = Monsters.First().countdown;

        FrameAllocations.AssertNone(() => Host.Step());
        Assert.True(Monsters.First().countdown < countdown, "the monsters stopped counting down");
        Assert.True(ObPooling.CountSpawned(Gun.ammoPrefab!.GameObject) >= 20, "the gun stopped firing");
        Assert.Equal(GameStatus.playing, Match.currentStatus);
    }
}
