namespace MonsterChase.Engine;

/// <summary>
/// A UI rectangle: anchors in the parent's rectangle, a pivot, an anchored position and a size delta.
/// The base transform's local position stays the source of truth for where the pivot sits, so tweens and code that
/// move the local position keep working; the anchored position is re-derived when someone moved it directly.
/// </summary>
public class RectTransform : Transform
{
    [SerializeField]
    private Vector2 anchorMin = new(0.5f, 0.5f);

    [SerializeField]
    private Vector2 anchorMax = new(0.5f, 0.5f);

    [SerializeField]
    private Vector2 pivot = new(0.5f, 0.5f);

    [SerializeField]
    private Vector2 anchoredPosition;

    [SerializeField]
    private Vector2 sizeDelta = new(100f, 100f);

    // The local position this rectangle last wrote; a different one means it was moved from outside.
    [NonSerialized]
    private Vector2 placedLocal;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            BeginReshape();
            anchorMin = value;
            Reshaped();
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            BeginReshape();
            anchorMax = value;
            Reshaped();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            BeginReshape();
            pivot = value;
            Reshaped();
        }
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            BeginReshape();
            sizeDelta = value;
            Reshaped();
        }
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return anchoredPosition;
        }
        set
        {
            Sync();
            UIRevision.Set(ref anchoredPosition, value);
            Place();
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Vector2.Scale(sizeDelta, pivot);
        set
        {
            var offset = value - OffsetMin;
            BeginReshape();
            sizeDelta -= offset;
            anchoredPosition += Vector2.Scale(offset, Vector2.One - pivot);
            Reshaped();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + Vector2.Scale(sizeDelta, Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            BeginReshape();
            sizeDelta += offset;
            anchoredPosition += Vector2.Scale(offset, pivot);
            Reshaped();
        }
    }

    /// <summary>The rectangle in its own local space (the pivot at the origin).</summary>
    public Rect Rect
    {
        get
        {
            var size = Vector2.Scale(ParentRect.Size, anchorMax - anchorMin) + sizeDelta;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    private Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    /// <summary>Sets all four anchors and both offsets at once: a stretched rectangle with margins.</summary>
    public void Stretch(Vector2 min, Vector2 max, Vector2 offsetMin, Vector2 offsetMax)
    {
        AnchorMin = min;
        AnchorMax = max;
        OffsetMin = offsetMin;
        OffsetMax = offsetMax;
    }

    /// <summary>Makes the size along one axis (0 x, 1 y) the given one, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect.Size;
        BeginReshape();
        if (axis == 0)
            sizeDelta.X = size - (parentSize.X * (anchorMax.X - anchorMin.X));
        else
            sizeDelta.Y = size - (parentSize.Y * (anchorMax.Y - anchorMin.Y));
        Reshaped();
    }

    /// <summary>Corners in world space (screen pixels for a screen canvas): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4)
            throw new ArgumentException("four corners are needed", nameof(corners));
        WorldCorners(corners);
    }

    /// <summary>The axis-aligned screen rectangle that holds the four corners.</summary>
    public Rect ScreenRect => Bounds(refresh: true);

    /// <summary>The screen bounds; without a refresh they are as the last layout pass left them (cheaper for drawing).</summary>
    internal Rect Bounds(bool refresh)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        WorldCorners(c, refresh);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    internal void WorldCorners(Span<Vector3> corners, bool refresh = true)
    {
        if (refresh)
            RefreshChain();
        var r = Rect;
        corners[0] = TransformPoint(new Vector3(r.XMin, r.YMin, 0f));
        corners[1] = TransformPoint(new Vector3(r.XMin, r.YMax, 0f));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.YMin, 0f));
    }

    /// <summary>A screen point in this rectangle's local space (rotation and scale undone).</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        RefreshChain();
        return InverseTransformPoint(new Vector3(screenPoint.X, screenPoint.Y, 0f));
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    protected internal override void OnCloned(Component source)
    {
        // The copied local position matches the copied anchored position in the source's parent.
        base.OnCloned(source);
        placedLocal = LocalPosition;
    }

    /// <summary>Adopts an outside move of the local position into the anchored position.</summary>
    private void Sync()
    {
        var local = LocalPosition;
        if (local.X != placedLocal.X || local.Y != placedLocal.Y)
        {
            anchoredPosition = (Vector2)local - AnchorReference();
            placedLocal = local;
        }
    }

    /// <summary>Writes the local position from the anchors and the parent's rectangle.</summary>
    private void Place()
    {
        var target = AnchorReference() + anchoredPosition;
        var local = LocalPosition;
        placedLocal = target;
        if (local.X != target.X || local.Y != target.Y)
            LocalPosition = new Vector3(target.X, target.Y, local.Z);
    }

    private Vector2 AnchorReference()
    {
        var p = ParentRect;
        return p.Position + Vector2.Scale(p.Size, anchorMin + Vector2.Scale(anchorMax - anchorMin, pivot));
    }

    // The shape when the running change began, so only a real change counts as a UI change.
    [NonSerialized]
    private (Vector2, Vector2, Vector2, Vector2, Vector2) shapeBefore;

    private void BeginReshape()
    {
        Sync();
        shapeBefore = (anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition);
    }

    /// <summary>After a change made between <see cref="BeginReshape"/> and here (no closure: sliders reshape every frame).</summary>
    private void Reshaped()
    {
        if (shapeBefore != (anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition))
            UIRevision.Bump();
        Place();
        RefreshChildren();
    }

    /// <summary>Places this rectangle and everything below it for the current parent rectangles.</summary>
    internal void Refresh()
    {
        Sync();
        Place();
    }

    internal void RefreshChildren()
    {
        foreach (var child in ChildList)
        {
            if (child is RectTransform r)
            {
                r.Refresh();
                r.RefreshChildren();
            }
        }
    }

    private void RefreshChain()
    {
        if (Parent is RectTransform p)
            p.RefreshChain();
        Refresh();
    }
}
