namespace MonsterChase.Engine;

/// <summary>
/// Named axes and buttons that on-screen controls (joystick, touch areas, buttons) register and drive. While a name
/// is registered, <see cref="Input"/> combines it with the device input of the same name: for axes the larger
/// magnitude wins, for buttons either one counts.
/// </summary>
public static class VirtualInput
{
    private static VirtualInputService Service => VirtualInputService.Current;

    /// <summary>Registers an axis; a name already registered logs an error and returns the existing axis.</summary>
    public static VirtualAxis RegisterAxis(string name) => Service.RegisterAxis(name);

    /// <summary>Registers a button; a name already registered logs an error and returns the existing button.</summary>
    public static VirtualButton RegisterButton(string name) => Service.RegisterButton(name);

    /// <summary>False when no axis had that name.</summary>
    public static bool UnregisterAxis(string name) => Service.UnregisterAxis(name);

    public static bool UnregisterButton(string name) => Service.UnregisterButton(name);

    public static bool AxisExists(string name) => Service.TryAxis(name, out _);

    public static bool ButtonExists(string name) => Service.TryButton(name, out _);
}
