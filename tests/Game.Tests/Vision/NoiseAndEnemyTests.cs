/*
 * Covers how noise reaches sensors, how noise zones are set off, and how an Enemy record handles
 * alerts and patrol points. Noise goes from a NoiseSource or a NoiseZone to the sensors in range,
 * whose onAlert listeners collect the positions heard. The zone tests share three helpers:
 * ListeningZone builds the zone with its listener, Walker makes a body outside it, and Enter moves
 * that body in. The last tests call an Enemy directly, with no sensor involved.
 */
using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

public sealed class NoiseAndEnemyTests : VisionTest
{
    [Theory]
    [InlineData(19.99f, 1)]
    [InlineData(20f, 0)] // exactly at alert range
    public void A_noise_alerts_sensors_strictly_inside_its_range(float distance, int alerts)
    {
        // The bell stands at the origin, so the sensor's x is also its distance from the noise.
        var vision = Sensor(new Vector3(distance, 0f, 0f), withEnemy: true);
        var heard = new List<Vector3>();
        vision.onAlert.AddListener(heard.Add);
        var source = new GameObject("Bell").AddComponent<NoiseSource>();
        Host.Step();

        source.TriggerNoise();

        Assert.Equal(alerts, heard.Count);
        Assert.Equal(alerts == 1 ? EnemyState.Alert : EnemyState.Patrol, vision.enemy!.GetState());
    }

    [Fact]
    public void A_noise_without_listeners_still_shows_its_effect()
    {
        var fx = GameObject.CreateTemplate("Puff");
        var source = new GameObject("Bell").AddComponent<NoiseSource>();
        source.noise_fx = fx;
        Host.Step();

        source.TriggerNoise();

        var puff = GameObject.Find("Puff(Clone)");
        Assert.NotNull(puff);
        // The source stands at the origin, so the effect must appear one unit above it.
        Assert.Equal(Vector3.Up, puff!.Transform.Position);
    }

    [Fact]
    public void A_chasing_enemy_keeps_chasing_but_its_sensor_still_hears()
    {
        var vision = Sensor(new Vector3(5f, 0f, 0f), withEnemy: true);
        var target = Target(new Vector3(5f, 0f, 4f));
        var heard = 0;
        vision.onAlert.AddListener(_ => heard++);
        Host.Step();
        vision.Chase(target);
        var before = vision.enemy!.alert_target;

        new GameObject("Bell").AddComponent<NoiseSource>().TriggerNoise();

        Assert.Equal(1, heard);
        Assert.Equal(EnemyState.Chase, vision.enemy.GetState());
        // The sensor's event and the enemy's reaction are separate: listeners are told, but a
        // chasing enemy keeps its old alert point as well as its state.
        Assert.Equal(before, vision.enemy.alert_target);
    }

    /// <summary>
    /// The value is roughly the time between the two entries. The zone is still resting after 3 s
    /// and makes noise again after 4.1 s, so the cooldown must lie between the two.
    /// </summary>
    [Theory]
    [InlineData(3f, 1)]
    [InlineData(4.1f, 2)]
    public void A_zone_rests_for_its_cooldown(float secondEntry, int noises)
    {
        var heard = ListeningZone();
        var walker = Walker(withTarget: true);
        Host.Step(2);

        Enter(walker);
        Host.StepSeconds(secondEntry - 0.1f);
        // The walker has to leave before it can enter again, and the steps that follow let physics
        // notice that it is out.
        walker.Transform.Position = new Vector3(0f, 0f, -10f);
        Host.Step(2);
        Host.StepSeconds(0.05f);
        Enter(walker);

        Assert.Equal(noises, heard.Count);
    }

    [Fact]
    public void A_body_without_a_vision_target_never_sets_a_zone_off()
    {
        var heard = ListeningZone();
        var thrown = Walker(withTarget: false);
        Host.Step(2);

        Enter(thrown);

        Assert.Empty(heard);
    }

    [Fact]
    public void Alert_while_chasing_changes_nothing()
    {
        var enemy = new GameObject("Enemy").AddComponent<Enemy>();
        var target = new GameObject("Target");
        enemy.Follow(target);
        enemy.move_target = new Vector3(3f, 0f, 0f);

        enemy.Alert(new Vector3(9f, 0f, 9f));

        Assert.Equal(EnemyState.Chase, enemy.GetState());
        Assert.Equal(new Vector3(3f, 0f, 0f), enemy.move_target);
        Assert.True(enemy.moving);
    }

    [Fact]
    public void In_alert_the_goal_is_the_alert_point_even_with_a_follow_target()
    {
        // Enemy and follow target both stand at the origin. If the follow target were the goal, it
        // would count as reached at once and the first check would fail.
        var enemy = new GameObject("Enemy").AddComponent<Enemy>();
        var target = new GameObject("Target");
        enemy.SetFollowTarget(target);

        enemy.Alert(new Vector3(5f, 0f, 0f));
        Assert.False(enemy.HasReachedTarget());
        // A second alert replaces the point of the first, and 0.3 units is close enough to count
        // as arrived.
        enemy.Alert(new Vector3(0.3f, 0f, 0f));
        Assert.True(enemy.HasReachedTarget());
    }

    /// <summary>
    /// The trailing null is never counted. Rewind puts one entry of its own before the two points,
    /// giving 3, while FacingOnly holds just the points. With no points the path still has one
    /// entry, and the index starts at 0 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(PatrolType.FacingOnly, 2, 2, 1)]
    [InlineData(PatrolType.Rewind, 2, 3, 1)]
    [InlineData(PatrolType.Loop, 0, 1, 0)]
    public void Patrol_paths(PatrolType type, int points, int pathLength, int startIndex)
    {
        var go = new GameObject("Enemy");
        // Inactive while it is set up, so that the type and points are in place before the
        // component wakes and builds its path.
        go.SetActive(false);
        var enemy = go.AddComponent<Enemy>();
        enemy.type = type;
        enemy.patrol_path = [.. Enumerable.Range(0, points).Select(i => new GameObject($"P{i}")), null];
        go.SetActive(true);

        Assert.Equal(pathLength, enemy.path_list.Count);
        Assert.Equal(startIndex, enemy.current_path);
    }

    /// <summary>A noise zone at the origin and a sensor 5 units away; the list fills with what the sensor hears.</summary>
    private static List<Vector3> ListeningZone()
    {
        var heard = new List<Vector3>();
        Sensor(new Vector3(5f, 0f, 0f), withEnemy: true).onAlert.AddListener(heard.Add);
        var zone = new GameObject("Gravel");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        zone.AddComponent<NoiseZone>();
        return heard;
    }

    private static GameObject Walker(bool withTarget)
    {
        var walker = new GameObject("Walker");
        walker.Transform.Position = new Vector3(0f, 0f, -10f);
        walker.AddComponent<SphereCollider>().Radius = 0.3f;
        // Kinematic, so that it moves only when a test sets its position, yet still takes part in
        // trigger contacts.
        walker.AddComponent<Rigidbody>().IsKinematic = true;
        if (withTarget)
            walker.AddComponent<VisionTarget>();
        return walker;
    }

    private void Enter(GameObject walker)
    {
        walker.Transform.Position = Vector3.Zero;
        // Trigger contacts are found during physics steps, so the noise can come only after a few
        // frames have run.
        Host.Step(3);
    }
}
