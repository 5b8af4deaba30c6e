namespace MonsterChase.Engine;

/// <summary>Keyboard and mouse as the game reads them, the same in the window and in headless tests.</summary>
public static class Input
{
    private static InputState State => InputState.Current;

    public static bool GetKey(KeyCode key) => State.Held(key);

    public static bool GetKeyDown(KeyCode key) => State.WentDown(key);

    public static bool GetKeyUp(KeyCode key) => State.WentUp(key);

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => State.Held(MouseKey(button));

    public static bool GetMouseButtonDown(int button) => State.WentDown(MouseKey(button));

    public static bool GetMouseButtonUp(int button) => State.WentUp(MouseKey(button));

    /// <summary>Pixels from the bottom-left corner of the view.</summary>
    public static Vector3 MousePosition => State.MousePosition;

    public static Vector2 MouseScrollDelta => State.ScrollDelta;

    /// <summary>Characters typed this frame.</summary>
    public static string InputString => State.TypedThisFrame;

    public static bool AnyKey => State.AnyHeld();

    public static bool AnyKeyDown => State.AnyWentDown();

    // Named axes and buttons ---------------------------------------------------------------------------------

    /// <summary>
    /// A named axis in -1..1: "Horizontal" and "Vertical" from the arrows and W, A, S, D, smoothed over frames;
    /// "Mouse X" and "Mouse Y" from the pointer's movement while the left button drags, in pixels times 0.1;
    /// "Mouse ScrollWheel". A virtual axis of the same name wins when its magnitude is larger.
    /// An unknown name logs one error and reads 0.
    /// </summary>
    public static float GetAxis(string axisName) => ReadAxis(axisName, raw: false);

    /// <summary>As <see cref="GetAxis"/> without smoothing: key axes give -1, 0 or 1.</summary>
    public static float GetAxisRaw(string axisName) => ReadAxis(axisName, raw: true);

    /// <summary>A named button ("Jump", "Fire1", "Submit", "Cancel", ...) or a virtual button is held.</summary>
    public static bool GetButton(string buttonName) => ReadButton(buttonName, ButtonEdge.Held);

    public static bool GetButtonDown(string buttonName) => ReadButton(buttonName, ButtonEdge.Down);

    public static bool GetButtonUp(string buttonName) => ReadButton(buttonName, ButtonEdge.Up);

    private static float ReadAxis(string? name, bool raw)
    {
        var state = State;
        name ??= string.Empty;
        var known = state.TryAxis(name, raw, out var device);
        if (VirtualInputService.Current.TryAxis(name, out var axis))
            return MathF.Abs(axis!.Value) > MathF.Abs(device) ? axis.Value : device;
        if (!known)
            state.ReportUnknown(name, "axis");
        return device;
    }

    private static bool ReadButton(string? name, ButtonEdge edge)
    {
        var state = State;
        name ??= string.Empty;
        var device = state.TestButton(name, edge, out var known);
        if (VirtualInputService.Current.TryButton(name, out var button))
            return device || button!.Test(edge);
        if (!known)
            state.ReportUnknown(name, "button");
        return device;
    }

    // Touches ---------------------------------------------------------------------------------------------

    /// <summary>Fingers on the screen this frame; the left mouse button is finger 0 (also in the frame it lifts).</summary>
    public static int TouchCount => State.TouchCount;

    /// <summary>Recorded for the game; with one pointer there is never more than one touch.</summary>
    public static bool MultiTouchEnabled
    {
        get => State.MultiTouchEnabled;
        set => State.MultiTouchEnabled = value;
    }

    /// <summary>Touch <paramref name="index"/> of this frame, 0 to <see cref="TouchCount"/> - 1.</summary>
    public static Touch GetTouch(int index)
    {
        var state = State;
        if (index < 0 || index >= state.TouchCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"there are {state.TouchCount} touches this frame");
        return state.PointerTouch();
    }

    internal static KeyCode MouseKey(int button) => button switch
    {
        0 => KeyCode.Mouse0,
        1 => KeyCode.Mouse1,
        2 => KeyCode.Mouse2,
        _ => KeyCode.None,
    };
}
