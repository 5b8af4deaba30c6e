/*
 * Measures and places children along a main axis chosen by the subclass, handling the cross axis
 * child by child. PreferredSize reports the room the group wants, while Apply measures the main
 * axis, divides up any spare room and then positions each child. Both take their children from
 * LayoutChildren and their sizes from ChildSize, so measuring and placing start from the same
 * numbers.
 */
namespace MonsterChase.Engine;

/// <summary>
/// Lines children up along one axis with spacing. Controlling a child's size gives it its preferred size;
/// force-expand shares the room left over (as slots, or as size when the size is controlled).
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    [field: SerializeField]
    public float Spacing { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public bool ChildControlWidth { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public bool ChildControlHeight { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public bool ChildForceExpandWidth { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public bool ChildForceExpandHeight { get; set => UIRevision.Set(ref field, value); }

    // Kept between passes so a pass allocates nothing.
    private float[] sizes = [];

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    /// <summary>
    /// A controlled axis may reach a nested group's PreferredSize, so measuring recurses down the
    /// tree; an uncontrolled one keeps the child's current size.
    /// </summary>
    private float ChildSize(RectTransform child, int axis) =>
        Controls(axis) ? LayoutUtility.GetPreferredSize(child, axis) : child.Rect.Size.Axis(axis);

    public override float PreferredSize(int axis)
    {
        var children = LayoutChildren();
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var size = ChildSize(children[i], axis);
            // Sizes add up along the main axis and the largest wins across it: a row of 100x40 and
            // 60x50 with spacing 10 and no padding wants 170 by 50.
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
        }
        if (axis == MainAxis && children.Count > 1)
            total += Spacing * (children.Count - 1);
        return total + Padding.Total(axis);
    }

    internal override void Apply()
    {
        var children = LayoutChildren();
        if (children.Count == 0)
            return;
        var main = MainAxis;
        var cross = 1 - main;
        var inner = RectTransform.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);

        // The buffer only grows, so it can be longer than the child list; loop to children.Count,
        // not sizes.Length.
        if (sizes.Length < children.Count)
            sizes = new float[children.Count];
        var sum = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            sizes[i] = ChildSize(children[i], main);
            sum += sizes[i];
        }
        // Negative when the children overflow. With 300 inside, children of 100 and 60 and spacing
        // 10, it is 130.
        var leftover = inner.Axis(main) - sum - (Spacing * (children.Count - 1));
        var share = Expands(main) && leftover > 0f ? leftover / children.Count : 0f;
        // Shared room fills the axis, so slots start at the padding. Otherwise the whole block
        // shifts: a leftover of 130 at alignment 0.5 starts 65 further in, and a negative one
        // overflows both ends equally.
        var position = Padding.Start(main) + (share > 0f ? 0f : leftover * AlignmentAlong(main));
        for (var i = 0; i < children.Count; i++)
        {
            // A controlled child grows to fill its slot; an uncontrolled one keeps its size and is
            // aligned inside it.
            var size = Controls(main) ? sizes[i] + share : sizes[i];
            var slot = sizes[i] + share;
            Place(children[i], main, position + ((slot - size) * AlignmentAlong(main)), size);
            position += slot + Spacing;

            // Expansion across the axis acts only on controlled children, stretching them to the
            // inner size.
            var crossSize = Controls(cross) && Expands(cross) ? inner.Axis(cross) : ChildSize(children[i], cross);
            Place(children[i], cross, Padding.Start(cross) + ((inner.Axis(cross) - crossSize) * AlignmentAlong(cross)), crossSize);
        }
    }
}

/// <summary>Children in a row, left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override int MainAxis => 0;
}

/// <summary>Children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override int MainAxis => 1;
}
