namespace MonsterChase.Engine;

/// <summary>A set of layers as a bit mask; layers are numbered 0..31 and named in one table.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    private static readonly string[] Names = CreateNames();

    public LayerMask(int value)
    {
        Value = value;
    }

    public int Value { get; set; }

    public static LayerMask Everything => new(~0);

    public static LayerMask Nothing => new(0);

    private static string[] CreateNames()
    {
        var names = new string[32];
        Array.Fill(names, string.Empty);
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }

    /// <summary>Names a layer (content defines the game's own layers at start-up).</summary>
    public static void DefineLayer(int layer, string name)
    {
        if (layer is < 0 or > 31)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "a layer is a number from 0 to 31");
        Names[layer] = name ?? string.Empty;
    }

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(Names, name);

    public static string LayerToName(int layer) => layer is < 0 or > 31 ? string.Empty : Names[layer];

    /// <summary>The mask of the named layers; unknown names are left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        ArgumentNullException.ThrowIfNull(layerNames);
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }

    public readonly bool Contains(int layer) => layer is >= 0 and <= 31 && (Value & (1 << layer)) != 0;

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    public readonly bool Equals(LayerMask other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && Equals(m);
    public override readonly int GetHashCode() => Value;
    public static bool operator ==(LayerMask a, LayerMask b) => a.Value == b.Value;
    public static bool operator !=(LayerMask a, LayerMask b) => a.Value != b.Value;
}
