namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The left-handed world meets GL's right-handed clip space in two halves of one conversion (the view matrix's
/// mirrored z and the vertex writer's triangle order); a face towards the camera must reach GL counter-clockwise.
/// </summary>
public sealed class WindingTests : IDisposable
{
    public WindingTests()
    {
        // A fresh world for each case.
        _ = new HeadlessHost();
    }

    public void Dispose() => SceneRegistry.Clear();

    [Theory]
    [InlineData(0f, true)]
    [InlineData(180f, false)]
    [InlineData(60f, true)]
    [InlineData(120f, false)]
    public void A_face_towards_the_camera_reaches_gl_counter_clockwise(float yaw, bool facing)
    {
        Screen.SetSize(1280, 720);
        var camera = new GameObject("Cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(1f, 2f, -3f);
        camera.Transform.EulerAngles = new Vector3(10f, 20f, 0f);

        var quad = new GameObject("Quad");
        quad.Transform.Position = camera.Transform.TransformPoint(new Vector3(0f, 0f, 6f));
        quad.Transform.Rotation = camera.Transform.Rotation * Quaternion.Euler(0f, yaw, 0f);
        quad.AddComponent<MeshFilter>().SharedMesh = Mesh.Quad();
        var renderer = quad.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material();

        var baked = BakedRenderer.For(renderer);
        baked.Refresh(renderer, Mesh.Quad());
        Assert.Equal(6, baked.Vertices.Length);
        for (var t = 0; t < 6; t += 3)
        {
            var a = camera.WorldToViewportPoint(baked.Vertices[t].Position);
            var b = camera.WorldToViewportPoint(baked.Vertices[t + 1].Position);
            var c = camera.WorldToViewportPoint(baked.Vertices[t + 2].Position);
            var area = ((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y));
            Assert.Equal(facing, area > 0f);
        }
    }

    [Fact]
    public void Baked_normals_turn_and_stretch_with_the_object()
    {
        var go = new GameObject("Box");
        go.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        go.Transform.LocalScale = new Vector3(1f, 4f, 1f);
        go.AddComponent<MeshFilter>().SharedMesh = Mesh.Cube();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material();
        var baked = BakedRenderer.For(renderer);
        baked.Refresh(renderer, go.GetComponent<MeshFilter>()!.SharedMesh!);

        Assert.Equal(36, baked.Vertices.Length);
        Assert.All(baked.Vertices, v => Assert.Equal(1f, v.Normal.Magnitude, 3));
        // The cube's front (-z) face turned by 90 degrees about y now faces -x.
        Assert.Contains(baked.Vertices, v => v.Normal == Vector3.Left && MathF.Abs(v.Position.X + 0.5f) < 1E-4f);
        Assert.True(baked.Bounds.Size == new Vector3(1f, 4f, 1f), baked.Bounds.ToString());
    }
}
