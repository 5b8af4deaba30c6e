/*
 * Checks that a scroll view moves its content by drag, wheel, setter and inertia and keeps it
 * within its ends. MakeList builds the view, a laid-out column or row of 30 boxes and a fitter
 * that sizes the content to them, then steps once so that the sizes are ready. The vertical view
 * spans y 240 to 840 and can scroll 3000 - 600 = 2400 units. A normalised vertical position of 1
 * is the top and 0 the bottom, while the content's anchored y grows from 0 to 2400 on the way
 * down.
 */
namespace MonsterChase.Engine.Tests.UI;

public sealed class ScrollRectTests : UITest
{
    /// <summary>A 400x600 view over a column of 30 rows 100 tall (3000 units of content).</summary>
    private ScrollRect MakeList(bool horizontal = false)
    {
        var view = Box("View", CanvasRect, new Vector2(400, 600));
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        // Inertia is off so that the position after a drag depends on the drag alone; the inertia
        // test turns it on again.
        scroll.Inertia = false;

        var content = new GameObject("Content").AddComponent<RectTransform>();
        content.SetParent(view.Transform, false);
        // The content is stretched across the axis that does not scroll and pinned to the top, or
        // to the left for a horizontal list. With the pivot on that same edge, it grows away from
        // the start when the fitter resizes it.
        content.AnchorMin = horizontal ? new Vector2(0, 0) : new Vector2(0, 1);
        content.AnchorMax = horizontal ? new Vector2(0, 1) : new Vector2(1, 1);
        content.Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        HorizontalOrVerticalLayoutGroup group = horizontal ? content.GameObject.AddComponent<HorizontalLayoutGroup>() : content.GameObject.AddComponent<VerticalLayoutGroup>();
        // Control and expansion apply across the list only, so rows fill the view's 400 width.
        // Along the list each box keeps its own 100, which gives 30 * 100 = 3000.
        group.ChildControlWidth = !horizontal;
        group.ChildForceExpandWidth = !horizontal;
        group.ChildControlHeight = horizontal;
        group.ChildForceExpandHeight = horizontal;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = horizontal ? FitMode.PreferredSize : FitMode.Unconstrained;
        fitter.VerticalFit = horizontal ? FitMode.Unconstrained : FitMode.PreferredSize;
        for (var i = 0; i < 30; i++)
            Box($"Row{i}", content, new Vector2(100, 100));
        scroll.Content = content;
        Host.Step();
        return scroll;
    }

    [Fact]
    public void List_starts_at_the_top_and_its_content_fits_its_rows()
    {
        var scroll = MakeList();
        Assert.Equal(3000f, scroll.Content!.Rect.Height);
        Near(1f, scroll.VerticalNormalizedPosition);
        Near(new Rect(760, 740, 400, 100), scroll.Content.GetChild(0).GetComponent<RectTransform>()!.ScreenRect);
    }

    [Fact]
    public void Dragging_past_either_end_keeps_the_position_inside_0_to_1()
    {
        var scroll = MakeList();
        // Pulling down at the top asks for a position before the start, so the content must stay
        // at 0.
        Drag(Centre(0, -100), Centre(0, -200));
        Near(1f, scroll.VerticalNormalizedPosition);
        Assert.Equal(0f, scroll.Content!.AnchoredPosition.Y);

        // The drag starts after the first 100-unit step (past the threshold), so the list follows the other 400.
        Drag(Centre(0, -250), Centre(0, 250));
        Near(1f - (400f / 2400f), scroll.VerticalNormalizedPosition, 0.001f);

        // With five steps of 112, each drag moves the list by 448 after the first step. Eight of
        // them could cover 3584, well beyond the 2000 still left, so the end has to clamp.
        for (var i = 0; i < 8; i++)
            Drag(Centre(0, -280), Centre(0, 280));
        Near(0f, scroll.VerticalNormalizedPosition);
        Assert.Equal(2400f, scroll.Content.AnchoredPosition.Y);
        // The last row's bottom sits on the view's bottom edge.
        Near(240f, scroll.Content.GetChild(29).GetComponent<RectTransform>()!.ScreenRect.YMin);
    }

    [Fact]
    public void Wheel_scrolls_by_the_sensitivity_and_clamps_at_the_ends()
    {
        var scroll = MakeList();
        Wheel(Centre(), -2);
        // Two notches move 80, so one notch is 40 units, and a negative amount scrolls towards the
        // end.
        Assert.Equal(80f, scroll.Content!.AnchoredPosition.Y);
        // Five notches back would be 200 units with just 80 to go, so the list stops at the top.
        Wheel(Centre(), 5);
        Near(1f, scroll.VerticalNormalizedPosition);
        Wheel(Centre(), -1000);
        Near(0f, scroll.VerticalNormalizedPosition);
        Wheel(Centre(), -3);
        Near(0f, scroll.VerticalNormalizedPosition);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-3f, 0f)]
    [InlineData(7f, 1f)]
    public void Normalised_position_setter_is_clamped(float set, float expected)
    {
        var scroll = MakeList();
        scroll.VerticalNormalizedPosition = set;
        Near(expected, scroll.VerticalNormalizedPosition, 0.001f);
        Near(expected, scroll.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void Disabled_axis_does_not_move_and_a_horizontal_list_takes_the_wheel()
    {
        var scroll = MakeList(horizontal: true);
        Assert.Equal(3000f, scroll.Content!.Rect.Width);
        Near(0f, scroll.HorizontalNormalizedPosition);
        Drag(Centre(0, 0), Centre(0, 200));
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y);
        Wheel(Centre(), -3);
        // Three notches are 120 units out of a range of 3000 - 400 = 2600. The drag upwards before
        // it added nothing, as the vertical axis is off.
        Near(120f / 2600f, scroll.HorizontalNormalizedPosition, 0.001f);

        // Now neither axis is enabled, so even a drag along the list must leave the position as
        // the wheel left it.
        scroll.Horizontal = false;
        Drag(Centre(100, 0), Centre(-100, 0));
        Near(120f / 2600f, scroll.HorizontalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void Inertia_coasts_after_a_flick_and_stops_at_the_end()
    {
        var scroll = MakeList();
        scroll.Inertia = true;
        // Three steps make each move longer than the default, which leaves the list with speed
        // when the pointer is released.
        Drag(Centre(0, -250), Centre(0, 250), steps: 3);
        var afterDrag = scroll.Content!.AnchoredPosition.Y;
        Host.Step(5);
        Assert.True(scroll.Content.AnchoredPosition.Y > afterDrag, "the list should coast on");
        Host.StepSeconds(10);
        Assert.InRange(scroll.VerticalNormalizedPosition, 0f, 1f);
        // The speed must reach exactly zero, not just a small value, for the list to count as at
        // rest.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Rows_outside_the_mask_are_neither_hit_nor_unclipped()
    {
        var scroll = MakeList();
        var hiddenRow = scroll.Content!.GetChild(7).GameObject;
        // Row 7 starts 700 below the view's top edge, at y 140, so it lies wholly under the bottom
        // edge at 240.
        Assert.True(hiddenRow.GetComponent<RectTransform>()!.ScreenRect.YMax <= 240f);
        Assert.NotSame(hiddenRow, EventSystem.Current.RaycastAt(new Vector2(960, 150)));
        // The masked row is still in the draw list; it is hidden by its clip rectangle, which
        // equals the view's own screen rectangle.
        var item = UISystem.Current.DrawList().Single(i => i.Graphic.GameObject == hiddenRow);
        Near(new Rect(760, 240, 400, 600), item.Clip!.Value);
    }
}
