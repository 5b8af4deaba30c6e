/*
 * Checks what a bake turns into walkable ground: clearance, head room, slope, climb, source
 * selection and the handling of bad input. Most tests build tagged boxes, bake and then probe
 * single points through a helper that accepts only a very near hit. Others hand sources over
 * through the static provider, which is cleared after each test. The background tests depend on
 * order: a request made while the worker runs must be kept and planned at the next step, while a
 * direct query waits for the result.
 */
namespace MonsterChase.Engine.Tests.Navigation;

public sealed class NavMeshBakeTests : EngineTest
{
    public override void Dispose()
    {
        // The provider is static and would otherwise feed its boxes to the bakes of later tests.
        NavMeshSurface.SourceProvider = null;
        base.Dispose();
    }

    /// <summary>
    /// The reach of 5 cm makes this a test of the point itself: a walkable spot further off does
    /// not count.
    /// </summary>
    private static bool Walkable(float x, float y, float z) =>
        NavMesh.SamplePosition(new Vector3(x, y, z), out var hit, 0.05f, NavMesh.AllAreas) && MathF.Abs(hit.Position.Y - y) < 0.05f;

    [Fact]
    public void Walkable_cells_keep_the_agent_radius_from_edges_and_obstacles()
    {
        NavLevel.WalledRoom();
        Assert.True(Walkable(-1f, 0f, 0f));
        // The wall's face is at x = -0.25, so a radius of 0.5 blocks the ground as far as -0.75;
        // -0.6 falls inside that and -1 outside.
        Assert.False(Walkable(-0.6f, 0f, 0f), "closer to the wall than the radius");
        Assert.True(Walkable(9.2f, 0f, 0f));
        // The floor ends at x = 10 and its walkable part at 9.5, so 9.2 passes and 9.6 does not.
        Assert.False(Walkable(9.6f, 0f, 0f), "closer to the floor's edge than the radius");
        Assert.False(Walkable(0f, 3f, 0f), "the wall's top is not a floor");
    }

