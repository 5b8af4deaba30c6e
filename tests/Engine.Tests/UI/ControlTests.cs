/*
 * Drives sliders, toggles and input fields the way a user would, with presses, drags, clicks and
 * typed characters sent through the simulated mouse and keyboard. MakeSlider and MakeField build a
 * control from its parts at a known size in the middle of the canvas, so a pointer offset from the
 * centre translates directly into a value or a hit. Type and Key queue input and step the host,
 * which is what lets the control see it. Listeners attached to the change events record what each
 * control reports.
 */
namespace MonsterChase.Engine.Tests.UI;

public sealed class ControlTests : UITest
{
    /// <summary>A 1000-unit track centred on the screen with a fill and a 40-unit handle.</summary>
    private Slider MakeSlider(float min, float max, bool wholeNumbers = false)
    {
        var background = Box("Slider", CanvasRect, new Vector2(1000, 40));
        var slider = background.GameObject.AddComponent<Slider>();
        var area = new GameObject("HandleArea").AddComponent<RectTransform>();
        area.SetParent(background.Transform, false);
        // The handle's area covers the whole track, so the handle's centre travels the full 1000
        // units and one unit is a thousandth of the range.
        area.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var handle = Box("Handle", area, new Vector2(40, 60));
        var fill = Box("Fill", background.Transform, Vector2.Zero);
        // The fill has no size of its own, so any width measured later comes from the slider.
        fill.RectTransform.SizeDelta = Vector2.Zero;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = wholeNumbers;
        return slider;
    }

    [Fact]
    public void Slider_press_jumps_and_drag_follows_the_pointer_within_its_range()
    {
        var slider = MakeSlider(0, 100);
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The track spans -500 to 500 from the centre, so -250 is a quarter of the way along and
        // gives 25. The later move to 900 is past the right end and is held at 100.
        Press(Centre(-250, 0));
        Near(25f, slider.Value, 0.01f);
        MoveTo(Centre(250, 0));
        Near(75f, slider.Value, 0.01f);
        MoveTo(Centre(900, 0));
        Assert.Equal(100f, slider.Value);
        Release(Centre(900, 0));
        Assert.Equal([25f, 75f, 100f], values.Select(v => MathF.Round(v, 2)));

        // The fill covers up to the value and the handle sits on it.
        slider.Value = 40;
        Host.Step();
        // The track's left edge is at 460 on the screen, and a value of 40 out of 100 is 400 units
        // further on.
        Near(460f + 400f, slider.FillRect!.ScreenRect.XMax, 0.05f);
        Near(460f + 400f, slider.HandleRect!.ScreenRect.Center.X, 0.05f);
    }

    [Fact]
    public void Grabbing_the_handle_off_centre_does_not_make_it_jump()
    {
        var slider = MakeSlider(0, 1);
        slider.Value = 0.5f;
        Host.Step();
        // 15 units off the centre is still on the 40-unit handle. Taken as a jump it would give
        // 0.515; instead the grab offset is kept, so the drag of 100 units adds exactly 0.1.
        Press(Centre(15, 0));
        Near(0.5f, slider.Value, 1e-4f);
        MoveTo(Centre(115, 0));
        Near(0.6f, slider.Value, 1e-4f);
        Release(Centre(115, 0));
    }

    /// <summary>
    /// The raw values are 3.3, 3.6, 1 and 4.96. The range starts at 1 in the last two rows, so the
    /// fraction is scaled by 4 and then added to the minimum.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0.33f, 3f)]
    [InlineData(0f, 10f, 0.36f, 4f)]
    [InlineData(1f, 5f, 0f, 1f)]
    [InlineData(1f, 5f, 0.99f, 5f)]
    public void Whole_number_slider_rounds_the_dragged_value(float min, float max, float fraction, float expected)
    {
        var slider = MakeSlider(min, max, wholeNumbers: true);
        Press(Centre(-500 + (1000 * fraction), 0));
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Slider_value_is_clamped_and_set_without_notify_stays_quiet()
    {
        var slider = MakeSlider(-1, 1);
        var calls = 0;
        slider.OnValueChanged.AddListener(_ => calls++);
        slider.Value = 5;
        Assert.Equal(1f, slider.Value);
        slider.SetValueWithoutNotify(-0.5f);
        Assert.Equal(-0.5f, slider.Value);
        // Only the first assignment is reported. The quiet one still changes the value: -0.5 in a
        // range of -1 to 1 is a quarter of the way.
        Assert.Equal(1, calls);
        Near(0.25f, slider.NormalizedValue);
    }

    [Fact]
    public void Toggle_flips_on_click_and_its_mark_follows()
    {
        var box = Box("Toggle", CanvasRect, new Vector2(80, 80));
        var toggle = box.GameObject.AddComponent<Toggle>();
        var mark = Box("Mark", box.Transform, new Vector2(60, 60));
        // Keeps the mark, which lies over the box, from taking the click meant for the toggle.
        mark.RaycastTarget = false;
        toggle.Graphic = mark;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        // A new toggle is on, so the first click turns it off. The mark is hidden through the
        // alpha of its tint.
        Click(Centre());
        Assert.False(toggle.IsOn);
        Assert.Equal(0f, mark.Tint.A);
        Click(Centre());
        Assert.True(toggle.IsOn);
        Assert.Equal(1f, mark.Tint.A);
        Assert.Equal([false, true], seen);
    }

    [Fact]
    public void Toggle_group_keeps_one_on()
    {
        var group = new GameObject("Group").AddComponent<ToggleGroup>();
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var t = Box($"T{i}", CanvasRect, new Vector2(80, 80), new Vector2(i * 100, 0)).GameObject.AddComponent<Toggle>();
            // Set before the toggle joins the group, as new toggles are on and the group would
            // otherwise receive three of them switched on.
            t.IsOn = i == 0;
            t.Group = group;
            return t;
        }).ToArray();

