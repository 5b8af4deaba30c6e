namespace MonsterChase.Engine;

/// <summary>
/// How a surface looks: base colour (alpha used when transparent), optional texture, emission added on top of the
/// lighting, and whether it is lit at all. Renderers share a material until one asks for its own copy.
/// </summary>
public sealed class Material : EngineObject
{
    public const int GeometryQueue = 2000;
    public const int TransparentQueue = 3000;

    private Color color = Color.White;
    private Texture2D? texture;
    private Color emissionColor = Color.Black;
    private int renderQueue = GeometryQueue;
    private bool unlit;

    public Material(string name = "Material")
    {
        Name = name;
    }

    /// <summary>A copy of every setting (textures are shared, not copied).</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Name = source.Name;
        color = source.color;
        texture = source.texture;
        emissionColor = source.emissionColor;
        renderQueue = source.renderQueue;
        unlit = source.unlit;
    }

    /// <summary>Grows with every change, so the renderer rebuilds geometry it baked the colour into.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => color;
        set => Change(ref color, value);
    }

    public Texture2D? Texture
    {
        get => texture;
        set
        {
            texture = value;
            Version++;
        }
    }

    /// <summary>Light the surface gives off itself (glowing pickups); black for none.</summary>
    public Color EmissionColor
    {
        get => emissionColor;
        set => Change(ref emissionColor, value);
    }

    /// <summary>Draw order: below 2500 opaque, from 2500 on blended and sorted back to front.</summary>
    public int RenderQueue
    {
        get => renderQueue;
        set
        {
            if (value is < 0 or > 5000)
                throw new ArgumentOutOfRangeException(nameof(value), value, "a render queue is 0 to 5000");
            Change(ref renderQueue, value);
        }
    }

    public bool Transparent
    {
        get => renderQueue >= 2500;
        set => RenderQueue = value ? TransparentQueue : GeometryQueue;
    }

    /// <summary>Ignores the lights: the colour is drawn as is (fog still applies).</summary>
    public bool Unlit
    {
        get => unlit;
        set => Change(ref unlit, value);
    }

    public static Material Opaque(Color color) => new() { Color = color };

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Version++;
    }
}
