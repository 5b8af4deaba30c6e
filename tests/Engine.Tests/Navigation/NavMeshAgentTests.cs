/*
 * Drives agents over small baked levels and checks planning, steering, stopping and failure. Each
 * test builds its boxes, bakes, places agents and sets destinations, then steps the host, because
 * a path is planned and walked during steps rather than inside the request. The bake normally
 * comes before the agent, and one test reverses that order to cover missing data. Arrival is
 * judged by the shared arrival test, usually under a frame limit so that a stuck agent fails
 * instead of looping.
 */
namespace MonsterChase.Engine.Tests.Navigation;

public sealed class NavMeshAgentTests : EngineTest
{
    [Fact]
    public void Agent_goes_round_a_wall_on_a_short_smoothed_path_and_arrives()
    {
        NavLevel.WalledRoom();
        var agent = NavLevel.Agent(new Vector3(-5f, 0f, 0f));
        var target = new Vector3(5f, 0f, 0f);
        // With no path the distance is infinite, so an idle agent can't pass the arrival test.
        Assert.True(float.IsPositiveInfinity(agent.RemainingDistance));

        Assert.True(agent.SetDestination(target));
        // The request only queues the plan. The pending flag keeps the arrival test false until
        // the next step has planned.
        Assert.True(agent.PathPending);
        Assert.False(NavLevel.Arrived(agent));
        Host.Step();
        Assert.False(agent.PathPending);
        Assert.True(agent.HasPath);
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.PathStatus);
        var corners = agent.Path.Corners;
        // Start and target plus one or two bends at the wall's end; more would mean the path was
        // not smoothed.
        Assert.InRange(corners.Length, 3, 4);
        // The straight line is 10 m, while going by the wall's end at z = 6 takes at least 2 *
        // sqrt(25 + 36), about 15.6 m, so 12 m tells the two apart.
        Assert.True(agent.RemainingDistance > 12f, $"the way round is longer than 12 m, got {agent.RemainingDistance}");

