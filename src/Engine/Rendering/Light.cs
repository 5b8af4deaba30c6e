namespace MonsterChase.Engine;

/// <summary>A directional light shining along its object's forward; the renderer uses the brightest enabled one.</summary>
public sealed class Light : RenderBehaviour
{
    [SerializeField]
    private Color color = new(1f, 0.96f, 0.84f);

    [SerializeField]
    private float intensity = 1f;


    public Color Color
    {
        get => color;
        set => color = value;
    }

    public float Intensity
    {
        get => intensity;
        set => intensity = Math.Max(0f, value);
    }

    /// <summary>The direction the light travels in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    private protected override void Register(RenderWorld world, bool present) => world.Lights.Set(this, present);
}
