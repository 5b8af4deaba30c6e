namespace MonsterChase.Engine;

/// <summary>A named axis set by an on-screen control; game code reads it through <see cref="Input.GetAxis"/>.</summary>
public sealed class VirtualAxis
{
    private readonly VirtualInputService owner;

    internal VirtualAxis(VirtualInputService owner, string name)
    {
        this.owner = owner;
        Name = name;
    }

    public string Name { get; }

    public float Value { get; private set; }

    /// <summary>False once removed: readers no longer see its value.</summary>
    public bool IsRegistered => owner.IsCurrent(this);

    /// <summary>Sets the value read from now on; a value that is not a number reads as 0.</summary>
    public void Update(float value) => Value = float.IsFinite(value) ? value : 0f;

    /// <summary>Unregisters the name; readers fall back to the device.</summary>
    public void Remove()
    {
        Value = 0f;
        owner.Remove(this);
    }
}
