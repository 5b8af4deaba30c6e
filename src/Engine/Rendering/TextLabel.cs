namespace MonsterChase.Engine;

/// <summary>A line of text at its object's position, always facing the camera (names above heads).</summary>
public sealed class TextLabel : RenderBehaviour
{
    [SerializeField]
    private string text = string.Empty;

    [SerializeField]
    private Color color = Color.White;

    [SerializeField]
    private Color outlineColor = new(0.1f, 0.1f, 0.14f);

    [SerializeField]
    private float size = 0.4f;


    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>The outline that keeps the text readable over any background.</summary>
    public Color OutlineColor
    {
        get => outlineColor;
        set => outlineColor = value;
    }

    /// <summary>Height of the letters in world units.</summary>
    public float Size
    {
        get => size;
        set => size = Math.Max(0.01f, value);
    }

    private protected override void Register(RenderWorld world, bool present) => world.Labels.Set(this, present);
}
