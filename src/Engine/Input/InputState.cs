namespace MonsterChase.Engine;

/// <summary>
/// Raw device state fed by the host (or a test) and the per-frame edges derived from it at the start of each frame:
/// a key went down this frame when it is held now and was not held at the previous frame. A key pressed and
/// released between two frames still shows one frame down and the next frame up, so short taps are not lost.
/// Mouse positions are in screen pixels with the origin at the bottom left, y up.
/// </summary>
internal sealed class InputState : IWorldService
{
    private const int KeySlots = 512;
    private readonly bool[] held = new bool[KeySlots];
    private readonly bool[] pressedSinceFrame = new bool[KeySlots];
    private readonly bool[] heldBefore = new bool[KeySlots];
    private readonly bool[] heldNow = new bool[KeySlots];
    private readonly System.Text.StringBuilder typed = new();
    private readonly HashSet<string> reportedNames = new(StringComparer.Ordinal);
    private readonly KeyAxes keyAxes = new();
    private Clock clock = null!;
    private Vector2 scrollAccumulated;
    private Vector3 mouseRaw;
    private Vector3 mouseLastFrame;

    public static InputState Current => World.Current.Service<InputState>();

    public Vector3 MousePosition { get; private set; }
    public Vector3 MouseDelta { get; private set; }
    public Vector2 ScrollDelta { get; private set; }
    public string TypedThisFrame { get; private set; } = string.Empty;

    public int ScreenWidth { get; set; } = Screen.DefaultWidth;
    public int ScreenHeight { get; set; } = Screen.DefaultHeight;

    /// <summary>Only one pointer exists on the desktop, so this is recorded for the game and changes nothing.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Raised at the start of every frame after the edges were computed (virtual buttons latch here).</summary>
    public event Action? FrameBegan;

    public void Attach(World world)
    {
        clock = world.Clock;
        world.AddSystem(FramePhase.Input, BeginFrame);
    }

    // Feeding ------------------------------------------------------------------------------------------------

    public void SetKey(KeyCode key, bool down)
    {
        var i = (int)key;
        if (i <= 0 || i >= KeySlots)
            return;
        if (down && !held[i])
            pressedSinceFrame[i] = true;
        held[i] = down;
    }

    public void SetMousePosition(Vector3 position) => mouseRaw = position;

    public void AddScroll(Vector2 delta) => scrollAccumulated += delta;

    public void AddTyped(char c) => typed.Append(c);

    /// <summary>Lets go of every key and button (focus lost, or a test starting over).</summary>
    public void ReleaseAll() => Array.Clear(held);

    // Per frame ----------------------------------------------------------------------------------------------

    private void BeginFrame()
    {
        Array.Copy(heldNow, heldBefore, KeySlots);
        for (var i = 0; i < KeySlots; i++)
            heldNow[i] = held[i] || pressedSinceFrame[i];
        Array.Clear(pressedSinceFrame);
        MouseDelta = mouseRaw - mouseLastFrame;
        mouseLastFrame = mouseRaw;
        MousePosition = mouseRaw;
        ScrollDelta = scrollAccumulated;
        scrollAccumulated = Vector2.Zero;
        TypedThisFrame = typed.ToString();
        typed.Clear();
        keyAxes.Step(this, clock.UnscaledDelta);
        FrameBegan?.Invoke();
    }

    public bool Held(KeyCode key) => Index(key) is var i && i > 0 && heldNow[i];

    public bool WentDown(KeyCode key) => Index(key) is var i && i > 0 && heldNow[i] && !heldBefore[i];

    public bool WentUp(KeyCode key) => Index(key) is var i && i > 0 && !heldNow[i] && heldBefore[i];

    public bool AnyHeld() => Array.IndexOf(heldNow, true) >= 0;

    public bool AnyHeld(KeyCode[] keys) => AnyKey(keys, ButtonEdge.Held);

    public bool AnyWentDown()
    {
        for (var i = 1; i < KeySlots; i++)
        {
            if (heldNow[i] && !heldBefore[i])
                return true;
        }
        return false;
    }

    // Named axes and buttons -------------------------------------------------------------------------------

    /// <summary>The device value of a named axis; false when the table has no such name.</summary>
    public bool TryAxis(string name, bool raw, out float value)
    {
        value = 0f;
        if (!InputAxis.Defaults.TryGetValue(name, out var axis))
            return false;
        value = axis.Source switch
        {
            AxisSource.Keys => raw ? KeyAxes.Target(this, axis) : keyAxes.Value(axis),
            AxisSource.PointerX => Held(KeyCode.Mouse0) ? MouseDelta.X * InputAxis.PointerScale : 0f,
            AxisSource.PointerY => Held(KeyCode.Mouse0) ? MouseDelta.Y * InputAxis.PointerScale : 0f,
            _ => ScrollDelta.Y * InputAxis.PointerScale,
        };
        return true;
    }

    /// <summary>Whether any key of a named button is held, went down or went up; false in <paramref name="known"/> for an unknown name.</summary>
    public bool TestButton(string name, ButtonEdge edge, out bool known)
    {
        known = InputAxis.Defaults.TryGetValue(name, out var axis);
        return known && (AnyKey(axis!.Positive, edge) || AnyKey(axis.Negative, edge));
    }

    private bool AnyKey(KeyCode[] keys, ButtonEdge edge)
    {
        foreach (var key in keys)
        {
            var hit = edge switch
            {
                ButtonEdge.Held => Held(key),
                ButtonEdge.Down => WentDown(key),
                _ => WentUp(key),
            };
            if (hit)
                return true;
        }
        return false;
    }

    /// <summary>Logs one error per unknown name, so a typo shows once instead of every frame.</summary>
    public void ReportUnknown(string name, string kind)
    {
        if (reportedNames.Add(name))
            Debug.LogError($"Input {kind} \"{name}\" is not set up (neither a device input nor a registered virtual one)");
    }

    // Touches ----------------------------------------------------------------------------------------------

    /// <summary>The left mouse button stands for finger 0.</summary>
    public int TouchCount => Held(KeyCode.Mouse0) || WentUp(KeyCode.Mouse0) ? 1 : 0;

    public Touch PointerTouch()
    {
        var delta = new Vector2(MouseDelta.X, MouseDelta.Y);
        var phase = WentDown(KeyCode.Mouse0) ? TouchPhase.Began
            : WentUp(KeyCode.Mouse0) ? TouchPhase.Ended
            : delta.SqrMagnitude > 0f ? TouchPhase.Moved
            : TouchPhase.Stationary;
        if (phase == TouchPhase.Began)
            delta = Vector2.Zero;
        return new Touch(0, new Vector2(MousePosition.X, MousePosition.Y), delta, phase);
    }

    private static int Index(KeyCode key) => (int)key is var i && i > 0 && i < KeySlots ? i : 0;
}
