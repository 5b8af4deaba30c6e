/*
 * Checks which object gets a pointer event when boxes overlap or nest, and how buttons and event
 * listeners react. The pointer tests build boxes under the canvas, move or press a simulated
 * pointer, then compare the "Name:Event" strings in Recorder, or a click counter, with the
 * expected result. Recorder keeps growing until a test clears it, so a later assertion can include
 * events from earlier gestures. The pointer also keeps its place between gestures, so an Enter is
 * recorded when the pointer comes onto an object, not for each click on it.
 */
namespace MonsterChase.Engine.Tests.UI;

public sealed class EventSystemTests : UITest
{
    [Fact]
    public void Click_goes_to_the_top_most_sibling_which_is_also_drawn_last()
    {
        // Both boxes are 300 wide and Above sits 100 to the right, so they share x 910 to 1110.
        // The click at 50 right of centre, x 1010, lands on both, and sibling order has to decide.
        var below = Box("Below", CanvasRect, new Vector2(300, 300));
        var above = Box("Above", CanvasRect, new Vector2(300, 300), new Vector2(100, 0));
        below.GameObject.AddComponent<PointerProbe>();
        above.GameObject.AddComponent<PointerProbe>();
        Host.Step();

        var drawn = UISystem.Current.DrawList().Select(i => i.Graphic.Name).ToList();
        Assert.Equal(["Below", "Above"], drawn);

        Click(Centre(50, 0));
        Assert.Equal(["Above:Enter", "Above:Down", "Above:Up", "Above:Click"], Recorder.Events);

        Recorder.Clear();
        // Reordering alone must change the hit. The pointer has not left Above since the first
        // click, so Enter and Exit events may be mixed in here; that is why the checks look for
        // single entries and not a whole list.
        below.Transform.SetAsLastSibling();
        Click(Centre(50, 0));
        Assert.Contains("Below:Click", Recorder.Events);
        Assert.DoesNotContain("Above:Click", Recorder.Events);
    }

    [Fact]
    public void Higher_sorting_order_canvas_is_on_top_whatever_the_creation_order()
    {
        // The overlay canvas is created after the shared one but starts with order -1, so its box
        // must lose although it is newer and covers the same area. Raising the order to 5 reverses
        // the result without recreating anything.
        var overlay = new GameObject("Overlay").AddComponent<Canvas>();
        overlay.SortingOrder = -1;
        var front = Box("Front", CanvasRect, new Vector2(200, 200));
        var back = Box("Back", overlay.RectTransform, new Vector2(200, 200));
        front.GameObject.AddComponent<ClickProbe>();
        back.GameObject.AddComponent<ClickProbe>();
        Click(Centre());
        Assert.Equal(["Front:Click"], Recorder.Events);

        overlay.SortingOrder = 5;
        Click(Centre());
        // Recorder was not cleared, so the first click is still listed ahead of the new one.
        Assert.Equal(["Front:Click", "Back:Click"], Recorder.Events);
    }

    [Fact]
    public void Full_screen_blocker_swallows_clicks_and_the_pointer_is_over_UI()
    {
        var button = Box("Button", CanvasRect, new Vector2(200, 100)).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Click(Centre());
        Assert.Equal(1, clicks);

        var blocker = new GameObject("Blocker").AddComponent<RectTransform>();
        blocker.SetParent(CanvasRect, false);
        // Anchors from zero to one with zero offsets make the blocker fill the canvas, including
        // the corner at (5, 5), which the 200x100 button in the middle does not reach.
        blocker.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var dim = blocker.GameObject.AddComponent<Image>();
        // Alpha zero makes the image invisible, yet it must still take the hit: RaycastTarget
        // decides that, not the colour. Turning RaycastTarget off below lets the same click
        // through to the button.
        dim.Color = new Color(0, 0, 0, 0);
        Click(Centre());
        Assert.Equal(1, clicks);
        MoveTo(new Vector2(5, 5));
        Assert.True(EventSystem.Current.IsPointerOverGameObject());

        dim.RaycastTarget = false;
        Click(Centre());
        Assert.Equal(2, clicks);
        MoveTo(new Vector2(5, 5));
        Assert.False(EventSystem.Current.IsPointerOverGameObject());
    }

