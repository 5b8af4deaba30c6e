/*
 * Checks where layout groups, the size fitter and canvas groups put or affect children, using
 * exact numbers worked out by hand. Tests start from the same centred 600x400 panel, add a
 * component and children, and step the host so that layout runs before rectangles are read. Screen
 * y grows upwards, so the panel's top edge is at 740 and rows further down have smaller y values.
 * One canvas unit equals one pixel here, which lets unit sizes and screen positions be added
 * directly.
 */
namespace MonsterChase.Engine.Tests.UI;

public sealed class LayoutGroupTests : UITest
{
    /// <summary>A 600x400 panel whose bottom-left corner is at the screen's (660, 340).</summary>
    private RectTransform Panel() => Rect("Panel", CanvasRect, new Vector2(0.5f, 0.5f), new Vector2(600, 400));

    /// <summary>
    /// Children are named C0, C1 and so on in the order of the sizes, and the same order is the
    /// sibling order that the groups lay out.
    /// </summary>
    private static List<RectTransform> Children(RectTransform parent, params Vector2[] sizes) =>
        sizes.Select((s, i) => Rect($"C{i}", parent, new Vector2(0.5f, 0.5f), s)).ToList();

    private static List<Rect> ScreenRects(IEnumerable<RectTransform> rects) => rects.Select(r => r.ScreenRect).ToList();

    [Fact]
    public void Vertical_group_stacks_children_from_the_top_with_padding_and_spacing()
    {
        var panel = Panel();
        var group = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        // The values are left, right, top and bottom: the first child starts at 660 + 10 and its
        // top at 740 - 30, while 20 and 40 show up in the preferred sizes.
        group.Padding = new RectOffset(10, 20, 30, 40);
        group.Spacing = 5;
        var children = Children(panel, new Vector2(100, 50), new Vector2(200, 60), new Vector2(50, 70));
        Host.Step();

        var rects = ScreenRects(children);
        Near(new Rect(670, 740 - 30 - 50, 100, 50), rects[0]);
        Near(new Rect(670, 740 - 30 - 50 - 5 - 60, 200, 60), rects[1]);
        Near(new Rect(670, 740 - 30 - 50 - 5 - 60 - 5 - 70, 50, 70), rects[2]);
        // Axis 1 is vertical and adds up the rows: 70 of padding, 180 of children and two gaps of
        // 5 give 260. Axis 0 takes the widest child instead, so it gives 30 + 200 = 230.
        Assert.Equal(30 + 40 + 50 + 60 + 70 + 10, group.PreferredSize(1));
        Assert.Equal(10 + 20 + 200, group.PreferredSize(0));
    }

    [Fact]
    public void Horizontal_group_with_centre_alignment_and_controlled_expanded_heights()
    {
        var panel = Panel();
        var group = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 20, 20);
        group.Spacing = 20;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        // Control together with expansion replaces the children's own height of 10 with the inner
        // height, 400 - 40 = 360. Width is not controlled, so 100 and 150 stay.
        group.ChildControlHeight = true;
        group.ChildForceExpandHeight = true;
        var children = Children(panel, new Vector2(100, 10), new Vector2(150, 10));
        Host.Step();

