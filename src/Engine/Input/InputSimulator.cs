namespace MonsterChase.Engine;

/// <summary>
/// Scripts keyboard and mouse input without a window, for tests and replays. Like a real device, what it feeds is
/// seen from the start of the next frame: a key pressed and released before a frame shows one frame down and the
/// following frame up.
/// </summary>
public static class InputSimulator
{
    private static InputState State => InputState.Current;

    public static void Press(KeyCode key) => State.SetKey(key, true);

    public static void Release(KeyCode key) => State.SetKey(key, false);

    /// <summary>Press and release before the next frame.</summary>
    public static void Tap(KeyCode key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Moves the pointer to pixels from the bottom-left corner.</summary>
    public static void MoveMouse(Vector2 position) => State.SetMousePosition(new Vector3(position.X, position.Y, 0f));

    public static void MoveMouseBy(Vector2 delta)
    {
        var now = State.MousePosition;
        MoveMouse(new Vector2(now.X + delta.X, now.Y + delta.Y));
    }

    /// <summary>Moves the pointer there and presses the button (0 left, 1 right, 2 middle); the left button is touch 0.</summary>
    public static void PressMouse(Vector2 position, int button = 0)
    {
        MoveMouse(position);
        Press(MouseKey(button));
    }

    public static void ReleaseMouse(int button = 0) => Release(MouseKey(button));

    /// <summary>Moves there, presses and releases: down in the next frame, up in the one after.</summary>
    public static void Click(Vector2 position, int button = 0)
    {
        PressMouse(position, button);
        ReleaseMouse(button);
    }

    public static void Scroll(Vector2 delta) => State.AddScroll(delta);

    /// <summary>Characters for <see cref="Input.InputString"/> ('\b' is backspace, '\n' return).</summary>
    public static void Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (var c in text)
            State.AddTyped(c);
    }

    public static void ReleaseAll() => State.ReleaseAll();

    private static KeyCode MouseKey(int button) => Input.MouseKey(button) is var key && key != KeyCode.None
        ? key
        : throw new ArgumentOutOfRangeException(nameof(button), button, "mouse buttons are 0, 1 and 2");
}