        var frames = 0;
        // The loop also ends when the frames run out, which is why arrival is asserted again after
        // it.
        while (!NavLevel.Arrived(agent) && frames++ < 1200)
        {
            Host.Step();
            var p = agent.Transform.Position;
            // The wall's half sizes, 0.25 and 6, grown by 0.4 m: the agent's centre must keep
            // nearly its whole radius away from the wall.
            Assert.False(MathF.Abs(p.X) < 0.25f + 0.4f && MathF.Abs(p.Z) < 6f + 0.4f, $"agent inside the wall at {p}");
            Assert.InRange(p.Y, -0.01f, 0.01f);
            Assert.True(agent.Velocity.Magnitude <= agent.Speed + 1e-3f);
        }
        Assert.True(NavLevel.Arrived(agent), "never arrived");
        Assert.True(NavLevel.Flat(agent.Transform.Position, target) < 0.05f);
        Assert.Equal(0f, agent.Velocity.SqrMagnitude);
        // The leg from the last bend to the target, flattened so that only the heading is
        // compared.
        var lastLeg = target - corners[^2];
        lastLeg.Y = 0f;
        Assert.True(Vector3.Angle(agent.Transform.Forward, lastLeg) < 5f, "faces the way it last walked");
    }

    [Fact]
    public void Agent_turns_no_faster_than_its_angular_speed()
    {
        NavLevel.Floor(20f, 20f);
        NavLevel.Bake();
        var agent = NavLevel.Agent(Vector3.Zero);
        agent.SetDestination(new Vector3(0f, 0f, -6f));
        var before = agent.Transform.Rotation;
        Host.Step(2);
        var turned = Quaternion.Angle(before, agent.Transform.Rotation);
        // Two frames at 60 a second allow 2/60 of the angular speed; 120 degrees a second would
        // give 4 degrees. The lower bound proves that the turn has begun.
        Assert.InRange(turned, 1f, (2f * agent.AngularSpeed / 60f) + 0.01f);
    }

    [Fact]
    public void Moving_the_destination_replans_but_a_nudge_keeps_the_path()
    {
        NavLevel.WalledRoom();
        var agent = NavLevel.Agent(new Vector3(-5f, 0f, 0f));
        agent.SetDestination(new Vector3(-5f, 0f, 8f));
        Host.Step(10);

        // Only 5 cm from the old target: the request is accepted, but no new plan is queued.
        Assert.True(agent.SetDestination(new Vector3(-5f, 0f, 8.05f)));
        Assert.False(agent.PathPending);

        var moved = new Vector3(5f, 0f, -3f);
        Assert.True(agent.SetDestination(moved));
        Assert.True(agent.PathPending);
        Host.Step();
        Assert.False(agent.PathPending);
        // The last corner shows that the new plan replaced the old one and did not just extend it.
        Assert.True(NavLevel.Flat(agent.Path.Corners[^1], moved) < 0.05f);
        ArrivesAt(agent, moved, 1500);
    }

    [Fact]
    public void Unreachable_destination_walks_to_the_closest_reachable_point()
    {
        NavLevel.Floor(10f, 10f);
        // A deck with its top at y = 3, starting at x = 9, while the floor ends at x = 5, so
        // nothing connects them.
        NavLevel.Box(new Vector3(12f, 2.5f, 0f), new Vector3(6f, 1f, 6f), true);
        NavLevel.Bake();
        var agent = NavLevel.Agent(new Vector3(-3f, 0f, 0f));

        // Accepted although it can't be reached, because the target itself lies on walkable
        // ground; the plan then comes out partial.
        Assert.True(agent.SetDestination(new Vector3(12f, 3f, 0f)));
        Host.Step();
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.PathStatus);
        Assert.True(Host.StepUntil(() => NavLevel.Arrived(agent), 600));
        var p = agent.Transform.Position;
        // The floor's edge at 5 less the agent radius of 0.5 puts the closest standing point near
        // x = 4.5.
        Assert.InRange(p.X, 4f, 4.6f);
        Assert.InRange(p.Z, -0.3f, 0.3f);
    }

    [Fact]
    public void Without_navigation_data_requests_fail_quietly_until_a_bake()
    {
        var errors = new List<string>();
        Debug.MessageLogged += OnLog;
        try
        {
            var agent = NavLevel.Agent(Vector3.Zero);
            Assert.False(agent.IsOnNavMesh);
            Assert.False(agent.SetDestination(new Vector3(3f, 0f, 0f)));
            // Counted before the warp, so this is the one error logged up to and including the
            // refused destination.
            Assert.Single(errors);
            Assert.False(agent.Warp(Vector3.One));
            Host.Step(3);
            Assert.False(agent.HasPath);
            Assert.True(float.IsPositiveInfinity(agent.RemainingDistance));

            NavLevel.Floor(10f, 10f);
            NavLevel.Bake();
            // No step lies between the bake and this check: the agent finds the new surface when
            // asked.
            Assert.True(agent.IsOnNavMesh);
            Assert.False(agent.SetDestination(new Vector3(40f, 0f, 0f)), "nothing walkable near the target");
            Assert.True(agent.SetDestination(new Vector3(3f, 0f, 0f)));
            ArrivesAt(agent, new Vector3(3f, 0f, 0f), 600);

            NavMesh.RemoveAllNavMeshData();
            Assert.False(agent.IsOnNavMesh);
            // A step with a live agent and no surface left must get through without throwing.
            Host.Step();
        }
        finally
        {
            // Unsubscribed even when an assertion fails, or the handler would go on collecting
            // errors from later tests.
            Debug.MessageLogged -= OnLog;
        }

        void OnLog(LogType type, string message)
        {
            if (type == LogType.Error)
                errors.Add(message);
        }
    }

    [Fact]
    public void Stopped_agent_brakes_and_holds_then_resumes_the_same_path()
    {
        NavLevel.Floor(30f, 10f);
        NavLevel.Bake();
        var agent = NavLevel.Agent(new Vector3(-10f, 0f, 0f));
        var target = new Vector3(10f, 0f, 0f);
        agent.SetDestination(target);
        Host.StepSeconds(1f);
        Assert.True(agent.Velocity.Magnitude > 3f);

        agent.IsStopped = true;
        Host.StepSeconds(1f);
        Assert.Equal(0f, agent.Velocity.Magnitude, 3);
        var held = agent.Transform.Position;
        Host.StepSeconds(0.5f);
        // Compared exactly, since a held agent must not drift at all.
        Assert.Equal(held, agent.Transform.Position);
        Assert.True(agent.HasPath);
        // Standing still is not arriving: the path is kept and its remaining distance is still too
        // long.
        Assert.False(NavLevel.Arrived(agent));

        agent.IsStopped = false;
        ArrivesAt(agent, target, 900);
    }

    [Fact]
    public void Warp_moves_onto_the_surface_and_drops_the_path()
    {
        NavLevel.Floor(20f, 20f);
        NavLevel.Bake();
        var agent = NavLevel.Agent(Vector3.Zero);
        agent.SetDestination(new Vector3(8f, 0f, 8f));
        Host.Step(5);

        Assert.True(agent.Warp(new Vector3(-6f, 0.7f, 2f)));
        // The 0.7 m of height is dropped and the agent lands on the floor at the same x and z.
        Assert.Equal(new Vector3(-6f, 0f, 2f), agent.Transform.Position);
        Assert.False(agent.HasPath);
        Host.Step(5);
        // Had the old path survived, five steps would have carried the agent towards (8, 0, 8).
        Assert.Equal(new Vector3(-6f, 0f, 2f), agent.Transform.Position);
        Assert.False(agent.Warp(new Vector3(60f, 0f, 0f)));
    }

    [Fact]
    public void Two_agents_sent_to_one_point_end_apart_and_both_count_as_arrived()
    {
        NavLevel.Floor(20f, 20f);
        NavLevel.Bake();
        var a = NavLevel.Agent(new Vector3(-6f, 0f, 1f), "A");
        var b = NavLevel.Agent(new Vector3(-6f, 0f, -1f), "B");
        var target = new Vector3(5f, 0f, 0f);
        a.SetDestination(target);
        b.SetDestination(target);

        // Both can't stand on the same point, so the arrival test must also hold for an agent that
        // stops a little short of it.
        Assert.True(Host.StepUntil(() => NavLevel.Arrived(a) && NavLevel.Arrived(b), 1200));
        Host.StepSeconds(1f);
        Assert.True(NavLevel.Flat(a.Transform.Position, b.Transform.Position) > 0.8f);
        Assert.True(NavLevel.Flat(a.Transform.Position, target) < 1.2f);
        Assert.True(NavLevel.Flat(b.Transform.Position, target) < 1.2f);
    }

    [Fact]
    public void Agent_walks_up_a_ramp_onto_a_raised_floor_following_its_height()
    {
        NavLevel.Floor(30f, 10f);
        // A 1 m high deck from x = 4 to 12, reached by a ramp from x = -2 to 4 on z = -3 .. 3 only.
        NavLevel.Box(new Vector3(8f, 0.5f, 0f), new Vector3(8f, 1f, 10f), true);
        // A rise of 1 m over a run of 6 m is about 9.5 degrees, and the sloping side is sqrt(36 +
        // 1) = sqrt(37) m long.
        var slope = MathF.Atan2(1f, 6f) * Mathf.Rad2Deg;
        var length = MathF.Sqrt(37f);
        // The middle of the ramp's top must lie at y = 0.5, and a tilted box 1 m thick has it 0.5
        // * cos(slope) above its centre, so the centre sits at about 0.007. The yaw of 90 turns
        // the box's length along x, and the negative pitch raises the end that meets the deck.
        NavLevel.Box(new Vector3(1f, 0.5f - (0.5f * MathF.Cos(slope * Mathf.Deg2Rad)), 0f), new Vector3(6f, 1f, length), true, yaw: 90f, pitch: -slope);
        NavLevel.Bake();
        var agent = NavLevel.Agent(new Vector3(-8f, 0f, 0f));

        agent.SetDestination(new Vector3(9f, 1f, 0f));
        var maxStep = 0f;
        var last = agent.Transform.Position.Y;
        // The condition runs once per check, so it also serves to record the largest change of
        // height between checks.
        Assert.True(Host.StepUntil(() =>
        {
            var y = agent.Transform.Position.Y;
            maxStep = MathF.Max(maxStep, MathF.Abs(y - last));
            last = y;
            return NavLevel.Arrived(agent);
        }, 1200));
        Assert.Equal(1f, agent.Transform.Position.Y, 2);
        // Snapping from the floor to the deck would show up as a jump of up to 1 m.
        Assert.True(maxStep < 0.05f, $"height jumps by {maxStep} in a frame");
    }

    [Fact]
    public void Moving_the_transform_from_a_script_moves_the_agent_and_replans()
    {
        NavLevel.WalledRoom();
        var agent = NavLevel.Agent(new Vector3(-5f, 0f, 0f));
        var target = new Vector3(-5f, 0f, 8f);
        agent.SetDestination(target);
        Host.Step(10);

        // Across the wall from the old path, so following the old corners would no longer lead to
        // the target.
        agent.Transform.Position = new Vector3(6f, 0f, 0f);
        Host.Step();
        // Half a metre of slack allows for one frame of walking, but not for the agent putting
        // back its own former position.
        Assert.True(agent.Transform.Position.X > 5.5f, "the agent stays where it was put");
        ArrivesAt(agent, target, 1500);
    }

    [Fact]
    public void Setting_the_velocity_moves_an_agent_without_a_path_and_the_surface_holds_it()
    {
        NavLevel.Floor(10f, 10f);
        NavLevel.Bake();
        var agent = NavLevel.Agent(Vector3.Zero);
        for (var i = 0; i < 180; i++)
        {
            agent.Velocity = new Vector3(3f, 0f, 0f);
            Host.Step();
        }
        var p = agent.Transform.Position;
        // Three seconds at 3 m/s would reach x = 9, but the walkable area ends half a metre inside
        // the edge at x = 5.
        Assert.InRange(p.X, 4f, 4.5f);
        Assert.Equal(0f, p.Z, 3);
    }

    // Steps until the arrival test holds, then checks the agent stands on the target.
    private void ArrivesAt(NavMeshAgent agent, Vector3 target, int maxFrames)
    {
        Assert.True(Host.StepUntil(() => NavLevel.Arrived(agent), maxFrames), $"{agent.Name} never arrived");
        // Needed besides the arrival test, which also holds at the end of a partial path, far from
        // the target.
        Assert.True(NavLevel.Flat(agent.Transform.Position, target) < 0.05f, $"{agent.Name} stopped at {agent.Transform.Position}");
    }
}
