namespace MonsterChase.Engine;

/// <summary>One shared plain material per colour, so scenes built from primitives batch by material.</summary>
public sealed class MaterialPalette
{
    private readonly Dictionary<Color, Material> materials = [];

    /// <summary>The opaque (or, with alpha below 1, transparent) material of a colour.</summary>
    public Material Solid(Color color)
    {
        if (!materials.TryGetValue(color, out var material))
        {
            material = new Material { Color = color, Transparent = color.A < 1f };
            materials.Add(color, material);
        }
        return material;
    }
}
