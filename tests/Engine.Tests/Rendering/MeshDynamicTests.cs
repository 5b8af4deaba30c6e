/*
 * Checks that a mesh can be reshaped in place from spans, with version and bounds kept up to date
 * and no garbage once the sizes are steady. The allocation tests call the setter once before
 * measuring, so that one-time costs fall outside the count.
 */
namespace MonsterChase.Engine.Tests.Rendering;

public sealed class MeshDynamicTests : EngineTest
{
    [Fact]
    public void Setting_vertices_from_a_span_reshapes_the_mesh_and_its_bounds()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.Right, Vector3.Forward], Triangles = [0, 1, 2] };
        var version = mesh.Version;

        mesh.SetVertices([Vector3.Zero, Vector3.Right * 2f, Vector3.Forward * 3f]);

        Assert.True(mesh.Version > version);
        // Bounds follow the new points: 2 on X from the second, 3 on Z from the third.
        Assert.Equal(new Vector3(2f, 0f, 3f), mesh.Bounds.Max);
        Assert.Equal([0, 1, 2], mesh.Triangles);

        mesh.SetVertices([Vector3.Up]);
        // The vertex count follows the span's length downwards too.
        Assert.Equal(1, mesh.VertexCount);
    }

    [Fact]
    public void A_steady_reshape_allocates_nothing()
    {
        var mesh = new Mesh { Vertices = new Vector3[62] };
        var next = new Vector3[62];
        mesh.SetVertices(next);

        // Counts this thread's allocations alone, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            mesh.SetVertices(next);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Texture_coordinates_from_a_span_replace_the_old_ones_and_a_steady_update_allocates_nothing()
    {
        var mesh = new Mesh { Vertices = new Vector3[3], Uv = new Vector2[3] };
        var version = mesh.Version;
        Vector2[] next = [Vector2.Zero, Vector2.One, new(0.5f, 1f)];

        mesh.SetUv(next);
        Assert.True(mesh.Version > version);
        Assert.Equal(next, mesh.Uv);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            mesh.SetUv(next);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
