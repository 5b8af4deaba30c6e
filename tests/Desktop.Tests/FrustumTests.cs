/*
 * Checks view culling by placing a box, two units on a side, relative to a moved and turned camera
 * and asking Frustum whether the two intersect. Each case builds a HeadlessHost first and clears
 * the SceneRegistry afterwards.
 */
namespace MonsterChase.Desktop.Tests;

public sealed class FrustumTests : IDisposable
{
    public FrustumTests()
    {
        _ = new HeadlessHost();
    }

    public void Dispose() => SceneRegistry.Clear();

    /// <summary>
    /// At depth 10, a 60 degree vertical view at 16:9 reaches about 10.3 units sideways, so a box
    /// centred at 9 is seen and one at 30 is not. At depth 0.5 the box straddles the camera and
    /// still counts as seen.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -3f, false)]
    [InlineData(0f, 0f, 0.5f, true)]
    [InlineData(30f, 0f, 10f, false)]
    [InlineData(9f, 0f, 10f, true)]
    [InlineData(0f, 0f, 1200f, false)]
    public void Only_boxes_wholly_outside_the_view_are_skipped(float x, float y, float z, bool seen)
    {
        Screen.SetSize(1280, 720);
        var camera = new GameObject("Cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(5f, 1f, 2f);
        camera.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        camera.FieldOfView = 60f;
        var center = camera.Transform.TransformPoint(new Vector3(x, y, z));

        Assert.Equal(seen, Frustum.Of(camera).Intersects(new Bounds(center, new Vector3(2f, 2f, 2f))));
    }
}
