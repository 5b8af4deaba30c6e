/*
 * Checks how anchors, pivots, offsets and canvas scale turn into screen rectangles, and the
 * conversions between world, screen and local points. The reference size is 1920x1080, where one
 * unit is one pixel and the centre is (960, 540). At 1280x720 the scale is 2/3, so expected pixel
 * values are unit values times that factor, while sizes in units stay the same. A test that
 * changes the screen size steps the host afterwards so that the canvas takes on the new scale.
 */
namespace MonsterChase.Engine.Tests.UI;

public sealed class RectLayoutTests : UITest
{
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 0.6666667f)]
    [InlineData(3840, 2160, 2f)]
    public void Canvas_scales_from_the_reference_and_covers_the_screen(int width, int height, float scale)
    {
        Screen.SetSize(width, height);
        Host.Step();
        Near(scale, Canvas.ScaleFactor, 1e-4f);
        Near(new Rect(0, 0, width, height), CanvasRect.ScreenRect, 0.05f);
    }

    [Fact]
    public void Match_half_between_width_and_height_for_a_wide_window()
    {
        // 2560x1080: width 4/3 of the reference, height 1; half way in log space is sqrt(4/3).
        Assert.Equal(MathF.Sqrt(4f / 3f), Canvas.ComputeScale(CanvasScaleMode.MatchWidthOrHeight, new Vector2(1920, 1080), 0.5f, 2560, 1080), 4);
        // Expand takes the smaller of the two ratios, 4/3 and 1, and Shrink the larger. The match
        // value of 0.5 has no effect on either.
        Assert.Equal(1f, Canvas.ComputeScale(CanvasScaleMode.Expand, new Vector2(1920, 1080), 0.5f, 2560, 1080), 4);
        Assert.Equal(4f / 3f, Canvas.ComputeScale(CanvasScaleMode.Shrink, new Vector2(1920, 1080), 0.5f, 2560, 1080), 4);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Stretched_panel_and_corner_button_land_where_expected(int width, int height)
    {
        var panel = new GameObject("Panel").AddComponent<RectTransform>();
        panel.SetParent(CanvasRect, false);
        panel.Stretch(Vector2.Zero, Vector2.One, new Vector2(40, 40), new Vector2(-40, -40));

        // A 200x120 button in the top-right corner of the panel, 20 units in from both edges.
        var button = Rect("Button", panel, Vector2.One, new Vector2(200, 120), new Vector2(-20, -20));
        // The pivot is moved to the top-right corner so that the (-20, -20) offset is measured
        // from the button's own corner and not from its centre.
        button.Pivot = Vector2.One;

        Screen.SetSize(width, height);
        Host.Step();

        // Width alone gives the scale because both sizes keep the 16:9 shape of the reference.
        var s = width / 1920f;
        Near(new Rect(40 * s, 40 * s, width - (80 * s), height - (80 * s)), panel.ScreenRect, 0.05f);
        // The button's right edge is 40 + 20 = 60 units in from the screen, so its left edge is
        // 260 in. Vertically, 60 + 120 puts its bottom edge 180 below the top.
        Near(new Rect(width - (260 * s), height - (180 * s), 200 * s, 120 * s), button.ScreenRect, 0.05f);
        // The size in units, 1920 - 80 by 1080 - 80, is the same at both resolutions.
        Assert.Equal(new Vector2(1840, 1000), panel.Rect.Size);
    }

    [Fact]
    public void Offsets_and_anchored_position_describe_the_same_rectangle()
    {
        var rt = Rect("R", CanvasRect, new Vector2(0, 0), new Vector2(100, 50), new Vector2(300, 200));
        rt.Pivot = new Vector2(0, 0);
        Assert.Equal(new Vector2(300, 200), rt.OffsetMin);
        Assert.Equal(new Vector2(400, 250), rt.OffsetMax);

        // Moving the top-right corner changes the size alone, because the pivot is at the
        // bottom-left. With another pivot the anchored position would have to move as well.
        rt.OffsetMax = new Vector2(500, 300);
        Assert.Equal(new Vector2(200, 100), rt.SizeDelta);
        Assert.Equal(new Vector2(300, 200), rt.AnchoredPosition);
        Near(new Rect(300, 200, 200, 100), rt.ScreenRect);
    }

    [Fact]
    public void Moving_the_local_position_moves_the_anchored_position()
    {
        var rt = Rect("R", CanvasRect, new Vector2(1, 1), new Vector2(100, 100), new Vector2(-100, -100));
        // Writing the local position must feed back into the anchored position: (-100, -100) plus
        // (10, 5) gives (-90, -95). The resize then shows that the anchored value is the one kept,
        // with the rectangle following the top-right corner.
        rt.LocalPosition += new Vector3(10, 5, 0);
        Assert.Equal(new Vector2(-90, -95), rt.AnchoredPosition);
        Screen.SetSize(1280, 720);
        Host.Step();
        Assert.Equal(new Vector2(-90, -95), rt.AnchoredPosition);
        // Half the size of 100 is added to each distance, 90 + 50 = 140 and 95 + 50 = 145, and
        // then scaled by 2/3.
        Near(new Rect(1280 - (140 * 2 / 3f), 720 - (145 * 2 / 3f), 200 / 3f, 200 / 3f), rt.ScreenRect, 0.05f);
    }

    [Fact]
    public void Scale_and_rotation_of_the_transform_apply_to_the_screen_rectangle_and_hits()
    {
        var image = Box("Img", CanvasRect, new Vector2(200, 100));
        image.RectTransform.LocalScale = new Vector3(2, 2, 1);
        Near(new Rect(760, 440, 400, 200), image.RectTransform.ScreenRect);

        // A quarter turn swaps the 400x200 screen size to 200x400 around the same centre.
        image.RectTransform.LocalRotation = Quaternion.Euler(0, 0, 90);
        Near(new Rect(860, 340, 200, 400), image.RectTransform.ScreenRect, 0.05f);
        // 180 above the centre is inside the turned shape, whose half height is 200, but 180 to
        // the right is beyond its half width of 100. Without the rotation both answers would be
        // reversed.
        Assert.True(image.RectTransform.ContainsScreenPoint(Centre(0, 180)));
        Assert.False(image.RectTransform.ContainsScreenPoint(Centre(180, 0)));
    }

    [Fact]
    public void Instantiated_copy_keeps_its_anchors_under_a_different_parent()
    {
        // The template has no parent when its anchors are set, so the copy can get its final
        // rectangle only from the list it is placed in.
        var template = GameObject.CreateTemplate("Row");
        var rt = template.AddComponent<RectTransform>();
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = new Vector2(1, 1);
        rt.Pivot = new Vector2(0.5f, 1);
        rt.SizeDelta = new Vector2(-20, 80);
        rt.AnchoredPosition = new Vector2(0, -10);

        var list = Rect("List", CanvasRect, new Vector2(0.5f, 0.5f), new Vector2(600, 400));
        var copy = (RectTransform)EngineObject.Instantiate(template, list).Transform;
        Assert.Equal(new Vector2(0, -10), copy.AnchoredPosition);
        // The list spans x 660 to 1260 with its top at 740. Stretching with -20 gives a width of
        // 580 starting at 670, and the top edge at 740 - 10 = 730 puts the bottom at 650.
        Near(new Rect(670, 650, 580, 80), copy.ScreenRect);
    }

    [Fact]
    public void Marker_follows_a_projected_world_point_and_hides_behind_the_camera()
    {
        var marker = Rect("Marker", CanvasRect, new Vector2(0.5f, 0.5f), new Vector2(50, 50));
        // A stand-in camera: 10 pixels per world unit, the screen centre at the origin, depth = world z.
        static Vector3 Project(Vector3 w) => new(960f + (w.X * 10f), 540f + (w.Y * 10f), w.Z);

        Assert.True(RectUtility.PlaceOverWorldPoint(marker, Project, new Vector3(20, -5, 3)));
        // The point (20, -5) projects to 960 + 200 = 1160 and 540 - 50 = 490, and the marker is
        // centred there.
        Near(new Rect(1160 - 25, 490 - 25, 50, 50), marker.ScreenRect);
        // A negative depth means behind the camera: the call returns false and deactivates the
        // marker. A later point in front must activate it again, or it would stay hidden.
        Assert.False(RectUtility.PlaceOverWorldPoint(marker, Project, new Vector3(0, 0, -1)));
        Assert.False(marker.GameObject.ActiveSelf);
        Assert.True(RectUtility.PlaceOverWorldPoint(marker, Project, new Vector3(0, 0, 1)));
        Assert.True(marker.GameObject.ActiveSelf);

        Screen.SetSize(1280, 720);
        Host.Step();
        Assert.True(RectUtility.ScreenPointToLocalPointInRectangle(CanvasRect, new Vector2(640 + 100, 360), out var local));
        // 100 pixels right of the screen centre is 100 / (2/3) = 150 units from the middle of the
        // canvas.
        Near(150f, local.X, 0.01f);
    }

    [Fact]
    public void Native_size_and_preserved_aspect_follow_the_sprite()
    {
        var image = Box("Icon", CanvasRect, new Vector2(300, 100));
        image.Sprite = Sprite.Create(new Texture2D(40, 20));
        image.PreserveAspect = true;
        // The sprite is twice as wide as it is high, so the height of 100 limits it to 200 of the
        // 300 available. The rectangle is local and centred on the pivot, hence the negative
        // corner.
        Near(new Rect(-100, -50, 200, 100), image.DrawRect());
        image.SetNativeSize();
        Assert.Equal(new Vector2(40, 20), image.RectTransform.Rect.Size);
        Assert.Equal(40f, LayoutUtility.GetPreferredSize(image.RectTransform, 0));
        Assert.Equal(20f, LayoutUtility.GetPreferredSize(image.RectTransform, 1));
    }
}