    [Fact]
    public void Low_ceilings_block_and_a_bridge_makes_two_storeys()
    {
        NavLevel.Floor(20f, 20f);
        NavLevel.Box(new Vector3(-5f, 1.5f, 0f), new Vector3(3f, 1f, 3f), false);    // 1 m of head room under it
        NavLevel.Box(new Vector3(5f, 2.75f, 0f), new Vector3(4f, 0.5f, 20f), true);   // bridge with 2.5 m under it
        NavLevel.Bake();

        Assert.False(Walkable(-5f, 0f, 0f));
        Assert.True(Walkable(5f, 0f, 0f));
        Assert.True(Walkable(5f, 3f, 0f));
        // The probe is 0.4 m below the bridge's top and 2.6 m above the floor, so only the upper
        // storey is within 1 m.
        Assert.True(NavMesh.SamplePosition(new Vector3(5f, 2.6f, 0f), out var hit, 1f, NavMesh.AllAreas));
        Assert.Equal(3f, hit.Position.Y, 3);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Tops_steeper_than_the_max_slope_are_not_walkable(float tilt, bool walkable)
    {
        NavLevel.Box(Vector3.Zero, new Vector3(6f, 0.2f, 6f), true, pitch: tilt);
        NavLevel.Bake();
        // The wide reach makes the steep case strict: not even a spot near the middle may be
        // walkable.
        Assert.Equal(walkable, NavMesh.SamplePosition(Vector3.Zero, out _, 0.5f, NavMesh.AllAreas));
    }

    [Fact]
    public void Steps_within_the_climb_join_and_higher_ones_split()
    {
        NavLevel.Floor(20f, 10f);
        // This top is 0.3 m above the floor and the next one 1 m, so the climb limit must lie
        // between them.
        NavLevel.Box(new Vector3(-5f, 0.15f, 0f), new Vector3(4f, 0.3f, 10f), true);
        NavLevel.Box(new Vector3(5f, 0.5f, 0f), new Vector3(4f, 1f, 10f), true);
        NavLevel.Bake();
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(-9f, 0f, 0f), new Vector3(-5f, 0.3f, 0f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
        // Still returns true, since a path to the nearest reachable point exists; only the status
        // tells that the deck was not reached.
        Assert.True(NavMesh.CalculatePath(new Vector3(0f, 0f, 0f), new Vector3(5f, 1f, 0f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.Status);
    }

    [Fact]
    public void Provider_sources_bake_and_a_rebake_replaces_the_surface()
    {
        // The second vector holds half sizes: centre -0.5 plus 0.5 puts the top at y = 0, and the
        // floor runs from -5 to 5.
        var boxes = new List<NavBuildSource> { new(new Vector3(0f, -0.5f, 0f), new Vector3(5f, 0.5f, 5f), true) };
        NavMeshSurface.SourceProvider = () => boxes;
        var surface = NavLevel.Bake();
        Assert.True(surface.HasData);
        Assert.True(Walkable(0f, 0f, 0f));
        Assert.False(Walkable(20f, 0f, 0f));

        // The provider returns this same list, so the added box is picked up by the next build
        // without setting the provider again.
        boxes.Add(new NavBuildSource(new Vector3(20f, -0.5f, 0f), new Vector3(5f, 0.5f, 5f), true));
        surface.BuildNavMesh();
        Assert.True(Walkable(20f, 0f, 0f));

        // Disabling takes the surface out of queries but keeps its data, so enabling it brings the
        // ground back without a bake.
        surface.Enabled = false;
        Assert.False(Walkable(20f, 0f, 0f));
        surface.Enabled = true;
        Assert.True(Walkable(20f, 0f, 0f));

        surface.RemoveData();
        Assert.False(surface.HasData);
        Assert.False(Walkable(0f, 0f, 0f));
    }

    [Fact]
    public void A_background_bake_is_in_use_at_the_first_question_and_a_later_bake_lands_after_it()
    {
        NavLevel.Floor(10f, 10f);
        var surface = new GameObject("Surface").AddComponent<NavMeshSurface>();
        surface.BuildNavMeshInBackground();
        // The question waits for the worker rather than answer from a surface half baked.
        Assert.True(Walkable(0f, 0f, 0f));
        Assert.True(surface.HasData);

        NavLevel.Box(new Vector3(20f, -0.5f, 0f), new Vector3(10f, 1f, 10f), true);
        surface.BuildNavMeshInBackground();
        NavLevel.Box(new Vector3(40f, -0.5f, 0f), new Vector3(10f, 1f, 10f), true);
        // This bake reads both new boxes, while the one still under way started before the box at
        // x = 40 existed. If the older result landed last, that box would be missing.
        surface.BuildNavMesh();
        Assert.True(Walkable(40f, 0f, 0f));
        Assert.True(Walkable(20f, 0f, 0f));
    }

    [Fact]
    public void Agents_that_come_while_their_level_bakes_are_placed_and_planned_at_the_next_step_without_holding_up_this_one()
    {
        // Large enough that the worker is still busy when the agents come.
        NavLevel.Floor(200f, 200f);
        // Created before there is any surface, so it can't be placed until the bake is done.
        var early = NavLevel.Agent(new Vector3(-5f, 0f, 0f), "Early");
        using var log = new LogCapture();
        var level = new GameObject("Level").AddComponent<BakingLevel>();
        level.Early = early;
        // This step runs the level's Start, which begins the bake and sends the agents off.
        Host.Step();
        Assert.True(level.RunningAfterRequests, "something waited for the bake in the frame that asked for it");
        Assert.True(level.Taken);
        var (runner, lost) = (level.Runner!, level.Lost!);
        // The plan must wait for the surface, so the request stays pending instead of failing.
        Assert.True(runner.PathPending);

        Host.Step();
        Assert.True(level.GetComponent<NavMeshSurface>()!.HasData);
        foreach (var agent in new[] { runner, early })
        {
            Assert.True(agent.HasPath, $"{agent.Name} has no path");
            Assert.Equal(NavMeshPathStatus.PathComplete, agent.PathStatus);
        }
        Assert.False(lost.HasPath);
        // Its request was accepted while the bake ran. With the surface there, 40 m above the
        // floor is too far to be placed, and the error comes only then.
        Assert.Single(log.Errors, e => e.StartsWith("Lost: SetDestination needs an active agent placed", StringComparison.Ordinal));

        Host.Step(400);
        Assert.True(NavLevel.Flat(runner.Transform.Position, BakingLevel.RunnerGoal) < 0.1f);
        Assert.True(NavLevel.Flat(early.Transform.Position, BakingLevel.EarlyGoal) < 0.1f);
        // Checked again after the long walk: the failed request must not be retried and reported
        // in every step.
        Assert.Single(log.Errors);
    }

    /// <summary>A level that asks for its bake in its first frame and sends agents off in the same frame.</summary>
    private sealed class BakingLevel : Behaviour
    {
        public static readonly Vector3 RunnerGoal = new(6f, 0f, 0f);
        public static readonly Vector3 EarlyGoal = new(-5f, 0f, 6f);

        public NavMeshAgent? Early;
        public NavMeshAgent? Runner;
        public NavMeshAgent? Lost;
        public bool Taken;
        public bool RunningAfterRequests;

        protected override void Start()
        {
            GameObject.AddComponent<NavMeshSurface>().BuildNavMeshInBackground();
            // If the worker has already finished, the flags stay false and the test fails rather
            // than passing without having tested the overlap.
            if (!NavMesh.Service.BakeRunningSinceThisFrame)
                return;
            Runner = NavLevel.Agent(Vector3.Zero, "Runner");
            Lost = NavLevel.Agent(new Vector3(0f, 40f, 0f), "Lost");
            // All three must be accepted, even the hopeless one, because nobody can tell before
            // the surface exists.
            Taken = Runner.SetDestination(RunnerGoal) && Early!.SetDestination(EarlyGoal) && Lost.SetDestination(new Vector3(3f, 0f, 3f));
            // Asked again after the requests: had any of them waited for the worker, this would be
            // false.
            RunningAfterRequests = NavMesh.Service.BakeRunningSinceThisFrame;
        }
    }

    [Fact]
    public void Bad_settings_and_oversized_levels_are_reported_and_keep_the_old_surface()
    {
        var errors = new List<string>();
        void OnLog(LogType type, string message)
        {
            if (type == LogType.Error)
                errors.Add(message);
        }
        Debug.MessageLogged += OnLog;
        try
        {
            NavLevel.Floor(10f, 10f);
            var surface = NavLevel.Bake();
            surface.CellSize = 0f;
            surface.BuildNavMesh();
            Assert.Contains(errors, e => e.Contains("cell size", StringComparison.Ordinal));

            surface.CellSize = 0.25f;
            // Stretches the level to about 5005 m a side, which at 0.25 m cells is some 20,000 by
            // 20,000 cells, or 400 million.
            NavLevel.Box(new Vector3(5000f, 0f, 5000f), Vector3.One, true);
            surface.BuildNavMesh();
            Assert.Contains(errors, e => e.Contains("exceed", StringComparison.Ordinal));
            Assert.True(Walkable(0f, 0f, 0f));

            // A centre that is not a number must neither throw nor cost the level its earlier
            // surface.
            NavMeshSurface.SourceProvider = () => [new NavBuildSource(new Vector3(float.NaN, 0f, 0f), Vector3.One, true)];
            surface.BuildNavMesh();
            Assert.True(Walkable(0f, 0f, 0f));
        }
        finally
        {
            Debug.MessageLogged -= OnLog;
        }
    }

    [Fact]
    public void Source_tags_follow_their_transform_scale_and_switches()
    {
        var floor = NavLevel.Box(new Vector3(0f, -0.5f, 0f), new Vector3(1f, 1f, 1f), true);
        // Without the scale the box would be 1 m wide and the probe at (3, 0, 3) would miss it.
        floor.Transform.LocalScale = new Vector3(10f, 1f, 10f);
        var off = NavLevel.Box(new Vector3(30f, -0.5f, 0f), new Vector3(10f, 1f, 10f), true);
        // Only the tag is switched off; its object stays active, so the tag's own switch is what
        // keeps it out.
        off.GetComponent<NavMeshSourceTag>()!.Enabled = false;
        NavLevel.Bake();
        Assert.True(Walkable(3f, 0f, 3f));
        Assert.False(Walkable(30f, 0f, 0f));
    }
}
