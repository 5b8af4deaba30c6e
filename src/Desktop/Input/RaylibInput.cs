using System.Text;
using MonsterChase.Engine;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// Reads Raylib's keyboard, mouse, wheel and typed characters into the engine's input state before every frame,
/// and keeps the engine's screen size in step with the window.
/// </summary>
internal sealed class RaylibInput : IDesktopPass
{
    private static readonly (MouseButton Raylib, KeyCode Key)[] MouseButtons =
    [
        (MouseButton.Left, KeyCode.Mouse0),
        (MouseButton.Right, KeyCode.Mouse1),
        (MouseButton.Middle, KeyCode.Mouse2),
    ];

    public void Open()
    {
    }

    public void BeforeFrame()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (width > 0 && height > 0)
            Screen.SetSize(width, height);

        var state = InputState.Current;
        foreach (var (raylib, key) in RaylibKeys.Map)
            state.SetKey(key, Raylib.IsKeyDown(raylib));
        foreach (var (raylib, key) in MouseButtons)
            state.SetKey(key, Raylib.IsMouseButtonDown(raylib));

        // Raylib counts y down from the top; the engine counts it up from the bottom.
        var mouse = Raylib.GetMousePosition();
        state.SetMousePosition(new Vector3(mouse.X, height - mouse.Y, 0f));
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel.X != 0f || wheel.Y != 0f)
            state.AddScroll(new Vector2(wheel.X, wheel.Y));
        ReadTyped(state);
    }

    /// <summary>Printable characters, plus backspace and return as '\b' and '\n' (with key repeat), as input fields expect.</summary>
    private static void ReadTyped(InputState state)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            state.AddTyped('\b');
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressedRepeat(KeyboardKey.Enter))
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