        // 270 of the 580 inner units are used: the row starts 155 in from the padding.
        var rects = ScreenRects(children);
        Near(new Rect(660 + 10 + 155, 360, 100, 360), rects[0]);
        Near(new Rect(660 + 10 + 155 + 120, 360, 150, 360), rects[1]);
    }

    [Fact]
    public void Force_expand_shares_the_spare_room_and_controlled_widths_take_it()
    {
        var panel = Panel();
        var group = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = true;
        group.ChildControlWidth = true;
        var children = Children(panel, new Vector2(100, 50), new Vector2(100, 50));
        // A controlled width comes from the preferred size, not the current one. The second child
        // is also 100 wide but has no element, so it counts as 0.
        children[0].GameObject.AddComponent<LayoutElement>().PreferredWidth = 100;
        Host.Step();

        // Preferred 100 and 0 (no element), then 500 spare units shared: 350 and 250.
        var rects = ScreenRects(children);
        Near(new Rect(660, 690, 350, 50), rects[0]);
        Near(new Rect(1010, 690, 250, 50), rects[1]);
    }

    [Fact]
    public void Inactive_and_ignored_children_take_no_room()
    {
        var panel = Panel();
        var group = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        var children = Children(panel, new Vector2(100, 50), new Vector2(100, 50), new Vector2(100, 50), new Vector2(100, 50));
        // One child is switched off and the other stays active but opts out. Neither may leave a
        // gap or a spacing behind, so the third child takes the top row at 690 and the fourth
        // follows at 640.
        children[0].GameObject.SetActive(false);
        children[1].GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        Host.Step();
        Near(740 - 50, children[2].ScreenRect.Y);
        Near(740 - 100, children[3].ScreenRect.Y);
    }

    [Fact]
    public void Grid_fills_rows_from_the_top_left_and_wraps_at_the_width()
    {
        var panel = Panel();
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 80);
        grid.Spacing = new Vector2(10, 20);
        grid.Padding = new RectOffset(5, 5, 5, 5);
        // The children start at 1x1; the grid overwrites that with its cell size.
        var children = Children(panel, Enumerable.Repeat(Vector2.One, 7).ToArray());
        Host.Step();

        // (590 + 10) / 110 = 5 columns, so 2 rows.
        var rects = ScreenRects(children);
        Near(new Rect(665, 740 - 5 - 80, 100, 80), rects[0]);
        // Index 4 is the last column, 4 * 110 = 440 to the right. Index 6 wraps to row 1, column
        // 1, so it is 110 right and one row step of 80 + 20 down.
        Near(new Rect(665 + 440, 740 - 5 - 80, 100, 80), rects[4]);
        Near(new Rect(665 + 110, 740 - 5 - 80 - 100, 100, 80), rects[6]);
        Assert.Equal(5 + 5 + 80 + 20 + 80, grid.PreferredSize(1));

        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        // The constraint now sets the column count instead of the width, so index 3 becomes the
        // first cell of the second row. A new step is needed before its rectangle is read.
        Host.Step();
        // Three columns of 320 units in 590: 135 units on each side.
        Near(new Rect(660 + 5 + 135, 740 - 5 - 80 - 100, 100, 80), children[3].ScreenRect);
    }

    [Fact]
    public void Content_size_fitter_grows_a_column_to_its_rows()
    {
        var panel = Panel();
        panel.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = 10;
        var fitter = panel.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        Children(panel, new Vector2(10, 100), new Vector2(10, 100), new Vector2(10, 100));
        Host.Step();
        // Three rows of 100 and two gaps of 10 give 320, so the fitter shrinks the panel from 400.
        // The width stays at 600 because the horizontal fit was not set.
        Assert.Equal(320f, panel.Rect.Height);
        Assert.Equal(600f, panel.Rect.Width);
    }

    [Fact]
    public void Canvas_group_multiplies_alpha_and_turns_off_interaction_and_hits()
    {
        var panel = Panel();
        var outer = panel.GameObject.AddComponent<CanvasGroup>();
        outer.Alpha = 0.5f;
        var image = Box("Button", panel, new Vector2(200, 100));
        image.Color = new Color(1, 1, 1, 0.8f);
        var inner = image.GameObject.AddComponent<CanvasGroup>();
        inner.Alpha = 0.5f;
        var button = image.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Host.Step();

        var item = UISystem.Current.DrawList().Single(i => i.Graphic == image);
        // Nested groups multiply, 0.5 * 0.5 = 0.25. The image's own alpha is not part of the
        // item's value; DrawColor applies it afterwards, 0.25 * 0.8 = 0.2.
        Near(0.25f, item.Alpha);
        Near(0.2f, image.DrawColor(image.Color, item.Alpha).A);

        // Switching off the outer group must reach the button although the inner group is still
        // interactable.
        outer.Interactable = false;
        Click(Centre());
        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable());
        Assert.True(image.Greyed);

        // Ignoring parents cuts the inner group off from the outer one for interaction and alpha
        // alike: the click counts, and alpha is the inner 0.5 alone.
        inner.IgnoreParentGroups = true;
        Click(Centre());
        Assert.Equal(1, clicks);
        Near(0.5f, UISystem.Current.DrawList().Single(i => i.Graphic == image).Alpha);

        // The parent link has to be restored first, or the outer group's BlocksRaycasts would not
        // reach the button.
        inner.IgnoreParentGroups = false;
        outer.Interactable = true;
        outer.BlocksRaycasts = false;
        Click(Centre());
        Assert.Equal(1, clicks);
        Assert.Null(EventSystem.Current.RaycastAt(Centre()));
    }
}
