namespace MonsterChase.Engine;

public enum MovementType
{
    /// <summary>The content may leave the view.</summary>
    Unrestricted,

    /// <summary>The content's edges never come inside the view.</summary>
    Clamped,
}

/// <summary>
/// A scroll list: the content moves inside a viewport by dragging and the mouse wheel, on the enabled axes, clamped to
/// its edges, with optional inertia. Normalised positions run 0..1 (vertical 0 bottom, 1 top; horizontal 0 left).
/// The content is a child of the viewport (usually with a layout group and a size fitter).
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [NonSerialized]
    private bool dragging;

    [NonSerialized]
    private Vector2 pointerStart;

    [NonSerialized]
    private Vector2 contentStart;

    [NonSerialized]
    private Vector2 previousPosition;

    public UIEvent<Vector2> OnValueChanged { get; } = new();

    [field: SerializeField]
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll rect's own rectangle when unset.</summary>
    [field: SerializeField]
    public RectTransform? Viewport { get; set; }

    [field: SerializeField]
    public bool Horizontal { get; set; } = true;

    [field: SerializeField]
    public bool Vertical { get; set; } = true;

    [field: SerializeField]
    public MovementType MovementType { get; set; } = MovementType.Clamped;

    [field: SerializeField]
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of coasting.</summary>
    [field: SerializeField]
    public float DecelerationRate { get; set => field = Mathf.Clamp01(value); } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    [field: SerializeField]
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Canvas units per second while coasting.</summary>
    [field: NonSerialized]
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    private RectTransform View => Viewport != null ? Viewport : UIObjects.Rect(GameObject);

    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || Content == null)
            return;
        dragging = true;
        pointerStart = View.ScreenToLocal(eventData.Position);
        contentStart = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content == null)
            return;
        var pointerDelta = View.ScreenToLocal(eventData.Position) - pointerStart;
        MoveTo(contentStart + pointerDelta);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null)
            return;
        var raw = eventData.ScrollDelta;
        // The wheel turned towards the player (negative y) moves on towards the end of the list: the content goes up,
        // or left in a list that only scrolls sideways.
        var delta = new Vector2(raw.X, -raw.Y);
        if (Vertical && !Horizontal)
            delta = new Vector2(0f, MathF.Abs(raw.X) > MathF.Abs(raw.Y) ? raw.X : -raw.Y);
        if (Horizontal && !Vertical)
            delta = new Vector2(MathF.Abs(raw.Y) > MathF.Abs(raw.X) ? raw.Y : raw.X, 0f);
        MoveTo(Content.AnchoredPosition + (delta * ScrollSensitivity));
    }

    protected override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (Content == null)
            return;
        var dt = Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        if (!dragging && Velocity != Vector2.Zero && dt > 0f)
        {
            var v = Velocity * MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(v.X) < 1f)
                v.X = 0f;
            if (MathF.Abs(v.Y) < 1f)
                v.Y = 0f;
            var target = position + (v * dt);
            var offset = ClampOffset(target - position);
            if (offset.X != 0f)
                v.X = 0f;
            if (offset.Y != 0f)
                v.Y = 0f;
            Velocity = Inertia ? v : Vector2.Zero;
            MoveTo(target);
        }
        else if (dragging && Inertia && dt > 0f)
        {
            var measured = (position - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, dt * 10f);
        }
        else if (!dragging)
        {
            // The content may have shrunk: keep it inside the view.
            MoveTo(position);
        }
        previousPosition = Content.AnchoredPosition;
    }

    /// <summary>Moves the content on the enabled axes, clamped when the movement type says so.</summary>
    private void MoveTo(Vector2 position)
    {
        if (Content == null)
            return;
        var current = Content.AnchoredPosition;
        if (!Horizontal)
            position.X = current.X;
        if (!Vertical)
            position.Y = current.Y;
        if (MovementType == MovementType.Clamped)
            position += ClampOffset(position - current);
        if (position.X == current.X && position.Y == current.Y)
            return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>Content bounds in the view's local space, grown to the view's size around the pivot when smaller.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds(Vector2 shift)
    {
        var view = View;
        var (min, max) = RawBounds();
        min += shift;
        max += shift;
        var viewSize = view.Rect.Size;
        var pivot = Content!.Pivot;
        for (var axis = 0; axis < 2; axis++)
        {
            var excess = viewSize.Axis(axis) - (max.Axis(axis) - min.Axis(axis));
            if (excess > 0f)
            {
                min = min.With(axis, min.Axis(axis) - (excess * pivot.Axis(axis)));
                max = max.With(axis, max.Axis(axis) + (excess * (1f - pivot.Axis(axis))));
            }
        }
        return (min, max);
    }

    /// <summary>How far the content must move back after moving by delta so its edges stay outside the view.</summary>
    private Vector2 ClampOffset(Vector2 delta)
    {
        if (Content == null || MovementType == MovementType.Unrestricted)
            return Vector2.Zero;
        var (min, max) = ContentBounds(delta);
        var view = View.Rect;
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            var minOffset = view.XMin - min.X;
            var maxOffset = view.XMax - max.X;
            if (minOffset < -0.001f)
                offset.X = minOffset;
            else if (maxOffset > 0.001f)
                offset.X = maxOffset;
        }
        if (Vertical)
        {
            var minOffset = view.YMin - min.Y;
            var maxOffset = view.YMax - max.Y;
            if (maxOffset > 0.001f)
                offset.Y = maxOffset;
            else if (minOffset < -0.001f)
                offset.Y = minOffset;
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        if (Content == null)
            return 0f;
        var (min, max) = RawBounds();
        var view = View.Rect;
        var viewMin = axis == 0 ? view.XMin : view.YMin;
        var contentSize = max.Axis(axis) - min.Axis(axis);
        var viewSize = view.Size.Axis(axis);
        if (contentSize <= viewSize + 0.001f)
            return viewMin > min.Axis(axis) ? 1f : 0f;
        return Mathf.Clamp01((viewMin - min.Axis(axis)) / (contentSize - viewSize));
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
            return;
        value = Mathf.Clamp01(value);
        var (min, max) = RawBounds();
        var view = View.Rect;
        var viewMin = axis == 0 ? view.XMin : view.YMin;
        var hidden = max.Axis(axis) - min.Axis(axis) - view.Size.Axis(axis);
        var wantedMin = viewMin - (value * hidden);
        var position = Content.AnchoredPosition;
        var shift = wantedMin - min.Axis(axis);
        if (MathF.Abs(shift) <= 0.01f)
            return;
        position = position.With(axis, position.Axis(axis) + shift);
        Content.AnchoredPosition = position;
        Velocity = Vector2.Zero;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private (Vector2 Min, Vector2 Max) RawBounds()
    {
        var view = View;
        Span<Vector3> corners = stackalloc Vector3[4];
        Content!.WorldCorners(corners);
        var a = (Vector2)view.InverseTransformPoint(corners[0]);
        var b = (Vector2)view.InverseTransformPoint(corners[2]);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

}
