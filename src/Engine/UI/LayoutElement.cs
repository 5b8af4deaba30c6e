namespace MonsterChase.Engine;

/// <summary>Overrides the size a layout group gives this rectangle, or leaves it out of the layout.</summary>
public sealed class LayoutElement : Behaviour
{
    [field: SerializeField]
    public bool IgnoreLayout { get; set => UIRevision.Set(ref field, value); }

    /// <summary>Negative: not set.</summary>
    [field: SerializeField]
    public float PreferredWidth { get; set => UIRevision.Set(ref field, value); } = -1f;

    /// <summary>Negative: not set.</summary>
    [field: SerializeField]
    public float PreferredHeight { get; set => UIRevision.Set(ref field, value); } = -1f;

    internal float Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;
}