    /// <summary>
    /// The label has no handler, so events climb its parents, and each kind of event looks for its
    /// own handler. Card's probe records presses and clicks, while Middle in between handles clicks
    /// alone. A click needs the press and the click to resolve to the same object.
    /// </summary>
    [Fact]
    public void Events_bubble_from_a_label_to_the_nearest_parent_that_handles_them()
    {
        var card = Box("Card", CanvasRect, new Vector2(400, 400));
        card.GameObject.AddComponent<PointerProbe>();
        var middle = Box("Middle", card.Transform, new Vector2(300, 300));
        var middleClicks = middle.GameObject.AddComponent<ClickProbe>();
        var label = Box("Label", middle.Transform, new Vector2(200, 200));

        Click(Centre());
        // Down and up reach the card; the click reaches the nearer click handler, which took no press, so none.
        Assert.Equal(["Card:Enter", "Card:Down", "Card:Up"], Recorder.Events);

        Recorder.Clear();
        // With Middle's handler disabled and the label moved straight under Card, press and click
        // both resolve to Card, so the click now arrives. There is no second Card:Enter because
        // the pointer never left Card.
        middleClicks.Enabled = false;
        label.Transform.SetParent(card.Transform, false);
        Click(Centre());
        Assert.Equal(["Card:Down", "Card:Up", "Card:Click"], Recorder.Events);
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_between_nested_objects()
    {
        var outer = Box("Outer", CanvasRect, new Vector2(400, 400));
        outer.GameObject.AddComponent<PointerProbe>();
        var inner = Box("Inner", outer.Transform, new Vector2(100, 100));
        inner.GameObject.AddComponent<PointerProbe>();

        // Outer spans x 760 to 1160 and Inner 910 to 1010, so 150 right of centre (x 1110) is in
        // Outer alone and the centre is in both. Going into Inner must not raise Outer:Exit, since
        // Inner is a child of Outer; that exit comes with the move to (10, 10).
        MoveTo(Centre(150, 0));
        MoveTo(Centre());
        MoveTo(Centre(150, 0));
        MoveTo(new Vector2(10, 10));
        Assert.Equal(["Outer:Enter", "Inner:Enter", "Inner:Exit", "Outer:Exit"], Recorder.Events);
    }

    [Fact]
    public void Dragging_a_button_inside_a_list_moves_the_list_and_cancels_the_click()
    {
        var list = Box("List", CanvasRect, new Vector2(600, 600));
        list.GameObject.AddComponent<PointerProbe>();
        var button = Box("Button", list.Transform, new Vector2(200, 100)).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Drag(Centre(), Centre(0, 100));
        Assert.Equal(0, clicks);
        // The button does not handle drags, so they bubble to the list. Just the first three
        // events and the last are compared, because the number of Drag events between them depends
        // on how many steps the gesture takes.
        Assert.Equal(["List:Enter", "List:BeginDrag", "List:Drag"], Recorder.Events.Take(3));
        Assert.Equal("List:EndDrag", Recorder.Events[^1]);
        // The press shrank the button, so cancelling the click must also restore its scale.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // A small wobble below the drag threshold still clicks.
        Drag(Centre(), Centre(3, 3), steps: 2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Button_presses_scale_down_tint_and_stay_silent_when_not_interactable()
    {
        var image = Box("Button", CanvasRect, new Vector2(200, 100));
        var button = image.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // Press and Release are used separately so that the pressed look can be read while the
        // pointer is still down; Click would already have undone it.
        Press(Centre());
        Near(0.95f, button.Transform.LocalScale.X, 1e-5f);
        Assert.Equal(button.PressedColor, image.Tint);
        Release(Centre());
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        Click(Centre());
        Assert.Equal(1, clicks);
        Assert.True(image.Greyed);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        button.Interactable = true;
        // With the listeners gone, the counter stays at 1 although the button is interactable
        // again, so the last click only has to run without a listener.
        button.OnClick.RemoveAllListeners();
        Click(Centre());
        Assert.Equal(1, clicks);
        Assert.False(image.Greyed);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        var logged = new List<string>();
        void Log(LogType type, string message) => logged.Add(message);
        // The log event outlives this test, so the handler is removed in a finally block; left
        // attached, it would go on collecting messages from later tests.
        Debug.MessageLogged += Log;
        var e = new UIEvent();
        var ran = false;
        // The throwing listener is added first, so the second can set its flag only if Invoke
        // carries on past the exception.
        e.AddListener(() => throw new InvalidOperationException("boom"));
        e.AddListener(() => ran = true);
        try
        {
            e.Invoke();
        }
        finally
        {
            Debug.MessageLogged -= Log;
        }
        Assert.True(ran);
        Assert.Contains(logged, m => m.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Scroll_bubbles_and_the_wheel_reaches_the_handler_under_the_pointer()
    {
        var area = Box("Area", CanvasRect, new Vector2(400, 400));
        area.GameObject.AddComponent<PointerProbe>();
        // Row has no handler of its own and lies under the pointer, so the scroll has to bubble
        // from it to Area. The second wheel turn at (10, 10) is outside Area and gives just the
        // Exit.
        Box("Row", area.Transform, new Vector2(100, 100));
        Wheel(Centre(), 1);
        Wheel(new Vector2(10, 10), 1);
        Assert.Equal(["Area:Enter", "Area:Scroll", "Area:Exit"], Recorder.Events);
    }

    /// <summary>
    /// The click handler destroys the object the pointer is pressing and hovering over. The moves
    /// and presses that follow at the same spot must not trip over the destroyed object, and a
    /// click elsewhere must still work.
    /// </summary>
    [Fact]
    public void A_popup_closing_itself_from_its_click_leaves_the_pointer_working()
    {
        var popup = Box("Popup", CanvasRect, new Vector2(600, 400));
        var close = Box("Close", popup.Transform, new Vector2(100, 100)).GameObject.AddComponent<Button>();
        close.OnClick.AddListener(() => EngineObject.Destroy(popup.GameObject));
        // Behind is centred 500 to the left and spans x 410 to 510, clear of the popup, which
        // starts at 660, so the final click does not depend on what was in front.
        var behind = Box("Behind", CanvasRect, new Vector2(100, 100), new Vector2(-500, 0)).GameObject.AddComponent<Button>();
        behind.Transform.SetAsFirstSibling();
        var behindClicks = 0;
        behind.OnClick.AddListener(() => behindClicks++);
        var errors = 0;
        void Count(LogType type, string message)
        {
            if (type is LogType.Error or LogType.Exception)
                errors++;
        }
        Debug.MessageLogged += Count;
        try
        {
            Click(Centre());
            MoveTo(Centre(10, 0));
            Press(Centre());
            Release(Centre());
            Click(Centre(-500, 0));
        }
        finally
        {
            Debug.MessageLogged -= Count;
        }
        // The local still holds its reference, so this is true through the type's own equality,
        // which treats a destroyed object as null.
        Assert.True(popup == null);
        Assert.Equal(1, behindClicks);
        Assert.Equal(0, errors);
    }

    [Fact]
    public void Copy_of_a_button_keeps_its_settings_but_not_the_listeners()
    {
        var template = Box("Template", CanvasRect, new Vector2(200, 100)).GameObject.AddComponent<Button>();
        template.PressedColor = Color.Red;
        template.OnClick.AddListener(() => Recorder.Add("template"));
        var copy = EngineObject.Instantiate(template, CanvasRect);
        Assert.Equal(Color.Red, copy.PressedColor);
        Assert.Equal(0, copy.OnClick.ListenerCount);
        // The copy's TargetGraphic must point at its own image. If it still pointed at the
        // template's, pressing the copy would tint the template.
        Assert.Same(copy.GameObject.GetComponent<Image>(), copy.TargetGraphic);
        // The copy is brought to the front so that it takes the click. An empty Recorder then
        // shows that the template's listener was not run through the copy.
        copy.Transform.SetAsLastSibling();
        Click(Centre());
        Assert.Empty(Recorder.Events);
    }
}
