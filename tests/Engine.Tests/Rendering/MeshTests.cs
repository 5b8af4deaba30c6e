/*
 * Checks the shape rules of the built-in primitives, the validation and versioning of meshes,
 * sub-meshes, fans and the copying done by mesh filters. The theories pass a primitive's name and
 * Make turns it into a mesh. Winding is tested with cross products, which here point to the side
 * from which a triangle's corners run clockwise.
 */
namespace MonsterChase.Engine.Tests.Rendering;

public sealed class MeshTests : EngineTest
{
    public static TheoryData<string> Primitives => ["Cube", "Sphere", "Capsule", "Cylinder", "Cone", "Plane", "Quad"];

    /// <summary>
    /// An unlisted name falls through to the quad, so a new primitive needs an arm here besides its
    /// entry in Primitives.
    /// </summary>
    private static Mesh Make(string name) => name switch
    {
        "Cube" => Mesh.Cube(),
        "Sphere" => Mesh.Sphere(),
        "Capsule" => Mesh.Capsule(),
        "Cylinder" => Mesh.Cylinder(),
        "Cone" => Mesh.Cone(),
        "Plane" => Mesh.Plane(3),
        _ => Mesh.Quad(),
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Primitives_wind_clockwise_towards_their_normals_and_face_outwards(string name)
    {
        var mesh = Make(name);
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var tris = mesh.Triangles;
        // Without this a mesh with no triangles would pass, as the loop below would not run.
        Assert.NotEmpty(tris);
        Assert.Equal(v.Length, n.Length);
        Assert.Equal(v.Length, mesh.Uv.Length);
        var center = mesh.Bounds.Center;
        for (var i = 0; i < tris.Length; i += 3)
        {
            var (a, b, c) = (v[tris[i]], v[tris[i + 1]], v[tris[i + 2]]);
            // Its direction is the side the triangle faces and its length is twice the area.
            var face = Vector3.Cross(b - a, c - a);
            if (face.Magnitude < 1E-6f)
                continue; // the pole rows of a sphere meet in a point
            // The sum of the three corner normals gives their common direction, which also works
            // where the corners differ, as on a sphere.
            Assert.True(Vector3.Dot(face, n[tris[i]] + n[tris[i + 1]] + n[tris[i + 2]]) > 0f, $"{name} triangle {i / 3} winds against its normals");
            // Plane and quad are flat, so the line from the centre to a triangle's middle lies in
            // the surface and the product would be 0, not positive.
            if (name is not ("Plane" or "Quad"))
                Assert.True(Vector3.Dot(face, ((a + b + c) / 3f) - center) > 0f, $"{name} triangle {i / 3} faces inwards");
        }
    }

    [Theory]
    [InlineData("Cube", 1f, 1f, 1f)]
    [InlineData("Sphere", 1f, 1f, 1f)]
    [InlineData("Capsule", 1f, 2f, 1f)]
    [InlineData("Cylinder", 1f, 2f, 1f)]
    [InlineData("Cone", 1f, 1f, 1f)]
    [InlineData("Plane", 10f, 0f, 10f)]
    [InlineData("Quad", 1f, 1f, 0f)]
    public void Primitives_have_the_usual_sizes(string name, float x, float y, float z)
    {
        var bounds = Make(name).Bounds;
        Assert.True(bounds.Size == new Vector3(x, y, z), $"{name} is {bounds.Size}");
        Assert.True(bounds.Center == Vector3.Zero, $"{name} is centred at {bounds.Center}");
    }

    [Fact]
    public void Quad_and_plane_face_the_default_camera_and_the_sky()
    {
        Assert.All(Mesh.Quad().Normals, n => Assert.True(n == Vector3.Back));
        Assert.All(Mesh.Plane().Normals, n => Assert.True(n == Vector3.Up));
    }

    [Fact]
    public void Bad_triangles_are_refused_and_every_change_bumps_the_version()
    {
        var mesh = new Mesh("M") { Vertices = [Vector3.Zero, Vector3.Right, Vector3.Up] };
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.Triangles = [0, 1, 3]);
        // Two indices do not make a whole triangle; in the line before, 3 is past the last of
        // three vertices.
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1]);

        var before = mesh.Version;
        mesh.Triangles = [0, 2, 1];
        Assert.True(mesh.Version > before);
        before = mesh.Version;
        mesh.RecalculateNormals();
        Assert.True(mesh.Version > before);
        // The corners run Zero, Up, Right, and Up x Right is (0, 0, -1), which is Back.
        Assert.True(mesh.Normals[0] == Vector3.Back, "a clockwise triangle seen from -z faces -z");
    }

    [Fact]
    public void Sub_meshes_keep_their_own_triangles()
    {
        var mesh = Mesh.Cube();
        var all = mesh.Triangles;
        mesh.SubMeshCount = 2;
        mesh.SetTriangles(all[..6], 0);
        mesh.SetTriangles(all[6..], 1);
        Assert.Equal(6, mesh.GetTriangles(0).Length);
        Assert.Equal(all.Length - 6, mesh.GetTriangles(1).Length);
        // Triangles joins the sub-meshes in order, so splitting after six indices and joining
        // gives the first list back.
        Assert.Equal(all, mesh.Triangles);
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.GetTriangles(2));
    }

    [Fact]
    public void A_fan_is_built_from_points_and_shows_from_above_and_below()
    {
        Vector3[] arc = [new(-1f, 0f, 2f), new(0f, 0f, 2.2f), new(1f, 0f, 2f)];
        var oneSided = Mesh.Fan(Vector3.Zero, arc, doubleSided: false);
        // Three arc points make two triangles around the centre, one per neighbouring pair.
        Assert.Equal(2 * 3, oneSided.Triangles.Length);
        Assert.All(oneSided.Normals, n => Assert.True(n == Vector3.Up));

        var fan = Mesh.Fan(Vector3.Zero, arc);
        // Both faces are built by default, which doubles the two triangles to four.
        Assert.Equal(4 * 3, fan.Triangles.Length);
        Assert.Contains(fan.Normals, n => n == Vector3.Down);

        var version = fan.Version;
        // Rebuilds the same mesh in place; two points leave one pair and so one triangle.
        fan.SetFan(Vector3.Zero, [arc[0], arc[2]], closed: false, doubleSided: false);
        Assert.Equal(3, fan.Triangles.Length);
        Assert.True(fan.Version > version);
        Assert.Throws<ArgumentException>(() => Mesh.Fan(Vector3.Zero, [arc[0]]));
    }

    [Fact]
    public void A_filter_copies_the_mesh_on_first_edit_and_leaves_the_shared_one_alone()
    {
        var shared = Mesh.Cube();
        var a = new GameObject("A").AddComponent<MeshFilter>();
        var b = new GameObject("B").AddComponent<MeshFilter>();
        a.SharedMesh = shared;
        b.SharedMesh = shared;

        // Reading Mesh is what makes the copy, before anything is edited, and a second read
        // returns the same one.
        var own = a.Mesh!;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.Mesh);
        own.Vertices = [Vector3.Zero];
        Assert.Equal(24, shared.VertexCount);
        Assert.Same(shared, b.SharedMesh);
    }
}