        Click(Centre(200, 0));
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        // Clicking the one that is on changes nothing while the group must keep one. Once
        // switching off is allowed, the same click leaves none on.
        Click(Centre(200, 0));
        Assert.True(toggles[2].IsOn);
        group.AllowSwitchOff = true;
        Click(Centre(200, 0));
        Assert.Empty(group.ActiveToggles());
    }

    /// <summary>
    /// Builds a focusable field with a label and a placeholder, and returns lists that fill up as
    /// the field reports changes and ended edits. A limit of 0 means no limit: the typing test
    /// enters seven characters with it.
    /// </summary>
    private (InputField Field, Text Label, List<string> Changes, List<string> Ends) MakeField(int limit = 0)
    {
        var background = Box("Field", CanvasRect, new Vector2(600, 100));
        var field = background.GameObject.AddComponent<InputField>();
        var label = Rect("Label", background.Transform, new Vector2(0.5f, 0.5f), new Vector2(580, 90)).GameObject.AddComponent<Text>();
        label.RaycastTarget = false;
        var placeholder = Rect("Placeholder", background.Transform, new Vector2(0.5f, 0.5f), new Vector2(580, 90)).GameObject.AddComponent<Text>();
        placeholder.Value = "Name";
        field.TextComponent = label;
        field.Placeholder = placeholder;
        field.CharacterLimit = limit;
        var changes = new List<string>();
        var ends = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
        return (field, label, changes, ends);
    }

    private void Type(string text)
    {
        // All the characters arrive in one frame, as from a fast typist, so the field has to
        // handle several at once and in order.
        foreach (var c in text)
            Mouse.AddTyped(c);
        Host.Step();
    }

    private void Key(KeyCode key)
    {
        // Down for one frame and up for the next, so that a following press of the same key is a
        // new one.
        Mouse.SetKey(key, true);
        Host.Step();
        Mouse.SetKey(key, false);
        Host.Step();
    }

    [Fact]
    public void Input_field_types_deletes_and_ends_the_edit_on_return()
    {
        var (field, label, changes, ends) = MakeField();
        // Typed before the field has focus, so nothing may arrive.
        Type("ignored");
        Assert.Equal(string.Empty, field.Text);

        Click(Centre());
        Assert.True(field.IsFocused);
        // The tag is shown as typed, not read as markup, so the label's value equals the raw text.
        Type("Lỗi <b>");
        Assert.Equal("Lỗi <b>", label.Value);
        Assert.False(field.Placeholder!.Enabled);
        // The key removes the closing bracket, then three typed backspaces remove the b, the
        // opening bracket and the space.
        Key(KeyCode.Backspace);
        Type("\b\b\b");
        Assert.Equal("Lỗi", field.Text);
        // Puts the caret before the last letter, so the x goes in between and not at the end.
        Key(KeyCode.LeftArrow);
        Type("x");
        Assert.Equal("Lỗxi", field.Text);
        Key(KeyCode.Return);
        Assert.False(field.IsFocused);
        Assert.Equal(["Lỗxi"], ends);
        Assert.Equal("Lỗxi", changes[^1]);
        Assert.Equal(RichText.Parse("Lỗi <b>").Count, label.Layout.Lines[0].Runs.Count);
    }

    [Fact]
    public void Input_field_stops_at_its_limit_and_ends_the_edit_when_focus_moves_away()
    {
        var (field, _, _, ends) = MakeField(limit: 5);
        Click(Centre());
        Type("abcdefgh");
        Assert.Equal("abcde", field.Text);
        // The limit holds for text set from code as well as for typing: both are cut to five
        // characters.
        field.Text = "0123456789";
        Assert.Equal("01234", field.Text);

        // A click outside the field ends the edit and reports the text once; what is typed
        // afterwards no longer reaches it.
        Click(new Vector2(10, 10));
        Assert.False(field.IsFocused);
        Assert.Equal(["01234"], ends);
        Type("z");
        Assert.Equal("01234", field.Text);
    }

    [Fact]
    public void Caret_is_placed_after_the_typed_text_and_blinks()
    {
        var (field, label, _, _) = MakeField();
        label.FontSize = 40;
        label.Alignment = TextAnchor.MiddleLeft;
        Click(Centre());
        Type("abcd");
        Assert.True(field.TryGetCaretRect(out var caret));
        // The caret is measured from the label's centre. The label is 580 wide, so its left edge
        // is at -290, and four characters of 0.55 x 40 = 22 units put the caret 88 further right.
        Near(-290f + (4 * 0.55f * 40f), caret.X, 0.01f);
        Near(48f, caret.Height, 0.01f);
        // Blinking is checked by waiting for a hidden phase, with a bound of 120 steps so that a
        // caret that never blinks fails the test and does not hang it.
        Assert.True(Host.StepUntil(() => !field.CaretVisible, 120));
    }
}
