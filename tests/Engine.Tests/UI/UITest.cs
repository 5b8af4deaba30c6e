namespace MonsterChase.Engine.Tests.UI;

/// <summary>Base for UI tests: a 1920x1080 screen, a canvas, object builders and a scripted mouse.</summary>
public abstract class UITest : EngineTest
{
    protected UITest()
    {
        Screen.SetSize(1920, 1080);
        Canvas = new GameObject("Canvas").AddComponent<Canvas>();
    }

    protected Canvas Canvas { get; }

    protected RectTransform CanvasRect => Canvas.RectTransform;

    public override void Dispose()
    {
        Screen.SetSize(1920, 1080);
        base.Dispose();
    }

    /// <summary>A rectangle with fixed anchors at a point of its parent, a size and a position from that point.</summary>
    protected static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A centred rectangle with an image (a raycast target).</summary>
    protected static Image Box(string name, Transform parent, Vector2 size, Vector2 position = default) =>
        Rect(name, parent, new Vector2(0.5f, 0.5f), size, position).GameObject.AddComponent<Image>();

    /// <summary>Screen pixel at a canvas position measured from the centre (1920x1080: scale 1).</summary>
    protected static Vector2 Centre(float x = 0f, float y = 0f) => new(960f + x, 540f + y);

    internal static InputState Mouse => InputState.Current;

    protected void MoveTo(Vector2 screen)
    {
        Mouse.SetMousePosition(screen);
        Host.Step();
    }

    protected void Press(Vector2 screen)
    {
        Mouse.SetMousePosition(screen);
        Mouse.SetKey(KeyCode.Mouse0, true);
        Host.Step();
    }

    protected void Release(Vector2 screen)
    {
        Mouse.SetMousePosition(screen);
        Mouse.SetKey(KeyCode.Mouse0, false);
        Host.Step();
    }

    protected void Click(Vector2 screen)
    {
        Press(screen);
        Release(screen);
    }

    /// <summary>Press, move in steps, release: a drag the event system sees frame by frame.</summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release(to);
    }

    protected void Wheel(Vector2 screen, float notches)
    {
        Mouse.SetMousePosition(screen);
        Mouse.AddScroll(new Vector2(0f, notches));
        Host.Step();
    }

    protected static void Near(float expected, float actual, float tolerance = 0.01f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        var ok = MathF.Abs(expected.X - actual.X) <= tolerance && MathF.Abs(expected.Y - actual.Y) <= tolerance
            && MathF.Abs(expected.Width - actual.Width) <= tolerance && MathF.Abs(expected.Height - actual.Height) <= tolerance;
        Assert.True(ok, $"expected {expected}, got {actual}");
    }
}

/// <summary>Records the pointer events it receives, as "name:Event" lines.</summary>
internal sealed class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public void OnPointerDown(PointerEventData eventData) => Recorder.Add(Name + ":Down");

    public void OnPointerUp(PointerEventData eventData) => Recorder.Add(Name + ":Up");

    public void OnPointerClick(PointerEventData eventData) => Recorder.Add(Name + ":Click");

    public void OnPointerEnter(PointerEventData eventData) => Recorder.Add(Name + ":Enter");

    public void OnPointerExit(PointerEventData eventData) => Recorder.Add(Name + ":Exit");

    public void OnBeginDrag(PointerEventData eventData) => Recorder.Add(Name + ":BeginDrag");

    public void OnDrag(PointerEventData eventData) => Recorder.Add(Name + ":Drag");

    public void OnEndDrag(PointerEventData eventData) => Recorder.Add(Name + ":EndDrag");

    public void OnScroll(PointerEventData eventData) => Recorder.Add(Name + ":Scroll");
}

/// <summary>Only clicks, so presses bubble past it.</summary>
internal sealed class ClickProbe : Behaviour, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData eventData) => Recorder.Add(Name + ":Click");
}
