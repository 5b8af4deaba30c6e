namespace MonsterChase.Engine;

/// <summary>Where a named axis or button takes its value from.</summary>
internal enum AxisSource
{
    /// <summary>Keys: -1 for a negative key, +1 for a positive one, smoothed by sensitivity and gravity.</summary>
    Keys,

    /// <summary>Horizontal pointer movement while dragging.</summary>
    PointerX,

    /// <summary>Vertical pointer movement while dragging.</summary>
    PointerY,

    /// <summary>The vertical scroll wheel.</summary>
    Wheel,
}

/// <summary>One named axis or button of the device input table.</summary>
internal sealed record InputAxis(string Name, AxisSource Source, KeyCode[] Negative, KeyCode[] Positive)
{
    /// <summary>Units per second a key axis moves towards a pressed key.</summary>
    public const float Sensitivity = 3f;

    /// <summary>Units per second a key axis falls back to 0 when released.</summary>
    public const float Gravity = 3f;

    /// <summary>Pointer axes report the pixels moved times this, the scale the game's look and drag speeds are tuned for.</summary>
    public const float PointerScale = 0.1f;

    private static InputAxis Keys(string name, KeyCode[] negative, KeyCode[] positive) => new(name, AxisSource.Keys, negative, positive);

    private static InputAxis Button(string name, params KeyCode[] keys) => new(name, AxisSource.Keys, [], keys);

    private static InputAxis Pointer(string name, AxisSource source) => new(name, source, [], []);

    /// <summary>The axes and buttons every game reads by name (keyboard and mouse entries).</summary>
    public static IReadOnlyDictionary<string, InputAxis> Defaults { get; } = new[]
    {
        Keys("Horizontal", [KeyCode.LeftArrow, KeyCode.A], [KeyCode.RightArrow, KeyCode.D]),
        Keys("Vertical", [KeyCode.DownArrow, KeyCode.S], [KeyCode.UpArrow, KeyCode.W]),
        Button("Fire1", KeyCode.LeftControl, KeyCode.Mouse0),
        Button("Fire2", KeyCode.LeftAlt, KeyCode.Mouse1),
        Button("Fire3", KeyCode.LeftShift, KeyCode.Mouse2),
        Button("Jump", KeyCode.Space),
        Button("Submit", KeyCode.Return),
        Button("Cancel", KeyCode.Escape),
        Pointer("Mouse X", AxisSource.PointerX),
        Pointer("Mouse Y", AxisSource.PointerY),
        Pointer("Mouse ScrollWheel", AxisSource.Wheel),
    }.ToDictionary(a => a.Name, StringComparer.Ordinal);
}
