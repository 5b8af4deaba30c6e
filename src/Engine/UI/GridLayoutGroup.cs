/*
 * Arranges layout children in equal cells, ignoring their own preferred sizes. Grid turns the
 * child count and constraint into columns and rows, and Span turns those into lengths.
 * PreferredSize reports these lengths plus padding, while Apply uses them to align the block and
 * place each child.
 */
namespace MonsterChase.Engine;

public enum GridAxis
{
    Horizontal,
    Vertical,
}

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children in cells of one size, filled row by row (or column by column) from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [field: SerializeField]
    public Vector2 CellSize { get; set => UIRevision.Set(ref field, value); } = new(100f, 100f);

    [field: SerializeField]
    public Vector2 Spacing { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public GridAxis StartAxis { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public GridConstraint Constraint { get; set => UIRevision.Set(ref field, value); }

    /// <summary>
    /// The minimum of 1 keeps the divisors in Grid above zero.
    /// </summary>
    [field: SerializeField]
    public int ConstraintCount { get; set => UIRevision.Set(ref field, Math.Max(1, value)); } = 2;

    public override float PreferredSize(int axis)
    {
        var n = LayoutChildren().Count;
        // Flexible width is asked for as a near-square grid, independent of the current width: 10
        // children want 4 columns. Flexible height goes through Grid, so it depends on the width
        // the rectangle has at that moment.
        var (cols, rows) = axis == 0 && Constraint == GridConstraint.Flexible
            ? ((int)MathF.Ceiling(MathF.Sqrt(n)), 0)
            : Grid(n);
        var count = axis == 0 ? cols : rows;
        return Padding.Total(axis) + Span(count, axis);
    }

    internal override void Apply()
    {
        var children = LayoutChildren();
        if (children.Count == 0)
            return;
        var (cols, rows) = Grid(children.Count);
        var inner = RectTransform.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        // Alignment shares out the space left over; it is negative when the cells overflow, which
        // moves the start outward.
        var startX = Padding.Left + ((inner.X - Span(cols, 0)) * AlignmentAlong(0));
        var startY = Padding.Top + ((inner.Y - Span(rows, 1)) * AlignmentAlong(1));
        for (var i = 0; i < children.Count; i++)
        {
            // With 3 columns, child 4 lands at column 1, row 1 when filling by rows.
            var (x, y) = StartAxis == GridAxis.Horizontal ? (i % cols, i / cols) : (i / rows, i % rows);
            Place(children[i], 0, startX + (x * (CellSize.X + Spacing.X)), CellSize.X);
            Place(children[i], 1, startY + (y * (CellSize.Y + Spacing.Y)), CellSize.Y);
        }
    }

    /// <summary>
    /// Gaps lie only between cells: 3 cells of 100 with spacing 10 span 320.
    /// </summary>
    private float Span(int cells, int axis) => cells <= 0 ? 0f : (cells * CellSize.Axis(axis)) + ((cells - 1) * Spacing.Axis(axis));

    /// <summary>Columns and rows for n children under the constraint (never more columns or rows than children).</summary>
    private (int Cols, int Rows) Grid(int n)
    {
        // Zero children would make the clamp's maximum smaller than its minimum and the fixed
        // counts divide by zero.
        if (n == 0)
            return (0, 0);
        int cols, rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Min(ConstraintCount, n);
                // Integer division rounded up: 7 children in 3 columns need 3 rows.
                rows = (n + cols - 1) / cols;
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Min(ConstraintCount, n);
                cols = (n + rows - 1) / rows;
                break;
            default:
                var width = RectTransform.Rect.Width - Padding.Horizontal;
                // One extra spacing pairs every cell with a gap: width 320 gives 330 / 110 = 3
                // columns. The 0.001 stops rounding from losing a column that just fits.
                cols = Math.Clamp((int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)), 1, n);
                rows = (n + cols - 1) / cols;
                break;
        }
        return (cols, rows);
    }
}
