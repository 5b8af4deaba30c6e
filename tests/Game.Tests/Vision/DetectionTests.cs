/*
 * Drives the side-view sensor through alert, chase, confusion, waiting and patrol, and checks when
 * each change comes and which SeenDistance code is reported. A test builds enemies and targets
 * with the SideViewTest builders, steps once so that they are running, then either lets the sensor
 * find the target or forces the state with Chase or WaitFor. Results come from the enemy's state
 * and from listeners on the sensor's events. Times are checked within a small window, because
 * changes happen only on whole frames.
 */
using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

/// <summary>The side-view sensor's per-frame state machine (defaults: detect 1 s, near 5, follow 10 s, confused 4 s).</summary>
public sealed class DetectionTests : SideViewTest
{
    /// <summary>
    /// Only the first reported code counts. At 7 the chase must wait out the full second of
    /// detection, while at 4 the near range cuts this to 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(7f, 1.0f, SeenDistance.Far)] // seen for over detect_time in the far range
    [InlineData(4f, 0.2f, SeenDistance.Near)] // within the near range after 0.2 s of alert
    public void Alert_turns_into_a_chase(float distance, float after, int code)
    {
        var vision = Enemy(0f);
        var codes = new List<(float Time, int Code)>();
        vision.onDetectTarget.AddListener((_, c) => codes.Add((Time.GameTime, c)));
        Host.Step();
        var start = Time.GameTime;
        Target2D(distance + 0.5f);

        Host.StepSeconds(1.5f);

        Assert.Equal(EnemyState.Chase, vision.enemy!.GetState());
        Assert.Equal(code, codes[0].Code);
        Assert.InRange(codes[0].Time - start, after, after + 0.1f);
    }

    [Fact]
    public void A_lost_target_leaves_the_enemy_confused_then_patrolling()
    {
        // A follow time of 2 s instead of 10 lets the chase end within the 200 frames allowed
        // below.
        var vision = Enemy(0f, setUp: v => v.follow_time = 2f);
        var target = Target2D(7.5f);
        Host.Step();
        vision.Chase(target);
        vision.enemy!.Pause();
        target.visible = false;
        vision.enemy.UnPause();

        Assert.True(Host.StepUntil(() => vision.enemy.GetState() != EnemyState.Chase, 200));
        Assert.Equal(EnemyState.Confused, vision.enemy.GetState());
        Assert.Null(vision.seen_target);
        Host.StepSeconds(vision.confused_time + 0.1f);
        Assert.Equal(EnemyState.Patrol, vision.enemy.GetState());
    }

    [Fact]
    public void A_target_without_a_sight_collider_is_touched_but_never_seen()
    {
        // Touch is judged by distance and works without a collider, but sight needs a ray to hit
        // something that belongs to the target. So the target at 0.5 is noticed and the one at 3
        // is not.
        var vision = Enemy(0f);
        var ghost = Target2D(3f, collider: false);
        var near = Target2D(0.5f, collider: false);
        Host.Step();

        Assert.False(vision.CanSeeObject(ghost.GameObject, 10f, 30f));
        Assert.True(vision.CanSeeVisionTarget(near));
        Assert.False(vision.CanSeeVisionTarget(ghost));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)] // hidden targets are not touched
    public void Chasing_enemies_touch_only_visible_targets(bool visible, int touches)
    {
        var vision = Enemy(0f);
        var target = Target2D(0.6f);
        var touched = 0;
        vision.onTouchTarget.AddListener(_ => touched++);
        Host.Step();
        vision.Chase(target);
        target.visible = visible;

        Host.Step();

        // Touches may repeat over frames, so the count is capped at 1 and the test asks only
        // whether there was a touch.
        Assert.Equal(touches, Math.Min(touched, 1));
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(2f, 2f)]
    public void Wait_lasts_at_least_half_a_second(float pause, float lasts)
    {
        var vision = Enemy(0f);
        Host.Step();
        vision.WaitFor(pause);

        // Checks 0.05 s before and 0.05 s after the expected end. A requested pause of 0 must
        // still be waiting at 0.45 s and be back on patrol at 0.55 s.
        Host.StepSeconds(lasts - 0.05f);
        Assert.Equal(EnemyState.Wait, vision.enemy!.GetState());
        Host.StepSeconds(0.1f);
        Assert.Equal(EnemyState.Patrol, vision.enemy.GetState());
    }

    [Fact]
    public void A_patrolling_enemy_bumped_by_a_chasing_one_joins_the_chase()
    {
        // The bodies are 1 wide and their centres 1.2 apart, which leaves a gap of 0.2. At speed 3
        // the chaser closes it in under 0.1 s, well within the 60 frames allowed.
        var chaser = Enemy(0f);
        var other = Enemy(1.2f, faceLeft: true);
        var target = Target2D(-8f);
        Host.Step();
        chaser.Chase(target);
        // The chaser's own target lies to the left, so its enemy is paused and the velocity set by
        // hand pushes it right, into the other one.
        chaser.enemy!.Pause();
        chaser.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(3f, 0f);

        Assert.True(Host.StepUntil(() => other.enemy!.GetState() == EnemyState.Chase, 60));
        Assert.Same(target, other.seen_target);
        Assert.Same(target.GameObject, other.enemy!.follow_target);
    }

    [Fact]
    public void Group_detection_shares_a_chase_seen_from_behind()
    {
        var leader = Enemy(4f);
        var follower = Enemy(0f, setUp: v =>
        {
            v.group_detect = true;
            // The default mask leaves out the enemy layer, so with it the follower's sight ray
            // could not hit the leader.
            v.vision_mask = Physics2D.AllLayers;
            // Outside its own body, so its sight ray does not start inside its own collider.
            v.eye = new GameObject("Eye");
            v.eye.Transform.SetParent(v.Transform, false);
            v.eye.Transform.LocalPosition = new Vector3(0.7f, 0f, 0f);
        });
        var target = Target2D(12f);
        var codes = new List<int>();
        follower.onDetectTarget.AddListener((_, c) => codes.Add(c));
        Host.Step();
        leader.Chase(target);

        Host.Step(2);

        Assert.Equal(EnemyState.Chase, follower.enemy!.GetState());
        // The Group code tells this chase apart from one started by the follower seeing the target
        // for itself.
        Assert.Contains(SeenDistance.Group, codes);
    }

    [Fact]
    public void A_sensor_without_enemy_reports_sightings_after_its_detect_time()
    {
        var go = new GameObject("Camera sensor");
        go.Transform.Position = new Vector3(0f, 1f, 0f);
        var vision = go.AddComponent<EnemyVision2D>();
        Target2D(4f);
        var seen = new List<float>();
        vision.onSeeTarget.AddListener((_, _) => seen.Add(Time.GameTime));

        Host.StepSeconds(1.5f);

        Assert.NotEmpty(seen);
        // No Enemy component is present to hold a state, so the sighting event is the only output.
        // Its first time must lie strictly beyond the detection time.
        Assert.True(seen[0] > vision.detect_time);
    }
}
