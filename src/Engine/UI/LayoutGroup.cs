namespace MonsterChase.Engine;

/// <summary>
/// Places the active child rectangles of its object (those not marked to ignore layout) every layout pass.
/// Children are anchored to the top-left corner and given positions and, where controlled, sizes.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    [field: SerializeField]
    public RectOffset Padding { get; set => UIRevision.Set(ref field, value ?? new RectOffset()); } = new();

    /// <summary>Where the children sit when they take less room than there is.</summary>
    [field: SerializeField]
    public TextAnchor ChildAlignment { get; set => UIRevision.Set(ref field, value); } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => UIObjects.Rect(GameObject);

    /// <summary>The size this group needs along an axis (0 width, 1 height) for its children.</summary>
    public abstract float PreferredSize(int axis);

    internal abstract void Apply();

    protected override void Awake() => UIObjects.Rect(GameObject);

    // Reused by every pass (a pass per frame must not allocate); each group has its own, and a group's children
    // are measured by their own groups, so one list is never filled twice at once.
    private readonly List<RectTransform> layoutChildren = [];

    /// <summary>The children laid out this pass, in a list kept by the group (valid until its next call).</summary>
    protected List<RectTransform> LayoutChildren()
    {
        var list = layoutChildren;
        list.Clear();
        var all = RectTransform.ChildList;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not RectTransform r || !r.GameObject.ActiveInHierarchy)
                continue;
            var element = r.GetComponent<LayoutElement>();
            if (element != null && element.Enabled && element.IgnoreLayout)
                continue;
            list.Add(r);
        }
        return list;
    }

    /// <summary>0 at the start of an axis (left, top) to 1 at its end.</summary>
    protected float AlignmentAlong(int axis) => axis == 0 ? ChildAlignment.Horizontal() : ChildAlignment.FromTop();

    /// <summary>Puts a child at a distance from the left (x) or top (y) edge inside the padding, with a size.</summary>
    protected static void Place(RectTransform child, int axis, float fromStart, float size)
    {
        var edge = axis == 0 ? 0f : 1f;
        var min = child.AnchorMin.With(axis, edge);
        var max = child.AnchorMax.With(axis, edge);
        if (child.AnchorMin != min)
            child.AnchorMin = min;
        if (child.AnchorMax != max)
            child.AnchorMax = max;
        var sizeDelta = child.SizeDelta.With(axis, size);
        if (child.SizeDelta != sizeDelta)
            child.SizeDelta = sizeDelta;
        var pivot = child.Pivot.Axis(axis);
        var along = axis == 0 ? fromStart + (size * pivot) : -(fromStart + (size * (1f - pivot)));
        var position = child.AnchoredPosition.With(axis, along);
        if (child.AnchoredPosition != position)
            child.AnchoredPosition = position;
    }
}

/// <summary>Preferred sizes as the layout sees them.</summary>
public static class LayoutUtility
{
    /// <summary>A layout element's setting, else a layout group's need, else the graphic's own (text, sprite), else 0.</summary>
    public static float GetPreferredSize(RectTransform rect, int axis)
    {
        ArgumentNullException.ThrowIfNull(rect);
        foreach (var c in rect.GameObject.Components)
        {
            if (c is LayoutElement e && e.Enabled && e.Preferred(axis) >= 0f)
                return e.Preferred(axis);
        }
        foreach (var c in rect.GameObject.Components)
        {
            if (c is LayoutGroup g && g.Enabled)
                return g.PreferredSize(axis);
        }
        foreach (var c in rect.GameObject.Components)
        {
            if (c is Graphic graphic && graphic.Enabled)
                return graphic.PreferredSize.Axis(axis);
        }
        return 0f;
    }

    /// <summary>Runs the layout of one subtree now rather than at the next pass.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        UISystem.LayoutTree(rect);
    }
}
