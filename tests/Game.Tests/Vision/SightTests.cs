/*
 * Probes the sensor's sight rules one at a time: angle, range, height, touch, walls and
 * visibility. Most tests place a sensor and a target, step once, then ask the sensor directly
 * through the CanSee methods, so no detection time is involved. Others check the static lookups
 * over all sensors and what Stop and the enemy's death do to the sensor. Limits are strict
 * throughout: a value exactly on the limit counts as outside.
 */
using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

/// <summary>A sensor at the origin facing +z with the default settings: angle 30, range 10, 1 above, 10 below, touch 1.</summary>
public sealed class SightTests : VisionTest
{
    /// <summary>
    /// The angle setting is the full width of the cone, so 30 allows 15 degrees to each side.
    /// Height is measured from the eye with separate limits up and down, which is why -9 is seen
    /// and 1.5 is not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, true)]
    [InlineData(0f, 0f, 9.99f, true)]
    [InlineData(0f, 0f, 10f, false)] // exactly at range
    [InlineData(0f, 0.99f, 5f, true)]
    [InlineData(0f, 1f, 5f, false)] // exactly at the upper limit
    [InlineData(0f, 1.5f, 5f, false)]
    [InlineData(0f, -9f, 5f, true)]
    [InlineData(0f, -10f, 5f, false)]
    [InlineData(3f, 0f, 5f, false)] // about 31 degrees off the axis
    [InlineData(0f, 0f, -0.5f, true)] // behind, but within touch range of the eye
    [InlineData(0f, 0f, -1.5f, false)]
    [InlineData(0f, 0.5f, 0f, true)] // straight above the eye: no horizontal ray to block it
    public void Sight_by_angle_range_height_and_touch(float x, float y, float z, bool seen)
    {
        var vision = Sensor(Vector3.Zero);
        var target = Target(new Vector3(x, y, z));
        Host.Step();

        Assert.Equal(seen, vision.CanSeeObject(target.GameObject, vision.vision_range, vision.vision_angle));
    }

    [Theory]
    [InlineData(0f, false)] // a cone exactly as wide as the target's angle leaves it on the edge
    [InlineData(0.01f, true)]
    public void The_edge_angle_is_outside(float widen, bool seen)
    {
        var vision = Sensor(Vector3.Zero);
        var target = Target(new Vector3(3f, 0f, 4f));
        Host.Step();
        // The direction (3, 0, 4) is about 36.87 degrees off the axis, so the cone has to be wider
        // than about 73.74. The angle comes from SightMath so that rounding matches the sensor's
        // own sum.
        var angle = SightMath.ViewAngle(Vector3.Forward, new Vector3(3f, 0f, 4f));

        Assert.Equal(seen, vision.CanSeeObject(target.GameObject, 10f, (2f * angle) + widen));
    }

    /// <summary>
    /// The child wall spans z from 4.5 to 7.5 and is hit before the target's sphere, which starts
    /// at 5.7. Sight must therefore accept a hit on any collider below the target. The plain wall
    /// at z = 3 belongs to nobody and blocks.
    /// </summary>
    [Theory]
    [InlineData("none", true)]
    [InlineData("wall", false)]
    [InlineData("own child wall", true)]
    public void Walls_block_sight_unless_they_belong_to_the_target(string wall, bool seen)
    {
        var vision = Sensor(Vector3.Zero);
        var target = Target(new Vector3(0f, 0f, 6f));
        if (wall == "wall")
            Wall(new Vector3(0f, 0f, 3f), new Vector3(2f, 2f, 0.2f));
        if (wall == "own child wall")
            Wall(new Vector3(0f, 0f, 6f), new Vector3(3f, 3f, 3f), target.Transform);
        Host.Step();

        Assert.Equal(seen, vision.CanSeeVisionTarget(target));
    }

    [Fact]
    public void An_invisible_target_is_neither_seen_nor_touched()
    {
        var vision = Sensor(Vector3.Zero);
        // At 0.6 the target lies within touch range 1, so only its invisibility can keep it from
        // being noticed. The visible one behind it shows that the search skips hidden targets and
        // goes on.
        var hidden = Target(new Vector3(0.6f, 0f, 0f), "Hidden");
        var other = Target(new Vector3(0f, 0f, 4f), "Other");
        Host.Step();
        hidden.visible = false;

        Assert.False(vision.CanSeeVisionTarget(hidden));
        Assert.False(vision.CanSeeVisionTargetNear(hidden));
        Assert.Same(other, vision.CanSeeAnyVisionTarget());
    }

    [Fact]
    public void An_inactive_object_is_never_seen()
    {
        var vision = Sensor(Vector3.Zero);
        var target = Target(new Vector3(0f, 0f, 4f));
        Host.Step();
        target.GameObject.SetActive(false);

        Assert.False(vision.CanSeeObject(target.GameObject, 10f, 30f));
    }

    /// <summary>
    /// One distance for each band: 0.5 is inside the touch range of 1, 3 is within the near range,
    /// and 7 is beyond it but still inside 10.
    /// </summary>
    [Theory]
    [InlineData(0.5f, SeenDistance.Touch)]
    [InlineData(3f, SeenDistance.Near)]
    [InlineData(7f, SeenDistance.Far)]
    public void Seen_distance_codes(float z, int code)
    {
        var vision = Sensor(Vector3.Zero);
        var target = Target(new Vector3(0f, 0f, z));
        Host.Step();

        Assert.Equal(code, vision.GetSeenDistance(target.GameObject));
    }

    [Fact]
    public void Lookups_use_strict_ranges_and_list_order()
    {
        // The first two are equally far away at 3, and the third is exactly 5 away. A range of 5
        // therefore leaves out the third, a range of 3 finds none, and the tie goes to the sensor
        // created first.
        var a = Sensor(new Vector3(3f, 0f, 0f));
        var b = Sensor(new Vector3(-3f, 0f, 0f));
        var c = Sensor(new Vector3(0f, 0f, 5f));

        Assert.Equal([a, b], EnemyVision.GetAllInRange(Vector3.Zero, 5f));
        Assert.Same(a, EnemyVision.GetNearest(Vector3.Zero, 5f));
        Assert.Null(EnemyVision.GetNearest(Vector3.Zero, 3f));
        Assert.Equal([a, b, c], EnemyVision.GetAll());
    }

    [Fact]
    public void Stop_leaves_the_enemy_waiting_two_seconds()
    {
        var vision = Sensor(Vector3.Zero, withEnemy: true);
        var target = Target(new Vector3(0f, 0f, 4f));
        Host.Step();
        vision.Chase(target);
        Assert.Equal(EnemyState.Chase, vision.enemy!.GetState());

        // Nothing is stepped after this call, so the timer can be compared with exactly 2 before
        // it starts to run down.
        vision.Stop();

        Assert.Equal(EnemyState.Wait, vision.enemy.GetState());
        Assert.Equal(2f, vision.pause_timer);
        Assert.Null(vision.seen_target);
    }

    [Fact]
    public void The_enemy_dying_hides_the_cone_and_tells_listeners()
    {
        var vision = Sensor(Vector3.Zero, withEnemy: true, cone: ConeTemplate());
        Host.Step();
        var died = 0;
        vision.onDeath.AddListener(() => died++);

        // The effects must come within the call itself, as no frame runs before the checks. The
        // step above is needed for the cone to exist.
        vision.enemy!.Kill();

        Assert.Equal(1, died);
        Assert.False(vision.vision_cone!.GameObject.ActiveSelf);
    }
}
