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

    public int Left;
    public int Right;
    public int Top;
    public int Bottom;

    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;

    /// <summary>The padding before an axis starts: left for x, top for y.</summary>
    internal float Start(int axis) => axis == 0 ? Left : Top;

    internal float Total(int axis) => axis == 0 ? Horizontal : Vertical;
}
