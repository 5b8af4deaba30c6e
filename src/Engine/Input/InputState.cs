namespace MonsterChase.Engine;

/// <summary>
/// Raw device state fed by the host (or a test) and the per-frame edges derived from it at the start of each frame:
/// a key went down this frame when it is held now and was not held at the previous frame.
/// Mouse positions are in screen pixels with the origin at the bottom left, y up.
/// </summary>
internal sealed class InputState : IWorldService
{
    private const int KeySlots = 512;
    private readonly bool[] held = new bool[KeySlots];
    private readonly bool[] heldBefore = new bool[KeySlots];
    private readonly bool[] heldNow = new bool[KeySlots];
    private readonly System.Text.StringBuilder typed = new();
    private Vector2 scrollAccumulated;
    private Vector3 mouseRaw;
    private Vector3 mouseLastFrame;

    public static InputState Current => World.Current.Service<InputState>();

    public Vector3 MousePosition { get; private set; }
    public Vector3 MouseDelta { get; private set; }
    public Vector2 ScrollDelta { get; private set; }
    public string TypedThisFrame { get; private set; } = string.Empty;

    /// <summary>Raised at the start of every frame after the edges were computed (virtual axes update here).</summary>
    public event Action? FrameBegan;

    public void Attach(World world) => world.AddSystem(FramePhase.Input, BeginFrame);

    // Feeding ------------------------------------------------------------------------------------------------

    public void SetKey(KeyCode key, bool down)
    {
        var i = (int)key;
        if (i > 0 && i < KeySlots)
            held[i] = down;
    }

    public void SetMousePosition(Vector3 position) => mouseRaw = position;

    public void AddScroll(Vector2 delta) => scrollAccumulated += delta;

    public void AddTyped(char c) => typed.Append(c);

    // Per frame ----------------------------------------------------------------------------------------------

    private void BeginFrame()
    {
        Array.Copy(heldNow, heldBefore, KeySlots);
        Array.Copy(held, heldNow, KeySlots);
        MouseDelta = mouseRaw - mouseLastFrame;
        mouseLastFrame = mouseRaw;
        MousePosition = mouseRaw;
        ScrollDelta = scrollAccumulated;
        scrollAccumulated = Vector2.Zero;
        TypedThisFrame = typed.ToString();
        typed.Clear();
        FrameBegan?.Invoke();
    }

    public bool Held(KeyCode key) => Index(key) is var i && i > 0 && heldNow[i];

    public bool WentDown(KeyCode key) => Index(key) is var i && i > 0 && heldNow[i] && !heldBefore[i];

    public bool WentUp(KeyCode key) => Index(key) is var i && i > 0 && !heldNow[i] && heldBefore[i];

    public bool AnyHeld() => Array.IndexOf(heldNow, true) >= 0;

    public bool AnyWentDown()
    {
        for (var i = 1; i < KeySlots; i++)
        {
            if (heldNow[i] && !heldBefore[i])
                return true;
        }
        return false;
    }

    private static int Index(KeyCode key) => (int)key is var i && i > 0 && i < KeySlots ? i : 0;
}
