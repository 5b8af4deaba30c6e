/*
 * Checks the camera's mapping between world, screen and viewport, its clip matrix, the choice of
 * main camera and the blending of poses. MakeCamera builds the cameras, and the projection tests
 * first fix the static Screen size, on which pixels and aspect depend. Points are placed along the
 * camera's own axes, so expected depths and sides can be read off directly.
 */
namespace MonsterChase.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    /// <summary>
    /// The 50 degree field of view matters: the check of the screen's top edge uses half of it.
    /// </summary>
    private static Camera MakeCamera(Vector3 position, Vector3 euler, bool orthographic = false, string name = "Cam")
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        camera.Orthographic = orthographic;
        camera.FieldOfView = 50f;
        return camera;
    }

    /// <summary>
    /// Position, then pitch, yaw and roll, then orthographic. The last row repeats the second pose
    /// so that the projection alone differs; 89 degrees looks almost straight down.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, bool> Poses => new()
    {
        { 0f, 0f, 0f, 0f, 0f, 0f, false },
        { 3f, 8f, -10f, 35f, 20f, 0f, false },
        { -4f, 2f, 6f, 10f, 200f, 15f, false },
        { 1f, 20f, 1f, 89f, 0f, 0f, false },
        { 3f, 8f, -10f, 35f, 20f, 0f, true },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_projected_point_unprojects_back_to_itself(float x, float y, float z, float pitch, float yaw, float roll, bool ortho)
    {
        Screen.SetSize(1280, 720);
        var camera = MakeCamera(new Vector3(x, y, z), new Vector3(pitch, yaw, roll), ortho);
        foreach (var local in new[] { new Vector3(0f, 0f, 5f), new Vector3(2f, -1f, 12f), new Vector3(-3f, 2.5f, 40f) })
        {
            var world = camera.Transform.TransformPoint(local);
            var screen = camera.WorldToScreenPoint(world);
            // Screen Z is the distance in front of the camera in world units; the camera is
            // unscaled, so that equals the local Z.
            Assert.Equal(local.Z, screen.Z, 3);
            var back = camera.ScreenToWorldPoint(screen);
            Assert.True(Vector3.Distance(world, back) < 1E-3f, $"{world} came back as {back}");
            var ray = camera.ScreenPointToRay(screen);
            // With a unit direction, the dot product is how far along the ray the point lies; the
            // ray passes through the point if it is there at that distance.
            var along = Vector3.Dot(world - ray.Origin, ray.Direction);
            Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1E-3f, "the ray through the pixel misses the point");
        }
    }

    [Fact]
    public void The_centre_of_the_screen_looks_along_forward_and_right_and_up_land_on_their_sides()
    {
        Screen.SetSize(1280, 720);
        var camera = MakeCamera(new Vector3(1f, 5f, -8f), new Vector3(30f, 40f, 0f));
        var t = camera.Transform;

        var ray = camera.ScreenPointToRay(new Vector3(640f, 360f, 0f));
        Assert.True(Vector3.Angle(ray.Direction, t.Forward) < 0.01f);
        Assert.Equal(camera.NearClipPlane, Vector3.Dot(ray.Origin - t.Position, t.Forward), 3);
        Assert.True(Vector3.Angle(camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0f)).Direction, t.Forward) < 0.01f);

        var ahead = t.Position + (t.Forward * 10f);
        var right = camera.WorldToScreenPoint(ahead + t.Right);
        var up = camera.WorldToScreenPoint(ahead + t.Up);
        Assert.True(right.X > 640f && MathF.Abs(right.Y - 360f) < 0.01f, $"right went to {right}");
        Assert.True(up.Y > 360f && MathF.Abs(up.X - 640f) < 0.01f, $"up went to {up}");

        // The vertical field of view spans the screen's height: the top edge is at half the angle.
        var top = camera.WorldToViewportPoint(ahead + (t.Up * (10f * MathF.Tan(25f * Mathf.Deg2Rad))));
        // The point lies 10 * tan(25 degrees), about 4.66 units, above the axis at 10 ahead, and
        // viewport Y is 1 at the top edge.
        Assert.Equal(1f, top.Y, 3);
    }

    [Fact]
    public void The_renderer_matrix_maps_the_near_and_far_planes_to_gl_depth_and_keeps_points_behind_out()
    {
        Screen.SetSize(800, 600);
        var camera = MakeCamera(new Vector3(0f, 2f, 0f), new Vector3(0f, 90f, 0f));
        camera.NearClipPlane = 0.5f;
        camera.FarClipPlane = 100f;
        var p = camera.Projection;
        var t = camera.Transform;

        float NdcDepth(float distance)
        {
            // Dividing clip z by w gives the depth GL uses, -1 at the near plane and 1 at the far
            // one.
            var (_, _, z, w) = RenderMath.MultiplyClip(p.ViewProjection, t.Position + (t.Forward * distance));
            return z / w;
        }

        Assert.Equal(-1f, NdcDepth(0.5f), 3);
        Assert.Equal(1f, NdcDepth(100f), 3);
        Assert.InRange(NdcDepth(10f), -1f, 1f);
        var (_, _, _, behind) = RenderMath.MultiplyClip(p.ViewProjection, t.Position - t.Forward);
        Assert.True(behind < 0f, "a point behind the camera must have negative w so GL clips it");
    }

    [Fact]
    public void Main_is_the_enabled_tagged_camera_else_the_deepest_and_all_cameras_go_by_depth()
    {
        var low = MakeCamera(Vector3.Zero, Vector3.Zero, name: "Low");
        var high = MakeCamera(Vector3.Zero, Vector3.Zero, name: "High");
        high.Depth = 5f;
        Assert.Same(high, Camera.Main);

        low.Tag = Camera.MainCameraTag;
        // The tag wins over High's greater depth, but only while the camera is enabled.
        Assert.Same(low, Camera.Main);

        low.Enabled = false;
        Assert.Same(high, Camera.Main);
        Assert.Equal([high], Camera.AllCameras);

        low.Enabled = true;
        Assert.Equal([low, high], Camera.AllCameras);

        high.GameObject.SetActive(false);
        low.Enabled = false;
        // High is out because its object is inactive, Low because it is disabled, so no candidate
        // is left.
        Assert.True(Camera.Main == null);
    }

    [Fact]
    public void Blending_two_cameras_moves_turns_and_widens_part_way()
    {
        var from = MakeCamera(Vector3.Zero, Vector3.Zero, name: "From");
        var to = MakeCamera(new Vector3(10f, 0f, 0f), new Vector3(0f, 90f, 0f), name: "To");
        to.FieldOfView = 70f;
        var rig = MakeCamera(Vector3.Zero, Vector3.Zero, name: "Rig");

        CameraPose.Blend(from, to, 0.5f).ApplyTo(rig);
        // Half way: x from 0 to 10 gives 5, yaw from 0 to 90 gives 45, field of view from 50 to 70
        // gives 60.
        Assert.Equal(new Vector3(5f, 0f, 0f), rig.Transform.Position);
        Assert.Equal(45f, rig.Transform.EulerAngles.Y, 2);
        Assert.Equal(60f, rig.FieldOfView, 3);
        // A weight of 2 is held to 1, so the result is To's pose and not one beyond it.
        var clamped = CameraPose.Blend(from, to, 2f);
        Assert.True(clamped.Position == to.Transform.Position && clamped.Rotation == to.Transform.Rotation && clamped.FieldOfView == 70f);
    }
}
