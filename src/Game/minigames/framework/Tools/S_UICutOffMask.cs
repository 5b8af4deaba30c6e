namespace MonsterChase.Game;

/// <summary>
/// An inverted mask: the image is drawn outside the mask rather than inside it, through a copy of its normal
/// material whose stencil test is "not equal". The copy is made once per normal material and then reused, so asking
/// for it every frame creates nothing.
/// </summary>
public sealed class S_UICutOffMask : Behaviour
{
    /// <summary>The stencil comparison "not equal".</summary>
    public const int StencilNotEqual = 6;

    public const string StencilCompProperty = "_StencilComp";

    [NonSerialized]
    private Material? source;

    [NonSerialized]
    private Material? cutOff;

    /// <summary>The stencil comparison of the material handed out.</summary>
    public int StencilComp { get; private set; } = StencilNotEqual;

    /// <summary>The material to draw with: the one cut-off copy of <paramref name="normal"/>.</summary>
    public Material GetMaterialForRendering(Material normal)
    {
        ArgumentNullException.ThrowIfNull(normal);
        if (cutOff == null || !ReferenceEquals(source, normal))
        {
            source = normal;
            cutOff = new Material(normal) { Name = normal.Name + " (cut off)" };
            StencilComp = StencilNotEqual;
        }
        return cutOff;
    }
}
