/*
 * Holds the virtual axes and buttons in two separate tables, so an axis and a button may share a
 * name. Names compare by ordinal, case-sensitive match. Controls get a handle from a Register
 * method and drive it directly. A handle asks back through IsCurrent and Remove whether it still
 * owns its name. Buttons also need a step per frame, which Attach hooks to InputState.
 */
namespace MonsterChase.Engine;

/// <summary>The world's registry of virtual axes and buttons by name.</summary>
internal sealed class VirtualInputService : IWorldService
{
    private readonly Dictionary<string, VirtualAxis> axes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, VirtualButton> buttons = new(StringComparer.Ordinal);

    public static VirtualInputService Current => World.Current.Service<VirtualInputService>();

    /// <summary>
    /// Latching runs from FrameBegan, after the device edges are computed, so virtual and device
    /// buttons change on the same frame.
    /// </summary>
    public void Attach(World world) => world.Service<InputState>().FrameBegan += LatchButtons;

    private void LatchButtons()
    {
        // Latch touches only the button's own flags. Registering or removing a button inside this
        // loop would change the dictionary while it is being enumerated.
        foreach (var button in buttons.Values)
            button.Latch();
    }

    public VirtualAxis RegisterAxis(string name) => Register(axes, name, "axis", n => new VirtualAxis(this, n));

    public VirtualButton RegisterButton(string name) => Register(buttons, name, "button", n => new VirtualButton(this, n));

    /// <summary>A duplicate name is logged and gets the registered control back: two screens naming one control share it instead of failing.</summary>
    private static T Register<T>(Dictionary<string, T> table, string name, string kind, Func<string, T> create)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (table.TryGetValue(name, out var existing))
        {
            Debug.LogError($"There is already a virtual {kind} named \"{name}\" registered; reusing it");
            return existing;
        }
        var created = create(name);
        table.Add(name, created);
        return created;
    }

    public bool TryAxis(string name, out VirtualAxis? axis) => axes.TryGetValue(name, out axis);

    public bool TryButton(string name, out VirtualButton? button) => buttons.TryGetValue(name, out button);

    public bool UnregisterAxis(string name) => axes.Remove(name);

    public bool UnregisterButton(string name) => buttons.Remove(name);

    /// <summary>
    /// Compares the object as well as the name: once a name is unregistered and registered again,
    /// the earlier handle is no longer current.
    /// </summary>
    public bool IsCurrent(VirtualAxis axis) => axes.TryGetValue(axis.Name, out var found) && ReferenceEquals(found, axis);

    public bool IsCurrent(VirtualButton button) => buttons.TryGetValue(button.Name, out var found) && ReferenceEquals(found, button);

    public void Remove(VirtualAxis axis)
    {
        // A stale handle is ignored here, so removing it late can't take out the newer control
        // under the same name.
        if (IsCurrent(axis))
            axes.Remove(axis.Name);
    }

    public void Remove(VirtualButton button)
    {
        if (IsCurrent(button))
            buttons.Remove(button.Name);
    }
}
