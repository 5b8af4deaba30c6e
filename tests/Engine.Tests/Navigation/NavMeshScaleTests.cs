namespace MonsterChase.Engine.Tests.Navigation;

/// <summary>Long paths (planned over regions first) and bakes of large levels.</summary>
public sealed class NavMeshScaleTests : EngineTest
{
    private static float Length(Vector3[] corners)
    {
        var total = 0f;
        for (var i = 0; i + 1 < corners.Length; i++)
            total += Vector3.Distance(corners[i], corners[i + 1]);
        return total;
    }

    private static void AssertLegsClear(Vector3[] corners)
    {
        for (var i = 0; i + 1 < corners.Length; i++)
            Assert.False(NavMesh.Raycast(corners[i], corners[i + 1], out _, NavMesh.AllAreas), $"leg {i} crosses an edge");
    }

    [Fact]
    public void A_long_path_goes_through_the_one_gap_and_is_nearly_the_shortest()
    {
        // 120 x 40 m, split at x = 0 by a wall with a gap at its north end (z 14 to 20).
        NavLevel.Floor(120f, 40f);
        NavLevel.Box(new Vector3(0f, 1.5f, -3f), new Vector3(0.5f, 3f, 34f), false);
        NavLevel.Bake();
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(-50f, 0f, -15f), new Vector3(50f, 0f, -15f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
        var corners = path.Corners;
        AssertLegsClear(corners);
        Assert.Contains(corners, c => MathF.Abs(c.X) < 1.5f && c.Z > 14f);

        // Round the wall's end, kept half a metre (the agent radius) off it.
        var shortest = 2f * MathF.Sqrt((50f * 50f) + (29.75f * 29.75f));
        Assert.InRange(Length(corners), shortest - 1f, shortest * 1.02f);
    }

    [Fact]
    public void A_long_path_on_an_upper_storey_stays_on_it_and_one_to_it_from_below_is_partial()
    {
        NavLevel.Floor(100f, 20f);
        NavLevel.Box(new Vector3(0f, 2.75f, 0f), new Vector3(90f, 0.5f, 8f), true);   // a bridge with 2.5 m under it, no way up
        NavLevel.Box(new Vector3(-10f, 4.5f, 0f), new Vector3(0.5f, 3f, 3f), false);  // a post on it to walk round
        NavLevel.Bake();
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(-40f, 3f, 0f), new Vector3(40f, 3f, 0f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
        var corners = path.Corners;
        AssertLegsClear(corners);
        Assert.All(corners, c => Assert.InRange(c.Y, 2.99f, 3.01f));
        Assert.InRange(Length(corners), 80f, 81f);

        Assert.True(NavMesh.CalculatePath(new Vector3(-40f, 0f, 8f), new Vector3(40f, 3f, 0f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.Status);
        var end = path.Corners[^1];
        Assert.InRange(end.Y, -0.01f, 0.01f);
        Assert.True(NavLevel.Flat(end, new Vector3(40f, 0f, 0f)) < 0.5f, $"ends under the target, got {end}");
        AssertLegsClear(path.Corners);
    }

    [Fact]
    public void Baking_a_100_m_arena_again_allocates_little_more_than_the_baked_data()
    {
        NavLevel.Floor(100f, 100f);
        for (var i = 0; i < 24; i++)
            NavLevel.Box(new Vector3(-40f + (i % 6 * 16f), 1.5f, -40f + (i / 6 * 26f)), new Vector3(8f, 3f, 0.5f), false, yaw: i * 37f);
        var surface = NavLevel.Bake();
        var before = GC.GetAllocatedBytesForCurrentThread();
        surface.BuildNavMesh();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // About 400 x 400 cells of 20 bytes each; the work arrays come back from the pool.
        Assert.True(allocated < 6_000_000, $"a rebake allocated {allocated / 1e6:F1} MB");
        Assert.True(NavMesh.SamplePosition(new Vector3(45f, 0f, 45f), out _, 0.5f, NavMesh.AllAreas));
    }
}
