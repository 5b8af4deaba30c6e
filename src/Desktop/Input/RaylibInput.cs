using System.Text;
using MonsterChase.Engine;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// Reads Raylib's keyboard, mouse, wheel and typed characters into the engine's input state after every event poll,
/// and keeps the engine's screen size in step with the window. Presses come from the pressed events (the key queue
/// and the per-poll button edges), so a press and release that arrive together still reach the game as one tap.
/// </summary>
internal sealed class RaylibInput : IDesktopPass
{
    private static readonly (MouseButton Raylib, KeyCode Key)[] MouseButtons =
    [
        (MouseButton.Left, KeyCode.Mouse0),
        (MouseButton.Right, KeyCode.Mouse1),
        (MouseButton.Middle, KeyCode.Mouse2),
    ];

    private static readonly Dictionary<int, KeyCode> KeysByRaylib = RaylibKeys.Map.ToDictionary(p => (int)p.Raylib, p => p.Key);

    public void Open() => ButtonPressLatch.Install();

    public void BeforeFrame()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (width > 0 && height > 0)
            Screen.SetSize(width, height);
    }

    /// <summary>Takes in what one poll of the window's events brought; called once after each poll.</summary>
    public void EventsPolled()
    {
        var state = InputState.Current;
        for (var code = Raylib.GetKeyPressed(); code > 0; code = Raylib.GetKeyPressed())
        {
            if (KeysByRaylib.TryGetValue(code, out var pressed))
                state.SetKey(pressed, true);
            if (code == (int)KeyboardKey.Backspace)
                state.AddTyped('\b');
            else if (code == (int)KeyboardKey.Enter)
                state.AddTyped('\n');
        }
        foreach (var (raylib, key) in RaylibKeys.Map)
            state.SetKey(key, Raylib.IsKeyDown(raylib));
        foreach (var (raylib, key) in MouseButtons)
        {
            // A click shorter than one poll leaves the button up; the latch or the pressed edge still shows it.
            if (ButtonPressLatch.TakePress((int)raylib) || Raylib.IsMouseButtonPressed(raylib))
                state.SetKey(key, true);
            state.SetKey(key, Raylib.IsMouseButtonDown(raylib));
        }

        // Raylib counts y down from the top; the engine counts it up from the bottom.
        var mouse = Raylib.GetMousePosition();
        state.SetMousePosition(new Vector3(mouse.X, Raylib.GetScreenHeight() - mouse.Y, 0f));
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel.X != 0f || wheel.Y != 0f)
            state.AddScroll(new Vector2(wheel.X, wheel.Y));
        ReadTyped(state);
    }

    /// <summary>Printable characters, plus the repeats of a held backspace or return as '\b' and '\n', as input fields expect.</summary>
    private static void ReadTyped(InputState state)
    {
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            state.AddTyped('\b');
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Enter))
            state.AddTyped('\n');
        Span<char> chars = stackalloc char[2];
        for (var code = Raylib.GetCharPressed(); code > 0; code = Raylib.GetCharPressed())
        {
            if (!Rune.IsValid(code))
                continue;
            var count = new Rune(code).EncodeToUtf16(chars);
            for (var i = 0; i < count; i++)
                state.AddTyped(chars[i]);
        }
    }

    public void DrawOverlay()
    {
    }

    public void Close()
    {
    }
}
