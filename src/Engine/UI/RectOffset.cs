namespace MonsterChase.Engine;

/// <summary>Padding inside a layout group's rectangle, in canvas units.</summary>
[Serializable]
public sealed class RectOffset
{
    public RectOffset()
    {
    }

    public RectOffset(int left, int right, int top, int bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    [field: SerializeField]
    public int Left { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public int Right { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public int Top { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public int Bottom { get; set => UIRevision.Set(ref field, value); }


    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;

    /// <summary>The padding before an axis starts: left for x, top for y.</summary>
    internal float Start(int axis) => axis == 0 ? Left : Top;

    internal float Total(int axis) => axis == 0 ? Horizontal : Vertical;
}
