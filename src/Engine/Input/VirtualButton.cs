namespace MonsterChase.Engine;

/// <summary>
/// A named button pressed and released by an on-screen control. Presses and releases latch at the start of the
/// next frame, so every reader in that frame sees the went-down or went-up edge exactly once, whatever the order
/// of the control and the reader within the frame.
/// </summary>
public sealed class VirtualButton
{
    private readonly VirtualInputService owner;
    private bool held;
    private bool pressPending;
    private bool releasePending;
    private bool heldFrame;
    private bool downFrame;
    private bool upFrame;

    internal VirtualButton(VirtualInputService owner, string name)
    {
        this.owner = owner;
        Name = name;
    }

    public string Name { get; }

    public bool IsRegistered => owner.IsCurrent(this);

    public void Press()
    {
        if (held)
            return;
        held = true;
        pressPending = true;
    }

    public void Release()
    {
        if (!held)
            return;
        held = false;
        releasePending = true;
    }

    /// <summary>Unregisters the name; readers fall back to the device.</summary>
    public void Remove() => owner.Remove(this);

    internal void Latch()
    {
        downFrame = pressPending;
        upFrame = releasePending;
        heldFrame = held || pressPending;
        pressPending = false;
        releasePending = false;
    }

    internal bool Test(ButtonEdge edge) => edge switch
    {
        ButtonEdge.Held => heldFrame,
        ButtonEdge.Down => downFrame,
        _ => upFrame,
    };
}
