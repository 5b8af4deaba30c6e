/*
 * Lets a VisionCone build its meshes among walls and targets, then reads the clipped ray lengths
 * back from the mesh vertices. MakeCone steps two frames itself, so whatever the first refresh
 * must see has to be placed before it is called. FollowerProbe stands in for the monster and
 * records each target it is sent after.
 */
using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

/// <summary>A sensor at the origin facing +z with a range-5 cone (near range 3); walls are thin boxes across the view.</summary>
public sealed class ConeClipTests : VisionTest
{
    private VisionCone MakeCone(bool twoLevels = false, FollowerProbe? monster = null, int targetLayer = 8)
    {
        var template = ConeTemplate(c =>
        {
            c.show_two_levels = twoLevels;
            // The two masks are complements: the target layer is bit 8 and the other layers are
            // obstacles, so a target does not clip the cone like a wall.
            c.obstacle_mask = ~(1 << targetLayer);
            c.obstacle_Target = 1 << targetLayer;
        });
        var vision = Sensor(Vector3.Zero, cone: template, setUp: v =>
        {
            v.vision_range = 5f;
            v.vision_near_range = 3f;
            v.wumbleController = monster;
        });
        Host.Step(2);
        return vision.vision_cone!;
    }

    /// <summary>
    /// Takes every stride-th vertex from first on. The sensor sits at the origin, so a vertex's
    /// magnitude is its ray length. The near mesh starts at 1 to skip the apex; the far band
    /// alternates inner and outer vertices, hence stride 2.
    /// </summary>
    private static float[] Lengths(Mesh mesh, int first, int stride) =>
        [.. mesh.Vertices.Where((_, i) => i >= first && (i - first) % stride == 0).Select(v => v.Magnitude)];

    [Fact]
    public void A_wall_pulls_the_vertices_it_covers_in()
    {
        Wall(new Vector3(0f, 0f, 2.1f), new Vector3(0.6f, 2f, 0.2f));
        var cone = MakeCone();

        var lengths = Lengths(cone.cone_filter!.SharedMesh!, 1, 1);
        Assert.Equal(61, lengths.Length);
        // The wall is centred at z = 2.1 and 0.2 deep, so its face is at 2. Ray 30 of 0 to 60
        // looks straight ahead and stops there, while the edge rays pass the wall and reach 5.
        Assert.Equal(2f, lengths[30], 3);
        Assert.Equal(5f, lengths[0], 3);
        Assert.Equal(5f, lengths[60], 3);
        Assert.Equal(Vector3.Zero, cone.cone_filter.SharedMesh!.Vertices[0]);
        Assert.Equal(60 * 3, cone.cone_filter.SharedMesh!.Triangles.Length);
    }

    [Fact]
    public void The_far_band_never_comes_inside_the_near_range()
    {
        Wall(new Vector3(0f, 0f, 2.1f), new Vector3(0.6f, 2f, 0.2f));
        Wall(new Vector3(0.85f, 0f, 4.1f), new Vector3(0.3f, 2f, 0.2f));
        var cone = MakeCone(twoLevels: true);

        var near = Lengths(cone.cone_filter!.SharedMesh!, 1, 1);
        var inner = Lengths(cone.far_filter!.SharedMesh!, 0, 2);
        var outer = Lengths(cone.far_filter.SharedMesh!, 1, 2);
        Assert.Equal(2f, near[30], 3);
        Assert.All(inner, l => Assert.Equal(3f, l, 3));
        // The first wall cuts this ray at 2, but the outer edge is held at the near range of 3, so
        // the band has no width here.
        Assert.Equal(3f, outer[30], 3);
        // This ray runs about 12 degrees off centre and meets the second wall's face at z = 4,
        // which gives 4 / cos 12° = 4.089.
        Assert.Equal(4.089f, outer[6], 2);
        Assert.Equal(5f, outer[0], 3);
        Assert.InRange(outer.Min(), 3f - 1E-3f, 5f);
    }

    [Theory]
    [InlineData(4f, false, false, 1)]
    [InlineData(4f, true, false, 0)] // two levels: chase rays reach only the near range
    [InlineData(2.5f, true, false, 1)]
    [InlineData(4f, false, true, 0)] // behind a wall the cone does not show
    [InlineData(6f, false, false, 0)]
    public void Rays_that_meet_a_target_send_the_monster(float distance, bool twoLevels, bool wall, int calls)
    {
        var target = Target(new Vector3(0f, 0f, distance));
        target.GameObject.Layer = 8;
        if (wall)
            Wall(new Vector3(0f, 0f, distance - 1f), new Vector3(2f, 2f, 0.2f));
        var monster = new GameObject("Path monster").AddComponent<FollowerProbe>();
        MakeCone(twoLevels, monster);

        // MakeCone stepped two frames, so half the calls belong to each. Several rays can hit one
        // target, so the expected number only separates none from some.
        var perFrame = monster.Calls.Count / 2;
        Assert.True(calls == 0 ? perFrame == 0 : perFrame > 0, $"{monster.Calls.Count} calls");
        Assert.All(monster.Calls, c => Assert.Same(target.GameObject, c));
    }

    [Fact]
    public void A_cone_without_a_monster_link_still_refreshes()
    {
        Target(new Vector3(0f, 0f, 3f)).GameObject.Layer = 8;
        var cone = MakeCone();

        Assert.Equal(61, cone.cone_filter!.SharedMesh!.VertexCount - 1);
    }

    [Fact]
    public void Refresh_rate_throttles_the_rays()
    {
        var cone = MakeCone();
        cone.refresh_rate = 0.1f;
        var wall = Wall(new Vector3(0f, 0f, 2.1f), new Vector3(0.6f, 2f, 0.2f));
        // Starts a fresh interval of 0.1 s, six frames at 60 per second: after three frames the
        // mesh still ignores the new wall, and after seven it has been rebuilt. Vertex 31 is the
        // straight-ahead ray, as vertex 0 is the apex.
        cone.update_timer = 0f;

        Host.Step(3);
        Assert.Equal(5f, cone.cone_filter!.SharedMesh!.Vertices[31].Magnitude, 3);
        Host.Step(4);
        Assert.Equal(2f, cone.cone_filter.SharedMesh!.Vertices[31].Magnitude, 3);
        Assert.NotNull(wall);
    }
}
