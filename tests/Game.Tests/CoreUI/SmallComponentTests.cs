/*
 * Exercises small components that do not depend on one another: a touch drag area, a floating
 * prop, a decal painter, a frame-time label and a resolution scaler. Each test builds its own
 * component, drives it through the host or direct calls, and reads its public state. The painter's
 * Instance and the screen size are static, so the size is put back after use.
 */
namespace MonsterChase.Game.Tests.CoreUI;

public sealed class SmallComponentTests : GameTest
{
    [Fact]
    public void A_drag_over_the_touch_field_measures_the_last_frames_move_and_keeps_it_after_release()
    {
        var canvas = Theme.Canvas("Canvas");
        var area = Theme.Stretch(Theme.Image(canvas.Transform, "Rotate", Color.Clear, Vector2.Zero).RectTransform);
        var field = area.GameObject.AddComponent<FixedTouchField>();
        var holds = 0;
        field.pointerHold.AddListener(() => holds++);

        InputSimulator.PressMouse(new Vector2(500f, 400f));
        Host.Step();
        Assert.True(field.IsPressed);
        InputSimulator.MoveMouse(new Vector2(550f, 400f));
        Host.Step();
        // The pointer moved 50 pixels in one frame and the field reports a tenth of that, 5.
        Assert.Equal(new Vector2(5f, 0f), field.TouchDist);

        InputSimulator.ReleaseMouse();
        Host.Step(2);
        Assert.False(field.IsPressed);
        Assert.Equal(Vector2.Zero, field.TouchDist);
        Assert.Equal(new Vector2(5f, 0f), field.LastTouchDist);
        Assert.True(holds >= 2);
    }

    /// <summary>
    /// With a rate of 1 a phase lasts one second, and each sample falls mid-phase, clear of the
    /// turning points. The pattern is one phase forward, two back, two forward, then back again.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, -1)]
    [InlineData(2.5f, -1)]
    [InlineData(3.5f, 1)]
    [InlineData(4.5f, 1)]
    [InlineData(5.5f, -1)]
    public void Floating_goes_forward_one_phase_back_two_then_forward_two(float at, int direction)
    {
        var prop = new GameObject("Prop").AddComponent<AnimationScript>();
        prop.isAnimated = true;
        prop.isFloating = true;
        prop.floatRate = 1f;
        prop.floatSpeed = 0.1f;
        Host.StepSeconds(at);
        var before = prop.Transform.Position.Z;

        Host.Step();

        // One frame moves the prop by the whole floatSpeed along Z, so the speed is per frame and
        // not per second.
        Assert.Equal(direction * 0.1f, prop.Transform.Position.Z - before, 3);
    }

    [Fact]
    public void The_decal_ring_drops_the_oldest_and_shares_a_material_per_colour()
    {
        // A small closed room around the splash point: every ray within reach hits a wall.
        foreach (var side in new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back })
        {
            var wall = new GameObject("Wall");
            wall.Transform.Position = side * 0.9f;
            var thin = new Vector3(MathF.Abs(side.X), MathF.Abs(side.Y), MathF.Abs(side.Z));
            // The wall is 4 wide on two axes and 4 - 3.8 = 0.2 thick along the one it faces;
            // Vector3.Right gives (0.2, 4, 4). Centred 0.9 away, its inner face is 0.8 from the
            // splash point.
            wall.AddComponent<BoxCollider>().Size = (Vector3.One * 4f) - (thin * 3.8f);
        }
        var template = GameObject.CreateTemplate("Splash");
        template.AddComponent<MeshFilter>().SharedMesh = Mesh.Quad();
        template.AddComponent<MeshRenderer>().SharedMaterial = Material.Opaque(Color.White);
        var go = new GameObject("Painter");
        // Kept inactive until the prefabs and pool size are set, so the painter wakes with both in
        // place.
        go.SetActive(false);
        var painter = go.AddComponent<DecalPainter>();
        painter.PaintDecalPrefabs = [template.Transform];
        painter.PoolSize = 3;
        go.SetActive(true);
        var parent = new GameObject("Decals").Transform;
        painter.DecalsParent = parent;

        Host.Step();
        painter.Paint(Vector3.Zero, Color.Red, 2, 1f);
        var first = parent.GetChild(0);
        painter.Paint(Vector3.Zero, Color.Blue, 2, 1f);
        Host.Step();

        // Two splashes of two make four decals for a pool of three, so the very first is
        // destroyed. The step before this lets that destruction finish. Four decals in two colours
        // need just two materials.
        Assert.Equal(3, parent.ChildCount);
        Assert.True(first == null);
        Assert.Equal(2, painter.MaterialCache.Count);
    }

    /// <summary>
    /// The newcomer replaces the static Instance, yet the first painter is not destroyed. Neither
    /// has prefabs, which accounts for the second error.
    /// </summary>
    [Fact]
    public void A_second_painter_complains_and_takes_over()
    {
        var first = new GameObject("A").AddComponent<DecalPainter>();
        var second = new GameObject("B").AddComponent<DecalPainter>();

        Assert.Same(second, DecalPainter.Instance);
        Assert.Contains("More than one Painter has been instanciated in this scene!", Errors);
        Assert.Contains("Missing Paint decals prefabs!", Errors);
        Assert.True(first != null);
    }

    [Fact]
    public void The_frame_time_label_settles_on_the_frame_rate()
    {
        var fps = new GameObject("FPS").AddComponent<FPSDisplay>();

        // The label needs time to settle; a steady 60 frames a second is 1000 / 60 = 16.7 ms.
        Host.StepSeconds(3f);

        Assert.Equal("16.7 ms (60 fps)", fps.LabelText);
    }

    [Fact]
    public void The_resolution_request_is_the_screen_scaled_down()
    {
        Screen.SetSize(1080, 2400);
        try
        {
            var scaler = new GameObject("Res").AddComponent<AvoidMobileNativeResolution>();
            scaler.overideScale = 0.5f;
            Host.Step();
            Assert.Equal((540, 1200), (scaler.scaledWidth, scaler.scaledHeight));
        }
        finally
        {
            Screen.SetSize(1920, 1080);
        }
    }
}
