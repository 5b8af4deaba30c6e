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

    private static KeyCode MouseKey(int button) => button switch
    {
        0 => KeyCode.Mouse0,
        1 => KeyCode.Mouse1,
        2 => KeyCode.Mouse2,
        _ => KeyCode.None,
    };
}
