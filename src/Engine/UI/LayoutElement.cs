namespace MonsterChase.Engine;

/// <summary>Overrides the size a layout group gives this rectangle, or leaves it out of the layout.</summary>
public sealed class LayoutElement : Behaviour
{
    [SerializeField]
    private bool ignoreLayout;

    [SerializeField]
    private float preferredWidth = -1f;

    [SerializeField]
    private float preferredHeight = -1f;

    public bool IgnoreLayout
    {
        get => ignoreLayout;
        set => ignoreLayout = value;
    }

    /// <summary>Negative: not set.</summary>
    public float PreferredWidth
    {
        get => preferredWidth;
        set => preferredWidth = value;
    }

    /// <summary>Negative: not set.</summary>
    public float PreferredHeight
    {
        get => preferredHeight;
        set => preferredHeight = value;
    }

    internal float Preferred(int axis) => axis == 0 ? preferredWidth : preferredHeight;
}
