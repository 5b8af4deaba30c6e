/*
 * Builds a view cone on an owner at the origin of an empty scene and reads its vertices, texture
 * coordinates, hit distances and mesh version. Walls are added and removed between frames to see
 * the rim shrink and recover. The constructor registers the empty scene, which Cone needs when it
 * starts the host.
 */
namespace MonsterChase.Game.Tests;

public sealed class ViewConeTests : GameTest
{
    private RadarView Cone()
    {
        Host.Start("Empty");
        var owner = new GameObject("Owner");
        var cone = ViewConeFactory.Build(owner.Transform, Color.Red);
        // Clears any offset from the factory, so that the cone's local coordinates equal world
        // coordinates and can be compared with wall positions.
        cone.Transform.LocalPosition = Vector3.Zero;
        Host.Step();
        return cone;
    }

    private static GameObject Wall(Vector3 at)
    {
        var wall = new GameObject("Wall");
        wall.Transform.Position = at;
        wall.AddComponent<BoxCollider>().Size = new Vector3(6f, 2f, 0.4f);
        return wall;
    }

    public ViewConeTests() => SceneRegistry.Register("Empty", static () => { }, 0);

    [Fact]
    public void With_nothing_near_the_cone_keeps_its_full_shape_and_its_mesh_is_never_rebuilt()
    {
        var cone = Cone();
        var mesh = cone.coneMesh!;
        var version = mesh.Version;
        Host.Step(10);
        Assert.Equal(version, mesh.Version);
        // Vertices 1 to 9 run along the rim with 5 in the middle. Nine rim points make 8
        // triangles, hence 24 indices.
        Assert.Equal(new Vector3(-2.5f, 0f, 4.5f), cone.vertices[1]);
        Assert.Equal(new Vector3(2.5f, 0f, 4.5f), cone.vertices[9]);
        Assert.Equal(24, mesh.Triangles.Length);
    }

    [Fact]
    public void A_wall_across_the_cone_pulls_the_rim_in_to_it_and_its_leaving_restores_the_full_cone()
    {
        var cone = Cone();
        // The wall is 0.4 thick, so its near face lies at 2.2 - 0.2 = 2.0. The rim must stop
        // there, and the texture coordinate shrinks with it: 2.0 / 4.5 is about 0.44.
        var wall = Wall(new Vector3(0f, 0.5f, 2.2f));
        Host.Step(3);
        Assert.InRange(cone.vertices[5].Z, 1.9f, 2.1f);
        Assert.InRange(cone.vertices[1].Z, 1.9f, 2.1f);
        Assert.InRange(cone.uvs[5].Y, 0.4f, 0.5f);

        EngineObject.Destroy(wall);
        Host.Step(3);
        Assert.Equal(cone.baseVertices, cone.vertices);
        // A hit distance of 0 means that the ray met nothing.
        Assert.All(cone.hitDistances, d => Assert.Equal(0f, d));
    }

    [Fact]
    public void Changing_the_size_after_the_first_enable_leaves_the_shape_as_it_was()
    {
        var cone = Cone();
        // Toggling Enabled runs the enable step again, yet the middle of the rim must stay at
        // depth 4.5 and not move to 10.
        cone._size = new Vector2(10f, 10f);
        cone.Enabled = false;
        cone.Enabled = true;
        Host.Step(2);
        Assert.Equal(new Vector3(0f, 0f, 4.5f), cone.baseVertices[5]);
    }
}
