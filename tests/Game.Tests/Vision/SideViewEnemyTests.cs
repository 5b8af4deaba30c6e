/*
 * Tests the side-view enemy's own behaviour and the cone drawn for it. Without patrol points the
 * enemy sweeps its gaze, and with them it walks, waits and turns back. Another test drops a
 * followed target and watches how long its position is still tracked. The cone tests hand a
 * template to the builder's setUp, so the sensor has it before it wakes, and read the result from
 * vision_cone after stepping.
 */
using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

public sealed class SideViewEnemyTests : SideViewTest
{
    [Fact]
    public void Without_patrol_points_it_stands_and_sweeps_its_gaze()
    {
        var enemy = Enemy(0f).enemy!;
        var angles = new List<float>();
        // Samples 240 frames so that the sweep reaches both ends, which the highest and lowest
        // angles then show to be 20 degrees either way.
        for (var i = 0; i < 240; i++)
        {
            Host.Step();
            angles.Add(enemy.GetFacingAngle());
        }

        Assert.Equal(0f, enemy.Transform.Position.X, 2);
        Assert.InRange(angles.Max(), 19.9f, 20.01f);
        Assert.InRange(angles.Min(), -20.01f, -19.9f);
    }

    [Fact]
    public void It_waits_at_each_patrol_point_then_turns_back()
    {
        var enemy = Enemy(0f, patrol: [4f]).enemy!;

        Assert.True(Host.StepUntil(() => enemy.waiting, 300));
        Assert.InRange(enemy.Transform.Position.X, 3.9f, 4.1f);
        Host.StepSeconds(enemy.wait_time - 0.1f);
        Assert.True(enemy.waiting);
        Host.StepSeconds(0.2f);
        Assert.False(enemy.waiting);
        // Index 0 is the starting place, so after its wait at x = 4 the enemy must head left.
        Assert.Equal(0, enemy.current_path);
        Host.StepSeconds(1f);
        Assert.True(enemy.Transform.Position.X < 3.9f);
        Assert.Equal(-1, enemy.GetSide());
    }

    [Fact]
    public void After_losing_sight_it_tracks_the_target_for_its_memory_time()
    {
        var go = new GameObject("Enemy") { Layer = EnemyLayer };
        go.Transform.Position = new Vector3(0f, 1f, 0f);
        // Built without a sensor, so nothing but this test sets or clears the follow target.
        var enemy = go.AddComponent<Enemy2D>();
        var target = Target2D(5f);
        enemy.Follow(target.GameObject);
        Host.Step();
        enemy.SetFollowTarget(null);

        // Moved only after being dropped, so a goal of 6 proves that memory is still reading the
        // live position. The later move to 9 comes 0.5 s after the memory ran out and must leave
        // the goal at 6.
        target.Transform.Position = new Vector3(6f, 1f, 0f);
        Host.StepSeconds(enemy.memory_duration - 0.5f);
        Assert.Equal(6f, enemy.move_target.X, 3);
        Host.StepSeconds(1f);
        target.Transform.Position = new Vector3(9f, 1f, 0f);
        Host.Step();
        Assert.Equal(6f, enemy.move_target.X, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cone_shows_where_the_enemy_looks(bool faceLeft)
    {
        var template = GameObject.CreateTemplate("Cone2D");
        template.AddComponent<VisionCone2D>();
        var vision = Enemy(0f, faceLeft, setUp: v => v.vision_prefab = template);
        Host.Step(20);

        var cone = vision.vision_cone!;
        var mid = cone.SampleDirections[cone.SampleDirections.Count / 2];
        // TransformVector applies scale as well as rotation. This matters because the builder
        // turns an enemy left with an x scale of -1.
        var drawn = cone.Transform.TransformVector(mid).Normalized;
        var facing = vision.GetFacing();
        Assert.True(Vector3.Angle(drawn, facing) < 1f, $"drawn {drawn}, facing {facing}");
    }

    [Fact]
    public void A_cone_whose_owner_is_gone_removes_itself()
    {
        var template = GameObject.CreateTemplate("Cone2D");
        template.AddComponent<VisionCone2D>();
        var vision = Enemy(0f, setUp: v => v.vision_prefab = template);
        Host.Step();
        var cone = vision.vision_cone!;
        // Detached first, since a child would be destroyed together with its owner and the test
        // would prove nothing about the cone itself.
        cone.Transform.SetParent(null, true);

        EngineObject.Destroy(vision.GameObject);
        Host.Step(2);

        // The variable still holds a reference, so Assert.Null would fail. The engine's own
        // comparison reports a destroyed object as null.
        Assert.True(cone == null);
    }
}
