/*
 * Asks the navigation queries directly, without agents: nearest point, path and straight-line
 * cast. Each test bakes the walled room, where the expected values follow from the wall, the
 * floor's edges and the agent radius. Failing queries are covered too, both before any bake and
 * with inputs that can match nothing.
 */
namespace MonsterChase.Engine.Tests.Navigation;

public sealed class NavMeshQueryTests : EngineTest
{
    [Theory]
    [InlineData(2f, 0.8f, 1f, true, 2f, 0f, 1f)]          // above the floor: straight down
    [InlineData(2f, -0.3f, 1f, true, 2f, 0f, 1f)]         // just under it
    [InlineData(9.5f, 0f, 0f, true, 9.25f, 0f, 0f)]       // beyond the edge: pulled in to the walkable border
    [InlineData(0.3f, 0f, 0f, true, 1f, 0f, 0f)]          // inside the wall's footprint: pushed out to walkable ground
    [InlineData(30f, 0f, 0f, false, 0f, 0f, 0f)]          // too far
    [InlineData(2f, 4f, 1f, false, 0f, 0f, 0f)]           // too high above
    public void SamplePosition_finds_the_nearest_walkable_point_within_reach(float x, float y, float z, bool found, float ex, float ey, float ez)
    {
        NavLevel.WalledRoom();
        var ok = NavMesh.SamplePosition(new Vector3(x, y, z), out var hit, 1.5f, NavMesh.AllAreas);
        Assert.Equal(found, ok);
        // The hit's own flag must agree with the return value, also on a miss.
        Assert.Equal(found, hit.Hit);
        if (!found)
            return;
        // The tolerance allows for the grid: beside the wall, ground opens at about x = 0.75, so
        // an expected 1 accepts hits from 0.7 to 1.3.
        Assert.True(Vector3.Distance(hit.Position, new Vector3(ex, ey, ez)) < 0.3f, $"got {hit.Position}");
        // The distance counts height as well: a probe 0.8 m above the floor reports 0.8.
        Assert.Equal(Vector3.Distance(hit.Position, new Vector3(x, y, z)), hit.Distance, 3);
    }

    [Fact]
    public void Queries_without_data_or_with_no_area_fail_cleanly()
    {
        var path = new NavMeshPath();
        Assert.False(NavMesh.CalculatePath(Vector3.Zero, Vector3.One, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.Status);
        Assert.Empty(path.Corners);
        Assert.False(NavMesh.SamplePosition(Vector3.Zero, out _, 10f, NavMesh.AllAreas));

        NavLevel.WalledRoom();
        // An area mask of 0 admits no ground, however long the reach.
        Assert.False(NavMesh.SamplePosition(Vector3.Zero, out _, 10f, 0));
        Assert.False(NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), 0, path));
        Assert.False(NavMesh.SamplePosition(new Vector3(float.NaN, 0f, 0f), out _, 10f, NavMesh.AllAreas));
        // The target is 40 m beyond the floor with nothing walkable near it, so this fails
        // outright instead of giving a partial path.
        Assert.False(NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(50f, 0f, 0f), NavMesh.AllAreas, path));
    }

    [Fact]
    public void CalculatePath_goes_round_the_wall_and_partial_paths_end_nearest_the_target()
    {
        NavLevel.WalledRoom();
        NavLevel.Box(new Vector3(0f, 2.5f, 14f), new Vector3(4f, 1f, 4f), true);
        // The room was baked before the platform existed, so it takes another bake to include it.
        NavLevel.Bake();
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
        var corners = path.Corners;
        // The start, two bends round the wall's end and the target.
        Assert.Equal(4, corners.Length);
        for (var i = 0; i + 1 < corners.Length; i++)
            Assert.False(NavMesh.Raycast(corners[i], corners[i + 1], out _, NavMesh.AllAreas), $"leg {i} crosses an edge");

        // A platform 3 m up with no way onto it.
        Assert.True(NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(0f, 3f, 14f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.Status);
        var end = path.Corners[^1];
        // The floor ends at z = 10, so its walkable border nearest the platform is at about 9.5.
        Assert.InRange(end.Z, 9f, 9.5f);
        Assert.InRange(end.X, -0.5f, 0.5f);

        path.ClearCorners();
        Assert.Empty(path.Corners);
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.Status);
    }

    [Fact]
    public void Raycast_stops_at_the_wall_and_passes_open_ground()
    {
        NavLevel.WalledRoom();
        // True means the line was blocked, the reverse of the other queries, where true means
        // success.
        Assert.True(NavMesh.Raycast(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), out var hit, NavMesh.AllAreas));
        Assert.True(hit.Hit);
        Assert.InRange(hit.Position.X, -1.5f, -0.6f);
        // The line starts at x = -5 and runs along x, so a stop at -0.75 gives a distance of 4.25.
        Assert.Equal(hit.Position.X + 5f, hit.Distance, 2);

        // At z = 8 the line passes the wall's end at 6 by more than the agent radius.
        Assert.False(NavMesh.Raycast(new Vector3(-5f, 0f, 8f), new Vector3(5f, 0f, 8f), out hit, NavMesh.AllAreas));
        Assert.False(hit.Hit);
    }
}
